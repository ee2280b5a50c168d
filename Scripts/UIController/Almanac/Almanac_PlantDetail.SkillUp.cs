namespace Kelmo;

// Raising the plant's one shared skill level: materials only, previewed like the other upgrades.
public partial class Almanac_PlantDetail
{
    /// <summary>The skill-up entry: the next level's values in the skill panel and its cost.</summary>
    public void Button_TargetSkillUp()
    {
        if (plantSave is null) return;
        skillSystem?.Preview_SkillUp();
        animator?.SetBool(SkillKey, true);
        SetSkillUpPreview(plantSave.skillLevel + 1);
        SetUsable(button_previewOrderUp, false);
    }

    /// <summary>Opens the skill-up preview of a target level, or closes it at the current one.</summary>
    public void SetSkillUpPreview(int target)
    {
        if (plantSave is not { } save) return;
        targetSkillLevel = target;
        Show(button_SkillUp, target != save.skillLevel);
        if (target == save.skillLevel)
        {
            if (skillSystem is not null) skillSystem.skillUpPreview = false;
            DestroySuppliesItems();
            levelSelector?.SetActive(true);
            return;
        }
        if (skillSystem is not null) skillSystem.skillUpPreview = true;
        Creat_SkillUpSupplies();
        SetUsable(button_SkillUp, TestSupplied());
        levelSelector?.SetActive(false);
    }

    /// <summary>The material of the current skill level, then the kind's own list; no coins.</summary>
    public void Creat_SkillUpSupplies()
    {
        if (plantSave is not { } save) return;
        DestroySuppliesItems();
        var (material, amount) = SkillUpMaterial(save.skillLevel, save.stars);
        if (Profile is { } profile) AddSuppliesItem(profile.GetSupplies(material), amount);
        AddSuppliesItems(BaseData?.GetSkillUpSuppliesList(plantID, save.skillLevel));
        levelUpPrice = 0;
    }

    /// <summary>The material and amount that raise a skill level, for a plant of some stars.</summary>
    public static (int ID, int Amount) SkillUpMaterial(int skillLevel, int stars) => skillLevel switch
    {
        1 => (28, stars / 2 + 1),
        2 => (28, stars + 1),
        3 => (29, stars + 1),
        4 => (29, 3 * stars / 2 + 2),
        5 => (29, 2 * stars + 3),
        6 => (30, 2 * stars + 1),
        7 => (30, 3 * stars + 2),
        8 => (30, 4 * stars + 3),
        _ => (0, 0),
    };

    /// <summary>Pays the skill-up and raises the skill level by one.</summary>
    public void Button_SkillUp()
    {
        if (plantSave is null || targetSkillLevel == plantSave.skillLevel) return;
        PayCosts();
        animator?.SetBool(SkillKey, false);
        skillSystem?.SkillUp();
        levelSelector?.SetActive(true);
        ApplyLookRule();
        SetSkillUpPreview(plantSave.skillLevel);
    }

    /// <summary>Leaves the skill-up preview (the almanac's back button, and the page's own).</summary>
    public void CloseSkillUpPage()
    {
        if (plantSave is null) return;
        skillSystem?.ClosePreview();
        animator?.SetBool(SkillKey, false);
        SetSkillUpPreview(plantSave.skillLevel);
        ApplyLookRule();
        DestroySuppliesItems();
    }
}
