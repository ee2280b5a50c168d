using Kelmo.Platform;

namespace Kelmo;

// The knight's two stances: the wall that stops zombie shots and slows the zombies behind it, and
// the side shield. Either way the knight stops attacking while it stands guard.
public static partial class SkillManager
{
    /// <summary>The wall multiplies the stance's armour and defence values by this.</summary>
    public const float WallStrength = 3;
    /// <summary>Missiles fly over the wall.</summary>
    public const int MissileTrack = 5;
    /// <summary>The wall's first stopped shot of a frame sounds at this share of the sound volume; each
    /// further one at this fraction of the one before.</summary>
    public const float WallSoundFirst = 0.8f, WallSoundFalloff = 0.9f;
    public const float WallSoundPitchLow = 0.9f, WallSoundPitchHigh = 1.1f;
    /// <summary>Zombie sound slots of a shot stopped by the wall (one of the two, at random).</summary>
    public const int WallSoundSlot = 2, WallSoundSlots = 2;
    /// <summary>The name of the wall's slow on a zombie.</summary>
    public const string WallSlowBuff = "4_1.slow";
    public const string KnightSideShield = "KnightWallnut_cedun", KnightWallShield = "KnightWallnut_dunpai";
    const int WallRangeID = 1;

    /// <summary>The wall goes up: the knight hardens, and the wall's border rises in front of it.</summary>
    public static void Awake10(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage)
    {
        var armour = new StatsIncreased("Arm", WallStrength * Value(plant, 0), false)
        {
            buffType = BuffType.Skill,
            original = true,
            originalPlant = plant,
        };
        armour.childBuffs.Add(SkillStat(plant, "Def", WallStrength * Value(plant, 1), multi: true));
        plant.AddBuff(armour);

        if (NewEffect(ParticleState.SlowDownBorder) is not { } border) return;
        if (border.GetComponent<VFXAnimationEvent>() is { } receiver)
        {
            receiver.Binding(plant, true, 0, SkillEffectType);
            receiver.SetSorting(ParticleState.SlowDownBorder, plant);
        }
        if (plant.board?.boardConfig is { } config)
        {
            var x = config.GetGridPosition(plant.GridX + 1, plant.GridY).X;
            var y = config.GetGridCenterPosition(plant.GridX, plant.GridY).Y;
            border.Position = new System.Numerics.Vector3(x, y, 0);
        }
    }

    /// <summary>While the wall stands: zombie shots in its range stop at it, and zombies in its range are slowed.</summary>
    public static void Updata10(Plant plant)
    {
        if (plant.attackRangeUIController?.GetAttackRange(WallRangeID) is not { } range) return;
        var stopped = new List<Projectile>();
        foreach (var shot in plant.board?.projectileManager?.projectiles ?? [])
            if (shot.Node.ActiveSelf && shot.camp == Camp.zombie && shot.movementTracks != MissileTrack && range.TestInRange(shot))
                stopped.Add(shot);
        var loudness = WallSoundFirst;
        foreach (var shot in stopped)
        {
            shot.Collision_Wall();
            var slot = WallSoundSlot + Rng.Range(0, WallSoundSlots);
            GlobalStaticVars.CreateAudioAtPoint(ResourceManager.zombieClips.ElementAtOrDefault(slot), Camera.Main.Node.Position,
                loudness * GlobalStaticVars.AudioVolume(), Rng.Range(WallSoundPitchLow, WallSoundPitchHigh));
            loudness *= WallSoundFalloff;
        }

        foreach (var zombie in plant.board?.zombieManager?.zombieList ?? [])
        {
            if (!zombie.Exists() || !zombie.CanAttacked() || zombie.camp == plant.camp || !range.TestInRange(zombie)) continue;
            if (WallSlowOn(zombie, plant) is { } held)
            {
                held.buffRange = range;
                continue;
            }
            var slow = new StatsIncreased("Ms", -Value(plant, 2), true)
            {
                name = WallSlowBuff,
                buffType = BuffType.Skill,
                originalPlant = plant,
                original = true,
                buffRange = range,
                vfx = NewEffect(ParticleState.SlowDown),
            };
            if (slow.vfx is { } vfx) vfx.Position = zombie.Node.Position;
            zombie.buffManager.AddBuff(slow);
        }
    }

    // The slow this wall already put on the zombie; one still waiting in the queue counts too, so a
    // zombie never takes two from one wall.
    static Buff? WallSlowOn(Zombie zombie, Plant wall)
    {
        foreach (var buff in zombie.buffManager.buffs)
            if (buff.name == WallSlowBuff && buff.originalPlant == wall) return buff;
        foreach (var buff in zombie.buffManager.buffs_toAdd)
            if (buff.name == WallSlowBuff && buff.originalPlant == wall) return buff;
        return null;
    }

    /// <summary>The guard is lowered: the knight may attack again.</summary>
    public static void End10(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage) => plant.attackable = true;

    public static void End11(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage) => plant.attackable = true;

    /// <summary>The knight's second stance acts through its kind's strike; the skill adds nothing here.</summary>
    public static void Function11(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage) { }

    /// <summary>Planted with the wall stance: the wall shield, standing armour and defence, no attacks.</summary>
    public static void Passive10(Plant plant)
    {
        plant.attackable = false;
        plant.Node.FindDeep(KnightSideShield)?.SetActive(false);
        plant.Node.FindDeep(KnightWallShield)?.SetActive(true);
        var armour = new StatsIncreased("Arm", Value(plant, 0), false) { buffType = BuffType.Passively };
        armour.childBuffs.Add(new StatsIncreased("Def", Value(plant, 1), true) { buffType = BuffType.Passively });
        plant.AddBuff(armour);
    }

    /// <summary>Planted with the side-shield stance: the side shield shows, and it does not attack.</summary>
    public static void Passive11(Plant plant)
    {
        plant.attackable = false;
        plant.Node.FindDeep(KnightWallShield)?.SetActive(false);
        plant.Node.FindDeep(KnightSideShield)?.SetActive(true);
    }
}
