using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The profiles page: the plaque with the current player's name in the top left corner of
/// the main menu, and the fold-out page listing every stored profile.</summary>
public static class SavesTemplate
{
    /// <summary>Where a profile slot's template is found.</summary>
    public const string SlotPath = "prefabs/UI/SmallObjects/PlayerSave";

    static readonly Vector2 PlaqueSize = new(440, 124);
    static readonly Vector2 PageSize = new(760, 720);
    static readonly Vector2 SlotSize = new(600, 84);
    static readonly Vector2 PageButton = new(170, 66);

    /// <summary>The plaque and the page; the plaque's node carries the page's controller.</summary>
    public static SavesUIController BuildPlaque(Node screen)
    {
        var holder = Ui.Node(screen, MainMenuTemplate.PlaquePart).Stretch().Node;
        var plaque = Ui.Image(holder, "PlayerPlaque", null, Theme.Current.Paper, ImageType.Simple);
        plaque.Sprite = Resources.LoadSprite(MainMenuTemplate.PlaqueSprite);
        if (plaque.Sprite is not null) plaque.Color = Color.White;
        plaque.RectTransform.Place(new Vector2(0, 1), PlaqueSize, new Vector2(40, -36));
        plaque.RaycastTarget = false;
        var welcome = Ui.Label(plaque.Node, "Welcome", "欢迎回来，", 26);
        welcome.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(340, 34), new Vector2(0, 22));
        var name = PlayerName(plaque.Node, "text_PlayerName", new Vector2(340, 56), 38);
        name.Node.Parent!.Require<RectTransform>().AnchoredPosition = new Vector2(0, -18);

        var page = new SavesUIController
        {
            text_PlayerName = name,
            playerSavePrefab = Prefab<SavesUIController_PlayerSave>.Load(SlotPath),
        };
        var change = WindowTemplates.SoundedButton(holder, "button_Profiles", "切换存档", page.UnfoldManagerPage);
        change.Node.Require<RectTransform>().Place(new Vector2(0, 1), new Vector2(190, 60), new Vector2(165, -172));
        BuildPage(holder, page);
        holder.AddComponent(page);
        return page;
    }

    /// <summary>A player's name: plain text whatever tags it holds, shrunk to its box and clipped to it.</summary>
    public static Text PlayerName(Node parent, string name, Vector2 size, float fontSize)
    {
        var box = Ui.Node(parent, name + "_Box");
        box.SizeDelta = size;
        box.Node.AddComponent<RectClipper>();
        var text = Ui.Label(box.Node, name, "", fontSize);
        text.RectTransform.Stretch();
        text.RichText = false;
        text.Wrap = false;
        text.Fit = TextFit.BestFit;
        text.MinFontSize = 14;
        return text;
    }

    static void BuildPage(Node holder, SavesUIController page)
    {
        var panel = Ui.Window(holder, "managerPage", PageSize);
        page.managerPage = panel.Node.Parent;
        WindowTemplates.Opening(page.managerPage!);
        var title = Ui.Label(panel.Node, "Title", "存档管理", 52);
        title.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(600, 70), new Vector2(0, -36));
        var scroll = Ui.ScrollView(panel.Node, "PlayerList");
        scroll.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(640, 440), new Vector2(0, 10));
        Ui.Grid(scroll.Content.Node, SlotSize, new Vector2(0, 12), columns: 1, fitHeight: true);
        page.playerListContent = scroll.Content.Node;
        var buttons = new (string Name, string Label, Action Click)[]
        {
            ("button_Rename", "改名", page.RenamePlayer),
            ("button_Backup", "备份", page.BackupPlayerSave),
            ("button_Close", "返回", page.FoldManagerPage),
        };
        for (var i = 0; i < buttons.Length; i++)
        {
            var button = WindowTemplates.SoundedButton(panel.Node, buttons[i].Name, buttons[i].Label, buttons[i].Click);
            button.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), PageButton, new Vector2((i - 1) * 210, 62));
        }
    }

    /// <summary>One slot: a wide button with the profile's name, and a small delete button at its end.</summary>
    internal static Node BuildSlot()
    {
        var root = new Node("PlayerSave").AddComponent<RectTransform>();
        root.SizeDelta = SlotSize;
        var slot = new SavesUIController_PlayerSave();
        var select = WindowTemplates.SoundedButton(root.Node, "button_Select", "", slot.LoadPlayerSave);
        select.Node.Require<RectTransform>().Stretch(0, 0, 130, 0);
        // The caption is the player's name: plain and kept inside the button. Its colour tells the
        // current profile, so the button's look leaves it alone.
        var caption = select.Label!;
        select.Label = null;
        caption.RichText = false;
        caption.Wrap = false;
        caption.MinFontSize = 14;
        // The slot's captions are white or green, so they carry an ink outline to stand on paper.
        caption.OutlineColor = Theme.Current.Ink;
        caption.OutlineWidth = 4;
        select.Node.AddComponent<RectClipper>();
        var delete = WindowTemplates.SoundedButton(root.Node, "button_Delete", "删除", slot.TryDeletePlayerSave);
        delete.Node.Require<RectTransform>().Place(new Vector2(1, 0.5f), new Vector2(116, 64), new Vector2(-4, 0));
        slot.text_name = caption;
        slot.button = select;
        slot.delete = delete.Node;
        root.Node.AddComponent(slot);
        return root.Node;
    }
}
