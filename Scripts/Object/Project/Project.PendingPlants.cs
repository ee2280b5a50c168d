using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// A producer's drop: its worth, where it lands and how it sets off.
public partial class Project
{
    /// <summary>A sun of this worth is drawn at the template's size.</summary>
    public const float StandardSunValue = 50;

    /// <summary>Sets the sun's worth; bigger suns are drawn larger.</summary>
    public void SunSet(int value)
    {
        this.value = value;
        size = MathF.Sqrt(value / StandardSunValue);
    }

    /// <summary>The landing point beside the unit that produced the drop.</summary>
    public void SetEndPosition<T>(T host) where T : class
    {
        switch (host)
        {
            case Plant plant when movementTracks == TrackThrown:
                endPosition = new Vector3(plant.fX, plant.fY + plant.fZ + Rng.Range(0f, 10f), 0);
                break;
            case Plant plant when movementTracks == TrackPopping:
                endPosition = plant.Node.Position + new Vector3(0, Rng.Range(0f, 15f), 0);
                break;
            case Zombie zombie when movementTracks == TrackThrown:
                endPosition = zombie.Node.Position + new Vector3(0, Rng.Range(0f, 15f), 0);
                break;
        }
    }

    /// <summary>The start velocity of its track.</summary>
    public void SpeedStart()
    {
        switch (movementTracks)
        {
            case TrackFalling:
                speed = new Vector3(0, -100, 0);
                acceleration = Vector3.Zero;
                break;
            case TrackPopping:
                speed = new Vector3(Rng.Range(-50f, 50f), Rng.Range(245f, 490f), 0);
                acceleration = new Vector3(0, -1280, 0);
                break;
            case TrackThrown:
                speed = new Vector3(Rng.Range(-70f, 70f), Rng.Range(427f, 712f), 0);
                acceleration = new Vector3(0, -2140, 0);
                break;
            case TrackToCounter when ID is (int)ProjectType.Moneybag or (int)ProjectType.Trophy:
                speed = speedS = (endPosition - Node.Position) * 0.35f;
                acceleration = Vector3.Zero;
                break;
        }
    }
}
