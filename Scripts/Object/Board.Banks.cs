namespace Kelmo;

// The board's card and prop bank, part of its interface.
public partial class Board
{
    /// <summary>The card and prop bank; the board's template supplies it.</summary>
    public Banks? banks;
}
