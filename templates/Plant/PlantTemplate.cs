using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>What every plant template shares: the plant on its root, the ground point, the puppet
/// that animates, the effect part and the ranges.</summary>
public static class PlantTemplate
{
    /// <summary>The parameters every plant's animator answers to.</summary>
    public static StateMachine Parameters(StateMachine machine) => machine
        .Trigger(Plant.TalentTriggerKey)
        .Bool(Plant.BlockKey)
        .Trigger(Plant.ShootingTriggerKey)
        .Float(Plant.SpeedKey, 1)
        .Float(Plant.AttackSpeedKey, 1)
        .Bool(Plant.SkillKey)
        .Int(Plant.SkillIDKey);

    /// <summary>The plant object: <paramref name="puppet"/> animates under it, its feet on the ground point.</summary>
    public static Node Build(string name, Node puppet, StateMachine machine, Plant plant, params AttackRange[] ranges)
    {
        var root = new Node(name);
        var shadow = new Node("shadow");
        shadow.SetParent(root);
        puppet.SetParent(root);
        puppet.AddComponent(new Animator(machine));
        puppet.AddComponent<PlantAnimationEvent>();
        var vfx = new Node("vfx");
        vfx.SetParent(root);
        plant.shadow = shadow;
        plant.animationGroup = puppet;
        plant.ani_aniPart = puppet;
        plant.ani_vfxPart = vfx;
        plant.UI_Elements = ElementBar.Build(root, plant.elementUIControllers);
        plant.animationSortingGroup = puppet.GetComponent<SortingGroup>();
        plant.attackRangeUIController = RangeAnchors.Attach(root, ranges, range => range.plant = plant);
        root.AddComponent(plant);
        return root;
    }

    /// <summary>A kind's plant with its template values: faction, box (40 deep), the body's height above
    /// the ground point and its own attack interval.</summary>
    public static Plant NewPlant(PlantType kind, Clique clique, float width, float height, float z, float interval = 0) => new()
    {
        plantType = kind,
        ID = (int)kind,
        clique = clique,
        fW = width,
        fD = 40,
        fH = height,
        fZ = z,
        attackInterval = interval,
    };

    /// <summary>A marked frame that plays a clip through the plant's clip events.</summary>
    public static Clip Sound(this Clip clip, float time, string path) =>
        clip.At<PlantAnimationEvent>(time, events => events.PlayAudio(Resources.LoadClip(path)));

    /// <summary>A sound the plant plays from its own source.</summary>
    public static AudioSource Sound(Node on, string clip)
    {
        var node = new Node("audio " + clip);
        node.SetParent(on);
        var source = node.AddComponent<AudioSource>();
        source.Clip = Resources.LoadClip(clip);
        return source;
    }

    /// <summary>A range of one rectangle from the plant's ground point.</summary>
    public static AttackRange Lane(float behind, float ahead, float halfDepth)
    {
        var range = new AttackRange { rangeType = RangeType.Rects };
        range.rects.Add(new Rect(-behind, -halfDepth, behind + ahead, 2 * halfDepth));
        return range;
    }

    /// <summary>A range of one rectangle, its lower left corner and size from the plant's ground point.</summary>
    public static AttackRange Box(float x, float y, float width, float height)
    {
        var range = new AttackRange { rangeType = RangeType.Rects };
        range.rects.Add(new Rect(x, y, width, height));
        return range;
    }

    /// <summary>A range of one circle around a point relative to the plant's ground point.</summary>
    public static AttackRange Circle(float radius, float x = 0, float y = 0)
    {
        var range = new AttackRange { rangeType = RangeType.Circles };
        range.radius.Add(radius);
        range.centers.Add(new Vector3(x, y, 0));
        return range;
    }

    /// <summary>The same range for the normal attack and each of the three skills: <paramref name="make"/>
    /// makes a fresh one for every entry.</summary>
    public static AttackRange[] Everywhere(Func<AttackRange> make) => [make(), make(), make(), make()];

    /// <summary>A cell's width and its row's height centred on the edge between the plant's cell and the next:
    /// where a wall raised at that edge stands.</summary>
    public static AttackRange AcrossFrontEdge() => Box(BoardConfig.GridWidth - BoardConfig.PlantingOffset.X - BoardConfig.GridWidth / 2,
        -BoardConfig.PlantingOffset.Y, BoardConfig.GridWidth, BoardConfig.GridHeight);

    /// <summary>The 3 x 3 cells around the plant's own.</summary>
    public static AttackRange Block3x3() => Box(-1.5f * BoardConfig.GridWidth, BoardConfig.CenterOffset.Y - BoardConfig.PlantingOffset.Y - 1.5f * BoardConfig.GridHeight,
        3 * BoardConfig.GridWidth, 3 * BoardConfig.GridHeight);

    /// <summary>The file of the marks plants carry beside their puppets (sights, charge pips, gems, gauges).</summary>
    public const string MarksFile = "sprites/Plant/Marks";

    /// <summary>A picture of its own under <paramref name="parent"/>, drawn on a layer at an order.</summary>
    public static Node Picture(Node parent, string name, string sprite, Vector2 at, string layer = "Entity", int order = 0)
    {
        var node = new Node(name) { LocalPosition = new Vector3(at, 0) };
        node.SetParent(parent);
        var renderer = node.AddComponent<SpriteRenderer>();
        renderer.Sprite = Resources.LoadSprite(sprite);
        renderer.SortingLayer = layer;
        renderer.SortingOrder = order;
        return node;
    }

    /// <summary>An empty marker part at a point of the puppet, for code that asks where a named part is.</summary>
    public static Node Marker(Node parent, string name, Vector2 at)
    {
        var marker = new Node(name) { LocalPosition = new Vector3(at, 0) };
        marker.SetParent(parent);
        return marker;
    }
}
