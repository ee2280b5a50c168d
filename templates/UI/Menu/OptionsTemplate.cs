/*
 * Builds the options window for the main menu and supplies the tabs and setting rows that a
 * battle's menu shares. Build creates the controller, has Parts fill it with controls, adds the
 * help texts and a back button, then attaches the controller to the window's outer node and hides
 * it. Controls report to the controller through events, and it reaches most of them through fields
 * set here. Row and Caption keep the settings on one grid.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The options menu: a paper window with a settings tab and a help tab. The main menu shows
/// and hides its own; a battle's menu is one too, with the battle's buttons and its support card.</summary>
public static partial class OptionsTemplate
{
    static readonly Vector2 PageSize = new(900, 760);
    static readonly Vector2 TabSize = new(180, 64);
    /// <summary>
    /// Captions start at 90 and are 220 wide, so they end at 310, 20 before the controls.
    /// </summary>
    const float LabelX = 90, ControlX = 330, FirstRow = 170, RowStep = 92;

    /// <summary>The menu, hidden; the main screen's settings button shows it.</summary>
    public static Node Build(Node canvas, MainUIController main)
    {
        var options = new OptionsMenu_UIController { mainUIController = main };
        var panel = Ui.Window(canvas, "optionsMenu", PageSize);
        // The window's inner panel holds the content, but its parent is the whole window, so that
        // is the node to hide and return.
        var menu = panel.Node.Parent!;
        Parts(panel.Node, options);
        options.text_Help_PC = HelpTemplate.Body(options.helpPart!, "text_Help_PC", HelpText.Desktop);
        options.text_Help_Android = HelpTemplate.Body(options.helpPart!, "text_Help_Android", HelpText.Touch);

        var back = WindowTemplates.SoundedButton(panel.Node, "button_OptionsBack", "返回", options.Close);
        back.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), new Vector2(200, 70), new Vector2(0, 64));
        menu.AddComponent(options);
        WindowTemplates.Opening(menu);
        menu.SetActive(false);
        return menu;
    }

    // The two tabs, the settings rows and the empty help part, bound to the menu's handlers.
    static void Parts(Node panel, OptionsMenu_UIController options)
    {
        // Both tabs call ChangePart and differ only in the constant they pass.
        var optionTab = WindowTemplates.SoundedButton(panel, "button_OptionPart", "设置", () => options.ChangePart(OptionsMenu_UIController.OptionPart));
        optionTab.Node.Require<RectTransform>().Place(new Vector2(0.5f, 1), TabSize, new Vector2(-100, -58));
        var helpTab = WindowTemplates.SoundedButton(panel, "button_HelpPart", "帮助", () => options.ChangePart(OptionsMenu_UIController.HelpPart));
        helpTab.Node.Require<RectTransform>().Place(new Vector2(0.5f, 1), TabSize, new Vector2(100, -58));

        var part = Ui.Node(panel, "optionPart").Stretch().Node;
        options.optionPart = part;
        var full = Ui.Toggle(part, "toggle_FullScreen", "全屏");
        // Toggles carry their own label, so rows 0 and 2 get no caption.
        Row(full.Node, 0, ControlX);
        full.ValueChanged += options.ToggleChange_F;
        Caption(part, "窗口大小", 1);
        var sizes = Ui.Dropdown(part, "DD_Resolution", OptionsMenu_UIController.ResolutionOptions);
        Row(sizes.Node, 1, ControlX);
        sizes.ValueChanged += options.SetResolutionScale;
        options.DD_Resolution = sizes;
        var slow = Ui.Toggle(part, "toggle_AutoTimeSlow", "拿起卡片时自动慢动作");
        // The long label needs a wider box. Row sets anchors, pivot and position but not size, so
        // this width survives it.
        slow.Node.Require<RectTransform>().SizeDelta = new Vector2(520, 56);
        Row(slow.Node, 2, ControlX);
        slow.ValueChanged += options.ToggleChange_G;
        // The toggles reach the controller as list entries, full screen at 0 and slow motion at 1,
        // so swapping these lines swaps their indexes.
        options.toggles.Add(full);
        options.toggles.Add(slow);
        Caption(part, "音乐", 3);
        options.slider_BGMLoudness = Ui.Slider(part, "slider_BGMLoudness");
        Row(options.slider_BGMLoudness.Node, 3, ControlX);
        options.slider_BGMLoudness.ValueChanged += options.ModifyLoudness_BGM;
        Caption(part, "音效", 4);
        options.Slider_audioLoudness = Ui.Slider(part, "Slider_audioLoudness");
        Row(options.Slider_audioLoudness.Node, 4, ControlX);
        options.Slider_audioLoudness.ValueChanged += options.ModifyLoudness_audio;

        // Each caller puts its own help content in here, so the part must exist when Parts
        // returns.
        options.helpPart = Ui.Node(panel, "helpPart").Stretch(60, 130, 60, 150).Node;
    }

    /// <summary>
    /// The row number places the caption and also names its node, as in "Caption3", so one row
    /// should hold one caption.
    /// </summary>
    static void Caption(Node part, string text, int row)
    {
        var label = Ui.Label(part, "Caption" + row, text, 34, TextAlign.MiddleLeft);
        label.RectTransform.SizeDelta = new Vector2(220, 56);
        Row(label.Node, row, LabelX);
    }

    static void Row(Node node, int row, float x)
    {
        var rt = node.Require<RectTransform>();
        rt.AnchorMin = rt.AnchorMax = new Vector2(0, 1);
        rt.Pivot = new Vector2(0, 0.5f);
        // Measured down from the part's top left corner to the middle of the row: row 0 lies at
        // -170, row 1 at -262 and row 4 at -538.
        rt.AnchoredPosition = new Vector2(x, -(FirstRow + row * RowStep));
    }
}
