/*
 * Builds the administrator console as one node tree wired to a single Administrator component.
 * Register hands Build to Templates under the console's path; Build makes the root and its canvas,
 * then the menu, the four editor panels and the board editor. The order matters, because the board
 * editor copies console.system2 and is linked back to the level panel afterwards. Buttons change
 * screens through console.Start_Mode, and the menu, the panels and the board editor are left
 * inactive.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The administrator console: its menu (the editors, the level tool) and its panels, on a
/// canvas of its own over every screen, all hidden until the console opens.</summary>
public static class AdministratorTemplate
{
    /// <summary>Sorts the console over the menus and the battle, under the dropdown lists it opens.</summary>
    public const int CanvasOrder = Ui.PopupOrder - 1000;

    static readonly Vector2 MenuSize = new(960, 820);
    /// <summary>
    /// Two fit side by side in the 840-wide editors group: 40 + 360 + 40 + 360 = 800.
    /// </summary>
    static readonly Vector2 MenuButton = new(360, 76);
    static readonly Vector2 StepButton = new(110, 64);

    public static void Register() => Templates.Register(GameStart.AdministratorPath, Build);

    static Node Build()
    {
        var root = new Node("Administrator");
        var console = root.AddComponent<Administrator>();
        var canvas = Ui.Canvas("Canvas", CanvasOrder, layer: SortingLayers.Names[^1]);
        canvas.Node.SetParent(root);
        console.mainSystem = Menu(canvas.Node, console);

        var plants = PlantPanelTemplate.Build(canvas.Node, console);
        var zombies = ZombiePanelTemplate.Build(canvas.Node, console);
        var levels = LevelPanelTemplate.Build(canvas.Node, console);
        var materials = SuppliesPanelTemplate.Build(canvas.Node, console);
        console.system0 = plants;
        console.system1 = zombies;
        console.system2 = levels;
        console.system3 = materials;
        console.systems = [plants.Node, zombies.Node, levels.Node, materials.Node];
        foreach (var panel in console.systems) panel.SetActive(false);
        // Built only after console.system2 is set, since the template reads it. It hangs from the
        // root, not from the console's canvas, because it brings its own canvases and a world
        // sprite.
        console.boardEdior = BoardEditorTemplate.Build(root, console);
        levels.boardEdior = console.boardEdior;
        return root;
    }

    /// <summary>The holder a panel's window lies in (with its blocker): the object a mode shows and hides.</summary>
    internal static Node Holder(Node panel) => panel.Parent!;

    /// <summary>
    /// Returns the window's holder rather than the panel, so hiding the menu also hides its
    /// blocker.
    /// </summary>
    static Node Menu(Node canvas, Administrator console)
    {
        var panel = AdminKit.Window(canvas, "mainSystem", "管理员控制台", MenuSize);
        var editors = AdminKit.Group(panel, "编辑器", new Vector2(60, 120), new Vector2(MenuSize.X - 120, 270));
        (string Label, int Mode)[] modes = [("植物与技能", Administrator.PlantsMode), ("僵尸图鉴", Administrator.ZombiesMode),
            ("关卡配置", Administrator.LevelsMode), ("材料图鉴", Administrator.MaterialsMode)];
        for (var i = 0; i < modes.Length; i++)
        {
            // A copy for the lambda: it would otherwise capture i, which stands at modes.Length
            // once the loop ends, and a click would index past the array.
            var mode = modes[i].Mode;
            var button = WindowTemplates.SoundedButton(editors, "Button_Mode" + mode, modes[i].Label, () => console.Start_Mode(mode));
            // Two columns, filled row by row: i = 3 gives x = 40 + 1 * 400 = 440 and y = 70 + 1 *
            // 92 = 162.
            AdminKit.TopLeft(button.Node.Require<RectTransform>(), new Vector2(40 + i % 2 * (MenuButton.X + 40), AdminKit.GroupTop + i / 2 * 92), MenuButton);
        }

        var tools = AdminKit.Group(panel, "存档工具", new Vector2(60, 420), new Vector2(MenuSize.X - 120, 250));
        var skip = tools.AddComponent<SystemSkipLevel>();
        console.skipLevel = skip;
        skip.text_Level = Ui.Label(tools, "text_Level", "当前关卡：0", 34, TextAlign.MiddleLeft);
        AdminKit.TopLeft(skip.text_Level.RectTransform, new Vector2(40, AdminKit.GroupTop), new Vector2(280, StepButton.Y));
        int[] steps = [-10, -1, 1, 10];
        for (var i = 0; i < steps.Length; i++)
        {
            var step = steps[i];
            // Negative numbers bring their own sign, so only positive ones get a plus: -10, -1,
            // +1, +10. The label is also part of the button's name, and the invariant culture
            // keeps that name the same on every machine.
            var label = (step > 0 ? "+" : "") + step.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var button = WindowTemplates.SoundedButton(tools, "Button_Skip" + label, label, () => skip.SkipLevel(step));
            AdminKit.TopLeft(button.Node.Require<RectTransform>(), new Vector2(320 + i * (StepButton.X + 14), AdminKit.GroupTop), StepButton);
        }
        var reset = WindowTemplates.SoundedButton(tools, "Button_ResetLevelPassState", "重置救援与小游戏进度", console.ResetLevelPassState);
        AdminKit.TopLeft(reset.Node.Require<RectTransform>(), new Vector2(40, AdminKit.GroupTop + 90), new Vector2(440, StepButton.Y));

        var close = WindowTemplates.SoundedButton(panel, "Button_Close", "关闭", () => console.Start_Mode(Administrator.Closed));
        close.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), new Vector2(200, 70), new Vector2(0, 70));
        var holder = Holder(panel);
        holder.SetActive(false);
        return holder;
    }
}
