using System.Globalization;
using System.Numerics;

namespace Kelmo;

// Sun points: paid for cards, earned when a sun reaches the counter; and the suns on the board.
public partial class SunManager
{
    /// <summary>Adds sun points.</summary>
    public void AddSunpoint(int value) => sunPoint += value;

    /// <summary>Pays a price; there is no lower bound.</summary>
    public void SubSunpoint(int price) => sunPoint -= price;

    /// <summary>A sun has reached the counter: it leaves the board's suns and its value is counted.</summary>
    public void CollectSun(Project sun)
    {
        suns.Remove(sun);
        sunPoint += sun.value;
    }

    /// <summary>The first sun, in creation order, whose click radius holds the point; suns already
    /// flying to the counter are skipped.</summary>
    public Project? TouchSun(Vector3 postion)
    {
        foreach (var sun in suns)
        {
            if (sun is null || sun.IsDestroyed || sun.movementTracks == Project.TrackToCounter) continue;
            if (Vector3.Distance(sun.Node.Position, postion) <= sun.touch_R) return sun;
        }
        return null;
    }

    /// <summary>Sends every sun that is neither flying nor bursting out to the counter.</summary>
    public void CollectAll()
    {
        // Collecting never removes a sun from the list, but the snapshot keeps the walk safe anyway.
        foreach (var sun in suns.ToArray())
        {
            if (sun is null || sun.IsDestroyed) continue;
            if (sun.movementTracks is Project.TrackToCounter or Project.TrackBursting) continue;
            sun.Collect();
        }
    }

    void ShowSunPoint()
    {
        if (sunPointText is not null) sunPointText.Value = sunPoint.ToString(CultureInfo.InvariantCulture);
    }
}
