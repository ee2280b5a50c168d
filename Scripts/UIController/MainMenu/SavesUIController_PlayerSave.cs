using Kelmo.Platform;

namespace Kelmo;

/// <summary>One slot of the profiles page: a stored profile, or the empty slot that makes a new one.</summary>
public partial class SavesUIController_PlayerSave : Component
{
    /// <summary>The profile index of the empty slot.</summary>
    public const int EmptySlot = -1;

    /// <summary>The empty slot's caption and its size.</summary>
    public const string EmptyCaption = "空";
    const float EmptyCaptionSize = 42;

    /// <summary>The caption of a profile entry that is missing from the file.</summary>
    public const string MissingCaption = "NULL";

    /// <summary>The current profile's caption colour.</summary>
    public static readonly Color CurrentColor = new(0, 1, 0, 1);

    /// <summary>The profile store.</summary>
    public SavesManager? savesManager;
    /// <summary>The page that built the slot.</summary>
    public SavesUIController? savesUIController;
    /// <summary>The profile's index in the file; -1 for the empty slot.</summary>
    public int playerSaveID = EmptySlot;
    /// <summary>The caption.</summary>
    public Text? text_name;
    /// <summary>The select button.</summary>
    public Button? button;
    /// <summary>The delete button.</summary>
    public Node? delete;

    /// <summary>Sets the slot's look for its profile.</summary>
    public void Start0()
    {
        if (playerSaveID == EmptySlot)
        {
            Caption(EmptyCaption, Color.White);
            if (text_name.Exists()) text_name.FontSize = EmptyCaptionSize;
            Usable(true);
            MainUIController.SetShown(delete, false);
            return;
        }
        if (savesManager is not { } saves || playerSaveID >= saves.saveList.saveList.Count) return;
        var save = saves.saveList.saveList[playerSaveID];
        if (save is null)
        {
            Caption(MissingCaption, Color.White);
            Usable(false);
            return;
        }
        var current = save == saves.playerSave;
        Caption(save.playerName ?? "", current ? CurrentColor : Color.White);
        Usable(!current);
    }

    void Caption(string text, Color color)
    {
        if (!text_name.Exists()) return;
        text_name.Value = text;
        text_name.Color = color;
    }

    void Usable(bool usable)
    {
        if (button.Exists()) button.Interactable = usable;
    }

    Node WindowParent => savesUIController.Exists() ? savesUIController.Node.Parent ?? savesUIController.Node : Node;

    /// <summary>The slot's button: makes its profile current, or asks a new profile's name.</summary>
    public void LoadPlayerSave()
    {
        if (savesManager is not { } saves) return;
        if (playerSaveID == EmptySlot)
        {
            Window_I.PopupNewWindow(Window_I.NewProfile, WindowParent);
            return;
        }
        saves.LoadPlayerSave_ID(playerSaveID);
        savesUIController?.FoldManagerPage();
        if (MainUIController.instance.Exists()) MainUIController.instance.LoadData();
    }

    /// <summary>The slot's delete button: asks first.</summary>
    public void TryDeletePlayerSave() => Window_Q.PopupNewWindow(4, WindowParent, playerSaveID);

    /// <summary>Deletes the slot's profile, once the player has confirmed.</summary>
    public void DeletePlayerSave()
    {
        if (savesManager is not { } saves) return;
        saves.DeletePlayerSave_ID(playerSaveID);
        if (MainUIController.instance.Exists()) MainUIController.instance.LoadData();
    }
}
