using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// What a battle holds: its level, its flags, its interface layers, its managers and its winnings.
public partial class Board
{
    /// <summary>Seconds of the start countdown.</summary>
    public const float StartCountdown = 6;
    /// <summary>The time scale of slow motion.</summary>
    public const float SlowMotionScale = 0.25f;
    /// <summary>Seconds from picking up the level award to the end of the battle.</summary>
    public const float WinEndTime = 5.99f;
    /// <summary>Clip slots of <see cref="audioList1"/>, <see cref="audioList2"/> and <see cref="BGMList"/>.</summary>
    public const int AudioList1Slots = 64, AudioList2Slots = 128, BGMListSlots = 64;

    /// <summary>The mode being played.</summary>
    public ChallengeType challengeType = ChallengeType.None;
    /// <summary>The level number.</summary>
    public int level;
    /// <summary>The level's configuration, shared with the controller and never changed here; null stops the set-up.</summary>
    public BoardConfig? boardConfig;
    /// <summary>The working map: a copy of the configuration's, so that a battle never edits its level.</summary>
    public Map? map;
    /// <summary>The battle is lost.</summary>
    public bool isFailed;
    /// <summary>The battle is won and the end timer runs.</summary>
    public bool isWon;
    /// <summary>Seconds left until the battle ends after a win.</summary>
    public float endTime;
    /// <summary>Every wave is over and the zombies are gone: natural sun and plants stop.</summary>
    public bool isFinished;
    /// <summary>The countdown is over.</summary>
    public bool gameStart;
    /// <summary>Paused (time scale 0).</summary>
    public bool gamePause;
    /// <summary>The chosen speed: 1, 1.5, 2 or 2.5.</summary>
    public float gameSpeed = 1;
    /// <summary>The in-battle menu is shown.</summary>
    public bool menuOpen;
    /// <summary>The options menu's support card was taken in this battle.</summary>
    public bool plantSupport;
    /// <summary>Seconds until the battle starts.</summary>
    public float gameStartCountdown = StartCountdown;
    /// <summary>Shows the scenery's background.</summary>
    public SpriteRenderer? background;
    /// <summary>Interface layers; the flag meter hangs under <see cref="UI_flagMeterButtom"/>, windows and pop-ups under <see cref="WindowsUI"/>.</summary>
    public Node? UI, UI_flagMeterButtom, WindowsUI, plantUI, zombieUI, topUI, audioManager;
    /// <summary>The pause panel.</summary>
    public Node? pause;
    /// <summary>The in-battle menu.</summary>
    public Node? menu;
    /// <summary>The bottom button row, the menu button and the pause button.</summary>
    public Node? buttomButtons, menuButton, pasueButton;
    /// <summary>Shows the speed ("X1" ...).</summary>
    public Text? text_GameSpeed;
    /// <summary>The level's scripted lines.</summary>
    public DialogueManager_OnBoard? dialogueManager;
    /// <summary>The plant detail page.</summary>
    public Plant_DetaiPage? detailPage;
    /// <summary>The detail page is open.</summary>
    public bool onDetailPage;
    /// <summary>Unlock pop-ups waiting to show, in arrival order.</summary>
    public List<Popup> popups = [];
    /// <summary>Set when Space or Escape acted, cleared when the key is released.</summary>
    public bool pauseTemp, menuTemp;
    /// <summary>The plants on the board.</summary>
    public PlantManager? plantManager;
    /// <summary>The zombies on the board.</summary>
    public ZombieManager? zombieManager;
    /// <summary>The pool of projectiles.</summary>
    public ProjectileManager? projectileManager;
    /// <summary>The drops, the loot roll and the coin and diamond counters.</summary>
    public ProjectManager? projectManager;
    /// <summary>The devices on the board.</summary>
    public DeviceManager? deviceManager;
    /// <summary>The pointer, given by the controller.</summary>
    public MouseManager? mouseManager;
    /// <summary>The wave plan and the wave clock, made on the first frame.</summary>
    public EnemyManager? enemyManager;
    /// <summary>Sun points and natural sun, made when the board is created.</summary>
    public SunManager? sunManager;
    /// <summary>The card bank and the prop bank.</summary>
    public Banks? banks;
    /// <summary>The wave progress meter, made at the start.</summary>
    public FlagMeter? flagMeter;
    /// <summary>The card bank has not slid in yet.</summary>
    public bool cardBankHidden = true;
    /// <summary>Audio sources; slot 0 plays the battle music.</summary>
    public List<AudioSource> audioSource = [];
    /// <summary>Clips of the template; slot 2 of the first list is the losing sound.</summary>
    public AudioClip?[] audioList1 = new AudioClip?[AudioList1Slots], audioList2 = new AudioClip?[AudioList2Slots], BGMList = new AudioClip?[BGMListSlots];
    /// <summary>The interface layers are shown.</summary>
    public bool UI_able = true;
    /// <summary>Not read.</summary>
    public bool zombieUI_able = true;
    /// <summary>Where the winning music plays.</summary>
    public Vector3 cameraPosition;
    /// <summary>The camera offset of the current shake step.</summary>
    public Vector3 dithering;
    /// <summary>Shake amplitude.</summary>
    public float amplitude;
    /// <summary>Shake time left.</summary>
    public float shakeTime;
    /// <summary>What the battle has won so far.</summary>
    public RewardInBoard reward = new();
}
