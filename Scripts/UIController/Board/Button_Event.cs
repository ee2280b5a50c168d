using Kelmo.Platform;

namespace Kelmo;

/// <summary>Pointer handlers of a bank button or of the detail page's skill button: a sound on the
/// button, and a pick-up when the pointer comes over the button with the left button held and an
/// empty hand, so a card, prop or skill is taken by dragging over it as well as by a click. Leaving
/// the button with the left button held, after pressing on it, takes it too, so the player may drag
/// a card straight from its seat onto the lawn.</summary>
public class Button_Event : Component, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>The button it guards.</summary>
    public Button? button;
    /// <summary>What a drag over the button takes; set by the template.</summary>
    public Action? dragged;

    bool Usable => button.Exists() && button.Enabled && button.Interactable;

    /// <summary>Plays <paramref name="clip"/> once at the camera while the button can be used.</summary>
    public void PlayAudio(AudioClip? clip)
    {
        if (Usable && clip is not null) GlobalStaticVars.CreateAudioAtPoint(clip);
    }

    // The hand must be empty and the left button held.
    bool MayDrag(MouseManager? mouse) =>
        Input.GetMouseButton(0) && Usable && mouse.Exists() && mouse.handItemType == ItemType.None;

    public void DragCardTest(Card card)
    {
        if (card.Exists() && MayDrag(card.board?.mouseManager)) card.CardOnClick();
    }

    public void DragPropTest(Prop prop)
    {
        if (prop.Exists() && MayDrag(prop.board?.mouseManager)) prop.PropOnClick();
    }

    public void DragSkillTest(Plant_DetaiPage detaiPage)
    {
        if (!detaiPage.Exists() || !MayDrag(detaiPage.board?.mouseManager)) return;
        if (detaiPage.plant.Exists() && detaiPage.plant.skill.needManualSeek) detaiPage.Trigger_PlantSkill();
    }

    public void OnPointerEnter(PointerEvent e) => dragged?.Invoke();

    public void OnPointerExit(PointerEvent e)
    {
        if (pressedHere) dragged?.Invoke();
        pressedHere = false;
    }

    bool pressedHere;

    protected override void OnFrame()
    {
        // A press that starts over the button; the drag off it then counts as taking it.
        if (Input.GetMouseButtonDown(0) && (EventSystem.Current?.IsHovered(this) ?? false)) pressedHere = true;
        if (!Input.GetMouseButton(0)) pressedHere = false;
    }
}
