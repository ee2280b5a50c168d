using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The board layout editor's waypoint marker: a pinned paper tag with the waypoint's place in
/// the route on it, and a rosette behind it while selected.</summary>
public static class WaypointMarkerTemplate
{
    public const string SpriteFile = "sprites/UI/Admin";

    public static void Register() => Templates.Register(PathDataEditor.MarkerTemplate, Build);

    static Node Build()
    {
        var root = new Node("Path_enemyEditor");
        root.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(60, 60));
        var marker = root.AddComponent<Path_enemyEditor>();
        marker.image2 = HudTemplates.Picture(root, "Highlight", SpriteFile + "/WaypointLit");
        marker.image = HudTemplates.Picture(root, "Image", SpriteFile + "/Waypoint");
        marker.text_index = Ui.Label(root, "Index", "0", 22);
        marker.text_index.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(44, 30), new Vector2(0, -4));
        marker.image2.Node.SetActive(false);
        return root;
    }
}
