using Kelmo.Platform;

namespace Kelmo;

// The battle's support card: once a battle, a strong plant lent to a profile past the first levels.
public partial class OptionsMenu_UIController
{
    /// <summary>The support plant: its kind, order, level and skill level.</summary>
    public const int SupportPlantKind = (int)PlantType.StarfruitSwordImmortal, SupportOrder = 4, SupportLevel = 60, SupportSkillLevel = 9;

    /// <summary>The support is offered past this adventure level.</summary>
    public const int SupportFromLevel = 4;

    /// <summary>The support part, inside the help part, on a board only.</summary>
    public Node? supportPart;
    /// <summary>The chooser card that shows the support plant.</summary>
    public Card_Choose? supportCard;
    /// <summary>The support plant's record, made when the menu starts on a board.</summary>
    public PlantSave? supportPlantSave;

    /// <summary>Makes the support plant, or marks the battle as having none to offer.</summary>
    public void LoadSupportCard()
    {
        if (!board.Exists()) return;
        var saves = GlobalStaticVars.gKelmoApp.savesManager;
        if (saves?.playerSave is { adventureLevel: > SupportFromLevel }
            && saves.InitializeNewPlantSave(SupportPlantKind, SupportOrder, SupportLevel, SupportSkillLevel) is { } plant)
        {
            supportPlantSave = plant;
            supportCard?.Initialize(plant);
            return;
        }
        board.plantSupport = true;
    }

    /// <summary>Shows the support plant's next skill: 1, 2, 3 and round again.</summary>
    public void ChangeSupportCardSkill()
    {
        if (supportCard is null || supportPlantSave is null) return;
        var n = supportCard.skill.ID;
        var next = n < 3 ? supportPlantSave.GetSkill_ID(n + 1) : supportPlantSave.skill1;
        if (next is not null) supportCard.Set_Skill(next);
    }

    /// <summary>Lends the support plant: its card joins the bank, and the offer is gone for this battle.</summary>
    public void Support()
    {
        if (!board.Exists()) return;
        board.plantSupport = true;
        MainUIController.SetShown(supportPart, false);
        if (supportCard is null || ResourceManager.prefab_Card?.Instantiate() is not { } card) return;
        card.board = board;
        card.Initialize(supportCard);
        board.banks?.AddNewCard(card);
    }
}
