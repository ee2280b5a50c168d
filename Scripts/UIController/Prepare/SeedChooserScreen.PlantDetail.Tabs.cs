using Kelmo.Platform;

namespace Kelmo;

// The detail panel's three tabs: skills, characteristic and talents, one body shown at a time.
public partial class SeedChooserScreen
{
    /// <summary>Presses a tab of the detail panel (bound to the tabs); a tab that may not be pressed does nothing.</summary>
    public void InfoButton_OnClick(int buttonID)
    {
        if (buttonID >= 0 && buttonID < plantDetail.infoButtons.Count && plantDetail.infoButtons[buttonID].interactable)
            plantDetail.InfoButtonPress(buttonID);
    }

    public partial class PlantDetail
    {
        /// <summary>The tabs by number.</summary>
        public const int SkillTab = 0, CharacteristicTab = 1, TalentTab = 2;

        /// <summary>Tabs 0 skills, 1 characteristic, 2 talents.</summary>
        public List<Button_z> infoButtons = [];

        /// <summary>Presses one tab, releases the others as far as they may be pressed, and shows its body.</summary>
        public void InfoButtonPress(int buttonID)
        {
            for (var i = 0; i < infoButtons.Count; i++)
            {
                if (i == buttonID) infoButtons[i].Press();
                else infoButtons[i].QuitSelect(TabUsable(i));
            }
            SetShown(skillBank, buttonID == SkillTab);
            SetShown(skillText, buttonID == SkillTab);
            SetShown(characteristicText, buttonID == CharacteristicTab);
            SetShown(talentText, buttonID == TalentTab);
        }

        // Skills need one unlocked skill, talents one unlocked talent; the characteristic is always there.
        bool TabUsable(int tab) => card_Choose?.plantSave is { } plant && tab switch
        {
            SkillTab => plant.GetSkillNum_Unlocked() > 0,
            TalentTab => plant.GetTalentNum_Unlocked() > 0,
            _ => true,
        };

        // The first tab that may be pressed, in tab order.
        void PressFirstUsableTab()
        {
            for (var tab = 0; tab < infoButtons.Count; tab++)
                if (TabUsable(tab))
                {
                    // A tab left selected by the last card is released first, so pressing it takes.
                    infoButtons[tab].QuitSelect(true);
                    InfoButtonPress(tab);
                    return;
                }
        }

        void ShowTabs(bool shown)
        {
            foreach (var tab in infoButtons)
                if (tab.Exists()) tab.Node.SetActive(shown);
        }

        static void SetShown(Node? node, bool shown)
        {
            if (node.Exists()) node.SetActive(shown);
        }
    }
}
