using Kelmo.Platform;

namespace Kelmo;

// What a device knows of itself beyond the grid's and the hand's view of it.
public partial class Device
{
    /// <summary>The material property that takes the brightness.</summary>
    public static readonly string Mat_Brightness = "_Exposure";

    /// <summary>Its name from the level file.</summary>
    public string deviceName = "";
    /// <summary>What a present holds.</summary>
    public DeviceContent content = new();
    /// <summary>Crack stage of a roadblock.</summary>
    public int brokenLevel;
    /// <summary>Seconds since it started.</summary>
    public float livingTime;
    /// <summary>The interval clock of a portal and of the artillery core, and the interval it restarts from.</summary>
    public float characteristicTicking, characteristicMaxTicking;
    /// <summary>The artillery core still has its main shell to call.</summary>
    public bool ASGC_Main = true;
    /// <summary>Every descendant of the animated picture that draws a sprite, depth first.</summary>
    public List<Node> animationSprites = [];
    /// <summary>Template: the health bar's parts.</summary>
    public HPUIController? hpUIController;
    /// <summary>Template: the ice shell's picture.</summary>
    public ICEUIController? iceUIController;
    /// <summary>Template: its ranges; range 0 is the rake's strike.</summary>
    public AttackRangeUIController? attackRangeUIController;

    /// <summary>Seconds since it started.</summary>
    public float LivingTime() => livingTime;

    /// <summary>Every part of its picture that draws a sprite.</summary>
    public List<Node> AnimationSprites() => animationSprites;

    /// <summary>Takes its kind, side, content and ice from a level record and counts as on the field;
    /// a hole also takes the cell it sends zombies to.</summary>
    public void Initialize(DeviceData data)
    {
        deviceName = data.name;
        ID = data.ID;
        deviceType = (DeviceType)data.ID;
        camp = data.camp;
        content = data.content;
        icePoint = data.icePoint;
        maxIcePoint = data.maxIcePoint;
        isOnField = true;
        if (deviceType == DeviceType.Hole)
        {
            associationGridX = data.associationGridX;
            associationGridY = data.associationGridY;
        }
    }
}
