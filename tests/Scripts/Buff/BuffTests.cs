/*
 * Exercises BuffManager and the buff kinds on zombies, plants and devices, from queueing to the
 * end of each buff. AddBuff only queues; the next Update moves the buff into the live list, so
 * tests step a host before reading effects. Bare units have no step of their own here, so
 * EveryFrame drives Update for them, while the ZombieField and Battle tests let zombies run their
 * own buffs. Steps are sixtieths of a second, and the expected durations and drains follow from
 * that.
 */
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Scripts;

/// <summary>Buffs on their hosts: the queues, the kinds' effects and every way a buff ends.</summary>
public class BuffTests
{
    /// <summary>Runs a host's buffs every frame step, as the units' own steps do.</summary>
    sealed class Runner(Action step) : Component
    {
        protected internal override void OnFrame() => step();
    }

    /// <summary>
    /// Callers create their TestHost first, since its Step is what makes the runner's OnFrame call
    /// the action.
    /// </summary>
    static void EveryFrame(Action step) => new Node("buff runner").AddComponent(new Runner(step));

    static Zombie BareZombie(float maxHealth = 1000) =>
        new Node("Zombie").AddComponent(new Zombie { healthPoint = maxHealth, maxHealthPoint = maxHealth });

    /// <summary>
    /// The first parameter is the key of the stat and buffName is the buff's own name, used by the
    /// Find methods. With multi the value is a share of the base, otherwise a flat amount. The
    /// default kind is Routine, which ends after its duration.
    /// </summary>
    static StatsIncreased Stat(string name, float value, bool multi, BuffType type = BuffType.Routine, float duration = 1, string buffName = "") =>
        new(name, value, multi) { buffType = type, duration = duration, name = buffName };

    [Fact]
    public void A_timed_buff_counts_from_the_next_update_and_ends_on_the_battle_clock_whatever_the_host_rate()
    {
        using var host = new TestHost();
        var zombie = BareZombie();
        zombie.attackPoint = 100;
        zombie.updateRate = 0.25f;
        var manager = zombie.buffManager;
        var buff = Stat("Atk", 0.5f, true, duration: 10);
        manager.AddBuff(buff);
        // The buff is still queued, so attack is unchanged and a lookup does not find it. After
        // the first update attack is 100 + 100 × 0.5 = 150.
        Assert.Equal(100, zombie.GetATK());
        Assert.Null(manager.FindBuff(""));

        EveryFrame(() => manager.Update(zombie));
        host.Step();
        Assert.Equal(150, zombie.GetATK());
        Assert.Same(buff, manager.FindStatsIncreased(""));

        // Twice the game speed: ten game seconds pass in five real ones.
        Time.TimeScale = 2;
        // At double speed 298 steps are about 9.93 game seconds, just short of the duration of 10;
        // four more pass it. The zombie's updateRate of 0.25 must not stretch this.
        host.Step(298);
        Assert.Contains(buff, manager.buffs);
        host.Step(4);
        Assert.DoesNotContain(buff, manager.buffs);
        Assert.Equal(100, zombie.GetATK());
        Assert.Contains(host.LogLines, l => l.Text == "结束buff");
    }

    [Fact]
    public void Increments_sum_own_and_direct_child_terms_and_only_stat_buffs_count()
    {
        var manager = new BuffManager();
        var hot = Stat("Ms", 3, true, BuffType.Passively, buffName: "HotNut");
        hot.childBuffs.Add(Stat("As", 2, true));
        hot.childBuffs.Add(new Bleed { value = 0.02f, multi = true });
        var grandchild = Stat("Ms", 100, false);
        hot.childBuffs[0].childBuffs.Add(grandchild);
        var later = Stat("Ms", 10, false, BuffType.Passively, buffName: "HotNut");
        // Writing to the live list directly skips the queue, so no update is needed before reading
        // increments.
        manager.buffs.AddRange([hot, later, new Hide(true, null), new Bleed { value = 5 }, new Dot()]);

        // The multiplied term gives 10 × 3 = 30 and the flat one adds 10. The grandchild's 100 is
        // left out because the sum goes one level down only. Keys are case sensitive, so "ms"
        // finds nothing.
        Assert.Equal(30 + 10, manager.GetIncrement(10, "Ms"));
        Assert.Equal(20, manager.GetIncrement(10, "As"));
        Assert.Equal(0, manager.GetIncrement(10, "Def"));
        Assert.Equal(0, manager.GetIncrement(10, "ms"));
        // Two buffs share this name and the earlier in the list wins. FindStatsIncreased also
        // checks the kind, so a Bleed with a matching name gives null.
        Assert.Same(hot, manager.FindBuff("HotNut"));
        Assert.Null(new BuffManager { buffs = [new Bleed { name = "b" }] }.FindStatsIncreased("b"));
    }

    [Fact]
    public void A_hot_nut_drains_a_share_of_the_maximum_and_speeds_the_bite()
    {
        using var field = new ZombieField("H...........");
        var zombie = field.Send(ZombieType.Zombie, 11, 0, (0, 0, 9999));
        zombie.healthPoint = zombie.maxHealthPoint = 1000;
        var hot = Stat("Ms", 3, true, BuffType.Passively, buffName: "HotNut");
        hot.childBuffs.Add(Stat("As", 2, true));
        hot.childBuffs.Add(new Bleed { value = 0.02f, multi = true });
        zombie.buffManager.AddBuff(hot);
        field.Host.Step();
        // The child's "As" value of 2 is a share added to the normal speed, so the animator gets 1
        // + 2 = 3 times updateRate.
        Assert.Equal(3 * zombie.updateRate, zombie.animator!.GetFloat(Zombie.AttackSpeedKey), 4);
        // Health is read after the first step, so only the next 60 steps count: one second at 2%
        // of 1000 is 20 points.
        var health = zombie.healthPoint;
        field.Host.Step(60);
        Assert.Equal(health - 20, zombie.healthPoint, 0.5f);

        // Ending the buff pushes the speeds again without it.
        zombie.buffManager.RemoveBuff(hot);
        field.Host.Step();
        Assert.Equal(zombie.updateRate, zombie.animator.GetFloat(Zombie.AttackSpeedKey), 4);
        Assert.Empty(zombie.buffManager.buffs);
    }

    [Fact]
    public void A_flat_bleed_drains_plants_and_devices_too()
    {
        using var host = new TestHost();
        var plant = new Plant { healthPoint = 300, maxHealthPoint = 300 };
        var device = new Device { healthPoint = 300, maxHealthPoint = 300 };
        var bleed = new Bleed { value = 30 };
        EveryFrame(() =>
        {
            // One Bleed serves both hosts and is updated directly, outside any buff list. The flag
            // differs between the calls, yet each host loses 30 points in one second.
            bleed.Update(plant, false, plant.buffManager);
            bleed.Update(device, true, plant.buffManager);
        });
        host.Step(60);
        Assert.Equal(270, plant.healthPoint, 0.5f);
        Assert.Equal(270, device.healthPoint, 0.5f);
    }

    /// <summary>
    /// The three buffs end one after another, each for its own reason: leaving the range, the end
    /// of the skill, then the loss of the source plant. After each step the test also checks that
    /// the remaining ones stay.
    /// </summary>
    [Fact]
    public void Buffs_tied_to_a_source_a_skill_or_a_range_end_when_these_go()
    {
        using var battle = new Object.Plant.Battle();
        // A source off the board: its skill runs exactly as long as the test says.
        var sniper = Boards.PlantOf(PlantType.Peasniper);
        var zombie = battle.Zombie(1, 300);
        var tied = Stat("Def", 10, false, BuffType.Passively);
        tied.original = true;
        tied.originalPlant = sniper;
        var skill = Stat("Atk", 10, false, BuffType.Skill);
        skill.originalPlant = sniper;
        // A run with time left: one without would end at the sniper's next fight step.
        (sniper.skillOngoing, sniper.skillRemainTime) = (true, 100);
        var near = Stat("Ms", -0.5f, true, BuffType.Skill);
        near.originalPlant = sniper;
        var anchor = new Node("slow centre") { Position = new System.Numerics.Vector3(zombie.fX, zombie.fY, 0) };
        near.buffRange = AttackRange.NewCircleRange(sniper, anchor, 60);
        near.vfx = new Node("slow mark");
        var manager = zombie.buffManager;
        foreach (var buff in new[] { tied, skill, near }) manager.AddBuff(buff);
        // The zombie runs its own buffs in its frame step.
        battle.Step(3);
        Assert.Equal(3, manager.buffs.Count);
        Assert.Equal((zombie.fX, zombie.fY), (near.vfx.Position.X, near.vfx.Position.Y));

        // The range has a radius of 60 around the zombie's starting point, so a shift of 200
        // leaves it. The sniper's skill is still running, which shows that the range alone ended
        // this buff, and its mark goes with it.
        zombie.fX += 200;
        battle.Step();
        Assert.DoesNotContain(near, manager.buffs);
        Assert.False(near.vfx.Exists());

        sniper.skillOngoing = false;
        battle.Step();
        Assert.Equal([tied], manager.buffs);

        sniper.Node.Destroy();
        battle.Step(2);
        Assert.Empty(manager.buffs);
    }

    [Fact]
    public void A_fade_hides_a_zombie_out_of_reach_at_once_and_a_second_fade_brings_it_back()
    {
        using var field = new ZombieField("H...........");
        var zombie = field.Send(ZombieType.Zombie, 11, 0, (0, 0, 9999));
        field.Host.Step();
        zombie.buffManager.AddBuff(new Hide(true, zombie));
        // No frame has run yet: protection and the hide flag take effect at once, before the
        // picture starts to fade.
        Assert.True(zombie.invincible && zombie.hide);
        Assert.False(zombie.CanAttacked());

        // After 20 steps the fade is partly done, so colour and alpha lie between their limits. By
        // step 35 it is over: the buff is gone and the zombie is moved out of sight in depth,
        // still invincible.
        field.Host.Step(20);
        var body = zombie.animationSprites[0].GetComponent<SpriteRenderer>()!;
        Assert.InRange(body.Color.R, 0.2f, 0.99f);
        Assert.InRange(body.MaterialAlpha, Hide.FaintestAlpha, 0.99f);
        field.Host.Step(15);
        Assert.Empty(zombie.buffManager.buffs);
        Assert.Equal(Hide.OutOfSightZ, zombie.Node.Position.Z);
        Assert.True(zombie.invincible);

        zombie.TeleportTo(field.Config.GetZombiePosition(10, 0), 0, false);
        zombie.buffManager.AddBuff(new Hide(false, zombie));
        // The hide flag clears at once, but the zombie stays invincible until the fade-in has
        // finished, which the 40 steps below allow for.
        Assert.False(zombie.hide);
        Assert.Equal(Hide.ShowWaitingTime, zombie.waitingTime);
        Assert.True(zombie.invincible);
        field.Host.Step(40);
        Assert.False(zombie.invincible);
        Assert.True(zombie.CanAttacked());
        Assert.Equal(1, body.MaterialAlpha);
    }

    [Fact]
    public void A_buff_added_or_removed_while_the_list_is_walked_waits_for_the_next_update()
    {
        using var host = new TestHost();
        var zombie = BareZombie();
        var manager = zombie.buffManager;
        var follower = Stat("Atk", 10, false, BuffType.Passively);
        // A duration of 0.02 s is longer than one frame (about 0.0167 s) and shorter than two, so
        // the buff survives the first step and ends in the second.
        var ending = Stat("Atk", 5, false, duration: 0.02f);
        manager.AddBuff(ending);
        EveryFrame(() =>
        {
            // The queue check stops the follower from being queued twice while the first buff is
            // still live.
            manager.Update(zombie);
            // A creator adds while nothing is walked, and removes twice: the second end is harmless.
            if (manager.buffs.Contains(ending) && !manager.buffs_toAdd.Contains(follower)) manager.AddBuff(follower);
        });
        host.Step();
        Assert.Equal([ending], manager.buffs);
        // This update takes in the queued follower and drops the expired buff, so the list changes
        // over in a single step.
        host.Step();
        Assert.Equal([follower], manager.buffs);
        Assert.Equal(10, manager.GetIncrement(0, "Atk"));
        manager.RemoveBuff(follower);
        manager.RemoveBuff(follower);
        host.Step();
        Assert.Empty(manager.buffs);
    }
}
