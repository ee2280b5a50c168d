using Kelmo.Platform;

namespace Kelmo;

// The way from the prepare screen to the level preview.
public partial class PrepareUIController
{
    /// <summary>Tutorial flag of the preview hint.</summary>
    public const int PreviewTutorial = 1;

    /// <summary>The level preview: none until first opened, destroyed when the battle starts.</summary>
    public BoardPreview? boardPreview;
    public Node? tip_BoardPreview;

    /// <summary>Opens the level preview (bound to its button): made on first use, a fresh camera run after.</summary>
    public void BoardPreview()
    {
        if (playerSave is { } save && !save.key_Tutorial[PreviewTutorial])
        {
            if (tip_BoardPreview.Exists()) tip_BoardPreview.SetActive(false);
            save.key_Tutorial[PreviewTutorial] = true;
        }
        if (boardPreview.Exists()) boardPreview.StarCamera();
        else
        {
            if (ResourceManager.prefab_BoardPreview?.Instantiate().GetComponentInChildren<BoardPreview>() is not { } made) return;
            boardPreview = made;
            made.prepareUIController = this;
            made.boardConfig = BoardManager.Instance?.boardConfig ?? ReadLevel();
            made.Initialize();
        }
        ShowScreen(boardPreview);
        Node.SetActive(false);
    }

    // The level being played from its file, or the default level when it has none.
    static BoardConfig ReadLevel()
    {
        var app = GlobalStaticVars.gKelmoApp;
        var text = InternalResourceLoader.ReadJson_GameData(ResourceManager.GetBoardConfigPath(app.challengeTypeOnPlay, app.levelOnPlay));
        if (!string.IsNullOrEmpty(text) && Json.Read(text, LevelJson.Default.BoardConfig, out _) is { } config) return config;
        Log.Info("暂未创建此关卡配置文件");
        var made = new BoardConfig(BoardConfig.DefaultMapX, BoardConfig.DefaultMapY);
        Log.Info("已生成默认关卡配置");
        return made;
    }

    void ShowPreviewTip()
    {
        if (tip_BoardPreview.Exists()) tip_BoardPreview.SetActive(playerSave is { } save && !save.key_Tutorial[PreviewTutorial]);
    }

    void DestroyPreview()
    {
        if (boardPreview.Exists()) boardPreview.Node.Destroy();
        boardPreview = null;
    }
}
