using Kelmo.Platform;

namespace Kelmo;

// What a hit does to a plant. Death is not decided here: the plant's next frame step tests it.
public partial class Plant
{
    /// <summary>The share of a hit the sword immortal takes while promoted and not in its skill.</summary>
    public const float SwordImmortalHurtShare = 0.7f;
    public const float HitFlashBrightness = 4, HitFlashTime = 0.2f;

    public bool CanAttacked() => !isDied;

    public void TakeDamage(Damage damage, Projectile? projectile)
    {
        var d = Hurt_FinalDamageReduction(Damage.DefenseReduction(damage.damagePoint, GetDEF()));
        healthPoint -= d;
        flash_Brightness = HitFlashBrightness;
        flash_Time = HitFlashTime;
        foreach (var element in damage.elements) elementManager.ToEffect(element);
    }

    /// <summary>The plant's own last cut of a hit, after its defence.</summary>
    public float Hurt_FinalDamageReduction(float damagePoint) =>
        ID == (int)PlantType.StarfruitSwordImmortal && order > 0 && !skillOngoing
            ? damagePoint * SwordImmortalHurtShare
            : damagePoint;
}
