/*
 * Builds two windows with a single button each: a notice that is dismissed, and a pop-up that adds
 * a picture. Both follow one path: attach the component, build the panel and rename it to the part
 * the opening scales, fill in the component's references, then add the opening. Most texts start
 * blank, and only the button captions are set here.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

// The notice window and the unlock pop-up.
public static partial class WindowTemplates
{
    /// <summary>Where the notice window's template is found.</summary>
    public const string NoticePath = "prefabs/UI/Window_T";

    /// <summary>Where the unlock pop-up's template is found.</summary>
    public const string PopupPath = "prefabs/UI/Popup";

    /// <summary>The pop-up's pictures: a broken lock, a trophy, and the frame a device's portrait sits in.</summary>
    public const string LockSprite = "sprites/UI/Windows/Unlocked", TrophySprite = "sprites/Project/Trophy";

    static readonly Vector2 NoticeSize = new(720, 480);
    static readonly Vector2 PopupSize = new(600, 520);
    static readonly Vector2 PictureSize = new(150, 150);

    static Node BuildNotice()
    {
        var root = new Node("Window_T");
        root.AddComponent<RectTransform>().Stretch();
        var window = root.AddComponent<Window_T>();
        var panel = Ui.Window(root, "Window", NoticeSize);
        panel.Node.Name = PanelPart;
        window.title = Line(panel.Node, "Title", 56, 640, 80, 34);
        window.description = Line(panel.Node, "Description", 34, 620, 150, 122);
        // The rows are packed by hand: the description ends at 122 + 150 = 272, the tip runs from
        // 284 to 328, and the button's top is at 480 - 64 - 70 = 346.
        window.tip = Line(panel.Node, "Tip", 28, 620, 44, 284);
        window.tip.Color = Theme.Current.Vermilion;
        var exit = SoundedButton(panel.Node, "Exit", "知道了", window.ClickExitButton);
        exit.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), ButtonSize, new Vector2(0, 64));
        window.exit = exit.Label;
        Opening(root);
        return root;
    }

    static Node BuildPopup()
    {
        var root = new Node("Popup");
        root.AddComponent<RectTransform>().Stretch();
        var popup = root.AddComponent<Popup>();
        var panel = Ui.Window(root, "Window", PopupSize);
        panel.Node.Name = PanelPart;
        popup.title = Line(panel.Node, "Title", 52, 520, 76, 30);
        popup.image_lock = Picture(panel.Node, "image_lock", LockSprite);
        popup.image_trophy = Picture(panel.Node, "image_trophy", TrophySprite);
        // The device picture starts with no sprite, as no fixed one suits it. All three pictures
        // share one spot and none is hidden here, so whatever shows the pop-up has to choose
        // between them.
        popup.image_device = Picture(panel.Node, "image_device", null);
        popup.description = Line(panel.Node, "Description", 32, 520, 60, 280);
        popup.tip = Line(panel.Node, "Tip", 26, 520, 40, 344);
        popup.tip.Color = Theme.Current.Vermilion;
        // A press plays the sound, then runs Yes, then End; if Yes throws, End is not reached and
        // the pop-up is not ended.
        var yes = SoundedButton(panel.Node, "Yes", "好的", () =>
        {
            popup.Yes();
            popup.End();
        });
        yes.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), ButtonSize, new Vector2(0, 60));
        popup.yes = yes.Label;
        Opening(root);
        return root;
    }

    /// <summary>
    /// The picture hangs 116 below the panel's top and ends at 266, just above the pop-up's
    /// description at 280. A null sprite skips the loading.
    /// </summary>
    static Image Picture(Node panel, string name, string? sprite)
    {
        var image = Ui.Image(panel, name, null, Color.White, ImageType.Simple);
        image.Sprite = sprite is null ? null : Resources.LoadSprite(sprite);
        image.RectTransform.Place(new Vector2(0.5f, 1), PictureSize, new Vector2(0, -116));
        image.RaycastTarget = false;
        return image;
    }
}
