using Kelmo.Platform;

namespace Kelmo;

// The Chomperviking swallows weak bare zombies whole; a promoted one stores part of each in its barrels,
// which keep it alive when a bite would kill it.
public partial class Plant
{
    public const string DevourTriggerKey = "DevourTrigger", BarrelsPart = "VikingChomper_Barrels";
    /// <summary>Share of a devoured zombie's health a promoted viking banks.</summary>
    public const float DevourShare = 0.4f;
    /// <summary>The barrels hold at most this many times its maximum health.</summary>
    public const float BarrelsCapacity = 2;
    /// <summary>Fill levels below which the barrels show shut and ajar; full above.</summary>
    public const float BarrelsAjar = 0.75f, BarrelsFull = 1;
    const int BarrelsDisplay = 0;

    void Start_Chomperviking()
    {
        if (order > 0)
        {
            pT_chomperviking_barrelsPoint = 0;
            PC_ChompervikingUpdateBarrels();
            return;
        }
        GlobalStaticVars.HideSprite(animationSprites, BarrelsPart);
        if (UI_Characteristic.Count > BarrelsDisplay) UI_Characteristic[BarrelsDisplay].SetActive(false);
    }

    /// <summary>Swallows the zombie: it is gone at once, with no death and no kill.</summary>
    public void PC_ChompervikingDevour(Zombie zombie)
    {
        animator?.SetTrigger(DevourTriggerKey);
        pC_chomperviking_devour = true;
        if (order > 0) pT_chomperviking_devourPoint += DevourShare * zombie.healthPoint;
        zombie.DestroyZombie();
    }

    /// <summary>The meal is down: it may bite again, and a promoted one barrels what it banked.</summary>
    public void PC_ChompervikingDevourEnd()
    {
        pC_chomperviking_devour = false;
        if (order <= 0) return;
        pT_chomperviking_barrelsPoint = Math.Clamp(pT_chomperviking_barrelsPoint + pT_chomperviking_devourPoint, 0, BarrelsCapacity * maxHealthPoint);
        pT_chomperviking_devourPoint = 0;
        PC_ChompervikingUpdateBarrels();
    }

    /// <summary>The barrels' gauge and picture show how full they are.</summary>
    public void PC_ChompervikingUpdateBarrels()
    {
        if (order <= 0 || UI_Characteristic.Count <= BarrelsDisplay) return;
        var fill = maxHealthPoint > 0 ? pT_chomperviking_barrelsPoint / (BarrelsCapacity * maxHealthPoint) : 0;
        var display = UI_Characteristic[BarrelsDisplay];
        if (display.Children.Count > 1 && display.Children[1].GetComponent<Image>() is { } gauge) gauge.FillAmount = fill;
        var look = fill < BarrelsAjar ? PlantSprite.VikingChomper_Barrels
            : fill < BarrelsFull ? PlantSprite.VikingChomper_Barrels1 : PlantSprite.VikingChomper_Barrels2;
        GlobalStaticVars.ChangeSprite(animationSprites, BarrelsPart, SpriteAt(look));
    }
}
