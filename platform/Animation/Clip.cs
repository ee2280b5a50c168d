namespace Kelmo.Platform;

/// <summary>
/// A keyframed clip on named parts of a puppet: position, rotation, scale, colour, alpha, sprite and
/// visibility keys, root motion along the puppet's own x, and marked frames that call typed
/// delegates. Times are in seconds. Built once in a template and shared by every animator that plays
/// it; it touches only what it keys.
/// </summary>
/// <example><code>
/// static readonly Clip Bite = Clip.Loop(seconds: 0.9f)
///     .Rotate("Zombie_head", (0, 0), (0.35f, -14), (0.5f, 9), (0.9f, 0))
///     .At&lt;Zombie&gt;(0.5f, zombie => zombie.PlayEatSound());
/// </code></example>
public sealed partial class Clip
{
    readonly List<Track> tracks = [];
    readonly List<StepTrack> steps = [];
    readonly List<Mark> marks = [];
    Track[] sealedTracks = [];
    StepTrack[] sealedSteps = [];
    Mark[] sealedMarks = [];
    bool isSealed;

    Clip(float seconds, bool loops)
    {
        if (!(seconds > 0)) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A clip lasts more than no time.");
        Length = seconds;
        Loops = loops;
    }

    /// <summary>A clip that starts again when it ends.</summary>
    public static Clip Loop(float seconds) => new(seconds, loops: true);

    /// <summary>A clip that plays once and holds its last pose.</summary>
    public static Clip Once(float seconds) => new(seconds, loops: false);

    /// <summary>A clip that keys nothing: a layer's resting state, through which the layers below show.</summary>
    public static Clip Still(float seconds = 1) => new(seconds, loops: true);

    /// <summary>Seconds per pass.</summary>
    public float Length { get; }

    /// <summary>True when the clip starts again at its end.</summary>
    public bool Loops { get; }

    /// <summary>The object's travel along its own x over one pass (0 without root motion).</summary>
    public float RootTravel => Root is { } r ? r.Values[^1] - r.Values[0] : 0;

    internal KeyTable? Root { get; private set; }

    internal Track[] Tracks => Seal().sealedTracks;

    internal StepTrack[] Steps => Seal().sealedSteps;

    internal Mark[] Marks => Seal().sealedMarks;

    /// <summary>Turns a part, in degrees counter-clockwise: (time, degrees) keys.</summary>
    public Clip Rotate(string part, params (float Time, float Degrees)[] keys) =>
        Add(part, Channel.Rotation, Keys1(keys));

    /// <summary>Places a part relative to its parent: (time, x, y) keys.</summary>
    public Clip Move(string part, params (float Time, float X, float Y)[] keys) =>
        Add(part, Channel.Position, Keys2(keys));

    /// <summary>Scales a part evenly: (time, scale) keys.</summary>
    public Clip Scale(string part, params (float Time, float Scale)[] keys)
    {
        var wide = new (float, float, float)[keys.Length];
        for (var i = 0; i < keys.Length; i++) wide[i] = (keys[i].Time, keys[i].Scale, keys[i].Scale);
        return Add(part, Channel.Scale, Keys2(wide));
    }

    /// <summary>Scales a part along x and y (squash and stretch): (time, x, y) keys.</summary>
    public Clip Scale(string part, params (float Time, float X, float Y)[] keys) =>
        Add(part, Channel.Scale, Keys2(keys));

    /// <summary>Tints a part's sprite: (time, colour) keys.</summary>
    public Clip Color(string part, params (float Time, Color Color)[] keys)
    {
        var times = new float[keys.Length];
        var values = new float[keys.Length * 4];
        for (var i = 0; i < keys.Length; i++)
        {
            var (t, c) = keys[i];
            times[i] = t;
            (values[4 * i], values[4 * i + 1], values[4 * i + 2], values[4 * i + 3]) = (c.R, c.G, c.B, c.A);
        }
        return Add(part, Channel.Color, new KeyTable(times, values, 4));
    }

    /// <summary>Fades a part's sprite, leaving its tint: (time, alpha) keys.</summary>
    public Clip Alpha(string part, params (float Time, float Alpha)[] keys) =>
        Add(part, Channel.Alpha, Keys1(keys));

    /// <summary>Swaps a part's sprite by resource path at each key (loaded once, on first use).</summary>
    public Clip Sprite(string part, params (float Time, string Path)[] keys)
    {
        var times = new float[keys.Length];
        var paths = new string[keys.Length];
        for (var i = 0; i < keys.Length; i++) (times[i], paths[i]) = keys[i];
        return AddStep(new StepTrack(part, times, paths: paths));
    }

    /// <summary>Swaps a part's sprite at each key.</summary>
    public Clip Sprite(string part, params (float Time, Sprite? Sprite)[] keys)
    {
        var times = new float[keys.Length];
        var sprites = new Sprite?[keys.Length];
        for (var i = 0; i < keys.Length; i++) (times[i], sprites[i]) = keys[i];
        return AddStep(new StepTrack(part, times, sprites: sprites));
    }

    /// <summary>Shows or hides a part at each key.</summary>
    public Clip Visible(string part, params (float Time, bool Visible)[] keys)
    {
        var times = new float[keys.Length];
        var flags = new bool[keys.Length];
        for (var i = 0; i < keys.Length; i++) (times[i], flags[i]) = keys[i];
        return AddStep(new StepTrack(part, times, flags: flags));
    }

    /// <summary>Moves the object steadily along its own x by <paramref name="distance"/> per pass:
    /// a walk's pace, so that its feet do not slide. Mirroring the object turns the travel round.</summary>
    public Clip RootMotion(float distance) => RootMotion((0, 0), (Length, distance));

    /// <summary>Moves the object along its own x by (time, x) keys, for a pace that surges with each step.</summary>
    public Clip RootMotion(params (float Time, float X)[] keys)
    {
        Unsealed();
        if (Root is not null) throw new InvalidOperationException("The clip already has root motion.");
        Root = Keys1(keys);
        return this;
    }

    /// <summary>Makes the track added last ease through its keys instead of running straight.</summary>
    public Clip Smooth()
    {
        Unsealed();
        if (tracks.Count == 0) throw new InvalidOperationException("Smooth follows a track.");
        tracks[^1].Keys.MakeSmooth();
        return this;
    }

    /// <summary>Marks a frame: when a pass reaches <paramref name="time"/>, <paramref name="action"/>
    /// runs once on the <typeparamref name="T"/> found on the animator's node or an ancestor.</summary>
    public Clip At<T>(float time, Action<T> action) where T : class
    {
        Unsealed();
        if (time < 0 || time > Length)
            throw new ArgumentOutOfRangeException(nameof(time), time, $"A mark lies within the clip's {Length} s.");
        marks.Add(new Mark<T>(time, action));
        return this;
    }

    /// <summary>A copy of this clip for a puppet whose parts are named otherwise: the keys of each part
    /// go to the part <paramref name="rename"/> gives for it, or are left out where it gives none; marks
    /// and root motion come along unchanged. One clip then serves kinds that share a body but not every
    /// part of it.</summary>
    public Clip Retarget(Func<string, string?> rename)
    {
        var copy = new Clip(Length, Loops) { Root = Root };
        foreach (var track in Seal().sealedTracks)
            if (rename(track.Part) is { } part) copy.Add(part, track.Channel, track.Keys);
        foreach (var step in sealedSteps)
            if (rename(step.Part) is { } part) copy.AddStep(step.Renamed(part));
        copy.marks.AddRange(sealedMarks);
        return copy;
    }

    Clip Add(string part, Channel channel, KeyTable keys)
    {
        Unsealed();
        foreach (var t in tracks)
            if (t.Part == part && t.Channel == channel)
                throw new InvalidOperationException($"The clip already keys the {channel} of \"{part}\".");
        tracks.Add(new Track(part, channel, keys));
        return this;
    }

    Clip AddStep(StepTrack track)
    {
        Unsealed();
        foreach (var t in steps)
            if (t.Part == track.Part && t.Kind == track.Kind)
                throw new InvalidOperationException($"The clip already keys the {track.Kind} of \"{track.Part}\".");
        steps.Add(track);
        return this;
    }

    void Unsealed()
    {
        if (isSealed) throw new InvalidOperationException("A clip cannot change once an animator plays it.");
    }

    Clip Seal()
    {
        if (isSealed) return this;
        isSealed = true;
        sealedTracks = [.. tracks];
        sealedSteps = [.. steps];
        // Stable by time, so marks at one instant run in the order they were written.
        var ordered = new List<Mark>(marks);
        for (var i = 1; i < ordered.Count; i++)
        {
            var m = ordered[i];
            var j = i - 1;
            while (j >= 0 && ordered[j].Time > m.Time) { ordered[j + 1] = ordered[j]; j--; }
            ordered[j + 1] = m;
        }
        sealedMarks = [.. ordered];
        return this;
    }

    static KeyTable Keys1((float Time, float Value)[] keys)
    {
        var times = new float[keys.Length];
        var values = new float[keys.Length];
        for (var i = 0; i < keys.Length; i++) (times[i], values[i]) = keys[i];
        return new KeyTable(times, values, 1);
    }

    static KeyTable Keys2((float Time, float X, float Y)[] keys)
    {
        var times = new float[keys.Length];
        var values = new float[keys.Length * 2];
        for (var i = 0; i < keys.Length; i++) (times[i], values[2 * i], values[2 * i + 1]) = keys[i];
        return new KeyTable(times, values, 2);
    }
}

/// <summary>What a continuous track drives on its part.</summary>
internal enum Channel : byte
{
    Position,
    Rotation,
    Scale,
    Color,
    Alpha,
}

/// <summary>Keys of one continuous property of one part.</summary>
internal sealed record Track(string Part, Channel Channel, KeyTable Keys);

/// <summary>What a stepped track switches on its part.</summary>
internal enum StepKind : byte
{
    Sprite,
    Visible,
}

/// <summary>Keys that switch a part at their times rather than blending: sprites and visibility.
/// They write only when a key is reached, so code may swap or hide the part in between.</summary>
internal sealed class StepTrack
{
    readonly string[]? paths;
    readonly Sprite?[]? sprites;
    readonly bool[]? flags;
    IAssetSource? loadedFrom;

    public StepTrack(string part, float[] times, string[]? paths = null, Sprite?[]? sprites = null, bool[]? flags = null)
    {
        if (times.Length == 0) throw new ArgumentException("A track needs at least one key.");
        for (var i = 1; i < times.Length; i++)
            if (times[i] < times[i - 1]) throw new ArgumentException($"Key times must rise: {times[i]} follows {times[i - 1]}.");
        Part = part;
        Times = times;
        this.paths = paths;
        this.sprites = sprites ?? (paths is not null ? new Sprite?[paths.Length] : null);
        this.flags = flags;
        Kind = flags is null ? StepKind.Sprite : StepKind.Visible;
    }

    public string Part { get; }

    /// <summary>The same keys on another part.</summary>
    public StepTrack Renamed(string part) => new(part, Times, paths, paths is null ? sprites : null, flags);

    public StepKind Kind { get; }

    public float[] Times { get; }

    /// <summary>The key at or before <paramref name="t"/>, or -1 before the first.</summary>
    public int KeyAt(float t, ref int cursor)
    {
        var i = KeyTable.Seek(Times, t, ref cursor);
        return t < Times[i] ? -1 : i;
    }

    public bool Flag(int key) => flags![key];

    /// <summary>The sprite of a key; paths load through the running host once per asset source.</summary>
    public Sprite? SpriteAt(int key)
    {
        if (paths is not null)
        {
            var source = Engine.Current?.Host.Assets;
            if (source != loadedFrom)
            {
                loadedFrom = source;
                for (var i = 0; i < paths.Length; i++) sprites![i] = Resources.LoadSprite(paths[i]);
            }
        }
        return sprites![key];
    }
}
