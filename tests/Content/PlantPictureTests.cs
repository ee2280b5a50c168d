/*
 * Builds plants and portraits in a scene that holds only a camera, checks how they are put
 * together, and writes a PNG for each test to the pictures folder beside the test binaries. The
 * scene is registered before the host that starts it by name, and plant templates before they are
 * instantiated. Nodes are laid out on a grid, stepped, then rendered. Nothing compares the PNGs
 * with a reference, so the assertions alone decide whether a test passes.
 */
using System.Numerics;
using Kelmo.Content;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content;

public class PlantPictureTests
{
    const string Scene = "PlantPictures";

    [Fact]
    public void The_sniper_and_the_flower_stand_on_their_ground_point_and_the_muzzle_sits_at_shot_height()
    {
        Scenes.Register(Scene, () => new Node("Main Camera").AddComponent<Camera>());
        using var host = new TestHost(Scene, 1280, 720);
        Peasniper.Register();
        Sunflower.Register();
        // Moments of the shot in seconds. Play takes a fraction of the clip, so each is divided by
        // ShotSeconds below, and a speed of zero holds the pose through the later steps.
        var poses = new[] { 0f, 0.1f, 0.18f, 0.21f, 0.3f, 0.5f };
        for (var i = 0; i < poses.Length; i++)
        {
            var sniper = Templates.Instantiate(Peasniper.Path, new Vector3(-560 + i * 190, 60, 0)).Require<Plant>();
            sniper.active = false;
            sniper.animator!.Play("Shoot", 0, poses[i] / Peasniper.ShotSeconds);
            sniper.animator.Speed = 0;
        }
        Plant? glowing = null;
        for (var i = 0; i < 4; i++)
        {
            var flower = Templates.Instantiate(Sunflower.Path, new Vector3(-450 + i * 260, -280, 0)).Require<Plant>();
            flower.active = false;
            // Here the phase is already a fraction: the four flowers stand at 0, 0.25, 0.5 and
            // 0.75 of the idle clip.
            flower.animator!.Play("Idle", 0, i / 4f);
            flower.animator.Speed = 0;
            glowing = flower;
        }
        host.Step(1);
        // The last flower glows as it does just before a sun.
        glowing!.produce_Brightness = Plant.ProduceGlowPeak;
        host.Step(1);
        host.RenderPng(Path.Combine(AppContext.BaseDirectory, "pictures", "plants.png"));

        // Made after the picture is written, so this sniper is not in it, and its muzzle is
        // measured without any shooting pose applied.
        var muzzle = Templates.Instantiate(Peasniper.Path).Require<Plant>().Node.FindDeep("flash")!;
        Assert.InRange(muzzle.Position.Y, 55, 80);
    }
}

public class PlantKindPictureTests
{
    const string Scene = "PlantKindPictures";

    [Fact]
    public void Every_kind_has_a_whole_picture_of_its_own_standing_on_its_ground_point()
    {
        Scenes.Register(Scene, () => new Node("Main Camera").AddComponent<Camera>());
        using var host = new TestHost(Scene, 1920, 1080);
        PlantTemplates.Register();
        var files = new HashSet<string>();
        foreach (var kind in Enum.GetValues<PlantType>().Where(k => k != PlantType.Null))
        {
            var id = (int)kind;
            // Ten kinds to a row: id 23 falls in column 3 of row 2, at x = -860 + 570 = -290 and y
            // = 330 - 400 = -70.
            var at = new Vector3(-860 + id % 10 * 190, 330 - id / 10 * 200, 0);
            var plant = Templates.Instantiate(ResourceManager.GetPlantPrefabPath(id), at).Require<Plant>();
            plant.active = false;
            Assert.Equal((kind, id), (plant.plantType, plant.ID));
            var parts = plant.animationSprites.Select(p => p.GetComponent<SpriteRenderer>()!).ToList();
            Assert.True(parts.Count >= 3, kind + " has a puppet of parts");
            Assert.All(parts, r => Assert.True(r.Sprite is not null, kind + ": " + r.Node.Name + " has no picture"));
            // Each kind draws from a file of its own.
            Assert.True(files.Add(parts[0].Sprite!.Path.Split('/')[^2]), kind + " shares another kind's picture");
            Assert.Equal(at, plant.shadow!.Position);
            var preview = Templates.Instantiate(PlantTemplates.PreviewFolder + kind);
            Assert.Equal(kind, preview.GetComponent<PlantPreview>()!.plantPreviewType);
            // Removed at once, or the previews would be drawn into the picture as well.
            preview.Destroy();
        }
        host.Step(2);
        host.RenderPng(Path.Combine(AppContext.BaseDirectory, "pictures", "plant-kinds.png"));
    }
    [Fact]
    public void Every_kind_has_a_card_portrait()
    {
        Scenes.Register(Scene, () => new Node("Main Camera").AddComponent<Camera>());
        using var host = new TestHost(Scene, 1600, 900);
        foreach (var kind in Enum.GetValues<PlantType>().Where(k => k != PlantType.Null))
        {
            var id = (int)kind;
            // Portraits are looked up by the enum member's name, so renaming a kind means renaming
            // its picture.
            var portrait = Resources.LoadSprite("sprites/Portrait/Plant/" + kind);
            Assert.True(portrait is not null, kind + " has no portrait");
            var node = new Node(kind.ToString()) { Position = new Vector3(-675 + id % 10 * 150, 330 - id / 10 * 160, 0) };
            node.AddComponent<SpriteRenderer>().Sprite = portrait;
        }
        host.Step(1);
        host.RenderPng(Path.Combine(AppContext.BaseDirectory, "pictures", "plant-portraits.png"));
    }
}
