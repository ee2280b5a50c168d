/*
 * Follows a card through its states: ready, on the field while its plant lives, cooling after the
 * plant's death, and ready again, with waiting for sun as a side state. Most tests use a Seedbed,
 * which supplies a bank with one card, the sun, the mouse and the recorded sounds. Card states and
 * covers are read after stepping it.
 */
using Kelmo.Platform;
using Xunit;

namespace Kelmo.Tests.Scripts;

public class CardStateTests
{
    /// <summary>
    /// Of a cooldown of 100 there are 70 left at the start, so 30 count as already passed; 80 and
    /// below start ready.
    /// </summary>
    [Theory]
    [InlineData(100, Cardstate.Cooling, 70)]
    [InlineData(80, Cardstate.Ready, 0)]
    [InlineData(7.5f, Cardstate.Ready, 0)]
    public void Only_long_cooldowns_start_the_battle_cooling(float cdTime, Cardstate start, float left)
    {
        var card = new Card { cdTime = cdTime };
        card.Start_onBoard(true);
        Assert.Equal(start, card.cardState);
        if (start == Cardstate.Cooling) Assert.Equal(left, card.cdTime - card.alTime, 3);
    }

    [Fact]
    public void A_spent_plant_card_waits_for_its_plant_to_die_then_cools_from_zero()
    {
        using var bed = new Seedbed(sun: 500);
        // Clicking picks the plant up, hovering chooses the cell and releasing plants it, in that
        // order.
        bed.ClickCard(bed.Card);
        bed.Hover(0, 0);
        bed.Release();
        Assert.Equal(Cardstate.OnTheField, bed.Card.cardState);
        Assert.False(bed.Card.cardFace!.Node.ActiveSelf);

        // Twice the cooldown passes without effect, since cooling begins only with the plant's
        // death.
        bed.Run(Seedbed.Cooldown * 2);
        Assert.Equal(Cardstate.OnTheField, bed.Card.cardState);

        // What the plant does to its card when it dies.
        bed.Card.ResetCard_PlantDie();
        Assert.Equal(Cardstate.Cooling, bed.Card.cardState);
        bed.Run(1);
        Assert.Equal(1, bed.Card.alTime, 1);
        // The elapsed time counts up from zero and the label shows what is left: 7.5 minus 1 gives
        // 6.5.
        Assert.Equal("6.5s", bed.Card.CDText!.Value);
        Assert.True(bed.Card.CDcover!.Node.ActiveSelf);
        Assert.Equal((Seedbed.Cooldown - 1) / Seedbed.Cooldown, bed.Card.CDcover.FillAmount, 2);

        bed.Run(Seedbed.Cooldown);
        Assert.Equal(Cardstate.Ready, bed.Card.cardState);
        Assert.False(bed.Card.CDcover.Node.ActiveSelf);
    }

    [Fact]
    public void A_cooling_card_refuses_a_click_with_the_refusal_sound()
    {
        using var bed = new Seedbed();
        bed.Card.RecoolingCard();
        bed.ClickCard(bed.Card);
        Assert.Equal(Cardstate.Cooling, bed.Card.cardState);
        Assert.Equal(ItemType.None, bed.Mouse.handItemType);
        // Exactly one sound is expected, so the refused click must not play the usual one as well.
        Assert.Equal(["buzzer"], bed.Sounds());
    }

    [Fact]
    public void A_ready_card_waits_for_sun_while_the_price_is_out_of_reach()
    {
        using var bed = new Seedbed(sun: 150);
        bed.Sun.sunPoint = 50;
        bed.Host.Step();
        Assert.Equal(Cardstate.WaitingSun, bed.Card.cardState);
        Assert.True(bed.Card.Suncover!.Node.ActiveSelf);
        // The sun cover is full from the start, unlike the cooldown cover, which shrinks with
        // time.
        Assert.Equal(1, bed.Card.Suncover.FillAmount);
        bed.ClickCard(bed.Card);
        Assert.Equal(ItemType.None, bed.Mouse.handItemType);

        // Sun equal to the price is enough; it need not exceed it.
        bed.Sun.sunPoint = Seedbed.Price;
        bed.Host.Step();
        Assert.Equal(Cardstate.Ready, bed.Card.cardState);
        Assert.False(bed.Card.Suncover.Node.ActiveSelf);
        Assert.Equal("100", bed.Card.sunPriceText!.Value);
    }

    [Fact]
    public void A_device_card_cools_after_each_placement_and_leaves_the_bank_when_spent()
    {
        using var bed = new Seedbed();
        var device = bed.AddCard(PlantType.Null, 25, 10);
        var last = bed.AddCard(Seedbed.Kind, 50, 5);
        device.cardDeviceType = DeviceType.Ban_device;
        device.deviceData.number = 2;
        bed.Host.Step();

        // The placement is reported to the card directly, without the mouse. It takes 25 sun,
        // lowers the count and starts the cooldown at zero.
        device.CardOfBankPlanting();
        Assert.Equal(Cardstate.Cooling, device.cardState);
        Assert.Equal(0, device.alTime);
        Assert.Equal("X1", device.numText!.Value);
        Assert.Equal(275, bed.Sun.sunPoint);

        // The second placement uses up the count, and after a step the card is gone.
        device.CardOfBankPlanting();
        bed.Host.Step();
        Assert.True(device.IsDestroyed);
        Assert.Equal([bed.Card, last], bed.Banks.cardList);
        // The card behind it moves up: its number drops to 1 and it slides to the position of that
        // slot.
        Assert.Equal(1, last.ordinalOnbank);
        Assert.Equal(2, bed.Banks.cardNum);
        Assert.Equal(Banks.SlotPosition(1).X, last.Node.GetComponent<RectTransform>()!.AnchoredPosition.X);
    }
}
