/*
 * Plays the first adventure level on a windowless host and checks what the battle draws over the
 * lawn, from the wave meter to the cards in hand. The tests build their own LevelOnBoard and
 * dispose it at the end; those that need the running battle call Start first, which steps past the
 * countdown. They then act through the board's objects or through queued input, step the host so
 * the display can follow, and read node positions, fill amounts and texts. Time.TimeScale is
 * shared static state, so a test that changes it sets it back to 1.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Content;

/// <summary>The battle's heads-up display on the real first level: the wave meter with its flags, the
/// bars over plants and zombies that stay on their units while the camera moves, the floating
/// numbers, the buff arrows and the cards taken by dragging.</summary>
public class HeadsUpDisplayTests
{
    /// <summary>
    /// Pictures land beside the test binaries for a person to look at; no assertion compares them.
    /// </summary>
    static string Picture(string name) => Path.Combine(AppContext.BaseDirectory, "pictures", name);

    [Fact]
    public void A_level_of_25_waves_has_two_flags_whose_pennants_climb_after_their_tenth_wave()
    {
        var config = LevelOnBoard.FirstLevel();
        // The wave count has to be set before the level is entered, because the meter already
        // holds its flags when the battle starts: 25 waves give 25 / 10 = 2 flags.
        config.wavesNum = 25;
        using var level = new LevelOnBoard(config);
        level.Start();
        var meter = level.Board.flagMeter!;
        Assert.Equal(2, meter.flagMeter_FlagList.Count);
        Assert.Equal([0f, -218f], meter.flagMeter_FlagList.Select(f => f.LocalPosition.X));
        Assert.StartsWith("1-1", meter.boardName!.Value);
        Assert.EndsWith(config.boardName, meter.boardName.Value);
        // The pennant is the second child of a flag's node, and its height is read afresh on each
        // call.
        float Banner(int flag) => meter.flagMeter_FlagList[flag].Children[1].LocalPosition.Y;
        // The clock shows the meter with its first wave.
        meter.Node.SetActive(true);
        level.Host.Step();
        var resting = Banner(1);
        // Waves are passed counting from zero and shown counting from one, so wave 9 reads
        // "10/25". The integer division gives 0 for all ten of these calls.
        for (var wave = 0; wave < 10; wave++) meter.UpdateMeter(wave / 10, wave);
        level.Host.Step(120);
        Assert.Equal("10/25", meter.text_currentWave!.Value);
        Assert.True(Banner(0) > FlagMeter.BannerTop);
        // Exact equality with the height taken before the first wave shows that the second pennant
        // has not begun to move.
        Assert.Equal(resting, Banner(1));

        for (var wave = 10; wave < 25; wave++) meter.UpdateMeter(wave / 10, wave);
        level.Host.Step(60 * 12);
        Assert.Equal("25/25", meter.text_currentWave.Value);
        Assert.Equal(1, meter.flagMeter1!.FillAmount);
        Assert.True(Banner(1) > FlagMeter.BannerTop);
        // The head comes to rest at the second flag's place, -218, with up to 0.7 of slack to the
        // left.
        Assert.InRange(meter.flagMeter_Head!.Node.LocalPosition.X, -218.7f, -218f);
    }

    [Fact]
    public void The_first_level_meter_counts_its_waves_as_the_clock_sends_them()
    {
        using var level = new LevelOnBoard(LevelOnBoard.FirstLevel());
        level.Start();
        var meter = level.Board.flagMeter!;
        Assert.False(meter.Node.ActiveSelf);
        Assert.Empty(meter.flagMeter_FlagList);
        // UpdateMeter is not called by hand here: the level's own clock must reveal the meter and
        // count the first wave in the same go.
        level.Host.StepUntil(() => meter.Node.ActiveSelf);
        Assert.Equal("1/" + level.Board.enemyManager!.wavesNum, meter.text_currentWave!.Value);
        // The 1f keeps this a float division; whole numbers would give 0 for more than one wave.
        Assert.Equal(1f / level.Board.enemyManager.wavesNum, meter.progress);
        level.Host.Step(60 * 3);
        level.Host.RenderPng(Picture("hud-first-wave.png"));
    }

    [Fact]
    public void Unit_bars_show_hurt_units_and_stay_on_them_while_the_camera_glides_and_zooms()
    {
        using var level = new LevelOnBoard(LevelOnBoard.FirstLevel());
        level.Start();
        level.Board.sunManager!.sunPoint = 1000;
        var plant = level.Plant(0, 3, 3);
        level.Host.Step();
        Assert.True(plant.UI_HP!.ActiveInHierarchy);
        // Health is written directly, without a hit, so the bar can only learn of it in the next
        // step; a quarter of the health must give a fill of 0.25.
        plant.healthPoint = plant.maxHealthPoint / 4;
        level.Host.Step();
        Assert.Equal(0.25f, plant.hpUIController!.HP!.FillAmount, 3);

        level.Host.StepUntil(() => level.Board.zombieManager!.zombieList.Any(z => z.Exists() && z.isOnBoard));
        var zombie = level.Board.zombieManager!.zombieList.First(z => z.Exists());
        var bars = zombie.hpUIController!;
        level.Host.Step();
        // A whole zombie shows no bar at all, not even the bars' ink grounds.
        bool Drawn(Image? bar) => bar!.Node.ActiveSelf;
        // A bar's ground is its sibling, found under the same parent by the bar's name plus the
        // suffix.
        Node? Ground(Image? bar) => bar!.Node.Parent!.Find(bar.Node.Name + HPUIController_Zombie.GroundSuffix);
        Assert.False(bars.HP!.Node.ActiveSelf);
        Assert.All(new[] { bars.HP_effect, bars.HP_armor1, bars.HP_armor2 }, b => Assert.False(Drawn(b) || Ground(b)!.ActiveSelf));
        // The hit shows without a step in between: the health bar drops to a half at once while
        // the effect bar still stands at 1, and 30 steps later the two have met.
        zombie.TakeDamage(new Damage { damagePoint = zombie.maxHealthPoint / 2, damageAttribute = DamageAttribute.real }, null);
        Assert.True(bars.HP.Node.ActiveSelf);
        Assert.True(Ground(bars.HP_effect)!.ActiveSelf);
        // A soldier wears no armour, so no armour rows stand over his head.
        Assert.All(new[] { bars.HP_armor1, bars.HP_armor2 }, b => Assert.False(Drawn(b) || Ground(b)!.ActiveSelf));
        Assert.Equal(1, bars.HP_effect!.FillAmount, 3);
        Assert.Equal(0.5f, bars.HP.FillAmount, 2);
        level.Host.Step(30);
        Assert.Equal(bars.HP.FillAmount, bars.HP_effect.FillAmount, 3);
        level.Host.RenderPng(Picture("hud-bars.png"));

        var camera = Camera.Main;
        // Measured again at each call, so the values before and after the camera change can be
        // compared.
        Vector3 Offset() => plant.UI_HP.Position - plant.Node.Position;
        var before = Offset();
        camera.Node.Position += new Vector3(150, 40, 0);
        camera.OrthographicSize *= 1.3f;
        // The camera is moved and zoomed in one go, and a single step must be enough to put the
        // bar back over its plant.
        level.Host.Step();
        Assert.Equal(before.X, Offset().X, 2);
        Assert.Equal(before.Y, Offset().Y, 2);
    }

    [Fact]
    public void A_damage_number_plays_at_real_speed_and_freezes_while_paused()
    {
        using var level = new LevelOnBoard(LevelOnBoard.FirstLevel());
        level.Start();
        // Amounts are rounded to whole numbers, 12.4 to "12" and 4.6 to "5", and only the heal
        // gets a plus sign.
        var hit = DamageText.CreatDamageText(12.4f, DamageText.DamageType, 100, 50, 0)!;
        var heal = DamageText.CreatDamageText(4.6f, DamageText.HealType, 0, 0, 0)!;
        Assert.Equal(("12", "+5"), (hit.text!.Value, heal.text!.Value));
        Time.TimeScale = 0;
        level.Host.Step(120);
        Assert.True(hit.Exists());
        Time.TimeScale = 0.25f;
        // At a quarter of the speed, 70 steps of scaled time would be worth just 17.5, so the
        // number's end within them shows that it does not slow down with the battle.
        level.Host.Step(70);
        Assert.False(hit.Exists());
        Time.TimeScale = 1;
    }

    /// <summary>
    /// A level of -1 means the arrow is hidden. Ratios above 1 light the up arrow and ratios below
    /// 1 the down arrow, with a higher level the further the ratio lies from 1; exactly 1 lights
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(1f, -1, -1)]
    [InlineData(0f, -1, 3)]
    [InlineData(0.5f, -1, 2)]
    [InlineData(0.7f, -1, 1)]
    [InlineData(0.9f, -1, 0)]
    [InlineData(1.2f, 0, -1)]
    [InlineData(1.5f, 1, -1)]
    [InlineData(2f, 2, -1)]
    [InlineData(3f, 3, -1)]
    public void A_buff_arrow_shows_how_far_a_number_moved(float ratio, int upLevel, int downLevel)
    {
        using var level = new LevelOnBoard(LevelOnBoard.FirstLevel());
        var zombie = Templates.Instantiate(Kelmo.Content.ZombieTemplates.SoldierPath).Require<Zombie>();
        var arrows = zombie.UI_Buff!.Require<BuffUIController_Zombie>();
        level.Host.Step();
        arrows.SetStatsImageSet(BuffUIController_Zombie.SpeedPair, ratio);
        // Gives the index of the first active child, or -1 when the arrow is off or has no active
        // child.
        int Shown(Image arrow) => arrow.Node.ActiveSelf ? arrow.Node.Children.ToList().FindIndex(c => c.ActiveSelf) : -1;
        Assert.Equal((upLevel, downLevel), (Shown(arrows.buffImages[0]), Shown(arrows.buffImages[1])));
        // Images 0 and 1 are the speed pair's up and down arrows; setting that pair must leave the
        // others hidden.
        Assert.All(arrows.buffImages.Skip(2), image => Assert.False(image.Node.ActiveSelf));
    }

    [Fact]
    public void A_card_taken_by_its_key_is_planted_by_a_click()
    {
        using var level = new LevelOnBoard(LevelOnBoard.FirstLevel());
        level.Start();
        level.Board.sunManager!.sunPoint = 1000;
        level.Host.Press(Key.Alpha1);
        Assert.Equal(ItemType.CardOnCardbank, level.Board.mouseManager!.handItemType);
        level.ClickCell(2, 4);
        var plant = Assert.Single(level.Board.plantManager!.plants);
        Assert.Equal((2, 4), (plant.GridX, plant.GridY));
    }

    /// <summary>
    /// Covers two gestures: pressing on the card and dragging away from it, and pressing beside the
    /// card and sliding onto it with the button held.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_card_dragged_onto_the_lawn_is_planted_where_it_is_let_go(bool fromOutside)
    {
        using var level = new LevelOnBoard(LevelOnBoard.FirstLevel());
        level.Start();
        level.Board.sunManager!.sunPoint = 1000;
        var card = EventSystem.ScreenCenter(level.Banks.cardList[0].Node);
        var cell = Camera.Main.WorldToScreen(level.Board.boardConfig!.GetGridCenterPosition(4, 2));
        level.Host.MoveTo(fromOutside ? card + new Vector2(0, 160) : card);
        level.Host.Step(2);
        // Press and release are queued separately, so that the moves between them happen with the
        // button down.
        Input.QueueButton(MouseButton.Left, true, Input.MousePosition);
        level.Host.Step(2);
        foreach (var t in new[] { 0.3f, 0.6f, 1f })
        {
            var through = fromOutside ? card : card + new Vector2(0, 120);
            // Coming from outside, the pointer's distance from the card shrinks from 160 to 112,
            // 64 and 0 pixels; starting on the card it grows to 36, 72 and 120.
            level.Host.MoveTo(Vector2.Lerp(fromOutside ? card + new Vector2(0, 160) : card, through, t));
            level.Host.Step(2);
        }
        // The card must be in hand before the button is let go, or the release over the cell would
        // have nothing to plant.
        Assert.Equal(ItemType.CardOnCardbank, level.Board.mouseManager!.handItemType);
        level.Host.MoveTo(cell);
        level.Host.Step(30);
        Input.QueueButton(MouseButton.Left, false, Input.MousePosition);
        level.Host.Step(2);
        var plant = Assert.Single(level.Board.plantManager!.plants);
        Assert.Equal((4, 2), (plant.GridX, plant.GridY));
    }
}
