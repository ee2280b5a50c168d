using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The boss: its skill clock, its three skills (strengthening, portals, the punch; the defence order;
// the last stand), the stages of its health and the cross-fade into its own theme.
public partial class Zombie
{
    public const string SkillTrigger1Key = "SkillTrigger1", SkillTrigger2Key = "SkillTrigger2", SkillTrigger3Key = "SkillTrigger3";
    public const string IVHBuff1 = "IVH_buff1", IVHDefUp = "IVH_DEFUP", IVHBuff2 = "IVH_buff2";
    /// <summary>The boss's head part.</summary>
    public const string HarbingerHead = "IVH_head";
    /// <summary>Seconds before a skill that could not start tries again.</summary>
    public const float SkillRetryTime = 0.02f;
    /// <summary>The strengthening: half again the attack and double the pace, for a while.</summary>
    public const float IVHBuff1Attack = 0.5f, IVHBuff1Pace = 1, IVHBuff1Time = 15;
    /// <summary>The defence order: the boss's own defence tripled, and flat defence for everyone.</summary>
    public const float IVHDefenceUp = 2, IVHBuff2EliteDefence = 80, IVHBuff2Defence = 160;
    /// <summary>Portals of one skill use, fresh and from half health on; the last stand takes every free cell.</summary>
    public const int SkillPortals = 3, WoundedSkillPortals = 2, LastStandPortals = 999;
    /// <summary>The stage from which skill 1 recharges twice as fast and skill 2 is used.</summary>
    public const int WoundedStage = 2;
    /// <summary>The health share at which the last stand holds the boss.</summary>
    public const float LastStandHealth = 0.25f;
    /// <summary>The first column portals of skill 1 may open in, and how far short of the right edge they stop.</summary>
    public const int PortalFirstColumn = 4, PortalColumnsShort = 2;
    /// <summary>Columns the punch strikes, ending at its target.</summary>
    public const int PunchWidth = 3;
    /// <summary>Skill attack kinds of <see cref="GetDamage(int, Projectile?, int)"/>.</summary>
    public const int SlamAttack = 0, PunchAttack = 1;

    // The theme rises to this much louder than the music setting while the board's music fades out.
    const float ThemeLoudness = 1.5f, ThemeStep = 0.008f, BoardMusicFade = 0.01f;

    static readonly int SkillTrigger1Id = Animator.ParameterId(SkillTrigger1Key);
    static readonly int SkillTrigger2Id = Animator.ParameterId(SkillTrigger2Key);
    static readonly int SkillTrigger3Id = Animator.ParameterId(SkillTrigger3Key);

    /// <summary>The skill clock, every frame of an active boss, in its own time.</summary>
    public void ZC_ImperialVanguardHarbinger()
    {
        var step = Time.DeltaTime * updateRate;
        if (IVH_skill1CD > 0)
        {
            // From half health on, skill 1 recharges twice as fast.
            IVH_skill1CD -= brokenLevel > WoundedStage - 1 ? 2 * step : step;
            if (IVH_skill1CD <= 0) IVH_skill1CD = TryStartSkill(SkillTrigger1Id, IVH_skill1CD_c);
        }
        if (brokenLevel >= WoundedStage && IVH_skill2CD > 0)
        {
            IVH_skill2CD -= step;
            if (IVH_skill2CD <= 0) IVH_skill2CD = TryStartSkill(SkillTrigger2Id, IVH_skill2CD_c);
        }
    }

    // A skill starts only while the boss stands and no other skill plays; the countdown it returns is
    // the reload, or a short wait to try again.
    float TryStartSkill(int trigger, float reload)
    {
        if (IVH_skillOngoning || !isStant) return SkillRetryTime;
        if (animator is not null)
        {
            IVH_skillOngoning = true;
            animator.SetTrigger(trigger);
        }
        return reload;
    }

    /// <summary>The boss's stages: a quarter of its health lost per stage; the last stand holds it at a
    /// quarter once; then death when its health is gone.</summary>
    bool IVH_InjuryStatusUpdate(bool noResidue)
    {
        brokenLevel = (int)MathF.Floor((maxHealthPoint - healthPoint) * 4 / maxHealthPoint);
        if (brokenLevel > WoundedStage && IVH_skill3)
        {
            healthPoint = maxHealthPoint * LastStandHealth;
            // A killing blow would leave the stage of a dead boss on a living one.
            brokenLevel = WoundedStage + 1;
            ZC_IVH_Skill3_Start();
        }
        if (healthPoint <= 0 && !isDied) Die(noResidue, false);
        return IsDisabled();
    }

    /// <summary>The last stand begins: untouchable from now on, its portals carry its wounds.</summary>
    public void ZC_IVH_Skill3_Start()
    {
        IVH_skill3 = false;
        if (animator is not null)
        {
            IVH_skillOngoning = true;
            animator.SetTrigger(SkillTrigger3Id);
        }
        invincible = true;
    }

    /// <summary>Skill 1, strengthening: every active zombie of its side, itself too, hits harder and walks faster for a while.</summary>
    public void ZC_IVH_Skill1_Enhance()
    {
        foreach (var zombie in SideZombies())
            zombie.buffManager.AddBuff(new StatsIncreased("Atk", IVHBuff1Attack, true)
            {
                name = IVHBuff1,
                buffType = BuffType.Routine,
                duration = IVHBuff1Time,
                childBuffs = [new StatsIncreased("Ms", IVHBuff1Pace, true)],
            });
        CreateEffectAt(ParticleState.IVH_Enhance1, ShadowPosition());
    }

    /// <summary>Skill 1, portals: a few on free cells of the middle of the board, fewer once it is wounded.</summary>
    public void ZC_IVH_Skill1_Portal()
    {
        if (board?.map is not { } map) return;
        var count = brokenLevel >= WoundedStage ? WoundedSkillPortals : SkillPortals;
        OpenPortals(map, count, PortalFirstColumn, map.GetMapX() - PortalColumnsShort, summon: false);
    }

    /// <summary>The last stand's portals: every free cell of the last column, each summoning at once.</summary>
    public void ZC_IVH_Skill3_Portal()
    {
        if (board?.map is not { } map) return;
        OpenPortals(map, LastStandPortals, map.GetMapX() - 1, map.GetMapX() - 1, summon: true);
    }

    void OpenPortals(Map map, int count, int firstColumn, int lastColumn, bool summon)
    {
        if (board?.deviceManager is not { } devices) return;
        var test = devices.GetDevicePrefab((int)DeviceType.Portal)?.Template;
        foreach (var cell in map.RandomGet_Grid_TestPlace(count, test, firstColumn, lastColumn))
        {
            // A cell the device manager refuses opens nothing.
            if (devices.PlaceDevice(new DeviceData((int)DeviceType.Portal) { camp = camp }, cell.gridX, cell.gridY) is not { } portal) continue;
            portal.targetZombie = this;
            if (summon) portal.DC_PortalSummonFlag();
        }
    }

    /// <summary>Skill 1, the punch: aimed at the right-most defender, plant or device.</summary>
    public void ZC_IVH_Skill1_Boxing()
    {
        if (board is null) return;
        var test = GetDamage(-1, null, PunchAttack);
        targetPlant = null;
        targetDevice = null;
        if (board.plantManager is { } plants)
            foreach (var plant in plants.plants)
                if (plant.camp != camp && plant.CanAttacked() && (targetPlant is null || plant.GridX >= targetPlant.GridX))
                    targetPlant = plant;
        if (board.deviceManager is { } devices)
            foreach (var device in devices.deviceList)
                if (device.camp != camp && device.CanAttacked(test) && (targetDevice is null || device.gridX >= targetDevice.gridX))
                    targetDevice = device;
        // Ties go to the plant.
        if (targetDevice is not null && (targetPlant is null || targetDevice.gridX > targetPlant.GridX))
            (targetGridX, targetGridY) = (targetDevice.gridX, targetDevice.gridY);
        else if (targetPlant is not null)
            (targetGridX, targetGridY) = (targetPlant.GridX, targetPlant.GridY);
        else return;
        ZC_IVH_Skill1_Boxing_step2(targetGridX, targetGridY);
        targetDevice = null;
        targetPlant = null;
    }

    /// <summary>The fist comes down over the target cell; its own animation lands the blow.</summary>
    public void ZC_IVH_Skill1_Boxing_step2(int gridX, int gridY)
    {
        var at = board?.boardConfig?.GetPlantingPosition(gridX, gridY) ?? Vector3.Zero;
        if (CreateEffectAt(ParticleState.IVH_Boxing, at) is not { } fist) return;
        if ((fist.GetComponent<ZombieAnimationEvent>() ?? fist.GetComponentsInChildren<ZombieAnimationEvent>().FirstOrDefault()) is { } events)
            events.zombie = this;
    }

    /// <summary>The punch lands: everything in the three cells ending at the target, of either side, is struck.</summary>
    public void ZC_IVH_Skill1_Boxing_step3()
    {
        if (board is null) return;
        var test = GetDamage(-1, null, PunchAttack);
        bool InReach(int x, int y) => y == targetGridY && x >= targetGridX - (PunchWidth - 1) && x <= targetGridX;
        var plants = board.plantManager?.plants.FindAll(p => p.CanAttacked() && InReach(p.GridX, p.GridY)) ?? [];
        var zombies = board.zombieManager?.zombieList.FindAll(z => z != this && z.CanAttacked() && InReach(z.gridX, z.gridY)) ?? [];
        var devices = board.deviceManager?.deviceList.FindAll(d => d.CanAttacked(test) && d.ID != (int)DeviceType.Portal
            && InReach(d.gridX, d.gridY)) ?? [];
        foreach (var plant in plants) plant.TakeDamage(GetDamage(-1, null, PunchAttack), null);
        foreach (var zombie in zombies) zombie.TakeDamage(GetDamage(-1, null, PunchAttack), null);
        foreach (var device in devices) device.TakeDamage(GetDamage(-1, null, PunchAttack), null);
    }

    /// <summary>Skill 2, the defence order: every active zombie of its side that has not had it yet
    /// defends better; the boss first triples its own defence.</summary>
    public void ZC_IVH_Skill2_Enhance()
    {
        foreach (var zombie in SideZombies())
        {
            if (zombie.CarriesBuff(IVHBuff2)) continue;
            if (zombie == this)
                zombie.buffManager.AddBuff(new StatsIncreased("Def", IVHDefenceUp, true) { name = IVHDefUp, buffType = BuffType.Passively });
            var defence = zombie.isElite || zombie.isBoss ? IVHBuff2EliteDefence : IVHBuff2Defence;
            zombie.buffManager.AddBuff(new StatsIncreased("Def", defence, false) { name = IVHBuff2, buffType = BuffType.Passively });
        }
        CreateEffectAt(ParticleState.IVH_Enhance2, ShadowPosition());
    }

    /// <summary>The last frame of every skill animation.</summary>
    public void ZC_IVH_SkillEnd() => IVH_skillOngoning = false;

    // A buff handed over this frame counts as carried, so an order is never given twice.
    bool CarriesBuff(string name) => buffManager.FindBuff(name) is not null || buffManager.buffs_toAdd.Exists(b => b.name == name);

    // The zombies of the boss's side that still fight, as the list stood when the skill began.
    List<Zombie> SideZombies() =>
        board?.zombieManager?.zombieList.FindAll(z => !z.IsDisabled() && z.camp == camp) ?? (IsDisabled() ? [] : [this]);

    Vector3 ShadowPosition() => shadow?.Position ?? Node.Position;

    /// <summary>Every physics step: alive, its theme swells over the board's music; dead, it gives the music back.</summary>
    void IVH_ThemeCrossFade()
    {
        if (audioSource_BGM is null || board is null) return;
        var m = GlobalStaticVars.BGMVolume();
        var own = audioSource_BGM.Volume;
        var music = board.audioSource.Count > 0 && board.audioSource[0].Exists() ? board.audioSource[0] : null;
        if (!isDied)
        {
            if (own < ThemeLoudness * m) own += ThemeStep * m;
            if (music is not null && music.Volume > 0) music.Volume -= BoardMusicFade * m;
        }
        else
        {
            if (own > 0) own -= ThemeStep * m;
            if (music is not null && music.Volume < m) music.Volume += ThemeStep * m;
        }
        audioSource_BGM.Volume = own;
    }
}
