using Kelmo.Platform;

namespace Kelmo;

/// <summary>The controller of the board scene: the level being played, its battle, its settlement screens.</summary>
public partial class BoardManager : Component
{
    /// <summary>Sprite slots of the unused portrait arrays.</summary>
    public const int SpriteSlots = 256;

    /// <summary>The one controller; set when it is created.</summary>
    public static BoardManager? Instance;

    /// <summary>The mode of the level.</summary>
    public ChallengeType challengeType;
    /// <summary>The level number.</summary>
    public int level = -1;
    /// <summary>The level's configuration, shared with the board, the settlement and the hand-over record.</summary>
    public BoardConfig? boardConfig;
    /// <summary>Settlement screens open now.</summary>
    public List<SettlementUIController> settlementUIControllers = [];
    /// <summary>The settlement screen's template, set in the controller's template.</summary>
    public Prefab<SettlementUIController>? settlementUIControllerPrefab;
    /// <summary>Not used.</summary>
    public List<Board> boards = [];
    /// <summary>The battle in progress.</summary>
    public Board? board;
    /// <summary>The current profile.</summary>
    public Save? playerSave;
    /// <summary>The prepare screen.</summary>
    public PrepareUIController? prepareUIController;
    /// <summary>The seed chooser.</summary>
    public SeedChooserScreen? seedChooserScreen;
    /// <summary>The pointer manager.</summary>
    public MouseManager? mouseManager;
    /// <summary>The board templates; only the first is used, whatever the mode.</summary>
    public List<Prefab<Board>?> boardPrefabs = [];
    /// <summary>Not used.</summary>
    public Sprite?[] zombieSprites = new Sprite?[SpriteSlots], plantSprites = new Sprite?[SpriteSlots];
}
