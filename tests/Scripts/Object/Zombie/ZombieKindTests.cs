/*
 * Runs a kind of zombie through its whole life on a small board, driven by a table of cases. A
 * case draws the board, sets the scene and sends the zombie, and says by a predicate when the kind
 * has done its own thing. The single test steps the host until that predicate holds, then resumes
 * the battle if a zombie got home. Last it hits the zombie hard, which must either remove it or,
 * for a kind marked as not killable, change nothing.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts;

/// <summary>Each zombie kind with rules of its own, from its real template, on a small board with
/// obstacles: it does its own thing, and a kind that can be killed dies and leaves the board.</summary>
public class ZombieKindTests
{
    /// <summary>What a kind meets on its board, what it does there, and whether a hit can kill it.</summary>
    internal sealed record Case(string Name, string[] Rows, Func<KindField, Zombie> Set, Func<KindField, Zombie, bool> Done,
        bool Killable = true, int MaxFrames = 6000)
    {
        /// <summary>
        /// Gives the case's name alone in place of the record's own listing of its members.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Keyed by name so that the theory needs to pass only a string. Two cases with the same name
    /// would make ToDictionary throw, so a new one needs a name of its own.
    /// </summary>
    static readonly Dictionary<string, Case> Cases = new Case[]
    {
        new("Polevaulter vaults a plant and walks home", ["H.........", ".........."], field =>
        {
            field.Plant(PlantType.Sunflower, 4, 0);
            return field.Send(ZombieType.Polevaulter, 9, 0);
        }, (field, zombie) => field.Board.isFailed && !zombie.poleZombie_pole && zombie.passablePoint == Zombie.OrdinaryReach),
        new("PoleCommander runs, vaults a plant and walks home", ["H.........", ".........."], field =>
        {
            field.Plant(PlantType.Sunflower, 4, 0);
            return field.Send(ZombieType.PoleCommander, 9, 0);
        }, (field, zombie) => field.Board.isFailed && !zombie.poleZombie_pole
            && zombie.buffManager.FindBuff(Zombie.PoleCommanderSpeedBuff) is null),
        new("Snowbeast charges the bait and rams it", ["H.........", "..........", ".........."], field =>
        {
            // Two rows below the start, so the beast has to steer towards it. The case is done
            // when it stands on this cell and the bait is damaged or already gone.
            field.Placed(DeviceType.Bait, 3, 2);
            return field.Send(ZombieType.Snowbeast, 9, 0);
        }, (field, zombie) => (zombie.gridX, zombie.gridY) == (3, 2)
            && (field.Devices.GetDevice(3, 2) is not { } bait || bait.healthPoint < bait.maxHealthPoint), Killable: false),
        new("LadderSaboteurs sets its ladder on a wall and climbs home", ["H.........", ".........."], field =>
        {
            // Both rows are blocked in the same column, which leaves no way round; only a ladder
            // opens the way home. The predicate accepts the ladder on either block.
            field.Placed(DeviceType.Roadblock, 5, 0);
            field.Placed(DeviceType.Roadblock, 5, 1);
            return field.Send(ZombieType.LadderSaboteurs, 9, 0);
        }, (field, zombie) => field.Board.isFailed && zombie.armor2Type == Armor2Type.none
            && (field.Board.GetGrid(5, 0)!.device_ladder.Exists() || field.Board.GetGrid(5, 1)!.device_ladder.Exists())),
        new("Nut walks round a wall to home", ["H....#....", ".........."], field => field.Send(ZombieType.Nut, 9, 0),
            (field, _) => field.Board.isFailed),
        new("IMA_SPH_1 rolls to its post and shells the plants", ["H.........", ".........."], field =>
        {
            field.Plant(PlantType.Sunflower, 2, 1);
            var gunner = field.Send(ZombieType.IMA_SPH_1, 11, 1);
            // The post goes in front of the route, in the last column. The case is done once two
            // shells are spent: of nine, seven are left.
            gunner.prePath.Insert(0, new EnemyPath(field.Map.GetMapX() - 1, 1, 999, field.Config));
            return gunner;
        }, (field, zombie) => zombie.SPH_ammunitionCount <= Zombie.SPHShells - 2),
        new("ArmedFlag walks round a wall to home", ["H.........", "..#......."], field => field.Send(ZombieType.ArmedFlag, 9, 1),
            (field, _) => field.Board.isFailed),
    }.ToDictionary(c => c.Name);

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_kind_does_its_own_thing_and_dies_when_killed(string name)
    {
        var kind = Cases[name];
        using var field = new KindField(kind.Rows);
        var zombie = kind.Set(field);
        field.Host.StepUntil(() => kind.Done(field, zombie), maxFrames: kind.MaxFrames);
        // The predicate is asked again after the wait, so a case that ran out of frames fails
        // under its own name.
        Assert.True(kind.Done(field, zombie), name);
        // A zombie at home pauses the battle; the rest of the test needs it running.
        if (field.Board.isFailed) field.Board.GameContinue();

        // A kind that can't be killed must keep exactly the same health after a huge plain hit and
        // still be listed ten frames later.
        if (!kind.Killable)
        {
            var before = zombie.healthPoint;
            zombie.TakeDamage(new Damage { damagePoint = 1e6f }, null);
            field.Host.Step(10);
            Assert.Equal(before, zombie.healthPoint);
            Assert.Contains(zombie, field.Zombies.zombieList);
            return;
        }
        zombie.TakeDamage(new Damage { damagePoint = 1e6f, damageAttribute = DamageAttribute.real }, null);
        // Removal is awaited, not expected at once, because a dying zombie stays on the board for
        // a while.
        field.Host.StepUntil(() => field.Removed(zombie), maxFrames: 600);
        Assert.True(field.Removed(zombie), "removed after its death");
    }
}
