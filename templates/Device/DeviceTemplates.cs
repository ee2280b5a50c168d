/*
 * Turns each device kind into a template that builds a ready node on demand. Register hands
 * Templates one factory per kind; when a factory runs, Build asks New for a Device filled from
 * StatsOf, then passes it with a state machine and a part list to DeviceTemplate.Build. Parts and
 * clips meet only by name, so a track must spell its part exactly as the list does. Kinds that
 * only idle share the Idle helper, while the rake, present and portal have machines of their own
 * whose clips raise DeviceAnimationEvent calls at set times. A new kind needs a row in StatsOf and
 * an arm in Build.
 */
using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>The fifteen devices of the battle: each a short description of its numbers, its parts
/// and its clips.</summary>
public static class DeviceTemplates
{
    /// <summary>The numbers of a kind, shared by its template and its catalogue record.</summary>
    public readonly record struct Stats(float Health, float Defense, float Attack, OccupyState Layer, int Passable,
        float W, float D, float H);

    /// <summary>Every kind's numbers.</summary>
    public static Stats StatsOf(DeviceType kind) => kind switch
    {
        DeviceType.Pot => new(600, 0, 0, OccupyState.Bottom, 0, 90, 40, 70),
        DeviceType.Grave => new(1200, 50, 0, OccupyState.Normal, 0, 80, 40, 140),
        DeviceType.Rake => new(100, 0, 1800, OccupyState.Normal, 0, 100, 40, 30),
        DeviceType.Present => new(300, 0, 0, OccupyState.Normal, 1000, 80, 40, 80),
        DeviceType.Roadblock => new(1500, 50, 0, OccupyState.Normal, 1000, 110, 40, 90),
        DeviceType.Bait => new(300, 0, 0, OccupyState.Normal, 0, 80, 40, 60),
        DeviceType.TNT => new(300, 0, 1800, OccupyState.Normal, 1000, 80, 40, 90),
        DeviceType.Ban_grid => new(100, 0, 0, OccupyState.Normal, 0, 100, 40, 10),
        DeviceType.Hole => new(100, 0, 0, OccupyState.Bottom, 0, 100, 40, 10),
        DeviceType.Bonfire => new(600, 0, 100, OccupyState.Normal, 1000, 90, 40, 110),
        DeviceType.Stove => new(2000, 50, 150, OccupyState.Normal, 1000, 90, 40, 130),
        DeviceType.Ladder => new(500, 0, 0, OccupyState.Ladder, 100, 70, 30, 170),
        DeviceType.Ban_device => new(100, 0, 0, OccupyState.Bottom, 0, 40, 20, 120),
        DeviceType.Portal => new(3000, 0, 0, OccupyState.Normal, 0, 100, 40, 180),
        DeviceType.ArtillerySupportGuidingCore => new(100, 0, 0, OccupyState.Floating, 0, 60, 30, 100),
        _ => new(0, 0, 0, OccupyState.Null, 0, 0, 0, 0),
    };

    /// <summary>Seconds between a portal's summons, and before its first.</summary>
    public const float PortalInterval = 8, PortalFirstSummon = 4;
    /// <summary>The sound of a portal folding shut.</summary>
    public const string PortalSound = "audioClips/Device/portal";
    /// <summary>Seconds between the artillery core's salvos.</summary>
    public const float SalvoInterval = 0.5f;

    /// <summary>
    /// Stores factories only; no device is built here, so the cost of clips and parts is paid when
    /// a template is asked for.
    /// </summary>
    public static void Register()
    {
        // The loop variable is new on each pass, so each lambda keeps its own kind. None is left
        // out because Build has no arm for it and would throw.
        foreach (var kind in Enum.GetValues<DeviceType>())
            if (kind != DeviceType.None) Templates.Register(DeviceTemplate.PathOf(kind), () => Build(kind));
    }

    /// <summary>
    /// Makes a fresh Device, node and state machine on each call, so two devices of a kind don't
    /// share health or timers. A kind without an arm throws ArgumentOutOfRangeException, even if
    /// StatsOf has a row for it.
    /// </summary>
    public static Node Build(DeviceType kind)
    {
        // Runs before the kind is checked: an unknown kind first gets a device with zero numbers
        // from StatsOf's last arm, and the switch below then throws.
        var device = New(kind);
        // A part's second name is the part it hangs from, which stands earlier in the list.
        // Looping tracks mostly end on the value they began with, so the repeat doesn't jump; a
        // turn of -360 closes in the same way. The stove's puff does jump, from scale 1.3 back to
        // 0.3, but its alpha is 0 from 1.2 to 1.6 seconds, which hides the shrink.
        return kind switch
        {
            DeviceType.Pot => DeviceTemplate.Build(device, Idle(Clip.Loop(4)
                    .Rotate("Pot_rim", (0, 0), (2, 0.8f), (4, 0)).Smooth()
                    .Scale("Pot_body", (0, 1, 1), (2, 1.01f, 0.99f), (4, 1, 1)).Smooth()),
                [new("Pot_body"), new("Pot_rim", "Pot_body")]),
            DeviceType.Grave => DeviceTemplate.Build(device, Idle(Clip.Loop(2.4f)
                    .Rotate("Grave_charm", (0, -5), (0.9f, 6), (1.5f, 2), (2.4f, -5)).Smooth()),
                [new("Grave_mound"), new("Grave_stone"), new("Grave_charm", "Grave_stone")]),
            DeviceType.Rake => DeviceTemplate.Build(device, Rake(),
                [new("Rake_grass"), new("Rake_head"), new("Rake_handle", "Rake_head")],
                DeviceTemplate.Box(50, 30)),
            DeviceType.Present => PresentWithClosedLooksOnly(DeviceTemplate.Build(device, Present(), PresentParts)),
            DeviceType.Roadblock => DeviceTemplate.Build(device, Idle(Clip.Loop(2)
                    .Rotate("Roadblock_lamp", (0, -9), (1, 9), (2, -9)).Smooth()),
                [new("Roadblock_legs"), new("Roadblock"), new("Roadblock_lamp", "Roadblock")]),
            DeviceType.Bait => DeviceTemplate.Build(device, Idle(Clip.Loop(2)
                    .Scale("Bait_steam", (0, 0.85f, 0.8f), (1, 1.05f, 1.15f), (2, 0.85f, 0.8f)).Smooth()
                    .Alpha("Bait_steam", (0, 0.5f), (1, 1), (2, 0.5f))
                    .Rotate("Bait_steam", (0, -4), (1, 4), (2, -4)).Smooth()),
                [new("Bait_bowl"), new("Bait_dumplings", "Bait_bowl"), new("Bait_steam", "Bait_bowl")]),
            DeviceType.TNT => DeviceTemplate.Build(device, Idle(Clip.Loop(0.6f)
                    .Scale("TNT_spark", (0, 0.8f), (0.15f, 1.25f), (0.3f, 0.9f), (0.45f, 1.2f), (0.6f, 0.8f))
                    .Rotate("TNT_spark", (0, 0), (0.6f, 45))
                    .Rotate("TNT_fuse", (0, -2), (0.3f, 3), (0.6f, -2)).Smooth()),
                [new("TNT_sticks"), new("TNT_fuse", "TNT_sticks"), new("TNT_spark", "TNT_fuse")]),
            DeviceType.Ban_grid => DeviceTemplate.Build(device, Idle(Clip.Loop(3)
                    .Rotate("Ban_grid_seal", (0, -3), (1.5f, 3), (3, -3)).Smooth()),
                [new("Ban_grid_cords"), new("Ban_grid_seal", "Ban_grid_cords")]),
            DeviceType.Hole => DeviceTemplate.Build(device, Idle(Clip.Loop(3)
                    .Rotate("Hole_swirl", (0, 0), (3, -360))
                    .Scale("Hole_swirl", (0, 0.9f), (1.5f, 1.05f), (3, 0.9f)).Smooth()),
                [new("Hole_pit"), new("Hole_swirl", "Hole_pit"), new("Hole_clods")]),
            DeviceType.Bonfire => DeviceTemplate.Build(device, Idle(Clip.Loop(1)
                    .Scale("Bonfire_flame_outer", (0, 1, 1), (0.25f, 0.92f, 1.1f), (0.5f, 1.06f, 0.94f), (0.75f, 0.95f, 1.08f), (1, 1, 1)).Smooth()
                    .Scale("Bonfire_flame_inner", (0, 1, 1), (0.2f, 1.08f, 0.9f), (0.55f, 0.9f, 1.15f), (1, 1, 1)).Smooth()
                    .Rotate("Bonfire_flame_outer", (0, -2), (0.5f, 3), (1, -2)).Smooth()
                    .Rotate("Bonfire_flame_inner", (0, 3), (0.5f, -4), (1, 3)).Smooth()),
                // The fire must be the puppet's second child: its size follows what is left to burn.
                [new("Bonfire_logs"), new("Bonfire_fire"), new("Bonfire_flame_outer", "Bonfire_fire"),
                    new("Bonfire_flame_inner", "Bonfire_fire"), new(Device.ExtinguishPart, Shown: false)]),
            DeviceType.Stove => DeviceTemplate.Build(device, Idle(Clip.Loop(1.6f)
                    .Scale("Stove_puff", (0, 0.3f), (1.2f, 1.25f), (1.6f, 1.3f))
                    .Alpha("Stove_puff", (0, 0.9f), (1.2f, 0), (1.6f, 0))
                    .Scale("Stove_coals", (0, 1, 1), (0.8f, 1.03f, 0.97f), (1.6f, 1, 1)).Smooth()
                    .Scale("Stove_body", (0, 1, 1), (0.8f, 0.99f, 1.015f), (1.6f, 1, 1)).Smooth()),
                [new("Stove_chimney"), new("Stove_puff", "Stove_chimney"), new("Stove_body"), new("Stove_coals", "Stove_body")]),
            DeviceType.Ladder => DeviceTemplate.Build(device, Idle(Clip.Loop(3)
                    .Rotate("Ladder_rails", (0, 0), (1.5f, 0.6f), (3, 0)).Smooth()),
                [new("Ladder_rails"), new("Ladder_rungs", "Ladder_rails")]),
            DeviceType.Ban_device => DeviceTemplate.Build(device, Idle(Clip.Loop(2.4f)
                    .Rotate("Ban_device_sign", (0, -4), (1.2f, 4), (2.4f, -4)).Smooth()),
                [new("Ban_device_stake"), new("Ban_device_sign", "Ban_device_stake")]),
            DeviceType.Portal => DeviceTemplate.Build(device, Portal(),
                [new("Portal_back"), new("Portal_swirl", "Portal_back"), new("Portal_rim", "Portal_back"), new("Portal_charms", "Portal_rim")]),
            DeviceType.ArtillerySupportGuidingCore => DeviceTemplate.Build(device, Idle(Clip.Loop(0.5f)
                    .Scale("Core_ring", (0, 1), (0.25f, 1.12f), (0.5f, 1)).Smooth()
                    .Alpha("Core_glow", (0, 0.25f), (0.12f, 1), (0.5f, 0.25f))
                    .Rotate("Core_lantern", (0, -3), (0.25f, 3), (0.5f, -3)).Smooth()),
                [new("Core_ring"), new("Core_tripod"), new("Core_glow", "Core_tripod"), new("Core_lantern", "Core_tripod")]),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
    }

    /// <summary>
    /// Copies the kind's row into a new Device. Health fills both the current and the maximum
    /// points, so a device starts whole: a Grave has 1200 of 1200, with 50 defense.
    /// </summary>
    static Device New(DeviceType kind)
    {
        // The numbers come from StatsOf so that the device agrees with the catalogue record, which
        // uses the same row; change them there and not here.
        var s = StatsOf(kind);
        var device = new Device
        {
            ID = (int)kind,
            deviceType = kind,
            healthPoint = s.Health,
            maxHealthPoint = s.Health,
            defensePoint = s.Defense,
            attackPoint = s.Attack,
            occupyState = s.Layer,
            passablePoint = s.Passable,
            fW = s.W,
            fD = s.D,
            fH = s.H,
        };
        // A portal needs both timer values: a period of 8 seconds and a running timer that starts
        // at 4, which makes the first wait half as long as the later ones.
        if (kind == DeviceType.Portal)
        {
            device.characteristicMaxTicking = PortalInterval;
            device.characteristicTicking = PortalFirstSummon;
        }
        // Only the period is set, to 0.5 seconds; the running timer keeps the value a new Device
        // starts with. The core's idle clip also lasts 0.5 seconds, so at normal speed its glow
        // pulses once per salvo period.
        if (kind == DeviceType.ArtillerySupportGuidingCore) device.characteristicMaxTicking = SalvoInterval;
        return device;
    }

    /// <summary>
    /// Wraps one looping clip in a machine with a single state and no transitions, so nothing in
    /// the machine ever leaves it. The speed parameter scales the loop while the device lives.
    /// </summary>
    static StateMachine Idle(Clip idle) => DeviceTemplate.Parameters(new StateMachine())
        .State("Idle", idle, speedBy: Device.SpeedKey);

    /// <summary>A foot on the tines: the handle dips, flies up into the face, bounces and falls back.</summary>
    static readonly Clip RakeStrike = Clip.Once(0.9f)
        .Rotate("Rake_handle", (0, 0), (0.1f, 6), (0.28f, -108), (0.4f, -92), (0.5f, -100), (0.9f, 0))
        .Rotate("Rake_head", (0, 0), (0.1f, -8), (0.28f, 4), (0.5f, 0), (0.8f, -3), (0.9f, 0))
        .At<DeviceAnimationEvent>(0.28f, e => e.Attack());

    /// <summary>
    /// The trigger moves the rake from Idle to Attack, and exit time 1 lets the strike play to its
    /// end before a 0.05 second fade back, which readies it for another trigger. The Attack event
    /// sits at 0.28 seconds, the same key at which the handle reaches its furthest angle of -108,
    /// so the blow lands with the picture; move both together. RakeStrike is one clip shared by
    /// every rake, while the machine is made anew for each.
    /// </summary>
    static StateMachine Rake() => DeviceTemplate.Parameters(new StateMachine())
        .State("Idle", Clip.Loop(2.4f).Rotate("Rake_grass", (0, -2), (1.2f, 2), (2.4f, -2)).Smooth(), speedBy: Device.SpeedKey)
            .To("Attack", Is.Triggered(Device.AttackTriggerKey))
        .State("Attack", RakeStrike, speedBy: Device.SpeedKey)
            .To("Idle", exitTime: 1, fade: 0.05f);

    /// <summary>
    /// Part names that the clips in Present animate as shut boxes. A further look must be added
    /// here, in OpenLooks and in PresentParts, or it will miss its tracks or its picture.
    /// </summary>
    static readonly string[] ClosedLooks = [Device.PresentLook, Device.ZombiePresentLook, Device.FacilitiesPresentLook];
    /// <summary>
    /// Part names that start at zero size and grow when the box opens. PresentWithClosedLooksOnly
    /// and Present both read this list, so the starting scale and the opening tracks cover the same
    /// parts.
    /// </summary>
    static readonly string[] OpenLooks = [Device.PresentOpenLook, Device.ZombiePresentOpenLook, Device.FacilitiesPresentOpenLook];

    /// <summary>
    /// Each opened look comes just before its shut one, which puts it behind the shut box. All six
    /// pictures are in every present, so one set of clips serves the three looks.
    /// </summary>
    static readonly P[] PresentParts =
    [
        new(Device.PresentOpenLook), new(Device.PresentLook),
        new(Device.ZombiePresentOpenLook), new(Device.ZombiePresentLook),
        new(Device.FacilitiesPresentOpenLook), new(Device.FacilitiesPresentLook),
    ];

    // A shut box shows no opened box behind it: the opened looks wait at no size until it opens.
    static Node PresentWithClosedLooksOnly(Node root)
    {
        // The idle clip has no track for the opened looks, so the zero set here holds until the
        // Open clip takes over their scale. A look that isn't found is passed over without an
        // error.
        foreach (var look in OpenLooks)
            if (root.FindDeep(look) is { } node) node.LocalScale = new System.Numerics.Vector2(0, 0);
        return root;
    }

    /// <summary>
    /// Builds two clips that carry tracks for all three looks at once, so the machine needn't know
    /// which look a present wears. Idle gives way to Open when OpenKey becomes true, and there is
    /// no way back.
    /// </summary>
    static StateMachine Present()
    {
        var breathe = Clip.Loop(2.2f);
        var open = Clip.Once(1);
        foreach (var look in ClosedLooks)
        {
            // Width grows as height shrinks, 1.03 against 0.97, so the box seems to breathe
            // without changing its bulk.
            breathe.Scale(look, (0, 1, 1), (1.1f, 1.03f, 0.97f), (2.2f, 1, 1)).Smooth();
            // The shut box squashes, stretches and is gone at 0.3 seconds. The opened one starts
            // to grow at 0.26, so the two overlap for 0.04 seconds and there is no empty moment
            // between them.
            open.Scale(look, (0, 1, 1), (0.12f, 1.12f, 0.86f), (0.22f, 0.9f, 1.1f), (0.3f, 0, 0));
        }
        // The first two keys hold the size at zero until 0.26 seconds; without the second, the
        // opened box would start growing at once behind the shut one. The last key has height 0,
        // so the box is already flat when it is destroyed.
        foreach (var look in OpenLooks)
            open.Scale(look, (0, 0, 0), (0.26f, 0, 0), (0.38f, 1.12f, 0.9f), (0.5f, 0.96f, 1.04f), (0.6f, 1, 1), (0.8f, 1, 1), (1, 0.9f, 0));
        // Open fires at 0.38 seconds, when the opened look is at its largest. Destruction waits
        // for 1, the clip's full length; an earlier time would cut off the flattening.
        open.At<DeviceAnimationEvent>(0.38f, e => e.Open())
            .At<DeviceAnimationEvent>(1, e => e.DestroyAfterAnimation());
        return DeviceTemplate.Parameters(new StateMachine())
            .State("Idle", breathe, speedBy: Device.SpeedKey)
                .To("Open", Is.True(Device.OpenKey))
            .State("Open", open, speedBy: Device.SpeedKey);
    }

    /// <summary>
    /// Spins until BrokenKey becomes true, then plays Close once. Close has no transition out: its
    /// last event destroys the device.
    /// </summary>
    static StateMachine Portal()
    {
        // The swirl makes a full turn in 2 seconds, 180 degrees a second. Closing turns it 540
        // degrees in 0.7 seconds, about four times as fast.
        var spin = Clip.Loop(2)
            .Rotate("Portal_swirl", (0, 0), (2, -360))
            .Scale("Portal_rim", (0, 1, 1), (1, 1.03f, 0.98f), (2, 1, 1)).Smooth()
            .Rotate("Portal_charms", (0, -4), (0.7f, 5), (1.4f, -2), (2, -4)).Smooth();
        // Loaded while the machine is being built, so the event below only plays a clip it already
        // holds.
        var hum = Resources.LoadClip(PortalSound);
        // Only Portal_back is shrunk: the swirl and rim hang from it, and the charms from the rim,
        // so they vanish with it. The destroy event shares the 0.7 second key at which the size
        // reaches zero.
        var close = Clip.Once(0.7f)
            .Scale("Portal_back", (0, 1, 1), (0.15f, 1.1f, 1.05f), (0.7f, 0, 0))
            .Rotate("Portal_swirl", (0, 0), (0.7f, -540))
            .At<DeviceAnimationEvent>(0.05f, e => e.PlayAudio(hum))
            .At<DeviceAnimationEvent>(0.7f, e => e.DestroyAfterAnimation());
        return DeviceTemplate.Parameters(new StateMachine())
            .State("Idle", spin, speedBy: Device.SpeedKey)
                .To("Close", Is.True(Device.BrokenKey))
            .State("Close", close, speedBy: Device.SpeedKey);
    }
}
