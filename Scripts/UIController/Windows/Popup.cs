using Kelmo.Platform;

namespace Kelmo;

/// <summary>The unlock pop-up: a new mode, an achievement or a device kind met for the first time.</summary>
public partial class Popup : Component
{
    /// <summary>Codes: a new mode, an achievement, a new device kind.</summary>
    public const int NewMode = 1, Achievement = 2, NewDevice = 3;

    /// <summary>The code.</summary>
    public int P;
    /// <summary>The pop-up's texts.</summary>
    public Text? title, description, yes, tip;
    /// <summary>The three pictures, one shown per code.</summary>
    public Image? image_lock, image_trophy, image_device;
    /// <summary>The mode index (code 1) or the device kind (code 3); -1 otherwise.</summary>
    public int info0_int = -1;

    // A pop-up opened with no parent brings its own canvas, and takes it away when it ends.
    Node? ownCanvas;

    static Popup? Make(int P, int info0_int, Node? parent)
    {
        Node? canvas = null;
        if (parent is null)
        {
            canvas = Ui.Canvas("Popup Canvas", Ui.PopupOrder, layer: "UpperUI").Node;
            parent = canvas;
        }
        if (ResourceManager.prefab_Popup?.Instantiate(parent).GetComponent<Popup>() is not { } popup)
        {
            canvas?.Destroy();
            return null;
        }
        popup.P = P;
        popup.info0_int = info0_int;
        popup.ownCanvas = canvas;
        return popup;
    }

    /// <summary>A pop-up about <paramref name="info0_int"/>, queued on the board, which shows one at a time.</summary>
    public static Popup? PopupPopup(int P, int info0_int, Board board)
    {
        var popup = Make(P, info0_int, board.WindowsUI.Exists() ? board.WindowsUI : null);
        if (popup is not null) board.SetNewPopup(popup);
        return popup;
    }

    /// <summary>A pop-up about <paramref name="info0_int"/> under a parent.</summary>
    public static Popup? PopupPopup(int P, int info0_int, Node parent) => Make(P, info0_int, parent);

    /// <summary>A pop-up about <paramref name="info0_int"/> on a canvas of its own.</summary>
    public static Popup? PopupPopup(int P, int info0_int) => Make(P, info0_int, null);

    /// <summary>A pop-up of a code on a canvas of its own.</summary>
    public static Popup? PopupPopup(int P) => Make(P, -1, null);

    /// <summary>What the new-mode pop-up names by mode index.</summary>
    public static string ModeName(int mode) => mode switch
    {
        0 => "冒险模式",
        1 => "救援行动",
        2 => "高难演练",
        _ => "",
    };

    /// <summary>What the new-device pop-up says of a device kind.</summary>
    public static string DeviceText(int kind) => (DeviceType)kind switch
    {
        DeviceType.Rake => "踩上去会发生什么呢？",
        DeviceType.Present => "不知道里面会开出什么东西呢？",
        DeviceType.Roadblock => "抵御僵尸的好伙伴",
        DeviceType.Bait => "雪兽貌似对它很感兴趣？",
        DeviceType.TNT => "危险的易爆物",
        DeviceType.Ban_grid => "此地禁止使用",
        DeviceType.Hole => "僵尸们制造的捷径",
        DeviceType.Bonfire => "温暖的火源",
        DeviceType.Stove => "为你驱散寒冬",
        DeviceType.Ladder => "僵尸们的轻型越障设施",
        DeviceType.Ban_device => "此地仅可种植植物",
        DeviceType.Portal => "僵尸们的传送设备",
        DeviceType.ArtillerySupportGuidingCore => "你不会以为只有僵尸有队友吧",
        _ => "",
    };

    protected override void OnFirstFrame()
    {
        Show(image_lock, false);
        Show(image_trophy, false);
        Show(image_device, false);
        switch (P)
        {
            case NewMode:
                Set(title, "解锁新模式！");
                Set(description, "现在可以游玩" + ModeName(info0_int) + "了");
                Set(tip, "");
                Show(image_lock, true);
                break;
            case Achievement:
                Set(title, "解锁成就！");
                Set(description, "");
                Set(tip, "");
                Show(image_trophy, true);
                break;
            case NewDevice:
                Set(title, "解锁新装置！");
                Set(description, DeviceText(info0_int));
                Set(tip, "");
                Show(image_device, true);
                var portraits = ResourceManager.Load_devicePortraits_Window();
                if (image_device.Exists() && info0_int >= 0 && info0_int < portraits.Count && portraits[info0_int] is { } portrait)
                    image_device.Sprite = portrait;
                break;
        }
        PlayAudio();
    }

    static void Set(Text? text, string value)
    {
        if (text.Exists()) text.Value = value;
    }

    static void Show(Image? image, bool shown)
    {
        if (image.Exists()) image.Node.SetActive(shown);
    }

    /// <summary>The fanfare of a new mode or device.</summary>
    public void PlayAudio()
    {
        if (P is not (NewMode or NewDevice)) return;
        var clips = ResourceManager.zombieClips;
        GlobalStaticVars.CreateAudioAtPoint(clips.Count > 9 ? clips[9] : null);
    }

    /// <summary>The pop-up's button does nothing more than its end.</summary>
    public void Yes() { }

    /// <summary>Ends the pop-up.</summary>
    public void End()
    {
        Node.Destroy();
        ownCanvas?.Destroy();
    }
}
