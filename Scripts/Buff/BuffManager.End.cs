using Kelmo.Platform;

namespace Kelmo;

// Ending buffs when their time is up and when their host goes.
public partial class BuffManager
{
    /// <summary>Ends every active buff, the last first; the lists stay as they are.</summary>
    public void EndAll<T>(T? host) where T : class
    {
        for (var i = buffs.Count - 1; i >= 0; i--)
            if (i < buffs.Count) buffs[i].End(host, false);
    }
}

public partial class Buff
{
    /// <summary>Ends the buff and its children: its effect goes, speed stats are pushed again without it.</summary>
    public void End<T>(T? host, bool child) where T : class
    {
        Log.Info("结束buff");
        if (vfx.Exists()) vfx.Destroy();
        if (this is StatsIncreased stats) stats.End_stats(host);
        if (this is Hide fade) fade.End_Hide();
        foreach (var c in childBuffs) c.End(host, true);
    }
}
