using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// Filling the prop slots of the prepare screen from a drop-down list of the owned props.
public partial class PropChooseSystem
{
    /// <summary>Room one entry takes in the list, and where the first sits.</summary>
    public const float EntryStep = 175, FirstEntryX = -430;
    /// <summary>Pointer sounds: opening a list, picking the shovel, picking any other prop.</summary>
    public const int UnfoldSound = 9, ShovelSound = 11, PropSound = 9;

    public PrepareUIController? prepareUIController;
    /// <summary>One entry per owned prop, in profile order.</summary>
    public List<Prop_Choose> prop_ChooseList = [];
    /// <summary>The drop-down list; hidden while folded.</summary>
    public Node? prop_ChooseList_Holder;
    public Prefab<Node>? prop_Choose_Prefab;
    /// <summary>The slot whose list is open; -1 while folded.</summary>
    public int currentPropBankID = -1;

    /// <summary>Builds one list entry per owned prop and shows the usable slots, empty.</summary>
    public void CreatPropList(Save playerSave)
    {
        foreach (var entry in prop_ChooseList)
            if (entry.Node.Exists()) entry.Node.Destroy();
        prop_ChooseList.Clear();
        for (var slot = 0; slot < prop_s.Count; slot++) prop_s[slot].SetActive(slot < playerSave.lenthOfPropBank);
        for (var a = 0; a < playerSave.propSaves.Count; a++)
        {
            var node = prop_Choose_Prefab?.Instantiate(prop_ChooseList_Holder);
            var entry = node?.GetComponent<Prop_ChooseView>()?.entry ?? new Prop_Choose();
            entry.Node = node;
            entry.prepareUIController = prepareUIController;
            entry.chooseSystem = this;
            entry.Initialize(playerSave.propSaves[a]);
            prop_ChooseList.Add(entry);
            if (node?.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = new Vector2(EntryStep * a + FirstEntryX, 0);
        }
        if (prop_ChooseList_Holder.Exists()) prop_ChooseList_Holder.SetActive(false);
    }

    /// <summary>Puts an entry (or none) into a slot; the entry leaves any other slot first.</summary>
    public void Select(Prop_Choose? entry, int bankID)
    {
        if (entry is not null)
            foreach (var slot in prop_s)
                if (slot.propChoose == entry) slot.Select(null);
        if (bankID >= 0 && bankID < prop_s.Count) prop_s[bankID].Select(entry);
    }

    /// <summary>Opens the list for a slot (bound to the slot's button); the slot's own prop is left out.</summary>
    public void Unfold_PropList(int slot)
    {
        currentPropBankID = slot;
        if (prop_ChooseList_Holder.Exists()) prop_ChooseList_Holder.SetActive(true);
        if (UnfoldSound < ResourceManager.mouseClips.Count) GlobalStaticVars.CreateAudioAtPoint(ResourceManager.mouseClips[UnfoldSound]);
        var inSlot = slot >= 0 && slot < prop_s.Count ? prop_s[slot].propChoose : null;
        foreach (var entry in prop_ChooseList)
            if (entry.Node.Exists()) entry.Node.SetActive(entry != inSlot);
    }

    /// <summary>Folds the list.</summary>
    public void Fold_PropList()
    {
        currentPropBankID = -1;
        if (prop_ChooseList_Holder.Exists()) prop_ChooseList_Holder.SetActive(false);
    }

    /// <summary>Empties the open slot and folds the list; the team keeps the prop until the next pick.</summary>
    public void DropDown()
    {
        Select(null, currentPropBankID);
        Fold_PropList();
    }

    /// <summary>Folds the list (its close control).</summary>
    public void Cancle() => Fold_PropList();

    /// <summary>Fills the slots with a team's props, in its order, as far as the usable slots go.</summary>
    public void LoadTeam_Prop(Team team, Save playerSave)
    {
        foreach (var slot in prop_s) slot.Select(null);
        var s = 0;
        foreach (var id in team.prop)
        {
            if (s >= playerSave.lenthOfPropBank || s >= prop_s.Count) break;
            if (prop_ChooseList.Find(e => e.ID == id) is not { } entry) continue;
            Select(entry, s);
            s++;
        }
    }
}
