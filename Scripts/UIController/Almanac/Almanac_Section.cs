using Kelmo.Platform;

namespace Kelmo;

/// <summary>What the zombie and device sections share: one tile per kind, made once, whose knowledge
/// state is refreshed whenever the section opens, and the one tile shown in detail.</summary>
public abstract class Almanac_Section<TTile> : Component where TTile : Almanac_Tile
{
    /// <summary>The tiles, index = kind.</summary>
    protected abstract List<TTile> Tiles { get; }

    /// <summary>The profile's knowledge flags of the section's kinds.</summary>
    protected abstract bool[]? KnowledgeFlags { get; }

    /// <summary>Loads the detail page with a tile's record, or empties it for none.</summary>
    protected abstract void ShowDetail(TTile? tile);

    /// <summary>The profile shown.</summary>
    protected static Save? Profile => GlobalStaticVars.gKelmoApp.savesManager?.playerSave;

    /// <summary>Shows the section, refreshes what is known and details a kind.</summary>
    public void Open(int kindID)
    {
        Node.SetActive(true);
        SetWindowsLock();
        Check(kindID);
    }

    /// <summary>Every tile takes the profile's knowledge of its kind.</summary>
    public void SetWindowsLock()
    {
        if (Profile is null) return;
        for (var i = 0; i < Tiles.Count; i++) Tiles[i].SetState(Almanac_Tile.Met(KnowledgeFlags, i));
    }

    /// <summary>Details kind <paramref name="kindID"/>; -1 (or a kind without a tile) empties the page.</summary>
    protected void Check(int kindID)
    {
        if (kindID < 0 || kindID >= Tiles.Count)
        {
            ShowDetail(null);
            return;
        }
        for (var i = 0; i < Tiles.Count; i++) Tiles[i].Select(i == kindID);
        ShowDetail(Tiles[kindID]);
    }

    /// <summary>Details the first tile that is shown, or nothing when none is.</summary>
    protected void CheckFirst() => Check(Tiles.FindIndex(tile => tile.Node.ActiveSelf));

    /// <summary>Makes one tile per kind from the tile template under the container; none without a
    /// template or a profile.</summary>
    protected void BuildTiles(Prefab<Node>? template, Node? container, IEnumerable<int> kinds, IReadOnlyList<Sprite?> portraits,
        Action<TTile, int> setUp)
    {
        if (template is null || Profile is null) return;
        foreach (var kind in kinds)
        {
            if (template.Instantiate(container).GetComponent<TTile>() is not { } tile) return;
            if (kind < portraits.Count && tile.PortraitImage is { } portrait && portrait.Exists()) portrait.Sprite = portraits[kind];
            setUp(tile, kind);
            Tiles.Add(tile);
        }
    }
}
