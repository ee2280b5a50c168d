using Kelmo.Platform;

namespace Kelmo;

/// <summary>The profiles page: the current profile's name and, on a fold-out page, one slot per
/// stored profile and an empty slot that makes a new one.</summary>
public partial class SavesUIController : Component
{
    /// <summary>The profile store, given by <see cref="LoadData"/>.</summary>
    public SavesManager? savesManager;
    /// <summary>The fold-out page with the slot list.</summary>
    public Node? managerPage;
    /// <summary>The current profile's name.</summary>
    public Text? text_PlayerName;
    /// <summary>The template of one slot.</summary>
    public Prefab<SavesUIController_PlayerSave>? playerSavePrefab;
    /// <summary>What the slots are placed under; its layout arranges them.</summary>
    public Node? playerListContent;
    /// <summary>Stored profiles when the list was last built.</summary>
    public int saveNum;
    /// <summary>The live slots in profile order, the empty slot last.</summary>
    public readonly List<SavesUIController_PlayerSave> playerSaveList = [];

    protected override void OnCreate() => MainUIController.SetShown(managerPage, false);

    /// <summary>Shows the current profile's name and rebuilds the slots.</summary>
    public void LoadData(SavesManager theSavesManager)
    {
        savesManager = theSavesManager;
        if (text_PlayerName.Exists()) text_PlayerName.Value = theSavesManager.playerSave?.playerName ?? "";
        LoadPlayerSaves();
    }

    /// <summary>Rebuilds the slot list from scratch.</summary>
    public void LoadPlayerSaves()
    {
        foreach (var slot in playerSaveList)
            if (slot.Exists()) slot.Node.Destroy();
        playerSaveList.Clear();
        saveNum = savesManager?.saveList.saveList.Count ?? 0;
        for (var i = 0; i < saveNum; i++) AddSlot(i);
        AddSlot(SavesUIController_PlayerSave.EmptySlot);
    }

    void AddSlot(int id)
    {
        if (playerSavePrefab?.Instantiate(playerListContent) is not { } slot) return;
        slot.playerSaveID = id;
        slot.savesManager = savesManager;
        slot.savesUIController = this;
        slot.Start0();
        playerSaveList.Add(slot);
    }

    /// <summary>Opens the slot list.</summary>
    public void UnfoldManagerPage() => MainUIController.SetShown(managerPage, true);

    /// <summary>Folds the slot list away.</summary>
    public void FoldManagerPage() => MainUIController.SetShown(managerPage, false);

    Node WindowParent => Node.Parent ?? Node;

    /// <summary>Asks whether to back up the current profile.</summary>
    public void BackupPlayerSave() => Window_Q.PopupNewWindow(5, WindowParent);

    /// <summary>Asks for the current profile's new name.</summary>
    public void RenamePlayer() => Window_I.PopupNewWindow(Window_I.Rename, WindowParent);
}
