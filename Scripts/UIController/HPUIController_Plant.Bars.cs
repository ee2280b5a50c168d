/*
 * Copies a plant's state into its bar images: the order badge is picked on the first frame, and
 * the two update methods redraw health and skill when called.
 */
using Kelmo.Platform;

namespace Kelmo;

// The plant's health bar, skill bar and order badge.
public partial class HPUIController_Plant
{
    public static readonly Color SkillRunningColour = new(1, 0.4f, 0, 1);

    public Plant? plant;
    public Image? HP, MP, order, skillReady;

    protected override void OnFirstFrame()
    {
        if (plant?.UI_HP is null || order is null) return;
        var badges = (plant.plantManager ?? plant.board?.plantManager)?.orderSprite;
        // An order outside the array, such as -1 or its length, gives null rather than an index
        // error.
        var badge = badges is not null && plant.order >= 0 && plant.order < badges.Length ? badges[plant.order] : null;
        // A plant of no order wears no badge.
        order.Sprite = badge;
        order.Node.SetActive(badge is not null);
    }

    public void Update_HPUI()
    {
        if (plant is null || HP is null) return;
        // A maximum of 0 or less shows a full bar and skips the division; health below 0 shows an
        // empty one.
        HP.FillAmount = plant.maxHealthPoint <= 0 ? 1 : MathF.Max(plant.healthPoint / plant.maxHealthPoint, 0);
    }

    public void Update_SkillUI()
    {
        if (plant?.UI_HP is null) return;
        var skill = plant.skill;
        if (plant.skillOngoing)
        {
            // A running skill needs two stored layers to show the mark; an idle one needs one.
            skillReady?.Node.SetActive(skill.chargedLayer > 1);
            if (MP is null) return;
            MP.Color = SkillRunningColour;
            // Drains as time runs out: 3 left of 12 fills 0.25. A passive skill keeps its last
            // fill.
            if (skill.type != SkillType.Passively) MP.FillAmount = skill.duration > 0 ? plant.skillRemainTime / skill.duration : 0;
            return;
        }
        skillReady?.Node.SetActive(skill.chargedLayer >= 1);
        if (MP is null) return;
        MP.Color = Color.White;
        // Below the layer cap this shows progress to the next layer; at the cap it stays full.
        MP.FillAmount = skill.ChargeType is SkillChargeType.Passively or SkillChargeType.Null ? 0
            : skill.chargedLayer < skill.maxChargedLayer ? skill.chargeTicking / skill.maxChargeTicking : 1;
    }
}
