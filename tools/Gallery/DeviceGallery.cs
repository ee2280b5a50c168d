/*
 * Lays devices out on a grid for two pictures: Kinds shows one of each kind, States shows chosen
 * devices in altered looks. Each method starts its own engine on the given window and assets,
 * places the devices with a ground strip under each, and has the caller's step run the engine. The
 * running engine is returned, so the caller can draw from it.
 */
using System.Numerics;
using Kelmo.Content;
using Kelmo.Desktop;
using Kelmo.Platform;

namespace Kelmo.Tools;

/// <summary>The devices: every kind standing on a ground line, then their changing looks (a
/// roadblock's cracks, a present in ice and opening, a put-out bonfire, the rake's strike).</summary>
static class DeviceGallery
{
    public static Engine Kinds(SkiaAssets assets, NullWindow window, Action<Engine> step)
    {
        var engine = new Engine(new HostServices { Assets = assets, Window = window });
        engine.Start("Gallery");
        var kinds = Enum.GetValues<DeviceType>().Where(k => k != DeviceType.None).ToArray();
        for (var i = 0; i < kinds.Length; i++)
        {
            // Five to a row, 315 apart, with rows 300 apart: index 7 is column 2 of row 1, at (0,
            // -70).
            var at = new Vector3(-630 + i % 5 * 315, 230 - i / 5 * 300, 0);
            Ground(at);
            Templates.Instantiate(DeviceTemplate.PathOf(kinds[i])).LocalPosition = at;
        }
        step(engine);
        return engine;
    }

    public static Engine States(SkiaAssets assets, NullWindow window, Action<Engine> step)
    {
        var engine = new Engine(new HostServices { Assets = assets, Window = window });
        engine.Start("Gallery");
        var devices = new List<(Device Device, Vector3 At)>();
        // Places one device by slot and returns it for further changes. Slots count five to a row:
        // slot 6 is at (-315, -180).
        Device Put(DeviceType kind, int slot)
        {
            var at = new Vector3(-630 + slot % 5 * 315, 180 - slot / 5 * 360, 0);
            Ground(at);
            var device = Templates.Instantiate(DeviceTemplate.PathOf(kind)).Require<Device>();
            device.Node.LocalPosition = at;
            devices.Add((device, at));
            return device;
        }
        for (var stage = 0; stage < 3; stage++)
        {
            var roadblock = Put(DeviceType.Roadblock, stage);
            // Stage 0 keeps the template's own sprite; stages 1 and 2 load Roadblock1 and
            // Roadblock2.
            if (stage > 0)
                roadblock.Node.FindDeep(Device.RoadblockPart)!.Require<SpriteRenderer>().Sprite =
                    Resources.LoadSprite("sprites/Device/Roadblock" + stage);
        }
        var iced = Put(DeviceType.Present, 3);
        // Filled to the maximum before the ice display is started on it.
        iced.icePoint = iced.maxIcePoint;
        iced.iceUIController!.Start(iced);
        var opening = Put(DeviceType.Present, 4);
        var bonfire = Put(DeviceType.Bonfire, 5);
        var rake = Put(DeviceType.Rake, 6);
        var portal = Put(DeviceType.Portal, 7);
        var zombieGift = Put(DeviceType.Present, 8);
        zombieGift.content.contentType = ContentType.Zombie;
        var cardGift = Put(DeviceType.Present, 9);
        cardGift.content.contentType = ContentType.DeviceCard;
        // Lets the devices run before any pose is set, so their own start-up does not replace the
        // poses below.
        step(engine);
        opening.animator!.Play("Open", 0, 0.45f);
        // Speed 0 holds the clip at the moment Play jumped to; otherwise the next step would carry
        // it on.
        opening.animator.Speed = 0;
        rake.animator!.Play("Attack", 0, 0.31f);
        rake.animator.Speed = 0;
        portal.animator!.Play("Close", 0, 0.4f);
        portal.animator.Speed = 0;
        // Leaves the extinguished part as the only animation sprite showing.
        foreach (var node in bonfire.AnimationSprites()) node.SetActive(node.Name == Device.ExtinguishPart);
        // A second step is needed for the held poses to reach the sprites.
        step(engine);
        return engine;
    }

    static void Ground(Vector3 at)
    {
        // Scaled to a thin strip that starts 120 left of the device and 10 below it.
        var ground = new Node("Ground") { LocalPosition = at - new Vector3(120, 10, 0), LocalScale = new Vector2(2.1f, 0.1f) };
        var line = ground.AddComponent<SpriteRenderer>();
        line.Sprite = Resources.LoadSprite("sprites/Board/Cells/bared");
        line.SortingLayer = "Background";
    }
}
