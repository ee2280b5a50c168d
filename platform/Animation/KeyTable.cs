namespace Kelmo.Platform;

/// <summary>
/// Keyframes of one value with one to four components, sampled linearly or smoothly. Times rise;
/// before the first key the first value holds, after the last the last. A caller that samples
/// forward keeps a cursor so that finding the key costs a step or two, not a search.
/// </summary>
internal sealed class KeyTable
{
    public readonly float[] Times;
    public readonly float[] Values;
    public readonly int Width;
    float[]? tangents;

    public KeyTable(float[] times, float[] values, int width)
    {
        if (times.Length == 0) throw new ArgumentException("A key table needs at least one key.");
        if (values.Length != times.Length * width) throw new ArgumentException("Values do not match the keys.");
        for (var i = 1; i < times.Length; i++)
            if (times[i] < times[i - 1])
                throw new ArgumentException($"Key times must rise: {times[i]} follows {times[i - 1]}.");
        Times = times;
        Values = values;
        Width = width;
    }

    public bool IsSmooth => tangents is not null;

    public int Count => Times.Length;

    /// <summary>Eases through the keys: slopes from the neighbours, flat at both ends.</summary>
    public void MakeSmooth()
    {
        var n = Times.Length;
        var m = new float[Values.Length];
        for (var i = 1; i < n - 1; i++)
        {
            var span = Times[i + 1] - Times[i - 1];
            if (span <= 0) continue;
            for (var c = 0; c < Width; c++)
                m[i * Width + c] = (Values[(i + 1) * Width + c] - Values[(i - 1) * Width + c]) / span;
        }
        tangents = m;
    }

    /// <summary>The key at or before <paramref name="t"/> (0 before the first), starting from the cursor.</summary>
    public int Seek(float t, ref int cursor) => Seek(Times, t, ref cursor);

    /// <summary>The index of the key time at or before <paramref name="t"/> (0 before the first), walked
    /// from the cursor: keys are sampled mostly forward, so this is a step or two a frame.</summary>
    internal static int Seek(float[] times, float t, ref int cursor)
    {
        var i = cursor;
        if ((uint)i >= (uint)times.Length) i = 0;
        while (i > 0 && t < times[i]) i--;
        while (i + 1 < times.Length && times[i + 1] <= t) i++;
        cursor = i;
        return i;
    }

    /// <summary>The key at or before <paramref name="t"/> by bisection, for callers without a cursor.</summary>
    public int Search(float t)
    {
        int lo = 0, hi = Times.Length - 1;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) >> 1;
            if (Times[mid] <= t) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }

    /// <summary>Component <paramref name="c"/> at time <paramref name="t"/>, within the segment from key <paramref name="i"/>.</summary>
    public float Component(int i, float t, int c)
    {
        var w = Width;
        if (i + 1 >= Times.Length || t <= Times[i]) return Values[i * w + c];
        var t0 = Times[i];
        var dt = Times[i + 1] - t0;
        var u = (t - t0) / dt;
        var a = Values[i * w + c];
        var b = Values[(i + 1) * w + c];
        if (tangents is not { } m) return a + (b - a) * u;
        var u2 = u * u;
        var u3 = u2 * u;
        return (2 * u3 - 3 * u2 + 1) * a + (u3 - 2 * u2 + u) * dt * m[i * w + c]
            + (3 * u2 - 2 * u3) * b + (u3 - u2) * dt * m[(i + 1) * w + c];
    }

    /// <summary>Adds <paramref name="weight"/> times the value at <paramref name="t"/> into
    /// <paramref name="sums"/>; a relative sample adds its change from the first key instead.</summary>
    public void Accumulate(float t, ref int cursor, float[] sums, int offset, float weight, bool relative)
    {
        var i = Seek(t, ref cursor);
        for (var c = 0; c < Width; c++)
        {
            var v = Component(i, t, c);
            if (relative) v -= Values[c];
            sums[offset + c] += weight * v;
        }
    }
}
