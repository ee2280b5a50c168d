using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// Damage intake, healing, death and the shovel.
public partial class Plant
{
    public const float HitFlashBrightness = 4, HitFlashTime = 0.2f;
    /// <summary>Share of a hit a promoted StarfruitSwordImmortal takes while its skill rests.</summary>
    public const float SwordImmortalGuard = 0.7f;
    /// <summary>Damage-text kind of a heal number.</summary>
    public const int HealTextType = 1;
    /// <summary>A heal number rises from this far below the top of the box.</summary>
    public const float HealTextDrop = 10;
    /// <summary>Share of the cooling time the shovel takes off, and the share of the price it returns.</summary>
    public const float ShovelBaseShare = 0.2f, ShovelShareByLevel = 0.1f;
    /// <summary>How high above the body's base the shovel's sun appears.</summary>
    public const float ShovelSunHeight = 40;

    /// <summary>Takes a hit. The next frame's death test decides whether it dies.</summary>
    public void TakeDamage(Damage damage, Projectile? projectile)
    {
        var d = Damage.DefenseReduction(damage.damagePoint, GetDEF());
        d = Hurt_FinalDamageReduction(d);
        healthPoint -= d;
        flash_Brightness = HitFlashBrightness;
        flash_Time = HitFlashTime;
        foreach (var element in damage.elements) elementManager.ToEffect(element);
    }

    /// <summary>The plant's own last cut of a hit.</summary>
    public float Hurt_FinalDamageReduction(float damagePoint) =>
        ID == (int)PlantType.StarfruitSwordImmortal && order > 0 && !skillOngoing ? damagePoint * SwordImmortalGuard : damagePoint;

    public bool CanAttacked() => !isDied;

    /// <summary>Heals it up to its maximum, with a heal number over it.</summary>
    public void Healed(float healPoint, Plant? plant)
    {
        ShowHealNumber(healPoint, fY + fZ + fH - HealTextDrop);
        healthPoint = MathF.Min(healthPoint + healPoint, maxHealthPoint);
    }

    public void Heal(float healPoint, Plant targetPlant) => targetPlant.Healed(healPoint, this);

    /// <summary>True when it dies now: below zero health; a Chomperviking first drinks from its barrels.</summary>
    public bool DieTest()
    {
        if (isDied || healthPoint >= 0) return false;
        if (ID != (int)PlantType.Chomperviking) return true;
        if (pT_chomperviking_barrelsPoint < -healthPoint) return true;
        Healed(pT_chomperviking_barrelsPoint, this);
        pT_chomperviking_barrelsPoint = 0;
        PC_ChompervikingUpdateBarrels();
        return healthPoint < 0;
    }

    /// <summary>Dies: its card cools from the start, it leaves the board, and the pointer and detail page let go of it.</summary>
    public void PlantDie()
    {
        if (cardOnBank is { } card)
        {
            card.alTime = 0;
            card.cardState = Cardstate.Cooling;
            card.CardStateSet();
        }
        DestroyThis();
        if (board is { } b)
        {
            b.GetGrid(GridX, GridY)?.RemovePlant(this);
            if (b.mouseManager is { } mouse && (mouse.plantOnGlove == this || mouse.skillOnHandOwnerPlant == this))
                mouse.DropDownAll();
            if (b.onDetailPage && b.detailPage?.plant == this) b.Fold_DetailPage(true, true);
        }
        isDied = true;
    }

    /// <summary>Destroys its interface objects and itself, and leaves the plant list.</summary>
    public void DestroyThis()
    {
        UI_HP?.Destroy();
        UI_Elements?.Destroy();
        UI_Buff?.Destroy();
        foreach (var ui in UI_Characteristic) ui.Destroy();
        Node.Destroy();
        (plantManager ?? board?.plantManager)?.plants.Remove(this);
    }

    /// <summary>Dug up by the shovel: the card cools faster and some sun may come back.</summary>
    public void PlantDie_Shovel(int level, int specialType)
    {
        PlantDie();
        if (cardOnBank is not { } card) return;
        var levelShare = ShovelBaseShare + ShovelShareByLevel * level;
        float refund;
        switch (specialType)
        {
            case 1:
                card.alTime += levelShare * card.cdTime;
                refund = 0;
                break;
            case 2:
                card.alTime += ShovelBaseShare * card.cdTime;
                refund = levelShare * card.sunPrice;
                break;
            default:
                card.alTime += ShovelBaseShare * card.cdTime;
                refund = ShovelBaseShare * card.sunPrice;
                break;
        }
        var value = (int)refund;
        if (value <= 0) return;
        var sun = board?.projectManager?.CreateProject(Project.TrackThrown, (int)ProjectType.Sun, new Vector3(fX, fY + fZ + ShovelSunHeight, 0));
        if (sun is null) return;
        sun.SunSet(value);
        sun.SetEndPosition(this);
    }
}
