using Kelmo.Platform;

namespace Kelmo;

/// <summary>The plant page's talents: up to three, of which the plant's order has opened some, and
/// the description of the selected one. An order-up preview that opens a talent shows it as a gift.</summary>
public class Almanac_TalentSystem : Component
{
    /// <summary>Talent slots shown.</summary>
    public const int Slots = 3;
    /// <summary>Below this scroll the talents are out of sight, so a new one is pointed out.</summary>
    public const float TipScroll = 100;

    public Image? gift, gift_open;
    public Text? text_new;
    public List<Button> buttons = [];
    public List<Text> talentNames = [];
    public bool[] select = new bool[Slots];
    public Text? talentDescription;
    public PlantSave? plantSave;
    public bool preview;
    public int previewID = -1;
    public Node? tip_new;
    /// <summary>The page's scroll view, whose content position the hint reads.</summary>
    public ScrollView? content;

    public static readonly Color OpenName = new(1, 1, 1, 1), ClosedName = new(0, 0, 0, 0.75f);

    protected override void OnFirstFrame()
    {
        if (tip_new.Exists()) tip_new.SetActive(false);
    }

    protected override void OnFrame() => TestTip();

    /// <summary>While a preview opens a talent, the hint shows until the talents are scrolled into view.</summary>
    public void TestTip()
    {
        if (preview && tip_new.Exists()) tip_new.SetActive(ContentY < TipScroll);
    }

    float ContentY => content.Exists() ? content.Offset : 0;

    public void LoadData(PlantSave plantSave)
    {
        this.plantSave = plantSave;
        var t = plantSave.GetTalentNum();
        var u = plantSave.GetTalentNum_Unlocked();
        for (var i = 0; i < Slots && i < buttons.Count; i++)
        {
            select[i] = false;
            var button = buttons[i];
            button.Interactable = false;
            if (i >= t)
            {
                button.Node.SetActive(false);
                button.Enabled = false;
                continue;
            }
            button.Node.SetActive(true);
            var name = i < talentNames.Count ? talentNames[i] : null;
            if (i < u)
            {
                if (name.Exists())
                {
                    name.Value = plantSave.talentNames.ElementAtOrDefault(i) ?? "";
                    name.Color = OpenName;
                }
                button.Enabled = true;
                button.Interactable = true;
            }
            else
            {
                if (name.Exists())
                {
                    name.Value = "???";
                    name.Color = ClosedName;
                }
                button.Enabled = false;
            }
        }
        UpdateTalentTexts(-1);
        Select(0);
    }

    bool IsOn(int id) => id >= 0 && id < buttons.Count && buttons[id].Enabled && buttons[id].Node.ActiveSelf;

    public void Select(int id)
    {
        if (!IsOn(id) || select[id]) return;
        buttons[id].Interactable = false;
        UpdateTalentTexts(id);
        select[id] = true;
    }

    public void Cancel(int id)
    {
        if (!IsOn(id) || !select[id]) return;
        buttons[id].Interactable = true;
        select[id] = false;
    }

    /// <summary>A talent's click: it becomes the selected one.</summary>
    public void ClickTalentButton(int id)
    {
        Select(id);
        for (var i = 0; i < buttons.Count; i++)
            if (i != id) Cancel(i);
    }

    public void UpdateTalentTexts(int talentID)
    {
        if (!talentDescription.Exists()) return;
        talentDescription.Value = talentID == -1 ? "神化一阶解锁" : plantSave?.talents.ElementAtOrDefault(talentID) ?? "";
    }

    /// <summary>Shows the talent an order-up would open, the opened ones set aside; -1 brings them back.</summary>
    public void Preview(int id)
    {
        previewID = id;
        var u = plantSave?.GetTalentNum_Unlocked() ?? 0;
        if (id is >= 0 and < Slots)
        {
            for (var i = 0; i < u && i < buttons.Count; i++) buttons[i].Enabled = false;
            UpdateTalentTexts(id);
            return;
        }
        UpdateTalentTexts(-1);
        for (var i = 0; i < u && i < buttons.Count; i++) buttons[i].Enabled = true;
        for (var i = 0; i < u && i < buttons.Count; i++)
            if (select[i]) UpdateTalentTexts(i);
    }

    /// <summary>An order-up preview opens (or closes): a talent the next order opens is shown as a gift.</summary>
    public void PreviewOrderUp(bool k)
    {
        if (plantSave is not { } save) return;
        var u = save.GetTalentNum_Unlocked();
        var v = save.GetTalentNum_Unlocked(save.order + 1);
        if (u == v)
        {
            preview = false;
            return;
        }
        preview = k;
        if (k)
        {
            Show(text_new, true);
            Show(gift_open, true);
            Show(gift, false);
            TestTip();
            Preview(v - 1);
        }
        else
        {
            Show(text_new, false);
            Show(gift_open, false);
            if (tip_new.Exists()) tip_new.SetActive(false);
            Show(gift, true);
            Preview(-1);
        }
    }

    static void Show(Component? widget, bool shown)
    {
        if (widget.Exists()) widget.Node.SetActive(shown);
    }
}
