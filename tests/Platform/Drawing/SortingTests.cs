/*
 * Checks the order, the selection and the screen position of what the engine draws. Tests call
 * Start for an engine with an empty scene and a camera, add sprites with Part, and compare the
 * names that Drawn returns from back to front. The names survive because each sprite carries its
 * own id, which Drawn looks up again from the quads.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Platform.Drawing;

/// <summary>Back-to-front order of the draw list: layer, order, tree order, within sorting groups.</summary>
public class SortingTests
{
    /// <summary>
    /// Shared by all tests in the class and never reset, so no two sprites made by Part have the
    /// same id.
    /// </summary>
    static int nextId = 1;

    static Engine Start()
    {
        Scenes.Register("Test", () => { });
        var engine = new Engine();
        engine.Start("Test");
        new Node("camera").AddComponent<Camera>();
        return engine;
    }

    /// <summary>A one-unit sprite whose id names it in the draw list.</summary>
    static SpriteRenderer Part(string name, Node? parent = null, string layer = "Default", int order = 0, float z = 0)
    {
        var node = new Node(name) { LocalPosition = new Vector3(0, 0, z) };
        node.SetParent(parent);
        var sprite = new Sprite(nextId++, name, new Rect(-0.5f, -0.5f, 1, 1), Vector2.Zero);
        var r = node.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingLayer = layer;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>
    /// Quads carry only an image id, so the collected items are used to turn ids back into names.
    /// The items are read after Draw, and ToDictionary would throw if two of them had the same id.
    /// </summary>
    static List<string> Drawn(Engine engine)
    {
        var list = new DrawList();
        engine.Draw(list);
        var byId = engine.Collector.Items.ToArray().Select(i => ((SpriteRenderer)i.Graphic).Sprite!).ToDictionary(s => s.Id, s => s.Path);
        return list.Quads.Select(q => byId[q.Image.Id]).ToList();
    }

    [Fact]
    public void Layers_then_orders_then_tree_order()
    {
        var engine = Start();
        // Parts are created almost in reverse of the expected order, so creation order alone can't
        // pass. It decides only between the two at -3.
        Part("ui", layer: "UI");
        Part("entity_high", layer: "Entity", order: 5);
        Part("entity_low_first", layer: "Entity", order: -3);
        Part("entity_low_second", layer: "Entity", order: -3);
        Part("default");
        Assert.Equal(["default", "entity_low_first", "entity_low_second", "entity_high", "ui"], Drawn(engine));
    }

    [Fact]
    public void A_sorting_group_sorts_as_one_unit_among_its_siblings()
    {
        var engine = Start();
        // The whole zombie sorts at -100, between the plants at -200 and -50, and its parts'
        // orders 0, 10 and 20 count only among themselves. Without the group all three would be
        // drawn after the plant at -50.
        var zombie = new Node("zombie");
        var group = zombie.AddComponent<SortingGroup>();
        group.SortingLayer = "Entity";
        group.SortingOrder = -100;
        Part("arm_far", zombie, "Entity", 10);
        Part("body", zombie, "Entity", 0);
        Part("arm_near", zombie, "Entity", 20);
        Part("plant_in_front", null, "Entity", -50);
        Part("plant_behind", null, "Entity", -200);
        Assert.Equal(["plant_behind", "body", "arm_far", "arm_near", "plant_in_front"], Drawn(engine));
    }

    [Fact]
    public void Inactive_and_far_things_are_not_drawn()
    {
        var engine = Start();
        Part("seen");
        // Exactly at the far plane is already too far to be drawn.
        Part("far", z: DrawCollector.FarPlane);
        var hidden = Part("hidden");
        hidden.Node.SetActive(false);
        var off = Part("disabled");
        off.Enabled = false;
        Assert.Equal(["seen"], Drawn(engine));
    }

    [Fact]
    public void The_camera_maps_world_units_to_window_pixels()
    {
        var engine = Start();
        var r = Part("unit");
        // The unit sprite at scale 2 reaches one unit to each side of its centre. The negative x
        // scale mirrors it, so P0, which would be the top left corner, lies one pixel to the right
        // of the centre.
        r.Node.LocalPosition = new Vector3(100, 50, 0);
        r.Node.LocalScale = new Vector2(-2, 2);
        var list = new DrawList();
        engine.Draw(list);
        var q = Assert.Single(list.Quads);
        // 1080 pixels high for 1080 units: one pixel a unit, origin in the middle, y down.
        Assert.Equal(new Vector2(960 + 100 + 1, 540 - 50 - 1), q.P0);
        Assert.Equal(new Vector2(960 + 100 - 1, 540 - 50 + 1), q.P2);
        Assert.Equal(2, q.PixelsPerUnit, 4);
        // The same corner in world units is (100 + 1, 50 + 1), and the camera has to convert it
        // both ways.
        Assert.Equal(q.P0, Camera.Main.WorldToScreen(new Vector3(101, 51, 0)));
        Assert.Equal(new Vector3(101, 51, 0), Camera.Main.ScreenToWorld(q.P0));
    }
}
