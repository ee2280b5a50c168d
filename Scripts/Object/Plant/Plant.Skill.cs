using Kelmo.Platform;

namespace Kelmo;

// The plant drives its skill: the run, charging into layers, and the skill's marks on the plant.
public partial class Plant
{
    /// <summary>Attack speed a Technological plant's skill lends every promoted Repearbalester.</summary>
    public const float RepearbalesterTalentAS = 0.15f;
    public const float RepearbalesterTalentSeconds = 10;
    public const string RepearbalesterTalentBuff = "Repearbalester_talentAS";
    /// <summary>Sunflower's sprites that show its stored layers 1 to 3.</summary>
    public static readonly string[] SunflowerLayerSprites = ["hong", "huang", "lan"];

    public void Update_Skill()
    {
        if (skillOngoing) SkillRunning();
        if (skill.ChargeType == SkillChargeType.Auto) SkillTryCharging(Time.DeltaTime * updateRate);
        hpUIController?.Update_SkillUI();
    }

    /// <summary>One frame of a running skill; a timed run ends when its time is up.</summary>
    public void SkillRunning()
    {
        SkillUpdata();
        if (skill.isPerpetual) return;
        var rate = skill.type == SkillType.SuperHit ? GetAS() : updateRate;
        skillRemainTime -= Time.DeltaTime * rate;
        if (skillRemainTime > 0) return;
        SkillEnd();
        if (ID == (int)PlantType.StarfruitSwordImmortal) PC_SSI_SkillEnd();
    }

    /// <summary>Charges the skill; full charges become layers and the rest carries over.</summary>
    public void SkillTryCharging(float charge)
    {
        if ((skillOngoing && skill.isPreventCharge) || skill.chargedLayer >= skill.maxChargedLayer) return;
        skill.chargeTicking += charge;
        if (skill.chargeTicking < skill.maxChargeTicking) return;
        while (true)
        {
            SkillChargingOneLayer();
            if (skill.chargeTicking < skill.maxChargeTicking) return;
            if (skill.chargedLayer >= skill.maxChargedLayer)
            {
                skill.chargeTicking = skill.maxChargeTicking;
                return;
            }
        }
    }

    /// <summary>Stores one layer out of one full charge.</summary>
    public void SkillChargingOneLayer()
    {
        skill.chargedLayer++;
        SkillUIUpdate(1);
        skill.chargeTicking -= skill.maxChargeTicking;
    }

    /// <summary>Shows the stored layers on the plant itself.</summary>
    public void SkillUIUpdate(int dLayer)
    {
        switch ((PlantType)ID)
        {
            case PlantType.Sunflower:
                for (var i = 0; i < SunflowerLayerSprites.Length; i++)
                    Node.FindDeep(SunflowerLayerSprites[i])?.SetActive(skill.chargedLayer == i + 1);
                break;
            case PlantType.Peasniper:
                if (UI_Characteristic.Count > 0 && UI_Characteristic[0].GetComponent<SpriteRenderer>() is { } mark
                    && skill.chargedLayer >= 0 && skill.chargedLayer < UISprites1.Length)
                    mark.Sprite = UISprites1[skill.chargedLayer];
                PlaySource(0);
                break;
            case PlantType.Potatomortar:
                if (dLayer == 1 && skill.ID == 1 && state == 0) PC_PotatoLoadingAmmunition();
                break;
        }
    }

    /// <summary>Starts the skill; a Technological plant's start also spurs the promoted Repearbalesters.</summary>
    public void Trigger_Skill()
    {
        SkillAwake();
        if (clique != Clique.Technological || board?.plantManager is not { } manager) return;
        foreach (var plant in manager.plants)
            if (plant.ID == (int)PlantType.Repearbalester && plant.order > 0)
                plant.AddBuff(new StatsIncreased("As", RepearbalesterTalentAS, true)
                {
                    name = RepearbalesterTalentBuff,
                    buffType = BuffType.Routine,
                    duration = RepearbalesterTalentSeconds,
                });
    }

    /// <summary>The player uses the skill: an aimed skill hands the pointer its crosshair (true for the
    /// one kind that then shows its skill range); any other starts at once.</summary>
    public bool TryUseSkills()
    {
        if (skill.needManualSeek)
        {
            board?.mouseManager?.GetSkillCrosshairsFromPlant(this);
            board?.HideButtons();
            if (ID != (int)PlantType.Potatomortar) return false;
            attackRangeUIController?.ExpandView(1, false);
            return true;
        }
        Trigger_Skill();
        return false;
    }

    void PlaySource(int slot)
    {
        if (slot >= audioSource.Length || audioSource[slot] is not { } source) return;
        source.Volume = GlobalStaticVars.AudioVolume();
        source.Play();
    }

    // The skill's own steps, run by the skill record with this plant.

    /// <summary>Starts a run of the skill.</summary>
    public void SkillAwake() => skill.Awake(this, null, null, null);

    /// <summary>One frame of the running skill.</summary>
    public void SkillUpdata() => skill.Updata(this);

    /// <summary>One effect of the skill: a shot or a strike.</summary>
    public void SkillFunction(Zombie? zombie = null, Projectile? projectile = null, Damage? damage = null) =>
        skill.Function(this, zombie, projectile, damage);

    /// <summary>Ends a run of the skill.</summary>
    public void SkillEnd() => skill.End(this, null, null, null);

    /// <summary>The skill's standing effect, once when planted.</summary>
    public void SkillGetPassive() => skill.GetPassive(this);

    /// <summary>Gives the plant a buff: it counts from the plant's next update.</summary>
    public void AddBuff(Buff buff) => buffManager.AddBuff(buff);
}
