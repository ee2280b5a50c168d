namespace Kelmo;

// The factors the level's entries give devices, for all kinds or for one.
public partial class DeviceManager
{
    /// <summary>The level's chosen entries.</summary>
    public List<BoardEntry> effectBoardEntries = [];
    /// <summary>The factors for every device.</summary>
    public BoardEntryData boardEntryData = new();

    /// <summary>Multipliers of a device's attack, health and defence.</summary>
    public class BoardEntryData
    {
        public float magnification_Atk = 1, magnification_Hp = 1, magnification_Def = 1;

        public BoardEntryData() { }

        public BoardEntryData(BoardEntryData copy)
        {
            magnification_Atk = copy.magnification_Atk;
            magnification_Hp = copy.magnification_Hp;
            magnification_Def = copy.magnification_Def;
        }

        // An entry that strengthens devices adds its value to its factor.
        internal void Add(BoardEntry entry)
        {
            switch (entry.boardEntryType)
            {
                case BoardEntryType.DAU: magnification_Atk += entry.GetValue(); break;
                case BoardEntryType.DDU: magnification_Def += entry.GetValue(); break;
                case BoardEntryType.DHU: magnification_Hp += entry.GetValue(); break;
            }
        }
    }

    /// <summary>Takes the level's chosen entries; those without a key count for every device.</summary>
    public void Start_BoardEntry()
    {
        foreach (var entry in board?.boardConfig?.boardEntries ?? [])
        {
            if (entry is null || !entry.IsChosen()) continue;
            effectBoardEntries.Add(entry);
            if (string.IsNullOrEmpty(entry.key)) boardEntryData.Add(entry);
        }
    }

    public BoardEntryData GetBoardEntryData() => boardEntryData;

    /// <summary>The factors for one kind: those for every device, plus the entries keyed with the kind's number.</summary>
    public BoardEntryData GetBoardEntryData(int deviceID)
    {
        var data = new BoardEntryData(boardEntryData);
        var key = deviceID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var entry in effectBoardEntries)
            if (entry.key == key) data.Add(entry);
        return data;
    }
}
