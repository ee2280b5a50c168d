using Kelmo.Platform;

namespace Kelmo;

/// <summary>The prop slots of the prepare screen, read by the prop bank when the battle is made.</summary>
public partial class PropChooseSystem
{
    /// <summary>Slots a profile can fill at most.</summary>
    public const int SlotCount = 3;

    /// <summary>The slots, in slot order.</summary>
    public List<Prop_> prop_s = [];

    /// <summary>One prop slot.</summary>
    public class Prop_
    {
        /// <summary>The slot's widget, shown only for usable slots.</summary>
        public Node? node;
        /// <summary>The prop's picture.</summary>
        public Image? image;
        /// <summary>The hint shown while the slot is empty.</summary>
        public Node? tip_select;
        /// <summary>The slot number.</summary>
        public int bankID;
        /// <summary>The prop in the slot, or none.</summary>
        public PropSave? propSave;
        /// <summary>The list entry in the slot, or none.</summary>
        public Prop_Choose? propChoose;

        /// <summary>Puts an entry (or none) into the slot.</summary>
        public void Select(Prop_Choose? entry)
        {
            propChoose = entry;
            propSave = entry?.propSave;
            if (image.Exists())
            {
                image.Sprite = propSave is null ? null : PropSprite(propSave.ID);
                image.Node.SetActive(propSave is not null);
            }
            if (tip_select.Exists()) tip_select.SetActive(propSave is null);
        }

        /// <summary>Shows or hides the slot, emptied.</summary>
        public void SetActive(bool active)
        {
            if (node.Exists()) node.SetActive(active);
            Select(null);
        }
    }

    /// <summary>The picture of a prop kind, or none.</summary>
    public static Sprite? PropSprite(int id) =>
        id >= 0 && id < ResourceManager.propSprites.Count ? ResourceManager.propSprites[id] : null;

    /// <summary>
    /// Slots filled from a profile while the battle opens without a prepare screen: its owned props
    /// in profile order, as many as its prop bank holds.
    /// </summary>
    public static PropChooseSystem FromProfile(Save? profile)
    {
        var system = new PropChooseSystem();
        var usable = Math.Min(SlotCount, profile?.lenthOfPropBank ?? 0);
        for (var slot = 0; slot < SlotCount; slot++)
        {
            var entry = new PropChooseSystem.Prop_ { bankID = slot };
            if (slot < usable && slot < profile!.propSaves.Count && profile.propSaves[slot] is { } save)
            {
                var choose = new Prop_Choose { chooseSystem = system };
                choose.Initialize(save);
                entry.Select(choose);
            }
            system.prop_s.Add(entry);
        }
        return system;
    }
}
