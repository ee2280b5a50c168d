namespace Kelmo;

/// <summary>The records that outlive a scene change and the helpers every part of the game calls.</summary>
public static partial class GlobalStaticVars
{
    /// <summary>The application record; made on first use.</summary>
    public static KelmoApp gKelmoApp = new();

    /// <summary>What a menu hands into the board scene; made on first use.</summary>
    public static TempData tempData = new();

    /// <summary>Forgets everything the process has loaded or chosen, as a fresh start would (tests).</summary>
    public static void ResetProcessState()
    {
        gKelmoApp = new KelmoApp();
        tempData = new TempData();
        BoardProbe = null;
        ResourceManager.suppliesInitialValue = null;
        ResourceManager.ForgetAssets();
        SkillManager.ForgetSkillData();
        // The scene's single objects go with the process state, as if the game had just started.
        ParticlesManager.instance = null;
        BoardManager.Instance = null;
        MainUIController.instance = null;
        AlmanacUIController.Instance = null;
    }

    /// <summary>The application's settings and the level being played.</summary>
    public partial class KelmoApp
    {
        public bool administratorMode;
        public float BGMVolume = 0.2f;
        public float audioVolume = 0.3f;
        public bool fullscreen;
        public bool autoTimeSlow;
        public int resolutionScale;
        public SavesManager? savesManager;
        public ChallengeType challengeTypeOnPlay = ChallengeType.None;
        public int levelOnPlay = -1;
    }

    /// <summary>A level configuration prepared on a menu for the board scene.</summary>
    public class TempData
    {
        public BoardConfig? boardConfig;
    }
}
