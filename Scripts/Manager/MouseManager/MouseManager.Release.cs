using Kelmo.Platform;

namespace Kelmo;

// Letting go of the left button with something in the hand.
public partial class MouseManager
{
    /// <summary>How near the detail page's ring, first skill logo and range button a click counts as
    /// meant for them; and how near the data page's back in x.</summary>
    public const float NearRoll = 180, NearSkillLogo = 60, NearRangeButton = 50, NearDataPageX = 180;

    /// <summary>An empty hand lets go: a drop is picked up, else a plant is shown on the detail page
    /// (or hidden again), else a click beside the open page closes it.</summary>
    void EmptyHandRelease()
    {
        if (PickUpDrop()) return;
        var page = board!.detailPage;
        if (GetPlantUnderMouse() is { } plant)
        {
            if (!board.onDetailPage)
            {
                board.Unfold_DetailPage(plant, true);
                Tell(DialogueTriggerType.PointPlant);
            }
            else if (page.Exists() && page.plant == plant) board.Fold_DetailPage(true, true);
            else if (!OnPageControls(page))
            {
                board.Fold_DetailPage(true, false);
                board.Unfold_DetailPage(plant, false);
            }
            return;
        }
        if (!board.onDetailPage || operationCD > 0 || OnPageControls(page)) return;
        var back = page.Exists() && page.dataPage.Exists() ? page.dataPage.image_back : null;
        if (back.Exists() && MathF.Abs(fX - back.Node.Position.X) < NearDataPageX) return;
        board.Fold_DetailPage(true, true);
    }

    // The level's scripted lines may wait for what the player just did.
    void Tell(DialogueTriggerType trigger)
    {
        if (board!.dialogueManager.Exists()) board.dialogueManager.TriggerCheck(trigger);
    }

    bool OnPageControls(Plant_DetaiPage? page)
    {
        if (!page.Exists()) return false;
        return Near(page.roll, NearRoll) || Near(page.skillLogo.Count > 0 ? page.skillLogo[0] : null, NearSkillLogo)
            || Near(page.rangeButton, NearRangeButton);
    }

    bool Near(Component? part, float distance) =>
        part.Exists() && System.Numerics.Vector3.Distance(mouseWorldPosition, part.Node.Position with { Z = 0 }) <= distance;

    /// <summary>A drop under the pointer, a sun before any other; it is clicked and nothing else
    /// happens. True when one was there.</summary>
    bool PickUpDrop()
    {
        var drop = board!.sunManager.Exists() ? board.sunManager.TouchSun(mouseWorldPosition) : null;
        if (drop is null && board.projectManager.Exists()) drop = board.projectManager.TouchProject(mouseWorldPosition);
        if (drop is null) return false;
        drop.Click(this);
        return true;
    }

    /// <summary>The held plant is planted on the cell under the pointer and its card spent, or the
    /// cell refuses it and the card is ready again; either way the hand empties.</summary>
    void CardRelease()
    {
        if (plantTypeOnHand != PlantType.Null) PlantRelease();
        else if (deviceTypeOnHand != DeviceType.None) DeviceRelease();
    }

    void PlantRelease()
    {
        GlobalStaticVars.AutoTimeSlow(board!.gameSpeed, board.isFailed, board.gamePause);
        if (plantPrefabOnHand.Exists() && plantPrefabOnHand.TryPlanting(GridX, GridY))
        {
            cardOfBankOnHand?.CardOfBankPlanting();
            // The planted plant now belongs to the plant manager.
            plantPrefabOnHand = null;
            Tell(DialogueTriggerType.Planting);
        }
        else
        {
            cardOfBankOnHand?.CardOfBankDrop();
            if (plantPrefabOnHand.Exists()) plantPrefabOnHand.Node.Destroy();
        }
        if (plantPrefabPreview.Exists()) plantPrefabPreview.Node.Destroy();
        LeaveDetailPage();
        ResetMouseState();
    }

    /// <summary>The held device is placed and its card spent, or refused and the card ready again.</summary>
    void DeviceRelease()
    {
        GlobalStaticVars.AutoTimeSlow(board!.gameSpeed, board.isFailed, board.gamePause);
        if (devicePrefabOnHand.Exists() && devicePrefabOnHand.TryPlacing(GridX, GridY))
        {
            cardOfBankOnHand?.CardOfBankPlanting();
            // The placed device now belongs to the device manager.
            devicePrefabOnHand = null;
        }
        else
        {
            cardOfBankOnHand?.CardOfBankDrop();
            if (devicePrefabOnHand.Exists()) devicePrefabOnHand.Node.Destroy();
        }
        if (devicePrefabPreview.Exists()) devicePrefabPreview.Node.Destroy();
        ResetMouseState();
    }

    /// <summary>Mouse clips of the shovel: refused on a frozen plant, and a plant dug up.</summary>
    public const int FrozenShovelClip = 6, ShovelledClip = 10;

    /// <summary>The shovel digs up the plant under the pointer, unless it is frozen solid; over
    /// nothing it just goes back.</summary>
    void ShovelRelease()
    {
        var plant = GetPlantUnderMouse();
        if (plant is null)
        {
            if (propOnHand.Exists()) propOnHand.DropDown();
            ResetMouseState();
            return;
        }
        if (plant.elementManager.GetElement(ElementType.fire_ice) is { burstTime: > 0, point: > 0 })
        {
            AudioPlay(FrozenShovelClip);
            return;
        }
        plant.PlantDie_Shovel(propOnHand?.level ?? 1, propOnHand?.specialType ?? 0);
        if (propOnHand.Exists()) propOnHand.DropDown();
        ResetMouseState();
        AudioPlay(ShovelledClip);
    }

    /// <summary>The glove picks up the plant under the pointer, then puts it down on a cell that
    /// takes it and cools; anywhere else it goes back ready.</summary>
    void GloveRelease()
    {
        if (plantPrefabOnHand.Exists())
        {
            if (plantOnGlove.Exists() && plantOnGlove.TestPlanting(GridX, GridY))
            {
                GlobalStaticVars.AutoTimeSlow(board!.gameSpeed, board.isFailed, board.gamePause);
                plantOnGlove.TranPlanting(GridX, GridY);
                if (propOnHand.Exists()) propOnHand.TurnCooling();
            }
            else if (propOnHand.Exists())
            {
                propOnHand.DropDown();
            }
            DestroyHeld();
            ResetMouseState();
            return;
        }
        var plant = GetPlantUnderMouse();
        if (plant is null)
        {
            if (propOnHand.Exists()) propOnHand.DropDown();
            ResetMouseState();
            return;
        }
        PickUpWithGlove(plant);
    }

    void PickUpWithGlove(Plant plant)
    {
        var path = ResourceManager.GetPlantPrefabPath(plant.ID);
        if (!Templates.Exists(path)) return;
        // The copy is rebuilt from the plant's template and told what it stands for.
        var copy = Templates.Instantiate(path).Require<Plant>();
        copy.board = board;
        copy.SetPrefabState_Glove(this);
        copy.active = false;
        plantPrefabOnHand = copy;
        if (propOnHand.Exists() && propOnHand.propImagex.Exists()) propOnHand.propImagex.SetActive(false);
        plantTypeOnHand = plant.plantType;
        plantOnGlove = plant;

        var preview = Templates.Instantiate(path).GetComponent<Plant>();
        if (!preview.Exists())
        {
            Log.Info("该植物预览不存在");
            return;
        }
        preview.SetPrefabState_previewOnField(this);
        var group = preview.Node.GetComponent<SortingGroup>() ?? preview.Node.AddComponent(new SortingGroup());
        group.SortingLayer = Plant.HeldLayer;
        group.SortingOrder = Plant.PreviewOrder;
        preview.Node.SetParent(Node);
        preview.active = false;
        plantPrefabPreview = preview;
    }

    /// <summary>The aimed skill fires where the pointer is: the sword immortal and the mortar at the
    /// point (the mortar's kept in its range), the sniper at the zombie or else the device under it.
    /// Whatever happens, the crosshair goes and the buttons come back.</summary>
    void CrosshairsRelease()
    {
        var owner = skillOnHandOwnerPlant;
        if (owner.Exists() && owner.skill.ID == AimedSkillID)
        {
            var zombie = GetZombieUnderMouse(owner.ID);
            var device = GetDeviceUnderMouse(true, owner.GetDamage(null, -1));
            switch ((PlantType)owner.ID)
            {
                case PlantType.StarfruitSwordImmortal:
                    owner.targetPosition = mouseWorldPosition;
                    owner.Trigger_Skill();
                    break;
                case PlantType.Potatomortar:
                    owner.targetPosition = AimPoint(owner);
                    owner.Trigger_Skill();
                    break;
                case PlantType.Peasniper when zombie is not null:
                    owner.targetZombie = zombie;
                    owner.targetDevice = null;
                    owner.Trigger_Skill();
                    break;
                case PlantType.Peasniper when device is not null:
                    owner.targetDevice = device;
                    owner.targetZombie = null;
                    owner.Trigger_Skill();
                    break;
            }
        }
        if (owner.Exists() && owner.attackRangeUIController.Exists()) owner.attackRangeUIController.CollapseView();
        if (plantSkillCrosshairs.Exists()) plantSkillCrosshairs.Destroy();
        ResetMouseState();
        board!.DisplayButtons();
    }
}
