using System.Globalization;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>One skill slot of the plant page: the skill's logo, its lock, the cover over a slot that
/// is not the selected one, and the skill level.</summary>
public class SkillButtonController : Component
{
    public Almanac_SkillSystem? skillSystem;
    /// <summary>Slot index 0 to 2; the slot number is one more.</summary>
    public int id;
    public Button? button;
    public Image? image_logo, image_lock, image_select;
    public bool select;
    public Text? text_Level;

    /// <summary>An empty, locked slot.</summary>
    public void ResetData()
    {
        SetUsable(false);
        select = false;
        if (image_logo.Exists())
        {
            image_logo.Sprite = null;
            image_logo.Node.SetActive(false);
        }
        Show(image_lock, true);
        Show(image_select, true);
    }

    /// <summary>Shows a skill's logo, locked or open, and its level when open.</summary>
    public void LoadData(Sprite? logo, bool isLocked, int level)
    {
        if (text_Level.Exists())
        {
            text_Level.Node.SetActive(!isLocked);
            text_Level.Value = "Lv." + level.ToString(CultureInfo.InvariantCulture);
        }
        LoadSprite(logo, isLocked);
    }

    public void LoadSprite(Sprite? logo, bool isLocked)
    {
        // An open skill without a logo among the skills' icons shows the slot's bare seal back.
        if (image_logo.Exists())
        {
            image_logo.Sprite = logo;
            image_logo.Node.SetActive(logo is not null);
        }
        SetUsable(!isLocked);
        Show(image_lock, isLocked);
        if (isLocked) Show(image_select, true);
    }

    /// <summary>Selects or deselects the slot; the selected slot's skill fills the panel's texts.</summary>
    public void Select(bool select)
    {
        if (select == this.select) return;
        if (select)
        {
            if (button is not { Interactable: true }) return;
            SetUsable(false);
            Show(image_select, false);
            if (skillSystem?.plantSave is { } save)
            {
                if (skillSystem.skillUpPreview)
                {
                    skillSystem.skillID = id + 1;
                    skillSystem.Preview_SkillUp();
                }
                else if (save.GetSkill_ID(id + 1) is { } skill)
                {
                    var c = SkillTexts.ValueColour;
                    skillSystem.UpdateSkillTexts(skill, c.R, c.G, c.B, c.A);
                }
            }
        }
        else
        {
            SetUsable(true);
            Show(image_select, true);
        }
        this.select = select;
    }

    /// <summary>The open-lock look of the slot an order-up would open, or back to the closed lock.</summary>
    public void PreView(bool key)
    {
        if (image_lock.Exists())
        {
            // Without a lock logo among the skills' icons the slot keeps the lock it was drawn with.
            var logo = key ? ResourceManager.LoadSkillLogo(-1, "Lock_open") : ResourceManager.LoadSkillLogo(0, "Lock");
            if (logo is not null) image_lock.Sprite = logo;
            image_lock.Color = image_lock.Color.WithAlpha(key ? 0.6f : 1);
        }
        Show(image_select, !key);
    }

    /// <summary>Locks an open slot while an order-up preview shows a newer skill.</summary>
    public void PreviewLock(bool key)
    {
        SetUsable(!key);
        Show(image_select, key);
    }

    void SetUsable(bool usable)
    {
        if (button.Exists()) button.Interactable = usable;
    }

    static void Show(Image? image, bool shown)
    {
        if (image.Exists()) image.Node.SetActive(shown);
    }
}
