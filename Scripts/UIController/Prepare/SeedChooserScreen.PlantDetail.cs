using System.Globalization;
using Kelmo.Platform;

namespace Kelmo;

// The panel of the card last touched: the plant's stats, its characteristic and talents, and the
// three skills, where the one that goes into battle is chosen.
public partial class SeedChooserScreen
{
    /// <summary>The detail panel of the chooser.</summary>
    public partial class PlantDetail
    {
        /// <summary>Talent slots a plant shows.</summary>
        public const int Talents = 3;
        /// <summary>Button children: the skill's logo, the shade of an unselected skill, the lock, the level.</summary>
        public const int LogoChild = 1, ShadeChild = 2, LockChild = 4, LevelChild = 5;
        /// <summary>The colour of the numbers in a skill's description.</summary>
        public static readonly Color ValueColour = SkillTexts.ValueColour;

        public Card_Choose? card_Choose;
        /// <summary>The plant's name; "NaN" while empty.</summary>
        public Text? plantName;
        /// <summary>Health, attack, armour, defence, attack interval, sun price and replant cooldown.</summary>
        public List<DataUIController> dataUIControllers = [];
        /// <summary>The skill's name, description and charge.</summary>
        public List<Text> skillTexts = [];
        public Node? skillText;
        /// <summary>Skill buttons 1 to 3.</summary>
        public List<Node> skillButton = [];
        public Node? skillBank;
        public List<Text> characteristicTexts = [];
        public Node? characteristicText;
        /// <summary>Pairs of name and text for talents 1 to 3.</summary>
        public List<Text> talentTexts = [];
        public Node? talentText;
        /// <summary>Opens the almanac on the plant shown.</summary>
        public Node? button_Almanac;

        /// <summary>Shows a card, or empties the panel.</summary>
        public void Awake(Card_Choose? card)
        {
            foreach (var row in dataUIControllers) row.Awake(false);
            ShowTabs(false);
            if (plantName.Exists()) plantName.Value = "NaN";
            card_Choose = card;
            if (card?.plantSave is null)
            {
                card_Choose = null;
                foreach (var block in (Node?[])[button_Almanac, skillText, skillBank, characteristicText, talentText])
                    if (block.Exists()) block.SetActive(false);
                foreach (var button in skillButton)
                {
                    // The game's own lock picture stays where there is no lock logo among the skills' icons.
                    if (ChildImage(button, LockChild) is { } locked && ResourceManager.LoadSkillLogo(0, "Lock") is { } logo) locked.Sprite = logo;
                    SetUsable(button, false);
                    Show(button, ShadeChild, true);
                    Show(button, LevelChild, false);
                }
                return;
            }
            LoadPlantData();
            foreach (var row in dataUIControllers) row.Awake(true);
            ShowTabs(true);
            SetShown(button_Almanac, true);
        }

        void LoadPlantData()
        {
            var card = card_Choose!;
            var plant = card.plantSave!;
            if (plantName.Exists()) plantName.Value = plant.name ?? "";
            float[] data = [plant.maxHealthPoint, plant.attackPoint, plant.armorPoint, plant.defensePoint, plant.attackInterva, card.sunPrice, plant.replantCD];
            for (var i = 0; i < data.Length && i < dataUIControllers.Count; i++) dataUIControllers[i].SetData(data[i]);
            if (characteristicTexts.Count > 0) characteristicTexts[0].Value = plant.characteristicText ?? "";
            LoadTalentText(plant);
            SkillButton_OnClick(card.skill.ID);
            for (var n = 1; n <= skillButton.Count; n++)
            {
                var button = skillButton[n - 1];
                var skill = plant.GetSkill_ID(n);
                var usable = skill is { unlock: true, ID: not 0 };
                if (ChildImage(button, LogoChild) is { } logo)
                {
                    logo.Sprite = usable ? ResourceManager.LoadSkillLogo(skill!.ID + plant.ID * 3, skill.name ?? "") : null;
                    logo.Node.SetActive(usable);
                }
                Show(button, LockChild, !usable);
                SetUsable(button, usable);
                if (ChildText(button, LevelChild) is { } level) level.Value = "Lv." + plant.skillLevel.ToString(CultureInfo.InvariantCulture);
                Show(button, LevelChild, usable);
            }
            PressFirstUsableTab();
        }

        /// <summary>Selects skill 1 to 3 of the shown plant: it goes into battle with the card and into the team.</summary>
        public void SkillButton_OnClick(int skillID)
        {
            if (skillID >= 1 && skillID <= skillButton.Count) Show(skillButton[skillID - 1], ShadeChild, false);
            if (card_Choose?.plantSave?.GetSkill_ID(skillID) is not { unlock: true, ID: not 0 } skill) return;
            for (var i = 0; i < skillButton.Count; i++) Show(skillButton[i], ShadeChild, i + 1 != skillID);
            LoadSkillData(skill);
        }

        void LoadSkillData(Skill skill)
        {
            var card = card_Choose!;
            card.Set_Skill(skill);
            if (skillTexts.Count < 3) return;
            skillTexts[0].Value = skill.name ?? "";
            skillTexts[1].Value = SkillDescription(card.skill);
            skillTexts[2].Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", card.skill.chargeTicking, card.skill.maxChargeTicking);
            foreach (var text in skillTexts) text.Node.SetActive(true);
        }

        /// <summary>A skill's description with its level values and the highlight colour filled in.</summary>
        public static string SkillDescription(Skill skill) => SkillTexts.Describe(skill, ValueColour);

        void LoadTalentText(PlantSave plant)
        {
            var n = plant.GetTalentNum();
            var u = plant.GetTalentNum_Unlocked();
            for (var k = 0; k < Talents && 2 * k + 1 < talentTexts.Count; k++)
            {
                var (name, text) = k < u ? (plant.talentNames[k], plant.talents[k]) : k < n ? ("???", "????????") : ("======", "");
                talentTexts[2 * k].Value = name;
                talentTexts[2 * k + 1].Value = text;
            }
        }

        static void Show(Node button, int child, bool shown)
        {
            if (child < button.ChildCount) button.GetChild(child).SetActive(shown);
        }

        static void SetUsable(Node button, bool usable)
        {
            if (button.GetComponent<Button>() is { } control) control.Interactable = usable;
        }

        static Image? ChildImage(Node node, int child) => child < node.ChildCount ? node.GetChild(child).GetComponent<Image>() : null;
        static Text? ChildText(Node node, int child) => child < node.ChildCount ? node.GetChild(child).GetComponent<Text>() : null;

        /// <summary>One stat row: a number and two bars, the second drawn over the first in a brighter band.</summary>
        public class DataUIController
        {
            /// <summary>The row's key: "HP", "ATK", "ARM", "DEF", "ATI", "SP" or "CD".</summary>
            public string name = "";
            public Node? row;
            public Image? logo, strip0, strip1;
            public Text? text;
            /// <summary>The value last shown.</summary>
            public float data;
            /// <summary>The value that fills the first band; above 0.</summary>
            public float cup = 1;

            /// <summary>Shows or hides the row.</summary>
            public void Awake(bool active)
            {
                if (row.Exists()) row.SetActive(active);
            }

            /// <summary>Shows a value: whole numbers, seconds for the timings, and bars in bands of 1, 3, 7 and 15 cups.</summary>
            public void SetData(float data)
            {
                this.data = data;
                if (text.Exists())
                {
                    if (name is "HP" or "ATK" or "ARM" or "DEF" or "SP") text.Value = MathF.Round(data).ToString("0", CultureInfo.InvariantCulture);
                    else if (name is "ATI" or "CD") text.Value = MathF.Round(data).ToString("0", CultureInfo.InvariantCulture) + "s";
                }
                if (name is "SP" or "ATI" or "CD") StatBands.Clear(strip0, strip1);
                else StatBands.Draw(strip0, strip1, data, cup);
            }
        }
    }
}
