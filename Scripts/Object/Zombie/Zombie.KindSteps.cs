namespace Kelmo;

// Where the kinds with rules of their own join the zombie's first frame and its running frames.
public partial class Zombie
{
    /// <summary>A kind's own set-up on its first frame.</summary>
    void Start_Characteristic()
    {
        switch (Kind)
        {
            case ZombieType.PoleCommander:
                poleZombie_pole = true;
                buffManager.AddBuff(OwnSpeedBuff(PoleCommanderSpeedBuff, PoleCommanderStartSpeed));
                break;
            case ZombieType.Polevaulter:
                poleZombie_pole = true;
                break;
            case ZombieType.Snowbeast:
                snowbeast_isRest = false;
                snowbeast_restTime = SnowbeastFullStamina;
                buffManager.AddBuff(OwnSpeedBuff(SnowbeastSpeedBuff, SnowbeastStartSpeed));
                break;
            case ZombieType.IMA_SPH_1:
                SPH_ammunitionCount = SPHShells;
                if (AimingMark() is { } mark) mark.SetActive(false);
                break;
        }
    }

    /// <summary>A kind's own behaviour, every running frame while it is not disabled.</summary>
    void Update_Characteristic()
    {
        switch (Kind)
        {
            case ZombieType.PoleCommander:
                ZC_PoleCommander();
                break;
            case ZombieType.Snowbeast:
                ZC_Snowbeast();
                break;
            case ZombieType.LadderSaboteurs:
                ZC_LadderSaboteurs();
                break;
            case ZombieType.ImperialVanguardHarbinger:
                ZC_ImperialVanguardHarbinger();
                break;
            case ZombieType.Polevaulter:
                if (ZC_PoleTestJump()) ZC_PoleJump();
                break;
        }
    }

    // A pace buff of the kind's own that lasts as long as the zombie does.
    StatsIncreased OwnSpeedBuff(string name, float value) => new("Ms", value, true)
    {
        name = name,
        buffType = BuffType.Passively,
        original = true,
        originalZombie = this,
    };
}
