using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>The level panel's widget of one zombie kind: a still copy of the kind and a box that puts
/// the kind in the level's zombie kinds or takes it out. Elite and boss kinds are locked: they stay as
/// the file has them.</summary>
public class Zombie_Select : Component
{
    /// <summary>How large the kind's copy stands in its widget.</summary>
    public const float ModelScale = 0.42f;
    /// <summary>Where the kind's feet stand, up from the widget's lower edge: above its box.</summary>
    public const float ModelGround = 106;

    public System2? system;
    /// <summary>A still copy of the kind's template; null for a kind without one.</summary>
    public Zombie? zombie;
    public Button? selectButton;
    public Image? image_lock;
    /// <summary>The kind is in the level's zombie kinds.</summary>
    public bool select;

    static Sprite? select_yes, select_no;

    static Sprite? Box(bool on) =>
        InternalResourceLoader.Load<Sprite>(string.Join('/', "sprites", "UI", "Zombie_Select", on ? "options_checkbox1" : "options_checkbox0"));

    /// <summary>Shows a kind (null: a gap in the template list, shown locked and off) and whether the level draws it.</summary>
    public void Initialize(Prefab<Zombie>? template, bool select)
    {
        select_yes ??= Box(true);
        select_no ??= Box(false);
        if (template is null)
        {
            this.select = false;
            UpdateSelectButtonImage();
            Lock(true);
            return;
        }
        zombie = template.Instantiate(Node);
        zombie.isOnBoard = false;
        zombie.board = null;
        zombie.prePath.Clear();
        // The widget's origin is its lower left corner: the kind stands in the middle, over its box.
        var size = Node.GetComponent<RectTransform>()?.SizeDelta ?? Vector2.Zero;
        zombie.Node.LocalPosition = new Vector3(size.X / 2, ModelGround, 0);
        zombie.Node.LocalScale = new Vector2(ModelScale, ModelScale);
        var group = zombie.Node.GetComponent<SortingGroup>() ?? zombie.Node.AddComponent<SortingGroup>();
        group.SortingLayer = "UpperUI";
        group.SortingOrder = 10000;
        this.select = select;
        var info = ResourceManager.Load_zombieInfo(zombie.ID);
        Lock(info.isElite || info.isBoss);
        UpdateSelectButtonImage();
    }

    void Lock(bool locked)
    {
        if (selectButton.Exists()) selectButton.Interactable = !locked;
        image_lock?.Node.SetActive(locked);
    }

    /// <summary>Puts the kind in the level's zombie kinds (in ascending place) or takes it out.</summary>
    public void ClickSelectButton()
    {
        select = !select;
        if (zombie.Exists() && system?.boardConfig is { } config)
        {
            var kinds = config.zombieTypes;
            var id = zombie.ID;
            if (select && !kinds.Contains(id))
            {
                var at = kinds.FindIndex(k => k > id);
                kinds.Insert(at < 0 ? kinds.Count : at, id);
            }
            else if (!select) kinds.Remove(id);
        }
        UpdateSelectButtonImage();
    }

    /// <summary>The box shows whether the kind is selected.</summary>
    public void UpdateSelectButtonImage()
    {
        if (selectButton?.Target is Image face) face.Sprite = select ? select_yes : select_no;
    }
}
