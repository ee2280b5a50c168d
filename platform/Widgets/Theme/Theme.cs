namespace Kelmo.Platform;

/// <summary>
/// The widgets' look: cut-paper panels on cream with a vermilion double border and brass corner
/// frets, ink outlines and soft shadows. Pictures come from "sprites/UI/Theme/NAME"; without
/// assets every picture falls back to its flat colour.
/// </summary>
public sealed class Theme
{
    readonly Dictionary<string, Sprite?> sprites = [];
    Engine? loadedFor;

    /// <summary>The theme every builder in <see cref="Ui"/> uses.</summary>
    public static Theme Current { get; set; } = new();

    /// <summary>Where the theme's pictures live.</summary>
    public string SpriteFolder { get; init; } = "sprites/UI/Theme/";

    /// <summary>Paper, the panels' ground.</summary>
    public Color Paper { get; init; } = Color.Hex("#fbefd5");

    /// <summary>Deeper paper: tracks, wells, pressed faces.</summary>
    public Color PaperDeep { get; init; } = Color.Hex("#e9c477");

    /// <summary>Ink: text and outlines.</summary>
    public Color Ink { get; init; } = Color.Hex("#2b2033");

    /// <summary>Vermilion: borders, marks, selection.</summary>
    public Color Vermilion { get; init; } = Color.Hex("#d9482f");

    /// <summary>Dark vermilion.</summary>
    public Color VermilionDark { get; init; } = Color.Hex("#b8322c");

    /// <summary>Brass: knobs, fills, frets.</summary>
    public Color Brass { get; init; } = Color.Hex("#f2b632");

    /// <summary>Light brass.</summary>
    public Color BrassLight { get; init; } = Color.Hex("#f7dc6f");

    /// <summary>What a modal blocker darkens the screen with.</summary>
    public Color Dim { get; init; } = Color.Hex("#2b2033").WithAlpha(0.45f);

    /// <summary>The ink outline's width in units.</summary>
    public float OutlineWidth { get; init; } = 2.4f;

    /// <summary>Body text size.</summary>
    public float FontSize { get; init; } = 34;

    /// <summary>Title size.</summary>
    public float TitleSize { get; init; } = 46;

    /// <summary>A tint a little brighter than the picture, for the hover look.</summary>
    public Color HoverTint { get; init; } = new(1.08f, 1.06f, 1.02f);

    /// <summary>The pressed look's tint.</summary>
    public Color PressedTint { get; init; } = new(0.9f, 0.86f, 0.82f);

    /// <summary>The disabled look's tint: paler and greyer.</summary>
    public Color DisabledTint { get; init; } = new(0.78f, 0.76f, 0.74f, 0.75f);

    /// <summary>A picture of the theme by name, or null without assets.</summary>
    public Sprite? Sprite(string name)
    {
        if (loadedFor != Engine.Current)
        {
            sprites.Clear();
            loadedFor = Engine.Current;
        }
        if (!sprites.TryGetValue(name, out var sprite))
            sprites[name] = sprite = Resources.LoadSprite(SpriteFolder + name);
        return sprite;
    }

    /// <summary>The look of a pressable face drawn by picture <paramref name="name"/>, or in
    /// <paramref name="flat"/> when there is no picture.</summary>
    public WidgetLook Look(string name, Color flat, string? pressedName = null)
    {
        var sprite = Sprite(name);
        var ground = sprite is null ? flat : Color.White;
        return new WidgetLook(sprite, ground, ground * HoverTint, ground * PressedTint, ground * DisabledTint,
            Ink, Ink.WithAlpha(0.45f), Pressed: pressedName is null ? null : Sprite(pressedName));
    }

    /// <summary>Buttons.</summary>
    public WidgetLook Button => Look("button", Paper, "button_down");

    /// <summary>Boxes that open or take text: dropdowns, input fields.</summary>
    public WidgetLook Field => Look("field", Paper);

    /// <summary>Toggle boxes.</summary>
    public WidgetLook ToggleBox => Look("toggle_box", Paper);

    /// <summary>Slider knobs.</summary>
    public WidgetLook Knob => Look("slider_knob", Brass);

    /// <summary>Rows of an open dropdown list: clear at rest, washed on hover.</summary>
    public WidgetLook ListItem => new(null, Color.Clear, PaperDeep.WithAlpha(0.55f), PaperDeep, Color.Clear, Ink, Ink.WithAlpha(0.45f));
}
