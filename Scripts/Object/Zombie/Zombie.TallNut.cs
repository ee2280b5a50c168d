using Kelmo.Platform;

namespace Kelmo;

// The walking tall nut goes the soldiers' way (its arm falls, then the cap with its charm, and it bleeds
// to death), and its husk cracks in two steps on the way.
public partial class Zombie
{
    /// <summary>The tall nut's cap and charm, its head.</summary>
    public const string TallNutHead = "TallNut_head";
    /// <summary>The husk's pictures, whole to nearly split.</summary>
    public const string TallNutHusk = "sprites/Zombie/TallNut/TallNut_body";

    void TallNutCracks()
    {
        var band = healthPoint < maxHealthPoint / 3 ? BatteredStage : healthPoint < maxHealthPoint * 2 / 3 ? WornStage : IntactStage;
        if (band <= brokenLevel) return;
        brokenLevel = band;
        if (GlobalStaticVars.GetAnimationSprite_Name(animationSprites, "Zombie_body")?.GetComponent<SpriteRenderer>() is { } husk)
            husk.Sprite = Resources.LoadSprite(TallNutHusk + (band + 1));
    }
}
