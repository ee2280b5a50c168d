using System.Text.Json.Serialization;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>
/// One level: its texts, zombie kinds, budget, map, waves, starting sun, loot, presets, entries and
/// dialogue. Read from its level file, written only by the level editors. The board, the controller,
/// the hand-over record and the settlement share one instance.
/// </summary>
public partial class BoardConfig : IJsonOnDeserialized
{
    /// <summary>Columns of a new level's map.</summary>
    public const int DefaultMapX = 12;
    /// <summary>Rows of a new level's map.</summary>
    public const int DefaultMapY = 7;
    /// <summary>The camera's size over a 12 × 7 board.</summary>
    public const float DefaultCameraSize = 540;

    /// <summary>Level title shown on previews.</summary>
    public string boardName = "";
    /// <summary>Level description.</summary>
    public string boardInfo = "";
    /// <summary>Zombie kinds the waves may draw, ascending.</summary>
    public List<int> zombieTypes = [];
    /// <summary>Base enemy points of a wave.</summary>
    public int enemyPoint_Base = 4;
    /// <summary>The board's cells; reached through <see cref="Map()"/> and copied for a battle by <see cref="CreateMap"/>.</summary>
    [JsonInclude] internal Map? map = NewMap();
    /// <summary>Number of flags (groups of ten waves).</summary>
    public int flagsNum = 1;
    /// <summary>Number of waves.</summary>
    public int wavesNum = 10;
    /// <summary>Sun at the start of the battle.</summary>
    public int baseSunPoint = 200;
    /// <summary>The level's loot table.</summary>
    public List<Loot> lootList = [];
    /// <summary>Hand-placed enemies.</summary>
    public List<Enemy> preEnemies = [];
    /// <summary>Devices present when the battle starts.</summary>
    public List<PreDevice> preDevices = [];
    /// <summary>Cards added to the bank at the start.</summary>
    public List<PreCard> preCards = [];
    /// <summary>The level's board modifiers.</summary>
    public List<BoardEntry> boardEntries = [];
    /// <summary>Scripted dialogue lines.</summary>
    public List<BoardDialogue> boardDialogues = [];

    /// <summary>A new level, for the reader.</summary>
    public BoardConfig() { }

    /// <summary>A new level. Whatever size is asked for, a new level is 12 × 7: the editors resize it afterwards.</summary>
    public BoardConfig(int GridX, int GridY) { }

    static Map NewMap() => new(DefaultMapX, DefaultMapY) { cameraSize = DefaultCameraSize };

    /// <summary>The configuration's own map.</summary>
    public Map? Map() => map;

    /// <summary>A copy of the map for a battle to work on, so that edits during it never reach the level; null without a map.</summary>
    public Map? CreateMap() => map?.Copy();

    /// <summary>
    /// A new configuration with the same values, kinds and map (copied), and new lists holding the
    /// same loot, preset and entry records (shared, not cloned). Dialogue is not carried over.
    /// </summary>
    public BoardConfig Copy() => new()
    {
        boardName = boardName,
        boardInfo = boardInfo,
        zombieTypes = [.. zombieTypes],
        enemyPoint_Base = enemyPoint_Base,
        map = map?.Copy(),
        flagsNum = flagsNum,
        wavesNum = wavesNum,
        baseSunPoint = baseSunPoint,
        lootList = [.. lootList],
        preEnemies = [.. preEnemies],
        preDevices = [.. preDevices],
        preCards = [.. preCards],
        boardEntries = [.. boardEntries],
    };

    /// <summary>A level read from a file has every list, and a map to stand on.</summary>
    public void OnDeserialized()
    {
        boardName ??= "";
        boardInfo ??= "";
        zombieTypes ??= [];
        if (map is null)
        {
            Log.Info("关卡配置没有地图，使用12x7的默认地图");
            map = NewMap();
        }
        lootList = WithoutNulls(lootList);
        preEnemies = WithoutNulls(preEnemies);
        preDevices = WithoutNulls(preDevices);
        preCards = WithoutNulls(preCards);
        boardEntries = WithoutNulls(boardEntries);
        boardDialogues = WithoutNulls(boardDialogues);
    }

    static List<T> WithoutNulls<T>(List<T>? list) where T : class
    {
        if (list is null) return [];
        list.RemoveAll(item => item is null);
        return list;
    }
}
