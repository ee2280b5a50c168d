using Kelmo.Platform;

namespace Kelmo;

// Where the common steps hand over to a kind's own behaviour. The kinds' routines are written with
// the kinds; until then these do nothing, and a plant is the common plant with its attack.
public partial class Plant
{
    /// <summary>A kind's set-up on the first frame.</summary>
    public void Start_Characteristic() { }

    /// <summary>A kind's characteristic, every fight step.</summary>
    public void Update_Characteristic() { }

    /// <summary>A Potatomortar that dies unloaded explodes instead.</summary>
    public void PC_PotatoBoom() => PlantDie();

    /// <summary>A Potatomortar loads a shell.</summary>
    public void PC_PotatoLoadingAmmunition() { }

    /// <summary>A promoted Nutknight calls the zombies to it.</summary>
    public void PC_NutknightTaunt() { }

    /// <summary>A promoted Sunflower heals its neighbours after a sun.</summary>
    public void PC_SunflowerHeal() { }

    /// <summary>A Chomperviking swallows a bare, weak zombie whole.</summary>
    public void PC_ChompervikingDevour(Zombie zombie) { }

    /// <summary>The Chomperviking's barrels show their points.</summary>
    public void PC_ChompervikingBarrelsUpdate() { }

    /// <summary>A promoted CherryBlaster's kill.</summary>
    public void PC_CBKillZombie(Zombie zombie) { }

    /// <summary>A StarfruitSwordImmortal's kill.</summary>
    public void PC_SSI_KillEvent(Zombie zombie) { }

    /// <summary>The snow witch shows its new element level.</summary>
    public void PC_SnowpeaWitchEvolve() { }

    /// <summary>A StarfruitSwordImmortal's skill has ended.</summary>
    public void PC_SSI_SkillEnd() { }

    // The element gauges and the buffs run their own rules (Element.Rules.cs, Buff/); the plant's
    // frame step hands them their turn here.

    /// <summary>One frame of its element gauges.</summary>
    public void UpdateElements() => elementManager.Update();

    /// <summary>One frame of its buffs.</summary>
    public void UpdateBuffs() => buffManager.Update(this);

    /// <summary>The tint its element gauge gives it.</summary>
    public Color ElementTint() => elementManager.GetElementColor();

    /// <summary>A heal number over the plant; the floating numbers are drawn by the battle's display.</summary>
    public void ShowHealNumber(float healPoint, float height) { }
}
