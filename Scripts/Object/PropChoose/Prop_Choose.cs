namespace Kelmo;

/// <summary>One owned prop offered to the prop slots.</summary>
public class Prop_Choose
{
    /// <summary>Prop kind; -1 until bound.</summary>
    public int ID = -1;
    /// <summary>The profile's record of the prop, shared.</summary>
    public PropSave? propSave;
    /// <summary>The slots the entry belongs to.</summary>
    public PropChooseSystem? chooseSystem;

    /// <summary>Binds the entry to an owned prop.</summary>
    public void Initialize(PropSave propSave)
    {
        this.propSave = propSave;
        ID = propSave.ID;
    }
}
