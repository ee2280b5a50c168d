using System.Numerics;
using Kelmo.Content;
using Kelmo.Desktop;
using Kelmo.Platform;
using SkiaSharp;

namespace Kelmo.Tools;

/// <summary>
/// Pictures for a person to look at, made with no display: the title, every widget in the theme,
/// the puppets in motion (a filmstrip of the soldier's walk, facing both ways; every plant, and
/// filmstrips of the plants' clips), and the battle's card bank, prop bank and dialogue curtain.
/// </summary>
static class Gallery
{
    const int Width = 1600, Height = 900;

    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        var assetsFolder = Checkout.FindAssets();
        if (assetsFolder is null)
        {
            Console.Error.WriteLine("no assets folder found");
            return 1;
        }
        using var assets = new SkiaAssets(assetsFolder);
        using var atlas = new AtlasCache(assets);
        var window = new NullWindow { PixelSize = (Width, Height) };
        Game.Register();
        Scenes.Register("Gallery", () => new Node("Main Camera").AddComponent<Camera>());
        var list = new DrawList();

        Save(Start(assets, window, TitleScene.Name), list, atlas, folder, "title");
        var shots = Start(assets, window, "Gallery");
        EffectGallery.Projectiles();
        Step(shots, list, 2);
        Save(shots, list, atlas, folder, "projectiles");
        var effectSheet = 0;
        foreach (var effects in EffectGallery.Sheets())
        {
            var board = Start(assets, window, "Gallery");
            EffectGallery.Build(effects);
            Step(board, list, 2);
            Save(board, list, atlas, folder, "effects-" + ++effectSheet);
        }

        var aims = Start(assets, window, "Gallery");
        SkillGallery.Build();
        Step(aims, list, 2);
        Save(aims, list, atlas, folder, "skill-crosshairs");

        var engine = Start(assets, window, "Gallery");
        WidgetGallery.Build(Ui.Canvas("Gallery"));
        Step(engine, list, 2);
        Save(engine, list, atlas, folder, "widgets");
        var ice = Start(assets, window, "Gallery");
        IceGallery.Build();
        Step(ice, list, 2);
        Save(ice, list, atlas, folder, "ice");

        Save(Walkers(assets, window, list), list, atlas, folder, "soldier-walk");
        Save(DeviceGallery.Kinds(assets, window, e => Step(e, list, 2)), list, atlas, folder, "devices");
        Save(DeviceGallery.States(assets, window, e => Step(e, list, 2)), list, atlas, folder, "device-looks");

        engine = Start(assets, window, "Gallery");
        ResourceManager.LoadSprites();
        BoardGallery.Build();
        var curtain = BoardGallery.Curtain();
        Step(engine, list, 2);
        BoardGallery.Speak(curtain);
        Step(engine, list, 40);
        Save(engine, list, atlas, folder, "board-interface");

        engine = Start(assets, window, "Gallery");
        PlantGallery.AllKinds();
        Step(engine, list, 2);
        Save(engine, list, atlas, folder, "plants");
        for (var sheet = 0; sheet < PlantGallery.Sheets.Length; sheet++)
        {
            engine = Start(assets, window, "Gallery");
            PlantGallery.Filmstrips(sheet);
            Step(engine, list, 2);
            Save(engine, list, atlas, folder, "plant-clips-" + (sheet + 1));
        }
        foreach (var (width, height) in new[] { (1280, 720), (2960, 1440) })
        {
            Engine? menu = null;
            void Hold(int frames)
            {
                for (var i = 0; i < frames; i++)
                {
                    // Loading a profile sets the window's size; the pictures keep the size asked for.
                    window.PixelSize = (width, height);
                    Step(menu!, list, 1);
                }
            }
            foreach (var (name, show) in MenuGallery.Pictures(scene => menu = Start(assets, window, scene), Hold))
            {
                show();
                Hold(90);
                window.PixelSize = (width, height);
                Save(menu!, list, atlas, folder, $"menu-{name}-{width}x{height}");
            }
        }
        window.PixelSize = (Width, Height);
        Console.WriteLine($"pictures in {Path.GetFullPath(folder)}");
        return 0;
    }

    static Engine Start(SkiaAssets assets, NullWindow window, string scene)
    {
        var engine = new Engine(new HostServices { Assets = assets, Window = window });
        engine.Start(scene);
        return engine;
    }

    static void Step(Engine engine, DrawList list, int frames, float seconds = 1f / 60)
    {
        for (var i = 0; i < frames; i++)
        {
            engine.Frame(seconds);
            engine.Draw(list);
        }
    }

    /// <summary>Eight soldiers, each held at its own moment of one stride, on a ground line; below
    /// them the same mirrored, walking the other way.</summary>
    static Engine Walkers(SkiaAssets assets, NullWindow window, DrawList list)
    {
        var engine = Start(assets, window, "Gallery");
        const int Poses = 8;
        for (var row = 0; row < 2; row++)
        {
            var ground = new Node("Ground") { LocalPosition = new Vector3(0, row == 0 ? 80 : -340, 0) };
            var line = ground.AddComponent<SpriteRenderer>();
            line.Sprite = Resources.LoadSprite("sprites/Board/Cells/bared");
            line.SortingLayer = "Background";
            ground.LocalScale = new Vector2(14, 0.1f);
            ground.LocalPosition -= new Vector3(800, 10, 0);
            for (var i = 0; i < Poses; i++)
            {
                var soldier = Templates.Instantiate(ZombiePuppet.Build);
                soldier.LocalPosition = new Vector3(-700 + i * 190, row == 0 ? 80 : -340, 0);
                if (row == 1) soldier.LocalScale = new Vector2(-1, 1);
                var animator = soldier.Require<Animator>();
                animator.ApplyRootMotion = false;
                animator.Play("Walk", 0, (float)i / Poses);
                animator.Speed = 0;
            }
        }
        Step(engine, list, 2);
        return engine;
    }

    static void Save(Engine engine, DrawList list, AtlasCache atlas, string folder, string name)
    {
        Step(engine, list, 1);
        atlas.BeginFrame();
        using SKBitmap frame = SoftwareRenderer.Render(list, atlas);
        var error = SoftwareRenderer.SavePng(frame, Path.Combine(folder, name + ".png"));
        if (error is not null) throw new IOException(error);
    }
}
