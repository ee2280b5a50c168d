using System.Numerics;

namespace Kelmo.Platform;

/// <summary>
/// A choice among options: a click opens the list over everything (scrollable when long), choosing
/// an option or clicking outside closes it.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    readonly List<string> options = [];
    int value;

    /// <summary>Shows the chosen option.</summary>
    public Text? Caption { get; set; }

    /// <summary>Options shown before the list scrolls.</summary>
    public int MaxVisibleOptions { get; set; } = 5;

    /// <summary>Each option row's height in the dropdown's units.</summary>
    public float OptionHeight { get; set; } = 60;

    /// <summary>Makes the open list (the theme's by default).</summary>
    public Func<Dropdown, Node> BuildList { get; set; } = Ui.DropdownList;

    /// <summary>The open list, or null.</summary>
    public Node? List { get; private set; }

    /// <summary>True while the list is open.</summary>
    public bool IsOpen => List.Exists();

    /// <summary>The options, in order.</summary>
    public IReadOnlyList<string> Options => options;

    /// <summary>Raised when the chosen index changes.</summary>
    public event Action<int>? ValueChanged;

    /// <summary>Replaces the options.</summary>
    public void SetOptions(params IEnumerable<string> list)
    {
        options.Clear();
        options.AddRange(list);
        value = Math.Clamp(value, 0, Math.Max(0, options.Count - 1));
    }

    /// <summary>The chosen index; setting it tells listeners.</summary>
    public int Value
    {
        get => value;
        set
        {
            var v = Math.Clamp(value, 0, Math.Max(0, options.Count - 1));
            if (v == this.value) return;
            this.value = v;
            ValueChanged?.Invoke(v);
        }
    }

    /// <summary>Sets the index without telling listeners.</summary>
    public void SetValueWithoutNotify(int v) => value = Math.Clamp(v, 0, Math.Max(0, options.Count - 1));

    /// <inheritdoc/>
    public void OnPointerClick(PointerEvent e)
    {
        if (!IsInteractable) return;
        if (IsOpen) Close();
        else Open();
    }

    /// <summary>Opens the list.</summary>
    public void Open()
    {
        if (IsOpen || options.Count == 0) return;
        List = BuildList(this);
    }

    /// <summary>Closes the list.</summary>
    public void Close()
    {
        List?.Destroy();
        List = null;
    }

    /// <summary>Chooses an option and closes the list.</summary>
    public void Choose(int index)
    {
        Value = index;
        Close();
    }

    /// <inheritdoc/>
    public override void PrepareLayout()
    {
        base.PrepareLayout();
        if (Caption.Exists() && options.Count > 0) Caption.Value = options[value];
    }

    /// <inheritdoc/>
    protected internal override void OnDestroyed() => Close();
}

/// <summary>Keeps an open list under (or, without room, over) its dropdown, as wide as it.</summary>
public sealed class DropdownPlacer : Component, ILayoutController
{
    /// <summary>The dropdown the list belongs to.</summary>
    public Dropdown Owner { get; set; } = null!;

    /// <summary>Room around the options inside the list's panel.</summary>
    public float Padding { get; set; } = 10;

    /// <inheritdoc/>
    public void PrepareLayout()
    {
        if (!Owner.Exists() || Node.GetComponent<RectTransform>() is not { } rt) return;
        // A list whose box was hidden (its window closed) must not stay over everything.
        if (!Owner.IsActiveAndEnabled)
        {
            Owner.Close();
            return;
        }
        var canvasNode = Node.Parent;
        var canvasRect = canvasNode?.GetComponent<RectTransform>()?.Rect ?? default;
        if (canvasNode is null || Owner.Node.GetComponent<RectTransform>() is not { } owner) return;
        var b = owner.WorldBounds;
        var lowLeft = canvasNode.InverseTransformPoint(new Vector2(b.XMin, b.YMin));
        var highRight = canvasNode.InverseTransformPoint(new Vector2(b.XMax, b.YMax));
        var rows = Math.Min(Owner.Options.Count, Math.Max(1, Owner.MaxVisibleOptions));
        var height = rows * Owner.OptionHeight + 2 * Padding;
        var below = lowLeft.Y - height >= canvasRect.YMin;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0.5f);
        rt.Pivot = new Vector2(0, below ? 1 : 0);
        rt.AnchoredPosition = below ? lowLeft : new Vector2(lowLeft.X, highRight.Y);
        rt.SizeDelta = new Vector2(highRight.X - lowLeft.X, height);
        rt.Node.LocalScale = Vector2.One;
    }
}
