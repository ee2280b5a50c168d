using System.Numerics;

namespace Kelmo;

// The CherryBlaster's burst, and the burning scraps a promoted one leaves where a zombie turned to ash.
public partial class Plant
{
    public const float CherryBoomScale = 1.2f, CherryShakeTime = 0.15f, CherryShakeAmplitude = 8;
    /// <summary>Height the scraps are left at above the ashes.</summary>
    public const float CherryScrapHeight = 20;
    /// <summary>The skill that acts once more as the cherry bursts.</summary>
    const int CherryBurstSkill = 1;

    /// <summary>The burst at the end of the fuse: the blast, the shake, the hit over its range, and it is gone.</summary>
    public void Explode()
    {
        if (isDied) return;
        CreateEffectAt(ParticleState.CherryBoom, new Vector3(fX, fY + fZ, 0), CherryBoomScale);
        board?.Shake(CherryShakeTime, CherryShakeAmplitude);
        GetDamage(null, NoProjectile, 0).AreaDamage();
        if (skill.ID == CherryBurstSkill) SkillFunction();
        PlantDie();
    }

    /// <summary>A promoted cherry's kill: ashes keep smouldering and burn what walks into them.</summary>
    public void PC_CBKillZombie(Zombie zombie)
    {
        if (!zombie.ashes || board?.projectileManager?.CrateNewProjectile(CT_C) is not { } scraps) return;
        scraps.Initial(new Vector3(zombie.fX, zombie.fY + CherryScrapHeight, 0), Vector3.Zero, Vector3.Zero, CherryScrapHeight, StraightTrack, this);
        scraps.SetDamage(GetDamage(scraps, CT_C, 0), camp);
    }
}
