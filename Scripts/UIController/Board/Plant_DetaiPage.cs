using System.Globalization;
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>The on-board detail and skill panel of the selected plant: the skill panel beside the
/// plant (its logo with the charge, the trigger, the range toggle) and the data page. While the panel
/// is open the camera glides toward the plant and closes in.</summary>
public partial class Plant_DetaiPage : Component
{
    /// <summary>How far above the plant's ground point the skill panel stands.</summary>
    public const float PanelHeight = 30;
    /// <summary>Degrees per second the ring and the auto marker turn.</summary>
    public const float RollSpeed = -60, AutoSpeed = -75;
    /// <summary>Share of the way the camera goes toward its goal each frame.</summary>
    public const float CameraEase = 0.15f;
    /// <summary>Colour of the range toggle while it shows the skill's range.</summary>
    public static readonly Color SkillRangeColour = new(1, 0.6f, 0, 1);

    /// <summary>The board.</summary>
    public Board? board;
    /// <summary>The plant's skill, or none.</summary>
    public Skill? p_skill;
    /// <summary>The skill panel beside the plant.</summary>
    public Node? skill;
    /// <summary>The manual trigger.</summary>
    public Button? skillButton;
    /// <summary>Lock shown while the skill cannot be used.</summary>
    public Image? skillLock;
    /// <summary>The turning ring of a skill not triggered by hand.</summary>
    public Image? skillAuto;
    public Text? text_key;
    public Text? text_name;
    /// <summary>Charge time, separator, maximum.</summary>
    public Text?[] skillChargeTexts = new Text?[3];
    /// <summary>Whether the range view shows the skill's range.</summary>
    public bool skillRange;
    /// <summary>The range toggle's image.</summary>
    public Image? rangeIamge;
    /// <summary>Stored-charges counter, for skills that store more than one.</summary>
    public Node? chargeLayer;
    public Text? text_chargeLayer;

    /// <summary>Shows <paramref name="plant"/> on the page, or folds it with none.</summary>
    public void Initialize(Plant? plant)
    {
        this.plant = plant;
        p_skill = plant.Exists() ? plant.skill : null;
        if (plant.Exists() && text_name is not null) text_name.Value = plant.plantName;
        skill?.SetActive(plant.Exists() && plant.isOnField);
        if (plant.Exists() && skill is not null) skill.Position = plant.Node.Position with { Z = 0 } + new Vector3(0, PanelHeight, 0);

        var logo = plant.Exists() && p_skill is not null ? ResourceManager.LoadSkillLogo(p_skill.ID + plant.ID * Skill.SkillsPerPlant, p_skill.name ?? "") : null;
        foreach (var layer in skillLogo) ShowLogo(layer, logo);

        if (p_skill is not null)
        {
            if (p_skill.skillTriggerType == SkillTriggerType.Manual)
            {
                if (skillButton is not null) skillButton.Enabled = true;
                skillAuto?.Node.SetActive(false);
                text_key?.Node.SetActive(false);
            }
            if (p_skill.maxChargedLayer >= 2) chargeLayer?.SetActive(true);
        }
        else
        {
            if (skillButton is not null) skillButton.Enabled = false;
            skillAuto?.Node.SetActive(true);
            text_key?.Node.SetActive(false);
            chargeLayer?.SetActive(false);
        }
        if (dataPage is not null)
        {
            dataPage.LoadData(this);
            dataPage.CheckText(0);
        }
        skillRange = false;
        if (rangeIamge is not null) rangeIamge.Color = Color.White;
    }

    // A skill without a picture of its own keeps the template's seal on that layer.
    static void ShowLogo(Image layer, Sprite? logo)
    {
        if (logo is not null) layer.Sprite = logo;
    }

    protected override void OnFrame()
    {
        var dt = Time.DeltaTime;
        if (roll is not null) roll.Node.LocalRotation += RollSpeed * dt;
        if (skillAuto is not null) skillAuto.Node.LocalRotation += AutoSpeed * dt;
        if (p_skill is not null && plant.Exists())
        {
            UpdateSkillProgress(plant, p_skill);
            skillLock?.Node.SetActive(plant.ID == (int)PlantType.Potatomortar && plant.state != 0);
        }
        UpdateCamera();
    }

    void UpdateSkillProgress(Plant plant, Skill s)
    {
        if (text_chargeLayer is not null) text_chargeLayer.Value = s.chargedLayer.ToString(CultureInfo.InvariantCulture);
        if (plant.skillOngoing)
        {
            ShowTexts(false, false, false);
            Layer(2, false);
            Layer(3, true, s.duration > 0 ? plant.skillRemainTime / s.duration : 0);
            var stored = s.chargedLayer > 1;
            Layer(0, !stored, 1);
            Layer(1, stored, 1);
        }
        else if (s.chargedLayer <= 0)
        {
            Layer(0, true);
            Layer(1, true);
            Layer(2, false);
            Layer(3, false);
            float charge;
            if (s.ChargeType == SkillChargeType.Passively)
            {
                charge = 0;
                SetTexts("-", "/", "-");
            }
            else
            {
                charge = s.maxChargeTicking != 0 ? s.chargeTicking / s.maxChargeTicking : 0;
                SetTexts((s.chargeTicking - 0.05f).ToString("0.0", CultureInfo.InvariantCulture), "/",
                    s.maxChargeTicking.ToString("0.0", CultureInfo.InvariantCulture));
            }
            Layer(1, true, charge);
            Layer(0, true, 1 - charge);
            ShowTexts(true, true, true);
        }
        else
        {
            Layer(0, false);
            Layer(1, false);
            Layer(3, false);
            Layer(2, true);
            if (skillChargeTexts[1] is { } middle) middle.Value = "Ready!";
            ShowTexts(false, true, false);
        }
        if (skillChargeTexts[1] is { } text) text.Color = Color.White;
    }

    void Layer(int index, bool shown, float? fill = null)
    {
        if (index >= skillLogo.Count || skillLogo[index] is not { } layer) return;
        layer.Node.SetActive(shown);
        if (fill is { } f) layer.FillAmount = f;
    }

    void SetTexts(string a, string b, string c)
    {
        string[] values = [a, b, c];
        for (var i = 0; i < 3; i++)
            if (skillChargeTexts[i] is { } t) t.Value = values[i];
    }

    void ShowTexts(bool a, bool b, bool c)
    {
        bool[] shown = [a, b, c];
        for (var i = 0; i < 3; i++) skillChargeTexts[i]?.Node.SetActive(shown[i]);
    }

    /// <summary>The zoom the open panel closes in to, for a board whose camera size is <paramref name="c"/>.</summary>
    public static float ZoomedSize(float c)
    {
        var share = c / 880;
        return c * (share < 0 ? 1.4f : 1.4f - 0.4f * MathF.Min(share, 1));
    }

    void UpdateCamera()
    {
        if (board?.map is not { } map || !Camera.HasMain) return;
        var camera = Camera.Main;
        var c = map.cameraSize;
        float x, size;
        if (skill is not null && skill.ActiveInHierarchy)
        {
            x = 0.3f * skill.Position.X;
            size = ZoomedSize(c);
        }
        else
        {
            x = board.cameraPosition_x;
            size = board.mouseManager?.handItemType == ItemType.PlantSkillCrosshairs ? 1.1f * c : c;
        }
        // The shake's offset rides on top of the glide, so the shake still comes back to where it began.
        var shake = board.dithering;
        var p = camera.Node.Position - shake;
        camera.Node.Position = p with { X = Ease(p.X, x) } + shake;
        camera.OrthographicSize = Ease(camera.OrthographicSize, size);
    }

    // A share of the way per frame, landing exactly on the goal once within a hair of it.
    static float Ease(float from, float to)
    {
        if (from == to) return to;
        var next = from + CameraEase * (to - from);
        return MathF.Abs(to - next) < SnapDistance ? to : next;
    }

    /// <summary>Below this the camera is where it was going.</summary>
    const float SnapDistance = 0.01f;

    /// <summary>The range toggle: the skill's range, or back to the plant's own (its running skill's).</summary>
    public void ChangeCheckRange()
    {
        skillRange = !skillRange;
        if (rangeIamge is not null) rangeIamge.Color = skillRange ? SkillRangeColour : Color.White;
        var view = plant.Exists() ? plant.attackRangeUIController : null;
        if (!view.Exists()) return;
        view.CollapseView();
        if (skillRange) view.ExpandView(p_skill?.ID ?? 0, true);
        else view.ExpandView(plant!.skillOngoing ? plant.skill.ID : 0, false);
    }
}
