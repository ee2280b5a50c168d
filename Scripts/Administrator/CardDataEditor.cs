using Kelmo.Platform;

namespace Kelmo;

/// <summary>The board layout editor's card tab inspector: the card tab has nothing to edit yet.</summary>
public class CardDataEditor : Component
{
    /// <summary>Shows nothing, whatever is selected.</summary>
    public void LoadData(Component? card_boardEditor) { }
}
