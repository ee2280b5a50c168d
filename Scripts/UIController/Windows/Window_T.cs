using Kelmo.Platform;

namespace Kelmo;

/// <summary>The one-button notice window; its code chooses what it says.</summary>
public partial class Window_T : Component
{
    /// <summary>Codes with a meaning of their own: the adventure is finished; the warning of the
    /// zombies' breach party, which also holds the battle until it is read.</summary>
    public const int AdventureFinished = 3, PathingWarning = 5;

    /// <summary>The code of a notice about the profile file, whose caller writes the description.</summary>
    public const int ProfileNotice = 6;

    const int Codes = 32;

    /// <summary>The code; -1 until a window is opened.</summary>
    public int T = -1;
    /// <summary>The window's texts; <see cref="exit"/> is the button's label, which the template sets.</summary>
    public Text? title, description, tip, exit;
    /// <summary>Title, description and tip of every code.</summary>
    public readonly string[] ts = new string[Codes], ds = new string[Codes], tips = new string[Codes];

    /// <summary>Fills the texts of every code.</summary>
    public Window_T()
    {
        Array.Fill(ts, "");
        Array.Fill(ds, "");
        Array.Fill(tips, "");
        foreach (var code in (int[])[0, 1, 2, 4])
            (ts[code], ds[code]) = ("敬请期待", "暂未完成此功能");
        (ts[AdventureFinished], ds[AdventureFinished]) = ("敬请期待", "已通关冒险模式当前所有内容");
        ts[ProfileNotice] = "存档";
        (ts[PathingWarning], ds[PathingWarning], tips[PathingWarning]) =
            ("警告！", "如有僵尸无法完成寻路，将招致Z帝国特殊反应部队的强硬手段，排障部队将强行打开战线", "此情况极其危险，请三思");
    }

    /// <summary>Opens the notice of a code under a parent; none without the window's template.</summary>
    public static Window_T? PopupNewWindow(int t, Node? parent)
    {
        if (ResourceManager.prefab_Window_T?.Instantiate(parent).GetComponent<Window_T>() is not { } window) return null;
        window.T = t;
        return window;
    }

    protected override void OnFirstFrame()
    {
        if (T < 0) return;
        // A code past the table shows empty texts.
        var known = T < Codes;
        Set(title, known ? ts[T] : "");
        Set(description, known ? ds[T] : "");
        Set(tip, known ? tips[T] : "");
    }

    static void Set(Text? text, string value)
    {
        if (text.Exists()) text.Value = value;
    }

    /// <summary>The button: closes the notice (every code, so no notice can be left standing over the
    /// screen); the pathing warning also lets the held battle go on.</summary>
    public void ClickExitButton()
    {
        Node.Destroy();
        if (T == PathingWarning && BoardManager.Instance is { } manager && manager.board.Exists()) manager.board.GameContinue();
    }
}
