namespace Kelmo;

// Stands for the light saber's own burst until its rules are written with the saber's timers: a saber
// told to burst has outlived its time, so its clock sets it off at the next step.
public partial class Projectile
{
    /// <summary>Bursts the light saber at its next step.</summary>
    public void PC_LightSaber_Explosion() => maxLivingTime = MathF.Min(maxLivingTime, livingTime - 1);
}
