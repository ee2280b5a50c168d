using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// Where a zombie will be, for shots that aim ahead.
public partial class Zombie
{
    /// <summary>The ground point <paramref name="time"/> seconds after this frame, walking on as now;
    /// z is the height.</summary>
    public Vector3 GetPredictedPosition(float time) =>
        new(fX + rSpeed.X * (time + Time.DeltaTime), fY + rSpeed.Y * (time + Time.DeltaTime), fZ);
}
