/*
 * Drives the elemental gauges of plants and zombies, the buffs and tints that follow from them,
 * and the bar that draws them. Points above zero are the ice side, points below zero the fire
 * side. Effect changes a gauge at once, while ToEffect needs an element update before its result
 * is read. Tests about time create a TestHost, register a step with EveryFrame and advance in
 * sixtieths of a second, so only the managers updated in that step move on.
 * ElementManager.boardEntries is shared by the whole process, which is why tests that fill it also
 * clear it.
 */
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Scripts;

/// <summary>Element gauges: points in through resistance, the burst and its thaw, decay, tint and bar.</summary>
public class ElementTests
{
    sealed class Runner(Action step) : Component
    {
        protected internal override void OnFrame() => step();
    }

    /// <summary>
    /// Callers create their TestHost first, because the step runs from that host's frames and not
    /// from this call.
    /// </summary>
    static void EveryFrame(Action step) => new Node("gauge runner").AddComponent(new Runner(step));

    /// <summary>
    /// The gauges have to be created before GetElement has one to return. Resistance is set on the
    /// plant first, so it is in place before any points arrive.
    /// </summary>
    static Plant PlantWithGauge(PlantType kind = PlantType.Peasniper, float resistance = 0)
    {
        var plant = Boards.PlantOf(kind);
        plant.elementalResistance = resistance;
        plant.elementManager.CreateNewElements(plant);
        return plant;
    }

    /// <summary>
    /// A negative amount makes this fire. The last argument lets the points carry a gauge across
    /// zero to the other side.
    /// </summary>
    static Element Ice(float points) => new(ElementType.fire_ice, points, null, true);

    [Fact]
    public void Resistance_cuts_incoming_points_and_a_sign_change_shuttles_or_stops_at_zero()
    {
        // A resistance of 40 lets 60 percent through, so 1000 points arrive as 600.
        var plant = PlantWithGauge(resistance: 40);
        var gauge = plant.elementManager.GetElement(ElementType.fire_ice)!;
        plant.elementManager.Effect(Ice(1000));
        Assert.Equal(600, gauge.point, 3);

        // The 2000 points of fire shrink to 1200 and take the gauge from 600 through zero to -600.
        plant.elementManager.Effect(Ice(-2000));
        Assert.Equal(-600, gauge.point, 3);
        // Again 1200 points arrive, enough to reach 600, but an element that may not shuttle stops
        // at exactly zero.
        plant.elementManager.Effect(new Element(ElementType.fire_ice, 2000, null, shuttle_able: false));
        Assert.Equal(0, gauge.point);
    }

    /// <summary>
    /// The last row sets both flags and expects the elite residue, so elite takes precedence over
    /// boss.
    /// </summary>
    [Theory]
    [InlineData(false, false, Element.ResidualPoint)]
    [InlineData(true, false, Element.BossResidualPoint)]
    [InlineData(false, true, Element.EliteResidualPoint)]
    [InlineData(true, true, Element.EliteResidualPoint)]
    public void A_zombie_bursts_at_the_threshold_ignores_ice_while_frozen_and_thaws_to_its_residue(bool boss, bool elite, float residue)
    {
        using var host = new TestHost();
        ResourceManager.Start();
        var zombie = new Node("Zombie").AddComponent(new Zombie { isBoss = boss, isElite = elite, defense = 100, healthPoint = 100, maxHealthPoint = 100 });
        zombie.elementManager.CreateNewElements(zombie);
        var gauge = zombie.elementManager.GetElement(ElementType.fire_ice)!;
        // 14800 and 300 make 15100, past the threshold; after the burst the gauge must read
        // BurstPoint exactly, with no overshoot kept.
        gauge.point = 14800;
        zombie.elementManager.ToEffect(Ice(300));
        // Buffs are updated before elements, so a buff caused by this frame's burst first acts in
        // the next frame. That is why the defence is read after a second step, when it has fallen
        // from 100 to 50. Swapping the two calls would shift the timing checked below.
        EveryFrame(() =>
        {
            zombie.buffManager.Update(zombie);
            zombie.elementManager.Update();
        });
        host.Step();
        Assert.Equal(Element.BurstPoint, gauge.point);
        Assert.True(gauge.burstVFX.Exists());
        Assert.Same(ResourceManager.vfxSprites[Element.ZombieShellSprite], Assert.Single(gauge.burstVFX.GetComponentsInChildren<SpriteRenderer>()).Sprite);

        host.Step();
        Assert.Equal(50, zombie.GetDEF(Zombie.BodyPart));
        // These points arrive in mid-freeze and must leave no trace: the gauge still thaws to the
        // plain residue.
        zombie.elementManager.ToEffect(Ice(5000));
        var frames = host.StepUntil(() => gauge.burstTime <= 0);
        // Ten seconds of sixtieths from the burst, give or take a frame of rounding.
        Assert.InRange(frames, 597, 599);
        Assert.Equal(residue, gauge.point);
        Assert.False(gauge.burstVFX.Exists());
        // Once thawed, the gauge decays by 100 points a second, and sixty frames are one second.
        host.Step(60);
        Assert.Equal(residue - 100, gauge.point, 0.1f);
        // The buff began a frame after the burst and ended with its ten seconds.
        Assert.Equal(100, zombie.GetDEF(Zombie.BodyPart));
    }

    [Fact]
    public void A_snow_witch_grows_from_an_ice_burst_keeps_its_ice_and_thaws_to_nothing()
    {
        using var host = new TestHost();
        var witch = PlantWithGauge(PlantType.Snowpeawitch);
        // A round base makes the growth easy to read: one ice burst raises the level to 1 and the
        // attack by 15 percent, from 100 to 115.
        witch.attackPoint = 100;
        var gauge = witch.elementManager.GetElement(ElementType.fire_ice)!;
        witch.elementManager.ToEffect(Ice(15000));
        EveryFrame(witch.UpdateElements);
        host.Step();
        Assert.Equal(1, witch.elementLv);
        Assert.Equal(115, witch.attackPoint, 3);
        Assert.Null(gauge.burstVFX);
        // The step updates only the elements, so a freezing buff would still be waiting in this
        // list if the burst had queued one.
        Assert.Empty(witch.buffManager.buffs_toAdd);
        // Ten seconds are 600 frames, and one more covers rounding. The witch thaws to zero and
        // not to a residue.
        host.Step(601);
        Assert.Equal(0, gauge.point);

        // An ordinary plant would lose 100 points in this second; the witch's ice does not decay.
        gauge.point = 5000;
        host.Step(60);
        Assert.Equal(5000, gauge.point);
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 0)]
    public void A_frozen_plant_gains_armour_and_loses_half_its_defence_or_all_of_it_under_the_ice_entry(bool iceEntry, float defence)
    {
        using var host = new TestHost();
        // Banks.BoardEntriesEffect fills the same static list, so the test starts by emptying it
        // and does not count on finding it empty.
        ElementManager.boardEntries.Clear();
        if (iceEntry) ElementManager.boardEntries.Add(new BoardEntry { boardEntryType = BoardEntryType.EEE, key = ElementManager.IceEntryKey });
        try
        {
            var plant = PlantWithGauge();
            (plant.armorPoint, plant.defensePoint) = (10, 40);
            // Effect bursts the gauge straight away, so the buff is already waiting when the first
            // frame updates the buffs.
            plant.elementManager.Effect(Ice(15000));
            EveryFrame(plant.UpdateBuffs);
            host.Step();
            // Armour gains 20 on its base of 10. Defence drops from 40 to 20, or to 0 when the ice
            // entry is on the board.
            Assert.Equal((30f, defence), (plant.GetARM(), plant.GetDEF()));
            Assert.Equal(Element.IceBurstBuff, Assert.Single(plant.buffManager.buffs).name);
            // Only buffs are updated here, so the buff runs out on its own clock and gives back
            // both base values without the gauge thawing.
            host.Step(600);
            Assert.Equal((10f, 40f), (plant.GetARM(), plant.GetDEF()));
        }
        finally
        {
            ElementManager.boardEntries.Clear();
        }
    }

    [Fact]
    public void Warming_speeds_up_decay_only_toward_zero()
    {
        using var host = new TestHost();
        var plant = PlantWithGauge();
        var gauge = plant.elementManager.GetElement(ElementType.fire_ice)!;
        gauge.point = 1000;
        // The request is renewed in each frame before the update that uses it, and it must not
        // build up from frame to frame, or the rates below would not hold.
        EveryFrame(() =>
        {
            plant.elementManager.EffectDecay(ElementType.fire_ice, -300);
            plant.UpdateElements();
        });
        // Ordinary decay of 100 a second plus 300 of warming takes 400 a second, so 75 frames, or
        // 1.25 seconds, remove 500 points.
        host.Step(75);
        Assert.Equal(500, gauge.point, 1);
        // At that rate 76 frames could remove about 507 points, more than the 500 left, so this
        // also shows that decay stops at zero.
        host.Step(76);
        Assert.Equal(0, gauge.point);

        // Warming a fire gauge pulls away from zero: only the ordinary decay applies.
        gauge.point = -1000;
        host.Step(60);
        Assert.Equal(-900, gauge.point, 1);
    }

    /// <summary>
    /// One point is enough to tint, while zero and the fire side leave the plant white. The last
    /// two kinds stay white even with 5000 points of ice.
    /// </summary>
    [Theory]
    [InlineData(PlantType.Peasniper, 1, 0.205f, 0.851f, 1)]
    [InlineData(PlantType.Peasniper, 20000, 0.3f, 0.3f, 1)]
    [InlineData(PlantType.Peasniper, 0, 1, 1, 1)]
    [InlineData(PlantType.Peasniper, -3000, 1, 1, 1)]
    [InlineData(PlantType.Snowpeawitch, 5000, 1, 1, 1)]
    [InlineData(PlantType.Chomperviking, 5000, 1, 1, 1)]
    public void The_ice_side_tints_a_plant_bluer_for_every_started_thousand(PlantType kind, float points, float r, float g, float b)
    {
        var plant = PlantWithGauge(kind);
        plant.elementManager.GetElement(ElementType.fire_ice)!.point = points;
        var tint = plant.ElementTint();
        Assert.Equal((r, g, b, 1f), (MathF.Round(tint.R, 3), MathF.Round(tint.G, 3), tint.B, tint.A));
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1000, 0.475f, 0.76f)]
    [InlineData(20000, 0, 0)]
    public void The_ice_side_tints_a_zombie_toward_deep_blue(float points, float r, float g)
    {
        var zombie = new Zombie();
        zombie.elementManager.CreateNewElements(zombie);
        zombie.elementManager.GetElement(ElementType.fire_ice)!.point = points;
        var tint = zombie.elementManager.GetElementColor();
        Assert.Equal((r, g, 1f), (MathF.Round(tint.R, 3), MathF.Round(tint.G, 3), tint.B));
    }

    [Fact]
    public void The_bar_shows_the_side_the_points_are_on_and_glows_while_bursting()
    {
        using var host = new TestHost();
        var controller = new Node("bar").AddComponent(new ElementUIController());
        Image Side(string name) => new Node(name).AddComponent<Image>();
        (controller.back1, controller.image1, controller.back2, controller.image2) = (Side("b1"), Side("i1"), Side("b2"), Side("i2"));
        host.Step();
        Assert.All([controller.back1, controller.image1, controller.back2, controller.image2], i => Assert.False(i.Node.ActiveSelf));

        // 7500 points fill half the bar, so 15000 is a full one.
        var gauge = new Element(ElementType.fire_ice, 7500, null, true);
        controller.UpdateUI(gauge);
        Assert.True(controller.image1.Node.ActiveSelf && controller.back1.Node.ActiveSelf);
        Assert.Equal((0.5f, 1f), (controller.image1.FillAmount, controller.image1.Brightness));

        (gauge.point, gauge.burstTime) = (-15000, 10);
        controller.UpdateUI(gauge);
        Assert.False(controller.image1.Node.ActiveSelf);
        Assert.Equal((1f, ElementUIController.BurstBrightness), (controller.image2.FillAmount, controller.image2.Brightness));

        gauge.point = 0;
        controller.UpdateUI(gauge);
        Assert.False(controller.image2.Node.ActiveSelf || controller.back2.Node.ActiveSelf);
    }

    [Fact]
    public void Only_the_ice_entry_changes_ice_bursts()
    {
        ElementManager.boardEntries.Clear();
        var blank = new BoardEntry { key = "" };
        var ice = new BoardEntry { key = ElementManager.IceEntryKey };
        ElementManager.boardEntries.AddRange([new BoardEntry { key = "other" }, blank, ice]);
        try
        {
            // The sign of the amount picks the entry, not the place in the list: the ice entry is
            // found although two others precede it. Once it is removed, a positive amount gets
            // null and not one of the remaining entries.
            Assert.Same(ice, ElementManager.GetEffectBoardEntry(ElementType.fire_ice, 1));
            Assert.Same(blank, ElementManager.GetEffectBoardEntry(ElementType.fire_ice, -1));
            ElementManager.boardEntries.Remove(ice);
            Assert.Null(ElementManager.GetEffectBoardEntry(ElementType.fire_ice, 2));
        }
        finally
        {
            ElementManager.boardEntries.Clear();
        }
    }
}
