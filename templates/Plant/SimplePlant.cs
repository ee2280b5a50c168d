using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>The one rig the plants without a fight of their own share: a body that sways on its
/// base, a head that answers it late, leaves and props that trail, and a braced flinch while a zombie
/// bites. Each kind has its own picture; the rig only needs to know what each part is.</summary>
public static class SimplePlant
{
    /// <summary>What a part is, which decides how it hangs and moves.</summary>
    public enum Role { Back, Body, Front, Head, Prop, Flat, Effect }

    /// <summary>One part of a kind's picture.</summary>
    public readonly record struct Piece(string Suffix, Role Role);

    /// <summary>A kind, its faction, its box, the cell layer it takes, and its pieces back to front.</summary>
    public sealed record Kind(PlantType Type, Clique Clique, float W, float H, OccupyState Occupy, Piece[] Pieces)
    {
        /// <summary>Seconds of its own clock; only the SunShroom keeps one, the sun maker's, which glows and makes nothing.</summary>
        public float Interval { get; init; }
    }

    /// <summary>The SunShroom's clock before a card gives its own.</summary>
    public const float SunShroomInterval = 24;

    static Piece Back(string s = "leaf_back") => new(s, Role.Back);
    static Piece Body(string s = "body") => new(s, Role.Body);
    static Piece Front(string s = "leaf_front") => new(s, Role.Front);
    static Piece Head(string s = "head") => new(s, Role.Head);
    static Piece Prop(string s = "prop") => new(s, Role.Prop);
    static Piece Flat(string s) => new(s, Role.Flat);
    static Piece Effect(string s) => new(s, Role.Effect);

    /// <summary>The standard cut: back leaf, body, front leaf, head, prop.</summary>
    static readonly Piece[] Standard = [Back(), Body(), Front(), Head(), Prop()];
    static readonly Piece[] Shroom = [Back(), Body(), Front(), Head("cap"), Prop()];

    static Kind K(PlantType type, Clique clique, float w, float h, params Piece[] pieces) => new(type, clique, w, h, OccupyState.Normal, pieces);
    static Kind K(PlantType type, Clique clique, float w, float h, OccupyState occupy, params Piece[] pieces) => new(type, clique, w, h, occupy, pieces);

    /// <summary>Every kind that only stands and blocks, by kind.</summary>
    public static readonly Kind[] Kinds =
    [
        K(PlantType.Fungusowner, Clique.Mystical, 60, 110, Back(), Body(), Front(), Prop("pipe"), Head("cap"), Effect("spores")),
        K(PlantType.SunShroom, Clique.Mystical, 50, 80, Effect("glow"), Back(), Body(), Front(), Head("cap"), Prop("lantern")) with { Interval = SunShroomInterval },
        K(PlantType.FumeShroom, Clique.Mystical, 60, 110, Back(), Body(), Front(), Prop("horn"), Head("cap"), Effect("fumes")),
        K(PlantType.Gravebuster, Clique.Historical, 70, 100, Flat("roots"), Back("leaves"), Body(), Prop("pick"), Effect("chips")),
        K(PlantType.HypnoShroom, Clique.Mystical, 60, 120, Back(), Body(), Front(), Head("cap"), Prop("pendant")),
        K(PlantType.ScaredyShroom, Clique.Mystical, 50, 110, Back(), Body(), Front(), Head("cap"), Prop("spyglass")),
        K(PlantType.IceShroom, Clique.Mystical, 60, 110, Effect("frost"), Back(), Body(), Front(), Head("cap"), Prop("snowflake")),
        K(PlantType.DoomShroom, Clique.Mystical, 60, 110, Back(), Body(), Front(), Head("cap"), Prop("fuse"), Prop("spark")),
        K(PlantType.LilyPad, Clique.ChineseMystical, 110, 20, OccupyState.Bottom, Flat("ripple"), Body("pad"), Head("lotus")),
        K(PlantType.Squash, Clique.Historical, 80, 110, Back(), Body(), Front(), Head("stem"), Prop("headband"), Prop("millstone")),
        K(PlantType.ThreePeater, Clique.Technological, 70, 150, Back(), Prop("necks"), Body(), Front(), Head("head1"), Head("head3"), Head("head2")),
        K(PlantType.Tanglekelp, Clique.ChineseMystical, 60, 80, Back("fronds_back"), Body(), Prop("rope"), Flat("ripple")),
        K(PlantType.Jalapeno, Clique.ChineseMystical, 50, 120, Standard),
        K(PlantType.Caltrop, Clique.Historical, 100, 50, Standard),
        K(PlantType.Torchwood, Clique.Historical, 70, 120, Standard),
        K(PlantType.Tallnut, Clique.Historical, 80, 190, Standard),
        K(PlantType.SeaShroom, Clique.Mystical, 50, 70, Shroom),
        K(PlantType.Plantern, Clique.ChineseMystical, 60, 140, Standard),
        K(PlantType.Cactus, Clique.Visitor, 60, 150, Standard),
        K(PlantType.Blover, Clique.ChineseMystical, 70, 120, Standard),
        K(PlantType.Splitpea, Clique.Technological, 70, 110, Standard),
        K(PlantType.Starfruit, Clique.ChineseMystical, 70, 110, Standard),
        K(PlantType.Pumpkin, Clique.Historical, 110, 110, OccupyState.Cover, Standard),
        K(PlantType.Magnetshroom, Clique.Technological, 60, 120, Shroom),
        K(PlantType.Cabbagepult, Clique.Technological, 70, 110, Standard),
        K(PlantType.Pot, Clique.Historical, 90, 50, OccupyState.Bottom, Standard),
        K(PlantType.Cornpult, Clique.Technological, 70, 130, Standard),
        K(PlantType.Coffeebean, Clique.Visitor, 40, 60, OccupyState.Floating, Standard),
        K(PlantType.Garlic, Clique.Historical, 60, 100, Standard),
        K(PlantType.Umbrellaleaf, Clique.ChineseMystical, 90, 130, Standard),
        K(PlantType.Marigold, Clique.ChineseMystical, 60, 110, Standard),
        K(PlantType.Melonpult, Clique.Technological, 90, 110, Standard),
        K(PlantType.GatlingPea, Clique.Technological, 70, 130, Standard),
        K(PlantType.TwinSunflower, Clique.ChineseMystical, 80, 150, Standard),
        K(PlantType.GloomShroom, Clique.Mystical, 70, 110, Shroom),
        K(PlantType.Cattail, Clique.ChineseMystical, 70, 130, Standard),
        K(PlantType.WinterMelon, Clique.Technological, 90, 110, Standard),
        K(PlantType.GoldMagnet, Clique.Technological, 60, 130, Shroom),
        K(PlantType.SpikeRock, Clique.Historical, 100, 40, Standard),
        K(PlantType.CobCannon, Clique.Technological, 180, 100, Standard),
        K(PlantType.Imitater, Clique.Visitor, 60, 120, Standard),
    ];

    public static string PathOf(PlantType kind) => "prefabs/Plant/" + kind;
    public static string SpriteFileOf(PlantType kind) => "sprites/Plant/" + kind;

    /// <summary>The puppet's parts: the body hangs from the root with the leaves, head and props from the body.</summary>
    public static P[] PartsOf(Kind kind)
    {
        var body = kind.Type + "_" + Array.Find(kind.Pieces, p => p.Role == Role.Body).Suffix;
        return Array.ConvertAll(kind.Pieces, p =>
        {
            var name = kind.Type + "_" + p.Suffix;
            var hangs = p.Role is Role.Head or Role.Prop or Role.Effect && name != body ? body : null;
            return new P(name, hangs, Shown: p.Role != Role.Effect);
        });
    }

    public const float IdleSeconds = 2.8f, FlinchSeconds = 0.5f;
    /// <summary>Where numbers and drops rise from, above the ground point.</summary>
    const float BodyHeight = 20;

    /// <summary>Breathing: the body sways on its base, the head answers late, leaves and props trail
    /// behind, and flat parts ripple.</summary>
    public static Clip Idle(Kind kind)
    {
        const float Half = IdleSeconds / 2, Quarter = IdleSeconds / 4;
        var clip = Clip.Loop(seconds: IdleSeconds);
        var heads = 0;
        foreach (var piece in kind.Pieces)
        {
            var name = kind.Type + "_" + piece.Suffix;
            clip = piece.Role switch
            {
                Role.Body => clip.Rotate(name, (0, -2), (Half, 2), (IdleSeconds, -2)).Smooth()
                    .Scale(name, (0, 1, 1), (Quarter, 1.02f, 0.98f), (Half, 1, 1), (Half + Quarter, 0.98f, 1.02f), (IdleSeconds, 1, 1)).Smooth(),
                // Several heads each keep their own beat.
                Role.Head => clip.Rotate(name, (0, 2), (Quarter + 0.15f * heads, -2.5f), (Half + Quarter + 0.15f * heads++, 3), (IdleSeconds, 2)).Smooth(),
                Role.Back => clip.Rotate(name, (0, 3), (Half + 0.3f, -3), (IdleSeconds, 3)).Smooth(),
                Role.Front => clip.Rotate(name, (0, -3), (Half + 0.3f, 3), (IdleSeconds, -3)).Smooth(),
                Role.Prop => clip.Rotate(name, (0, -4), (Half + 0.4f, 5), (IdleSeconds, -4)).Smooth(),
                Role.Flat => clip.Scale(name, (0, 1, 1), (Half, 1.05f, 0.96f), (IdleSeconds, 1, 1)).Smooth(),
                _ => clip,
            };
        }
        return clip;
    }

    /// <summary>Bitten: it braces back and shudders, the head ducking, then does it again.</summary>
    public static Clip Flinch(Kind kind)
    {
        var clip = Clip.Loop(seconds: FlinchSeconds);
        foreach (var piece in kind.Pieces)
        {
            var name = kind.Type + "_" + piece.Suffix;
            clip = piece.Role switch
            {
                Role.Body => clip.Rotate(name, (0, 3), (0.08f, 7), (0.2f, 4), (0.3f, 6.5f), (FlinchSeconds, 3))
                    .Scale(name, (0, 1, 1), (0.08f, 1.05f, 0.94f), (0.25f, 0.98f, 1.02f), (FlinchSeconds, 1, 1)),
                Role.Head => clip.Rotate(name, (0, 4), (0.1f, 10), (0.3f, 6), (FlinchSeconds, 4)),
                Role.Back or Role.Front or Role.Prop => clip.Rotate(name, (0, 0), (0.12f, 8), (0.32f, -4), (FlinchSeconds, 0)),
                _ => clip,
            };
        }
        return clip;
    }

    public static StateMachine Machine(Kind kind) => PlantTemplate.Parameters(new StateMachine())
        .State("Idle", Idle(kind), speedBy: Plant.SpeedKey)
        .To("Flinch", Is.True(Plant.BlockKey), fade: 0.1f)
        .State("Flinch", Flinch(kind), speedBy: Plant.SpeedKey)
        .To("Idle", Is.False(Plant.BlockKey), fade: 0.2f);

    public static Node Puppet(Kind kind, string layer = "Entity") =>
        Content.Puppet.Build(kind.Type + "_anim", SpriteFileOf(kind.Type), layer, PartsOf(kind));

    public static Node Build(Kind kind)
    {
        var plant = PlantTemplate.NewPlant(kind.Type, kind.Clique, kind.W, kind.H, BodyHeight, kind.Interval);
        plant.occupyState = kind.Occupy;
        return PlantTemplate.Build(kind.Type.ToString(), Puppet(kind), Machine(kind), plant);
    }

    public static void Register()
    {
        foreach (var kind in Kinds) Templates.Register(PathOf(kind.Type), () => Build(kind));
    }
}
