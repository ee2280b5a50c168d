namespace Kelmo;

// Camera shake as impacts ask for it.
public partial class Board
{
    /// <summary>Shakes the camera for a time; a running shake is replaced.</summary>
    public void Shake(float time, float amplitude)
    {
        shakeTime = time;
        this.amplitude = amplitude;
    }
}
