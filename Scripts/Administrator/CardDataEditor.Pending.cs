using Kelmo.Platform;

namespace Kelmo;

// Stands for the card tab's inspector until its own version lands. The real one replaces this file.
public class CardDataEditor : Component
{
    public void LoadData(Card_boardEditor? card_BoardEditor) { }
}
