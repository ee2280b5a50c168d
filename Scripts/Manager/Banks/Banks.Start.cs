using Kelmo.Platform;

namespace Kelmo;

// Before the battle: the level's own cards, the entries that change every card's price and
// cooldown; at the start: the cooldowns begin and the props show.
public partial class Banks
{
    /// <summary>The bank's animator (the board's countdown slides the bank in).</summary>
    public Animator? animator;

    /// <summary>Adds the level's preset cards; a card tied to a card-switching entry comes only with its side of the switch.</summary>
    public void SetPreCards(BoardConfig boardConfig)
    {
        var switches = boardConfig.boardEntries.FindAll(e => e is not null && e.boardEntryType == BoardEntryType.CC);
        foreach (var preCard in boardConfig.preCards)
        {
            if (!string.IsNullOrEmpty(preCard.entryKey) && BoardEntry.FindKey(switches, preCard.entryKey) is not null)
            {
                Log.Info("卡牌因词条被禁用");
                continue;
            }
            if (ResourceManager.prefab_Card is not { } template)
            {
                Log.Info("加载卡牌标准件失败");
                return;
            }
            var card = template.Instantiate(cardList_Holder.Exists() ? cardList_Holder : Node);
            card.board = board;
            card.Initialize_PreCard(preCard);
            AddNewCard(card);
        }
    }

    /// <summary>Sums the chosen price and cooldown entries and applies them to every card once.</summary>
    public void BoardEntriesEffect()
    {
        ElementManager.boardEntries.Clear();
        float plantCdFactor = 1, plantCdAdd = 0, deviceCdFactor = 1, deviceCdAdd = 0;
        float plantPriceFactor = 1, plantPriceAdd = 0, devicePriceFactor = 1, devicePriceAdd = 0;
        foreach (var entry in board?.boardConfig?.boardEntries ?? [])
        {
            if (entry is null || !entry.IsChosen()) continue;
            var value = entry.GetValue();
            switch (entry.boardEntryType)
            {
                case BoardEntryType.LPCD_A: plantCdFactor += value; break;
                case BoardEntryType.LPCD_B: plantCdAdd += value; break;
                case BoardEntryType.LDCD_A: deviceCdFactor += value; break;
                case BoardEntryType.LDCD_B: deviceCdAdd += value; break;
                case BoardEntryType.HP_P_A: plantPriceFactor += value; break;
                case BoardEntryType.HP_P_B: plantPriceAdd += value; break;
                case BoardEntryType.HP_D_A: devicePriceFactor += value; break;
                case BoardEntryType.HP_D_B: devicePriceAdd += value; break;
                case BoardEntryType.EEE: ElementManager.boardEntries.Add(entry); break;
            }
        }
        Log.Info("cd_magnification_D" + deviceCdFactor);
        Log.Info("cd_increase_D" + deviceCdAdd);
        Log.Info("price_magnification_D" + devicePriceFactor);
        Log.Info("price_increase_D" + devicePriceAdd);
        foreach (var card in cardList)
        {
            if (card.cardPlantType != PlantType.Null)
            {
                card.cdTime = plantCdAdd + plantCdFactor * card.cdTime;
                card.sunPrice = (int)(plantPriceFactor * card.sunPrice) + (int)plantPriceAdd;
            }
            else if (card.cardDeviceType != DeviceType.None)
            {
                card.cdTime = card.cdTime * deviceCdFactor + deviceCdAdd;
                card.sunPrice = (int)(devicePriceFactor * card.sunPrice) + (int)devicePriceAdd;
            }
        }
    }

    /// <summary>The battle starts: every card's cooldown rule, then the prop bank with its key hints.</summary>
    public void BankStart()
    {
        if (cardNum == 0) return;
        foreach (var card in cardList) card.Start_onBoard(false);
        if (!propBank.Exists() || propList.Count == 0) return;
        propBank.SetActive(true);
        for (var i = 0; i < propList.Count; i++) propList[i].SetKeyText(i);
    }
}
