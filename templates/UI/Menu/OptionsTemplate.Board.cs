/*
 * Builds the pause window of a battle by reusing the settings and help tabs that Parts makes for
 * the main menu's options. BuildOnBoard makes the controller with its board set, runs Parts,
 * refits the help area, lets SupportPart fill its right side, then adds the battle buttons. The
 * controller goes on the window's outer node last, once its fields are filled, and that node is
 * returned hidden.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

// The battle's menu is the options menu with the battle's own buttons: go on, restart, leave, the
// zombie and device almanacs, and the support card in the help part.
public static partial class OptionsTemplate
{
    static readonly Vector2 BoardPageSize = new(1000, 880);
    static readonly Vector2 BattleButtonSize = new(250, 70);
    const float SupportWidth = 290, CardScale = 0.8f;

    /// <summary>The battle's menu, hidden, on the board's window layer; its options are the board's.</summary>
    public static Node BuildOnBoard(Node windowsUI, Board board)
    {
        var options = new OptionsMenu_UIController { board = board };
        var panel = Ui.Window(windowsUI, "Menu", BoardPageSize);
        var menu = panel.Node.Parent!;
        Parts(panel.Node, options);
        // Parts creates helpPart, so it has to run before this line and before SupportPart.
        var help = options.helpPart!;
        // Replaces the inset Parts gave: 250 at the bottom instead of 130, because two rows of
        // buttons stand there, the upper one reaching 160 + 70 = 230.
        help.Require<RectTransform>().Stretch(60, 250, 60, 150);
        // The text gives up 310 on the right, the strip's 290 and a gap of 20, so it doesn't run
        // under the support card.
        var text = Ui.Node(help, "helpText").Stretch(0, 0, SupportWidth + 20, 0).Node;
        options.text_Help_PC = HelpTemplate.Body(text, "text_Help_PC", HelpText.Desktop);
        options.text_Help_Android = HelpTemplate.Body(text, "text_Help_Android", HelpText.Touch);
        SupportPart(help, options);

        (string Name, string Label, Action Clicked)[] almanacs =
        [
            ("button_ZombieAlmanac", "僵尸图鉴", () => options.OpenAlmanac(OptionsMenu_UIController.ZombieAlmanac)),
            ("button_DeviceAlmanac", "器械图鉴", () => options.OpenAlmanac(OptionsMenu_UIController.DeviceAlmanac)),
        ];
        for (var i = 0; i < almanacs.Length; i++)
        {
            var button = WindowTemplates.SoundedButton(panel.Node, almanacs[i].Name, almanacs[i].Label, almanacs[i].Clicked);
            // Two buttons centre on -145 and 145, which leaves 40 between them at a width of 250.
            button.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), BattleButtonSize, new Vector2((i - 0.5f) * 290, 160));
        }
        (string Name, string Label, Action Clicked)[] battle =
        [
            ("Continue", "继续游戏", board.GameContinue_menu),
            ("Restart", "重新开始", board.ResumeGame),
            ("Return", "返回主菜单", board.ReturnMain),
        ];
        for (var i = 0; i < battle.Length; i++)
        {
            var button = WindowTemplates.SoundedButton(panel.Node, battle[i].Name, battle[i].Label, battle[i].Clicked);
            // Three buttons centre on -290, 0 and 290. This row sits 96 below the almanacs, a gap
            // of 26 at a height of 70.
            button.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), BattleButtonSize, new Vector2((i - 1) * 290, 64));
        }
        menu.AddComponent(options);
        WindowTemplates.Opening(menu);
        menu.SetActive(false);
        return menu;
    }

    // The support plant's card on a paper strip, with its skill switch and the button that lends it.
    static void SupportPart(Node help, OptionsMenu_UIController options)
    {
        var part = Ui.Node(help, "supportPart");
        part.AnchorMin = new Vector2(1, 0);
        part.AnchorMax = Vector2.One;
        part.Pivot = new Vector2(1, 0.5f);
        part.SizeDelta = new Vector2(SupportWidth, 0);
        options.supportPart = part.Node;
        var strip = Ui.Panel(part.Node, "supportStrip");
        strip.RectTransform.Stretch();
        strip.RaycastTarget = false;
        Ui.Label(part.Node, "supportTitle", "援军", 34).RectTransform.Place(new Vector2(0.5f, 1), new Vector2(240, 48), new Vector2(0, -14));
        // Without a registered card template the strip keeps its title and buttons, and
        // supportCard stays unset.
        if (Templates.Exists(CardChooseTemplate.Path))
        {
            var card = Templates.Instantiate(CardChooseTemplate.Path, part.Node);
            var rt = card.Require<RectTransform>();
            // With the pivot on the top edge, scaling to 0.8 shrinks the card towards the title
            // and leaves its top at -70.
            rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 1);
            rt.AnchoredPosition = new Vector2(0, -70);
            card.LocalScale = new Vector2(CardScale);
            options.supportCard = card.GetComponent<Card_Choose>();
        }
        var skill = WindowTemplates.SoundedButton(part.Node, "button_SupportSkill", "换技能", options.ChangeSupportCardSkill);
        skill.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), new Vector2(200, 60), new Vector2(0, 92));
        var lend = WindowTemplates.SoundedButton(part.Node, "button_Support", "请求支援", options.Support);
        lend.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), new Vector2(200, 60), new Vector2(0, 20));
    }
}
