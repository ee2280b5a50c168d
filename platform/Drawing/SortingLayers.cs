namespace Kelmo.Platform;

/// <summary>The named sorting layers, back to front.</summary>
public static class SortingLayers
{
    static readonly List<string> names = ["Background", "Default", "Entity", "Particles", "UI", "UpperUI"];

    /// <summary>The layers back to front.</summary>
    public static IReadOnlyList<string> Names => names;

    /// <summary>Replaces the layer list, back to front.</summary>
    public static void Define(params string[] backToFront)
    {
        names.Clear();
        names.AddRange(backToFront);
    }

    /// <summary>The layer's place back to front; an unknown name counts as "Default".</summary>
    public static int IndexOf(string name)
    {
        var i = names.IndexOf(name);
        return i >= 0 ? i : Math.Max(0, names.IndexOf("Default"));
    }
}
