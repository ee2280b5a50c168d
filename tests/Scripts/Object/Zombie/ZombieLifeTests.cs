/*
 * Follows ordinary zombies through the shared parts of their life: how stun and chill slow them,
 * how the level's entries strengthen them, and how they flash, die and are removed. It also covers
 * their manager's work, from creating zombies to the sweep at the end and the ladder waves sent
 * when no way home is open. Most tests use a ZombieField and one a whole level. Time passes only
 * when the host is stepped, so a state read straight after a call was set by that call itself.
 */
using Kelmo.Content;
using Kelmo.Platform;
using Kelmo.Tests.Content;

namespace Kelmo.Tests.Scripts;

/// <summary>A soldier's clock, its set-up from the level's entries, and its way off the board.</summary>
public class ZombieLifeTests
{
    /// <summary>
    /// updateRate is the zombie's own clock. Chill lowers it, while a stun or an ice burst stops
    /// it, and the animator's speeds are scaled along with it.
    /// </summary>
    [Fact]
    public void Stun_and_chill_set_the_rate_and_the_animator_speeds_follow_it()
    {
        using var field = new ZombieField("H...........");
        var zombie = field.Send(ZombieType.Zombie, 11, 0, (0, 0, 9999));
        field.UntilWalking(zombie);
        var animator = zombie.animator!;
        var move = animator.GetFloat(Zombie.MoveSpeedKey);
        var ice = zombie.elementManager.GetElement(ElementType.fire_ice)!;

        // 10000 points halve the rate; the loop below adds 1500 for 0.9 and 20000 for the lowest
        // rate, which is not a standstill.
        ice.point = 10000;
        field.Host.Step();
        Assert.Equal(0.5f, zombie.updateRate);
        Assert.Equal(move * 0.5f, animator.GetFloat(Zombie.MoveSpeedKey), 0.0001f);

        // The chill is still in place, so this also shows that a stun overrides it: 0, not 0.5.
        zombie.stiffnessTime = 2;
        field.Host.Step();
        Assert.Equal(0, zombie.updateRate);
        var x = zombie.fX;
        field.Host.Step(30);
        Assert.Equal(x, zombie.fX, 0.5f);

        // The order matters. The burst comes last and leaves the rate at 0, and the check after
        // the loop needs to start from that standstill.
        foreach (var (points, burst, rate) in new[] { (1500f, 0f, 0.9f), (20000f, 0f, Zombie.MinimumSpeed), (15000f, 5f, 0f) })
        {
            // The stun has to be cleared first, or it would hold the rate at 0 and hide what the
            // ice does.
            zombie.stiffnessTime = 0;
            (ice.point, ice.burstTime) = (points, burst);
            field.Host.Step();
            Assert.Equal(rate, zombie.updateRate);
        }
        // Back from a standstill the speeds are read afresh, not scaled from zero.
        (ice.point, ice.burstTime) = (0, 0);
        field.Host.Step();
        Assert.InRange(animator.GetFloat(Zombie.MoveSpeedKey), Zombie.MinimumPace, Zombie.MaximumPace);
    }

    /// <summary>
    /// The forced entry has no key and reaches both kinds, giving the bearer 1.5 times its health.
    /// The chosen one has the key 0, the soldier's kind, and brings the soldier to 2.7 times.
    /// </summary>
    [Fact]
    public void Board_wide_and_per_kind_entries_strengthen_the_soldiers_they_name()
    {
        using var field = new ZombieField("H...........");
        field.Config.boardEntries.AddRange(
        [
            new BoardEntry { boardEntryType = BoardEntryType.SZ, level = 2, must = true },
            new BoardEntry { boardEntryType = BoardEntryType.SZ, level = 4, select = true, key = "0" },
            // Offered but neither forced nor chosen: no effect.
            new BoardEntry { boardEntryType = BoardEntryType.SZ, level = 5 },
        ]);
        // A second manager is made after the entries are in place and given a frame before it
        // creates anyone, so the zombies below come from one that started with them.
        var manager = new Node("Second manager").AddComponent(new ZombieManager { board = field.Board });
        field.Board.zombieManager = manager;
        field.Host.Step();

        var soldier = manager.CreateNewZombie((int)ZombieType.Zombie)!;
        var bearer = manager.CreateNewZombie((int)ZombieType.Flag)!;
        field.Host.Step();
        Assert.Equal(ZombieTemplates.SoldierHealth * 2.7f, soldier.maxHealthPoint, 0.01f);
        Assert.Equal(Zombie.DefaultAttackPoint * 2.7f, soldier.attackPoint, 0.01f);
        Assert.Equal(ZombieTemplates.SoldierHealth * 1.5f, bearer.healthPoint, 0.01f);
        // Only the forced and the chosen entry are kept; the third is left out.
        Assert.Equal(2, manager.effectBoardEntries.Count);
    }

    /// <summary>
    /// An empty template slot gives null from both ways of making a zombie, and a line in the log,
    /// but no exception. Callers have to allow for the null.
    /// </summary>
    [Fact]
    public void A_missing_kind_makes_no_zombie()
    {
        using var field = new ZombieField("H...........");
        field.Manager.zombiePrefabList[(int)ZombieType.Snowbeast] = null;
        Assert.Null(field.Manager.CreateNewZombie((int)ZombieType.Snowbeast));
        Assert.Null(field.Manager.PlaceNewZombie((int)ZombieType.Snowbeast, 3, 0));
        Assert.Contains(field.Host.LogLines, l => l.Text == "不存在此僵尸");
    }

    [Fact]
    public void Killed_at_the_end_a_soldier_loses_its_head_falls_and_leaves_the_board()
    {
        using var field = new ZombieField("H...........");
        field.Board.enemyManager = new Node("Enemies").AddComponent(new EnemyManager { board = field.Board, finish = true });
        var zombie = field.Manager.PlaceNewZombie((int)ZombieType.Zombie, 9, 0)!;
        // A zombie placed directly belongs to no wave, which is marked by -1.
        Assert.Equal(-1, zombie.wave);
        field.UntilWalking(zombie);

        // Sound, lost head and both death flags are checked before any step, so the sweep does all
        // of it at once. Only leaving the list waits for the fall to finish.
        field.Manager.KillAll();
        Assert.True(zombie.isDying && zombie.isDied);
        Assert.Contains(field.Host.Audio.Played, p => p.Clip.Name == nameof(ZombieClip.limbs_pop));
        Assert.False(zombie.anim_Head!.ActiveSelf);
        Assert.Contains(field.Manager.zombieList, z => z == zombie);
        field.Host.StepUntil(() => zombie.Node.IsDestroyed, maxFrames: 120);

        Assert.Empty(field.Manager.zombieList);
        Assert.Contains(field.Host.LogLines, l => l.Text == "已经击杀全部僵尸");
        // Clearing a list that is already empty must do no harm.
        field.Manager.ClearZombies();
    }

    [Theory]
    [InlineData(ZombieType.Zombie)]
    [InlineData(ZombieType.Bucket)]
    [InlineData(ZombieType.Brick)]
    public void The_sweep_at_the_end_floats_no_damage_number_while_a_plain_hit_does(ZombieType type)
    {
        using var level = new LevelOnBoard(LevelOnBoard.FirstLevel());
        level.Start();
        var manager = level.Board.zombieManager!;
        // One zombie takes the plain hit and the other is kept whole for the sweep, two rows away.
        var hit = manager.PlaceNewZombie((int)type, 9, 2)!;
        var swept = manager.PlaceNewZombie((int)type, 9, 4)!;
        level.Host.Step(30);
        // Counts the damage texts under every root of the active scene, wherever they were
        // attached.
        int Numbers() => Scenes.Active.Roots.Sum(n => n.GetComponentsInChildren<DamageText>().Count);
        Assert.Equal(0, Numbers());

        hit.TakeDamage(new Damage { damagePoint = 5000, anti_ground_able = true, damageAttribute = DamageAttribute.real }, null);
        Assert.True(Numbers() > 0);
        // The numbers from the plain hit have to fade first, or they would be counted against the
        // sweep.
        level.Host.StepUntil(() => Numbers() == 0, maxFrames: 600);

        manager.KillAll();
        // Without this the count of zero could also mean that the sweep had missed the zombie.
        Assert.True(swept.isDied);
        Assert.Equal(0, Numbers());
    }

    /// <summary>
    /// Walls shut home in on both rows. The countdown runs in seconds of battle time, so 20 of them
    /// should take about 1200 frames.
    /// </summary>
    [Fact]
    public void Standing_zombies_without_a_way_home_bring_ladder_waves_ever_sooner()
    {
        using var field = new ZombieField(
            "H#..........",
            "##..........");
        field.Map.rows[0].EnemyType = EnemyManager.SpawnLane;
        field.Board.enemyManager = new Node("Enemies").AddComponent(new EnemyManager { board = field.Board });
        field.Manager.ladderCountDown = 20;
        field.Host.Step(60);
        // The waves' own kinds stay out of it: their slots are empty here.
        field.Manager.zombiePrefabList[(int)ZombieType.LadderSaboteurs] = null;
        field.Manager.zombiePrefabList[(int)ZombieType.IMA_SPH_1] = null;
        // The battle plays on its own copy of the level's map.
        field.Board.map!.rows[0].EnemyType = EnemyManager.SpawnLane;
        // A second has passed with no zombie on the board and nothing was taken off; the countdown
        // needs a standing zombie.
        Assert.Equal(20, field.Manager.ladderCountDown);

        var zombie = field.Send(ZombieType.Zombie, 11, 0, (0, 0, 9999));
        var first = field.Host.StepUntil(() => field.Manager.ladderTimes == 1, maxFrames: 1300);
        Assert.InRange(first, 1195, 1205);
        // The first ladder wave pauses the battle through the pause button.
        Assert.True(field.Board.gamePause);
        Assert.True(zombie.isStant);
        Assert.Equal(ZombieManager.ladderCD, field.Manager.ladderCountDown);

        // The pause is undone by hand, both the flag and the time scale, so that the battle's time
        // runs again.
        field.Board.gamePause = false;
        Time.TimeScale = 1;
        var second = field.Host.StepUntil(() => field.Manager.ladderTimes == 2, maxFrames: 1000);
        // About 900 frames, which makes the count set after the first wave fifteen seconds. The
        // next is one second less, so 840 frames, within the limit of 1000 used below.
        Assert.InRange(second, 895, 905);
        Assert.Equal(ZombieManager.ladderCD - 1, field.Manager.ladderCountDown);

        // The tenth brings the gunners along; neither kind's slot holds a template here, so both are logged.
        field.Manager.ladderTimes = ZombieManager.SPHLadderWave;
        // Earlier waves have logged the same line for the missing ladder carrier, so only the
        // increase is compared.
        var missing = field.Host.LogLines.Count(l => l.Text == "不存在此僵尸");
        field.Host.StepUntil(() => field.Manager.ladderTimes == ZombieManager.SPHLadderWave + 1, maxFrames: 1000);
        Assert.Equal(missing + 2, field.Host.LogLines.Count(l => l.Text == "不存在此僵尸"));
        Assert.Equal(ZombieManager.MinimumLadderCountDown + 1, field.Manager.ladderCountDown);
    }

    [Fact]
    public void A_ladder_carrier_on_its_way_holds_back_new_ladder_requests()
    {
        using var field = new ZombieField("H...........");
        // Built by hand and put straight into the list, with just what marks a carrier under way:
        // its kind, the ladder it holds and a path that isn't empty.
        var carrier = new Node("Carrier").AddComponent(new Zombie { ID = (int)ZombieType.LadderSaboteurs, armor2Type = Armor2Type.ladder, isOnBoard = false });
        carrier.path.Add(new EnemyPath(0, 0, 0, field.Config));
        field.Manager.zombieList.Add(carrier);
        field.Manager.TriggerLadder();
        // The request is dropped, not kept for later; it takes a second call to set the trigger.
        Assert.False(field.Manager.ladderTrigger);

        // Once it has set its ladder down, requests come through again.
        carrier.armor2Type = Armor2Type.none;
        field.Manager.TriggerLadder();
        Assert.True(field.Manager.ladderTrigger);
    }

    /// <summary>
    /// Samples the head as one of the body's sprites; a brightness of 1 is the normal look.
    /// </summary>
    [Fact]
    public void A_hit_flash_fades_over_its_time_and_the_pointer_lights_the_whole_soldier()
    {
        using var field = new ZombieField("H...........");
        var zombie = field.Send(ZombieType.Zombie, 11, 0, (0, 0, 9999));
        field.Host.Step();
        var head = zombie.animationSprites.Single(n => n.Name == "Zombie_head").GetComponent<SpriteRenderer>()!;

        zombie.Flashing(Zombie.HitFlashTime, Zombie.HitFlashBrightness, Zombie.BodyFlash);
        // Six frames in, the flash must lie strictly between normal and full, which shows a fade
        // and not a switch. After eighteen frames it has to be over.
        field.Host.Step(6);
        Assert.InRange(head.Brightness, 1.01f, Zombie.HitFlashBrightness - 0.01f);
        field.Host.Step(12);
        Assert.Equal(1, head.Brightness);

        // The mark lasts for one frame only. Whoever points at the zombie has to set it again each
        // frame, or the light goes out, as the second step shows.
        zombie.selected_Bright = true;
        field.Host.Step();
        Assert.Equal(Zombie.SelectedBrightness, head.Brightness);
        field.Host.Step();
        Assert.Equal(1, head.Brightness);
    }

    /// <summary>
    /// Die is called directly and no remains take over here, so the soldier has to see to its own
    /// removal; otherwise it would stay listed for good.
    /// </summary>
    [Fact]
    public void A_burnt_soldier_goes_dark_and_leaves_even_without_remains_to_take_it()
    {
        using var field = new ZombieField("H...........");
        var zombie = field.Send(ZombieType.Zombie, 11, 0, (0, 0, 9999));
        field.UntilWalking(zombie);

        zombie.Die(noResidue: false, ashe: true);
        Assert.True(zombie.ashes && zombie.isDied);
        Assert.False(zombie.animationGroup!.ActiveSelf);
        field.Host.Step(2);
        // Black is judged by the red channel alone, on each of the body's sprites.
        Assert.All(zombie.animationSprites, n => Assert.Equal(0, n.GetComponent<SpriteRenderer>()!.Color.R));
        field.Host.StepUntil(() => zombie.Node.IsDestroyed, maxFrames: 200);
        Assert.Empty(field.Manager.zombieList);
    }
}
