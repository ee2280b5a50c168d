using Kelmo.Platform;

namespace Kelmo;

/// <summary>The zombie section: a tile per zombie kind, the ordinary, elite and boss filters, and
/// the detail page of the tile chosen.</summary>
public class Almanac_ZombieHome : Almanac_Section<Almanac_ZombieWindow>
{
    public List<Almanac_ZombieWindow> zombieWindowList = [];
    public List<Sprite?> zombiePortraits_Window = [];
    public Node? zombieWindowListContent;
    public Almanac_ZombieDetailPage? zombieDetailPage;
    public Toggle? mooksToggle, eliteToggle, bossToggle;
    public bool mooksCheck = true, eliteCheck = true, bossCheck = true;

    /// <inheritdoc/>
    protected override List<Almanac_ZombieWindow> Tiles => zombieWindowList;

    /// <inheritdoc/>
    protected override bool[]? KnowledgeFlags => Profile?.almanac_ZombieLock;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        zombiePortraits_Window = ResourceManager.Load_zombiePortraits_Window();
        var profile = Profile;
        BuildTiles(ResourceManager.prefab_Almanac_ZombieWindow, zombieWindowListContent,
            Enum.GetValues<ZombieType>().Select(kind => (int)kind), zombiePortraits_Window, (tile, kind) =>
            {
                tile.zombieHome = this;
                tile.SetWindowData(profile!, kind);
            });
        CheckFirstZombie();
        mooksToggle?.SetIsOnWithoutNotify(mooksCheck);
        eliteToggle?.SetIsOnWithoutNotify(eliteCheck);
        bossToggle?.SetIsOnWithoutNotify(bossCheck);
    }

    /// <inheritdoc/>
    protected override void ShowDetail(Almanac_ZombieWindow? tile) => zombieDetailPage?.LoadData(tile?.zombieInfo);

    /// <summary>Details a zombie kind; -1 empties the page.</summary>
    public void CheckZombie(int zombieID) => Check(zombieID);

    /// <summary>Details the first tile shown.</summary>
    public void CheckFirstZombie() => CheckFirst();

    /// <summary>The ordinary zombies' filter.</summary>
    public void ToggleChange_M(bool mooks)
    {
        mooksCheck = mooks;
        Filter(mooks, info => !info.isElite && !info.isBoss);
    }

    /// <summary>The elite zombies' filter.</summary>
    public void ToggleChange_E(bool elite)
    {
        eliteCheck = elite;
        Filter(elite, info => info.isElite);
    }

    /// <summary>The bosses' filter.</summary>
    public void ToggleChange_B(bool boss)
    {
        bossCheck = boss;
        Filter(boss, info => info.isBoss);
    }

    // Shows or hides the tiles of one class; the selection moves only when it has to.
    void Filter(bool shown, Func<ZombieInfo, bool> ofClass)
    {
        foreach (var tile in zombieWindowList)
            if (tile.zombieInfo is { } info && ofClass(info)) tile.Node.SetActive(shown);
        var detailed = zombieDetailPage?.zombieInfo;
        if (zombieDetailPage is null || zombieDetailPage.zombieID < 0 || (!shown && detailed is not null && ofClass(detailed)))
            CheckFirstZombie();
    }

    /// <summary>Nothing to do on leaving.</summary>
    public void Close() { }
}

/// <summary>One zombie kind's tile: its portrait, the elite or boss mark, and what the profile knows of it.</summary>
public class Almanac_ZombieWindow : Almanac_Tile
{
    public Almanac_ZombieHome? zombieHome;
    public int zombieID = -1;
    public ZombieInfo? zombieInfo;
    public Image? zombiePortrait;
    public Image? eliteMark, bossMark;

    /// <inheritdoc/>
    public override int KindID => zombieID;

    /// <inheritdoc/>
    public override Image? PortraitImage => zombiePortrait;

    /// <summary>Binds the tile to a zombie kind of a profile.</summary>
    public void SetWindowData(Save playerSave, int zombieID)
    {
        this.zombieID = zombieID;
        SetState(Met(playerSave.almanac_ZombieLock, zombieID));
        zombieInfo = ResourceManager.Load_zombieInfo(zombieID);
        if (eliteMark.Exists()) eliteMark.Node.SetActive(zombieInfo.isElite);
        if (bossMark.Exists()) bossMark.Node.SetActive(zombieInfo.isBoss);
    }

    /// <summary>A click details this kind.</summary>
    public void ClickThis()
    {
        zombieHome?.CheckZombie(zombieID);
        AlmanacUIController.PlayButtonSound(ButtonClip.gravebutton);
    }
}
