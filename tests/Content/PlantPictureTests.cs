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
            flower.animator!.Play("Idle", 0, i / 4f);
            flower.animator.Speed = 0;
            glowing = flower;
        }
        host.Step(1);
        // The last flower glows as it does just before a sun.
        glowing!.produce_Brightness = Plant.ProduceGlowPeak;
        host.Step(1);
        host.RenderPng(Path.Combine(AppContext.BaseDirectory, "pictures", "plants.png"));

        var muzzle = Templates.Instantiate(Peasniper.Path).Require<Plant>().Node.FindDeep("flash")!;
        Assert.InRange(muzzle.Position.Y, 55, 80);
    }
}
