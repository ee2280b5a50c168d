/*
 * Builds the scrolling right side of the plant page and wires it to three components:
 * Almanac_SkillSystem, Almanac_TalentSystem and Almanac_CharacteristicSystem. BuildInfoSide makes
 * the panel and the scroll view, then has each system built on the same content node and stores it
 * in the page. Each system gets a holder stretched over the whole sheet, so the tops in this code
 * are distances from the sheet's upper edge and the sections must be kept apart by their numbers.
 * Clicks on slots and talents go to their system, the skill-up entry to the page. Texts and
 * pictures that depend on the plant are left for those components to fill.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

// The right of the plant page: a scrolling sheet with the skill panel (three slots, the selected
// skill's texts and the skill-up entry) above the talent panel (the gift, three talents and the
// selected one's description).
public static partial class PlantPageTemplate
{
    /// <summary>
    /// The height is fixed and not measured from the content. The lowest box ends at 1170 + 56 +
    /// 110 = 1336, so anything added below it needs a taller sheet to be reached by scrolling.
    /// </summary>
    const float SheetHeight = 1340, SheetWidth = 560;

    /// <summary>
    /// The page component must exist already, since its fields are filled here and its methods are
    /// hooked to buttons.
    /// </summary>
    static void BuildInfoSide(Node side, Almanac_PlantDetail page)
    {
        var panel = Ui.Panel(side, "InfoPanel");
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), InfoSize, new Vector2(600, -40));
        var scroll = Ui.ScrollView(panel.Node, "scrollView");
        scroll.Node.Require<RectTransform>().Stretch(24, 84, 24, 24);
        // Sets the height alone and keeps the width the scroll view gave its content.
        scroll.Content.SizeDelta = new Vector2(scroll.Content.SizeDelta.X, SheetHeight);
        page.scrollView = scroll;
        page.scrollViewContent = scroll.Content.Node;
        page.skillSystem = BuildSkills(scroll.Content.Node, page);
        // Taken from the skill system, so BuildSkills has to run before this line.
        page.button_SkillTargetUp = page.skillSystem.button_TargetUp;
        // The talents also need the scroll view itself and the panel around it, because their tip
        // hangs on the panel and not on the sheet.
        page.talentSystem = BuildTalents(scroll.Content.Node, scroll, panel.Node);
        page.characteristicSystem = BuildCharacteristic(scroll.Content.Node);
    }

    /// <summary>
    /// The talents' description ends at 620 + 200 + 330 = 1150, which leaves 20 units above this
    /// heading. It doesn't follow TalentTop, so moving the talents down means moving this as well.
    /// </summary>
    const float CharacteristicTop = 1170;

    // Last on the sheet, what the kind does beyond its stats.
    static Almanac_CharacteristicSystem BuildCharacteristic(Node sheet)
    {
        var holder = Ui.Node(sheet, "characteristicSystem").Stretch().Node;
        var system = holder.AddComponent(new Almanac_CharacteristicSystem());
        Heading(holder, "CharacteristicTitle", "特性", CharacteristicTop);
        var box = Ui.Image(holder, "Characteristic", "field", Theme.Current.Paper);
        // The heading is 50 tall, so 56 leaves a gap of 6 under it.
        box.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(SheetWidth, 110), new Vector2(0, -(CharacteristicTop + 56)));
        box.RaycastTarget = false;
        system.characteristicText = Ui.Label(box.Node, "characteristicText", "", 26, TextAlign.MiddleLeft);
        system.characteristicText.RectTransform.Stretch(16, 8, 16, 8);
        system.characteristicText.Fit = TextFit.BestFit;
        return system;
    }

    // A heading across the sheet at a distance from its top.
    static Text Heading(Node sheet, string name, string text, float top)
    {
        var heading = Ui.Label(sheet, name, text, 36);
        heading.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(SheetWidth, 50), new Vector2(0, -top));
        heading.Color = Theme.Current.VermilionDark;
        heading.RaycastTarget = false;
        return heading;
    }

    /// <summary>
    /// Makes an empty text whose upper edge lies top units below its parent's upper edge, with x
    /// counted from the parent's middle. The parent may be a plate instead of the sheet, and then
    /// both count from the plate. Long text shrinks to the box, and the pointer passes through.
    /// </summary>
    static Text SheetText(Node sheet, string name, float size, float top, float height, float x = 0, float width = SheetWidth, TextAlign align = TextAlign.MiddleLeft)
    {
        var text = Ui.Label(sheet, name, "", size, align);
        text.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(width, height), new Vector2(x, -top));
        text.Fit = TextFit.BestFit;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>
    /// Builds from top to bottom, from the heading at 8 to the skill-up entry, which ends at 560.
    /// The component is created first, because the slots need it for their clicks.
    /// </summary>
    static Almanac_SkillSystem BuildSkills(Node sheet, Almanac_PlantDetail page)
    {
        var holder = Ui.Node(sheet, "skillSystem").Stretch().Node;
        var skills = holder.AddComponent(new Almanac_SkillSystem { plantDetail = page });
        Heading(holder, "SkillsTitle", "技能", 8);
        // The index becomes the slot's id and its place in skillButtonControllers, so the two
        // agree.
        for (var i = 0; i < Skill.SkillsPerPlant; i++) skills.skillButtonControllers.Add(SkillSlot(holder, skills, i));

        skills.title = SheetText(holder, "title", 30, 190, 40, align: TextAlign.MiddleCenter);
        skills.title.Color = Theme.Current.VermilionDark;
        skills.duration = SheetText(holder, "duration", 24, 236, 32, 40, 300);
        skills.hourglass = DetailIcon(holder, "hourglass", "Hourglass", -250, 252);
        // Shares its spot with the hourglass. Both start hidden, and showing both at once would
        // draw one over the other.
        skills.ammo = DetailIcon(holder, "ammo", "Ammo", -250, 252);
        skills.text_ChargeLayer = SheetText(holder, "text_ChargeLayer", 24, 236, 32, 200, 150, TextAlign.MiddleRight);
        // The level values are coloured bright, so the description lies on an ink plate.
        var plate = Ui.Image(holder, "DescriptionPlate", "field", Theme.Current.Ink);
        plate.Color = Theme.Current.Ink.WithAlpha(0.88f);
        plate.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(SheetWidth, 150), new Vector2(0, -274));
        plate.RaycastTarget = false;
        // Counted from the plate: 10 above, 130 of text and 10 below fill its 150, with 14 free on
        // either side.
        skills.description = SheetText(plate.Node, "description", 24, 10, 130, 0, SheetWidth - 28, TextAlign.UpperLeft);
        skills.description.Color = Theme.Current.Paper;
        var kinds = Ui.Image(holder, "Kinds", "field", Theme.Current.Paper);
        kinds.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(SheetWidth, 46), new Vector2(0, -434));
        kinds.RaycastTarget = false;
        skills.text_Charge = SheetText(kinds.Node, "text_Charge", 22, 7, 32, -190, 170, TextAlign.MiddleCenter);
        skills.text_ChargeType = SheetText(kinds.Node, "text_ChargeType", 22, 7, 32, 0, 170, TextAlign.MiddleCenter);
        skills.text_TriggerType = SheetText(kinds.Node, "text_TriggerType", 22, 7, 32, 190, 170, TextAlign.MiddleCenter);
        // Anchors the three texts to the middle of their plate. Each x is read before Place
        // overwrites it, so -190, 0 and 190 survive, while the top of 7 given above no longer
        // counts.
        foreach (var text in (Text[])[skills.text_Charge, skills.text_ChargeType, skills.text_TriggerType])
            text.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(170, 32), new Vector2(text.RectTransform.AnchoredPosition.X, 0));

        skills.button_TargetUp = SkillEntry(holder, page);
        return skills;
    }

    /// <summary>
    /// Here top is the icon's centre line, hence the 15, half its height. With 252 the icon runs
    /// from 237 to 267, level with the duration text, which runs from 236 to 268. It starts hidden.
    /// </summary>
    static Image DetailIcon(Node sheet, string name, string sprite, float x, float top)
    {
        var icon = CardChooseTemplate.Picture(sheet, name, null, Vector2.Zero, new Vector2(30, 30));
        icon.Sprite = Resources.LoadSprite("sprites/UI/DetailPage/" + sprite);
        icon.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(30, 30), new Vector2(x, -top + 15));
        icon.RaycastTarget = false;
        icon.Node.SetActive(false);
        return icon;
    }

    // A slot is a round paper button: the skill's logo on the seal's back, the lock, the cover that
    // shades a slot not selected, and the level under it.
    static SkillButtonController SkillSlot(Node sheet, Almanac_SkillSystem skills, int id)
    {
        var rt = Ui.Node(sheet, "skillButton" + id);
        // Ids 0, 1 and 2 land at -150, 0 and 150, so the row is centred for three slots; another
        // count needs another offset.
        rt.Place(new Vector2(0.5f, 1), new Vector2(104, 104), new Vector2((id - 1) * 150, -66));
        var back = rt.Node.AddComponent(new Image { Sprite = Resources.LoadSprite("sprites/UI/DetailPage/SkillBack"), Color = Color.White, Type = ImageType.Simple });
        var button = rt.Node.AddComponent(new Button { Target = back, Look = Theme.Current.Look("button", Color.White) });
        var slot = rt.Node.AddComponent(new SkillButtonController { skillSystem = skills, id = id, button = button });
        slot.image_logo = CardChooseTemplate.Picture(rt.Node, "image_logo", null, Vector2.Zero, new Vector2(78, 78));
        // The order of creation is the order of drawing: the cover shades the logo, and the lock,
        // made next, stays bright on top of it.
        slot.image_select = Ui.Image(rt.Node, "image_select", null, Theme.Current.Dim);
        slot.image_select.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(80, 80));
        slot.image_lock = CardChooseTemplate.Picture(rt.Node, "image_lock", null, Vector2.Zero, new Vector2(40, 52));
        slot.image_lock.Sprite = Resources.LoadSprite("sprites/UI/DetailPage/Lock");
        slot.text_Level = Ui.Label(rt.Node, "text_Level", "Lv.1", 22);
        slot.text_Level.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(100, 28), new Vector2(0, -26));
        // The parts on top let the pointer through, so a click on the logo or the lock still
        // reaches the round back that carries the button.
        foreach (var graphic in (WidgetGraphic[])[slot.image_logo, slot.image_select, slot.image_lock, slot.text_Level]) graphic.RaycastTarget = false;
        button.Clicked += () => WindowTemplates.PlayButtonClip(ButtonClip.tap);
        // The lambda captures this call's own id, so each slot reports itself.
        button.Clicked += () => skills.ClickSkillButton(id);
        return slot;
    }

    /// <summary>
    /// Puts the button and its tip side by side: the button spans -250 to -50 and the tip -30 to
    /// 270, both centred 530 below the sheet's top. The tip hangs on the sheet, so hiding the
    /// button would not hide it.
    /// </summary>
    static Button_SkillTargetUp SkillEntry(Node sheet, Almanac_PlantDetail page)
    {
        var button = WindowTemplates.SoundedButton(sheet, "button_SkillTargetUp", "技能升级", page.Button_TargetSkillUp);
        button.Node.Require<RectTransform>().Place(new Vector2(0.5f, 1), new Vector2(200, 60), new Vector2(-150, -500));
        // The entry colours its own caption (white when usable, grey when not), in ink outline to read on paper.
        var caption = button.Label!;
        // The caption is read before this, because from here on the button no longer refers to it
        // and Button_SkillTargetUp alone sets its colour.
        button.Label = null;
        caption.OutlineColor = Theme.Current.Ink;
        caption.OutlineWidth = 2.5f;
        var entry = button.Node.AddComponent(new Button_SkillTargetUp { button = button, text = caption });
        entry.image_Lock = CardChooseTemplate.Picture(button.Node, "image_Lock", null, new Vector2(-88, 18), new Vector2(30, 40));
        entry.image_Lock.Sprite = Resources.LoadSprite("sprites/UI/DetailPage/Lock");
        entry.image_Lock.RaycastTarget = false;
        entry.text_Tip = SheetText(sheet, "text_Tip", 22, 506, 48, 120, 300);
        entry.text_Tip.Value = "提升神化阶数以解锁更高技能等级";
        entry.text_Tip.Color = Theme.Current.VermilionDark;
        return entry;
    }

    /// <summary>
    /// The talents' parts on the sheet are placed from this value, so they move together. It leaves
    /// 60 units below the skill-up entry, which ends at 560.
    /// </summary>
    const float TalentTop = 620;

    static Almanac_TalentSystem BuildTalents(Node sheet, ScrollView scroll, Node panel)
    {
        var holder = Ui.Node(sheet, "talentSystem").Stretch().Node;
        var talents = holder.AddComponent(new Almanac_TalentSystem { content = scroll });
        Heading(holder, "TalentsTitle", "天赋", TalentTop);
        talents.gift = GiftPicture(holder, "gift", "Gift");
        // Lies exactly over the closed gift, so the system swaps the two by switching one off and
        // the other on.
        talents.gift_open = GiftPicture(holder, "gift_open", "GiftOpen");
        talents.gift_open.Node.SetActive(false);
        talents.text_new = SheetText(holder, "text_new", 26, TalentTop + 66, 34, 200, 80, TextAlign.MiddleCenter);
        talents.text_new.Value = "新!";
        talents.text_new.Color = Theme.Current.Vermilion;
        talents.text_new.Node.SetActive(false);
        for (var i = 0; i < Almanac_TalentSystem.Slots; i++)
        {
            // A for loop has one i for all its turns, so a lambda using i would see its final
            // value, Slots, on every click. The copy keeps 0, 1 and 2 apart.
            var id = i;
            var button = WindowTemplates.SoundedButton(holder, "talentButton" + i, "", () => talents.ClickTalentButton(id), ButtonClip.tap);
            button.Node.Require<RectTransform>().Place(new Vector2(0.5f, 1), new Vector2(170, 60), new Vector2((i - 1) * 180, -(TalentTop + 150)));
            button.Label!.Color = Color.White;
            button.Label.OutlineColor = Theme.Current.Ink;
            button.Label.OutlineWidth = 2;
            button.Target!.Color = Theme.Current.PaperDeep;
            talents.buttons.Add(button);
            // Added in the same turn as the button, so talentNames[n] is the caption of
            // buttons[n].
            talents.talentNames.Add(button.Label);
        }
        var description = Ui.Image(holder, "Description", "field", Theme.Current.Paper);
        description.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(SheetWidth, 330), new Vector2(0, -(TalentTop + 200)));
        description.RaycastTarget = false;
        talents.talentDescription = Ui.Label(description.Node, "talentDescription", "", 26, TextAlign.UpperLeft);
        talents.talentDescription.RectTransform.Stretch(16);
        talents.talentDescription.Fit = TextFit.BestFit;

        // A child of the panel, so it stays at the bottom while the sheet scrolls under it. It is
        // left switched on here; the talent system holds it as tip_new to show or hide.
        var tip = Ui.Image(panel, "tip_new", "field", Theme.Current.Vermilion);
        tip.Color = Theme.Current.Vermilion;
        tip.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(260, 48), new Vector2(0, 26));
        tip.RaycastTarget = false;
        var words = Ui.Label(tip.Node, "Text", "下方有新天赋", 24);
        words.RectTransform.Stretch(6);
        words.Color = Theme.Current.Paper;
        talents.tip_new = tip.Node;
        return talents;
    }

    /// <summary>
    /// Picture places by the middle, so the gift is placed again from the sheet's upper edge,
    /// running from 630 to 740. Open and closed gift both come through here and so can't drift
    /// apart.
    /// </summary>
    static Image GiftPicture(Node sheet, string name, string sprite)
    {
        var gift = Picture(sheet, name, sprite, Vector2.Zero, new Vector2(110, 110));
        gift.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(110, 110), new Vector2(-220, -(TalentTop + 10)));
        return gift;
    }
}
