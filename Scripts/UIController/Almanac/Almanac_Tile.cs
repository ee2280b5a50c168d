using Kelmo.Platform;

namespace Kelmo;

/// <summary>What a zombie tile and a device tile share: a portrait that is black until the kind is
/// met, a question mark over it, the check mark of the tile shown in detail, and its button.</summary>
public abstract class Almanac_Tile : Component
{
    public Image? questionMark, checkMark;
    public Button? button;

    /// <summary>The kind the tile stands for; -1 until it is given one.</summary>
    public abstract int KindID { get; }

    /// <summary>The tile's portrait.</summary>
    public abstract Image? PortraitImage { get; }

    /// <summary>A met kind shows its portrait in colour and can be clicked; one not met yet is a
    /// black shape under a question mark.</summary>
    public void SetState(bool met)
    {
        if (questionMark.Exists()) questionMark.Node.SetActive(!met);
        if (PortraitImage.Exists()) PortraitImage.Color = met ? Color.White : Color.Black;
        if (button.Exists()) button.Enabled = met;
    }

    /// <summary>Marks the tile as the one shown in detail, which cannot be clicked again.</summary>
    public void Select(bool selected)
    {
        if (checkMark.Exists()) checkMark.Node.SetActive(selected);
        if (button.Exists()) button.Interactable = !selected;
    }

    /// <summary>Knowledge flag k of a profile's list; false outside it.</summary>
    public static bool Met(bool[]? flags, int k) => flags is not null && k >= 0 && k < flags.Length && flags[k];
}
