namespace Kelmo.Platform;

/// <summary>An on-off widget; in a <see cref="ToggleGroup"/> at most one is on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool isOn;
    ToggleGroup? group;

    /// <summary>The mark shown while on.</summary>
    public Graphic? Checkmark { get; set; }

    /// <summary>Raised when the value changes through a click or <see cref="IsOn"/>.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>The group this toggle belongs to, or null.</summary>
    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Remove(this);
            group = value;
            group?.Add(this);
            if (isOn) group?.TurnedOn(this);
        }
    }

    /// <summary>On or off; setting it tells listeners and the group.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Sets the value without telling listeners (restoring saved settings).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    void Set(bool value, bool notify)
    {
        if (isOn == value) return;
        isOn = value;
        if (value) group?.TurnedOn(this);
        ShowMark();
        if (notify) ValueChanged?.Invoke(value);
    }

    void ShowMark()
    {
        if (Checkmark.Exists()) Checkmark.Enabled = isOn;
    }

    /// <inheritdoc/>
    public override void PrepareLayout()
    {
        base.PrepareLayout();
        ShowMark();
    }

    /// <inheritdoc/>
    public void OnPointerClick(PointerEvent e)
    {
        if (!IsInteractable) return;
        if (isOn && group is { AllowSwitchOff: false }) return;
        IsOn = !isOn;
    }

    /// <summary>Leaves its group, which outlives rebuilt rows of toggles.</summary>
    protected internal override void OnDestroyed() => group?.Remove(this);
}

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> toggles = [];

    /// <summary>True lets the toggle that is on be clicked off, leaving none on.</summary>
    public bool AllowSwitchOff { get; set; }

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? Active => toggles.Find(static t => t.IsOn);

    internal void Add(Toggle t)
    {
        if (!toggles.Contains(t)) toggles.Add(t);
    }

    internal void Remove(Toggle t) => toggles.Remove(t);

    internal void TurnedOn(Toggle on)
    {
        foreach (var t in toggles.ToArray())
            if (t != on) t.IsOn = false;
    }
}
