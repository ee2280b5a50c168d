namespace Kelmo;

// A zombie that leaves the board ends what it still carries.
public partial class BuffManager
{
    /// <summary>Ends every active buff, last first; the lists stay as they are.</summary>
    public void EndAll<T>(T host) where T : class
    {
        for (var i = buffs.Count - 1; i >= 0; i--) buffs[i].End(host);
    }
}

public partial class Buff
{
    /// <summary>Ends the buff and its children: its effect goes with it.</summary>
    public void End<T>(T host) where T : class
    {
        Kelmo.Platform.Log.Info("结束buff");
        vfx?.Destroy();
        foreach (var child in childBuffs) child.End(host);
    }
}
