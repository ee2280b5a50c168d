using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>The challenge screen: the mini-games in a grid of five to a row, with the trophies won.</summary>
public class ChallengeScreen : Component
{
    /// <summary>Items to a row.</summary>
    public const int Columns = 5;

    /// <summary>An item's place in the grid.</summary>
    public const float CellWidth = 160, CellHeight = 140;

    /// <summary>The challenges shown.</summary>
    public ChallengeDef? Challenges;
    /// <summary>The scroll content the items go in.</summary>
    public RectTransform? ViewContent;
    /// <summary>The template of one item.</summary>
    public Prefab<Node>? ChallengeItem;
    /// <summary>Trophies won of all there are.</summary>
    public Text? TrophyProgress;

    protected override void OnCreate()
    {
        var items = Challenges?.Challenges ?? [];
        if (ChallengeItem is { } template && ViewContent is { } content)
            for (var i = 0; i < items.Count; i++)
            {
                var copy = template.Instantiate(content.Node);
                copy.SetActive(true);
                var place = new Vector2(i % Columns * CellWidth, -(i / Columns) * CellHeight);
                if (copy.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = place;
                else copy.LocalPosition = new Vector3(place, 0);
                if (copy.GetComponentInChildren<Image>() is { } icon) icon.Sprite = items[i].Icon;
                if (copy.GetComponentInChildren<Text>() is { } name) name.Value = items[i].Name ?? "";
            }
        if (ViewContent is { } view)
            view.SizeDelta = new Vector2(view.SizeDelta.X, MathF.Ceiling(items.Count / (float)Columns) * CellHeight);
        if (TrophyProgress.Exists()) TrophyProgress.Value = "0" + "/" + items.Count;
    }
}
