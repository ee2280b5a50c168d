using Kelmo.Platform;

namespace Kelmo;

// Where a card's plant or device comes from: a profile plant, or a preset of the level file.
public partial class Card
{
    /// <summary>A card picked on the seed chooser: its plant, price, cooldown and chosen skill.</summary>
    public void Initialize(Card_Choose card_Choose)
    {
        cardPlantType = card_Choose.plantType;
        cdTime = card_Choose.CD;
        sunPrice = card_Choose.sunPrice;
        plantSave = card_Choose.plantSave;
        if (plantSave is not null) plantData.LoadData(plantSave, card_Choose.skill);
        SetFace(PlantPortrait(plantData.plantID));
    }

    /// <summary>A plant card from a profile plant (present rewards).</summary>
    public void Initialize_PlantSave(PlantSave plantSave)
    {
        cardPlantType = plantSave.plantType;
        plantData.LoadData(plantSave, plantSave.skill1);
        cdTime = plantSave.replantCD;
        sunPrice = plantSave.sunPrice;
        this.plantSave = plantSave;
        SetFace(PlantPortrait(plantData.plantID));
    }

    /// <summary>A card a level or a present describes: a plant at a level and order, or a device
    /// with its own price, cooldown and count.</summary>
    public void Initialize_PreCard(PreCard preCard)
    {
        cardPlantType = preCard.cardPlantType;
        if (cardPlantType != PlantType.Null)
        {
            var kind = (int)preCard.cardPlantType;
            // The kind is written on the save too, or every preset card would stand for the first kind.
            var save = new PlantSave(kind)
            {
                plantType = preCard.cardPlantType,
                order = preCard.plantData.levelOrder,
                level = preCard.plantData.level,
            };
            var tables = GlobalStaticVars.gKelmoApp.savesManager?.plantsInitialValue.plantsDatas;
            if (tables is not null && kind >= 0 && kind < tables.Count && tables[kind] is { } data) data.CloneData(save);
            else Log.Info("植物" + preCard.cardPlantType + "没有基础数据");
            cardPlantType = save.plantType;
            plantData.LoadData(save, save.GetSkill_ID(preCard.plantData.skillID));
            cdTime = save.replantCD;
            sunPrice = save.sunPrice;
            plantSave = save;
            SetFace(PlantPortrait(plantData.plantID));
            SetBackground(ResourceManager.cardBackground_plant);
        }

        cardDeviceType = preCard.cardDeviceType;
        if (cardDeviceType != DeviceType.None)
        {
            deviceData.LoadData(preCard.deviceData);
            cdTime = preCard.deviceData.cdTime;
            sunPrice = preCard.deviceData.sunPrice;
            var portraits = ResourceManager.Load_card_Choose_DevicePortraits();
            var id = preCard.deviceData.deviceID;
            SetFace(id >= 0 && id < portraits.Count ? portraits[id] : null);
            SetBackground(ResourceManager.cardBackground_device);
            ShowCount();
        }
    }

    static Sprite? PlantPortrait(int plantID)
    {
        var portraits = ResourceManager.Load_card_Choose_PlantPortraits();
        return plantID >= 0 && plantID < portraits.Count ? portraits[plantID] : null;
    }

    void SetFace(Sprite? sprite)
    {
        if (cardFace.Exists()) cardFace.Sprite = sprite;
    }

    void SetBackground(Sprite? sprite)
    {
        if (cardBackground.Exists() && sprite is not null) cardBackground.Sprite = sprite;
    }

    void ShowCount()
    {
        if (!numText.Exists()) return;
        numText.Value = "X" + deviceData.number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        numText.Node.SetActive(true);
    }
}
