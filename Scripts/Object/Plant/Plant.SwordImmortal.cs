using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The StarfruitSwordImmortal gathers strength while it rests, strikes only in its skills, grows with its
// kills, and at its height rains great sabers and rings itself with the sabers it left hovering.
public partial class Plant
{
    public const string SwordImmortalAtkBuff = "SSI_Characteristic_Atk", SwordImmortalStageKey = "CharactristicInt";
    /// <summary>Strength gained a second at rest, its ceiling, and the ceiling while the second skill runs.</summary>
    public const float SwordGrowth = 0.04f, SwordCeiling = 2, SwordSkillCeiling = 3.5f;
    /// <summary>Strength a promoted one gains with each kill.</summary>
    public const float SwordKillGrowth = 0.15f;
    /// <summary>Share of its maximum health a promoted one regains a second at rest.</summary>
    public const float SwordRegeneration = 0.02f;
    /// <summary>Seconds between great sabers while the ring stands.</summary>
    public const float SaberRainInterval = 0.3f;
    /// <summary>Great sabers fall from this high, this fast, tilted by one of these angles (degrees).</summary>
    public const float HugeSaberHeight = 1800, HugeSaberSpeed = 4800;
    public static readonly float[] HugeSaberTilts = [0, -8.03f, -4.0f, 4.42f, 6.25f];
    /// <summary>A saber left by a kill hovers this high, for this long (longer in the third skill).</summary>
    public const float KillSaberHeight = 1200, KillSaberLife = 7, KillSaberSkillLife = 21;
    /// <summary>The ring holds seven sabers; it forms from sabers at least a second old, for a time by their number.</summary>
    public const int RingSabers = 7;
    public const float RingSaberAge = 1, RingBaseTime = 1.5f, RingTimePerSaber = 0.5f;
    /// <summary>Orders from which a kill leaves a saber and the skill's end can form the ring.</summary>
    public const int KillSaberOrder = 3, RingOrder = 4;

    /// <summary>Its strength, as a share of its attack added by its standing buff.</summary>
    public StatsIncreased? swordStrength;

    void Start_StarfruitSwordImmortal()
    {
        attackable = false;
        blockable = false;
        swordStrength = new StatsIncreased("Atk", 0, true) { name = SwordImmortalAtkBuff, buffType = BuffType.Passively };
        AddBuff(swordStrength);
    }

    /// <summary>The sword's strength, 0 without its buff.</summary>
    public float SwordStrength => swordStrength?.value ?? 0;

    void SetSwordStrength(float value)
    {
        if (swordStrength is not null) swordStrength.value = value;
    }

    /// <summary>Rests and grows, rains sabers while the ring stands, and shows how strong it is.</summary>
    public void PC_StarfruitSwordImmortal()
    {
        var dt = Time.DeltaTime * updateRate;
        if (!skillOngoing)
        {
            if (SwordStrength < SwordCeiling) SetSwordStrength(MathF.Min(SwordStrength + SwordGrowth * dt, SwordCeiling));
            if (order > 0) healthPoint = MathF.Min(healthPoint + SwordRegeneration * maxHealthPoint * dt, maxHealthPoint);
        }
        if (pT_SSI_SwordFormationTime > 0)
        {
            pT_SSI_SwordFormationTime = MathF.Max(pT_SSI_SwordFormationTime - dt, 0);
            pT_SSI_LightSaberCountdown += dt;
            if (pT_SSI_LightSaberCountdown > SaberRainInterval) PC_SSI_SummonLightSaber();
        }
        animator?.SetInt(SwordImmortalStageKey, SwordStrength >= 2 ? 2 : SwordStrength >= 1 ? 1 : 0);
    }

    /// <summary>A great saber falls on a random point of the lawn.</summary>
    public void PC_SSI_SummonLightSaber()
    {
        pT_SSI_LightSaberCountdown = 0;
        if (board?.boardConfig is not { } config || board.map is not { } map) return;
        if (board.projectileManager?.CrateNewProjectile(LightSaber_huge_B) is not { } saber) return;
        var first = config.GetGridCenterPosition(0, 0);
        var last = config.GetGridCenterPosition(map.GetMapX() - 1, map.GetMapY() - 1);
        var ground = new Vector3(Rng.Range(first.X, last.X), Rng.Range(last.Y, first.Y), 0);
        var k = Rng.Range(0, HugeSaberTilts.Length);
        var angle = HugeSaberTilts[k] * MathF.PI / 180;
        saber.Initial(ground + new Vector3(0, HugeSaberHeight, 0), new Vector3(HugeSaberSpeed * MathF.Sin(angle), 0, 0), Vector3.Zero,
            HugeSaberHeight, -HugeSaberSpeed * MathF.Cos(angle), StraightTrack, MathF.Abs(HugeSaberTilts[k]), 0, 0, this);
        saber.index = k;
        saber.SetDamage(GetDamage(saber, LightSaber_huge_B, 0), camp);
    }

    /// <summary>A promoted sword's kill makes it stronger; from order 3 a saber is left hovering over the fallen.</summary>
    public void PC_SSI_KillEvent(Zombie zombie)
    {
        if (order <= 0) return;
        var ceiling = skillOngoing && skill.ID == SwordSkillB ? SwordSkillCeiling : SwordCeiling;
        SetSwordStrength(MathF.Min(SwordStrength + SwordKillGrowth, MathF.Max(ceiling, SwordStrength)));
        if (order < KillSaberOrder || board?.projectileManager?.CrateNewProjectile(LightSaber) is not { } saber) return;
        saber.Initial(zombie.Node.Position + new Vector3(0, KillSaberHeight, 0), Vector3.Zero, Vector3.Zero, KillSaberHeight, Projectile.HoverTrack, this);
        saber.maxLivingTime = skillOngoing && skill.ID == SwordSkillC ? KillSaberSkillLife : KillSaberLife;
    }

    /// <summary>A saber of its own burst: the skill charges by one.</summary>
    public void PC_SSI_Charge() => SkillTryCharging(1);

    /// <summary>The skill is over: the ring may form, and with no charge left the strength is spent.</summary>
    public void PC_SSI_SkillEnd()
    {
        PC_SSI_TrySummon();
        if (skill.chargedLayer <= 0) SetSwordStrength(0);
    }

    /// <summary>From order 4, seven or more of its settled sabers form the ring; the rest burst.</summary>
    public void PC_SSI_TrySummon()
    {
        if (order < RingOrder || board?.projectileManager is not { } pool) return;
        var sabers = pool.projectiles.FindAll(p => p.Node.ActiveSelf && p.projectileType == ProjectileType.LightSaber
            && p.origin_Plant == this && p.livingTime >= RingSaberAge);
        var n = sabers.Count;
        if (n < RingSabers) return;
        pT_SSI_SwordFormationTime = RingBaseTime + RingTimePerSaber * n;
        for (var i = 0; i < n; i++)
            if (i < RingSabers) sabers[i].PC_LightSaber_TurnToSwordFormation(i, RingSabers + RingTimePerSaber * (n - RingSabers));
            else sabers[i].PC_LightSaber_Explosion();
    }

    /// <summary>The crossbow is drawn and loaded.</summary>
    public void PC_Repearbalester_Ready() => state = 1;
}
