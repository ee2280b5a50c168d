using Kelmo.Platform;

namespace Kelmo;

// What goes into the hand, and every way back to an empty hand.
public partial class MouseManager
{
    /// <summary>Takes a ready bank card's plant into the hand, with its ghost on the field; false,
    /// and nothing held, when the kind has no template.</summary>
    public bool GetPlantFromCardbank(Card card)
    {
        var template = board.Exists() && board.plantManager.Exists() ? board.plantManager.GetPlantPrefab(card.plantData.plantID) : null;
        if (template is null)
        {
            Log.Info("该植物不存在");
            return false;
        }
        var held = template.Instantiate();
        held.board = board;
        held.SetPrefabState_onHand(card, this);
        held.NumericalInitialize_FromCard();
        plantPrefabOnHand = held;
        handItemType = ItemType.CardOnCardbank;
        plantTypeOnHand = held.plantType;
        cardOfBankOnHand = card;
        ShowHeldOnDetailPage(held);

        var preview = Templates.Exists(template.Path) ? template.Instantiate() : null;
        if (preview.Exists()) preview.SetPrefabState_previewOnField(this);
        else Log.Info("该植物预览不存在");
        plantPrefabPreview = preview;
        return true;
    }

    /// <summary>Takes a ready bank card's device into the hand, with its ghost on the field; false,
    /// and nothing held, when the kind has no template.</summary>
    public bool GetDeviceFromCardbank(Card card)
    {
        var template = board.Exists() && board.deviceManager.Exists() ? board.deviceManager.GetDevicePrefab(card.deviceData.deviceID) : null;
        if (template is null)
        {
            Log.Info("该装置不存在");
            return false;
        }
        var held = template.Instantiate();
        held.board = board;
        held.SetPrefabState_onHand(card, this);
        held.NumericalInitialize_FromCard();
        devicePrefabOnHand = held;
        handItemType = ItemType.CardOnCardbank;
        deviceTypeOnHand = held.deviceType;
        cardOfBankOnHand = card;

        var preview = Templates.Exists(template.Path) ? template.Instantiate() : null;
        if (preview.Exists()) preview.SetPrefabState_previewOnField(this);
        else Log.Info("该装置预览不存在");
        devicePrefabPreview = preview;
        return true;
    }

    // The detail page turns to the plant in the hand: a plant it showed folds its range first.
    void ShowHeldOnDetailPage(Plant held)
    {
        if (!board.Exists()) return;
        var page = board.detailPage;
        if (board.onDetailPage)
        {
            if (page.Exists() && page.plant.Exists() && page.plant.attackRangeUIController.Exists())
                page.plant.attackRangeUIController.CollapseView();
        }
        else
        {
            DetailPageTrigger(Board_PlantDetail_PlantData.EnterTrigger);
        }
        if (page.Exists()) page.Initialize(held);
        board.onDetailPage = true;
    }

    // The held plant is gone: the page closes.
    void LeaveDetailPage()
    {
        if (!board.Exists()) return;
        if (board.detailPage.Exists()) board.detailPage.Initialize(null);
        DetailPageTrigger(Board_PlantDetail_PlantData.ExitTrigger);
        board.onDetailPage = false;
    }

    void DetailPageTrigger(string trigger)
    {
        var page = board?.detailPage;
        if (page.Exists() && page.dataPage.Exists() && page.dataPage.animator.Exists()) page.dataPage.animator.SetTrigger(trigger);
    }

    /// <summary>Starts aiming a plant's manual skill: the skill's crosshair goes up on the board's
    /// top layer and follows the pointer.</summary>
    public void GetSkillCrosshairsFromPlant(Plant plant)
    {
        skillOnHandOwnerPlant = plant;
        handItemType = ItemType.PlantSkillCrosshairs;
        var path = ResourceManager.GetSkillCrosshairsPath(plant.ID, plant.skill.ID);
        var crosshairs = Prefab<Node>.Load(path)?.Instantiate(board?.topUI);
        plantSkillCrosshairs = crosshairs;
        if (crosshairs.Exists()) SetOperationCD();
    }

    /// <summary>Seconds during which a release is ignored start now.</summary>
    public void SetOperationCD() => operationCD = OperationCD;

    /// <summary>Puts back whatever is held.</summary>
    public void DropDownAll()
    {
        switch (handItemType)
        {
            case ItemType.None:
                if (board.Exists() && board.onDetailPage) board.Fold_DetailPage(true, true);
                break;
            case ItemType.PlantSkillCrosshairs:
                if (plantSkillCrosshairs.Exists())
                {
                    if (skillOnHandOwnerPlant.Exists() && skillOnHandOwnerPlant.attackRangeUIController.Exists())
                        skillOnHandOwnerPlant.attackRangeUIController.CollapseView();
                    plantSkillCrosshairs.Destroy();
                    if (board.Exists()) board.DisplayButtons();
                }
                if (board.Exists() && board.onDetailPage) board.Fold_DetailPage(true, true);
                ResetMouseState();
                break;
            case ItemType.Shovel:
                if (propOnHand.Exists()) propOnHand.DropDown();
                ResetMouseState();
                break;
            case ItemType.Glove:
                if (propOnHand.Exists()) propOnHand.DropDown();
                DestroyHeld();
                ResetMouseState();
                break;
            case ItemType.CardOnCardbank:
                if (cardOfBankOnHand.Exists()) cardOfBankOnHand.CardOfBankDrop();
                // A held plant had taken over the detail page; a device never does.
                if (plantTypeOnHand != PlantType.Null) LeaveDetailPage();
                DestroyHeld();
                ResetMouseState();
                break;
        }
    }

    /// <summary>Empties the hand and gives the battle back its chosen speed.</summary>
    public void ResetMouseState()
    {
        handItemType = ItemType.None;
        cardOfBankOnHand = null;
        plantPrefabOnHand = plantPrefabPreview = null;
        devicePrefabOnHand = devicePrefabPreview = null;
        plantOnGlove = skillOnHandOwnerPlant = null;
        propOnHand = null;
        plantSkillCrosshairs = null;
        plantTypeOnHand = PlantType.Null;
        deviceTypeOnHand = DeviceType.None;
        if (board.Exists()) GlobalStaticVars.AutoTimeSlow(board.gameSpeed, board.isFailed, board.gamePause);
    }

    /// <summary>A new battle starts with nothing in the hand: whatever was held, the card included, is destroyed.</summary>
    public void ResetStart()
    {
        if (cardOfBankOnHand.Exists()) cardOfBankOnHand.Node.Destroy();
        DestroyHeld();
        if (plantSkillCrosshairs.Exists()) plantSkillCrosshairs.Destroy();
        ResetMouseState();
    }

    void DestroyHeld()
    {
        foreach (var held in (Component?[])[plantPrefabOnHand, plantPrefabPreview, devicePrefabOnHand, devicePrefabPreview])
            if (held.Exists()) held.Node.Destroy();
    }

    /// <summary>Plays a pointer sound once at the camera, at the sound-effect volume.</summary>
    public void AudioPlay(int n)
    {
        if (n >= 0 && n < ResourceManager.mouseClips.Count) GlobalStaticVars.CreateAudioAtPoint(ResourceManager.mouseClips[n]);
    }

    /// <summary>The board is gone.</summary>
    public void ExitBoard()
    {
        board = null;
        onBoard = false;
    }
}
