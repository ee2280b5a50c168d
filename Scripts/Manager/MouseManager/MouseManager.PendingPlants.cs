/*
 * Starts the aiming of a plant's skill and cancels whatever the hand holds. A right press on the
 * board reaches DropDownAll, which undoes the hold according to handItemType and then has
 * ResetHand clear the shared hand fields. Those fields are also what the per-frame tracking and
 * the left-button release act on, so handItemType must agree with the objects held.
 */
using Kelmo.Platform;

namespace Kelmo;

// Letting go of what the hand holds, and taking up a plant's skill crosshair.
public partial class MouseManager
{
    /// <summary>The detail page's closing animation.</summary>
    const string DetailPageExitTrigger = "ExitTrigger";

    /// <summary>Starts aiming the plant's manual skill with its crosshair.</summary>
    public void GetSkillCrosshairsFromPlant(Plant plant)
    {
        skillOnHandOwnerPlant = plant;
        handItemType = ItemType.PlantSkillCrosshairs;
        var path = ResourceManager.GetSkillCrosshairsPath(plant.ID, plant.skill.ID);
        if (!Templates.Exists(path)) return;
        plantSkillCrosshairs = Templates.Instantiate(path, board?.topUI);
        // Left-button releases are ignored until OnFrame has counted this down to zero, so a
        // release right after taking up the crosshair does not fire the skill.
        operationCD = OperationCD;
    }

    /// <summary>Puts back whatever the hand holds.</summary>
    public void DropDownAll()
    {
        switch (handItemType)
        {
            case ItemType.None:
                if (board is { onDetailPage: true }) board.Fold_DetailPage(true, true);
                return;
            case ItemType.CardOnCardbank:
                cardOfBankOnHand?.CardOfBankDrop();
                if (plantPrefabOnHand.Exists()) plantPrefabOnHand.Node.Destroy();
                if (plantPrefabPreview.Exists()) plantPrefabPreview.Node.Destroy();
                if (devicePrefabOnHand.Exists()) devicePrefabOnHand.Node.Destroy();
                if (devicePrefabPreview.Exists()) devicePrefabPreview.Node.Destroy();
                // Only a plant card closes the detail page here; with a device card
                // plantTypeOnHand is Null and the page stays as it is.
                if (plantTypeOnHand != PlantType.Null && board?.detailPage is { } page)
                {
                    page.plant = null;
                    page.GetComponent<Animator>()?.SetTrigger(DetailPageExitTrigger);
                    board.onDetailPage = false;
                }
                break;
            case ItemType.PlantSkillCrosshairs:
                if (plantSkillCrosshairs.Exists())
                {
                    skillOnHandOwnerPlant?.attackRangeUIController?.CollapseView();
                    plantSkillCrosshairs.Destroy();
                    board?.DisplayButtons();
                }
                if (board is { onDetailPage: true }) board.Fold_DetailPage(true, true);
                break;
            case ItemType.Shovel:
                break;
            case ItemType.Glove:
                // These are the glove's copies; the plant being moved is plantOnGlove, which is
                // not destroyed.
                if (plantPrefabOnHand.Exists()) plantPrefabOnHand.Node.Destroy();
                if (plantPrefabPreview.Exists()) plantPrefabPreview.Node.Destroy();
                break;
            default:
                return;
        }
        // Must come last, since the cases above still read the fields it clears.
        ResetHand();
    }

    /// <summary>The hand holds nothing.</summary>
    public void ResetHand()
    {
        handItemType = ItemType.None;
        cardOfBankOnHand = null;
        // Only the references go, so held objects must be destroyed or handed over beforehand.
        plantPrefabOnHand = plantPrefabPreview = null;
        devicePrefabOnHand = devicePrefabPreview = null;
        plantSkillCrosshairs = null;
        skillOnHandOwnerPlant = null;
        plantTypeOnHand = PlantType.Null;
        deviceTypeOnHand = DeviceType.None;
        plantOnGlove = null;
        propOnHand = null;
    }
}
