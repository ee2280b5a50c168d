using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The battle's heads-up pieces that the board makes as it goes: the wave meter, its flags
/// and the floating damage and heal numbers.</summary>
public static class HudTemplates
{
    public const string FlagMeterPath = "prefabs/UI/OnBoard/FlagMeter", FlagPath = "prefabs/UI/OnBoard/FlagMeter_Flag",
        DamagePath = "prefabs/UI/OnBoard/Damage";
    /// <summary>The file of the small marks, and the soldier's head that rides the meter.</summary>
    public const string SpriteFile = "sprites/UI/HUD", HeadSprite = "sprites/UI/OnBoard/FlagMeter_Head";
    /// <summary>Where a flag's pennant waits on its pole until its ten waves are sent.</summary>
    public const float BannerStart = 48;

    internal static void Register()
    {
        Templates.Register(FlagMeterPath, BuildFlagMeter);
        Templates.Register(FlagPath, BuildFlag);
        Templates.Register(DamagePath, BuildDamage);
    }

    /// <summary>A picture laid where it stands in its file, at its own size, about the node's origin.</summary>
    public static Image Picture(Node parent, string name, string sprite)
    {
        var node = new Node(name);
        node.SetParent(parent);
        var picture = Resources.LoadSprite(sprite);
        var bounds = picture?.Bounds ?? default;
        node.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), bounds.Size, bounds.Center);
        return node.AddComponent(new Image { Sprite = picture, RaycastTarget = false });
    }

    // Title on the left, the bar with its flags and head, the counter on the right, on one paper strip.
    static Node BuildFlagMeter()
    {
        var root = new Node("FlagMeter");
        var meter = root.AddComponent<FlagMeter>();
        var back = Ui.Panel(root, "Back");
        back.RaycastTarget = false;
        back.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(720, 78), new Vector2(-36, 0));
        meter.boardName = Ui.Label(root, "BoardName", "", 30);
        meter.boardName.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(150, 50), new Vector2(-310, 0));
        meter.boardName.Fit = TextFit.BestFit;
        var bar = Ui.Bar(root, "Meter", Theme.Current.Brass);
        bar.Node.Parent!.Require<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(2 * FlagMeter.HalfLength + 8, 26));
        bar.FillOrigin = FillOrigin.Right;
        bar.FillAmount = 0;
        meter.flagMeter1 = bar;
        var flags = Ui.Node(root, "Flags").Place(new Vector2(0.5f, 0.5f), Vector2.Zero);
        meter.flagMeter_Flags = flags.Node;
        meter.flagMeter_Head = Picture(root, "Head", HeadSprite);
        meter.flagMeter_Head.RectTransform.AnchoredPosition = new Vector2(FlagMeter.HalfLength, 0);
        meter.text_currentWave = Ui.Label(root, "CurrentWave", "", 28);
        meter.text_currentWave.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(96, 44), new Vector2(FlagMeter.HalfLength + 58, 0));
        return root;
    }

    // Child 0 the pole, child 1 the pennant that climbs it.
    static Node BuildFlag()
    {
        var root = new Node("FlagMeter_Flag");
        Picture(root, "Pole", SpriteFile + "/FlagPole");
        var banner = Picture(root, "Banner", SpriteFile + "/FlagBanner");
        banner.RectTransform.AnchoredPosition += new Vector2(0, BannerStart);
        return root;
    }

    /// <summary>The number's pop: a damage number jumps up and falls away; a heal rises gently.</summary>
    static readonly Clip DamagePop = Clip.Once(0.8f)
        .Move("Number", (0, 0, 0), (0.12f, 6, 34), (0.5f, 14, 46), (0.8f, 22, 20))
        .Scale("Number", (0, 0.5f), (0.12f, 1.3f), (0.24f, 1), (0.6f, 1), (0.8f, 0))
        .At<DamageText>(0.8f, text => text.DestroyAfterAnimation());

    static readonly Clip HealRise = Clip.Once(1)
        .Move("Number", (0, 0, 0), (0.3f, 0, 30), (1, 0, 60))
        .Scale("Number", (0, 0.6f), (0.2f, 1.15f), (0.35f, 1), (0.8f, 1), (1, 0))
        .At<DamageText>(1, text => text.DestroyAfterAnimation());

    // A world canvas over the units, so that the number draws wherever the hit was.
    static Node BuildDamage()
    {
        var canvas = Ui.Canvas("Damage", 7, CanvasMode.World);
        var root = canvas.Node;
        var number = new Node("Number");
        number.SetParent(root);
        var text = Ui.Label(number, "Text", "0", 34);
        text.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(160, 50));
        text.Color = Theme.Current.Paper;
        text.OutlineColor = Theme.Current.VermilionDark;
        text.OutlineWidth = 3;
        text.Bold = true;
        text.Wrap = false;
        var damageText = root.AddComponent(new DamageText { text = text });
        var machine = new StateMachine()
            .Int(DamageText.TypeKey)
            .Float("speed", 1)
            .State("Damage", DamagePop, speedBy: "speed")
            .State("Heal", HealRise, speedBy: "speed")
            .FromAny("Heal", Is.Equal(DamageText.TypeKey, DamageText.HealType));
        damageText.animator = root.AddComponent(new Animator(machine));
        return root;
    }
}
