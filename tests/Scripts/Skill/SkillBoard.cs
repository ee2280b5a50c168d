using System.Numerics;
using Kelmo.Platform;
using Kelmo.Tests.Scripts.Object.Plant;

namespace Kelmo.Tests.Scripts.Skills;

/// <summary>Plants a kind with a chosen skill on a running battle and runs the skill. A kind whose
/// template the game has is planted from it; any other stands in on a Peasniper body given the named
/// parts the skills shoot from, so each kind's skills can be run before its own picture exists. A
/// skill number without a range of its own gets the plant's normal range.</summary>
static class SkillBoard
{
    /// <summary>Parts the skills look up on a plant.</summary>
    static readonly string[] Parts =
    [
        Kelmo.Plant.WitchMouthPart, Kelmo.Plant.BoltPart1, Kelmo.Plant.BoltPart2, Kelmo.Plant.MortarShellPart,
        SkillManager.CherryShellPartA, SkillManager.CherryShellPartB, SkillManager.KnightSideShield, SkillManager.KnightWallShield,
    ];

    /// <summary>Where a stand-in's parts sit, from its position.</summary>
    public static readonly Vector3 PartOffset = new(50, Kelmo.Plant.ShotHeight, 0);

    /// <summary>A skill of the given kinds with its level values 0, 1, 2, ….</summary>
    public static Kelmo.Skill Skill(int id, SkillType type = SkillType.Routine, SkillChargeType charge = SkillChargeType.Auto,
        SkillTriggerType trigger = SkillTriggerType.Manual, float duration = 5, params float[] values)
    {
        var skill = new Kelmo.Skill
        {
            ID = id,
            type = type,
            ChargeType = charge,
            skillTriggerType = trigger,
            duration = duration,
            maxChargeTicking = 10,
            maxChargedLayer = 1,
        };
        values.CopyTo(skill.value_float, 0);
        return skill;
    }

    /// <summary>Plants <paramref name="kind"/> carrying <paramref name="skill"/> at a cell (its standing
    /// effect and an on-planting trigger happen as it is planted).</summary>
    public static Kelmo.Plant PlantWithSkill(this Battle battle, PlantType kind, Kelmo.Skill skill, int x = 0, int y = 1,
        float attack = 40, Action<Kelmo.Plant>? before = null)
    {
        var own = Templates.Exists(ResourceManager.GetPlantPrefabPath((int)kind));
        return battle.Plant(own ? kind : PlantType.Peasniper, x, y, before: p =>
        {
            (p.ID, p.plantType, p.skill, p.attackPoint) = ((int)kind, kind, skill, attack);
            if (!own) StandIn(p);
            SkillRanges(p);
            before?.Invoke(p);
        });
    }

    static void StandIn(Kelmo.Plant plant)
    {
        foreach (var name in Parts)
            if (plant.Node.FindDeep(name) is null) new Node(name) { LocalPosition = PartOffset }.SetParent(plant.Node);
    }

    // A skill number the plant has no range for reaches as far as its normal range.
    static void SkillRanges(Kelmo.Plant plant)
    {
        if (plant.attackRangeUIController is not { } ranges || ranges.attackRangeList.Count == 0) return;
        while (ranges.attackRangeList.Count <= Kelmo.Skill.SkillsPerPlant) ranges.attackRangeList.Add(ranges.attackRangeList[0].Clone());
    }

    /// <summary>Stores a layer and fires the skill, as the skill button does.</summary>
    public static void RunSkill(this Kelmo.Plant plant)
    {
        plant.skill.chargedLayer = Math.Max(plant.skill.chargedLayer, 1);
        plant.Trigger_Skill();
    }

    const float ShotBox = 20;

    /// <summary>A zombie-camp projectile of a kind flying at a point.</summary>
    public static Projectile EnemyShot(this Battle battle, ProjectileType kind, Vector3 at, int track = 0)
    {
        var shot = battle.Pool.CrateNewProjectile((int)kind)!;
        shot.Initial(at, new Vector3(-300, 0, 0), Vector3.Zero, 0, track, battle.Zombie(1, 2000));
        shot.SetDamage(new Damage { damagePoint = 10, camp = Camp.zombie }, Camp.zombie);
        (shot.fW, shot.fD) = (ShotBox, ShotBox);
        return shot;
    }
}

/// <summary>The battle's effect catalogue and sounds, for skills that make effects and play sounds.
/// A skill effect whose template the game lacks is a bare object carrying the receivers skills bind.</summary>
static class SkillEffects
{
    static readonly ParticleState[] SkillStates =
        [ParticleState.SlowDown, ParticleState.SlowDownBorder, ParticleState.SSIHit, ParticleState.SSIRange2, ParticleState.SSISkill1];

    /// <summary>Puts up the catalogue; disposing it takes the catalogue down again, so that no later
    /// test finds it left behind.</summary>
    public static Catalogue Effects(this Battle battle)
    {
        foreach (var state in SkillStates)
        {
            var path = ParticlesManager.ParticleFolder + state;
            if (Templates.Exists(path)) continue;
            Templates.Register(path, () =>
            {
                var effect = new Node(state.ToString());
                effect.AddComponent(new VFXAnimationEvent { particleState = state });
                new Node("event").AddComponent<PlantAnimationEvent>().Node.SetParent(effect);
                return effect;
            });
        }
        var manager = new Node("ParticlesManager").AddComponent<ParticlesManager>();
        manager.LoadParticles();
        ResourceManager.LoadAudioClips();
        return new Catalogue(manager);
    }

    public sealed class Catalogue(ParticlesManager manager) : IDisposable
    {
        public void Dispose()
        {
            if (ParticlesManager.instance == manager) ParticlesManager.instance = null;
        }
    }

    /// <summary>The live copies of an effect, found by their name.</summary>
    public static List<Node> Live(this Battle battle, ParticleState state) =>
        [.. battle.Host.Engine.ActiveScene.Roots.Where(n => n.Name == state.ToString() && !n.IsDestroyed)];

    /// <summary>The receiver that keeps a skill effect's life.</summary>
    public static VFXAnimationEvent Keeper(this Node effect) => effect.GetComponent<VFXAnimationEvent>()!;
}
