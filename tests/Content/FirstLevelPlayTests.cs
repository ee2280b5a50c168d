/*
 * Drives a real battle through the pointer, keys and named widgets, then reads the result from the
 * board, its managers and the draw list. The constructor starts the level and waits for gameStart,
 * so each test begins with a filled bank and a running clock. Input takes effect over frames,
 * which is why the tests step the host between an action and its check. Dispose clears the static
 * board references so that the next test starts without them.
 */
using Kelmo.Content;
using Kelmo.Desktop;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content;

/// <summary>The first level played by synthetic input, as the executable opens it: the level's cards
/// on the bank, a plant bought and planted, shooting, and the shovel.</summary>
public sealed class FirstLevelPlayTests : IDisposable
{
    readonly TestHost host;
    readonly Board board;

    public FirstLevelPlayTests()
    {
        host = new TestHost();
        GameData.CopyInto(host);
        FirstLevel.Start(host);
        host.Step(2);
        board = BoardManager.Instance!.board!;
        host.StepUntil(() => board.gameStart);
        host.Step();
    }

    public void Dispose()
    {
        BoardManager.Instance = null;
        GlobalStaticVars.BoardProbe = null;
        host.Dispose();
    }

    /// <summary>
    /// Follows the board from the constructor, so after a restart it still gives the old battle's
    /// banks.
    /// </summary>
    Banks Banks => board.banks!;

    /// <summary>
    /// Points at the middle of a cell and gives the game ten frames to follow the pointer before
    /// anything is clicked.
    /// </summary>
    void Hover(int x, int y)
    {
        host.MoveToWorld(board.boardConfig!.GetGridCenterPosition(x, y));
        host.Step(10);
    }

    /// <summary>
    /// Clicks wherever the pointer already is, so a Hover has to come first to choose the cell.
    /// </summary>
    void ClickHere() => host.Click(Input.MousePosition);

    [Fact]
    public void The_bank_holds_the_levels_cards_with_their_prices_and_the_shovel()
    {
        // Sequence equality checks count and order as well as content, so an extra or swapped card
        // fails.
        Assert.Equal([PlantType.Peasniper, PlantType.Sunflower], Banks.cardList.Select(c => c.cardPlantType));
        Assert.Equal([0, 1], Banks.cardList.Select(c => c.ordinalOnbank));
        Assert.All(Banks.cardList, c => Assert.True(c.sunPrice > 0));
        Assert.Equal(Banks.cardList.Select(c => c.sunPrice.ToString()), Banks.cardList.Select(c => c.sunPriceText!.Value));
        var shovel = Assert.Single(Banks.propList);
        Assert.Equal((ItemType.Shovel, PropState.Ready), (shovel.propType, shovel.propState));
        Assert.True(Banks.propBank!.ActiveInHierarchy);
        Assert.NotNull(shovel.propImage!.Sprite);
    }

    [Fact]
    public void A_bought_peasniper_shoots_the_zombie_in_its_row_and_the_shovel_digs_it_up()
    {
        var card = Banks.cardList[0];
        var sun = board.sunManager!;
        // The sun is set to exactly the card's price, so the zero checked after planting shows
        // that the price was taken in full.
        sun.sunPoint = card.sunPrice;
        host.Step();
        host.Click(EventSystem.ScreenCenter(card.Node));
        Assert.Equal(ItemType.CardOnCardbank, board.mouseManager!.handItemType);
        Hover(2, 3);
        ClickHere();

        var plant = Assert.Single(board.plantManager!.plants);
        Assert.Equal((PlantType.Peasniper, 2, 3), (plant.plantType, plant.GridX, plant.GridY));
        Assert.Equal(0, sun.sunPoint);

        // Column 9 of row 3 puts the zombie in the plant's own row, to the right of its cell in
        // column 2.
        var zombie = board.zombieManager!.PlaceNewZombie(0, 9, 3)!;
        var full = zombie.healthPoint;
        host.StepUntil(() => zombie.healthPoint < full, maxFrames: 1200);

        // The shovel's key takes it, a click on the plant digs it up, and it is ready again.
        host.Press(Key.A);
        var shovel = Banks.propList[0];
        Assert.Equal((ItemType.Shovel, PropState.OnHead), (board.mouseManager.handItemType, shovel.propState));
        Hover(2, 3);
        ClickHere();
        Assert.Empty(board.plantManager.plants);
        Assert.Equal(PropState.Ready, shovel.propState);
        Assert.Equal(ItemType.None, board.mouseManager.handItemType);
    }

    [Fact]
    public void Card_keys_take_cards_by_bank_order_and_escape_puts_them_back()
    {
        board.sunManager!.sunPoint = 1000;
        host.Step();
        // Keys count from one and the list from zero, so key 2 takes cardList[1].
        host.Press(Key.Alpha2);
        Assert.Same(Banks.cardList[1], board.mouseManager!.cardOfBankOnHand);
        host.Press(Key.Escape);
        Assert.Equal(ItemType.None, board.mouseManager.handItemType);
        // With a card in hand, Escape only puts it back; it does not also pause the game.
        Assert.False(board.gamePause);
        Assert.Equal(Cardstate.Ready, Banks.cardList[1].cardState);

        // Keys past the bank's cards and props take nothing; while paused no key does.
        host.Press(Key.Alpha7);
        host.Press(Key.S);
        Assert.Equal(ItemType.None, board.mouseManager.handItemType);
        board.GamePause(false);
        // Key 1 does belong to a card and there is sun to spend, so here it is the pause that
        // keeps the hand empty.
        host.Press(Key.Alpha1);
        Assert.Equal(ItemType.None, board.mouseManager.handItemType);
    }

    [Fact]
    public void A_restarted_battle_gets_its_cards_and_props_again()
    {
        BoardManager.Instance!.BoardResume();
        host.Step(2);
        // The restart makes a new board, so it is read again from the manager and needs its own
        // wait for gameStart.
        var again = BoardManager.Instance.board!;
        Assert.NotSame(board, again);
        host.StepUntil(() => again.gameStart);
        host.Step();
        Assert.Equal([PlantType.Peasniper, PlantType.Sunflower], again.banks!.cardList.Select(c => c.cardPlantType));
        Assert.Equal(PropState.Ready, Assert.Single(again.banks.propList).propState);
    }

    [Fact]
    public void Pause_the_four_speeds_and_slow_motion_answer_their_buttons_and_keys()
    {
        // The button cycles from X1 through 1.5, 2 and 2.5 back to 1, so four clicks see the whole
        // round and leave the battle at normal speed. The X key then takes the next step, to 1.5.
        string[] labels = ["X1.5", "X2", "X2.5", "X1"];
        float[] speeds = [1.5f, 2f, 2.5f, 1f];
        for (var i = 0; i < 4; i++)
        {
            host.ClickWidget("SpeedButton");
            Assert.Equal((speeds[i], speeds[i], labels[i]), (board.gameSpeed, Time.TimeScale, board.text_GameSpeed!.Value));
        }
        host.Press(Key.X);
        Assert.Equal(1.5f, Time.TimeScale);

        var slow = board.Node.GetComponentInChildren<Button_TimeSlow>()!;
        host.ClickWidget("TimeSlowButton");
        Assert.Equal(Board.SlowMotionScale, Time.TimeScale);
        Assert.True(slow.image!.Node.ActiveSelf);
        host.Press(Key.Z);
        // Leaving slow motion returns to the chosen speed of 1.5, not to 1. The key undoes what
        // the button began, and two clicks switch it on and off again.
        Assert.Equal(1.5f, Time.TimeScale);
        host.ClickWidget("TimeSlowButton");
        host.ClickWidget("TimeSlowButton");
        Assert.Equal(1.5f, Time.TimeScale);
        Assert.False(slow.image.Node.ActiveSelf);

        host.Press(Key.Space);
        // Pausing sets the time scale to zero but keeps the chosen speed, which comes back on
        // resuming.
        Assert.Equal((true, 0f), (board.gamePause, Time.TimeScale));
        Assert.True(board.pause!.ActiveSelf);
        host.ClickWidget("继续");
        Assert.Equal((false, 1.5f), (board.gamePause, Time.TimeScale));

        // While the game slows down by itself the button is out of use, and says why.
        GlobalStaticVars.gKelmoApp.autoTimeSlow = true;
        // The button takes up the changed flag during a frame, so each change is followed by a
        // step before it is checked.
        host.Step();
        Assert.False(slow.button!.Interactable);
        Assert.True(slow.text_AutoMode!.Node.ActiveSelf);
        GlobalStaticVars.gKelmoApp.autoTimeSlow = false;
        host.Step();
        Assert.False(slow.text_AutoMode.Node.ActiveSelf);
    }

    /// <summary>An aimed skill: its crosshair is drawn over the lawn where the pointer is, and a click there fires the skill.</summary>
    [Fact]
    public void The_snipers_crosshair_is_drawn_where_the_player_aims_and_goes_with_the_click()
    {
        var sniper = Templates.Instantiate(Peasniper.Path).Require<Plant>();
        sniper.board = board;
        sniper.NumericalInitialize_FromCard();
        // The skill is set before planting, with one charged layer and manual seeking, so that
        // using it leads to aiming and waits for the player's click.
        sniper.skill = new Skill { ID = 1, type = SkillType.SuperHit, skillTriggerType = SkillTriggerType.Manual, needManualSeek = true, chargedLayer = 1, duration = 2 };
        sniper.skill.value_float[0] = 3;
        Assert.True(sniper.TryPlanting(1, 3));
        host.Step();

        sniper.TryUseSkills();
        var aim = board.boardConfig!.GetGridCenterPosition(6, 3);
        host.MoveToWorld(aim);
        host.Step(5);
        var crosshair = board.mouseManager!.plantSkillCrosshairs!;
        // Parts that share an image collapse into one entry, so the count below asks that each
        // distinct image be drawn at least once.
        var parts = crosshair.GetComponentsInChildren<SpriteRenderer>().Select(s => ImageRef.Of(s.Sprite!)).ToHashSet();
        var drawn = host.DrawList.Quads.Where(q => parts.Contains(q.Image)).ToList();
        Assert.Equal(parts.Count, drawn.Select(q => q.Image).Distinct().Count());
        var middle = Camera.Main.WorldToScreen(aim);
        // The mean of opposite corners is a quad's centre: corners at 100 and 140 give 120. One
        // part centred within 4 of the aimed point on both axes is enough.
        Assert.Contains(drawn, q => MathF.Abs((q.P0.X + q.P2.X) / 2 - middle.X) < 4 && MathF.Abs((q.P0.Y + q.P2.Y) / 2 - middle.Y) < 4);

        host.Click(middle);
        Assert.False(crosshair.Exists());
        Assert.Equal(ItemType.None, board.mouseManager.handItemType);
    }
}
