using Kelmo.Platform;

namespace Kelmo;

// Loading the level, making and removing its battle, restarting it and moving on to the next one.
public partial class BoardManager
{
    /// <summary>The settlement screen's template.</summary>
    public Prefab<SettlementUIController>? settlementUIController;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        Instance = this;
        boardPrefabs = ResourceManager.Load_boardPrefabs();
        var app = GlobalStaticVars.gKelmoApp;
        challengeType = app.challengeTypeOnPlay;
        level = app.levelOnPlay;
        playerSave = app.savesManager?.playerSave;
        boardConfig = GlobalStaticVars.tempData.boardConfig;
        if (boardConfig is null) LoadConfigFile();
        GlobalStaticVars.BoardProbe = static () => Instance is { } manager && manager.board.Exists();
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        if (Instance != this) return;
        Instance = null;
        GlobalStaticVars.BoardProbe = null;
    }

    /// <summary>Reads the level's file; true when there was none and a default level of 12 × 7 is used.</summary>
    public bool LoadConfigFile()
    {
        var text = InternalResourceLoader.ReadJson_GameData(ResourceManager.GetBoardConfigPath(challengeType, level));
        if (string.IsNullOrEmpty(text))
        {
            boardConfig = new BoardConfig(BoardConfig.DefaultMapX, BoardConfig.DefaultMapY);
            Log.Info("暂未创建此关卡配置文件");
            return true;
        }
        boardConfig = Json.Read(text, LevelJson.Default.BoardConfig, out var error);
        if (boardConfig is null)
        {
            // A level that does not parse is played as the default level rather than not at all.
            Log.Error("读取失败: " + error);
            boardConfig = new BoardConfig(BoardConfig.DefaultMapX, BoardConfig.DefaultMapY);
        }
        return false;
    }

    /// <summary>Makes the battle of the level being played from the board template.</summary>
    public void LoadBoard()
    {
        Log.Info("加载关卡");
        var app = GlobalStaticVars.gKelmoApp;
        var mode = app.challengeTypeOnPlay;
        var template = boardPrefabs.Count > 0 ? boardPrefabs[0] : null;
        Board? made = null;
        switch (mode)
        {
            case ChallengeType.HardAdventure:
                level = app.levelOnPlay;
                made = template?.Instantiate(Node);
                break;
            case ChallengeType.Rescue:
                level = app.levelOnPlay;
                if (template is null) Log.Info("加载救援模式关卡标准件失败");
                else made = template.Instantiate(Node);
                break;
            case ChallengeType.Adventure:
                level = playerSave?.adventureLevel ?? app.levelOnPlay;
                if (template is null) Log.Info("加载冒险模式关卡标准件失败");
                else made = template.Instantiate(Node);
                break;
        }
        if (made is null) return;
        board = made;
        board.boardConfig = boardConfig;
        board.challengeType = mode;
        board.level = level;
        board.mouseManager = mouseManager;
        if (board.banks.Exists())
        {
            if (seedChooserScreen.Exists() && prepareUIController.Exists())
            {
                seedChooserScreen.SeedBankInitialize(board);
                board.banks.LoadProps(prepareUIController.propChooseSystem, boardConfig);
            }
            else
            {
                // Without a prepare screen: no chosen cards, and the profile's props fill the slots.
                board.banks.Initialize();
                board.banks.LoadProps(PropChooseSystem.FromProfile(playerSave), boardConfig);
            }
        }
        if (mouseManager.Exists())
        {
            mouseManager.onBoard = true;
            mouseManager.board = board;
        }
    }

    /// <summary>Removes a battle: normal time, the standard camera, the pointer let go of it.</summary>
    public void QuitBoard(Board board)
    {
        Time.TimeScale = 1;
        if (Camera.HasMain) Camera.Main.OrthographicSize = Camera.ReferenceSize;
        board.Quit();
        if (mouseManager.Exists())
        {
            mouseManager.board = null;
            mouseManager.onBoard = false;
        }
    }

    /// <summary>Plays the same level again with the same configuration.</summary>
    public void BoardResume()
    {
        if (board is not null) QuitBoard(board);
        LoadBoard();
    }

    /// <summary>A new settlement screen for a won battle, or null when there is no template.</summary>
    public SettlementUIController? CreatSettlementScreen(BoardConfig? boardConfig)
    {
        if (settlementUIController is null) return null;
        var screen = settlementUIController.Instantiate();
        settlementUIControllers.Add(screen);
        screen.Settlement(boardConfig, board?.reward);
        screen.PopupSet(challengeType, level, playerSave);
        screen.Awaken();
        return screen;
    }

    /// <summary>Gets the next level ready: mode and level as the game now holds them, and in the
    /// adventure mode the next level's file. Other modes replay the level they had.</summary>
    public void Pass()
    {
        if (prepareUIController.Exists())
        {
            PrepareUIController.ShowScreen(prepareUIController);
            prepareUIController.Start();
        }
        if (seedChooserScreen.Exists() && prepareUIController.Exists())
        {
            seedChooserScreen.SetCardChooseList();
            seedChooserScreen.SetPrechooseList(prepareUIController.card_ChooseList);
        }
        var app = GlobalStaticVars.gKelmoApp;
        challengeType = app.challengeTypeOnPlay;
        level = app.levelOnPlay;
        if (challengeType == ChallengeType.Adventure) LoadConfigFile();
        // Without a prepare screen there is nothing to start the next one from but the battle itself.
        if (!prepareUIController.Exists()) LoadBoard();
    }

    /// <summary>After a won battle with no settlement screen to close: the adventure goes on to its
    /// next level, the other modes replay theirs, and the battle starts at once.</summary>
    public void PassWithoutSettlement()
    {
        var app = GlobalStaticVars.gKelmoApp;
        if (app.challengeTypeOnPlay == ChallengeType.Adventure) app.levelOnPlay++;
        Pass();
    }

    /// <summary>The battle in progress.</summary>
    public Board? Board_OnPlay() => board;

    /// <summary>The level's label: "1-1" to "1-20", "2-1" ... in the adventure, "R-" and "H-" with
    /// the number for rescue and hard adventure, empty for any other mode.</summary>
    public static string GetBoardNumberString(ChallengeType challengeType, int level) => challengeType switch
    {
        ChallengeType.Adventure => ((level - 1) / LevelsPerWorld + 1) + "-" + ((level - 1) % LevelsPerWorld + 1),
        ChallengeType.Rescue => "R-" + level,
        ChallengeType.HardAdventure => "H-" + level,
        _ => "",
    };

    /// <summary>Adventure levels to a world.</summary>
    public const int LevelsPerWorld = 20;
}
