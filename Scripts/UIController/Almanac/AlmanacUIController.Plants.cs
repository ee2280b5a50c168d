using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The plant section: the list of the profile's plants as chooser cards, and the plant page.
public partial class AlmanacUIController
{
    /// <summary>The plant list: columns of two cards, left to right.</summary>
    public const float PlantColumnStep = 240, PlantRowStep = -360, PlantLeftX = -800, PlantTopY = 170;
    /// <summary>Music of the plant page, and of the almanac's other pages.</summary>
    public const int PlantPageMusic = 30, ScreenMusic = MainUIController.ScreenMusic;

    /// <summary>Where the n-th card of the list stands under its holder.</summary>
    public static Vector2 PlantCardPosition(int n) => new(n / 2 * PlantColumnStep + PlantLeftX, n % 2 * PlantRowStep + PlantTopY);

    /// <summary>Shows the plant section with its list.</summary>
    public void OpenPlantHome()
    {
        foreach (var page in (Node?[])[home, zombieHome, deviceHome]) Show(page, false);
        Show(plantHome, true);
        Show(plantListCanvas, true);
        Show(plantDetail, false);
        if (plantList.Count == 0) LoadPlants();
        PlayButtonSound(ButtonClip.seedlift);
    }

    /// <summary>The plant list, opened from the prepare screen.</summary>
    public void OpenPlantHome_PUC()
    {
        OpenPlantHome();
        sceneType = FromPrepare;
    }

    /// <summary>One chooser card per plant of the profile, in profile order.</summary>
    public void LoadPlants()
    {
        if (ResourceManager.Load_card_Choose() is not { } template)
        {
            Log.Info("图鉴创建卡牌列表失败：卡牌预制件丢失");
            return;
        }
        if (playerSave is null) return;
        foreach (var plantSave in playerSave.plantSaves)
        {
            var card = template.Instantiate(plantList_Holder).GetComponent<Card_Choose>();
            if (card is null) return;
            card.almanacUIController = this;
            var at = PlantCardPosition(plantList.Count);
            if (card.Node.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = at;
            else card.Node.LocalPosition = new Vector3(at, 0);
            card.Initialize(plantSave);
            plantList.Add(card);
        }
    }

    /// <summary>Opens a plant's page from the list.</summary>
    public void OpenPlant(int plantID)
    {
        var record = playerSave?.FindPlantSave(plantID);
        Show(plantListCanvas, false);
        if (record is not null) plantDetail?.LoadPlantSave(record);
        if (InMenuScene) mainUIController!.PlayBGM(PlantPageMusic);
        ClearPlantCards();
    }

    /// <summary>Opens a plant's page straight from the seed chooser.</summary>
    public void OpenPlant_SCS(int plantID, Save playerSave)
    {
        this.playerSave = playerSave;
        var record = playerSave.FindPlantSave(plantID);
        boardManager = BoardManager.Instance;
        sceneType = FromSeedChooser;
        foreach (var page in (Node?[])[home, zombieHome, deviceHome]) Show(page, false);
        Show(plantHome, true);
        Show(plantListCanvas, false);
        if (record is not null) plantDetail?.LoadPlantSave(record);
    }

    /// <summary>Destroys the cards of the list.</summary>
    public void ClearPlantCards()
    {
        foreach (var card in plantList)
            if (card.Exists()) card.Node.Destroy();
        plantList.Clear();
    }

    /// <summary>The plant page's back button: an open preview closes first; otherwise back to the
    /// list, or to the seed chooser the page was opened from.</summary>
    public void ClosePlantDetial()
    {
        if (plantDetail is { plantSave: { } shown } page)
        {
            if (page.targetLevel != shown.level)
            {
                page.SetLevelUpPreview(shown.level);
                return;
            }
            if (page.targetOrder != shown.order)
            {
                page.CloseOrderUpPage();
                return;
            }
            if (page.targetSkillLevel != shown.skillLevel)
            {
                page.CloseSkillUpPage();
                return;
            }
        }
        if (InMenuScene) mainUIController!.PlayBGM(ScreenMusic);
        else if (sceneType == FromSeedChooser)
        {
            ReturnToSeedChooser();
            return;
        }
        Show(plantHome, true);
        Show(plantDetail, false);
        Show(plantListCanvas, true);
        if (plantList.Count == 0) LoadPlants();
    }

    // Back to the seed chooser the almanac was opened from: its card and the prepare row's copy of the
    // plant shown read the profile again, so an upgrade shows there.
    void ReturnToSeedChooser()
    {
        boardManager = BoardManager.Instance;
        var chooser = boardManager?.seedChooserScreen;
        if (playerSave is not null)
        {
            if (chooser?.plantDetail.card_Choose is { } card && card.Exists())
            {
                // The upgraded numbers come in; the skill the player chose for the battle stays.
                var chosen = card.skill.ID;
                card.ReloadPlantSave(playerSave);
                if (card.plantSave?.GetSkill_ID(chosen) is { } skill) card.Set_Skill(skill);
                chooser.plantDetail.Awake(card);
            }
            if (plantDetail?.plantSave is { } plant) boardManager?.prepareUIController?.ReloadPlantSave(plant.ID);
        }
        Hide();
        if (chooser.Exists()) PrepareUIController.ShowScreen(chooser);
    }
}
