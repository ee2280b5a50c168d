/*
 * Builds the main menu's help page and hands its switchable parts to the MainUIController. Both
 * tabs call CheckProducers, with false for the controls and true for the credits, and the back
 * button calls Help(false). The two parts fill the same area, so the credits start hidden and the
 * controls show first.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The main menu's help page: a paper window with two tabs, the controls and the producers.</summary>
public static class HelpTemplate
{
    static readonly Vector2 PageSize = new(1000, 700);
    static readonly Vector2 TabSize = new(180, 64);

    /// <summary>The page, hidden; the main screen's help button shows it.</summary>
    public static Node Build(Node canvas, MainUIController main)
    {
        var panel = Ui.Window(canvas, "helpPage", PageSize);
        // The window's outer node is the page: hiding it hides the panel with its tabs and texts.
        var page = panel.Node.Parent!;
        var helpTab = WindowTemplates.SoundedButton(panel.Node, "button_HelpPart", "帮助", () => main.CheckProducers(false));
        helpTab.Node.Require<RectTransform>().Place(new Vector2(0.5f, 1), TabSize, new Vector2(-100, -58));
        var producerTab = WindowTemplates.SoundedButton(panel.Node, "button_ProducerPart", "制作", () => main.CheckProducers(true));
        producerTab.Node.Require<RectTransform>().Place(new Vector2(0.5f, 1), TabSize, new Vector2(100, -58));

        var help = Ui.Node(panel.Node, "help_helpPart").Stretch(60, 130, 60, 150).Node;
        // The desktop and touch texts fill the same area and are both left active here; the
        // controller receives each in its own field.
        main.text_Help_PC = Body(help, "text_Help_PC", HelpText.Desktop);
        main.text_Help_Android = Body(help, "text_Help_Android", HelpText.Touch);
        main.help_helpPart = help;

        var producers = Ui.Node(panel.Node, "help_producerPart").Stretch(60, 130, 60, 150).Node;
        var credits = Body(producers, "text_Producers", HelpText.Producers);
        // The credits link lights up under the pointer.
        credits.RaycastTarget = true;
        credits.Node.AddComponent(new TextLink { linkText = credits, hoverColor = Theme.Current.Brass, originalColor = Theme.Current.Vermilion });
        producers.SetActive(false);
        main.help_producerPart = producers;

        var back = WindowTemplates.SoundedButton(panel.Node, "button_HelpBack", "返回", () => main.Help(false));
        back.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), new Vector2(200, 70), new Vector2(0, 64));
        WindowTemplates.Opening(page);
        page.SetActive(false);
        return page;
    }

    /// <summary>
    /// Fills its parent, so the parent's margins set the text's area, and BestFit sizes the words
    /// to it.
    /// </summary>
    internal static Text Body(Node parent, string name, string text)
    {
        var body = Ui.Label(parent, name, text, 32, TextAlign.UpperLeft);
        body.RectTransform.Stretch();
        body.LineSpacing = 1.3f;
        body.Fit = TextFit.BestFit;
        return body;
    }
}
