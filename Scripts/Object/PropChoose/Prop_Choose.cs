using Kelmo.Platform;

namespace Kelmo;

/// <summary>One owned prop offered to the prop slots.</summary>
public class Prop_Choose
{
    /// <summary>Prop kind; -1 until bound.</summary>
    public int ID = -1;
    /// <summary>The profile's record of the prop, shared.</summary>
    public PropSave? propSave;
    public PrepareUIController? prepareUIController;
    /// <summary>The slots the entry belongs to.</summary>
    public PropChooseSystem? chooseSystem;
    /// <summary>The entry's widget in the list, when it has one.</summary>
    public Node? Node;
    /// <summary>The entry's picture.</summary>
    public Image? image;

    /// <summary>Binds the entry to an owned prop.</summary>
    public void Initialize(PropSave propSave)
    {
        this.propSave = propSave;
        ID = propSave.ID;
        image ??= Node?.GetComponent<Image>();
        if (image.Exists()) image.Sprite = PropChooseSystem.PropSprite(ID);
    }

    /// <summary>A click in the list: the prop goes into the open slot and the team is rewritten.</summary>
    public void Click()
    {
        prepareUIController?.mouseManager?.AudioPlay(ID == 0 ? PropChooseSystem.ShovelSound : PropChooseSystem.PropSound);
        if (chooseSystem is null) return;
        chooseSystem.Select(this, chooseSystem.currentPropBankID);
        chooseSystem.Fold_PropList();
        prepareUIController?.TeamSaving_Prop();
    }
}

/// <summary>The widget of a list entry, carrying the entry it shows.</summary>
public class Prop_ChooseView : Component
{
    public Prop_Choose entry = new();

    /// <summary>Clicked: the entry is picked.</summary>
    public void Click() => entry.Click();
}
