namespace Kelmo;

// The level's longest natural-sun interval, set by the board before the manager's own start.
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
}
