namespace Kelmo;

// The plant a card creates.
public partial class Card
{
    /// <summary>The plant values a card hands to the plant it creates.</summary>
    public class PlantData
    {
        /// <summary>Talent slots a card carries.</summary>
        public const int TalentSlots = 3;

        public string name = "";
        public int plantID;
        public string synopsis = "";
        public int stars;
        public int level;
        public int levelOrder;
        public Skill skill = new();
        public Hormon hormon = new();
        public float attackPoint;
        public float armorPoint;
        public float defensePoint;
        public float healthPoint;
        public float maxHealthPoint;
        public float attackInterva;
        public string characteristicText = "";
        public float characteristicTicking;
        public float characteristicMaxTicking;
        public string[] talentNames = ["", "", ""];
        public string[] talents = ["", "", ""];

        /// <summary>Takes a profile plant's values with the given skill; only the talents its order
        /// has opened are kept, the others stay empty. Synopsis and hormones are not taken.</summary>
        public void LoadData(PlantSave plantSave, Skill? skill)
        {
            name = plantSave.name ?? "";
            plantID = plantSave.ID;
            stars = plantSave.stars;
            level = plantSave.level;
            levelOrder = plantSave.order;
            attackPoint = plantSave.attackPoint;
            armorPoint = plantSave.armorPoint;
            defensePoint = plantSave.defensePoint;
            healthPoint = plantSave.healthPoint;
            maxHealthPoint = plantSave.maxHealthPoint;
            attackInterva = plantSave.attackInterva;
            characteristicText = plantSave.characteristicText ?? "";
            characteristicTicking = plantSave.characteristicTicking;
            characteristicMaxTicking = plantSave.characteristicMaxTicking;
            var unlocked = plantSave.GetTalentNum_Unlocked(plantSave.order);
            talentNames = new string[TalentSlots];
            talents = new string[TalentSlots];
            for (var i = 0; i < TalentSlots; i++)
            {
                var open = i < unlocked;
                talentNames[i] = open ? Arrays.At(plantSave.talentNames, i, "") ?? "" : "";
                talents[i] = open ? Arrays.At(plantSave.talents, i, "") ?? "" : "";
            }
            this.skill = skill ?? new Skill();
        }
    }
}
