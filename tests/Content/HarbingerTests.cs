/*
 * Fights the boss on a bare three-row lawn without the level's scene or waves. The constructor
 * loads sprites and sounds, registers a simple portal prefab, and places the boss with a waiting
 * time long enough to keep him at his post. Tests then either let frames run until his skills
 * start and end, or call a skill's steps directly to check its targets and buffs. Each works on
 * its own Battle, which Dispose releases.
 */
using Kelmo.Content;
using Kelmo.Platform;
using Kelmo.Tests.Scripts;
using Kelmo.Tests.Scripts.Object.Plant;

namespace Kelmo.Tests.Content;

/// <summary>The boss on a small lawn, made from his real template, fought through his skills and his
/// last stand to his death.</summary>
public sealed class HarbingerTests : IDisposable
{
    const string PortalPath = "prefabs/Device/Portal";
    /// <summary>
    /// Must agree with the three strings of eight characters that the constructor hands to Battle.
    /// </summary>
    const int Columns = 8, Rows = 3;
    const float PortalHealth = 600;
    readonly Battle battle;
    readonly Zombie boss;

    public HarbingerTests()
    {
        battle = new Battle("H.......", "H.......", "H.......");
        ResourceManager.LoadSprites();
        ResourceManager.LoadAudioClips();
        // A plain portal for the boss to open: what it does on its own is the portal's business.
        Templates.Register(PortalPath, () => new Node("Portal").AddComponent(new Device
        {
            ID = (int)DeviceType.Portal,
            healthPoint = PortalHealth,
            maxHealthPoint = PortalHealth,
        }).Node);
        // The list is indexed by device type, so nulls fill the places before the portal: were its
        // number 3, three nulls would put the prefab at index 3.
        battle.Devices.devicePrefabList = [.. Enumerable.Repeat<Prefab<Device>?>(null, (int)DeviceType.Portal),
            Prefab<Device>.Load(PortalPath)];
        battle.Devices.board = battle.Board;
        battle.Step();
        boss = battle.Zombies.PlaceNewZombie((int)ZombieType.ImperialVanguardHarbinger, Columns - 2, 1)!;
        // He holds his post.
        boss.waitingTime = 9999;
        battle.Step();
    }

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// Counts 60 frames to a second and rounds up, so 0.51 seconds, or 30.6 frames, runs 31.
    /// </summary>
    void Seconds(float seconds) => battle.Step((int)MathF.Ceiling(seconds * 60));

    static Damage Hit(float points) => new() { damagePoint = points, damageAttribute = DamageAttribute.real };

    /// <summary>
    /// Searched afresh at each use and without destroyed portals, so a caller that needs a fixed
    /// set has to keep its own copy.
    /// </summary>
    List<Device> Portals => battle.Devices.deviceList.FindAll(d => d.ID == (int)DeviceType.Portal && !d.Node.IsDestroyed);

    [Fact]
    public void He_is_fought_through_his_last_stand_to_his_death_and_his_theme_gives_the_music_back()
    {
        // Single also proves that exactly one looping sound with that ending was played.
        var theme = battle.Host.Audio.Played.Single(s => s.Clip.Name.EndsWith("Harbinger", StringComparison.Ordinal) && s.Loop);
        var boardMusic = new Node("Music").AddComponent(new AudioSource { Volume = GlobalStaticVars.BGMVolume() });
        // The boss can only turn down music that the board knows of, so the source is added to its
        // list.
        battle.Board.audioSource.Add(boardMusic);
        Seconds(1);
        Assert.True(boss.audioSource_BGM!.Volume > 0, "his march swells in");
        Assert.True(boardMusic.Volume < GlobalStaticVars.BGMVolume(), "over the board's music");

        boss.TakeDamage(Hit(HarbingerTemplate.Health * 0.6f), null);
        battle.Step();
        // Real damage comes off in full: a blow of 0.6 of his health leaves 0.4, still above the
        // last stand.
        Assert.Equal(HarbingerTemplate.Health * 0.4f, boss.healthPoint, 1);
        Assert.Equal(2, boss.brokenLevel);
        Assert.False(boss.invincible);

        // A blow that would kill him from here stops at a quarter, once; he kneels and fills the last column.
        boss.TakeDamage(Hit(HarbingerTemplate.Health), null);
        Assert.Equal(HarbingerTemplate.Health * Zombie.LastStandHealth, boss.healthPoint, 1);
        Assert.Equal(3, boss.brokenLevel);
        Assert.True(boss.invincible && !boss.CanAttacked() && !boss.IsDisabled());
        battle.Host.StepUntil(() => Portals.Count == Rows, maxFrames: 60 * 4);
        // One portal for each row, standing in column 7, the last of eight, and tied to the boss.
        Assert.All(Portals, p => Assert.Equal((Columns - 1, boss), (p.gridX, p.targetZombie)));
        boss.TakeDamage(Hit(HarbingerTemplate.Health), null);
        Assert.Equal(HarbingerTemplate.Health * Zombie.LastStandHealth, boss.healthPoint, 1);
        battle.Host.StepUntil(() => !boss.IVH_skillOngoning, maxFrames: 60 * 4);

        // Only the wounds of his portals reach him now.
        var portals = Portals;
        // Each pass strikes every portal for 1000, so three of them can cost him 3000. The limit
        // of 200 passes makes a boss who will not die fail the next assertion instead of looping
        // forever. The portals' own health is checked afterwards: the wounds pass to him and leave
        // them whole.
        for (var i = 0; !boss.isDied && i < 200; i++)
        {
            foreach (var portal in portals) portal.TakeDamage(Hit(1000), null);
            battle.Step();
        }
        Assert.True(boss.isDied);
        Assert.Equal(boss.animationSprites.Find(n => n.Name == Zombie.HarbingerHead)!.Position, boss.GetHaedPosition());
        Assert.All(portals, p => Assert.Equal(PortalHealth, p.healthPoint));
        // The source and its volume are kept from the moment of death, since the fade is measured
        // after his node is destroyed.
        var music = boss.audioSource_BGM;
        var loudest = music.Volume;
        battle.Host.StepUntil(() => boss.Node.IsDestroyed, maxFrames: 60 * 4);
        Assert.DoesNotContain(boss, battle.Zombies.zombieList);
        Assert.True(music.Volume < loudest, "his march fades after him");
        Assert.Equal(GlobalStaticVars.BGMVolume(), boardMusic.Volume, 0.01f);
        Assert.True(theme.Loop);
    }

    [Fact]
    public void His_first_skill_strengthens_his_side_and_opens_three_portals_in_the_middle_of_the_lawn()
    {
        var soldier = battle.Zombies.PlaceNewZombie((int)ZombieType.Cone, 3, 0)!;
        soldier.waitingTime = 9999;
        battle.Step();
        Assert.Empty(Portals);
        battle.Host.StepUntil(() => boss.IVH_skillOngoning, maxFrames: 60 * 8);
        // The cooldown is refilled when the skill starts, not when it ends.
        Assert.Equal(HarbingerTemplate.Skill1Reload, boss.IVH_skill1CD, 0.1f);
        battle.Host.StepUntil(() => !boss.IVH_skillOngoning, maxFrames: 60 * 5);
        foreach (var zombie in (Zombie[])[boss, soldier])
        {
            // A new buff may still be waiting in buffs_toAdd, so both lists are searched; Single
            // rules out a doubled one.
            var rally = Assert.Single(zombie.buffManager.buffs_toAdd.Concat(zombie.buffManager.buffs), b => b.name == Zombie.IVHBuff1);
            Assert.Equal(BuffType.Routine, rally.buffType);
            // The buff has been running down since it was given, so up to three seconds may be
            // gone.
            Assert.InRange(rally.duration, Zombie.IVHBuff1Time - 3, Zombie.IVHBuff1Time);
        }
        Assert.Equal(Zombie.SkillPortals, Portals.Count);
        Assert.All(Portals, p => Assert.InRange(p.gridX, Zombie.PortalFirstColumn, Columns - Zombie.PortalColumnsShort));
        Assert.All(Portals, p => Assert.Same(boss, p.targetZombie));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 10)]
    [InlineData(2, 5)]
    public void From_half_health_his_first_skill_comes_twice_as_often(int stage, float seconds)
    {
        boss.IVH_skill1CD = 10;
        boss.IVH_skill2CD = 0;
        // The extra hundredth puts health just under each threshold: stages 0, 1 and 2 give 0.99,
        // 0.74 and 0.49. The start is then bracketed in time: at stage 2 the skill must be idle
        // after 4.8 seconds and under way after 5.1, so ten seconds of cooldown pass in five.
        boss.healthPoint = boss.maxHealthPoint * (1 - stage * 0.25f - 0.01f);
        Seconds(seconds - 0.2f);
        Assert.False(boss.IVH_skillOngoning);
        Seconds(0.3f);
        Assert.True(boss.IVH_skillOngoning);
    }

    [Theory]
    // The right-most plant, unless a device stands further right; ties go to the plant.
    [InlineData(4, 6, 1, 6)]
    [InlineData(4, 4, 1, 4)]
    [InlineData(5, 2, 0, 5)]
    public void The_punch_falls_on_the_right_most_defender_and_strikes_three_cells_of_either_side(
        int plantColumn, int deviceColumn, int deviceRow, int aimed)
    {
        var plant = battle.Plant(PlantType.Peasniper, plantColumn, 0);
        // Column 1 is out of reach in every case: the punch covers aimed - 2 to aimed, and the
        // lowest aim, 4, reaches only down to column 2.
        var far = battle.Plant(PlantType.Peasniper, 1, 0);
        var roadblock = Boards.DeviceOf(DeviceType.Roadblock, OccupyState.Normal);
        roadblock.board = battle.Board;
        (roadblock.healthPoint, roadblock.maxHealthPoint, roadblock.camp) = (5000, 5000, Camp.plant);
        Assert.True(roadblock.TryPlacing(deviceColumn, deviceRow));
        // Stands one cell left of the aim, in the row of the expected target. As it must be hurt,
        // it also pins the row: on a tie in column 4 it waits in row 0, the plant's.
        var bystander = battle.Zombies.PlaceNewZombie((int)ZombieType.Zombie, aimed - 1, aimed == plantColumn ? 0 : deviceRow)!;
        battle.Step();
        var healthBefore = (plant.healthPoint, far.healthPoint, roadblock.healthPoint, bystander.healthPoint);

        // The first step only picks the target cell; the blow falls in step3, called directly so
        // that no animation has to play.
        boss.ZC_IVH_Skill1_Boxing();
        Assert.Equal(aimed, boss.targetGridX);
        boss.ZC_IVH_Skill1_Boxing_step3();

        Assert.True(bystander.healthPoint < healthBefore.Item4, "the punch spares no side");
        Assert.Equal(healthBefore.Item2, far.healthPoint);
        // A defender is struck only if both row and column fit. With the aim at column 6 in row 1,
        // a plant in column 4 of row 0 is within the columns but stays unhurt.
        var plantStruck = boss.targetGridY == 0 && plantColumn >= aimed - 2 && plantColumn <= aimed;
        Assert.Equal(plantStruck, plant.healthPoint < healthBefore.Item1);
        var deviceStruck = boss.targetGridY == deviceRow && deviceColumn >= aimed - 2 && deviceColumn <= aimed;
        Assert.Equal(deviceStruck, roadblock.healthPoint < healthBefore.Item3);
    }

    [Fact]
    public void His_defence_order_reaches_each_soldier_once_and_trebles_his_own_guard()
    {
        var elite = battle.Zombies.PlaceNewZombie((int)ZombieType.Heavylnfantry, 3, 0)!;
        var soldier = battle.Zombies.PlaceNewZombie((int)ZombieType.Zombie, 3, 2)!;
        battle.Step();
        boss.ZC_IVH_Skill2_Enhance();
        // The second order must change nothing: the Single checks below fail if any buff has been
        // stacked.
        boss.ZC_IVH_Skill2_Enhance();
        static List<Buff> Carried(Zombie z) => [.. z.buffManager.buffs, .. z.buffManager.buffs_toAdd];
        float Order(Zombie z) => ((StatsIncreased)Assert.Single(Carried(z), b => b.name == Zombie.IVHBuff2)).value;
        Assert.Equal(Zombie.IVHBuff2EliteDefence, Order(elite));
        Assert.Equal(Zombie.IVHBuff2Defence, Order(soldier));
        Assert.Equal(Zombie.IVHBuff2EliteDefence, Order(boss));
        var guard = (StatsIncreased)Assert.Single(Carried(boss), b => b.name == Zombie.IVHDefUp);
        Assert.Equal((Zombie.IVHDefenceUp, true), (guard.value, guard.multi));
        // The extra guard is the boss's alone; even an elite, who shares his defence value from
        // the order, goes without it.
        Assert.DoesNotContain(Carried(elite), b => b.name == Zombie.IVHDefUp);
    }
}
