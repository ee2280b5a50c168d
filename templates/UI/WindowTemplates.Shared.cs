using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

// What every window shares: the way it opens, and its buttons' sounds.
public static partial class WindowTemplates
{
    /// <summary>The panel every window builds under its blocker, which its opening pops.</summary>
    public const string PanelPart = "Panel";

    // The panel springs up from a little smaller, overshoots and settles; on real time, so a window
    // opened during a pause opens the same.
    static readonly StateMachine Pop = new StateMachine()
        .State("Open", Clip.Once(0.3f).Scale(PanelPart, (0, 0.7f), (0.16f, 1.06f), (0.24f, 0.98f), (0.3f, 1)))
            .To("Shown", exitTime: 1)
        .State("Shown", Clip.Still().Scale(PanelPart, (0, 1)));

    internal static void Opening(Node root) => root.AddComponent(new Animator(Pop) { RealTime = true });

    /// <summary>A window button that clicks when pressed, as every button of the menus does.</summary>
    internal static Button SoundedButton(Node parent, string name, string label, Action clicked, ButtonClip sound = ButtonClip.buttonclick)
    {
        var button = Ui.Button(parent, name, label);
        button.Clicked += () => PlayButtonClip(sound);
        button.Clicked += clicked;
        return button;
    }

    /// <summary>Plays a button sound by its slot, when the clips are loaded.</summary>
    internal static void PlayButtonClip(ButtonClip sound)
    {
        var clips = ResourceManager.buttonClips;
        if ((int)sound < clips.Count) GlobalStaticVars.CreateAudioAtPoint(clips[(int)sound]);
    }

    static Text Line(Node panel, string name, float size, float width, float height, float fromTop)
    {
        var text = Ui.Label(panel, name, "", size);
        text.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(width, height), new Vector2(0, -fromTop));
        text.Fit = TextFit.BestFit;
        return text;
    }
}
