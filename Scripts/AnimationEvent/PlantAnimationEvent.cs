using Kelmo.Platform;

namespace Kelmo;

/// <summary>Turns a plant's marked animation frames into calls on the plant it acts for: the animated
/// part of a plant, or an effect the plant made (the snow witch's icicles).</summary>
public class PlantAnimationEvent : Component
{
    /// <summary>The plant it acts for.</summary>
    public Plant? plant;

    /// <summary>The skills the sword's third chop serves.</summary>
    const int ChopSkillA = 1, ChopSkillC = 3;

    protected override void OnFirstFrame()
    {
        if (plant is null && Node.Parent?.GetComponent<Plant>() is { } parent) plant = parent;
    }

    // An event that comes after its plant has gone does nothing.
    Plant? Bound => plant.Exists() && !plant.isDied ? plant : null;

    public void Animation_Shooting() => Bound?.Shooting();

    public void Animation_Explode() => Bound?.Explode();

    /// <summary>An effect that ends with its clip removes itself.</summary>
    public void DestroyAfterAnimation() => Node.Destroy();

    public void PC_CW_DevourEnd() => Bound?.PC_ChompervikingDevourEnd();

    public void PC_RA_Ready() => Bound?.PC_Repearbalester_Ready();

    /// <summary>The sword is raised: it may strike almost at once.</summary>
    public void PC_SSI_Ready()
    {
        if (Bound is not { } p) return;
        p.attackIntervalCountdown = 0.02f;
        p.attackable = true;
    }

    /// <summary>The third chop of a sword skill.</summary>
    public void PC_SSI_Chop3()
    {
        if (Bound is not { skillOngoing: true } p) return;
        if (p.skill.ID == ChopSkillA) p.SkillFunction();
        else if (p.skill.ID == ChopSkillC) p.SkillFunction(null, null, p.GetDamage(null, -1));
    }

    /// <summary>Raises icicle <paramref name="id"/> of the snow witch's ring, when her level allows it.</summary>
    public void PC_SW_CreateCircle(int id)
    {
        if (Bound is not { } p || !p.IcicleRises(id)) return;
        if (ParticlesManager.instance?.CreatNewParticle(ParticleState.IcicleCircle) is not { } icicle) return;
        icicle.Position = p.Node.Position + Plant.IcicleRing[id];
        if (icicle.GetComponent<PlantAnimationEvent>() is { } events) events.plant = p;
    }

    /// <summary>The icicle strikes: a shard rises through the zombies around it.</summary>
    public void PC_SW_IcicleCircle()
    {
        if (Bound is not { board.projectileManager: { } pool } p) return;
        if (pool.CrateNewProjectile((int)ProjectileType.Icicle_Small) is not { } shard) return;
        shard.Initial(Node.Position + Plant.IcicleShardOffset, Plant.IcicleShardSpeed, System.Numerics.Vector3.Zero,
            Plant.IcicleShardHeight, Projectile.IcicleRiseTrack, p);
        shard.SetDamage(p.GetDamage(shard, (int)ProjectileType.Icicle_Small), p.camp);
    }

    /// <summary>A sound of the clip, at the camera, with a little change of pitch each time.</summary>
    public void PlayAudio(AudioClip? clip) =>
        GlobalStaticVars.CreateAudioAtPoint(clip, Camera.Main.Node.Position, GlobalStaticVars.AudioVolume(), Rng.Range(0.95f, 1.1f));

    /// <summary>The mortar is out of its mound.</summary>
    public void PotatoRise() => Bound?.PotatoRise();

    /// <summary>The basket shows as many shells as it holds.</summary>
    public void PotatoChange()
    {
        if (Bound is { } p) p.ShowShells(p.GetParameter_int(0));
    }
}
