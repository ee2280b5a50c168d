using System.Globalization;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>The plant page's skill panel: the three skill slots, the texts of the selected skill at
/// the plant's skill level, and the skill-up entry. During a skill-up preview the texts show the
/// next level's values; during an order-up preview the slot the next order opens is marked.</summary>
public class Almanac_SkillSystem : Component
{
    public Almanac_PlantDetail? plantDetail;
    public List<SkillButtonController> skillButtonControllers = [];
    public PlantSave? plantSave;
    public Text? title, description, duration;
    public Image? hourglass, ammo;
    public Text? text_Charge, text_ChargeLayer, text_ChargeType, text_TriggerType;
    public Button_SkillTargetUp? button_TargetUp;
    /// <summary>A skill-up preview is open.</summary>
    public bool skillUpPreview;
    /// <summary>Slot number of the skill whose texts are shown.</summary>
    public int skillID;
    /// <summary>Slot number of the new skill an order-up preview shows, 0 when none.</summary>
    public int previewSkillID;

    static SavesManager? Saves => GlobalStaticVars.gKelmoApp.savesManager;

    /// <summary>The plant's three slots, its default skill selected.</summary>
    public void LoadData(PlantSave plantSave)
    {
        this.plantSave = plantSave;
        ClearTexts();
        for (var i = 0; i < skillButtonControllers.Count; i++)
        {
            var button = skillButtonControllers[i];
            button.ResetData();
            var skill = plantSave.GetSkill_ID(i + 1);
            var held = skill is not null && skill.ID != 0;
            var logo = held ? ResourceManager.LoadSkillLogo(Skill.GetSkillIndex(plantSave.ID, skill!.ID), skill.name ?? "") : null;
            button.LoadData(logo, !held || !skill!.unlock, plantSave.skillLevel);
        }
        for (var i = 0; i < skillButtonControllers.Count; i++) skillButtonControllers[i].Select(i == plantSave.defaultSkillID);
        button_TargetUp?.SetState(plantSave.skillLevel, plantSave.order, plantSave.stars, true);
    }

    /// <summary>Shows a skill's name, description (its level values in a colour), run, charge and trigger.</summary>
    public void UpdateSkillTexts(Skill skill, float r, float g, float b, float a)
    {
        skillID = skill.ID;
        if (plantSave is null) return;
        ShowBlocks(true);
        if (title.Exists()) title.Value = skill.name ?? "";
        if (description.Exists()) description.Value = SkillTexts.Describe(skill, new Color(r, g, b, a));
        Show(hourglass, false);
        Show(ammo, false);
        if (duration.Exists())
        {
            if (skill.isPerpetual)
            {
                duration.Value = "持续时间无限";
                Show(hourglass, true);
            }
            else if (SkillTexts.Duration(skill) is { } run)
            {
                duration.Value = run.Text;
                Show(hourglass, run.Hourglass);
                Show(ammo, run.Ammo);
            }
        }
        if (text_ChargeType.Exists()) text_ChargeType.Value = SkillTexts.ChargeType(skill.ChargeType);
        if (text_TriggerType.Exists()) text_TriggerType.Value = SkillTexts.TriggerType(skill.skillTriggerType);
        if (text_Charge.Exists())
            text_Charge.Value = skill.maxChargeTicking != 0
                ? string.Format(CultureInfo.InvariantCulture, "充能：{0}/{1}", skill.chargeTicking, skill.maxChargeTicking)
                : "充能：-/-";
        if (text_ChargeLayer.Exists())
        {
            text_ChargeLayer.Node.SetActive(skill.maxChargedLayer > 1);
            text_ChargeLayer.Value = skill.maxChargedLayer.ToString("可储存0次", CultureInfo.InvariantCulture);
        }
    }

    // A plant whose default slot is locked selects nothing, so the last plant's skill must not stay shown.
    void ClearTexts()
    {
        foreach (var text in (Text?[])[title, description, duration, text_Charge, text_ChargeType, text_TriggerType])
            if (text.Exists()) text.Value = "";
        if (text_ChargeLayer.Exists()) text_ChargeLayer.Node.SetActive(false);
        Show(hourglass, false);
        Show(ammo, false);
        ShowBlocks(false);
    }

    // The plate under the description and the strip under the charge texts stand only under a skill's texts.
    void ShowBlocks(bool shown)
    {
        foreach (var text in (Text?[])[description, text_Charge])
            if (text.Exists() && text.Node.Parent is { } block && block.GetComponent<Image>() is not null) block.SetActive(shown);
    }

    void ShowSkill(Skill skill, Color colour) => UpdateSkillTexts(skill, colour.R, colour.G, colour.B, colour.A);

    /// <summary>The shown skill's texts at the next skill level, in the preview colour.</summary>
    public void Preview_SkillUp()
    {
        if (plantSave is not { } save) return;
        if (save.GetSkill_ID(skillID) is { } skill)
        {
            var next = skill.Copy();
            Saves?.GetSkillData(next, save.ID, save.skillLevel + 1);
            ShowSkill(next, SkillTexts.PreviewColour);
        }
        SetLevelTexts(save.skillLevel + 1);
    }

    /// <summary>Back to the shown skill at the plant's own level.</summary>
    public void ClosePreview()
    {
        if (plantSave is not { } save) return;
        if (save.GetSkill_ID(skillID) is { } skill) ShowSkill(skill, SkillTexts.ValueColour);
        SetLevelTexts(save.skillLevel);
    }

    /// <summary>Raises the plant's skill level by one and refills all three skills' values.</summary>
    public void SkillUp()
    {
        if (plantSave is not { } save) return;
        var skill = save.GetSkill_ID(skillID);
        save.skillLevel++;
        Saves?.GetSkillData_All(save, save.skillLevel);
        if (skill is not null) ShowSkill(skill, SkillTexts.ValueColour);
        SetLevelTexts(save.skillLevel);
        button_TargetUp?.SetState(save.skillLevel, save.order, save.stars, true);
    }

    void SetLevelTexts(int level)
    {
        foreach (var button in skillButtonControllers)
            if (button.text_Level.Exists()) button.text_Level.Value = "Lv." + level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A slot's click: it becomes the selected one.</summary>
    public void ClickSkillButton(int id)
    {
        for (var i = 0; i < skillButtonControllers.Count; i++)
            if (i != id) skillButtonControllers[i].Select(false);
        if (id >= 0 && id < skillButtonControllers.Count) skillButtonControllers[id].Select(true);
    }

    /// <summary>An order-up preview opens (or closes): the slot the next order opens shows its open lock.</summary>
    public void PreView_OrderUp(bool k)
    {
        if (plantSave is not { } save) return;
        var n = save.GetSkillNum_Unlocked();
        var m = save.GetSkillNum_Unlocked(save.order + 1);
        if (n == m || m < 1 || m > skillButtonControllers.Count) return;
        skillButtonControllers[m - 1].PreView(k);
        PreView_NewSkill(k ? m : 0);
    }

    /// <summary>Shows the new skill of slot <paramref name="n"/> with the earlier slots locked for the
    /// preview; any other number ends that look and selects the shown skill's slot again.</summary>
    public void PreView_NewSkill(int n)
    {
        if (n is >= 1 and <= 3 && n <= skillButtonControllers.Count)
        {
            for (var i = 0; i < n; i++)
            {
                if (i == n - 1)
                {
                    if (plantSave?.GetSkill_ID(n) is { } skill)
                    {
                        var kept = skillID;
                        ShowSkill(skill, SkillTexts.ValueColour);
                        skillID = kept;
                    }
                    continue;
                }
                skillButtonControllers[i].Select(false);
                skillButtonControllers[i].PreviewLock(true);
            }
        }
        else
        {
            for (var i = 0; i < previewSkillID && i < skillButtonControllers.Count; i++)
                if (i != previewSkillID - 1) skillButtonControllers[i].PreviewLock(false);
            ClickSkillButton(skillID - 1);
            if (plantSave?.GetSkill_ID(skillID) is { } shown) ShowSkill(shown, SkillTexts.ValueColour);
        }
        previewSkillID = n;
    }

    static void Show(Image? image, bool shown)
    {
        if (image.Exists()) image.Node.SetActive(shown);
    }
}
