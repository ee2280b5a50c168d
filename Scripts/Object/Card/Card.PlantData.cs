namespace Kelmo;

// The plant a card creates.
public partial class Card
{
    /// <summary>The plant values a card hands to the plant it creates.</summary>
    public class PlantData
    {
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
    }
}
