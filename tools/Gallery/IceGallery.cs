using System.Numerics;
using Kelmo.Content;
using Kelmo.Platform;

namespace Kelmo.Tools;

/// <summary>The element gauge at several fills on both sides, and the shells over a frozen sniper
/// and a frozen soldier.</summary>
static class IceGallery
{
    public static void Build()
    {
        var canvas = Ui.Canvas("Ice gallery");
        float[] points = [1500, 6000, 10500, 15000, -4500, -12000];
        for (var i = 0; i < points.Length; i++)
        {
            var holder = new Node("gauge " + i) { LocalPosition = new Vector3(-620 + i % 2 * 360, 330 - i / 2 * 90, 0), LocalScale = new Vector2(3) };
            var controllers = new List<ElementUIController>();
            ElementBar.Build(holder, controllers).SetParent(canvas.Node, keepWorld: true);
            var gauge = new Element(ElementType.fire_ice, points[i], null, true) { burstTime = points[i] >= Element.BurstPoint ? 1 : 0 };
            controllers[0].UpdateUI(gauge);
        }
        Frozen(Peasniper.Path, new Vector3(120, 60, 0), "sprites/VFX/IceCube_Large", Element.PlantShellScale);
        Frozen(ZombieTemplates.SoldierPath, new Vector3(460, 60, 0), "sprites/VFX/icetrap", Element.ZombieShellScale);
    }

    // The unit stands still, tinted deep blue, its shell standing on its ground point.
    static void Frozen(string template, Vector3 at, string shell, float scale)
    {
        var unit = Templates.Instantiate(template, at);
        // Without a battle the unit's own rules would paint over the tint: only its puppet is shown.
        foreach (var rules in unit.Components)
            if (rules is Plant or Zombie) rules.Enabled = false;
        if (unit.GetComponent<Animator>() is { } own) own.Speed = 0;
        foreach (var animator in unit.GetComponentsInChildren<Animator>()) animator.Speed = 0;
        foreach (var sprite in unit.GetComponentsInChildren<SpriteRenderer>()) sprite.Color = new Color(0.2f, 0.45f, 1, 1);
        var ice = new Node("ice") { LocalPosition = at, LocalScale = new Vector2(scale) };
        var renderer = ice.AddComponent<SpriteRenderer>();
        renderer.Sprite = Resources.LoadSprite(shell);
        renderer.SortingLayer = "Particles";
        renderer.Color = Element.ShellColor;
    }
}
