using Kelmo.Platform;

namespace Kelmo;

// A skill's run on its plant: start, frames, effects, end, and the standing effect. The record keeps
// the run's bookkeeping; what the skill does is found by key in the handler tables, and a key with
// no handler for a step simply skips that step.
public partial class Skill
{
    /// <summary>Animator parameters: the skill is running, and which skill the plant carries.</summary>
    public static readonly int SkillBool = Animator.ParameterId(Plant.SkillKey), SkillIDInt = Animator.ParameterId(Plant.SkillIDKey);

    /// <summary>The key of this skill's handlers on a plant; without a plant, 0, which no handler has.</summary>
    public int HandlerKey(Plant? plant) => plant is null ? 0 : GetSkillIndex(plant.ID, ID);

    /// <summary>Starts a run.</summary>
    public void Awake(Plant? plant, Zombie? zombie, Projectile? projectile, Damage? damage)
    {
        Log.Info("技能触发");
        if (plant is not null)
        {
            plant.numOfSkillBeenUsed++;
            plant.skillOngoing = true;
            plant.skillRemainTime = duration;
            plant.animator?.SetBool(SkillBool, true);
        }
        if (plant is not null && SkillManager.dictionary_Awake.TryGetValue(HandlerKey(plant), out var handler)) handler(plant, zombie, projectile, damage);
    }

    /// <summary>One frame of a run.</summary>
    public void Updata(Plant? plant)
    {
        if (plant is not null && SkillManager.dictionary_Updata.TryGetValue(HandlerKey(plant), out var handler)) handler(plant);
    }

    public void Function(Plant? plant) => Function(plant, null, null, null);

    public void Function(Plant? plant, Damage? damage) => Function(plant, null, null, damage);

    public void Function(Plant? plant, Projectile? projectile, Damage? damage) => Function(plant, null, projectile, damage);

    /// <summary>One effect of the skill; an ammunition skill spends a round on it and ends with its last.</summary>
    public void Function(Plant? plant, Zombie? zombie, Projectile? projectile, Damage? damage)
    {
        Log.Info("技能生效");
        if (plant is not null && SkillManager.dictionary_Function.TryGetValue(HandlerKey(plant), out var handler)) handler(plant, zombie, projectile, damage);
        if (plant is null || type != SkillType.Ammunition) return;
        plant.skillRemainTime--;
        if (plant.skillRemainTime <= 0) End(plant, zombie, projectile, damage);
    }

    /// <summary>Ends a run: the run's layer is spent now, never below none.</summary>
    public void End(Plant? plant, Zombie? zombie, Projectile? projectile, Damage? damage)
    {
        Log.Info("技能结束");
        if (plant is not null)
        {
            plant.skillOngoing = false;
            plant.skillRemainTime = 0;
            plant.animator?.SetBool(SkillBool, false);
            chargedLayer = Math.Max(chargedLayer - 1, 0);
            plant.SkillUIUpdate(-1);
        }
        if (plant is not null && SkillManager.dictionary_End.TryGetValue(HandlerKey(plant), out var handler)) handler(plant, zombie, projectile, damage);
    }

    /// <summary>The standing effect, once when the plant is planted.</summary>
    public void GetPassive(Plant? plant)
    {
        Log.Info("获取技能常驻被动效果");
        plant?.animator?.SetInt(SkillIDInt, ID);
        if (plant is not null && SkillManager.dictionary_Passive.TryGetValue(HandlerKey(plant), out var handler)) handler(plant);
    }
}
