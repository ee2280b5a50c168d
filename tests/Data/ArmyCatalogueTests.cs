/*
 * Compares the zombie catalogue with the prefab templates for the kinds ArmyTemplates lists plus
 * one more. One enum value links the two sources: its name completes the prefab path and its
 * integer is the catalogue id.
 */
using Kelmo.Content;
using Kelmo.Desktop;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Data;

public class ArmyCatalogueTests
{
    public static TheoryData<ZombieType> Kinds => [.. ArmyTemplates.Kinds.Keys, ZombieType.ImperialVanguardHarbinger];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_catalogue_tells_of_each_kind_what_its_template_gives_it(ZombieType kind)
    {
        using var host = new TestHost();
        Application.DataPath = Path.Combine(Checkout.FindRoot()!, "data");
        var template = Prefab<Zombie>.Load("prefabs/Zombie/" + kind)!.Template;
        var info = ResourceManager.Load_zombieInfo((int)kind);
        Assert.Equal((int)kind, info.id);
        Assert.False(string.IsNullOrEmpty(info.zombieName) || string.IsNullOrEmpty(info.description));
        // The two tuples pair fields by position, not by name, so a stat added to one must go at
        // the same place in the other.
        Assert.Equal(
            (template.maxHealthPoint, template.armor1Type, template.armor2Type, template.attackPoint, template.defense,
                template.elementalResistance, template.enemyPoint, template.isElite, template.isBoss),
            (info.healthPoint, info.armor1Type, info.armor2Type, info.attackPoint, info.defensePoint,
                info.elementalResistance, info.enemyPoint, info.isElite, info.isBoss));
    }
}
