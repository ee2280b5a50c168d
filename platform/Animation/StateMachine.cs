namespace Kelmo.Platform;

/// <summary>
/// The states a puppet's animator moves between: parameters, states (a clip, a speed, a speed
/// parameter), transitions (conditions, exit time, cross-fade), and layers above the first that
/// override or add to what they key. Built once in a template, read as a description; every
/// animator that runs it keeps its own parameters and time.
/// </summary>
/// <example><code>
/// static readonly StateMachine Walker = new StateMachine()
///     .Float("Speed", 1)
///     .State("Walk", Walk, speedBy: "Speed")
///         .To("Eat", Is.True("eating"), fade: 0.1f)
///     .State("Eat", Bite)
///         .To("Walk", Is.False("eating"), fade: 0.1f)
///     .State("Die", Die)
///     .FromAny("Die", Is.Triggered("GoDie"), fade: 0.05f)
///     .Layer("Arms", mask: ["Zombie_arm"])
///     .State("Idle", Clip.Still())
///         .To("Shoot", Is.Triggered("ShootingTrigger"))
///     .State("Shoot", Shoot)
///         .To("Idle", exitTime: 1, fade: 0.1f);
/// </code></example>
public sealed partial class StateMachine
{
    readonly List<ParameterDef> parameters = [];
    readonly List<LayerDef> layers = [new("Base", 1, LayerBlend.Override, null)];
    readonly List<StateDef> states = [];
    StateDef? lastState;
    bool compiled;

    /// <summary>Declares a bool parameter.</summary>
    public StateMachine Bool(string name, bool value = false) => Declare(name, ParameterKind.Bool, value ? 1 : 0);

    /// <summary>Declares an int parameter.</summary>
    public StateMachine Int(string name, int value = 0) => Declare(name, ParameterKind.Int, value);

    /// <summary>Declares a float parameter.</summary>
    public StateMachine Float(string name, float value = 0) => Declare(name, ParameterKind.Float, value);

    /// <summary>Declares a trigger.</summary>
    public StateMachine Trigger(string name) => Declare(name, ParameterKind.Trigger, 0);

    /// <summary>Adds a state to the current layer; a layer's first state is where it starts.
    /// Its clip runs at <paramref name="speed"/> times the float parameter <paramref name="speedBy"/>
    /// (either may be 0 or negative); the <see cref="To"/> calls that follow leave it.</summary>
    public StateMachine State(string name, Clip clip, float speed = 1, string? speedBy = null)
    {
        Open();
        var layer = layers.Count - 1;
        foreach (var s in states)
            if (s.Layer == layer && s.Name == name)
                throw new InvalidOperationException($"Layer \"{layers[layer].Name}\" already has a state \"{name}\".");
        lastState = new StateDef(name, clip, speed, speedBy, layer, states.Count);
        states.Add(lastState);
        return this;
    }

    /// <summary>Leaves the state added last for <paramref name="target"/> when <paramref name="when"/>
    /// holds and, with an exit time, once the state has played that many passes (0.8: 80 % of one);
    /// a looping state leaves at the next pass's exit time. The target starts at
    /// <paramref name="startAt"/> (normalized) and fades in over <paramref name="fade"/> seconds.</summary>
    public StateMachine To(string target, Condition? when = null, float fade = 0, float? exitTime = null, float startAt = 0)
    {
        Open();
        if (lastState is null) throw new InvalidOperationException("A transition follows the state it leaves.");
        if (when is null && exitTime is null)
            throw new InvalidOperationException($"The transition from \"{lastState.Name}\" to \"{target}\" needs a condition or an exit time.");
        lastState.Out.Add(new TransitionDef(target, when, fade, exitTime, startAt, ToSelf: false));
        return this;
    }

    /// <summary>Leaves whatever state the current layer is in for <paramref name="target"/> when
    /// <paramref name="when"/> holds; not from the target itself unless <paramref name="toSelf"/>.</summary>
    public StateMachine FromAny(string target, Condition when, float fade = 0, bool toSelf = false, float startAt = 0)
    {
        Open();
        layers[^1].Any.Add(new TransitionDef(target, when, fade, null, startAt, toSelf));
        return this;
    }

    /// <summary>Starts a layer above the ones before: its states play at the same time, and its keys
    /// override (or add to) the layers below in proportion to <paramref name="weight"/>. With a
    /// <paramref name="mask"/>, it touches only the named parts and what hangs below them.</summary>
    public StateMachine Layer(string name, float weight = 1, LayerBlend blend = LayerBlend.Override, string[]? mask = null)
    {
        Open();
        layers.Add(new LayerDef(name, weight, blend, mask));
        lastState = null;
        return this;
    }

    StateMachine Declare(string name, ParameterKind kind, float value)
    {
        Open();
        foreach (var p in parameters)
            if (p.Name == name) throw new InvalidOperationException($"The parameter \"{name}\" is declared twice.");
        parameters.Add(new ParameterDef(name, kind, value, Animator.ParameterId(name)));
        return this;
    }

    void Open()
    {
        if (compiled) throw new InvalidOperationException("A state machine cannot change once an animator runs it.");
    }
}
