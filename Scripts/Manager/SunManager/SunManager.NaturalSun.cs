using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// Natural sun falling from the sky at growing intervals, and suns that pick themselves up.
public partial class SunManager
{
    /// <summary>The longest natural-sun interval of a scenery, in seconds; 0 is no natural sun.</summary>
    public static float GetMaxSunFallTime(SenarioState senarioState) => senarioState switch
    {
        SenarioState.Daytime => 8,
        SenarioState.Snowfield => 16,
        SenarioState.Twilight => 12,
        SenarioState.DarkSnowfield => 24,
        _ => 0,
    };

    /// <summary>The longest interval for a level: its scenery's, then its chosen entries in file
    /// order (no natural sun sets 0, half natural sun doubles it). The map argument is not read.</summary>
    public void SetMaxSunFallTime(BoardConfig? boardConfig, Map? map)
    {
        if (boardConfig is null) return;
        sunFallTimeMax = GetMaxSunFallTime(boardConfig.Map()?.senarioState ?? SenarioState.Daytime);
        foreach (var entry in boardConfig.boardEntries)
        {
            if (entry is null || !(entry.must || entry.select)) continue;
            if (entry.boardEntryType == BoardEntryType.No_NatureSun) sunFallTimeMax = 0;
            else if (entry.boardEntryType == BoardEntryType.Half_NatureSun) sunFallTimeMax *= 2;
        }
    }

    /// <summary>Half the longest interval, plus up to a second, plus a second per sun already
    /// dropped; never more than the longest.</summary>
    public float GetNextSunFallTime() =>
        Math.Clamp(sunFallTimeMax * 0.5f + Rng.Range(0f, 1f) + sunFallCount, 0, MathF.Max(sunFallTimeMax, 0));

    /// <summary>Starts a new interval.</summary>
    public void SetNextSunFallTime() => sunFallTime = sunFallTimeOnce = GetNextSunFallTime();

    /// <inheritdoc/>
    protected override void OnFirstFrame()
    {
        if (board?.banks is { } banks) sunPointText = banks.sunPointText;
        SetNextSunFallTime();
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        ShowSunPoint();
        if (board is not { gameStart: true, gamePause: false, isFinished: false }) return;
        NaturalSunFall();
        PickUpRestingSuns();
    }

    void NaturalSunFall()
    {
        if (sunFallTimeMax <= 0 || sunFallTime <= 0) return;
        sunFallTime -= Time.DeltaTime;
        if (sunFallTime <= 0)
        {
            // Counted before the next interval is drawn, so that each interval is a second longer than the last.
            sunFallCount++;
            SetNextSunFallTime();
            var sun = board?.projectManager?.CreateProject(Project.TrackFalling, (int)ProjectType.Sun, Vector3.Zero);
            sun?.SetNatureSunInitialPostion();
        }
        if (board?.banks?.sunFallStrip_content is { } strip && sunFallTimeOnce > 0)
            strip.FillAmount = Math.Clamp(1 - sunFallTime / sunFallTimeOnce, 0, 1);
    }

    void PickUpRestingSuns()
    {
        foreach (var sun in suns.ToArray())
        {
            if (sun is null || sun.IsDestroyed) continue;
            if (sun.movementTracks == Project.TrackResting && sun.stayedTime >= AutoCollectDelay) sun.Click(board?.mouseManager);
        }
    }
}
