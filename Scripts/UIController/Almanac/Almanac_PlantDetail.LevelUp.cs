using System.Globalization;
using Kelmo.Platform;

namespace Kelmo;

// Raising the level within the current order: coins and one material per step.
public partial class Almanac_PlantDetail
{
    /// <summary>Steps of the four level steppers: one back, one on, all the way down, all the way up.</summary>
    public const int StepDown = -1, StepUp = 1, StepToMin = -PlantData.Levels, StepToMax = PlantData.Levels;

    /// <summary>Where the level-up's one cost item stands in its holder.</summary>
    public static readonly System.Numerics.Vector3 LevelUpItemPosition = new(320, 35, 0);

    /// <summary>Opens, moves or (at the current level) closes the level-up preview.</summary>
    public void SetLevelUpPreview(int targetLevel)
    {
        if (plantSave is not { } save || targetPlantSave is not { } target) return;
        var cap = PlantSave.LevelCap(save.order);
        // A record above its order's cap (an edited file) has no range to preview: it stays where it is.
        var t = Math.Clamp(targetLevel, Math.Min(save.level, cap), Math.Max(save.level, cap));
        if (save.level > cap) t = save.level;
        this.targetLevel = t;
        target.name = save.name;
        target.plantType = save.plantType;
        target.ID = save.ID;
        target.order = save.order;
        SetCaption(targetLevlText, t.ToString(CultureInfo.InvariantCulture));
        if (t == save.level)
        {
            ClosePreviewRows();
            SetUsable(levelUp, false);
            SetSkillEntry(true);
            DestroySuppliesItems();
            animator?.SetBool(LevelKey, false);
            ApplyLookRule();
        }
        else
        {
            SetUsable(levelUp, true);
            SetSkillEntry(false);
            target.level = t;
            CloneTargetData();
            PreviewRow(HP, target.maxHealthPoint);
            PreviewRow(ATK, target.attackPoint);
            PreviewRow(DEF, target.defensePoint);
            Creat_LevelUpSupplies();
            SetUsable(levelUp, TestSupplied());
            SetUsable(button_previewOrderUp, false);
            animator?.SetBool(LevelKey, true);
        }
        Show(lastLevel, t > save.level);
        Show(minLevel, t > save.level);
        Show(nextLevel, t < cap);
        Show(maxLevel, t < cap);
    }

    /// <summary>A level stepper: moves the target level by its step.</summary>
    public void Button_UpdateTargetLevel(int a) => SetLevelUpPreview(targetLevel + a);

    /// <summary>The coins and the one material of every level step from the current level to the target.</summary>
    public void Creat_LevelUpSupplies()
    {
        if (plantSave is not { } save) return;
        var price = 0;
        var amount = 0;
        var stars = Math.Clamp(save.stars, 0, PlantLevelUpSupplies.StarEntries - 1);
        for (var level = save.level; level < targetLevel; level++)
        {
            var row = LevelUpRow(save.order, level);
            price += row.coins.ElementAtOrDefault(stars);
            amount += row.supplies.ElementAtOrDefault(stars);
        }
        DestroySuppliesItems();
        if (Profile is { } profile && AddSuppliesItem(profile.GetSupplies(LevelUpMaterial(save.order)), amount) is { } item)
            item.Node.LocalPosition = LevelUpItemPosition;
        levelUpPrice = price;
    }

    /// <summary>The level-up material of an order: 0 for orders 0 and 1, 1 for 2 and 3, 2 for 4.</summary>
    public static int LevelUpMaterial(int order) => order / 2;

    // The cost rows follow from their formula, so a base data file that leaves them out costs the same.
    static PlantLevelUpSupplies LevelUpRow(int order, int level) =>
        BaseData?.GetLevelUpSupplies(order, level) ?? new PlantLevelUpSupplies(level + PlantLevelUpSupplies.RowOffset(order));

    /// <summary>Pays the level-up preview and raises the plant to its target level.</summary>
    public void Button_LevelUp()
    {
        if (plantSave is null || targetLevel == plantSave.level) return;
        PayCosts();
        LevelUp();
    }

    /// <summary>The plant takes the target level and its stats.</summary>
    public void LevelUp()
    {
        if (plantSave is not { } save) return;
        save.level = targetLevel;
        TakeTargetStats();
        LoadPlantData();
        SetLevelUpPreview(save.level);
        if (save.level >= PlantSave.LevelCap(save.order)) SetUsable(levelUp, false);
    }
}
