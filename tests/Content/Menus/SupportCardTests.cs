/*
 * Checks the support plant that the options menu lends during a battle. Both tests go through
 * OnBoard, which starts a level for a profile at a chosen adventure level and puts a small options
 * menu on that level's board. They then call the menu directly and read the outcome from its nodes
 * and from the level's card banks. The sword's records go into the table from the profile
 * callback, ahead of the call that starts the level.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Content.Menus;

public class SupportCardTests
{
    static (LevelOnBoard Level, OptionsMenu_UIController Options) OnBoard(int adventureLevel)
    {
        // The board is the first level's whatever the argument; only the profile's progress
        // varies.
        var level = new LevelOnBoard(LevelOnBoard.FirstLevel(), profile: p =>
        {
            p.adventureLevel = adventureLevel;
            LendableSword(GlobalStaticVars.gKelmoApp.savesManager!.plantsInitialValue);
        });
        level.Start();
        var menu = new Node("Options");
        var support = new Node("supportPart");
        support.SetParent(menu);
        var help = new Node("helpPart");
        help.SetParent(menu);
        var options = menu.AddComponent(new OptionsMenu_UIController
        {
            board = level.Board,
            supportPart = support,
            helpPart = help,
            supportCard = new Node("supportCard").AddComponent<Card_Choose>(),
        });
        level.Host.Step();
        return (level, options);
    }

    // The game's base data describes only the first plants yet: the sword immortal borrows the
    // second plant's records under its own kind, with its three skills.
    internal static void LendableSword(PlantsInitialValue table)
    {
        var kind = OptionsMenu_UIController.SupportPlantKind;
        // A second call on the same table changes nothing. Otherwise both lists are padded with
        // nulls until kind is a valid index: a count of 2 and a kind of 5 would need four.
        if (table.HasPlant(kind)) return;
        while (table.plantsInitialValue.Count <= kind) table.plantsInitialValue.Add(null!);
        while (table.plantsDatas.Count <= kind) table.plantsDatas.Add(null!);
        var sword = table.plantsInitialValue[1].Clone();
        sword.ID = kind;
        sword.plantType = PlantType.StarfruitSwordImmortal;
        (sword.skill1.ID, sword.skill2.ID, sword.skill3.ID) = (1, 2, 3);
        table.plantsInitialValue[kind] = sword;
        // Both kinds share this one object, so a change made through either shows in the other.
        table.plantsDatas[kind] = table.plantsDatas[1];
    }

    [Fact]
    public void Past_level_4_the_battle_lends_its_support_plant_once_with_the_skill_the_player_chose()
    {
        var (level, options) = OnBoard(5);
        using var _ = level;
        var plant = options.supportPlantSave!;
        Assert.Equal((OptionsMenu_UIController.SupportPlantKind, 4, 60, 9), (plant.ID, plant.order, plant.level, plant.skillLevel));
        options.ChangePart(OptionsMenu_UIController.HelpPart);
        Assert.True(options.supportPart!.ActiveSelf);

        Assert.Equal(1, options.supportCard!.skill.ID);
        // Each call moves the skill on before its ID is read, so starting from 1 the third wraps
        // round.
        int[] seen = [.. Enumerable.Range(0, 3).Select(_ => { options.ChangeSupportCardSkill(); return options.supportCard.skill.ID; })];
        Assert.Equal([2, 3, 1], seen);

        var cards = level.Banks.cardList.Count;
        options.Support();
        level.Host.Step();
        Assert.Equal(cards + 1, level.Banks.cardList.Count);
        Assert.Equal(PlantType.StarfruitSwordImmortal, level.Banks.cardList.Last().cardPlantType);
        Assert.False(options.supportPart.ActiveSelf);
        // Once the plant is lent, reopening the part must not offer it again.
        options.ChangePart(OptionsMenu_UIController.HelpPart);
        Assert.False(options.supportPart.ActiveSelf);
    }

    [Fact]
    public void At_level_4_no_support_is_offered()
    {
        var (level, options) = OnBoard(4);
        using var _ = level;
        Assert.Null(options.supportPlantSave);
        // The board itself allows support, so the refusal comes from the profile's progress.
        Assert.True(level.Board.plantSupport);
        options.ChangePart(OptionsMenu_UIController.HelpPart);
        Assert.False(options.supportPart!.ActiveSelf);
    }
}
