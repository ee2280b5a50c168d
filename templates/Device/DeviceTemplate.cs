using System.Numerics;
using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>What every device template shares: the device on its root, the shadow on the ground
/// point, the paper puppet that animates with its event receiver, the ice shell inside the puppet,
/// the health bar and the ranges.</summary>
public static class DeviceTemplate
{
    /// <summary>Where the battle finds a kind's template.</summary>
    public static string PathOf(DeviceType kind) => "prefabs/Device/" + kind;

    /// <summary>The kind's picture file.</summary>
    public static string SpriteFileOf(DeviceType kind) => "sprites/Device/" + kind;

    /// <summary>The ice shell's two pictures: its crown and its body.</summary>
    public const string IceCrownSprite = "sprites/VFX/IceCube1", IceShellSprite = "sprites/VFX/IceCube_Large";
    /// <summary>Draw order of the shell inside the puppet, in front of every part.</summary>
    public const int IceOrder = 100;
    /// <summary>The health bar's size and its gap above the device.</summary>
    public static readonly Vector2 BarSize = new(76, 9);
    public const float BarGap = 18;
    /// <summary>The bar's colours: its ground, the trail and the health.</summary>
    public static readonly Color BarGround = new(0.17f, 0.13f, 0.2f, 0.85f), BarTrail = new(0.97f, 0.86f, 0.44f, 1),
        BarHealth = new(0.85f, 0.28f, 0.18f, 1);
    /// <summary>The trail falls slowly at first, then catches up.</summary>
    public static readonly Curve TrailFall = Curve.Smooth((0, 0), (0.6f, 0.8f), (1, 1));

    /// <summary>The parameters every device's animator answers to.</summary>
    public static StateMachine Parameters(StateMachine machine) => machine
        .Float(Device.SpeedKey, 1)
        .Trigger(Device.AttackTriggerKey)
        .Bool(Device.OpenKey)
        .Bool(Device.BrokenKey);

    /// <summary>The device object: its puppet of <paramref name="parts"/> animates under it, its shadow on the ground point.</summary>
    public static Node Build(Device device, StateMachine machine, P[] parts, params AttackRange[] ranges)
    {
        var kind = (DeviceType)device.ID;
        device.deviceType = kind;
        var file = SpriteFileOf(kind);
        var root = new Node(kind.ToString());

        var shadow = new Node("shadow");
        shadow.SetParent(root);
        if (Resources.LoadSprite(file + "/shadow") is { } shade)
        {
            var renderer = shadow.AddComponent<SpriteRenderer>();
            renderer.Sprite = shade;
            renderer.SortingLayer = "Default";
        }

        var puppet = Puppet.Build(kind + "_anim", file, Device.BoardLayer, parts);
        puppet.SetParent(root);
        puppet.AddComponent(new Animator(machine));
        puppet.AddComponent(new DeviceAnimationEvent { device = device });
        device.iceUIController = IceShell(puppet, device);

        device.shadow = shadow;
        device.animationGroup = puppet;
        device.animator = puppet.GetComponent<Animator>();
        device.animationSortingGroup = puppet.GetComponent<SortingGroup>();
        device.UI_HP = HealthBar(root, device);

        device.attackRangeUIController = RangeAnchors.Attach(root, ranges, range => range.device = device);
        root.AddComponent(device);
        return root;
    }

    // The shell waits hidden in front of the picture, sized to the device.
    static Device.ICEUIController IceShell(Node puppet, Device device)
    {
        var ice = new Node("IceCube");
        ice.SetParent(puppet);
        var size = Math.Clamp((device.fH + 60) / 200, 0.55f, 1.1f);
        ice.LocalScale = new Vector2(Math.Clamp((device.fW + 40) / 120, 0.6f, 1.1f), size);
        var shell = IcePicture(ice, "IceCube_shell", IceShellSprite, IceOrder);
        var crown = IcePicture(ice, "IceCube_crown", IceCrownSprite, IceOrder + 1);
        ice.SetActive(false);
        return new Device.ICEUIController { iceCube = ice, spriteRenderer0 = crown, spriteRenderer1 = shell };
    }

    static SpriteRenderer IcePicture(Node ice, string name, string sprite, int order)
    {
        var node = new Node(name);
        node.SetParent(ice);
        var renderer = node.AddComponent<SpriteRenderer>();
        renderer.Sprite = Resources.LoadSprite(sprite);
        renderer.SortingLayer = Device.BoardLayer;
        renderer.SortingOrder = order;
        node.LocalPosition = new Vector3(renderer.Sprite?.Pivot ?? Vector2.Zero, 0);
        return renderer;
    }

    // Ground, trail and health, one above the other, over the device's head.
    static Node HealthBar(Node root, Device device)
    {
        var bar = new Node("UI_HP") { LocalPosition = new Vector3(0, device.fH + BarGap, 0) };
        bar.SetParent(root);
        Bar(bar, "HP_ground", BarGround, 1);
        var trail = Bar(bar, "HP_effect", BarTrail, 1);
        var health = Bar(bar, "HP", BarHealth, 1);
        device.hpUIController = new Device.HPUIController { HP = health, HP_effect = trail, decreaseCurve = TrailFall };
        bar.SetActive(false);
        return bar;
    }

    static Image Bar(Node parent, string name, Color color, float fill)
    {
        var node = new Node(name);
        node.SetParent(parent);
        node.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), BarSize);
        return node.AddComponent(new Image
        {
            Color = color,
            Type = ImageType.Filled,
            FillMethod = FillMethod.Horizontal,
            FillOrigin = FillOrigin.Left,
            FillAmount = fill,
            RaycastTarget = false,
        });
    }

    /// <summary>A range of one rectangle around the device's ground point.</summary>
    public static AttackRange Box(float halfWidth, float halfDepth)
    {
        var range = new AttackRange { rangeType = RangeType.Rects };
        range.rects.Add(new Rect(-halfWidth, -halfDepth, 2 * halfWidth, 2 * halfDepth));
        return range;
    }
}
