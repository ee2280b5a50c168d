using Kelmo.Platform;

namespace Kelmo;

// What an opened present hands out.
public partial class DeviceContent
{
    /// <summary>Hands out the content of the opened present: a new plant's card, a zombie on its cell
    /// or a device card. Content that lacks its data or names no real kind gives nothing and is logged.</summary>
    public void Reward(Device device)
    {
        var board = device.board;
        switch (contentType)
        {
            case ContentType.PlantSeed:
                RewardPlantSeed(board);
                break;
            case ContentType.Zombie:
                if (!Enum.IsDefined((ZombieType)contenID) || board?.zombieManager?.PlaceNewZombie(contenID, device.gridX, device.gridY) is null)
                    Log.Info("礼盒中的僵尸" + contenID + "不存在");
                break;
            case ContentType.DeviceCard:
                RewardDeviceCard(board);
                break;
        }
    }

    void RewardPlantSeed(Board? board)
    {
        var saves = GlobalStaticVars.gKelmoApp.savesManager;
        if (saves?.playerSave is not { } profile || profile.FindPlantSave(contenID) is not null) return;
        if (saves.InitializeNewPlantSave(contenID) is not { } plantSave)
        {
            Log.Info("礼盒中的植物" + contenID + "不存在");
            return;
        }
        board?.AddReward_Plant(plantSave);
        if (NewCard(board) is not { } card) return;
        card.Initialize_PlantSave(plantSave);
        board!.banks!.AddNewCard(card);
    }

    void RewardDeviceCard(Board? board)
    {
        if (contentDeviceData is not { } data || contenID < 0 || !Enum.IsDefined((DeviceType)contenID))
        {
            Log.Info("礼盒中的装置卡" + contenID + "缺少数据或不存在");
            return;
        }
        var preCard = new PreCard
        {
            cardDeviceType = (DeviceType)contenID,
            deviceData = new Card.CardDeviceData
            {
                name = data.name,
                camp = data.camp,
                deviceID = contenID,
                sunPrice = DeviceManager.GetDeviceSunPrice(contenID),
                cdTime = DeviceManager.GetDevicePlaceCD(contenID),
                number = data.num,
            },
        };
        if (NewCard(board) is not { } card) return;
        card.Initialize_PreCard(preCard);
        board!.banks!.AddNewCard(card);
    }

    // A fresh card for the board's bank, or none (logged) without a template or a bank.
    static Card? NewCard(Board? board)
    {
        if (ResourceManager.prefab_Card is not { } template || board?.banks is not { } banks || !banks.Exists())
        {
            Log.Info("加载卡牌标准件失败");
            return null;
        }
        var card = template.Instantiate(banks.cardList_Holder.Exists() ? banks.cardList_Holder : banks.Node);
        card.board = board;
        return card;
    }
}
