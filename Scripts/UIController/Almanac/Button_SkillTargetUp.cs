using Kelmo.Platform;

namespace Kelmo;

/// <summary>The skill-up entry of the plant page: usable while the plant's stars and order allow
/// the next skill level, with a hint and a lock when only a higher order would.</summary>
public class Button_SkillTargetUp : Component
{
    /// <summary>The highest skill level that can still be raised.</summary>
    public const int LastRaisableLevel = 8;

    public Button? button;
    public Text? text, text_Tip;
    public Image? image_Lock;

    static readonly Color Usable = new(1, 1, 1, 1), Unusable = new(0.5f, 0.5f, 0.5f, 1);

    public void SetState(int skillLevel, int order, int stars, bool interactable)
    {
        if (text.Exists()) text.Value = "技能升级";
        var locked = false;
        var usable = false;
        if (skillLevel > LastRaisableLevel || skillLevel > 2 * stars)
        {
            if (text.Exists()) text.Value = "技能已满级";
        }
        else
        {
            locked = skillLevel > 2 * order;
            usable = interactable && !locked;
        }
        if (text_Tip.Exists()) text_Tip.Node.SetActive(locked);
        if (image_Lock.Exists()) image_Lock.Node.SetActive(locked);
        if (button.Exists()) button.Interactable = usable;
        if (text.Exists()) text.Color = usable ? Usable : Unusable;
    }
}
