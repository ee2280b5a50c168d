using Kelmo.Platform;

namespace Kelmo;

// Letting go of the left button with something in the hand.
public partial class MouseManager
{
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
        }
        else
        {
            cardOfBankOnHand?.CardOfBankDrop();
            if (plantPrefabOnHand.Exists()) plantPrefabOnHand.Node.Destroy();
        }
        if (plantPrefabPreview.Exists()) plantPrefabPreview.Node.Destroy();
        board.onDetailPage = false;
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
}
