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

    /// <summary>An empty marker part at a point of the puppet, for code that asks where a named part is.</summary>
    public static Node Marker(Node parent, string name, Vector2 at)
    {
        var marker = new Node(name) { LocalPosition = new Vector3(at, 0) };
        marker.SetParent(parent);
        return marker;
    }
}
