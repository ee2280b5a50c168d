using System.Numerics;

namespace Kelmo.Platform;

// Posing: binding clips to parts once, then blending what each layer keys into the parts.
public sealed partial class Animator
{
    /// <summary>Blend weights this close to whole count as whole, so a finished fade lands exactly.</summary>
    const float WholeWeight = 0.99999f;

    StateBinding?[] bindings = [];
    Slot[] slots = [];
    float[] sums = [];
    int[] touched = [];
    int slotCount;
    int touchedCount;
    int stamp;
    bool partsMissing;

    /// <summary>Poses the parts for the current time of every layer without moving time on, so an
    /// object shows a state it was just told to <see cref="Play"/>.</summary>
    public void Sample()
    {
        if (Ready()) ApplyPose();
    }

    /// <summary>Finds the parts again, after code replaced or added parts that clips key.</summary>
    public void Rebind()
    {
        if (!ready || machine is null) return;
        ResetPose(machine.States.Length);
    }

    void ResetPose(int stateCount)
    {
        bindings = new StateBinding?[stateCount];
        partsMissing = false;
        slotCount = 0;
        touchedCount = 0;
    }

    StateBinding Binding(int state) => bindings[state] ??= Bind(machine!.States[state]);

    void ApplyPose()
    {
        for (var l = 0; l < layers.Length; l++)
        {
            var layer = layers[l];
            var weight = l == 0 ? 1 : layer.Weight;
            if (weight <= 0) continue;
            var additive = l > 0 && layer.Def.Blend == LayerBlend.Additive;
            stamp++;
            touchedCount = 0;
            var w = layer.FadeWeight;
            Accumulate(layer.Current, w, additive);
            if (layer.Fading) Accumulate(layer.Previous, 1 - w, additive);
            for (var i = 0; i < touchedCount; i++) Write(touched[i], weight, additive);
            ApplySteps(layer.Current);
        }
    }

    static float LocalTime(Clip clip, double t) =>
        clip.Loops ? (float)(t - Math.Floor(t / clip.Length) * clip.Length) : (float)t;

    void Accumulate(in Playback p, float weight, bool relative)
    {
        if (weight <= 0) return;
        var binding = Binding(p.State);
        var tracks = binding.Clip.Tracks;
        var local = LocalTime(binding.Clip, p.Time);
        var trackSlots = binding.TrackSlots;
        for (var i = 0; i < tracks.Length; i++)
        {
            var slot = trackSlots[i];
            if (slot < 0) continue;
            ref var s = ref slots[slot];
            if (s.Stamp != stamp)
            {
                s.Stamp = stamp;
                s.Weight = 0;
                Array.Clear(sums, slot * 4, 4);
                touched[touchedCount++] = slot;
            }
            tracks[i].Keys.Accumulate(local, ref binding.Cursors[i], sums, slot * 4, weight, relative);
            s.Weight += weight;
        }
    }

    void Write(int slot, float layerWeight, bool additive)
    {
        ref var s = ref slots[slot];
        var o = slot * 4;
        var w = s.Weight;
        var node = s.Node;
        switch (s.Channel)
        {
            case Channel.Rotation:
                node.LocalRotation = Mix(node.LocalRotation, sums[o], w, layerWeight, additive);
                break;
            case Channel.Position:
                var p = node.LocalPosition;
                node.LocalPosition = new Vector3(
                    Mix(p.X, sums[o], w, layerWeight, additive), Mix(p.Y, sums[o + 1], w, layerWeight, additive), p.Z);
                break;
            case Channel.Scale:
                var k = node.LocalScale;
                node.LocalScale = new Vector2(
                    Mix(k.X, sums[o], w, layerWeight, additive), Mix(k.Y, sums[o + 1], w, layerWeight, additive));
                break;
            case Channel.Color:
                var c = s.Renderer!.Color;
                s.Renderer.Color = new Color(
                    Mix(c.R, sums[o], w, layerWeight, additive), Mix(c.G, sums[o + 1], w, layerWeight, additive),
                    Mix(c.B, sums[o + 2], w, layerWeight, additive), Mix(c.A, sums[o + 3], w, layerWeight, additive));
                break;
            case Channel.Alpha:
                var a = s.Renderer!.Color;
                s.Renderer.Color = a with { A = Mix(a.A, sums[o], w, layerWeight, additive) };
                break;
        }
    }

    /// <summary>What a property becomes: the weighted keys, with whatever weight they lack taken from
    /// the property as it stands (a fade into a state that alone keys it), then the layer's share.</summary>
    static float Mix(float current, float sum, float weight, float layerWeight, bool additive)
    {
        if (additive) return current + layerWeight * sum;
        var keyed = weight >= WholeWeight ? sum / weight : current * (1 - weight) + sum;
        return layerWeight >= 1 ? keyed : current + (keyed - current) * layerWeight;
    }

    void ApplySteps(in Playback p)
    {
        var binding = Binding(p.State);
        var steps = binding.Clip.Steps;
        if (steps.Length == 0) return;
        var local = LocalTime(binding.Clip, p.Time);
        for (var j = 0; j < steps.Length; j++)
        {
            var node = binding.StepNodes[j];
            if (node is null) continue;
            var key = steps[j].KeyAt(local, ref binding.StepCursors[j]);
            if (key == binding.StepApplied[j]) continue;
            binding.StepApplied[j] = key;
            if (key < 0) continue;
            if (steps[j].Kind == StepKind.Sprite) binding.StepRenderers[j]!.Sprite = steps[j].SpriteAt(key);
            else node.SetActive(steps[j].Flag(key));
        }
    }

    StateBinding Bind(StateDef state)
    {
        var clip = state.Clip;
        var mask = machine!.Layers[state.Layer].Mask;
        Node?[]? maskNodes = null;
        if (mask is not null)
        {
            maskNodes = new Node?[mask.Length];
            for (var i = 0; i < mask.Length; i++) maskNodes[i] = FindPart(mask[i]);
        }
        var binding = new StateBinding(clip);
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Length; i++)
        {
            var node = Part(tracks[i].Part, maskNodes, state);
            var renderer = node?.GetComponent<SpriteRenderer>();
            var needsRenderer = tracks[i].Channel is Channel.Color or Channel.Alpha;
            binding.TrackSlots[i] = node is null || (needsRenderer && renderer is null) ? -1 : SlotFor(node, tracks[i].Channel, renderer);
        }
        var steps = clip.Steps;
        for (var j = 0; j < steps.Length; j++)
        {
            var node = Part(steps[j].Part, maskNodes, state);
            var renderer = node?.GetComponent<SpriteRenderer>();
            if (steps[j].Kind == StepKind.Sprite && renderer is null) node = null;
            binding.StepNodes[j] = node;
            binding.StepRenderers[j] = renderer;
        }
        return binding;
    }

    Node? Part(string name, Node?[]? mask, StateDef state)
    {
        var node = FindPart(name);
        if (node is null)
        {
            partsMissing = true;
            Log.Info($"{Node.Path}: state \"{state.Name}\" keys a part \"{name}\" that is not there");
            return null;
        }
        if (mask is null) return node;
        for (var n = node; n is not null; n = n.Parent)
        {
            if (Array.IndexOf(mask, n) >= 0) return node;
            if (n == Node) break;
        }
        return null;
    }

    /// <summary>A part by name anywhere below the animator's node, or by a path of names; the node
    /// itself answers to its own name.</summary>
    Node? FindPart(string name)
    {
        if (name.Contains('/')) return Node.Find(name);
        return Node.FindDeep(name) ?? (Node.Name == name ? Node : null);
    }

    int SlotFor(Node node, Channel channel, SpriteRenderer? renderer)
    {
        for (var i = 0; i < slotCount; i++)
            if (slots[i].Node == node && slots[i].Channel == channel) return i;
        if (slotCount == slots.Length)
        {
            var size = Math.Max(8, slots.Length * 2);
            Array.Resize(ref slots, size);
            Array.Resize(ref sums, size * 4);
            Array.Resize(ref touched, size);
        }
        slots[slotCount] = new Slot { Node = node, Channel = channel, Renderer = renderer };
        return slotCount++;
    }
}

/// <summary>One property of one part that some clip keys: where the layers' keys are summed.</summary>
internal struct Slot
{
    public Node Node;
    public SpriteRenderer? Renderer;
    public Channel Channel;
    /// <summary>The layer pass that last cleared the sums, so only keyed slots are cleared.</summary>
    public int Stamp;
    public float Weight;
}

/// <summary>A state's clip bound to one animator's parts: slot per track, key cursors, receivers of
/// marked frames, and which stepped key was last written.</summary>
internal sealed class StateBinding
{
    public StateBinding(Clip clip)
    {
        Clip = clip;
        TrackSlots = new int[clip.Tracks.Length];
        Cursors = new int[clip.Tracks.Length];
        StepNodes = new Node?[clip.Steps.Length];
        StepRenderers = new SpriteRenderer?[clip.Steps.Length];
        StepCursors = new int[clip.Steps.Length];
        StepApplied = new int[clip.Steps.Length];
        Receivers = new object?[clip.Marks.Length];
        RestartSteps();
    }

    public readonly Clip Clip;
    public readonly int[] TrackSlots;
    public readonly int[] Cursors;
    public readonly Node?[] StepNodes;
    public readonly SpriteRenderer?[] StepRenderers;
    public readonly int[] StepCursors;
    public readonly int[] StepApplied;
    public readonly object?[] Receivers;

    /// <summary>Stepped keys write again when the state is entered anew.</summary>
    public void RestartSteps() => Array.Fill(StepApplied, int.MinValue);
}
