/*
 * Covers manually aimed skills from the crosshair's look to the shot. Pointer gives a battle the
 * mouse manager and top layer that aiming needs, and Aimed builds a skill that is charged but
 * waits for a target. Using such a skill puts a crosshair in the pointer's hand, and only the
 * click on the board starts it. Pointer must therefore be called before the skill is used.
 */
using System.Numerics;
using Kelmo.Platform;
using Kelmo.Tests.Scripts.Object.Plant;
using Kelmo.Tests.Scripts.Skills;
using static Kelmo.Tests.Scripts.Skills.SkillBoard;

namespace Kelmo.Tests.Content;

public class SkillCrosshairTests
{
    // The pointer and the board's top layer the crosshair goes up on.
    static MouseManager Pointer(Battle battle)
    {
        // Board and pointer refer to each other, so both links are set here; onBoard is set by
        // hand.
        var pointer = new Node("MouseManager").AddComponent(new MouseManager { board = battle.Board, onBoard = true });
        battle.Board.mouseManager = pointer;
        battle.Board.topUI = new Node("TopUI");
        battle.Board.topUI.SetParent(battle.Board.Node);
        return pointer;
    }

    static Kelmo.Skill Aimed(SkillType type)
    {
        var skill = Skill(1, type, values: [3, 2]);
        // These two settings together bring up the crosshair: the skill has a charge to spend, but
        // must not pick its own target.
        skill.needManualSeek = true;
        skill.chargedLayer = 1;
        return skill;
    }

    [Theory]
    [InlineData(PlantType.Peasniper, 2)]
    [InlineData(PlantType.Potatomortar, 3)]
    [InlineData(PlantType.StarfruitSwordImmortal, 3)]
    public void Every_aimed_skill_has_a_moving_crosshair_of_paper_parts(PlantType kind, int parts)
    {
        using var battle = new Battle();
        var crosshair = Templates.Instantiate(ResourceManager.GetSkillCrosshairsPath((int)kind, 1));
        var sprites = crosshair.GetComponentsInChildren<SpriteRenderer>();
        Assert.Equal(parts, sprites.Count);
        Assert.All(sprites, s => Assert.NotNull(s.Sprite));
        var animator = crosshair.GetComponentInChildren<Animator>()!;
        Assert.True(animator.RealTime, "it keeps moving while the battle slows for the aim");
        // ToList takes the values now. A lazy query would read the nodes only at the comparison,
        // after the steps, and find no difference.
        var before = sprites.Select(s => (s.Node.LocalRotation, s.Node.LocalScale, s.Node.LocalPosition)).ToList();
        battle.Step(20);
        // One changed rotation, scale or position in any part is enough to pass.
        Assert.NotEqual(before, sprites.Select(s => (s.Node.LocalRotation, s.Node.LocalScale, s.Node.LocalPosition)));
    }

    [Fact]
    public void The_sniper_aims_its_skill_with_the_crosshair_and_fires_it_on_the_zombie_clicked()
    {
        using var battle = new Battle();
        var pointer = Pointer(battle);
        var sniper = battle.PlantWithSkill(PlantType.Peasniper, Aimed(SkillType.SuperHit));
        var far = battle.Zombie(row: 1, x: 900, health: 5000);
        far.fH = 150;
        // A second zombie in the same row, so that hitting the far one shows that the click chose
        // the target.
        battle.Zombie(row: 1, x: 400, health: 5000);
        var page = new Node("page").AddComponent(new Plant_DetaiPage { plant = sniper });

        page.Trigger_PlantSkill();
        Assert.Equal(ItemType.PlantSkillCrosshairs, pointer.handItemType);
        Assert.True(pointer.plantSkillCrosshairs.Exists());
        // Aiming alone must not start the skill; it starts with the click further down.
        Assert.False(sniper.skillOngoing);
        battle.Step(3);

        var at = new Vector3(far.fX, far.fY + 40, 0);
        battle.Host.MoveToWorld(at);
        battle.Step();
        // Precision 0 compares after rounding to whole units.
        Assert.Equal(at.X, pointer.plantSkillCrosshairs!.Position.X, 0);
        // Click takes screen coordinates, while MoveToWorld above takes world ones, hence the
        // conversion.
        battle.Host.Click(Camera.Main.WorldToScreen(at));
        Assert.Equal(ItemType.None, pointer.handItemType);
        Assert.False(pointer.plantSkillCrosshairs.Exists());
        Assert.True(sniper.skillOngoing);
        Assert.Same(far, sniper.targetZombie);
    }

    [Fact]
    public void The_sword_immortal_sets_its_formation_down_where_the_crosshair_is_clicked()
    {
        using var battle = new Battle();
        using var effects = battle.Effects();
        Pointer(battle);
        var sword = battle.PlantWithSkill(PlantType.StarfruitSwordImmortal, Aimed(SkillType.Routine));
        // Here the plant itself asks to use the skill, without the detail page, and still has to
        // wait for the click.
        sword.TryUseSkills();
        battle.Step(3);
        var at = battle.Board.boardConfig!.GetGridCenterPosition(4, 1);
        battle.Host.Click(Camera.Main.WorldToScreen(at));
        Assert.True(sword.skillOngoing);
        // Single fails on none as well as on two, so one click must set down exactly one
        // formation.
        var formation = Assert.Single(battle.Live(ParticleState.SSISkill1));
        Assert.Equal(at.X, formation.Position.X, 0);
    }
}
