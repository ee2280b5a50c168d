/*
 * Builds the screen where the player picks an adventure mode. Build goes through the Modes table,
 * has BuildModeButton make a card for each entry and ties its click to the screen's handler for
 * that mode, then adds the rescue and hard lists under the same root. Each card carries both its
 * unlocked and locked looks, so changing state only means switching nodes on and off. Register
 * ties the row and item templates of the mode screens to their paths.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The adventure screen: four mode cards on a paper sheet (adventure, rescue, hard
/// adventure, branch), each a picture under its title ribbon, locked ones behind a padlock and an
/// unknown title; the rescue and hard lists open over it.</summary>
public static class AdventureTemplate
{
    static readonly Vector2 SheetSize = new(1600, 820);
    static readonly Vector2 CardSize = new(340, 560);

    /// <summary>
    /// The order here is the order of the cards from left to right and of the screen's modeButtons
    /// list.
    /// </summary>
    static readonly (ChallengeType Mode, string Picture, string Title)[] Modes =
    [
        (ChallengeType.Adventure, "Adventure", "冒险模式"),
        (ChallengeType.Rescue, "Rescue", "救援模式"),
        (ChallengeType.HardAdventure, "Hard", "困难冒险"),
        (ChallengeType.Branch, "Branch", "支线模式"),
    ];

    /// <summary>
    /// Passes the builders without running them. The entry picker and the challenge screen load
    /// their rows by these same path constants.
    /// </summary>
    internal static void Register()
    {
        Templates.Register(LevelListTemplates.LevelItemPath, LevelListTemplates.BuildLevelItem);
        Templates.Register(LevelListTemplates.HardItemPath, LevelListTemplates.BuildHardItem);
        Templates.Register(EntrySelecterTemplate.RowPath, EntrySelecterTemplate.BuildRow);
        Templates.Register(ChallengeTemplate.ItemPath, ChallengeTemplate.BuildItem);
    }

    /// <summary>Builds the adventure screen, hidden, under the menu's root.</summary>
    internal static AdventureScreen Build(Node parent, MainUIController main)
    {
        var (root, sheet) = ModeScreens.Screen(parent, "AdventureScreen", SheetSize, "选择模式");
        var screen = new AdventureScreen { mainUIController = main };
        for (var i = 0; i < Modes.Length; i++)
        {
            var button = BuildModeButton(sheet.Node, Modes[i].Mode, Modes[i].Picture, Modes[i].Title, screen);
            // 1.5 is the middle index of four cards, which puts them at -570, -190, 190 and 570
            // with gaps of 40. A different number of modes needs a different middle.
            button.Node.Require<RectTransform>().AnchoredPosition = new Vector2((i - 1.5f) * (CardSize.X + 40), -20);
            screen.modeButtons.Add(button);
        }
        ModeScreens.Back(sheet.Node, "button_AdventureBack", screen.ReturnMainMenu);
        // Parented to the root and not to the sheet, so the lists stand beside the sheet and can
        // cover it.
        screen.RescueScreem = LevelListTemplates.BuildRescue(root, screen);
        screen.AdventureHardScreen = LevelListTemplates.BuildHard(root, screen);
        root.AddComponent(screen);
        return screen;
    }

    static AdventureMenu_ModeButton BuildModeButton(Node sheet, ChallengeType mode, string picture, string title, AdventureScreen screen)
    {
        // A mode added to the table without its own arm here falls to the last one and gets a
        // click that does nothing.
        Action click = mode switch
        {
            ChallengeType.Adventure => screen.Enter_Adventure,
            ChallengeType.Rescue => screen.RescueButtonOnClick,
            ChallengeType.HardAdventure => screen.AdventureHardButtonOnClick,
            // The branch has a button and a threshold, but no levels to open yet.
            _ => () => { }
            ,
        };
        var card = ModeScreens.Card(sheet, "ModeButton_" + mode, CardSize, click);
        var modeButton = new AdventureMenu_ModeButton { challengeType = mode, button = card };
        var face = card.Node;
        modeButton.image = ModeScreens.Picture(face, "image", picture, new Vector2(300, 340));
        modeButton.image.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(300, 340), new Vector2(0, 40));
        modeButton.image_lock = ModeScreens.Picture(face, "image_lock", "Lock", new Vector2(130, 150));
        // The padlock's middle is at 130 + 75 = 205, close to the picture's at 40 + 170 = 210, so
        // it lies over the picture's centre.
        modeButton.image_lock.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(130, 150), new Vector2(0, 130));
        modeButton.title = Ribbon(face, "title", "Ribbon", title, Theme.Current.VermilionDark);
        modeButton.title_unknown = Ribbon(face, "title_unknown", "RibbonUnknown", "？？？", Theme.Current.Ink);
        // The card starts out unlocked: the real title shows, while the unknown title and the
        // padlock wait hidden in place.
        modeButton.title_unknown.SetActive(false);
        modeButton.image_lock.Node.SetActive(false);
        var clip = (int)ButtonClip.bleep;
        face.AddComponent(new HoverSound
        {
            Entered = () => modeButton.PlayAudio(clip < ResourceManager.buttonClips.Count ? ResourceManager.buttonClips[clip] : null),
        });
        face.AddComponent(modeButton);
        return modeButton;
    }

    /// <summary>
    /// Returns the node instead of the picture because the two titles are switched as whole nodes,
    /// label included. Both ribbons take the same place on the card.
    /// </summary>
    static Node Ribbon(Node face, string name, string sprite, string text, Color edge)
    {
        var ribbon = ModeScreens.Picture(face, name, sprite, new Vector2(330, 90));
        ribbon.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(330, 90), new Vector2(0, -30));
        var label = Ui.Label(ribbon.Node, "Label", text, 44);
        label.RectTransform.Stretch(50, 14, 50, 10);
        label.Fit = TextFit.BestFit;
        label.Color = Theme.Current.Paper;
        label.OutlineColor = edge;
        label.OutlineWidth = 4;
        label.RaycastTarget = false;
        return ribbon.Node;
    }
}
