using System.Numerics;

namespace Kelmo.Platform;

// Time: moving each layer's states on, calling marked frames, root motion and transitions.
public sealed partial class Animator
{
    double rootTravel;

    /// <summary>Moves the animator on by <paramref name="seconds"/> as its animation step does (times
    /// <see cref="Speed"/>), then poses the parts; for objects that are not stepped.</summary>
    public void Step(float seconds)
    {
        if (!Ready()) return;
        if (!float.IsFinite(seconds)) seconds = 0;
        var dt = (double)seconds * Speed;
        var running = machine;
        rootTravel = 0;
        for (var l = 0; l < layers.Length; l++)
        {
            AdvanceLayer(layers[l], l, dt);
            // A marked frame may hand the animator another machine.
            if (machine != running || !ready) return;
        }
        MoveRoot();
        ApplyPose();
    }

    void AdvanceLayer(LayerState layer, int index, double dt)
    {
        var version = layer.Version;
        if (layer.Fading)
        {
            layer.FadeElapsed += (float)Math.Abs(dt);
            var w = layer.FadeWeight;
            Advance(layer, ref layer.Previous, dt, index == 0 ? 1 - w : 0);
            if (layer.Version != version) return;
            Advance(layer, ref layer.Current, dt, index == 0 ? w : 0);
            if (layer.Version != version) return;
            if (layer.FadeElapsed >= layer.FadeLength) layer.Fading = false;
        }
        else
        {
            Advance(layer, ref layer.Current, dt, index == 0 ? 1 : 0);
            if (layer.Version != version) return;
        }
        TakeTransition(layer);
    }

    float StateSpeed(StateDef state) =>
        state.SpeedParameter >= 0 ? state.Speed * values[state.SpeedParameter] : state.Speed;

    void Advance(LayerState layer, ref Playback p, double dt, float rootWeight)
    {
        var state = machine!.States[p.State];
        var clip = state.Clip;
        double length = clip.Length;
        var t0 = p.Time;
        var t1 = t0 + dt * StateSpeed(state);
        if (!clip.Loops) t1 = Math.Clamp(t1, 0, length);
        p.PreviousTime = t0;
        if (t1 == t0) return;
        var fresh = p.Fresh;
        p.Time = t1;
        p.Fresh = false;
        if (rootWeight > 0 && clip.Root is { } root)
            rootTravel += rootWeight * (RootAt(clip, root, t1) - RootAt(clip, root, t0));
        if (clip.Marks.Length > 0) FireMarks(layer, Binding(p.State), clip, t0, t1, fresh);
    }

    /// <summary>Root travel since time 0, counting whole passes of a loop.</summary>
    static double RootAt(Clip clip, KeyTable root, double t)
    {
        double length = clip.Length;
        if (!clip.Loops) return root.Component(root.Search((float)t), (float)t, 0);
        var passes = Math.Floor(t / length);
        var local = (float)(t - passes * length);
        return passes * clip.RootTravel + root.Component(root.Search(local), local, 0);
    }

    /// <summary>Calls each mark whose instant lies in the step's span: (from, to] going forward,
    /// [to, from) going back, and the start itself on the first step of a state. Consecutive steps
    /// share their ends exactly, so every instant falls in one step, however long the steps.</summary>
    void FireMarks(LayerState layer, StateBinding binding, Clip clip, double from, double to, bool fresh)
    {
        var marks = clip.Marks;
        var version = layer.Version;
        double length = clip.Length;
        var forward = to > from;
        var lo = forward ? from : to;
        var hi = forward ? to : from;
        long firstPass = 0, lastPass = 0;
        if (clip.Loops)
        {
            // One pass earlier than the span's start covers a mark whose instant rounds across it.
            firstPass = (long)Math.Floor(lo / length) - 1;
            lastPass = (long)Math.Floor(hi / length);
        }
        var passes = lastPass - firstPass + 1;
        for (var n = 0L; n < passes; n++)
        {
            var pass = forward ? firstPass + n : lastPass - n;
            for (var j = 0; j < marks.Length; j++)
            {
                var i = forward ? j : marks.Length - 1 - j;
                var at = pass * length + marks[i].Time;
                var inside = forward
                    ? (at > from || (fresh && at == from)) && at <= to
                    : (at < from || (fresh && at == from)) && at >= to;
                if (!inside) continue;
                Call(binding, marks, i);
                if (layer.Version != version || !ready) return;
            }
        }
    }

    void Call(StateBinding binding, Mark[] marks, int i)
    {
        var receiver = binding.Receivers[i];
        if (receiver is null || (receiver is Component c && c.IsDestroyed))
            receiver = binding.Receivers[i] = marks[i].FindReceiver(Node);
        if (receiver is null) return;
        try { marks[i].Invoke(receiver); }
        catch (Exception e)
        {
            if (Node.Scene?.Engine is { } engine) engine.Report(e, this, "marked frame");
            else throw;
        }
    }

    void MoveRoot()
    {
        if (rootTravel == 0)
        {
            LastRootMotion = Vector2.Zero;
            return;
        }
        // Along the node's own x axis, scale included: mirrored, it walks the other way.
        var (sin, cos) = MathF.SinCos(Node.LocalRotation * (MathF.PI / 180));
        var d = (float)rootTravel * Node.LocalScale.X;
        var delta = new Vector2(cos * d, sin * d);
        LastRootMotion = delta;
        if (ApplyRootMotion) Node.LocalPosition += new Vector3(delta, 0);
    }

    void TakeTransition(LayerState layer)
    {
        var current = layer.Current.State;
        foreach (var rule in layer.Def.AnyExits)
        {
            if (rule.Target == current && !rule.ToSelf) continue;
            if (Holds(rule, layer.Current)) { Take(layer, rule); return; }
        }
        foreach (var rule in machine!.States[current].Exits)
            if (Holds(rule, layer.Current)) { Take(layer, rule); return; }
    }

    bool Holds(TransitionRule rule, in Playback p)
    {
        if (!float.IsNaN(rule.ExitTime) && !ExitReached(rule.ExitTime, p)) return false;
        foreach (var test in rule.Tests)
        {
            var v = values[test.Parameter];
            var ok = test.Kind switch
            {
                Condition.Kind.Triggered or Condition.Kind.True => v != 0,
                Condition.Kind.False => v == 0,
                Condition.Kind.Equal => v == test.Value,
                Condition.Kind.NotEqual => v != test.Value,
                Condition.Kind.Above => v > test.Value,
                _ => v < test.Value,
            };
            if (!ok) return false;
        }
        return true;
    }

    /// <summary>A clip that plays once has reached its exit time for good; a loop reaches it anew in
    /// each pass, at the step that crosses it. Progress counts in the direction the state plays.</summary>
    bool ExitReached(float exitTime, in Playback p)
    {
        var state = machine!.States[p.State];
        double length = state.Clip.Length;
        var backward = StateSpeed(state) * Speed < 0;
        var now = backward ? (length - p.Time) / length : p.Time / length;
        if (!state.Clip.Loops) return now >= exitTime;
        var before = backward ? (length - p.PreviousTime) / length : p.PreviousTime / length;
        return now >= exitTime && Math.Floor(now - exitTime) > Math.Floor(before - exitTime);
    }

    void Take(LayerState layer, TransitionRule rule)
    {
        foreach (var test in rule.Tests)
            if (test.Kind == Condition.Kind.Triggered) values[test.Parameter] = 0;
        Enter(layer, rule.Target, rule.StartAt, rule.Fade);
    }

    void Enter(LayerState layer, int state, float normalizedTime, float fade)
    {
        var def = machine!.States[state];
        double length = def.Clip.Length;
        // A state that plays backwards starts from its end.
        var t = normalizedTime == 0 && StateSpeed(def) * Speed < 0 ? length : normalizedTime * length;
        if (fade > 0)
        {
            layer.Previous = layer.Current;
            layer.Fading = true;
            layer.FadeElapsed = 0;
            layer.FadeLength = fade;
        }
        else layer.Fading = false;
        layer.Current = new Playback { State = state, Time = t, PreviousTime = t, Fresh = true };
        layer.Version++;
        // Bindings are made on first pose, once the template has wired every part.
        bindings[state]?.RestartSteps();
    }
}

/// <summary>A state being played: its time in seconds since its start, not wrapped, so that
/// whole passes can be counted.</summary>
internal struct Playback
{
    public int State;
    public double Time;
    public double PreviousTime;
    /// <summary>True until the state first moves: its start instant still belongs to it.</summary>
    public bool Fresh;
}

/// <summary>One layer of one animator: its state, the state it fades from, and its weight.</summary>
internal sealed class LayerState(LayerDef def)
{
    public readonly LayerDef Def = def;
    public Playback Current;
    public Playback Previous;
    public bool Fading;
    public float FadeElapsed;
    public float FadeLength;
    public float Weight = def.Weight;
    /// <summary>Counts state changes, so that a step notices when a marked frame changed the state.</summary>
    public int Version;

    public float FadeWeight => Fading ? MathF.Min(FadeElapsed / FadeLength, 1) : 1;
}
