/*
 * Draws scenes to PNG files without a display. Run starts a new engine on a scene, has a helper
 * fill that scene with nodes, steps a few frames and hands the engine to Save, which renders the
 * draw list in software. The draw list, the atlas cache and the window are shared by the engines.
 * Most builders take no engine and put their nodes into whichever scene was started last, so Start
 * has to come before building, and a picture has to be saved before the next Start.
 */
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
    /// <summary>
    /// Pixel size of the single pictures. The menu loop in Run sets other sizes on the same window,
    /// and Run puts this one back after it.
    /// </summary>
    const int Width = 1600, Height = 900;

    /// <summary>
    /// Returns 1 when there is no assets folder and 0 once the last picture is written. A picture
    /// that can't be written throws out of Save and ends the run, leaving the earlier pictures in
    /// the folder.
    /// </summary>
    public static int Run(string folder)
    {
        // Does nothing when the folder exists. It comes before the check for assets, so a run that
        // returns 1 still leaves the folder behind.
        Directory.CreateDirectory(folder);
        var assetsFolder = Checkout.FindAssets();
        if (assetsFolder is null)
        {
            Console.Error.WriteLine("no assets folder found");
            return 1;
        }
        using var assets = new SkiaAssets(assetsFolder);
        // Declared after the assets it is built on, so it is disposed before them.
        using var atlas = new AtlasCache(assets);
        var window = new NullWindow { PixelSize = (Width, Height) };
        Game.Register();
        // A bare stage with only a camera, which the builders fill after Start.
        Scenes.Register("Gallery", () => new Node("Main Camera").AddComponent<Camera>());
        var list = new DrawList();

        // Needs no Step of its own, because Save runs one frame before it renders.
        Save(Start(assets, window, TitleScene.Name), list, atlas, folder, "title");
        var shots = Start(assets, window, "Gallery");
        EffectGallery.Projectiles();
        // With the frame that Save adds, this makes three frames before the picture is taken.
        Step(shots, list, 2);
        Save(shots, list, atlas, folder, "projectiles");
        var effectSheet = 0;
        foreach (var effects in EffectGallery.Sheets())
        {
            var board = Start(assets, window, "Gallery");
            EffectGallery.Build(effects);
            Step(board, list, 2);
            // Counted up before use, so the first sheet is "effects-1".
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
        var hud = Start(assets, window, "Gallery");
        // Set before HudGallery.Units below, which creates the damage and heal numbers.
        ResourceManager.prefab_DamageText = Prefab<Node>.Load(HudTemplates.DamagePath);
        HudGallery.Build();
        HudGallery.Units();
        // Twelve frames of 1/60 second are 0.2 seconds of engine time, against two frames for the
        // still sheets.
        Step(hud, list, 12);
        Save(hud, list, atlas, folder, "heads-up");
        var ice = Start(assets, window, "Gallery");
        IceGallery.Build();
        Step(ice, list, 2);
        Save(ice, list, atlas, folder, "ice");

        Save(Walkers(assets, window, list), list, atlas, folder, "soldier-walk");
        // The stepping goes in as a callback, because Step is private here and needs this run's
        // draw list.
        Save(DeviceGallery.Kinds(assets, window, e => Step(e, list, 2)), list, atlas, folder, "devices");
        Save(DeviceGallery.States(assets, window, e => Step(e, list, 2)), list, atlas, folder, "device-looks");
        foreach (var (name, path, states) in KindSheets)
            Save(Filmstrips(assets, window, list, path, states), list, atlas, folder, "zombie-" + name);
        // Seven kinds fit across one picture. The two calls take kinds 0 to 6 and 7 to 13, so a
        // fifteenth kind would need a third call.
        Save(Army(assets, window, list, 0, 7), list, atlas, folder, "army-1");
        Save(Army(assets, window, list, 7, 7), list, atlas, folder, "army-2");
        Save(Harbinger(assets, window, list), list, atlas, folder, "harbinger");
        Save(ArmyMotion(assets, window, list), list, atlas, folder, "army-motion");

        engine = Start(assets, window, "Gallery");
        ResourceManager.LoadSprites();
        BoardGallery.Build();
        var curtain = BoardGallery.Curtain();
        Step(engine, list, 2);
        // The curtain has had two frames before it speaks. The 40 frames after it give the speech
        // two thirds of a second to appear.
        BoardGallery.Speak(curtain);
        Step(engine, list, 40);
        Save(engine, list, atlas, folder, "board-interface");

        engine = Start(assets, window, "Gallery");
        PlantGallery.AllKinds();
        Step(engine, list, 2);
        Save(engine, list, atlas, folder, "plants");
        // The sheet index counts from 0 but the file names from 1: index 0 becomes
        // "plant-clips-1".
        for (var sheet = 0; sheet < PlantGallery.Sheets.Length; sheet++)
        {
            engine = Start(assets, window, "Gallery");
            PlantGallery.Filmstrips(sheet);
            Step(engine, list, 2);
            Save(engine, list, atlas, folder, "plant-clips-" + (sheet + 1));
        }
        // The whole set of screens is made once per size, with the size in the file name, as in
        // "menu-main-1280x720".
        foreach (var (width, height) in new[] { (1280, 720), (2960, 1440) })
        {
            // The engine that Open started last. Hold and the loop below read it, so a Pictures
            // method must call its start argument before its step argument, or Hold meets a null.
            Engine? screen = null;
            void Hold(int frames)
            {
                for (var i = 0; i < frames; i++)
                {
                    // Loading a profile sets the window's size; the pictures keep the size asked for.
                    window.PixelSize = (width, height);
                    // Stepped one frame at a time so that the size is put back before each of
                    // them.
                    Step(screen!, list, 1);
                }
            }
            // Both stores the new engine in screen and returns it, so later calls of Hold and Save
            // work on the scene just opened.
            Engine Open(string scene) => screen = Start(assets, window, scene);
            // The sequences are lazy, and that matters: set-up written between two yields runs
            // only when the loop asks for the next picture, after the last one is saved. Turning
            // this into a list first would run the whole set-up before anything is shown. The
            // number in each tuple is the frames to hold: 90 is 1.5 seconds, 30 is half a second.
            var screens = MenuGallery.Pictures(Open, Hold).Select(p => ("menu-" + p.Name, p.Show, 90))
                .Concat(PrepareGallery.Pictures(Open, Hold).Select(p => ("prepare-" + p.Name, p.Show, 60)))
                .Concat(BattleMenuGallery.Pictures(Open, Hold).Select(p => ("battle-" + p.Name, p.Show, 60)))
                .Concat(AdminGallery.Pictures(Open, Hold).Select(p => ("admin-" + p.Name, p.Show, 30)));
            foreach (var (name, show, frames) in screens)
            {
                // Runs while the iterator waits at its yield, so the screen it set up is still
                // open.
                show();
                Hold(frames);
                // Hold sets the size before a frame, not after it, so it is set once more in case
                // the last frame changed it.
                window.PixelSize = (width, height);
                Save(screen!, list, atlas, folder, $"{name}-{width}x{height}");
            }
        }
        window.PixelSize = (Width, Height);
        Console.WriteLine($"pictures in {Path.GetFullPath(folder)}");
        return 0;
    }

    /// <summary>
    /// Makes a new engine over the shared assets and window and starts the scene registered under
    /// the given name.
    /// </summary>
    static Engine Start(SkiaAssets assets, NullWindow window, string scene)
    {
        var engine = new Engine(new HostServices { Assets = assets, Window = window });
        engine.Start(scene);
        return engine;
    }

    /// <summary>
    /// Moves the engine on by frames times seconds and draws after each frame. The time is passed
    /// in and not read from a clock, so 60 frames are one second of animation however long they
    /// take to run.
    /// </summary>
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
            // Stretches the cell sprite to 14 times its width and a tenth of its height, which
            // turns it into a line.
            ground.LocalScale = new Vector2(14, 0.1f);
            // Shifts the line from the row's own position to x -800 and ten units below the
            // soldiers' origin: y 70 for the upper row, -350 for the lower.
            ground.LocalPosition -= new Vector3(800, 10, 0);
            for (var i = 0; i < Poses; i++)
            {
                var soldier = Templates.Instantiate(ZombiePuppet.Build);
                soldier.LocalPosition = new Vector3(-700 + i * 190, row == 0 ? 80 : -340, 0);
                // A negative x scale mirrors the soldier about its own origin, so its place in the
                // row stays the same.
                if (row == 1) soldier.LocalScale = new Vector2(-1, 1);
                var animator = soldier.Require<Animator>();
                // Root motion is off so that the clip can't carry the figure out of its column.
                animator.ApplyRootMotion = false;
                // Dividing by Poses gives 0, 0.125 and so on up to 0.875. The end of the stride is
                // left out, as in a loop it would look like the start.
                animator.Play("Walk", 0, (float)i / Poses);
                // Freezes the clip at the moment just chosen, so the frames stepped below show the
                // pose without moving it on.
                animator.Speed = 0;
            }
        }
        Step(engine, list, 2);
        return engine;
    }

    /// <summary>The zombie kinds with rules of their own, each with the two clips that show what it does.</summary>
    static readonly (string Name, string Path, string[] States)[] KindSheets =
    [
        ("polevaulter", PoleTemplates.VaulterPath, ["Run", "Jump"]),
        ("polecommander", PoleTemplates.CommanderPath, ["Run", "Jump"]),
        ("snowbeast", SnowbeastTemplate.Path, ["Walk", "Rest"]),
        ("laddersaboteurs", LadderSaboteursTemplate.Path, ["Walk", "Place"]),
        ("nut", NutTemplate.Path, ["Walk", "Bite"]),
        ("sph", SPHTemplate.Path, ["Forward", "Fire"]),
        ("armedflag", ArmedFlagTemplate.Path, ["Walk", "Die"]),
        ("charred", CharredTemplate.Path, ["Crumble", "Crumble"]),
    ];

    /// <summary>A kind's template held at eight moments of each of two of its clips, one clip a row.</summary>
    static Engine Filmstrips(SkiaAssets assets, NullWindow window, DrawList list, string path, string[] states)
    {
        var engine = Start(assets, window, "Gallery");
        const int Poses = 8;
        for (var row = 0; row < states.Length; row++)
        {
            // Knows two heights only, so a third state would be drawn over the second row.
            var y = row == 0 ? 60 : -360;
            for (var i = 0; i < Poses; i++)
            {
                var figure = Templates.Instantiate(path);
                // Eight columns 220 apart run from -770 to 770, centred on the origin.
                figure.LocalPosition = new Vector3(-770 + i * 220, y, 0);
                var animator = figure.Require<Animator>();
                animator.ApplyRootMotion = false;
                // Held in the states that the rules hold them in, so that they do not leave at once.
                if (states[row] == "Bite") animator.SetBool(Zombie.IsAttackingKey, true);
                if (states[row] == "Rest") animator.SetBool(Zombie.RestKey, true);
                animator.Play(states[row], 0, (float)i / Poses);
                animator.Speed = 0;
            }
        }
        Step(engine, list, 2);
        return engine;
    }

    /// <summary>Kinds of the army side by side, one column each: whole, worn, battered, and with its
    /// gear gone and its arm fallen.</summary>
    static Engine Army(SkiaAssets assets, NullWindow window, DrawList list, int first, int count)
    {
        var engine = Start(assets, window, "Gallery");
        ResourceManager.LoadSprites();
        // Takes the kinds in the order the collection gives them. When fewer than count are left
        // the row is shorter, with no error.
        var kinds = ArmyTemplates.Kinds.Keys.Skip(first).Take(count).ToArray();
        var zombies = new List<(Zombie Zombie, int Stage)>();
        for (var i = 0; i < kinds.Length; i++)
            for (var stage = 0; stage < 4; stage++)
            {
                var node = Templates.Instantiate(ArmyTemplates.PathOf(kinds[i]));
                // A column for each kind and a row for each stage, from y 250 for the whole unit
                // down to -395 for the most damaged.
                node.LocalPosition = new Vector3(-640 + i * 210, 250 - stage * 215, 0);
                node.Require<Animator>().Speed = 0;
                var zombie = node.Require<Zombie>();
                zombie.isOnBoard = false;
                zombies.Add((zombie, stage));
            }
        // One frame runs before the damage is set, so what the units set up in that frame is in
        // place when their maximum points are read below.
        Step(engine, list, 1);
        foreach (var (zombie, stage) in zombies)
        {
            if (stage == 0) continue;
            // Armour left at stages 1, 2 and 3: a maximum of 1000 becomes 500, 200 and 0.
            var share = stage switch { 1 => 0.5f, 2 => 0.2f, _ => 0 };
            zombie.armor1Point = zombie.maxArmor1Point * share;
            zombie.armor2Point = zombie.maxArmor2Point * share;
            // The points are written directly and not taken off by a hit, so the looks are brought
            // up to date by hand, armour before body.
            zombie.InjuryStatusUpdate_Armor2(true);
            zombie.InjuryStatusUpdate_Armor1(true);
            // Health falls more slowly than armour and stops at half, so the last stage shows a
            // unit without gear but not a dead one.
            zombie.healthPoint = zombie.maxHealthPoint * (stage == 3 ? 0.5f : stage == 2 ? 0.7f : 0.9f);
            zombie.InjuryStatusUpdate_Body(true);
        }
        Step(engine, list, 2);
        return engine;
    }

    /// <summary>The army in motion: the tall nut's and the shield bearer's strides, and the shooters'
    /// shots (the pea's spit and the gatling's volley), each row one clip at eight moments.</summary>
    static Engine ArmyMotion(SkiaAssets assets, NullWindow window, DrawList list)
    {
        var engine = Start(assets, window, "Gallery");
        (ZombieType Kind, string State, int Layer)[] rows =
        [
            (ZombieType.TallNut, "Walk", 0), (ZombieType.Heavylnfantry, "Walk", 0),
            (ZombieType.Peashooter, "Fire", 1), (ZombieType.ArmedGatlingpeashooter, "Fire", 1),
        ];
        for (var row = 0; row < rows.Length; row++)
            for (var i = 0; i < 8; i++)
            {
                var node = Templates.Instantiate(ArmyTemplates.PathOf(rows[row].Kind));
                // Four rows 230 apart, at y 280, 50, -180 and -410.
                node.LocalPosition = new Vector3(-700 + i * 190, 280 - row * 230, 0);
                node.Require<Zombie>().isOnBoard = false;
                var animator = node.Require<Animator>();
                animator.ApplyRootMotion = false;
                // Each row names its animator layer: the strides play on layer 0 and the shots on
                // layer 1.
                animator.Play(rows[row].State, rows[row].Layer, i / 8f);
                animator.Speed = 0;
            }
        Step(engine, list, 2);
        return engine;
    }

    /// <summary>The boss held at moments of his walk, his three skills and his fall.</summary>
    static Engine Harbinger(SkiaAssets assets, NullWindow window, DrawList list)
    {
        var engine = Start(assets, window, "Gallery");
        (string State, float At)[] poses =
        [
            ("Stand", 0), ("Walk", 0), ("Walk", 0.25f), ("Walk", 0.5f), ("Walk", 0.75f),
            ("Skill1", 0.22f), ("Skill1", 0.45f), ("Skill1", 0.64f), ("Skill1", 0.73f),
            ("Skill2", 0.4f), ("Skill2", 0.5f), ("Skill3", 0.3f), ("Skill3", 0.57f), ("Die", 0.7f),
        ];
        for (var i = 0; i < poses.Length; i++)
        {
            var boss = Templates.Instantiate(HarbingerTemplate.TemplatePath);
            // Seven poses to a row: pose 9 falls in column 2, at x -260 and y -400. The fourteen
            // poses fill both rows, and a fifteenth would land on top of pose 7.
            boss.LocalPosition = new Vector3(-700 + i % 7 * 220, i < 7 ? 60 : -400, 0);
            boss.Require<Zombie>().isOnBoard = false;
            var animator = boss.Require<Animator>();
            animator.ApplyRootMotion = false;
            // The second number of a pose is a share of the clip's length, picked by hand and not
            // evenly spaced.
            animator.Play(poses[i].State, 0, poses[i].At);
            animator.Speed = 0;
        }
        Step(engine, list, 2);
        return engine;
    }

    /// <summary>
    /// Runs one more frame, renders the draw list and writes it as name plus ".png". Names must
    /// differ between pictures, since they share one folder.
    /// </summary>
    static void Save(Engine engine, DrawList list, AtlasCache atlas, string folder, string name)
    {
        Step(engine, list, 1);
        atlas.BeginFrame();
        using SKBitmap frame = SoftwareRenderer.Render(list, atlas);
        var error = SoftwareRenderer.SavePng(frame, Path.Combine(folder, name + ".png"));
        // SavePng reports failure as a returned text, which is turned into an exception here so
        // that a missing picture stops the run.
        if (error is not null) throw new IOException(error);
    }
}
