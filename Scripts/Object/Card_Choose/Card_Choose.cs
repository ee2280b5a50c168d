using System.Globalization;
using Kelmo.Platform;

namespace Kelmo;

// One selectable plant card: what it shows, being picked and unpicked, an empty or locked slot.
public partial class Card_Choose
{
    /// <summary>Alpha of the pick mark on a card that is not picked: faint, but still there to hit.</summary>
    public const float UnpickedMarkAlpha = 0.002f;
    /// <summary>Pointer sound of a click on a card.</summary>
    public const int ClickSound = 8;
    /// <summary>Alpha of an empty slot's card.</summary>
    public const float EmptySlotAlpha = 0.55f;

    /// <summary>Plant kind; -1 marks an empty slot.</summary>
    public int plantID = -1;
    public int level;
    public int stars;
    public int levelOrder;
    public Image? lockLogo, chain, chosen, background, plantPortrait, skillLogo, cliqueLogo;
    public Text? sunPriceText, levelText, serialNumBeChosenText;
    public SeedChooserScreen? seedChooserScreen;
    /// <summary>Set on the cards of the almanac's plant list, where a click opens the plant's page.</summary>
    public AlmanacUIController? almanacUIController;
    public bool isChosen;
    /// <summary>Pick number, 1 for the first pick, 0 when not picked; in the prepare row the slot number.</summary>
    public int serialNumBeChosen;

    /// <summary>Shows a profile plant; the card takes the plant's default skill.</summary>
    public void Initialize(PlantSave plantSave)
    {
        this.plantSave = plantSave;
        plantType = plantSave.plantType;
        plantID = plantSave.ID;
        level = plantSave.level;
        levelOrder = plantSave.order;
        sunPrice = plantSave.sunPrice;
        CD = plantSave.replantCD;
        stars = plantSave.stars;
        ShowDecorations();
        if (levelText.Exists())
        {
            levelText.Color = new Color(0.9f, 0.9f, 0.9f, 1);
            levelText.Value = "Lv." + level.ToString(CultureInfo.InvariantCulture);
            levelText.Node.SetActive(true);
        }
        if (sunPriceText.Exists())
        {
            sunPriceText.Value = sunPrice.ToString(CultureInfo.InvariantCulture);
            sunPriceText.Node.SetActive(true);
        }
        if (cliqueLogo.Exists())
        {
            var clique = (int)plantSave.clique;
            var logo = clique > 0 && clique < ResourceManager.cliqueLogos.Count ? ResourceManager.cliqueLogos[clique] : null;
            cliqueLogo.Sprite = logo;
            cliqueLogo.Node.SetActive(plantSave.clique != Clique.None && logo is not null);
        }
        if (plantPortrait.Exists())
        {
            var portraits = ResourceManager.Load_card_Choose_PlantPortraits();
            plantPortrait.Sprite = plantID >= 0 && plantID < portraits.Count ? portraits[plantID] : null;
            plantPortrait.Node.SetActive(true);
        }
        Dress();
        var chosenSkill = plantSave.defaultSkillID switch
        {
            3 => plantSave.skill3,
            2 => plantSave.skill2,
            _ => plantSave.skill1,
        };
        Set_Skill(chosenSkill ?? new Skill());
    }

    /// <summary>The card keeps its own copy of a skill and shows its logo; a number outside 1 to 3 shows none.</summary>
    public void Set_Skill(Skill skill)
    {
        this.skill = skill.Copy();
        if (!skillLogo.Exists()) return;
        var own = plantSave?.GetSkill_ID(this.skill.ID);
        skillLogo.Sprite = own is null || plantSave is null ? null : ResourceManager.LoadSkillLogo(own.ID + plantSave.ID * 3, own.name ?? "");
        skillLogo.Node.SetActive(skillLogo.Sprite is not null);
    }

    /// <summary>An empty slot of the prepare row: nothing but its frame.</summary>
    public void Set_Empty()
    {
        plantID = -1;
        plantSave = null;
        ShowPips(ordersImage, 0);
        ShowPips(starsImage, 0);
        foreach (var graphic in (Component?[])[skillLogo, plantPortrait, levelText, sunPriceText, cliqueLogo, Lv, orderArabesques])
            if (graphic.Exists()) graphic.Node.SetActive(false);
        ShowMark(false);
        // An empty slot is only the card's faded outline.
        foreach (var picture in (Image?[])[background, dataBackground, foreground])
            if (picture.Exists()) picture.Color = Color.White.WithAlpha(EmptySlotAlpha);
    }

    /// <summary>A slot beyond the profile's card slots.</summary>
    public void Lock()
    {
        if (lockLogo.Exists()) lockLogo.Node.SetActive(true);
        if (chain.Exists()) chain.Node.SetActive(true);
    }

    /// <summary>Picks the card with the next number, unless every card slot is taken.</summary>
    public void Choose_Being()
    {
        if (isChosen || seedChooserScreen is null) return;
        var k = seedChooserScreen.SerialNumberOfCard_ChooseBeenChoose();
        if (k >= PrepareUIController.GetCardBankLenth()) return;
        isChosen = true;
        serialNumBeChosen = k + 1;
        ShowMark(true);
        seedChooserScreen.plantDetail.Awake(this);
    }

    /// <summary>Unpicks the card; the later picks close the gap.</summary>
    public void Choose_Reset()
    {
        isChosen = false;
        ShowMark(false);
        if (seedChooserScreen is not null)
        {
            foreach (var card in seedChooserScreen.card_ChooseList)
                if (card.isChosen && card.serialNumBeChosen > serialNumBeChosen)
                {
                    card.serialNumBeChosen--;
                    card.ShowMark(true);
                }
            seedChooserScreen.plantDetail.Awake(null);
        }
        serialNumBeChosen = 0;
    }

    /// <summary>A click: a row copy opens the chooser on its plant, a chooser card toggles its pick, an
    /// almanac card opens the plant's page.</summary>
    public void ChooseThis()
    {
        // An empty slot of the row is bound to nothing and does nothing.
        if (seedChooserScreen is not null && plantID >= 0)
        {
            seedChooserScreen.mouseManager?.AudioPlay(ClickSound);
            if (!seedChooserScreen.Node.ActiveSelf)
            {
                seedChooserScreen.prepareUIController?.SeedChoose(plantID);
                return;
            }
            if (isChosen) Choose_Reset();
            else Choose_Being();
            return;
        }
        if (almanacUIController is not null && plantID >= 0) almanacUIController.OpenPlant(plantID);
    }

    /// <summary>Re-reads the plant from a profile, back to its default skill.</summary>
    public void ReloadPlantSave(Save save)
    {
        if (save.FindPlantSave(plantID) is { } plant) Initialize(plant);
    }

    /// <summary>Shows the pick mark and number, or makes the mark faint and hides the number.</summary>
    public void ShowMark(bool picked)
    {
        if (chosen.Exists())
        {
            chosen.Color = chosen.Color.WithAlpha(picked ? 1 : UnpickedMarkAlpha);
            if (chosen.Node.ChildCount > 0) chosen.Node.GetChild(0).SetActive(picked);
        }
        if (serialNumBeChosenText.Exists())
        {
            serialNumBeChosenText.Value = serialNumBeChosen.ToString(CultureInfo.InvariantCulture);
            serialNumBeChosenText.Node.SetActive(picked);
        }
    }
}
