using System.Numerics;

namespace Kelmo.Platform;

/// <summary>A horizontal value control: click or drag along its track.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    float value;

    /// <summary>The value at the left end.</summary>
    public float MinValue { get; set; }

    /// <summary>The value at the right end.</summary>
    public float MaxValue { get; set; } = 1;

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers { get; set; }

    /// <summary>The filled part; its right anchor follows the value.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>The knob; its anchors follow the value.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>The rect the pointer is measured along; null for the slider's own.</summary>
    public RectTransform? Track { get; set; }

    /// <summary>Raised when the value changes.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>The value, kept in range (and whole when asked).</summary>
    public float Value
    {
        get => value;
        set
        {
            var v = Clamp(value);
            if (v == this.value) return;
            this.value = v;
            ValueChanged?.Invoke(v);
        }
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float NormalizedValue => MaxValue == MinValue ? 0 : (value - MinValue) / (MaxValue - MinValue);

    /// <summary>Sets the value without telling listeners.</summary>
    public void SetValueWithoutNotify(float v) => value = Clamp(v);

    float Clamp(float v)
    {
        v = Math.Clamp(v, MathF.Min(MinValue, MaxValue), MathF.Max(MinValue, MaxValue));
        return WholeNumbers ? MathF.Round(v) : v;
    }

    bool IDragHandler.DragsAtOnce => true;

    /// <inheritdoc/>
    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsInteractable) SetFromPointer(e);
    }

    /// <inheritdoc/>
    public void OnDrag(PointerEvent e)
    {
        if (IsInteractable) SetFromPointer(e);
    }

    void SetFromPointer(PointerEvent e)
    {
        var track = Track ?? Node.GetComponent<RectTransform>();
        if (track is null) return;
        var local = e.LocalIn(track.Node);
        var r = track.Rect;
        var t = r.Width <= 0 ? 0 : Math.Clamp((local.X - r.XMin) / r.Width, 0, 1);
        Value = MinValue + t * (MaxValue - MinValue);
    }

    /// <inheritdoc/>
    public override void PrepareLayout()
    {
        base.PrepareLayout();
        var t = Math.Clamp(NormalizedValue, 0, 1);
        if (Fill.Exists()) Fill.AnchorMax = new Vector2(t, Fill.AnchorMax.Y);
        if (Handle.Exists())
        {
            Handle.AnchorMin = new Vector2(t, Handle.AnchorMin.Y);
            Handle.AnchorMax = new Vector2(t, Handle.AnchorMax.Y);
        }
    }
}
