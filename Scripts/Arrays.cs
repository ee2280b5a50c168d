namespace Kelmo;

/// <summary>Helpers for the fixed-size arrays of stored records.</summary>
public static class Arrays
{
    /// <summary>The array itself when it is long enough, else a new one of <paramref name="length"/>
    /// entries holding what it had: a file with a short or missing array loses nothing and fits.</summary>
    public static T[] AtLeast<T>(T[]? array, int length, T fill = default!)
    {
        if (array is not null && array.Length >= length) return array;
        var grown = new T[length];
        var kept = array?.Length ?? 0;
        if (array is not null) Array.Copy(array, grown, kept);
        for (var i = kept; i < length; i++) grown[i] = fill;
        return grown;
    }

    /// <summary>The entry at an index, or the fallback outside the array.</summary>
    public static T At<T>(T[]? array, int index, T fallback) =>
        array is not null && index >= 0 && index < array.Length ? array[index] : fallback;
}
