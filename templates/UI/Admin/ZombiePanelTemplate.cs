/*
 * Builds the zombie catalogue panel on the shared list-panel frame, which makes the window, list,
 * ID and name fields and takes the save, load and change-ID callbacks. The method adds flags and a
 * painter choice to the basics group, then two groups side by side, storing each control on
 * System1. Toggles and the dropdown call System1 when changed; the number fields go through the
 * shared input under their keys.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The zombie catalogue panel: the kinds listed on the left; the record's name, flags and
/// painter, its place in the wave plan and its fighting numbers in groups on the right.</summary>
static class ZombiePanelTemplate
{
    const float NumberWidth = 260, HalfWidth = 540;

    public static System1 Build(Node canvas, Administrator console)
    {
        var (panel, window, basics, id, name) = AdminKit.ListPanel<System1>(canvas, console,
            new("system1", "僵尸图鉴", "僵尸", "ZombieID", "ZombieName"),
            p => p.SaveZombieInfos(), (p, kind) => p.LoadZombieInfo(kind), (p, d) => p.ChangeZombieID(d));
        var input = panel.input;
        (panel.zombieID_IF, panel.zombieName_IF) = (id, name);
        panel.isElite_T = AdminKit.Toggle(basics, "isElite_T", "精英", 0, 640, panel.SetElite);
        panel.isBoss_T = AdminKit.Toggle(basics, "isBoss_T", "首领", 0, 860, panel.SetBoss);
        // The added first entry shifts the names by one: option 0 means no painter, and painter n
        // stands at option n + 1. The names are read once, while the panel is built.
        List<string> painters = ["无画师", .. Enumerable.Range(0, GlobalStaticVars.PainterCount).Select(GlobalStaticVars.GetPainterName)];
        panel.painter_DD = AdminKit.Dropdown(basics, "painter_DD", "画师", 1, 280, painters, panel.ChangePainterID, x: 600);

        var waves = AdminKit.Group(window, "出怪", new Vector2(AdminKit.GroupsLeft, AdminKit.UnderBasics), new Vector2(HalfWidth, AdminKit.GroupHeight(4)));
        panel.enemyPoint_IF = AdminKit.Field(waves, input, "EnemyPoint", "敌人点数", 0, NumberWidth);
        panel.enemyWeight_IF = AdminKit.Field(waves, input, "EnemyWeight", "出现权重", 1, NumberWidth);
        panel.minWave_IF = AdminKit.Field(waves, input, "MinWave", "最早波次", 2, NumberWidth);

        // Starts 540 + 20 to the right of the wave group, leaving a gap of 20.
        var stats = AdminKit.Group(window, "属性", new Vector2(AdminKit.GroupsLeft + HalfWidth + 20, AdminKit.UnderBasics), new Vector2(HalfWidth, AdminKit.GroupHeight(4)));
        panel.attackPoint_IF = AdminKit.Field(stats, input, "AttackPoint", "攻击", 0, NumberWidth);
        panel.healthPoint_IF = AdminKit.Field(stats, input, "HealthPoint", "生命", 1, NumberWidth);
        panel.defensePoint_IF = AdminKit.Field(stats, input, "DefensePoint", "防御", 2, NumberWidth);
        panel.elementalResistance_IF = AdminKit.Field(stats, input, "ElementalResistance", "元素抗性", 3, NumberWidth);
        return panel;
    }
}
