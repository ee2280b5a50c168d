namespace Kelmo;

// Stands for the fade buff until the buffs land: a zombie fades out (hide) or back in for half a second.
public partial class Hide : Buff
{
    public bool hide;
    public Zombie? zombie;

    public Hide(bool hide, Zombie zombie)
    {
        this.hide = hide;
        this.zombie = zombie;
        buffType = BuffType.Routine;
        duration = 0.5f;
        original = false;
    }
}
