namespace Kelmo;

// The plant's side of the element rules: which side it prefers, and what a burst on that side gives it.
public partial class Plant
{
    public const int TopElementLevel = 3;
    /// <summary>What each element level multiplies or adds.</summary>
    public const float ElementLevelHealth = 1.1f, ElementLevelAttack = 1.15f, ElementLevelArmour = 5, ElementLevelDefence = 0.9f;
    /// <summary>The ice side of a gauge.</summary>
    public const int IceSide = 1;

    /// <summary>The side of an element the plant prefers: ice for the snow witch, none (0) for every other.</summary>
    public int GetElementPreference(ElementType elementType) =>
        ID == (int)PlantType.Snowpeawitch && elementType == ElementType.fire_ice ? IceSide : 0;

    /// <summary>A burst on its preferred side makes it stronger, up to the top element level.</summary>
    public void ElementLevelUp(ElementType elementType, int sign)
    {
        // A plant at the top level gains nothing more, or every further burst would grow it without end.
        if (elementLv >= TopElementLevel) return;
        elementLv++;
        healthPoint *= ElementLevelHealth;
        maxHealthPoint *= ElementLevelHealth;
        attackPoint *= ElementLevelAttack;
        armorPoint += ElementLevelArmour;
        defensePoint *= ElementLevelDefence;
        PC_SnowpeaWitchEvolve();
    }
}
