using Kelmo.Platform;

namespace Kelmo;

/// <summary>A tab button in three colours: normal, lit under the pointer, and selected. A selected
/// tab no longer answers; releasing it says whether it may be pressed again.</summary>
public sealed class Button_z : Component, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>The label; may be absent.</summary>
    public Text? text;
    /// <summary>The face; may be absent.</summary>
    public Image? image;
    public Color normalColor_Image = Color.White, highlightColor_Image = Color.White, pressingColor_Image = Color.White, selectedColor_Image = Color.White;
    public Color normalColor_Text = Color.White, highlightColor_Text = Color.White, pressingColor_Text = Color.White, selectedColor_Text = Color.White;
    public bool interactable = true;
    public bool selected;

    /// <inheritdoc/>
    protected override void OnCreate() => Paint(normalColor_Image, normalColor_Text);

    /// <summary>Selects the tab, when it may be pressed.</summary>
    public void Press()
    {
        if (interactable) Select();
    }

    /// <summary>The tab becomes the selected one and stops answering.</summary>
    public void Select()
    {
        interactable = false;
        selected = true;
        Paint(selectedColor_Image, selectedColor_Text);
    }

    /// <summary>The tab is released; <paramref name="interactable"/> says whether it may be pressed.</summary>
    public void QuitSelect(bool interactable)
    {
        this.interactable = interactable;
        selected = false;
        Paint(normalColor_Image, normalColor_Text);
    }

    /// <summary>Lights the tab under the pointer.</summary>
    public void Highlight()
    {
        if (interactable) Paint(highlightColor_Image, highlightColor_Text);
    }

    /// <summary>The pointer has left: back to normal unless selected.</summary>
    public void PointExit()
    {
        if (interactable && !selected) Paint(normalColor_Image, normalColor_Text);
    }

    /// <inheritdoc/>
    public void OnPointerEnter(PointerEvent e) => Highlight();

    /// <inheritdoc/>
    public void OnPointerExit(PointerEvent e) => PointExit();

    void Paint(Color face, Color label)
    {
        if (image.Exists()) image.Color = face;
        if (text.Exists()) text.Color = label;
    }
}
