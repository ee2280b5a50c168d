using Kelmo.Platform;

namespace Kelmo;

// The Potatomortar lies buried while it charges, rises armed, bursts when a zombie steps on it or bites
// it, and shells from a basket of three.
public partial class Plant
{
    /// <summary>Its states: armed on top of its mound, charging underground, rising.</summary>
    public const int PotatoArmed = 0, PotatoCharging = 1, PotatoRising = 2;
    /// <summary>The animator's flag of a risen mortar, and its shell count and reload trigger.</summary>
    public const string PotatoPreparedKey = "prepared", AmmunitionKey = "AmmunitionNum", ChargingTriggerKey = "ChargingTrigger";
    /// <summary>Its shells, the first shown while it holds at least one.</summary>
    public static readonly string[] MortarShellParts = ["Potatomortar_shell3", "Potatomortar_shell2", "Potatomortar_shell1"];
    /// <summary>The one zombie that sets a mortar off even while it cannot be attacked.</summary>
    const int SnowbeastID = (int)ZombieType.Snowbeast;
    public const float PotatoShakeTime = 0.08f, PotatoShakeAmplitude = 5, PotatoBoomScale = 1.2f;
    /// <summary>The effect sound of its burst.</summary>
    const int PotatoBoomClip = 0;

    void Start_Potatomortar()
    {
        attackable = false;
        blockable = false;
        // Away from the battle (the almanac, a preview) it shows itself risen.
        if (board is null) animator?.SetBool(PotatoPreparedKey, true);
    }

    /// <summary>Charges underground, then rises; once armed, bursts under the first zombie on it.</summary>
    public void PC_Potatomortar()
    {
        if (state == PotatoCharging && characteristicMaxTicking > 0)
        {
            // A mortar held on the pointer showed itself risen; in the ground it waits buried.
            animator?.SetBool(PotatoPreparedKey, false);
            characteristicTicking += Time.DeltaTime;
            if (characteristicTicking < characteristicMaxTicking) return;
            animator?.SetBool(PotatoPreparedKey, true);
            characteristicTicking = 0;
            state = PotatoRising;
            return;
        }
        if (state != PotatoArmed) return;
        if (SteppedOn() || blockZombies.Exists(z => z.Exists() && !z.IsDisabled())) PC_PotatoBoom();
    }

    // The first zombie of the list that may set it off decides: it does when the two boxes overlap.
    bool SteppedOn()
    {
        foreach (var zombie in board?.zombieManager?.zombieList ?? [])
        {
            if (!zombie.Exists() || zombie.IsDisabled() || !(zombie.ID == SnowbeastID || zombie.CanAttacked())) continue;
            return BoxesOverlap(fX, fY, fW, fD, zombie.fX, zombie.fY, zombie.fW, zombie.fD);
        }
        return false;
    }

    /// <summary>Two ground boxes, each from x - w/2 over w and from y + d/2 over d, share some area.</summary>
    public static bool BoxesOverlap(float x1, float y1, float w1, float d1, float x2, float y2, float w2, float d2)
    {
        var left = MathF.Max(x1 - w1 / 2, x2 - w2 / 2);
        var right = MathF.Min(x1 + w1 / 2, x2 + w2 / 2);
        var bottom = MathF.Max(y1 + d1 / 2, y2 + d2 / 2);
        var top = MathF.Min(y1 + d1 / 2 + d1, y2 + d2 / 2 + d2);
        return right > left && top > bottom;
    }

    /// <summary>The burst: a heavy hit all around, the shake, the blast, and it is gone.</summary>
    public void PC_PotatoBoom()
    {
        if (isDied) return;
        GetDamage(null, NoProjectile, 0).AreaDamage();
        board?.Shake(PotatoShakeTime, PotatoShakeAmplitude);
        CreateEffectAt(ParticleState.PotatoBoom, Node.Position, PotatoBoomScale);
        PlayEffectClip(PotatoBoomClip, 0.9f, 1.1f);
        PlantDie();
    }

    /// <summary>One more shell in the basket.</summary>
    public void PC_PotatoLoadingAmmunition()
    {
        var count = GetParameter_int(MortarShells) + 1;
        SettParameter_int(MortarShells, count);
        ShowShells(count);
        if (animator is null) return;
        animator.SetInt(AmmunitionKey, count);
        animator.SetFloat(SpeedKey, updateRate);
        animator.SetTrigger(ChargingTriggerKey);
    }

    /// <summary>Of its shells the first <paramref name="count"/> show.</summary>
    public void ShowShells(int count)
    {
        for (var i = 0; i < MortarShellParts.Length; i++)
            if (i < count) GlobalStaticVars.AppearSprite(animationSprites, MortarShellParts[i]);
            else GlobalStaticVars.HideSprite(animationSprites, MortarShellParts[i]);
    }

    /// <summary>Risen out of its mound: armed, and zombies now stop at it and bite it.</summary>
    public void PotatoRise()
    {
        state = PotatoArmed;
        attackable = true;
        blockable = true;
    }
}
