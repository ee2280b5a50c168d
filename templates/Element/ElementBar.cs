using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The element gauge a unit carries under its feet: an ice track with a snowflake and a fire
/// track with a flame, each filled from its badge as its points grow. Only the side the points are on
/// is shown, and neither while the gauge is empty.</summary>
public static class ElementBar
{
    public const string SpriteFile = "sprites/UI/ElementBar";
    public const string IceBack = "ElementBar_ice_back", IceFill = "ElementBar_ice_fill";
    public const string FireBack = "ElementBar_fire_back", FireFill = "ElementBar_fire_fill";

    /// <summary>How far below the unit's ground point the bar hangs, clear of its feet.</summary>
    public const float Drop = 16;

    /// <summary>Builds the bar under <paramref name="unit"/>'s ground point and adds its controller to
    /// <paramref name="controllers"/>; returns the bar's root, the unit's element display.</summary>
    public static Node Build(Node unit, List<ElementUIController> controllers)
    {
        var root = new Node("UI_Elements") { LocalPosition = new Vector3(0, -Drop, 0) };
        root.SetParent(unit);
        var gauge = new Node(nameof(ElementType.fire_ice));
        gauge.SetParent(root);
        var controller = gauge.AddComponent(new ElementUIController { type = ElementType.fire_ice });
        controller.back1 = Picture(gauge, IceBack, FillOrigin.Left, filled: false);
        controller.image1 = Picture(gauge, IceFill, FillOrigin.Left, filled: true);
        controller.back2 = Picture(gauge, FireBack, FillOrigin.Right, filled: false);
        controller.image2 = Picture(gauge, FireFill, FillOrigin.Right, filled: true);
        controllers.Add(controller);
        return root;
    }

    // Each picture is laid where it stands in the file, at its own size, so the four fit together.
    static Image Picture(Node parent, string part, FillOrigin origin, bool filled)
    {
        var node = new Node(part);
        node.SetParent(parent);
        var sprite = Resources.LoadSprite(SpriteFile + "/" + part);
        var bounds = sprite?.Bounds ?? default;
        node.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), bounds.Size, bounds.Center);
        var image = node.AddComponent(new Image
        {
            Sprite = sprite,
            Type = filled ? ImageType.Filled : ImageType.Simple,
            FillMethod = FillMethod.Horizontal,
            FillOrigin = origin,
            RaycastTarget = false,
        });
        node.SetActive(false);
        return image;
    }
}
