using Kelmo.Platform;

namespace Kelmo;

/// <summary>The battle's card bank and prop bank. This file holds the bank's cards.</summary>
public partial class Banks : Component
{
    /// <summary>The bank's cards in slot order.</summary>
    public List<Card> cardList = [];
}
