using System.Numerics;

namespace Kelmo.Platform;

/// <summary>
/// Plays a <see cref="StateMachine"/> on a puppet: sits on the unit's root, finds the parts its clips
/// key by name below it, and poses them in the engine's animation phase, after every frame step.
/// Parameters are set by name or by <see cref="ParameterId"/>; neither allocates.
/// </summary>
public sealed partial class Animator : Component
{
    static readonly Dictionary<string, int> parameterIds = new(StringComparer.Ordinal);

    StateMachine? machine;
    bool ready;
    float[] values = [];
    LayerState[] layers = [];

    /// <summary>An animator with no machine yet; set <see cref="Machine"/>.</summary>
    public Animator() { }

    /// <summary>An animator that runs <paramref name="machine"/>.</summary>
    public Animator(StateMachine machine) => this.machine = machine;

    /// <summary>The machine it runs; changing it starts every layer afresh.</summary>
    public StateMachine? Machine
    {
        get => machine;
        set
        {
            if (machine == value) return;
            machine = value;
            ready = false;
        }
    }

    /// <summary>Multiplies the time of every layer: 0 freezes the pose (a menu), 1 plays on.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time rather than game time, for what plays while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>When true (the default) root motion moves the node; otherwise it is only reported.</summary>
    public bool ApplyRootMotion { get; set; } = true;

    /// <summary>How far root motion moved the node in the last step, in its parent's space.</summary>
    public Vector2 LastRootMotion { get; private set; }

    /// <summary>The number of layers.</summary>
    public int LayerCount => Ready() ? layers.Length : 0;

    /// <summary>A parameter's id, for callers that set it every frame: the same name gives the same
    /// id in every machine.</summary>
    public static int ParameterId(string name)
    {
        lock (parameterIds)
        {
            if (parameterIds.TryGetValue(name, out var id)) return id;
            id = parameterIds.Count + 1;
            parameterIds.Add(name, id);
            return id;
        }
    }

    /// <summary>Poses the parts at once, so an object made in the middle of a step never shows its
    /// template's pose.</summary>
    protected internal override void OnCreate() => Sample();

    /// <summary>Code that makes a puppet outside a template adds its parts after the animator: look
    /// for the parts that were missing once more before the first step.</summary>
    protected internal override void OnFirstFrame()
    {
        if (partsMissing) Rebind();
    }

    internal override void OnAnimationStep() => Step(RealTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    bool Ready()
    {
        if (ready) return true;
        if (machine is null) return false;
        var parameters = machine.Parameters;
        values = new float[parameters.Length];
        for (var i = 0; i < parameters.Length; i++) values[i] = parameters[i].Default;
        var defs = machine.Layers;
        layers = new LayerState[defs.Length];
        ResetPose(machine.States.Length);
        ready = true;
        for (var l = 0; l < defs.Length; l++)
        {
            layers[l] = new LayerState(defs[l]);
            Enter(layers[l], defs[l].First, 0, 0);
        }
        return true;
    }

    // Parameters: a name is looked up in a table of ids, an id in the machine's short list.

    int IndexOf(string name)
    {
        if (!Ready()) return -1;
        int id;
        lock (parameterIds)
            if (!parameterIds.TryGetValue(name, out id)) return -1;
        return machine!.IndexOfParameter(id);
    }

    int IndexOf(int id) => Ready() ? machine!.IndexOfParameter(id) : -1;

    void Set(int index, float value)
    {
        if (index >= 0) values[index] = value;
    }

    float Get(int index) => index >= 0 ? values[index] : 0;

    /// <summary>True when the machine has a parameter of this name.</summary>
    public bool HasParameter(string name) => IndexOf(name) >= 0;

    /// <summary>Sets a bool; unknown names are ignored.</summary>
    public void SetBool(string name, bool value) => Set(IndexOf(name), value ? 1 : 0);

    /// <summary>Sets a bool by id.</summary>
    public void SetBool(int id, bool value) => Set(IndexOf(id), value ? 1 : 0);

    /// <summary>Reads a bool; unknown names read false.</summary>
    public bool GetBool(string name) => Get(IndexOf(name)) != 0;

    /// <summary>Reads a bool by id.</summary>
    public bool GetBool(int id) => Get(IndexOf(id)) != 0;

    /// <summary>Sets an int; unknown names are ignored.</summary>
    public void SetInt(string name, int value) => Set(IndexOf(name), value);

    /// <summary>Sets an int by id.</summary>
    public void SetInt(int id, int value) => Set(IndexOf(id), value);

    /// <summary>Reads an int; unknown names read 0.</summary>
    public int GetInt(string name) => (int)Get(IndexOf(name));

    /// <summary>Reads an int by id.</summary>
    public int GetInt(int id) => (int)Get(IndexOf(id));

    /// <summary>Sets a float (a state's speed multiplier); unknown names are ignored.</summary>
    public void SetFloat(string name, float value) => Set(IndexOf(name), value);

    /// <summary>Sets a float by id.</summary>
    public void SetFloat(int id, float value) => Set(IndexOf(id), value);

    /// <summary>Reads a float; unknown names read 0.</summary>
    public float GetFloat(string name) => Get(IndexOf(name));

    /// <summary>Reads a float by id.</summary>
    public float GetFloat(int id) => Get(IndexOf(id));

    /// <summary>Sets a trigger: it stays set until a transition that waits for it is taken.</summary>
    public void SetTrigger(string name) => Set(IndexOf(name), 1);

    /// <summary>Sets a trigger by id.</summary>
    public void SetTrigger(int id) => Set(IndexOf(id), 1);

    /// <summary>Clears a trigger that no transition took.</summary>
    public void ResetTrigger(string name) => Set(IndexOf(name), 0);

    /// <summary>Clears a trigger by id.</summary>
    public void ResetTrigger(int id) => Set(IndexOf(id), 0);

    // Playing and asking.

    /// <summary>Jumps a layer to a state at a normalized time (0 start, 1 end), with no fade. The pose
    /// shows from the next animation phase, or at once with <see cref="Sample"/>.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0) => CrossFade(state, 0, layer, normalizedTime);

    /// <summary>Plays every layer's first state at a normalized time.</summary>
    public void PlayFirstState(float normalizedTime = 0)
    {
        if (!Ready()) return;
        foreach (var l in layers) Enter(l, l.Def.First, normalizedTime, 0);
    }

    /// <summary>Moves a layer to a state, fading over <paramref name="seconds"/>.</summary>
    public void CrossFade(string state, float seconds, int layer = 0, float normalizedTime = 0)
    {
        if (!Ready() || (uint)layer >= (uint)layers.Length) return;
        var index = StateIndex(layers[layer].Def, state);
        if (index < 0)
        {
            Log.Error($"{Node.Path}: layer \"{layers[layer].Def.Name}\" has no state \"{state}\"");
            return;
        }
        Enter(layers[layer], index, normalizedTime, seconds);
    }

    /// <summary>True when a layer has a state of this name.</summary>
    public bool HasState(string state, int layer = 0) =>
        Ready() && (uint)layer < (uint)layers.Length && StateIndex(layers[layer].Def, state) >= 0;

    int StateIndex(LayerDef layer, string name)
    {
        var states = machine!.States;
        // A layer's states are declared together, so they sit side by side.
        for (var i = layer.First; i < layer.First + layer.Count; i++)
            if (states[i].Name == name) return i;
        return -1;
    }

    /// <summary>The state a layer is in (the one it fades to, during a fade).</summary>
    public AnimatorStateInfo GetCurrentState(int layer = 0)
    {
        if (!Ready() || (uint)layer >= (uint)layers.Length) return default;
        var p = layers[layer].Current;
        var def = machine!.States[p.State];
        return new AnimatorStateInfo(def.Name, (float)(p.Time / def.Clip.Length), def.Clip.Length, def.Clip.Loops,
            StateSpeed(def));
    }

    /// <summary>True while a layer fades from one state to another.</summary>
    public bool IsInTransition(int layer = 0) => Ready() && (uint)layer < (uint)layers.Length && layers[layer].Fading;

    /// <summary>A layer's weight (the first layer always counts fully).</summary>
    public float GetLayerWeight(int layer) => Ready() && (uint)layer < (uint)layers.Length ? layers[layer].Weight : 0;

    /// <summary>Sets how strongly a layer above the first shows, 0 to 1.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (Ready() && layer > 0 && layer < layers.Length) layers[layer].Weight = Math.Clamp(weight, 0, 1);
    }
}

/// <summary>What a layer of an animator is playing.</summary>
/// <param name="Name">The state's name; empty when there is none.</param>
/// <param name="NormalizedTime">Passes played: 0.5 halfway through the first, 2.25 a quarter into the third.</param>
/// <param name="Length">Seconds per pass of the state's clip.</param>
/// <param name="Loop">True when the clip loops.</param>
/// <param name="Speed">The state's speed with its parameter, before the animator's own speed.</param>
public readonly record struct AnimatorStateInfo(string? Name, float NormalizedTime, float Length, bool Loop, float Speed)
{
    /// <summary>True when the state has this name.</summary>
    public bool IsName(string name) => Name == name;
}
