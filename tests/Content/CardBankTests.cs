/*
 * Builds a card bank from its templates on a bare board, without a level, and checks where the
 * strip sits and how three cards look in it. The board, its sun manager and the bank are linked by
 * hand before cards are added. The strip starts hidden, and the test lets it slide in by clearing
 * the animator's hide flag.
 */
using System.Numerics;
using Kelmo.Content;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content;

public class CardBankTests
{
    [Fact]
    public void The_strip_shows_ready_cooling_and_dimmed_cards_in_their_slots()
    {
        using var host = new TestHost();
        Camera.Main.MakeMain();
        CardTemplate.Register();
        CardBankTemplate.Register();
        var canvas = Ui.Canvas("UI");
        var banks = Templates.Instantiate(CardBankTemplate.Path, canvas.Node).Require<Banks>();
        banks.sunPointText!.Value = "275";
        var board = new Node("Board").AddComponent(new Board { gameStart = true, banks = banks });
        board.sunManager = new Node("SunManager").AddComponent(new SunManager { board = board, sunPoint = 275 });
        banks.board = board;

        // Against 275 sun, the 50 card is ready, the 100 card is held by its cooldown of 100, and
        // the 300 card costs more than there is.
        var cards = new[] { (PlantType.Peasniper, 50, 0f), (PlantType.Sunflower, 100, 100f), (PlantType.Peasniper, 300, 0f) }
            .Select(c =>
            {
                var card = Templates.Instantiate(CardTemplate.Path).Require<Card>();
                card.board = board;
                card.Initialize_PlantSave(new PlantSave((int)c.Item1) { plantType = c.Item1, sunPrice = c.Item2, replantCD = c.Item3 });
                banks.AddNewCard(card);
                return card;
            }).ToArray();
        host.Step(30);
        // Out of sight above the screen until the countdown lets the strip slide in.
        var panel = banks.Node.Find("Strip/cardBank")!.Require<RectTransform>();
        // Even the panel's lower edge is above the top of the view, so no part of it shows.
        Assert.True(panel.WorldBounds.YMin > Camera.Main.OrthographicSize);
        banks.animator!.SetBool(Board.BankHideKey, false);
        host.Step(30);
        // Once in, the strip's upper edge rests 4 below the top of the view.
        Assert.Equal(Camera.Main.OrthographicSize - 4, panel.WorldBounds.YMax, 1);

        Assert.Equal([Cardstate.Ready, Cardstate.Cooling, Cardstate.WaitingSun], cards.Select(c => c.cardState));
        Assert.Equal(["50", "100", "300"], cards.Select(c => c.sunPriceText!.Value));
        Assert.NotNull(cards[0].cardFace!.Sprite);
        // Slot k's middle lies 92 k to the right of slot 0's, at x = -677 on the canvas.
        var middles = cards.Select(c => c.Node.GetComponent<RectTransform>()!.WorldBounds.Center.X).ToArray();
        Assert.Equal(-677, middles[0], 1);
        Assert.Equal(92, middles[1] - middles[0], 1);
        Assert.True(cards[1].CDText!.Node.ActiveSelf && cards[1].CDText!.Value.EndsWith('s'));
        // A card short of sun alone wears the sun cover without the cooldown cover, so the two
        // reasons for waiting can be told apart.
        Assert.True(cards[2].Suncover!.Node.ActiveSelf && !cards[2].CDcover!.Node.ActiveSelf);
        host.RenderPng(Path.Combine(AppContext.BaseDirectory, "pictures", "card-bank.png"));
    }
}
