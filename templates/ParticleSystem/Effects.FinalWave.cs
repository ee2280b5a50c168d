/*
 * Builds the last wave's banner as a root that plays one clip, a joint the clip scales, shakes and
 * turns, and under that joint the paper picture and its words, so both move as one. The clip fades
 * the picture alone, and FadeWith passes that alpha on to the words each frame. At the clip's end
 * an event removes the node through the receiver that Play adds to the root.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

// The last wave's banner: a vermilion paper strip slams down over the field, shudders, holds and fades.
public static partial class Effects
{
    /// <summary>The words on the banner.</summary>
    public const string FinalWaveWords = "最后一波！";

    const float BannerSeconds = 3.2f, BannerLands = 0.18f, BannerFades = 2.6f;
    const float WordsSize = 96;
    static readonly Vector2 WordsBox = new(620, 130);

    /// <summary>
    /// The strip lands at 0.18 s, its shaking ends by 0.48 s, and it fades from 2.6 to 3.2 s. In
    /// the first scale key 3.2 is a size, not a time.
    /// </summary>
    static readonly Clip BannerSlam = Clip.Once(BannerSeconds)
        .Scale("slam", (0, 3.2f), (BannerLands, 0.9f), (BannerLands + 0.1f, 1.06f), (BannerLands + 0.2f, 0.98f),
            (BannerLands + 0.28f, 1), (BannerFades, 1), (BannerSeconds, 1.08f))
        .Move("slam", (0, 0, 0), (BannerLands, 0, 0), (BannerLands + 0.04f, 7, -5), (BannerLands + 0.08f, -6, 4),
            (BannerLands + 0.12f, 4, -2), (BannerLands + 0.16f, 0, 0))
        .Rotate("slam", (0, -8), (BannerLands, 2), (BannerLands + 0.2f, -1), (BannerLands + 0.3f, 0))
        .Alpha("banner", (0, 0), (0.1f, 1), (BannerFades, 1), (BannerSeconds, 0))
        .Ends();

    static Node BuildFinalWave()
    {
        var root = Root(ParticleState.FinalWave, "UI");
        root.GetComponent<SortingGroup>()!.SortingOrder = Ui.PopupOrder - 1;
        var slam = Joint(root, "slam");
        var banner = Piece(slam, "banner", BurstSprites + "Banner", 0);
        // Piece puts its picture on the effects' layer, so the banner is moved to the "UI" layer
        // here; the words' order 1 then draws above its order 0.
        banner.SortingLayer = "UI";

        var words = new Node("words");
        words.SetParent(slam);
        words.AddComponent<RectTransform>().SizeDelta = WordsBox;
        var canvas = words.AddComponent(new Canvas { Mode = CanvasMode.World });
        canvas.SortingLayer = "UI";
        canvas.SortingOrder = 1;
        var group = words.AddComponent<CanvasGroup>();
        group.BlocksPointer = false;
        var label = Ui.Label(words, "label", FinalWaveWords, WordsSize);
        label.RectTransform.Stretch();
        label.Color = Theme.Current.Paper;
        label.OutlineColor = Theme.Current.Ink;
        label.OutlineWidth = 4;
        label.Bold = true;
        label.Wrap = false;
        root.AddComponent(new FadeWith { source = banner, target = group });
        Play(root, BannerSlam);
        return root;
    }
}

/// <summary>Keeps a group of widgets as faded as the picture it is drawn on.</summary>
public sealed class FadeWith : Component
{
    public SpriteRenderer? source;
    public CanvasGroup? target;

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (source is not null && target is not null) target.Alpha = source.Color.A;
    }
}
