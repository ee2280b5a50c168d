/*
 * Builds the window in which a player types a name. The window component is attached first so that
 * the field and both buttons can be bound to its methods, and it then receives the labels it has
 * to write to. Text sent by the field goes to the component's Input.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

// The name-input window.
public static partial class WindowTemplates
{
    /// <summary>Where the name window's template is found.</summary>
    public const string InputPath = "prefabs/UI/Window_I";

    /// <summary>The longest name a player may type.</summary>
    public const int NameLimit = 12;

    static readonly Vector2 InputSize = new(640, 480);

    static Node BuildInput()
    {
        var root = new Node("Window_I");
        root.AddComponent<RectTransform>().Stretch();
        var window = root.AddComponent<Window_I>();
        var panel = Ui.Window(root, "Window", InputSize);
        // The opening animation finds the part it scales by this name, so the panel must carry it.
        panel.Node.Name = PanelPart;
        // Searched for only after the window is built; it stays null if there is no blocker or the
        // blocker has no image.
        window.block = root.GetComponentInChildren<Blocker>()?.Node.GetComponent<Image>();
        window.title = Line(panel.Node, "Title", 56, 560, 80, 34);
        window.description = Line(panel.Node, "Description", 34, 560, 60, 122);
        var field = Ui.InputField(panel.Node, "Name", "昵称", NameLimit);
        field.Node.Require<RectTransform>().Place(new Vector2(0.5f, 1), new Vector2(440, 72), new Vector2(0, -200));
        field.ValueChanged += window.Input;
        window.inputField = field;
        window.tip = Line(panel.Node, "Tip", 28, 560, 44, 286);
        window.tip.Color = Theme.Current.Vermilion;
        var yes = SoundedButton(panel.Node, "Yes", "", window.Yes);
        yes.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), ButtonSize, new Vector2(-130, 64));
        // The window keeps the caption, not the button, because the button is built with no text.
        window.yes = yes.Label;
        var no = SoundedButton(panel.Node, "No", "", window.No);
        no.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), ButtonSize, new Vector2(130, 64));
        window.no = no.Label;
        Opening(root);
        return root;
    }
}
