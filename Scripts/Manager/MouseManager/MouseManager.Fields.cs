using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>Turns the pointer into actions on the board: the cell under it, what the hand holds,
/// and what a press, a hold or a release does with it.</summary>
public partial class MouseManager : Component
{
    /// <summary>Seconds during which a release is ignored after something is taken.</summary>
    public const float OperationCD = 0.03f;

    /// <summary>A battle board is attached.</summary>
    public bool onBoard;
    /// <summary>That board.</summary>
    public Board? board;
    /// <summary>The prepare screen, looked up again whenever missing.</summary>
    public PrepareUIController? prepareUIController;
    /// <summary>The almanac, looked up again whenever missing.</summary>
    public AlmanacUIController? almanac;
    /// <summary>What the hand holds.</summary>
    public ItemType handItemType = ItemType.None;
    /// <summary>The cell under the pointer, refreshed every frame on a board.</summary>
    public int GridX, GridY;
    /// <summary>The pointer in world units.</summary>
    public float fX, fY;
    /// <summary>The pointer in world units, z always 0.</summary>
    public Vector3 mouseWorldPosition;
    /// <summary>The bank card whose plant or device is held.</summary>
    public Card? cardOfBankOnHand;
    /// <summary>The held plant and its ghost on the field.</summary>
    public Plant? plantPrefabOnHand, plantPrefabPreview;
    /// <summary>The held device and its ghost on the field.</summary>
    public Device? devicePrefabOnHand, devicePrefabPreview;
    /// <summary>The crosshair shown while a manual skill is aimed.</summary>
    public Node? plantSkillCrosshairs;
    /// <summary>Whose skill is aimed.</summary>
    public Plant? skillOnHandOwnerPlant;
    /// <summary>The kind of the held plant, Null when none.</summary>
    public PlantType plantTypeOnHand = PlantType.Null;
    /// <summary>The kind of the held device, None when none.</summary>
    public DeviceType deviceTypeOnHand = DeviceType.None;
    /// <summary>The field plant the glove has picked up; it stays on its cell until put down.</summary>
    public Plant? plantOnGlove;
    /// <summary>The held prop.</summary>
    public Prop? propOnHand;
    /// <summary>Seconds during which a release is ignored.</summary>
    public float operationCD;
}
