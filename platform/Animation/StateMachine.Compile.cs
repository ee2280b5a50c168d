/*
 * Turns the names gathered by the builder methods into array indices. Reading the internal tables,
 * looking up a parameter or calling Check goes through Compile, which does its work once and then
 * returns at the compiled flag. Compile finds the range of states of a layer, has Resolve turn
 * transitions into rules, and has Parameter turn names into positions, adding undeclared ones.
 * Once the flag is set, the builder methods throw, so the indices stay valid.
 */
namespace Kelmo.Platform;

// Turning the description into indices, once, when the first animator runs the machine.
public sealed partial class StateMachine
{
    ParameterDef[] parameterTable = [];
    LayerDef[] layerTable = [];
    StateDef[] stateTable = [];

    internal ParameterDef[] Parameters => Compile().parameterTable;

    internal LayerDef[] Layers => Compile().layerTable;

    internal StateDef[] States => Compile().stateTable;

    /// <summary>Checks the machine (every target and parameter known, every layer with a state) and
    /// freezes it; animators do this on first use, content checks may call it earlier.</summary>
    public void Check() => Compile();

    /// <summary>The index of a parameter by its <see cref="Animator.ParameterId"/>, or -1.</summary>
    internal int IndexOfParameter(int id)
    {
        var table = Compile().parameterTable;
        for (var i = 0; i < table.Length; i++)
            if (table[i].Id == id) return i;
        return -1;
    }

    StateMachine Compile()
    {
        if (compiled) return this;
        // State only adds to the newest layer, so a layer's states are contiguous and First with
        // Count describes them. Three states in layer 0 and two in layer 1 give First 0, Count 3
        // and First 3, Count 2.
        for (var l = 0; l < layers.Count; l++)
        {
            var layer = layers[l];
            layer.First = -1;
            foreach (var s in states)
            {
                if (s.Layer != l) continue;
                if (layer.First < 0) layer.First = s.Index;
                layer.Count++;
            }
            if (layer.First < 0) throw new InvalidOperationException($"Layer \"{layer.Name}\" has no state.");
        }
        foreach (var s in states)
        {
            // An undeclared speed parameter starts at 1, which leaves the state's own speed
            // unchanged; 0 would hold the clip still.
            if (s.SpeedBy is { } by) s.SpeedParameter = Parameter(by, ParameterKind.Float, implicitValue: 1);
            s.Exits = Resolve(s.Out, s.Layer);
        }
        for (var l = 0; l < layers.Count; l++) layers[l].AnyExits = Resolve(layers[l].Any, l);
        // Copied only after the transitions are resolved, because Parameter may still append to
        // the list; an earlier copy would lack parameters that rules already index.
        parameterTable = [.. parameters];
        layerTable = [.. layers];
        stateTable = [.. states];
        compiled = true;
        return this;
    }

    /// <summary>
    /// Keeps the order of the definitions. Targets are sought only within the given layer, since
    /// state names are unique per layer, not across the machine.
    /// </summary>
    TransitionRule[] Resolve(List<TransitionDef> defs, int layer)
    {
        var rules = new TransitionRule[defs.Count];
        for (var i = 0; i < defs.Count; i++)
        {
            var d = defs[i];
            var target = -1;
            foreach (var s in states)
                if (s.Layer == layer && s.Name == d.Target) { target = s.Index; break; }
            if (target < 0) throw new InvalidOperationException($"Layer \"{layers[layer].Name}\" has no state \"{d.Target}\".");
            // A transition with only an exit time has no condition and gets an empty test array.
            var tests = d.When?.Tests ?? [];
            var resolved = new ResolvedTest[tests.Length];
            for (var t = 0; t < tests.Length; t++)
                resolved[t] = new ResolvedTest(Parameter(tests[t].Parameter, tests[t].Implied, 0), tests[t].Kind, tests[t].Value);
            rules[i] = new TransitionRule(target, d.Fade, d.ExitTime ?? float.NaN, d.StartAt, d.ToSelf, resolved);
        }
        return rules;
    }

    // Conditions and speed parameters may name parameters the machine does not declare: they are
    // declared from their use, so a template lists only the ones whose default matters.
    int Parameter(string name, ParameterKind kind, float implicitValue)
    {
        // Searches the list, not the Parameters property, which would re-enter Compile while the
        // flag is still unset.
        for (var i = 0; i < parameters.Count; i++)
        {
            if (parameters[i].Name != name) continue;
            var declared = parameters[i].Kind;
            // Int and Float stand in for each other; Bool and Trigger must match exactly. An Int
            // tested as a Float yields its index, a Bool used as a Trigger throws.
            var fits = declared == kind || (kind is ParameterKind.Float && declared is ParameterKind.Int)
                || (kind is ParameterKind.Int && declared is ParameterKind.Float);
            if (!fits) throw new InvalidOperationException($"The parameter \"{name}\" is a {declared}, used as a {kind}.");
            return i;
        }
        // Appending leaves indices already handed out valid. The first use fixes kind and default;
        // later uses find this entry.
        parameters.Add(new ParameterDef(name, kind, implicitValue, Animator.ParameterId(name)));
        return parameters.Count - 1;
    }
}

internal sealed record ParameterDef(string Name, ParameterKind Kind, float Default, int Id);

internal sealed class LayerDef(string name, float weight, LayerBlend blend, string[]? mask)
{
    public string Name { get; } = name;
    public float Weight { get; } = weight;
    public LayerBlend Blend { get; } = blend;
    public string[]? Mask { get; } = mask;
    public List<TransitionDef> Any { get; } = [];
    public int First { get; set; }
    public int Count { get; set; }
    public TransitionRule[] AnyExits { get; set; } = [];
}

internal sealed class StateDef(string name, Clip clip, float speed, string? speedBy, int layer, int index)
{
    public string Name { get; } = name;
    public Clip Clip { get; } = clip;
    public float Speed { get; } = speed;
    public string? SpeedBy { get; } = speedBy;
    public int Layer { get; } = layer;
    /// <summary>
    /// Position among the states of all layers, not within its own.
    /// </summary>
    public int Index { get; } = index;
    public List<TransitionDef> Out { get; } = [];
    /// <summary>
    /// Stays -1 when the state names no speed parameter.
    /// </summary>
    public int SpeedParameter { get; set; } = -1;
    public TransitionRule[] Exits { get; set; } = [];
}

internal sealed record TransitionDef(string Target, Condition? When, float Fade, float? ExitTime, float StartAt, bool ToSelf);

/// <summary>A transition with its target and parameters as indices; exit time NaN for none.</summary>
internal sealed record TransitionRule(int Target, float Fade, float ExitTime, float StartAt, bool ToSelf, ResolvedTest[] Tests);

internal readonly record struct ResolvedTest(int Parameter, Condition.Kind Kind, float Value);
