using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The pointer's frame: where it is, what the held item does while it moves, and the buttons.
public partial class MouseManager
{
    /// <summary>The held plant floats this far below the pointer.</summary>
    public const float HeldBelowPointer = 0.45f;

    /// <summary>Tracks the pointer, moves what the hand holds, then reads the buttons.</summary>
    protected override void OnFrame()
    {
        TrackPointer();
        if (onBoard && board.Exists())
        {
            // A lost battle only keeps the pointer's position.
            if (board.isFailed) return;
            var config = board.boardConfig ?? new BoardConfig();
            GridX = config.GetGridX(fX, fY);
            GridY = config.GetGridY(fX, fY);
            switch (handItemType)
            {
                case ItemType.CardOnCardbank:
                    SlowDown();
                    FollowWithHeld(config);
                    break;
                case ItemType.PlantSkillCrosshairs:
                    SlowDown();
                    AimCrosshairs();
                    break;
                case ItemType.Shovel:
                    SlowDown();
                    GetPlantUnderMouse()?.SetHightlight();
                    break;
                case ItemType.Glove:
                    SlowDown();
                    if (plantPrefabOnHand.Exists()) FollowWithHeld(config);
                    else GetPlantUnderMouse()?.SetHightlight();
                    break;
            }
        }
        LightPreviewZombie();
        if (operationCD > 0) operationCD -= Time.DeltaTime;
        if (!PreviewClick() && onBoard && board.Exists()) BoardButtons();
    }

    void TrackPointer()
    {
        var world = Camera.HasMain ? Camera.Main.ScreenToWorld(Input.MousePosition) : new(Input.MousePosition.X, Input.MousePosition.Y, 0);
        mouseWorldPosition = world with { Z = 0 };
        fX = world.X;
        fY = world.Y;
    }

    void SlowDown() => GlobalStaticVars.AutoTimeSlow(Board.SlowMotionScale, board!.isFailed, board.gamePause);

    // The held plant or device floats under the pointer; its ghost shows on the cell only when the cell takes it.
    void FollowWithHeld(BoardConfig config)
    {
        var held = mouseWorldPosition with { Y = mouseWorldPosition.Y - HeldBelowPointer };
        if (plantPrefabOnHand.Exists()) plantPrefabOnHand.Node.Position = held;
        if (plantPrefabPreview.Exists())
        {
            var fits = plantPrefabOnHand.Exists() && plantPrefabOnHand.TestPlanting(GridX, GridY);
            if (fits) plantPrefabPreview.Node.Position = config.GetGridPosition(GridX, GridY) + BoardConfig.PlantingOffset;
            plantPrefabPreview.Node.SetActive(fits);
        }
        if (devicePrefabOnHand.Exists()) devicePrefabOnHand.Node.Position = held;
        if (devicePrefabPreview.Exists())
        {
            var fits = devicePrefabOnHand.Exists() && devicePrefabOnHand.TestPlacing(GridX, GridY);
            if (fits) devicePrefabPreview.Node.Position = config.GetGridPosition(GridX, GridY) + BoardConfig.PlantingOffset;
            devicePrefabPreview.Node.SetActive(fits);
        }
    }

    // The crosshair follows the pointer; a mortar's shell cannot be aimed beyond its skill range,
    // and the sniper lights the zombie, or else the device, it would shoot.
    void AimCrosshairs()
    {
        var owner = skillOnHandOwnerPlant;
        if (plantSkillCrosshairs.Exists())
            plantSkillCrosshairs.Position = owner.Exists() ? AimPoint(owner) : mouseWorldPosition;
        if (!owner.Exists() || owner.ID != (int)PlantType.Peasniper) return;
        if (GetZombieUnderMouse((int)PlantType.Peasniper) is { } zombie) zombie.selected_Bright = true;
        else if (GetDeviceUnderMouse(true, owner.GetDamage(null, -1)) is { } device) device.selected_Bright = true;
    }

    /// <summary>The skill ID whose aim point a mortar keeps in range.</summary>
    public const int AimedSkillID = 1;

    Vector3 AimPoint(Plant owner) =>
        owner.ID == (int)PlantType.Potatomortar && owner.skill.ID == AimedSkillID
            && owner.attackRangeUIController.Exists() && owner.attackRangeUIController.GetAttackRange(AimedSkillID) is { } range
            ? range.RestraintTargetPosition(mouseWorldPosition)
            : mouseWorldPosition;

    void BoardButtons()
    {
        if (board!.gamePause) return;
        if (Input.GetMouseButtonUp(0) && operationCD <= 0)
        {
            switch (handItemType)
            {
                case ItemType.None: EmptyHandRelease(); break;
                case ItemType.CardOnCardbank: CardRelease(); break;
                case ItemType.PlantSkillCrosshairs: CrosshairsRelease(); break;
                case ItemType.Shovel: ShovelRelease(); break;
                case ItemType.Glove: GloveRelease(); break;
            }
        }
        if (Input.GetMouseButtonDown(1)) DropDownAll();
        // Holding the button and sweeping over drops picks up one a frame.
        if (Input.GetMouseButton(0) && handItemType == ItemType.None) PickUpDrop();
    }
}
