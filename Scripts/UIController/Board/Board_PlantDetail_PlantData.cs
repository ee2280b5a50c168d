using System.Globalization;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>The detail page's data page: the plant's level, health, attack, armour, defence, clique
/// and stars, and three tabs: its skill, its characteristic and its talents.</summary>
public partial class Board_PlantDetail_PlantData : Component
{
    /// <summary>Trigger of the page's opening and closing animation.</summary>
    public const string EnterTrigger = "EnterTrigger", ExitTrigger = "ExitTrigger";
    public const string SpeedKey = "speed";
    /// <summary>Tab bodies: the skill, the characteristic, the talents.</summary>
    public const int Tabs = 3;

    public Board? board;
    public Plant? plant;
    /// <summary>The page's open and close animation.</summary>
    public Animator? animator;
    /// <summary>The page's back.</summary>
    public Image? image_back;
    public Image? coverHP, cliqueLogo, skillLogo, hourglass, ammo;
    public Button?[] options = new Button?[Tabs];
    public Text? textLv, textHP, textATK, textARM, textDEF, skillName, skillDescription, characteristic;
    public List<Text?> talentNames = [null, null, null], talentDescriptions = [null, null, null];
    public Text? duration, text_Charge, text_ChargeLayer, text_ChargeType, text_TriggerType;
    public Node?[] textParts = new Node?[Tabs];
    public List<Image> stars = [];

    /// <summary>Fills the page from the page's plant.</summary>
    public void LoadData(Plant_DetaiPage page)
    {
        plant = page.plant;
        board = page.board;
        if (!plant.Exists()) return;
        if (textLv is not null) textLv.Value = "Lv." + plant.level;
        UpdateNumbers(plant);
        if (cliqueLogo is not null)
            cliqueLogo.Sprite = ResourceManager.cliqueLogos.ElementAtOrDefault((int)plant.clique) ?? cliqueLogo.Sprite;
        if (page.p_skill is { } s)
        {
            if (skillLogo is not null && ResourceManager.LoadSkillLogo(s.ID + plant.ID * Skill.SkillsPerPlant, s.name ?? "") is { } logo)
                skillLogo.Sprite = logo;
            LoadSkillData(s);
        }
        if (characteristic is not null) characteristic.Value = plant.characteristicText;
        for (var k = 0; k < 3; k++)
        {
            var name = plant.talentNames.ElementAtOrDefault(k) ?? "";
            if (talentNames[k] is { } n) n.Value = name.Length > 0 ? name + "：" : name;
            if (talentDescriptions[k] is { } d) d.Value = plant.talents.ElementAtOrDefault(k) ?? "";
        }
        for (var i = 0; i < stars.Count; i++) stars[i].Node.SetActive(i < plant.stars);
    }

    /// <summary>The skill tab: its name, its description with the skill's values, and its kinds.</summary>
    public void LoadSkillData(Skill s)
    {
        if (skillName is not null) skillName.Value = s.name ?? "";
        if (skillDescription is not null) skillDescription.Value = Describe(s);
        hourglass?.Node.SetActive(false);
        ammo?.Node.SetActive(false);
        if (duration is not null && SkillTexts.Duration(s) is { } run)
        {
            duration.Value = run.Text;
            hourglass?.Node.SetActive(run.Hourglass);
            ammo?.Node.SetActive(run.Ammo);
        }
        if (text_ChargeType is not null) text_ChargeType.Value = SkillTexts.ChargeType(s.ChargeType);
        if (text_TriggerType is not null) text_TriggerType.Value = SkillTexts.TriggerType(s.skillTriggerType);
        if (text_Charge is not null)
            text_Charge.Value = s.maxChargeTicking == 0 ? "充能：-/-" : string.Format(CultureInfo.InvariantCulture, "充能：{0}", s.maxChargeTicking);
        if (text_ChargeLayer is not null)
        {
            text_ChargeLayer.Node.SetActive(s.maxChargedLayer > 1);
            text_ChargeLayer.Value = s.maxChargedLayer.ToString("可储存0次", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The description with {0} to {8} the skill's values and {9} white; a description that
    /// is not a valid format shows as it stands.</summary>
    public static string Describe(Skill s) => SkillTexts.Describe(s, Color.White);

    /// <summary>Shows tab <paramref name="type"/>: its button is the one that cannot be pressed.</summary>
    public void CheckText(int type)
    {
        for (var i = 0; i < Tabs; i++)
        {
            if (options[i] is { } button) button.Interactable = i != type;
            textParts[i]?.SetActive(i == type);
        }
    }

    /// <summary>Hovering a tab turns to it, only for a plant held from a card.</summary>
    public void PointerEnter(int type)
    {
        if (plant.Exists() && !plant.isOnField) CheckText(type);
    }

    protected override void OnFrame()
    {
        if (plant.Exists()) UpdateNumbers(plant);
        animator?.SetFloat(SpeedKey, Time.TimeScale == 0 ? 0 : 1 / Time.TimeScale);
    }

    void UpdateNumbers(Plant p)
    {
        if (coverHP is not null) coverHP.FillAmount = p.maxHealthPoint == 0 ? 0 : Math.Clamp(p.healthPoint / p.maxHealthPoint, 0, 1);
        if (textHP is not null) textHP.Value = (int)p.healthPoint + "/" + (int)p.maxHealthPoint;
        if (textATK is not null) textATK.Value = "攻击:" + p.GetATK();
        if (textARM is not null) textARM.Value = "护甲:" + p.GetARM();
        if (textDEF is not null) textDEF.Value = "防御:" + p.GetDEF();
    }
}
