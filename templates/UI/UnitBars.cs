using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The small bars over every plant and zombie: health on an ink ground, a plant's skill charge
/// under it with the spark of a stored charge and its order badge, a zombie's trail and armour, and
/// the zombie's buff arrows above them.</summary>
public static class UnitBars
{
    /// <summary>Size of the health bar, the thinner bars and the gap above the unit.</summary>
    public static readonly Vector2 HealthSize = new(64, 8), ThinSize = new(64, 5);
    public const float Gap = 14;
    /// <summary>Plants wear hats and leaves above their body's height: their bars stand higher.</summary>
    public const float PlantLift = 16;
    /// <summary>The bars' colours: plant health, skill charge, zombie health and armour.</summary>
    public static readonly Color PlantHealth = Color.Hex("#5fae4e"), Charge = Color.White, ZombieHealth = Color.Hex("#d9482f"),
        Armour1 = Color.Hex("#bfc3dc"), Armour2 = Color.Hex("#7fd1d0");

    /// <summary>A plant's health and skill bars over its head, hidden until it stands on the field.</summary>
    public static void Plant(Node root, Plant plant)
    {
        var bars = new Node("UI_HP") { LocalPosition = new Vector3(0, plant.fH + Gap + PlantLift, 0) };
        bars.SetParent(root);
        var ui = bars.AddComponent(new HPUIController_Plant { plant = plant });
        ui.HP = Bar(bars, "HP", HealthSize, 0, PlantHealth);
        ui.MP = Bar(bars, "MP", ThinSize, -(HealthSize.Y + ThinSize.Y) / 2 - 1, Charge);
        ui.MP.FillAmount = 0;
        ui.order = HudTemplates.Picture(bars, "Order", HudTemplates.SpriteFile + "/Order_1");
        ui.order.RectTransform.AnchoredPosition = new Vector2(-HealthSize.X / 2 - 12, -3);
        ui.order.Node.SetActive(false);
        ui.skillReady = HudTemplates.Picture(bars, "SkillReady", HudTemplates.SpriteFile + "/SkillReady");
        ui.skillReady.RectTransform.AnchoredPosition = new Vector2(HealthSize.X / 2 + 10, -3);
        ui.skillReady.Node.SetActive(false);
        plant.UI_HP = bars;
        plant.hpUIController = ui;
    }

    /// <summary>A zombie's bars over its head (shown once it is hurt) and its buff arrows above them.</summary>
    public static void Zombie(Node root, Zombie zombie)
    {
        var bars = new Node("UI_HP") { LocalPosition = new Vector3(0, zombie.fH + Gap, 0) };
        bars.SetParent(root);
        var ui = bars.AddComponent(new HPUIController_Zombie { zombie = zombie, decreaseCurve = DeviceTemplate.TrailFall });
        ui.HP_effect = Bar(bars, "HP_effect", HealthSize, 0, DeviceTemplate.BarTrail);
        ui.HP = Bar(bars, "HP", HealthSize, 0, ZombieHealth, ground: false);
        var armourY = (HealthSize.Y + ThinSize.Y) / 2 + 1;
        ui.HP_armor1 = Bar(bars, "HP_armor1", ThinSize, armourY, Armour1);
        ui.HP_armor2 = Bar(bars, "HP_armor2", ThinSize, armourY + ThinSize.Y + 2, Armour2);
        zombie.UI_HP = bars;
        zombie.hpUIController = ui;
        zombie.UI_Buff = BuffArrows(root, zombie, zombie.fH + Gap + 26);
    }

    // One bar: an ink ground and the fill over it, the ground drawn only once per bar stack.
    static Image Bar(Node parent, string name, Vector2 size, float y, Color colour, bool ground = true)
    {
        if (ground) Flat(parent, name + HPUIController_Zombie.GroundSuffix, size + new Vector2(4, 4), y, DeviceTemplate.BarGround, 1);
        var bar = Flat(parent, name, size, y, colour, 1);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillOrigin = FillOrigin.Left;
        return bar;
    }

    static Image Flat(Node parent, string name, Vector2 size, float y, Color colour, float fill)
    {
        var node = new Node(name);
        node.SetParent(parent);
        node.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), size, new Vector2(0, y));
        return node.AddComponent(new Image { Color = colour, FillAmount = fill, RaycastTarget = false });
    }

    /// <summary>Spacing of the three stat slots: speed, attack, defence, left to right.</summary>
    const float ArrowSpacing = 24;

    // Each stat's up and down arrows share a slot; each arrow carries its four levels of pips.
    static Node BuffArrows(Node root, Zombie zombie, float height)
    {
        var arrows = new Node("UI_Buff") { LocalPosition = new Vector3(0, height, 0) };
        arrows.SetParent(root);
        var ui = arrows.AddComponent(new BuffUIController_Zombie { zombie = zombie, buffImages_Parent = arrows });
        string[] stats = ["Speed", "Attack", "Defence"];
        for (var pair = 0; pair < stats.Length; pair++)
            foreach (var up in (ReadOnlySpan<bool>)[true, false])
            {
                var arrow = HudTemplates.Picture(arrows, stats[pair] + (up ? "_up" : "_down"), HudTemplates.SpriteFile + (up ? "/Arrow_Up" : "/Arrow_Down"));
                arrow.RectTransform.AnchoredPosition += new Vector2((pair - 1) * ArrowSpacing, 0);
                for (var level = 0; level < BuffUIController_Zombie.Levels; level++) Pips(arrow.Node, level);
                arrow.Node.SetActive(false);
            }
        return arrows;
    }

    // Level k is k + 1 pips in a row under the arrow.
    static void Pips(Node arrow, int level)
    {
        var row = new Node("Level" + level);
        row.SetParent(arrow);
        for (var i = 0; i <= level; i++)
        {
            var pip = HudTemplates.Picture(row, "Pip" + i, HudTemplates.SpriteFile + "/Pip");
            pip.RectTransform.AnchoredPosition = new Vector2((i - level / 2f) * 6, -14);
        }
        row.SetActive(false);
    }
}
