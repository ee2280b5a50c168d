/*
 * Places seven zombie kinds on a running first level, saves a picture and checks each head's
 * height above the zombie's own ground point, so the row does not matter.
 */
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content;

public class ZombiePictureTests
{
    [Fact]
    public void The_kinds_with_rules_of_their_own_stand_on_the_lawn_with_their_heads_at_head_height()
    {
        using var host = new TestHost();
        FirstLevel.Start(host);
        host.Step(2);
        var board = BoardManager.Instance!.board!;
        host.Step(60 * 7);
        ZombieType[] kinds = [ZombieType.Polevaulter, ZombieType.PoleCommander, ZombieType.Snowbeast, ZombieType.LadderSaboteurs,
            ZombieType.Nut, ZombieType.IMA_SPH_1, ZombieType.ArmedFlag];
        var zombies = new List<Zombie>();
        // Columns run 3, 5, 7, 9, 3, 5, 7 and rows 0 to 4, 0, 1, so no two share a cell.
        for (var i = 0; i < kinds.Length; i++)
            zombies.Add(board.zombieManager!.PlaceNewZombie((int)kinds[i], 3 + i % 4 * 2, i % 5)!);
        host.Step(30);
        host.RenderPng(Path.Combine(AppContext.BaseDirectory, "pictures", "zombie-kinds.png"));

        foreach (var zombie in zombies)
        {
            var rise = zombie.anim_Head!.Position.Y - zombie.fY;
            Assert.True(rise is > 40 and < 260, $"{(ZombieType)zombie.ID} head {rise} above its ground point");
        }
        // These statics outlive the host and would otherwise carry this board into later tests.
        BoardManager.Instance = null;
        GlobalStaticVars.BoardProbe = null;
        ParticlesManager.instance = null;
    }
}
