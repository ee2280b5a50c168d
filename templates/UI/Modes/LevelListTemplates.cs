/*
 * Builds the node trees for two level-list screens and for the items such lists hold. Each screen
 * builder takes a hidden window from ModeScreens, gives the screen component its names, its loaded
 * item prefab and a bare grid row, and attaches that component to the root last. The item builders
 * each make one card with blank labels and default pictures, and read no level data. The two
 * halves meet in the item sizes, which set both the grid's cells and the cards, so a size has to
 * change for both at once.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The rescue and hard level lists and their items: a rescue level is a framed scene with
/// its name, the seed badge of the plant it frees and a trophy once passed; a hard level is three
/// stacked pictures under its title with a row of stars for its best pass.</summary>
public static class LevelListTemplates
{
    /// <summary>Where the items' templates are found.</summary>
    public const string LevelItemPath = "prefabs/UI/Modes/LevelItem", HardItemPath = "prefabs/UI/Modes/LevelItem_HA";

    /// <summary>The level pictures.</summary>
    public const string LevelSprites = "sprites/UI/LevelInside/";

    /// <summary>Stars a hard level can show.</summary>
    public const int HardStars = 5;

    // As high as the adventure screen's sheet, so its ribbon covers the one beneath.
    static readonly Vector2 SheetSize = new(1560, 820);
    static readonly Vector2 RescueItemSize = new(320, 420), HardItemSize = new(320, 480);
    static readonly Vector2 Spacing = new(40, 0);

    /// <summary>
    /// The empty first entry puts the four real names at indices 1 to 4, as in HardNames, so a
    /// level number counted from 1 can index the list directly.
    /// </summary>
    static readonly string[] RescueNames = ["", "草原囚笼", "雪原寒牢", "峡湾船坞", "边塞堡垒"];
    static readonly string[] HardNames = ["", "烈日征途", "寒霜禁地", "密林迷踪", "暗月之夜"];

    /// <summary>
    /// Hands back the component with its root still inactive, so the screen stays unseen until
    /// other code shows it. The adventure screen must not be null: its return method is bound to
    /// the back button during the build.
    /// </summary>
    internal static RescueScreen BuildRescue(Node parent, AdventureScreen adventure)
    {
        var (root, sheet) = ModeScreens.Screen(parent, "RescueScreen", SheetSize, "救援模式");
        var screen = new RescueScreen { adventureScreen = adventure, levelItem = Prefab<LevelItem>.Load(LevelItemPath) };
        screen.levelNames.AddRange(RescueNames);
        screen.content = Row(sheet.Node, RescueItemSize, RescueScreen.Levels);
        ModeScreens.Back(sheet.Node, "button_RescueBack", adventure.ReturnAdventureScreen);
        root.AddComponent(screen);
        return screen;
    }

    internal static AdventureHardScreen BuildHard(Node parent, AdventureScreen adventure)
    {
        var (root, sheet) = ModeScreens.Screen(parent, "AdventureHardScreen", SheetSize, "困难冒险");
        var screen = new AdventureHardScreen { levelItemPrefab = Prefab<LevelItem_HA>.Load(HardItemPath) };
        screen.levelNames.AddRange(HardNames);
        screen.content = Row(sheet.Node, HardItemSize, AdventureScreen.HardLevels);
        ModeScreens.Back(sheet.Node, "button_HardBack", adventure.ReturnAdventureScreen);
        // The selector takes both the root and the screen object, so it comes after them; the
        // screen joins the root only when this last reference is set.
        screen.entrySelecter = EntrySelecterTemplate.Build(root, screen);
        root.AddComponent(screen);
        return screen;
    }

    // The items stand in one row across the middle of the sheet.
    static Node Row(Node sheet, Vector2 item, int count)
    {
        var row = Ui.Node(sheet, "content");
        // The width counts the gaps between items but none at the ends: four items of 320 with
        // gaps of 40 need 4 * 320 + 3 * 40 = 1400, which fits the sheet's 1560. Wider items or
        // more levels must be checked against that sheet.
        row.Place(new Vector2(0.5f, 0.5f), new Vector2(count * item.X + (count - 1) * Spacing.X, item.Y), new Vector2(0, -30));
        Ui.Grid(row.Node, item, Spacing, columns: count);
        return row.Node;
    }

    internal static Node BuildLevelItem()
    {
        // Made before the card because the button is bound to its Click, and attached to the node
        // at the end, once its references are filled.
        var item = new LevelItem { challengeType = ChallengeType.Rescue };
        var button = ModeScreens.Card(new Node("LevelItem"), RescueItemSize, item.Click);
        var face = button.Node;
        item.button = button;
        var inside = ModeScreens.Picture(face, "image_inside", "R-1", new Vector2(270, 210), LevelSprites);
        // The lock below is set to sit on the middle of this picture: counted from the card's top,
        // the picture's centre is 30 + 210 / 2 = 135 and the lock's is 78 + 116 / 2 = 136. Move
        // one and the other must follow.
        inside.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(270, 210), new Vector2(0, -30));
        item.image_inside = inside;
        item.text_Name = ModeScreens.Label(face, "text_Name", "", 40, new Vector2(0.5f, 0), new Vector2(280, 60), new Vector2(0, 100));
        // This shares the name's box exactly, so the two would print over each other if both held
        // text while visible.
        item.text_Conditions = ModeScreens.Label(face, "text_Conditions", "", 34, new Vector2(0.5f, 0), new Vector2(280, 60), new Vector2(0, 100));
        item.text_Conditions.Color = Theme.Current.VermilionDark;
        item.image_lock = ModeScreens.Picture(face, "image_lock", "Lock", new Vector2(100, 116));
        item.image_lock.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(100, 116), new Vector2(0, -78));
        item.image_plantSeed = ModeScreens.Picture(face, "image_plantSeed", "SeedBadge", new Vector2(64, 80));
        item.image_plantSeed.RectTransform.Place(new Vector2(0, 0), new Vector2(64, 80), new Vector2(26, 18));
        item.image_trophy = ModeScreens.Picture(face, "image_trophy", "Trophy", new Vector2(78, 90));
        item.image_trophy.RectTransform.Place(new Vector2(1, 0), new Vector2(78, 90), new Vector2(-24, 16));
        // The badge and the trophy start hidden while the lock is left active, so an item nobody
        // has set up yet looks locked.
        item.image_plantSeed.Node.SetActive(false);
        item.image_trophy.Node.SetActive(false);
        face.AddComponent(item);
        return face;
    }

    internal static Node BuildHardItem()
    {
        var item = new LevelItem_HA();
        var button = ModeScreens.Card(new Node("LevelItem_HA"), HardItemSize, item.Click);
        var face = button.Node;
        item.button = button;
        var layers = new Image[3];
        // Listed from the bottom layer to the top; the assignment after the loop reads the array
        // by position, so this order must match it. All three get one size and place, which makes
        // them a single stacked picture.
        var names = new[] { ("image_bottom", "HA_A_0"), ("image_inner", "HA_B_0"), ("image_upper", "HA_C_0") };
        for (var i = 0; i < layers.Length; i++)
        {
            layers[i] = ModeScreens.Picture(face, names[i].Item1, names[i].Item2, new Vector2(260, 260), LevelSprites);
            layers[i].RectTransform.Place(new Vector2(0.5f, 1), new Vector2(260, 260), new Vector2(0, -30));
        }
        (item.image_bottom, item.image_inner, item.image_upper) = (layers[0], layers[1], layers[2]);
        item.title = ModeScreens.Label(face, "title", "", 40, new Vector2(0.5f, 0), new Vector2(280, 60), new Vector2(0, 96));
        var star = Resources.LoadSprite(MainMenuTemplate.StarSprite);
        for (var i = 0; i < HardStars; i++)
        {
            // A faint seat under every star, so a level with few stars still shows the whole row.
            var seat = ModeScreens.Picture(face, "seat" + i, "Star", new Vector2(44, 44), "sprites/UI/MainMenu/");
            // The offset centres the row on the card: with five stars it runs -100, -50, 0, 50,
            // 100. Dividing by 2f keeps an even count centred too, as four would start at -75.
            seat.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(44, 44), new Vector2((i - (HardStars - 1) / 2f) * 50, 40));
            seat.Color = Theme.Current.Ink.WithAlpha(0.18f);
        }
        // The real stars repeat the seats' size and offsets so that each covers its seat; change
        // the two loops together.
        for (var i = 0; i < HardStars; i++)
        {
            var image = ModeScreens.Picture(face, "star" + i, "Star", new Vector2(44, 44), "sprites/UI/MainMenu/");
            image.Sprite = star;
            image.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(44, 44), new Vector2((i - (HardStars - 1) / 2f) * 50, 40));
            image.Node.SetActive(false);
            // Added from left to right, so switching on the first n nodes fills the row from the
            // left.
            item.stars.Add(image.Node);
        }
        item.image_lock = ModeScreens.Picture(face, "image_lock", "Lock", new Vector2(110, 128));
        item.image_lock.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(110, 128), new Vector2(0, -96));
        item.image_trophy = ModeScreens.Picture(face, "image_trophy", "Trophy", new Vector2(78, 90));
        item.image_trophy.RectTransform.Place(new Vector2(1, 1), new Vector2(78, 90), new Vector2(-20, -250));
        item.image_trophy.Node.SetActive(false);
        var clip = (int)ButtonClip.bleep;
        // The list is read when the pointer enters, not when the item is built, so clips loaded
        // later are still heard; a list too short for the slot gives null instead of an index
        // error.
        face.AddComponent(new HoverSound
        {
            Entered = () => item.PlayAudio(clip < ResourceManager.buttonClips.Count ? ResourceManager.buttonClips[clip] : null),
        });
        face.AddComponent(item);
        return face;
    }
}
