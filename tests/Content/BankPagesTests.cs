using Kelmo.Content;
using Kelmo.Platform;

namespace Kelmo.Tests.Content;

/// <summary>The card bank's pages on the real board, by synthetic clicks: the arrows page the row,
/// the cards of other pages are out of sight and out of reach, and cards added during the battle
/// get pages of their own.</summary>
public class BankPagesTests
{
    static PreCard Sunflower() => new() { cardPlantType = PlantType.Sunflower, plantData = new() { level = 1 } };

    static bool Reachable(LevelOnBoard level, Card card)
    {
        var hit = EventSystem.For(level.Host.Engine).HitTest(EventSystem.ScreenCenter(card.Node));
        for (var node = hit?.Node; node is not null; node = node.Parent)
            if (node == card.Node) return true;
        return false;
    }

    [Fact]
    public void The_arrows_page_the_row_and_every_card_added_ones_too_can_be_taken()
    {
        var config = LevelOnBoard.FirstLevel();
        for (var i = 0; i < 8; i++) config.preCards.Add(Sunflower());
        using var level = new LevelOnBoard(config);
        level.Start();
        var banks = level.Banks;
        level.Board.sunManager!.sunPoint = 5000;
        var cards = banks.cardList;
        Assert.Equal(10, cards.Count);
        Assert.Equal(2, banks.cardMaxPage);
        Assert.False(banks.button_lastPage!.ActiveSelf);
        Assert.True(Reachable(level, cards[7]));
        Assert.False(Reachable(level, cards[8]));
        var firstSeat = EventSystem.ScreenCenter(cards[0].Node);
        level.Host.RenderPng(Path.Combine(AppContext.BaseDirectory, "pictures", "card-bank-first-page.png"));

        level.Host.ClickWidget("button_nextPage");
        level.Host.Step(60);
        Assert.Equal(1, banks.cardPage);
        Assert.False(banks.button_nextPage!.ActiveSelf);
        Assert.False(Reachable(level, cards[0]));
        // The ninth card sits where the first did, and a click takes it.
        Assert.Equal(firstSeat.X, EventSystem.ScreenCenter(cards[8].Node).X, 1);
        level.Host.Click(EventSystem.ScreenCenter(cards[9].Node));
        Assert.Same(cards[9], level.Board.mouseManager!.cardOfBankOnHand);
        level.Host.Press(Key.Escape);

        // Cards won during the battle open a third page.
        for (var i = 0; i < 7; i++)
        {
            var card = Templates.Instantiate(CardTemplate.Path).Require<Card>();
            card.board = level.Board;
            card.Initialize_PreCard(Sunflower());
            banks.AddNewCard(card);
        }
        Assert.Equal(3, banks.cardMaxPage);
        level.Host.Step();
        level.Host.ClickWidget("button_nextPage");
        level.Host.Step(60);
        level.Host.RenderPng(Path.Combine(AppContext.BaseDirectory, "pictures", "card-bank-last-page.png"));
        var last = cards[^1];
        Assert.True(Reachable(level, last));
        level.Host.Click(EventSystem.ScreenCenter(last.Node));
        Assert.Same(last, level.Board.mouseManager.cardOfBankOnHand);
        level.Host.Press(Key.Escape);

        level.Host.ClickWidget("button_lastPage");
        level.Host.Step();
        level.Host.ClickWidget("button_lastPage");
        level.Host.Step(60);
        Assert.Equal(0, banks.cardPage);
        Assert.True(Reachable(level, cards[0]));
        Assert.False(banks.button_lastPage.ActiveSelf);
    }
}
