/*
 * Registers the builders of four modal windows under their template paths and builds the question
 * window itself. The other builders are in the same partial class and share its button size, label
 * helper and opening animation. Registration has to come before any of these paths is asked for.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The small modal windows: a dimmed backdrop that blocks the board, and a paper panel
/// with a title, a question, a tip line and two buttons.</summary>
public static partial class WindowTemplates
{
    /// <summary>Where the question window's template is found.</summary>
    public const string QuestionPath = "prefabs/UI/Window_Q";

    static readonly Vector2 Size = new(640, 400);
    /// <summary>
    /// Shared by all four windows. Paired buttons sit 130 either side of the centre, so a width of
    /// 200 leaves 60 between them; at 260 they would touch.
    /// </summary>
    static readonly Vector2 ButtonSize = new(200, 70);

    public static void Register()
    {
        // The method itself is handed over, so no window is built at this point.
        Templates.Register(QuestionPath, BuildQuestion);
        Templates.Register(InputPath, BuildInput);
        Templates.Register(NoticePath, BuildNotice);
        Templates.Register(PopupPath, BuildPopup);
    }

    static Node BuildQuestion()
    {
        var root = new Node("Window_Q");
        root.AddComponent<RectTransform>().Stretch();
        var window = root.AddComponent<Window_Q>();
        var panel = Ui.Window(root, "Window", Size);
        // Null when the built tree holds no blocker, or one without an image.
        window.block = root.GetComponentInChildren<Blocker>()?.Node.GetComponent<Image>();
        window.title = Ui.Label(panel.Node, "Title", "", 56);
        window.title.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(560, 80), new Vector2(0, -34));
        window.description = Ui.Label(panel.Node, "Description", "", 34);
        window.description.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(560, 90), new Vector2(0, -132));
        window.tip = Ui.Label(panel.Node, "Tip", "", 26);
        window.tip.Color = Theme.Current.Vermilion;
        window.tip.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(560, 44), new Vector2(0, -204));
        var yes = Ui.Button(panel.Node, "Yes", "", window.Yes);
        yes.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), ButtonSize, new Vector2(-130, 64));
        window.yes = yes.Label;
        var no = Ui.Button(panel.Node, "No", "", window.No);
        no.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), ButtonSize, new Vector2(130, 64));
        window.no = no.Label;
        Opening(root);
        return root;
    }
}
