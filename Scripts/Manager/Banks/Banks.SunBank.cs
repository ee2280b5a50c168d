using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The sun counter at the head of the bank: suns fly to its image, the sun manager writes its text
// and fills the natural-sun strip.
public partial class Banks
{
    /// <summary>The sun counter image.</summary>
    public Image? image_SunBank;
    /// <summary>The sun counter text.</summary>
    public Text? sunPointText;
    /// <summary>The natural-sun progress strip.</summary>
    public Image? sunFallStrip_content;

    /// <summary>World position of the sun counter, the zero vector without it.</summary>
    public Vector3 GetSunBankPosition() => image_SunBank.Exists() ? image_SunBank.Node.Position : Vector3.Zero;
}
