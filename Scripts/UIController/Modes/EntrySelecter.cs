using Kelmo.Platform;

namespace Kelmo;

/// <summary>The entry picker of a hard level: a row per board entry of the level, forced ones on and
/// locked, optional ones for the player to switch; its start button enters the level with them.</summary>
public class EntrySelecter : Component
{
    /// <summary>The hard list that owns the picker.</summary>
    public AdventureHardScreen? AdventureHardScreen;
    /// <summary>The hard level being prepared.</summary>
    public int level;
    /// <summary>The live rows, in the order of the configuration's entries.</summary>
    public readonly List<EntrySelecter_Entry> entries = [];
    /// <summary>The template of one row.</summary>
    public Prefab<EntrySelecter_Entry>? entryPrefab;
    /// <summary>The configuration shown; the rows set its entries' choices in place.</summary>
    public BoardConfig? boardConfig;
    /// <summary>Where the rows go.</summary>
    public Node? entriesContent;

    /// <summary>Shows a level's configuration; the one already shown keeps its rows as they are.</summary>
    public void Initialize(int level, BoardConfig? boardConfig)
    {
        if (ReferenceEquals(boardConfig, this.boardConfig)) return;
        this.boardConfig = boardConfig;
        ClearEntries();
        this.level = level;
        CreateEntries();
    }

    /// <summary>Removes every row.</summary>
    public void ClearEntries()
    {
        foreach (var entry in entries)
            if (entry.Exists()) entry.Node.Destroy();
        entries.Clear();
    }

    /// <summary>A row for each entry of the configuration, in order.</summary>
    public void CreateEntries()
    {
        if (boardConfig is null) return;
        foreach (var boardEntry in boardConfig.boardEntries)
        {
            if (entryPrefab?.Instantiate(entriesContent) is not { } row) return;
            row.EntrySelecter = this;
            row.Initialize(boardEntry);
            entries.Add(row);
        }
    }

    /// <summary>The start button: enters the level with the chosen entries.</summary>
    public void GoOn()
    {
        if (boardConfig is not null) AdventureHardScreen?.GoOn(level, boardConfig);
    }
}
