using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>The plant card chooser of the prepare screen: one card per owned plant, picked in a
/// numbered order up to the profile's card slots, confirmed into the prepare row and handed to the
/// card bank when the battle starts.</summary>
public partial class SeedChooserScreen : Component
{
    /// <summary>Slots of the prepare row, picked or not.</summary>
    public const int RowSlots = 14;
    /// <summary>Scale of a card in the chooser's grid.</summary>
    public const float ChooserCardScale = 0.75f;
    // The prepare row: seven columns 208 apart, slot 1 top left and slot 2 under it.
    const float RowStepX = 208, RowLeftX = -820, RowTopY = 210, RowStepY = 310;

    /// <summary>One card per profile plant, in profile order.</summary>
    public List<Card_Choose> card_ChooseList = [];
    public Node? card_ChooseList_Holder;
    public Prefab<Node>? card_Choose_Prefab;
    public MouseManager? mouseManager;
    public PrepareUIController? prepareUIController;
    public PlantDetail plantDetail = new();
    public Save? playerSave;

    /// <inheritdoc/>
    protected override void OnCreate() => playerSave = GlobalStaticVars.gKelmoApp.savesManager?.playerSave;

    /// <summary>Called once when the board scene is built: an empty panel, the card template, the cards.</summary>
    public void Ininitialize()
    {
        plantDetail.Awake(null);
        card_Choose_Prefab = ResourceManager.prefab_Card_Choose;
        SetCardChooseList();
    }

    /// <summary>Rebuilds one card per plant of the current profile.</summary>
    public void SetCardChooseList()
    {
        foreach (var card in card_ChooseList)
            if (card.Exists()) card.Node.Destroy();
        card_ChooseList.Clear();
        playerSave = GlobalStaticVars.gKelmoApp.savesManager?.playerSave;
        if (playerSave is null)
        {
            Log.Info("存档不存在：创建选卡列表时");
            return;
        }
        foreach (var plantSave in playerSave.plantSaves)
        {
            if (NewCard(card_ChooseList_Holder) is not { } card) break;
            card.Node.LocalScale = new Vector2(ChooserCardScale, ChooserCardScale);
            card.seedChooserScreen = this;
            card.Initialize(plantSave);
            card_ChooseList.Add(card);
        }
        Log.Info("执行完成");
    }

    Card_Choose? NewCard(Node? parent)
    {
        var node = card_Choose_Prefab?.Instantiate(parent ?? Node);
        return node?.GetComponent<Card_Choose>();
    }

    /// <summary>The number of picked cards.</summary>
    public int SerialNumberOfCard_ChooseBeenChoose() => card_ChooseList.Count(c => c.isChosen);

    void UnpickAll()
    {
        foreach (var card in card_ChooseList)
            if (card.isChosen) card.Choose_Reset();
    }

    /// <summary>Picks a saved team's cards in its order, each with its stored skill.</summary>
    public void LoadTeam_Card(Team team)
    {
        UnpickAll();
        for (var i = 0; i < team.ID.Count; i++)
            foreach (var card in card_ChooseList)
            {
                if (card.plantID != team.ID[i]) continue;
                card.Choose_Being();
                if (i < team.skill.Count && card.plantSave?.GetSkill_ID(team.skill[i]) is { } skill) card.Set_Skill(skill);
            }
    }

    /// <summary>Re-picks the chooser from the prepare row.</summary>
    public void SetPrechooseList(List<Card_Choose> list) => SetPrechooseList(list, -1);

    /// <summary>Re-picks the chooser from the prepare row, each with the skill the row shows, then
    /// shows the plant <paramref name="checkID"/> when there is one.</summary>
    public void SetPrechooseList(List<Card_Choose> list, int checkID)
    {
        UnpickAll();
        plantDetail.Awake(null);
        foreach (var entry in list)
            foreach (var card in card_ChooseList)
            {
                if (card.plantID != entry.plantID || entry.plantID < 0) continue;
                card.Choose_Being();
                // The row's chosen skill survives a won level, when the cards are rebuilt with default skills.
                if (entry.plantSave is not null) card.Set_Skill(entry.skill);
                plantDetail.Awake(card);
            }
        if (card_ChooseList.Find(c => c.plantID == checkID && checkID >= 0) is { } check) plantDetail.Awake(check);
    }

    /// <summary>Confirms the picks into the prepare row and the selected team, and goes back.</summary>
    public void Determine()
    {
        var row = prepareUIController?.card_ChooseList ?? [];
        foreach (var entry in row)
            if (entry.Exists()) entry.Node.Destroy();
        row.Clear();
        var holder = prepareUIController?.pre_ChooseList_Holder;
        foreach (var card in card_ChooseList)
        {
            if (!card.isChosen || card.plantSave is null || NewCard(holder) is not { } copy) continue;
            copy.seedChooserScreen = this;
            copy.Initialize(card.plantSave.Clone());
            copy.Set_Skill(card.skill);
            copy.serialNumBeChosen = card.serialNumBeChosen;
            row.Add(copy);
        }
        row.Sort((a, b) => a.serialNumBeChosen.CompareTo(b.serialNumBeChosen));
        var length = PrepareUIController.GetCardBankLenth();
        while (row.Count < RowSlots && NewCard(holder) is { } empty)
        {
            empty.serialNumBeChosen = row.Count + 1;
            empty.Set_Empty();
            if (empty.serialNumBeChosen > length) empty.Lock();
            row.Add(empty);
        }
        prepareUIController?.TeamSaving_Card();
        foreach (var entry in row)
        {
            var n = entry.serialNumBeChosen - 1;
            if (entry.Node.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = new Vector2(n / 2 * RowStepX + RowLeftX, RowTopY - n % 2 * RowStepY);
            else entry.Node.LocalPosition = new Vector3(n / 2 * RowStepX + RowLeftX, RowTopY - n % 2 * RowStepY, 0);
            if (entry.plantID < 0) continue;
            entry.isChosen = false;
            entry.serialNumBeChosen = 0;
            entry.ShowMark(false);
        }
        ReturnPrepareUI();
    }

    /// <summary>Shows the prepare screen and hides the chooser.</summary>
    public void ReturnPrepareUI()
    {
        if (prepareUIController.Exists()) PrepareUIController.ShowScreen(prepareUIController);
        Node.SetActive(false);
    }

    /// <summary>Fills a board's card bank with the picks, in the profile's plant order.</summary>
    public void SeedBankInitialize(Board board)
    {
        if (board.banks is not { } banks) return;
        foreach (var card in card_ChooseList)
        {
            if (!card.isChosen || ResourceManager.prefab_Card is not { } template) continue;
            var bankCard = template.Instantiate(banks.cardList_Holder.Exists() ? banks.cardList_Holder : banks.Node);
            banks.cardList.Add(bankCard);
            bankCard.board = board;
            bankCard.Initialize(card);
            bankCard.isOnBank = true;
        }
        banks.Initialize();
    }

    /// <summary>Every card re-reads its plant from the profile.</summary>
    public void ReloadPlantSaves()
    {
        if (playerSave is null) return;
        foreach (var card in card_ChooseList)
            if (card.plantID >= 0) card.ReloadPlantSave(playerSave);
    }
}
