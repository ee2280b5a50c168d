namespace Kelmo;

// The cards on the bank.
public partial class Banks
{
    /// <summary>The bank's cards in slot order.</summary>
    public List<Card> cardList = [];
}
