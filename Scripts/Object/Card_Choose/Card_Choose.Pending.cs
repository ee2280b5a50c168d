namespace Kelmo;

// Stands for the seed chooser's card operations until the seed chooser is built: the battle's
// options menu shows its support plant on a chooser card and hands that card to the bank.
public partial class Card_Choose
{
    /// <summary>Takes a profile plant's kind, price, cooldown and default skill.</summary>
    public void Initialize(PlantSave plantSave)
    {
        this.plantSave = plantSave;
        plantType = plantSave.plantType;
        sunPrice = plantSave.sunPrice;
        CD = plantSave.replantCD;
        Set_Skill(plantSave.defaultSkillID switch { 3 => plantSave.skill3, 2 => plantSave.skill2, _ => plantSave.skill1 });
    }

    /// <summary>The card keeps a fresh copy of the skill it takes into battle.</summary>
    public void Set_Skill(Skill skill) => this.skill = skill.Copy();
}
