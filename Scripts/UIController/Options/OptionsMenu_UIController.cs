using Kelmo.Platform;

namespace Kelmo;

/// <summary>The options menu: full screen, window size, automatic slow motion and the two volumes,
/// with a help part beside the settings. The main menu shows and hides it; a battle's menu carries
/// one of its own.</summary>
public partial class OptionsMenu_UIController : Component
{
    /// <summary>The slots of <see cref="toggles"/>.</summary>
    public const int FullScreenToggle = 0, AutoTimeSlowToggle = 1;

    /// <summary>The parts: the settings and the help.</summary>
    public const int OptionPart = 0, HelpPart = 1;

    /// <summary>What the window-size list offers; option i is size step i.</summary>
    public static readonly string[] ResolutionOptions =
        ["1280 × 720", "1920 × 1080", "2160 × 1080", "2560 × 1440", "2960 × 1440"];

    /// <summary>The battle this menu belongs to; none in the main menu.</summary>
    public Board? board;
    /// <summary>The main menu; none on a board.</summary>
    public MainUIController? mainUIController;
    /// <summary>[0] full screen, [1] automatic slow motion.</summary>
    public readonly List<Toggle> toggles = [];
    /// <summary>Music volume, 0 to 1.</summary>
    public Slider? slider_BGMLoudness;
    /// <summary>Sound volume, 0 to 1.</summary>
    public Slider? Slider_audioLoudness;
    /// <summary>The settings part and the help part.</summary>
    public Node? optionPart, helpPart;
    /// <summary>Help for desktop controls and for touch controls.</summary>
    public Text? text_Help_PC, text_Help_Android;
    /// <summary>The window-size step; its option index is the step.</summary>
    public Dropdown? DD_Resolution;

    protected override void OnFirstFrame()
    {
        var app = GlobalStaticVars.gKelmoApp;
        if (toggles.Count > FullScreenToggle) toggles[FullScreenToggle].IsOn = app.fullscreen;
        if (DD_Resolution.Exists())
        {
            DD_Resolution.Interactable = !app.fullscreen;
            DD_Resolution.Value = app.resolutionScale;
        }
        if (toggles.Count > AutoTimeSlowToggle) toggles[AutoTimeSlowToggle].IsOn = app.autoTimeSlow;
        if (slider_BGMLoudness.Exists()) slider_BGMLoudness.Value = GlobalStaticVars.BGMVolume();
        if (Slider_audioLoudness.Exists()) Slider_audioLoudness.Value = GlobalStaticVars.AudioVolume();
        ChangePart(OptionPart);
        LoadSupportCard();
        // The game runs on desktops, so the desktop help is the one shown.
        MainUIController.SetShown(text_Help_PC?.Node, true);
        MainUIController.SetShown(text_Help_Android?.Node, false);
    }

    /// <summary>Full screen on or off; the window size can be chosen only in a window.</summary>
    public void ToggleChange_F(bool fullscreen)
    {
        GlobalStaticVars.SetScreen(fullscreen);
        if (DD_Resolution.Exists()) DD_Resolution.Interactable = !fullscreen;
    }

    /// <summary>Records the window-size step; the window changes only when not full screen.</summary>
    public void SetResolutionScale(int resolutionScale) => GlobalStaticVars.SetResolution(resolutionScale);

    /// <summary>Automatic slow motion while something is held.</summary>
    public void ToggleChange_G(bool autoTimeSlow) => GlobalStaticVars.gKelmoApp.autoTimeSlow = autoTimeSlow;

    /// <summary>A second switch of the same setting.</summary>
    public void ToggleChange_H(bool key) => GlobalStaticVars.gKelmoApp.autoTimeSlow = key;

    /// <summary>The music volume, heard at once in the music playing here.</summary>
    public void ModifyLoudness_BGM(float volume)
    {
        GlobalStaticVars.gKelmoApp.BGMVolume = volume;
        if (board.Exists())
        {
            if (board.audioSource.Count > 0 && board.audioSource[0].Exists()) board.audioSource[0].Volume = volume;
        }
        else if (mainUIController.Exists() && mainUIController.BGM.Exists()) mainUIController.BGM.Volume = volume;
    }

    /// <summary>The sound volume of every sound from now on.</summary>
    public void ModifyLoudness_audio(float volume) => GlobalStaticVars.gKelmoApp.audioVolume = volume;

    /// <summary>Shows the settings (0) or the help (1).</summary>
    public void ChangePart(int partID)
    {
        if (partID is not (OptionPart or HelpPart)) return;
        MainUIController.SetShown(optionPart, partID == OptionPart);
        MainUIController.SetShown(helpPart, partID == HelpPart);
        if (partID == HelpPart && board.Exists()) MainUIController.SetShown(supportPart, !board.plantSupport);
    }

    /// <summary>The main menu's back button: folds the options away.</summary>
    public void Close()
    {
        if (mainUIController.Exists()) mainUIController.FoldOptionsMenu();
        else Node.SetActive(false);
    }
}
