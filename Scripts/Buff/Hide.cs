using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The fade of a zombie that leaves the board through a hole or a portal and comes back out of another.
public partial class Hide
{
    /// <summary>The faintest a fading zombie is drawn.</summary>
    public const float FaintestAlpha = 0.3f;
    /// <summary>Seconds a zombie coming back stands before it walks on.</summary>
    public const float ShowWaitingTime = 0.02f;
    /// <summary>World z beyond the camera's sight, where a hidden zombie waits.</summary>
    public const float OutOfSightZ = 1000;

    /// <summary>Hiding makes the zombie untouchable at once; showing makes it drawn and sets it walking.</summary>
    public void Awake_Hide()
    {
        if (!zombie.Exists()) return;
        if (hide)
        {
            zombie.invincible = true;
            zombie.hide = true;
            return;
        }
        if (zombie.Node?.GetComponent<SpriteRenderer>() is { } renderer) renderer.Enabled = true;
        zombie.hide = false;
        zombie.waitingTime = ShowWaitingTime;
    }

    /// <summary>Greys and fades the zombie by the time left: towards dark and faint when hiding, back when showing.</summary>
    public void Updata_Hide()
    {
        if (!zombie.Exists()) return;
        var d = duration;
        var g = Math.Clamp(2 * d, 0, 1) * 0.8f;
        var (grey, alpha) = hide ? (g + 0.2f, 4 * d) : (1 - g, (FadeSeconds - d) * 4);
        alpha = Math.Clamp(alpha, FaintestAlpha, 1);
        zombie.SetColor(grey, grey, grey, alpha);
    }

    /// <summary>A hidden zombie is put out of sight; a shown one may be hit again.</summary>
    public void End_Hide()
    {
        if (!zombie.Exists()) return;
        if (hide)
        {
            if (zombie.Node is not { } node) return;
            if (node.GetComponent<SpriteRenderer>() is { } renderer) renderer.Enabled = false;
            node.Position = new Vector3(zombie.fX, zombie.fY, OutOfSightZ);
        }
        else zombie.invincible = false;
    }
}
