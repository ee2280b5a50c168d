using Kelmo.Platform;

namespace Kelmo;

/// <summary>The yes/no question window; its code chooses what it asks and what its buttons do.</summary>
public partial class Window_Q : Component
{
    /// <summary>The scene the return button goes to.</summary>
    public const string MainMenuScene = "MainMenu";

    /// <summary>The tips the losing window shows one of.</summary>
    public static readonly string[] LosingTips =
    [
        "Tip:升级植物是提升战力的好手段",
        "Tip:神化植物会解锁植物新的能力",
        "Tip:尝试在救援模式中获取新植物",
        "Tip:植物间的配合让通关更简单",
        "Tip:僵尸图鉴中可以查看僵尸信息",
        "Tip:提前阅览关卡信息是相当重要的",
    ];

    /// <summary>The code.</summary>
    public int Q;
    /// <summary>The window's texts.</summary>
    public Text? title, description, yes, no, tip;
    /// <summary>The backing that blocks what lies under the window.</summary>
    public Image? block;
    /// <summary>True when the board opened it.</summary>
    public bool onBoard;
    /// <summary>The board that opened it.</summary>
    public Board? board;
    /// <summary>The profile slot of the delete question; -1 otherwise.</summary>
    public int info0_int = -1;

    /// <summary>Opens a question under a parent; none without the window's template.</summary>
    public static Window_Q? PopupNewWindow(int q, Node? parent)
    {
        if (ResourceManager.prefab_Window_Q?.Instantiate(parent).GetComponent<Window_Q>() is not { } window) return null;
        window.Q = q;
        window.onBoard = false;
        window.board = null;
        return window;
    }

    /// <summary>Opens the delete question for a profile slot.</summary>
    public static Window_Q? PopupNewWindow(int q, Node? parent, int info0_int)
    {
        var window = PopupNewWindow(q, parent);
        if (window is not null) window.info0_int = info0_int;
        return window;
    }

    /// <summary>Opens a question of the board under its windows layer.</summary>
    public static Window_Q? PopupNewWindow(int q, Node? parent, Board board)
    {
        var window = PopupNewWindow(q, parent);
        if (window is null) return null;
        window.onBoard = true;
        window.board = board;
        return window;
    }

    /// <summary>What each code asks: title, description, tip, and the two buttons' labels.</summary>
    static (string Title, string Description, string Tip, string Yes, string No)? Texts(int q) => q switch
    {
        1 => ("退出游戏？", "是否返回主菜单？", "关卡进度将不会被保存。", "确定", "取消"),
        2 => ("重新开始？", "是否重新开始本局游戏？", "", "确定", "取消"),
        3 => ("你输了！", "是否重新开始本局游戏或返回菜单？", LosingTips[Rng.Range(0, LosingTips.Length)], "重新开始", "返回菜单"),
        4 => ("删除存档？", "真的要删除这个存档吗？", "此操作无法撤回！", "确定", "取消"),
        5 => ("备份存档？", "备份当前存档", "", "确定", "取消"),
        _ => null,
    };

    protected override void OnFirstFrame()
    {
        if (Texts(Q) is not { } texts) return;
        Set(title, texts.Title);
        Set(description, texts.Description);
        Set(tip, texts.Tip);
        Set(yes, texts.Yes);
        Set(no, texts.No);
        if (Q == 4 && tip.Exists()) tip.Color = new Color(1, 0, 0, 1);
    }

    static void Set(Text? text, string value)
    {
        if (text.Exists()) text.Value = value;
    }

    /// <summary>The yes button.</summary>
    public void Yes()
    {
        switch (Q)
        {
            case 1: BoardReturnMain(); break;
            case 2: case 3: BoardResume(); break;
            case 4: DeletePlayerSave(); break;
            case 5: BackupPlayerSave(); break;
        }
    }

    /// <summary>The no button: the losing window's leads back to the menu, every other one closes.</summary>
    public void No()
    {
        if (Q == 3) BoardReturnMain();
        else Close();
    }

    void Close() => Node.Destroy();

    /// <summary>Leaves the board for the main menu; the level's progress is lost.</summary>
    public void BoardReturnMain()
    {
        if (BoardManager.Instance is { } manager && board is not null) manager.QuitBoard(board);
        if (Scenes.Exists(MainMenuScene)) Scenes.Load(MainMenuScene);
        else Log.Error($"No scene \"{MainMenuScene}\" to return to");
        Close();
    }

    /// <summary>The same level again.</summary>
    public void BoardResume()
    {
        BoardManager.Instance?.BoardResume();
        Close();
    }

    /// <summary>Backs up the current profile, when the main menu holds the profile store.</summary>
    public void BackupPlayerSave()
    {
        if (GlobalStaticVars.gKelmoApp.savesManager is not { } saves) return;
        saves.BackupPlayerSave();
        Close();
    }
}
