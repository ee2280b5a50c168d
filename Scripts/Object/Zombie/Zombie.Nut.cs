using Kelmo.Platform;

namespace Kelmo;

// The Nut cracks in bands as it loses health; at three fifths lost it may turn hot (fast, angry and
// bleeding), and at four fifths it loses its head, and a hot nut blows up.
public partial class Zombie
{
    /// <summary>The nut's one picture, swapped for its cracked and glowing bands.</summary>
    public const string NutBodySprite = "Wallnut_body";
    public const string HotNutBuff = "HotNut";
    /// <summary>Shares of health lost at which the nut cracks, turns hot and loses its head.</summary>
    public const float NutCrackShare = 0.2f, NutDeepCrackShare = 0.4f, NutHotShare = 0.6f, NutHeadShare = 0.8f;
    const float HotNutPace = 3, HotNutAttackSpeed = 2, HotNutBleed = 0.02f;
    static readonly ZombieSprite[] NutBands = [ZombieSprite.Wallnut_body, ZombieSprite.Wallnut_cracked1, ZombieSprite.Wallnut_cracked2];
    /// <summary>How far the glowing band pictures lie past the plain ones.</summary>
    const int HotBandOffset = 3;

    // The nut's stages, after every body hit and every frame; true when it is disabled.
    bool InjuryStatusUpdate_Nut(bool noResidue)
    {
        var lost = maxHealthPoint > 0 ? 1 - healthPoint / maxHealthPoint : 1;
        var refresh = false;
        if (!armBroken && lost > NutHotShare)
        {
            if (lost <= NutHeadShare)
            {
                ZC_NutHot();
                refresh = true;
            }
            ArmBroken(noResidue);
        }
        if (lost > NutHeadShare && !isDying)
        {
            HeadDrop(noResidue);
            DropLootPiece();
            if (nutZombie_hotNut)
            {
                ZC_NutBoom();
                return IsDisabled();
            }
        }
        if (!isDied && healthPoint <= 0) Die(noResidue, false);
        var band = lost <= NutCrackShare ? 0 : lost <= NutDeepCrackShare ? 1 : 2;
        if (band != brokenLevel)
        {
            brokenLevel = band;
            refresh = true;
        }
        if (refresh) ShowStagePicture(NutBodySprite, NutBands[brokenLevel] + (nutZombie_hotNut ? HotBandOffset : 0));
        return IsDisabled();
    }

    /// <summary>The nut turns hot: four times the pace, three times the bite, and it burns itself away.</summary>
    public void ZC_NutHot()
    {
        nutZombie_hotNut = true;
        var hot = new StatsIncreased("Ms", HotNutPace, true) { name = HotNutBuff, buffType = BuffType.Passively };
        hot.childBuffs.Add(new StatsIncreased("As", HotNutAttackSpeed, true));
        hot.childBuffs.Add(new Bleed { value = HotNutBleed, multi = true });
        buffManager.AddBuff(hot);
    }

    /// <summary>A hot nut bursts into flames around it.</summary>
    public void ZC_NutBoom()
    {
        GetDamage(-1, null).AreaDamage();
        DestroyZombie();
        Blast();
    }
}
