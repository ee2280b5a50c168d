/*
 * Fills a canvas with sample widgets in fixed states, so that a person can judge the theme by eye.
 * Build works through the screen block by block, creating nodes through Ui and then sizing them,
 * with Place for an anchor, size and offset or Stretch to fill the parent. No handlers are
 * attached here, so states such as disabled, cooling down or partly filled are set by hand.
 * Nothing is kept between calls: a second Build on the same canvas would add a second set of
 * widgets.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tools;

/// <summary>One screen holding every widget in the theme, with Chinese text, for a person to look at.</summary>
public static class WidgetGallery
{
    /// <summary>
    /// Positions a widget through the RectTransform on its own node, which must already be there.
    /// Widgets held as an image, label or panel use their RectTransform property instead.
    /// </summary>
    static RectTransform At(Component c, Vector2 anchor, Vector2 size, Vector2 offset) =>
        c.Node.GetComponent<RectTransform>()!.Place(anchor, size, offset);

    public static void Build(Canvas canvas)
    {
        var root = canvas.Node;
        var ground = Ui.Image(root, "Ground", null, Color.Hex("#b9de8a"), ImageType.Simple);
        ground.RectTransform.Stretch();
        // The ground covers the whole canvas, so it must not catch pointer hits.
        ground.RaycastTarget = false;

        // The battle's corner buttons.
        var corner = new Vector2(1, 1);
        // Offsets run leftwards from the right edge, each adding the neighbour's width and a gap
        // of 20: -20 - 150 - 20 = -190, then -190 - 150 - 20 = -360.
        At(Ui.Button(root, "Speed", "X1"), corner, new Vector2(130, 60), new Vector2(-360, -16));
        At(Ui.Button(root, "Pause", "暂停"), corner, new Vector2(150, 60), new Vector2(-190, -16));
        At(Ui.Button(root, "Menu", "菜单"), corner, new Vector2(150, 60), new Vector2(-20, -16));

        // A seed bar: a panel with a count, cards in a grid and a cooldown sweep.
        var bar = Ui.Panel(root, "Seed Bar");
        bar.RectTransform.Place(new Vector2(0, 1), new Vector2(820, 140), new Vector2(20, -12));
        var sun = Ui.Label(bar.Node, "Sun", "275", 40);
        sun.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(120, 60), new Vector2(30, -18));
        // The left inset of 150 is where the sun label ends (30 + 120). Insets of 20 above and
        // below leave 140 - 40 = 100, exactly one cell's height, and six cards need 6 * 80 + 5 *
        // 10 = 530 across.
        var cards = Ui.Node(bar.Node, "Cards").Stretch(150, 20, 24, 20);
        cards.Node.AddComponent(new GridLayout { CellSize = new Vector2(80, 100), Spacing = new Vector2(10, 0), Constraint = GridConstraint.FixedRows });
        var names = new[] { "向日葵", "豌豆", "坚果", "寒冰", "樱桃", "火炬" };
        for (var i = 0; i < names.Length; i++)
        {
            // The caption is empty because the name goes in a separate label with its own fitting
            // rules.
            var card = Ui.Button(cards.Node, "Card " + i, "");
            var face = Ui.Label(card.Node, "Card Name", names[i], 24);
            face.RectTransform.Stretch(6);
            // Three characters at size 24 take about 72 units, but the card leaves 80 - 12 = 68,
            // so the text must shrink, to 14 at the least, rather than wrap.
            face.Fit = TextFit.BestFit;
            face.MinFontSize = 14;
            face.Wrap = false;
            // The fifth card shows the disabled look, and the third gets the cooldown sweep.
            card.Interactable = i != 4;
            if (i == 2)
            {
                var sweep = Ui.Image(card.Node, "Cooldown", null, Color.Hex("#2b2033").WithAlpha(0.45f), ImageType.Filled);
                sweep.RectTransform.Stretch(6);
                sweep.FillMethod = FillMethod.Radial;
                sweep.FillOrigin = FillOrigin.Top;
                sweep.FillAmount = 0.6f;
                // Lets clicks through to the card beneath the sweep.
                sweep.RaycastTarget = false;
            }
        }

        // The settings window.
        var settings = Ui.Panel(root, "Settings");
        settings.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(720, 700), new Vector2(60, -60));
        var title = Ui.Label(settings.Node, "Title", "设置", Theme.Current.TitleSize);
        title.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(400, 70), new Vector2(0, -36));
        title.Color = Theme.Current.VermilionDark;
        title.Bold = true;
        // Only the Full toggle joins this group; Music and Sound switch independently.
        var group = settings.Node.AddComponent<ToggleGroup>();
        At(Ui.Toggle(settings.Node, "Music", "音乐", on: true), new Vector2(0, 1), new Vector2(200, 56), new Vector2(60, -130));
        At(Ui.Toggle(settings.Node, "Sound", "音效"), new Vector2(0, 1), new Vector2(200, 56), new Vector2(260, -130));
        At(Ui.Toggle(settings.Node, "Full", "全屏", group), new Vector2(0, 1), new Vector2(200, 56), new Vector2(460, -130));
        // Rows step down by 80 from the toggles at -130. Captions end at 60 + 120 = 180 and their
        // controls start at 190.
        var volume = Ui.Label(settings.Node, "Volume Label", "音量", align: TextAlign.MiddleLeft);
        volume.RectTransform.Place(new Vector2(0, 1), new Vector2(120, 56), new Vector2(60, -210));
        At(Ui.Slider(settings.Node, "Volume", 0, 100, 70, wholeNumbers: true), new Vector2(0, 1), new Vector2(440, 56), new Vector2(190, -210));
        var speed = Ui.Label(settings.Node, "Speed Label", "速度", align: TextAlign.MiddleLeft);
        speed.RectTransform.Place(new Vector2(0, 1), new Vector2(120, 60), new Vector2(60, -290));
        var speeds = Ui.Dropdown(settings.Node, "Game Speed", "慢速", "常速", "快速");
        // Options count from zero, so 1 selects "常速", without raising a change event.
        speeds.SetValueWithoutNotify(1);
        At(speeds, new Vector2(0, 1), new Vector2(300, 60), new Vector2(190, -290));
        var name = Ui.Label(settings.Node, "Name Label", "名字", align: TextAlign.MiddleLeft);
        name.RectTransform.Place(new Vector2(0, 1), new Vector2(120, 64), new Vector2(60, -370));
        At(Ui.InputField(settings.Node, "Name", "输入你的名字", characterLimit: 12), new Vector2(0, 1), new Vector2(440, 64), new Vector2(190, -370));
        // Mixes colour and bold tags in text long enough to wrap.
        var story = Ui.Label(settings.Node, "Story",
            "<color=#b8322c>帝国僵尸</color>夜里来犯，守住<b>村口</b>的每一格土地！向日葵产出阳光，豌豆射手迎敌。", 30, TextAlign.UpperLeft);
        story.RectTransform.Place(new Vector2(0, 1), new Vector2(600, 110), new Vector2(60, -460));
        At(Ui.Button(settings.Node, "Back", "返回"), new Vector2(0, 0), new Vector2(180, 64), new Vector2(150, 40));
        var disabled = Ui.Button(settings.Node, "Locked", "未解锁");
        disabled.Interactable = false;
        At(disabled, new Vector2(1, 0), new Vector2(180, 64), new Vector2(-150, 40));

        // The almanac: a scroll view of a grid, with its bar.
        var almanac = Ui.Panel(root, "Almanac");
        almanac.RectTransform.Place(new Vector2(1, 0.5f), new Vector2(560, 560), new Vector2(-60, 20));
        var list = Ui.ScrollView(almanac.Node, "List");
        list.Node.GetComponent<RectTransform>()!.Stretch(34);
        // Three columns take 3 * 146 + 2 * 12 = 462 of the 560 - 68 = 492 available. Twelve
        // entries make four rows, 4 * 120 + 3 * 12 = 516 high, which is taller than the view and
        // so gives it something to scroll.
        Ui.Grid(list.Content.Node, new Vector2(146, 120), new Vector2(12, 12), columns: 3, fitHeight: true);
        var kinds = new[] { "向日葵", "豌豆射手", "坚果墙", "寒冰射手", "樱桃炸弹", "火炬树桩", "土豆雷", "大蒜", "南瓜头", "玉米投手", "磁力菇", "三线射手" };
        foreach (var k in kinds)
        {
            var entry = Ui.Button(list.Content.Node, k, k);
            entry.Label!.FontSize = 28;
        }
        list.Offset = 60;

        // The wave meter.
        var wave = Ui.Panel(root, "Wave");
        wave.RectTransform.Place(new Vector2(1, 0), new Vector2(480, 90), new Vector2(-20, 12));
        var level = Ui.Label(wave.Node, "Level", "1-6 溪口", 30, TextAlign.MiddleLeft);
        level.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(170, 50), new Vector2(30, 0));
        var meter = Ui.Bar(wave.Node, "Progress");
        // Bar hands back the inner fill, so its parent is what gets placed; FillAmount is then set
        // on the fill itself.
        meter.Node.Parent!.GetComponent<RectTransform>()!.Place(new Vector2(0, 0.5f), new Vector2(180, 26), new Vector2(200, 0));
        meter.FillAmount = 0.4f;
        var count = Ui.Label(wave.Node, "Count", "4/10", 30, TextAlign.MiddleRight);
        count.RectTransform.Place(new Vector2(1, 0.5f), new Vector2(80, 50), new Vector2(-26, 0));
    }
}
