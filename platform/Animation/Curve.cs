namespace Kelmo.Platform;

/// <summary>
/// A value over time that templates hold for their own use (a jump's height, a fade's strength):
/// keyframes, linear or smooth between them, held flat before the first and after the last.
/// </summary>
public sealed class Curve
{
    readonly KeyTable keys;

    Curve(ReadOnlySpan<(float Time, float Value)> points, bool smooth)
    {
        var times = new float[points.Length];
        var values = new float[points.Length];
        for (var i = 0; i < points.Length; i++) (times[i], values[i]) = points[i];
        keys = new KeyTable(times, values, 1);
        if (smooth) keys.MakeSmooth();
    }

    /// <summary>Straight lines between the keys.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>Eases through the keys, flat at the first and the last.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    /// <summary>The same value at every time.</summary>
    public static Curve Constant(float value) => new([(0, value)], smooth: false);

    /// <summary>True when the curve eases between keys rather than running straight.</summary>
    public bool IsSmooth => keys.IsSmooth;

    /// <summary>The number of keys.</summary>
    public int Count => keys.Count;

    /// <summary>The time of the first key.</summary>
    public float StartTime => keys.Times[0];

    /// <summary>The time of the last key.</summary>
    public float EndTime => keys.Times[^1];

    /// <summary>A key by index.</summary>
    public (float Time, float Value) this[int index] => (keys.Times[index], keys.Values[index]);

    /// <summary>The value at a time.</summary>
    public float Evaluate(float time) => keys.Component(keys.Search(time), time, 0);
}
