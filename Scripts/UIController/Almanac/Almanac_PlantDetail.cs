using System.Globalization;
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>The almanac's plant page: one plant of the profile with its model, stats, skills,
/// talents and characteristic, and where it is raised in level, in order and in skill level. Every
/// upgrade is first shown as a preview and then paid for by its confirm button.</summary>
public partial class Almanac_PlantDetail : Component
{
    /// <summary>The page animator's parameters.</summary>
    public const string LevelKey = "level", SkillKey = "skill", OrderKey = "order", OrderOpenTrigger = "OrderOpen", OrderCloseTrigger = "OrderClose";
    /// <summary>Stat rows, in the order of <see cref="plantDataUIControllers"/>.</summary>
    public const int HP = 0, ATK = 1, ARM = 2, DEF = 3, ATI = 4, SP = 5, CD = 6;
    /// <summary>The model stands this much larger than on the board.</summary>
    public const float ModelScale = 2.5f;
    /// <summary>The model is drawn over the page's widgets.</summary>
    public const int ModelSortingOrder = 100;
    /// <summary>How long the scroll content takes to slide back when the level preview opens.</summary>
    const float SlideSeconds = 0.25f;

    public Animator? animator;
    public Plant? plant;
    public Node? plantPot;
    public Node? scrollViewContent;
    public ScrollView? scrollView;
    public int plantID;
    public PlantSave? plantSave;
    public Text? nameText, levelText;
    public List<PlantDataUIController> plantDataUIControllers = [];
    public Almanac_SkillSystem? skillSystem;
    public Almanac_TalentSystem? talentSystem;
    public Almanac_CharacteristicSystem? characteristicSystem;
    public Almanac_OtherPlantInfo? otherPlantInfo;
    public int targetLevel;
    public int targetSkillLevel;
    public Button? nextLevel, lastLevel, maxLevel, minLevel;
    public Button? levelUp;
    public Node? levelSelector;
    public PlantSave? targetPlantSave;
    public Text? targetLevlText;
    public Text? text_button_orderUp;
    public List<Image> orderImages = [];
    public List<Image> stars = [];
    public Image? cliqueLogo;
    public int targetOrder;
    public Button_SkillTargetUp? button_SkillTargetUp;
    public Button? button_SkillUp;
    public Button? button_orderUp;
    public Button? button_targetOrderUp;
    public Text? button_targetOrderUp_text;
    public Button? button_targetOrderReturn;
    public Button? button_previewOrderUp;
    public Text? button_previewOrderUp_text;
    public Button? button_canclePreviewOrderUp;
    public Node? suppliesList_Holder;
    public List<SuppliesItem> suppliesItemList = [];
    public int coins;
    public Text? text_coins, text_price;
    public int levelUpPrice;
    public float animtion_time, animtion_contentStartY;

    /// <summary>A reached order's pip is white; one still to reach is this.</summary>
    public static readonly Color UnreachedPip = new(0.45f, 0.42f, 0.42f, 1);

    static Save? Profile => GlobalStaticVars.gKelmoApp.savesManager?.playerSave;
    static PlantsInitialValue? BaseData => GlobalStaticVars.gKelmoApp.savesManager?.plantsInitialValue;

    /// <summary>Opens the page on a plant of the profile, every preview closed.</summary>
    public void LoadPlantSave(PlantSave? plantSave)
    {
        if (scrollView.Exists()) scrollView.Enabled = true;
        if (plantSave is null) return;
        this.plantSave = plantSave;
        LoadPlant(plantSave.ID);
        LoadPlantData();
        SetLevelUpPreview(plantSave.level);
        SetOrderUpPreview(plantSave.order, false);
        SetSkillUpPreview(plantSave.skillLevel);
        Node.SetActive(true);
    }

    /// <summary>Stands the kind's model in the pot, in the page's own sorting, with its board displays hidden.</summary>
    public void LoadPlant(int plantID)
    {
        if (plant.Exists()) plant.Node.Destroy();
        plant = null;
        var prefab = Prefab<Plant>.Load(ResourceManager.GetPlantPrefabPath(plantID));
        if (prefab is null)
        {
            Log.Info("加载植物预制件失败");
            return;
        }
        var model = prefab.Instantiate();
        plant = model;
        model.Node.SetParent(plantPot);
        model.Node.LocalPosition = Vector3.Zero;
        var group = model.Node.GetComponent<SortingGroup>() ?? model.Node.AddComponent(new SortingGroup());
        group.SortingLayer = "UI";
        group.SortingOrder = ModelSortingOrder;
        model.attackRangeUIController?.CollapseView();
        if (model.hpUIController.Exists()) model.hpUIController.Node.SetActive(false);
        foreach (var element in model.elementUIControllers)
            if (element.Exists()) element.Node.SetActive(false);
        foreach (var display in model.UI_Characteristic)
            if (display.Exists()) display.SetActive(false);
        model.Node.LocalScale = new Vector2(ModelScale, ModelScale);
    }

    /// <summary>Fills the page from the plant's record.</summary>
    public void LoadPlantData()
    {
        if (plantSave is not { } save) return;
        plantID = save.ID;
        if (nameText.Exists()) nameText.Value = save.name ?? "";
        if (levelText.Exists()) levelText.Value = save.level.ToString(CultureInfo.InvariantCulture);
        float[] stats = [save.maxHealthPoint, save.attackPoint, save.armorPoint, save.defensePoint, save.attackInterva, save.sunPrice, save.replantCD];
        for (var i = 0; i < stats.Length && i < plantDataUIControllers.Count; i++) plantDataUIControllers[i].SetData(stats[i]);
        targetPlantSave = save.Clone();
        if (cliqueLogo.Exists())
        {
            cliqueLogo.Sprite = ResourceManager.cliqueLogos.ElementAtOrDefault((int)save.clique);
            cliqueLogo.Node.SetActive(cliqueLogo.Sprite is not null);
        }
        for (var i = 0; i < stars.Count; i++) stars[i].Node.SetActive(i < save.stars);
        Show(button_targetOrderUp, false);
        Show(button_previewOrderUp, true);
        LoadOrderPips(save);
        var below = save.order < save.GetMaxOrder();
        SetUsable(button_targetOrderUp, below);
        if (button_targetOrderUp_text.Exists()) button_targetOrderUp_text.Value = below ? "神化" : "MAX";
        if (!below) SetUsable(button_previewOrderUp, false);
        if (button_previewOrderUp_text.Exists()) button_previewOrderUp_text.Value = below ? "神化预览" : "神化MAX";
        skillSystem?.LoadData(save);
        talentSystem?.LoadData(save);
        characteristicSystem?.LoadData(save);
        otherPlantInfo?.LoadData(save);
    }

    // Reached orders are white and quiet; the rest up to the highest order stand greyed, and the
    // next one becomes a way into the order-up once the level cap is reached.
    void LoadOrderPips(PlantSave save)
    {
        for (var i = 0; i < orderImages.Count; i++)
        {
            var pip = orderImages[i];
            var button = pip.Node.GetComponent<Button>();
            if (i < save.order)
            {
                pip.Node.SetActive(true);
                pip.Color = Color.White;
                if (button is not null) button.Enabled = false;
                continue;
            }
            pip.Node.SetActive(i < save.GetMaxOrder());
            pip.Color = UnreachedPip;
            if (button is null) continue;
            button.Enabled = true;
            button.Interactable = false;
            if (i == save.order && save.OrderUpAble_Lv())
            {
                button.Interactable = true;
                Show(button_targetOrderUp, true);
                SetUsable(button_previewOrderUp, false);
            }
        }
    }

    /// <summary>The level preview opens: the scroll content slides back to its top.</summary>
    public void AnimationEvent_LevelUpOpen()
    {
        animtion_time = SlideSeconds;
        animtion_contentStartY = scrollView.Exists() ? scrollView.Offset : 0;
        if (scrollView.Exists()) scrollView.Enabled = false;
    }

    /// <summary>The level preview has closed: the content scrolls again.</summary>
    public void AnimationEvent_LevelUpClose()
    {
        if (scrollView.Exists()) scrollView.Enabled = true;
    }

    // On real time, like the page's animations, so the slide ends while the game is paused too.
    protected override void OnFrame()
    {
        if (animtion_time <= 0) return;
        animtion_time -= Time.UnscaledDeltaTime;
        if (scrollView.Exists()) scrollView.Offset = Math.Clamp(4 * animtion_time, 0, 1) * animtion_contentStartY;
    }

    /// <summary>The look at the next order is usable exactly below the level cap and below the highest order.</summary>
    void ApplyLookRule()
    {
        if (plantSave is not { } save) return;
        SetUsable(button_previewOrderUp, save.level < PlantSave.LevelCap(save.order) && save.order < save.GetMaxOrder());
    }

    /// <summary>The skill-up entry, usable only while no level or order preview is open.</summary>
    void SetSkillEntry(bool interactable)
    {
        if (plantSave is { } save) button_SkillTargetUp?.SetState(save.skillLevel, save.order, save.stars, interactable);
    }

    /// <summary>The kind's stats at the preview record's order and level; a kind the base data lacks keeps them.</summary>
    void CloneTargetData()
    {
        if (targetPlantSave is null) return;
        var datas = BaseData?.plantsDatas;
        if (datas is not null && plantID >= 0 && plantID < datas.Count && datas[plantID] is { } data) data.CloneData(targetPlantSave);
        else Log.Info($"植物基础数据中没有{plantID}号植物，预览数值未更新");
    }

    /// <summary>Copies the preview record's stats into the plant's record (health full).</summary>
    void TakeTargetStats()
    {
        if (plantSave is not { } save || targetPlantSave is not { } target) return;
        save.healthPoint = target.maxHealthPoint;
        save.maxHealthPoint = target.maxHealthPoint;
        save.attackPoint = target.attackPoint;
        save.armorPoint = target.armorPoint;
        save.defensePoint = target.defensePoint;
        save.attackInterva = target.attackInterva;
        save.sunPrice = target.sunPrice;
        save.replantCD = target.replantCD;
    }

    void ClosePreviewRows()
    {
        foreach (var row in plantDataUIControllers) row.PreviewClose();
    }

    void PreviewRow(int row, float value)
    {
        if (row < plantDataUIControllers.Count) plantDataUIControllers[row].PreviewData(value);
    }

    static void Show(Component? widget, bool shown)
    {
        if (widget.Exists()) widget.Node.SetActive(shown);
    }

    static void SetUsable(Button? button, bool usable)
    {
        if (button.Exists()) button.Interactable = usable;
    }

    static void SetCaption(Text? text, string caption)
    {
        if (text.Exists()) text.Value = caption;
    }
}
