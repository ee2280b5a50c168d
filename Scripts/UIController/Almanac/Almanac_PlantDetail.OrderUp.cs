using Kelmo.Platform;

namespace Kelmo;

// Raising the order ("神化"): one order up, back to level 1, paid in coins and several materials.
public partial class Almanac_PlantDetail
{
    /// <summary>The jade every order-up asks for.</summary>
    public const int OrderUpMaterial = 5;

    /// <summary>Opens the order-up preview of order <paramref name="targetOrder"/> (a look before the
    /// cap when <paramref name="preview"/>), or closes it when that is the current order.</summary>
    public void SetOrderUpPreview(int targetOrder, bool preview)
    {
        if (plantSave is not { } save || targetPlantSave is not { } target) return;
        this.targetOrder = targetOrder;
        target.name = save.name;
        target.plantType = save.plantType;
        target.ID = save.ID;
        var opening = targetOrder != save.order;
        if (!opening)
        {
            ClosePreviewRows();
            SetUsable(button_orderUp, false);
            Show(button_orderUp, false);
            SetSkillEntry(true);
            Show(levelUp, true);
            ApplyLookRule();
            Show(button_targetOrderUp, save.OrderUpAble_Lv());
            if (preview)
            {
                levelSelector?.SetActive(true);
                Show(button_canclePreviewOrderUp, false);
            }
            Show(button_targetOrderReturn, false);
            DestroySuppliesItems();
        }
        else
        {
            SetUsable(button_orderUp, true);
            SetSkillEntry(false);
            target.order = targetOrder;
            target.level = 1;
            CloneTargetData();
            PreviewRow(ARM, target.armorPoint);
            PreviewRow(ATI, target.attackInterva);
            PreviewRow(SP, target.sunPrice);
            PreviewRow(CD, target.replantCD);
            Creat_OrderUpSupplies();
            Show(button_orderUp, true);
            if (preview)
            {
                SetUsable(button_orderUp, false);
                SetCaption(text_button_orderUp, "等级不足");
                Show(button_targetOrderUp, false);
                Show(button_targetOrderReturn, false);
                levelSelector?.SetActive(false);
                Show(button_canclePreviewOrderUp, true);
            }
            else
            {
                var paid = TestSupplied();
                SetUsable(button_orderUp, paid);
                SetCaption(text_button_orderUp, paid ? "确定" : "材料不足");
                Show(button_targetOrderUp, false);
                Show(button_targetOrderReturn, true);
            }
            Show(levelUp, false);
        }
        skillSystem?.PreView_OrderUp(opening);
        talentSystem?.PreviewOrderUp(opening);
    }

    /// <summary>Opens the order-up (at the cap) or the look at the next order (before it).</summary>
    public void Button_TargetOrder(bool preview)
    {
        if (!animator.Exists() || plantSave is null) return;
        animator.SetTrigger(OrderOpenTrigger);
        SetOrderUpPreview(plantSave.order + 1, preview);
    }

    /// <summary>The order-up's coins and its materials: the jade by the plant's stars, then the kind's own list.</summary>
    public void Creat_OrderUpSupplies()
    {
        if (plantSave is not { } save) return;
        var (price, jade) = OrderUpCost(targetOrder, save.stars);
        DestroySuppliesItems();
        if (Profile is { } profile) AddSuppliesItem(profile.GetSupplies(OrderUpMaterial), jade);
        AddSuppliesItems(BaseData?.GetOrderUpSuppliesList(plantID, targetOrder));
        levelUpPrice = price;
    }

    /// <summary>Coins and jade to reach an order, for a plant of some stars.</summary>
    public static (int Coins, int Jade) OrderUpCost(int order, int stars) => order switch
    {
        1 => (500 * stars, stars / 2 + 1),
        2 => (1500 * stars, 2 * stars),
        3 => (6000 * stars, 5 * stars),
        4 => (25000 * stars, 12 * stars),
        _ => (0, 0),
    };

    /// <summary>Pays the order-up and raises the plant one order.</summary>
    public void Button_OrderUp()
    {
        if (plantSave is null || targetOrder == plantSave.order) return;
        PayCosts();
        OrderUp();
        CloseOrderUpPage();
        talentSystem?.Preview(-1);
    }

    /// <summary>The plant takes the target order at level 1, its stats, and the skills the order opens.</summary>
    public void OrderUp()
    {
        if (plantSave is not { } save) return;
        talentSystem?.PreviewOrderUp(false);
        save.order = targetOrder;
        save.level = 1;
        TakeTargetStats();
        var open = save.GetSkillNum_Unlocked(save.order);
        if (open >= 1) save.skill1.unlock = true;
        if (open >= 2) save.skill2.unlock = true;
        if (open >= 3) save.skill3.unlock = true;
        LoadPlantData();
        SetLevelUpPreview(1);
        SetOrderUpPreview(targetOrder, false);
    }

    /// <summary>Leaves the order-up preview (its return and cancel buttons, and the almanac's back button).</summary>
    public void CloseOrderUpPage()
    {
        if (plantSave is not { } save) return;
        animator?.SetTrigger(OrderCloseTrigger);
        SetOrderUpPreview(save.order, !save.OrderUpAble_Lv());
        animator?.SetBool(OrderKey, false);
        DestroySuppliesItems();
    }
}
