using Kelmo.Platform;

namespace Kelmo;

/// <summary>The name-input window: a new profile's name, or a new name for the current one.</summary>
public partial class Window_I : Component
{
    /// <summary>Codes: a new profile from the profiles page, the first profile at start, a rename.</summary>
    public const int NewProfile = 1, FirstProfile = 2, Rename = 3;

    /// <summary>The code.</summary>
    public int I;
    /// <summary>The window's texts.</summary>
    public Text? title, description, yes, no, tip;
    /// <summary>The backing that blocks what lies under the window.</summary>
    public Image? block;
    /// <summary>Never set by the profile windows; kept for a window opened over a board.</summary>
    public bool onBoard;
    /// <summary>The board that opened it, if any.</summary>
    public Board? board;
    /// <summary>The name typed so far.</summary>
    public string info_string = "";
    /// <summary>Spare number of the window; none of its codes uses it.</summary>
    public int info0_int = -1;
    /// <summary>The name field, focused when the window opens.</summary>
    public InputField? inputField;

    /// <summary>Opens the name window of a code under a parent; none without the window's template.</summary>
    public static Window_I? PopupNewWindow(int i, Node? parent)
    {
        if (ResourceManager.prefab_Window_I?.Instantiate(parent).GetComponent<Window_I>() is not { } window) return null;
        window.I = i;
        window.onBoard = false;
        window.board = null;
        return window;
    }

    static (string Title, string Description, string Yes, string No)? Texts(int i) => i switch
    {
        NewProfile => ("新建存档", "请输入昵称", "确定", "取消"),
        FirstProfile => ("新建存档", "请输入昵称", "确定", "退出"),
        Rename => ("修改昵称", "请输入新昵称", "确定", "取消"),
        _ => null,
    };

    protected override void OnFirstFrame()
    {
        if (Texts(I) is { } texts)
        {
            Set(title, texts.Title);
            Set(description, texts.Description);
            Set(yes, texts.Yes);
            Set(no, texts.No);
            Set(tip, "");
        }
        Focus();
    }

    protected override void OnFrame()
    {
        // Enter confirms whether or not the field still has the keyboard (it gives it up on Enter).
        if (Platform.Input.GetKeyDown(Key.Return) || Platform.Input.GetKeyDown(Key.KeypadEnter)) Yes();
    }

    void Focus()
    {
        if (inputField.Exists() && !inputField.IsFocused) inputField.Activate();
    }

    static void Set(Text? text, string value)
    {
        if (text.Exists()) text.Value = value;
    }

    /// <summary>The name field's change: keeps the name and clears a refusal.</summary>
    public void Input(string text)
    {
        info_string = text;
        if (I is >= NewProfile and <= Rename) Set(tip, "");
    }

    /// <summary>The confirm button (and Enter).</summary>
    public void Yes()
    {
        if (GlobalStaticVars.gKelmoApp.savesManager is not { } saves) return;
        switch (I)
        {
            case NewProfile or FirstProfile: CreatNewSave(saves); break;
            case Rename: RenamePlayer(saves); break;
        }
    }

    /// <summary>The other button: quits the game from the first-profile window, else only closes.</summary>
    public void No()
    {
        if (I == FirstProfile) Application.Quit();
        Close();
    }

    void CreatNewSave(SavesManager saves)
    {
        var name = info_string;
        if (name.Length == 0) { Refuse("昵称不能为空！"); return; }
        if (saves.saveList.saveList.Exists(s => s.playerName == name)) { Refuse("该昵称已存在！"); return; }
        saves.CreateNewPlayerSave(name);
        if (MainUIController.instance.Exists())
        {
            MainUIController.instance.savesUIController?.FoldManagerPage();
            if (I == FirstProfile && MainUIController.instance.animator.Exists()) MainUIController.instance.animator.Speed = 1;
        }
        Close();
    }

    void RenamePlayer(SavesManager saves)
    {
        var name = info_string;
        if (name.Length == 0) { Refuse("昵称不能为空！"); return; }
        if (saves.saveList.saveList.Exists(s => s != saves.playerSave && s.playerName == name)) { Refuse("该昵称已存在！"); return; }
        if (saves.playerSave?.playerName == name) { Refuse("未修改昵称？"); return; }
        saves.RenamePlayer(name);
        Close();
    }

    void Refuse(string message)
    {
        Set(tip, message);
        GlobalStaticVars.CreateAudioAtPoint(ClipOf(ResourceManager.buttonClips, ButtonClip.buzzer));
        Focus();
    }

    internal static AudioClip? ClipOf(List<AudioClip?> clips, ButtonClip slot) =>
        (int)slot < clips.Count ? clips[(int)slot] : null;

    void Close() => Node.Destroy();
}
