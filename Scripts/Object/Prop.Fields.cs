using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The prop's record: its kind, its clock and its pictures on the bank and in the hand.
public partial class Prop
{
    /// <summary>The battle.</summary>
    public Board? board;
    public PropState propState = PropState.Cooling;
    /// <summary>The hand item the prop becomes.</summary>
    public ItemType propType = ItemType.None;
    /// <summary>Prop kind: 0 shovel, 1 glove.</summary>
    public int ID;
    /// <summary>Position number given by the bank.</summary>
    public int propBankID;
    /// <summary>Cooldown length and elapsed time, seconds.</summary>
    public float cdTime, alTime;
    /// <summary>Handed to the shovel's plant removal.</summary>
    public int level = 1, specialType;
    /// <summary>The icon object on the bank.</summary>
    public Node? prop;
    /// <summary>The icon's image.</summary>
    public Image? propImage;
    /// <summary>The floating copy of the icon while in the hand.</summary>
    public Node? propImagex;
    /// <summary>Cooldown covers (filled images).</summary>
    public Image? cdCover1, cdCover2;
    /// <summary>Remaining cooldown and the key hint.</summary>
    public Text? CDText, keyText;
    /// <summary>The pointer in world units.</summary>
    public Vector3 mousePosition;
    /// <summary>The icon's local position when it last became ready.</summary>
    public Vector3 originalPosition;
    /// <summary>Played when taken.</summary>
    public AudioClip? audio_Take;
}
