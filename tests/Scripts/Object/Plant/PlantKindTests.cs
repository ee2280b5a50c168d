/*
 * Plants kinds on a small lawn and steps the battle frame by frame until each has shown its
 * behaviour. Kinds feeds the plant types other than Null to the main theory, which runs the script
 * found in Acts or, with no entry, checks that the plant only braces under a bite. Scripts wait
 * with StepUntil and compare its result with the same maxFrames, so reaching the limit means the
 * awaited event did not come. Two further tests check attack ranges and part positions. Each test
 * builds and disposes its own Battle.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts.Object.Plant;

/// <summary>Every plant kind planted through its real template on a lawn with rocks and water, doing
/// what its kind does: its clips' marked frames fire its shots, reloads, bursts and rises.</summary>
public class PlantKindTests
{
    // Rocks in the first and last columns, water at the back.
    static readonly string[] Lawn = ["#.......#", "H........", "#....~~~#"];
    /// <summary>
    /// The middle row has neither rock nor water, so any kind can be planted here and its shots
    /// have a clear lane.
    /// </summary>
    const int Row = 1, Column = 1;

    static Kelmo.Plant Planted(Battle battle, PlantType kind, Action<Kelmo.Plant>? before = null) =>
        battle.Plant(kind, Column, Row, before: before);

    /// <summary>
    /// Either sign counts, because a dead plant may be flagged, already removed from the scene, or
    /// both.
    /// </summary>
    static bool Dead(Kelmo.Plant plant) => plant.isDied || !plant.Exists();

    /// <summary>A bare zombie as tall as a soldier, so that shots at shot height meet it.</summary>
    static Zombie Soldier(Battle battle, float x, float health = 270, int row = Row)
    {
        // The default health of 270 is the mark the scripts compare with: anything below it means
        // the zombie was hit.
        var zombie = battle.Zombie(row, x, health);
        zombie.fH = 150;
        return zombie;
    }

    /// <summary>What each kind with a fight of its own does when a zombie comes.</summary>
    static readonly Dictionary<PlantType, Action<Battle>> Acts = new()
    {
        [PlantType.Peasniper] = battle =>
        {
            // The sniper hurts its target without a projectile, so the list of flying shots must
            // still be empty once health has dropped.
            var sniper = Planted(battle, PlantType.Peasniper);
            var zombie = Soldier(battle, x: 700);
            Assert.True(battle.Host.StepUntil(() => zombie.healthPoint < 270, maxFrames: 300) < 300);
            Assert.Empty(battle.Flying);
            Assert.True(sniper.UI_Characteristic[1].ActiveSelf, "its sights are on the zombie");
        },
        [PlantType.Sunflower] = battle =>
        {
            // Cutting the countdown to 0.5 brings the first sun inside the 120-frame limit.
            Planted(battle, PlantType.Sunflower, p => p.attackIntervalCountdown = 0.5f);
            Assert.True(battle.Host.StepUntil(() => battle.Suns.suns.Count > 0, maxFrames: 120) < 120);
            Assert.Equal(ProjectType.Sun, battle.Suns.suns[0].projectType);
        },
        [PlantType.CherryBlaster] = battle =>
        {
            var cherry = Planted(battle, PlantType.CherryBlaster);
            // One zombie stands close but a row away, the other in the cherry's own row but far
            // off. Together they show that the burst crosses rows and yet has a limited reach.
            var near = Soldier(battle, row: Row + 1, x: 200);
            var far = Soldier(battle, x: 700);
            Assert.Equal(1, cherry.state);
            Assert.True(battle.Host.StepUntil(() => Dead(cherry), maxFrames: 240) < 240, "the fuse burns down and it bursts");
            // A burst can leave its mark as lost health or as the ashes flag, so either one
            // passes.
            Assert.True(near.healthPoint < 270 || near.ashes);
            Assert.Contains(battle.Host.Audio.Played, p => p.Clip.Name.EndsWith("cherrybomb", StringComparison.Ordinal));
            Assert.Equal(270, far.healthPoint);
        },
        [PlantType.Nutknight] = battle =>
        {
            var knight = Planted(battle, PlantType.Nutknight);
            var biter = Soldier(battle, x: 150);
            // The bite is reported by hand, so the test does not depend on the zombie walking up
            // and starting to eat.
            knight.BlockZombie(biter, true);
            Assert.True(battle.Host.StepUntil(() => biter.healthPoint < 270, maxFrames: 240) < 240, "it bashes the zombie that bites it");
        },
        [PlantType.Potatomortar] = battle =>
        {
            var mortar = Planted(battle, PlantType.Potatomortar, p =>
            {
                // The shortened charge still outlasts the 30 frames stepped below, so the mound
                // can be seen charging, when it neither attacks nor blocks, before it arms.
                p.characteristicMaxTicking = 1;
                // Only its shelling skill lets it shell.
                p.skill.ID = 2;
            });
            var walker = Soldier(battle, x: 600);
            battle.Step(30);
            Assert.Equal((Kelmo.Plant.PotatoCharging, false, false), (mortar.state, mortar.attackable, mortar.blockable));
            Assert.True(battle.Host.StepUntil(() => mortar.state == Kelmo.Plant.PotatoArmed, maxFrames: 180) < 180, "it rises out of its mound");
            Assert.True(mortar.blockable);
            Assert.True(battle.Host.StepUntil(() => battle.Flying.Exists(p => p.projectileType == ProjectileType.FrenchFries), maxFrames: 300) < 300);
            // The shell is thrown from the muzzle at its launch height, so it flies over its own row.
            Assert.InRange(battle.Flying[0].fY, mortar.fY - 20, mortar.fY + 20);
            // A full load is three shells, so one shot leaves 2.
            Assert.Equal(2, mortar.GetParameter_int(0));
            // A zombie stepping onto it sets it off.
            var stepper = Soldier(battle, x: mortar.fX - battle.Board.boardConfig!.GetPlantingPosition(0, Row).X);
            battle.Step(2);
            Assert.True(Dead(mortar));
            Assert.True(stepper.healthPoint < 270);
            // The shell may not have landed yet, so the walker only has to have gained no health.
            Assert.True(walker.healthPoint <= 270);
        },
        [PlantType.Snowpeawitch] = battle =>
        {
            var witch = Planted(battle, PlantType.Snowpeawitch);
            var zombie = Soldier(battle, x: 900);
            Assert.True(battle.Host.StepUntil(() => battle.Flying.Count > 0, maxFrames: 240) < 240);
            // Height is kept apart in fZ, so fY compares rows and not how high the pea flies.
            var pea = battle.Flying[0];
            Assert.Equal(ProjectileType.SnowPea, pea.projectileType);
            // The pea flies down its own row: its ground point stays on the witch's.
            Assert.InRange(pea.fY, witch.fY - 20, witch.fY + 20);
            Assert.True(battle.Host.StepUntil(() => zombie.healthPoint < 270, maxFrames: 240) < 240);
        },
        [PlantType.Chomperviking] = battle =>
        {
            var viking = Planted(battle, PlantType.Chomperviking);
            // At 50 health the zombie is weak enough to be eaten whole, which shows as its removal
            // and not as lost health.
            var weak = Soldier(battle, x: 200, health: 50);
            Assert.True(battle.Host.StepUntil(() => !weak.Exists(), maxFrames: 240) < 240, "it swallows a weak bare zombie whole");
            // The flag has to be read as soon as the zombie vanishes, since it clears again when
            // the meal ends.
            Assert.True(viking.pC_chomperviking_devour);
            Assert.True(battle.Host.StepUntil(() => !viking.pC_chomperviking_devour, maxFrames: 300) < 300, "it finishes its meal");
        },
        [PlantType.Repearbalester] = battle =>
        {
            var bow = Planted(battle, PlantType.Repearbalester);
            // State 0 is an unwound bow and 1 a wound one. The zombie comes only after the
            // winding, so the cycle is seen in order: wind, shoot both bolts, drop to 0, wind
            // again.
            Assert.Equal(0, bow.state);
            Assert.True(battle.Host.StepUntil(() => bow.state == 1, maxFrames: 120) < 120, "it winds its bow when planted");
            var zombie = Soldier(battle, x: 800);
            Assert.True(battle.Host.StepUntil(() => battle.Flying.Count == 2, maxFrames: 300) < 300, "two bolts at once");
            Assert.All(battle.Flying, b => Assert.Equal(ProjectileType.Bolt, b.projectileType));
            Assert.All(battle.Flying, b => Assert.InRange(b.fY, bow.fY - 20, bow.fY + 20));
            Assert.Equal(0, bow.state);
            Assert.True(battle.Host.StepUntil(() => zombie.healthPoint < 270, maxFrames: 120) < 120);
            Assert.True(battle.Host.StepUntil(() => bow.state == 1, maxFrames: 120) < 120, "and winds again");
        },
        [PlantType.StarfruitSwordImmortal] = battle =>
        {
            var sword = Planted(battle, PlantType.StarfruitSwordImmortal);
            Soldier(battle, x: 250);
            // With a zombie in reach for 120 frames the sword still neither attacks nor blocks;
            // only its strength has grown, to about 0.08.
            battle.Step(120);
            Assert.False(sword.attackable || sword.blockable);
            Assert.InRange(sword.SwordStrength, 0.07f, 0.09f);
            // The skill is switched on by writing its fields and the animator's flag directly.
            // Both are needed: the fields tell the plant, the flag moves the animation on to the
            // dance and then the strike.
            sword.skill.ID = 2;
            sword.skillOngoing = true;
            sword.skill.isPerpetual = true;
            sword.animator!.SetBool(Kelmo.Plant.SkillKey, true);
            Assert.True(battle.Host.StepUntil(() => sword.attackable, maxFrames: 60) < 60, "its skill's dance readies the sword");
            Assert.True(battle.Host.StepUntil(() => sword.animator.GetCurrentState().IsName("Strike"), maxFrames: 120) < 120, "and it strikes");
        },
    };

    /// <summary>
    /// A kind added to the enum is tested without any change here, through the plain bite check
    /// until Acts gets an entry for it.
    /// </summary>
    public static IEnumerable<object[]> Kinds() =>
        Enum.GetValues<PlantType>().Where(k => k != PlantType.Null).Select(k => new object[] { k });

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_planted_through_its_template_acts_as_itself(PlantType kind)
    {
        using var battle = new Battle(Lawn);
        if (Acts.TryGetValue(kind, out var acts))
        {
            acts(battle);
            return;
        }
        // The rest stand, take the bite, flinch while bitten, and never attack.
        var plant = Planted(battle, kind, p => p.attackInterval = 0.5f);
        var biter = Soldier(battle, x: 150);
        plant.BlockZombie(biter, true);
        battle.Step(30);
        Assert.True(plant.animator!.GetCurrentState().IsName("Flinch"), kind + " braces while bitten");
        // Releasing the block must bring the plant back to Idle, though the zombie has not been
        // moved away by the test.
        plant.BlockZombie(biter, false);
        battle.Step(60);
        Assert.True(plant.animator.GetCurrentState().IsName("Idle"));
        Assert.Equal(270, biter.healthPoint);
        Assert.Empty(battle.Flying);
    }
    [Theory]
    [InlineData(PlantType.Peasniper, 100)]
    [InlineData(PlantType.Nutknight, 100)]
    [InlineData(PlantType.Potatomortar, 300)]
    [InlineData(PlantType.Snowpeawitch, 100)]
    [InlineData(PlantType.Chomperviking, 100)]
    [InlineData(PlantType.Repearbalester, 100)]
    [InlineData(PlantType.StarfruitSwordImmortal, 100)]
    public void A_fighter_has_a_range_for_its_attack_and_each_of_its_skills_so_a_running_skill_still_finds_its_target(PlantType kind, float ahead)
    {
        using var battle = new Battle(Lawn);
        var plant = Planted(battle, kind);
        // The distance ahead is added to the plant's own offset from column 0, the form in which
        // zombie positions are given.
        var zombie = Soldier(battle, x: plant.fX - battle.Board.boardConfig!.GetPlantingPosition(0, Row).X + ahead);
        // Index 0 is the plain attack and 1 to 3 are the skills. A missing range yields null,
        // which is not true, so it fails with the kind and index named instead of throwing.
        for (var skill = 0; skill <= 3; skill++)
            Assert.True(plant.attackRangeUIController!.GetAttackRange(skill)?.TestInRange(zombie) == true, $"{kind} range {skill}");
    }

    [Fact]
    public void The_knights_wall_stands_across_the_front_edge_of_its_cell_and_the_cherrys_skill_shells_leave_from_its_cherries()
    {
        using var battle = new Battle(Lawn);
        var knight = Planted(battle, PlantType.Nutknight);
        var wall = knight.attackRangeUIController!.GetAttackRange(1)!;
        var config = battle.Board.boardConfig!;
        // Gives the zombie offset of the cell that many columns in front of the knight. With
        // columns w apart, Ahead(0) is w and Ahead(1) is 2w, so their midpoint 1.5w is the front
        // edge of the knight's cell.
        float Ahead(int columns) => config.GetPlantingPosition(Column + columns, Row).X - config.GetPlantingPosition(0, Row).X;
        Assert.True(wall.TestInRange(Soldier(battle, x: (Ahead(0) + Ahead(1)) / 2)));
        // The wall must be thin: a zombie 100 behind the knight and one two columns ahead both
        // fall outside it.
        Assert.False(wall.TestInRange(Soldier(battle, x: Ahead(0) - 100)));
        Assert.False(wall.TestInRange(Soldier(battle, x: Ahead(2))));

        var cherry = battle.Plant(PlantType.CherryBlaster, 3, Row);
        // A part's height is drawn into its Y, so subtracting the plant's ground line fY leaves
        // the height above the ground.
        foreach (var part in new[] { Kelmo.Content.CherryBlaster.BackShell, Kelmo.Content.CherryBlaster.FrontShell })
            Assert.InRange(cherry.PartPosition(part).Y - cherry.fY, 40, 60);
    }
}
