using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>One row of the entry picker: the entry's switch and text, a lock on a forced entry, and
/// the reward the entry adds to the level.</summary>
public class EntrySelecter_Entry : Component
{
    /// <summary>The picker.</summary>
    public EntrySelecter? EntrySelecter;
    /// <summary>The entry's switch.</summary>
    public Toggle? toggle;
    /// <summary>The lock mark of a forced entry.</summary>
    public Image? image_lock;
    /// <summary>The entry's description.</summary>
    public Text? text;
    /// <summary>The entry this row edits.</summary>
    public BoardEntry? boardEntry;
    /// <summary>Where the reward icon goes.</summary>
    public Node? suppliesContent;
    /// <summary>The reward icon.</summary>
    public SuppliesItem? suppliesItem;

    /// <summary>Shows an entry: its text, its switch, its lock and its reward.</summary>
    public void Initialize(BoardEntry boardEntry)
    {
        this.boardEntry = boardEntry;
        if (text.Exists()) text.Value = boardEntry.GetText();
        if (toggle.Exists())
        {
            toggle.Interactable = !boardEntry.must;
            toggle.SetIsOnWithoutNotify(boardEntry.select || boardEntry.must);
        }
        if (image_lock.Exists()) image_lock.Node.SetActive(boardEntry.must);
        if (EntrySelecter?.boardConfig is not { } config) return;
        if (suppliesItem.Exists()) suppliesItem.Node.Destroy();
        suppliesItem = boardEntry.GetLoot(config).CreatLootPreview().CreatSuppliesItem(false);
        if (suppliesItem is null) return;
        suppliesItem.Node.SetParent(suppliesContent);
        suppliesItem.Node.LocalScale = Vector2.One;
    }

    /// <summary>The switch's handler: the entry is chosen or not. A forced entry stays as it is.</summary>
    public void Select(bool selected)
    {
        if (boardEntry is not null) boardEntry.select = selected;
    }
}
