/*
 * Follows the almanac from each place that opens it and back again. The opener is recorded in
 * sceneType, which decides where the return button leads, while the records shown are the
 * profile's own. The tests therefore change a record or a choice while away from a screen, return
 * by the real buttons, and check what was read afresh and what was kept. Time stands still in the
 * battle case, so the almanac has to work on steps alone.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Content.Prepare;

// The almanac from the board scene: the prepare screen's and the seed chooser's almanac buttons,
// their ways back, and the almanac opened from a paused battle.
public sealed partial class PrepareFlowTests
{
    static AlmanacUIController Almanac => AlmanacUIController.Instance!;

    [Fact]
    public void The_prepare_screens_almanac_lists_the_plants_and_its_back_button_returns_with_the_row_refreshed()
    {
        Enter(OneWave());
        host.ClickWidget("SeedChoose");
        // Plant 1 has to be in the team, as only chosen cards are copied to the prepare row that
        // is checked for the new level.
        ClickNode(ChooserCard(1).Node);
        host.ClickWidget("确定");
        host.Step();
        host.ClickWidget("OpenAlmanac");
        host.Step(30);
        Assert.True(Almanac.Node.ActiveSelf);
        Assert.False(Prepare.Node.ActiveSelf);
        Assert.Equal(AlmanacUIController.FromPrepare, Almanac.sceneType);
        Assert.True(Almanac.plantHome!.ActiveSelf);
        // Compares order as well as content: the almanac lists the plants as the profile holds
        // them.
        Assert.Equal(profile.plantSaves.Select(p => p.ID), Almanac.plantList.Select(c => c.plantID));

        // An upgrade made in the almanac shows on the prepare row once back.
        profile.FindPlantSave(1)!.level = 7;
        host.ClickWidget("button_ReturnHome");
        host.Step();
        Assert.False(Almanac.Node.ActiveSelf);
        Assert.True(Prepare.Node.ActiveSelf);
        Assert.Equal(7, Prepare.card_ChooseList.Single(c => c.plantID == 1).level);
        Assert.Equal(7, ChooserCard(1).level);
    }

    [Fact]
    public void The_choosers_almanac_button_opens_the_shown_plant_and_back_keeps_its_chosen_skill()
    {
        Enter(OneWave());
        var plant = profile.FindPlantSave(1)!;
        // Unlocked and given an ID of its own, so the choice made below can be told from the
        // default skill after the return.
        plant.skill2 = new Skill { ID = 2, unlock = true, name = "二技能" };
        host.ClickWidget("SeedChoose");
        // With no card shown there is nothing to open.
        Assert.False(Chooser.plantDetail.button_Almanac!.ActiveSelf);
        ClickNode(ChooserCard(1).Node);
        Chooser.plantDetail.SkillButton_OnClick(2);
        Assert.True(Chooser.plantDetail.button_Almanac.ActiveSelf);

        // The record changes as an upgrade changes it; the card still shows what it read.
        plant.level = 9;
        host.ClickWidget("button_Almanac");
        host.Step(30);
        Assert.False(Chooser.Node.ActiveSelf);
        Assert.Equal(AlmanacUIController.FromSeedChooser, Almanac.sceneType);
        // The almanac holds the profile's record itself and not a copy, so a change made there is
        // there for the chooser to read.
        Assert.Same(plant, Almanac.plantDetail!.plantSave);
        Assert.True(Almanac.plantDetail.Node.ActiveSelf);
        // Opened for one plant, the almanac goes straight to its page and leaves the list hidden.
        Assert.False(Almanac.plantListCanvas!.ActiveSelf);

        host.ClickWidget("button_ClosePlantDetail");
        host.Step();
        Assert.False(Almanac.Node.ActiveSelf);
        Assert.True(Chooser.Node.ActiveSelf);
        Assert.Equal(9, ChooserCard(1).level);
        // The card reads the new level 9 from the record, but that refresh must not put the skill
        // back to the first.
        Assert.Equal(2, ChooserCard(1).skill.ID);

        // Wandering from the plant page into another section, the way back still leads to the chooser.
        host.ClickWidget("button_Almanac");
        host.Step(30);
        // Changing section must leave the recorded opener alone, or the return button would no
        // longer lead to the chooser.
        Almanac.OpenZombieHome();
        host.Step();
        host.ClickWidget("button_ReturnHome");
        host.Step();
        Assert.False(Almanac.Node.ActiveSelf);
        Assert.True(Chooser.Node.ActiveSelf);
    }

    [Fact]
    public void Opened_from_the_battles_menu_the_almanac_works_while_paused_and_keeps_the_battle_from_the_pointer()
    {
        Enter(OneWave());
        // Marked as seen before the battle begins, so that its tile can be opened below.
        profile.almanac_ZombieLock[(int)ZombieType.Cone] = true;
        host.ClickWidget("GameStart");
        var board = BoardManager.Instance!.board!;
        host.StepUntil(() => board.gameStart);
        host.Step();
        board.ButtonDown_Menu();
        host.Step(30);
        Assert.Equal(0, Time.TimeScale);

        host.ClickWidget("button_ZombieAlmanac");
        host.Step(30);
        var almanac = Almanac;
        Assert.Equal(AlmanacUIController.FromPauseZombies, almanac.sceneType);
        Assert.Equal("UpperUI", almanac.canvas!.SortingLayer);
        Assert.True(almanac.zombieHome!.ActiveInHierarchy);
        var tiles = almanac.zombieHomeUIController!.zombieWindowList;
        host.Click(EventSystem.ScreenCenter(tiles[(int)ZombieType.Cone].Node));
        Assert.Equal((int)ZombieType.Cone, almanac.zombieHomeUIController.zombieDetailPage!.zombieID);

        // Nothing of the battle or its menu beneath takes the pointer.
        foreach (var beneath in (Node[])[board.banks!.cardList[0].Node, EventSystem.FindByName("button_DeviceAlmanac")!])
            Assert.NotNull(EventSystem.For(host.Engine).HitTest(EventSystem.ScreenCenter(beneath))!.Node.GetComponentInParent<AlmanacUIController>());
        // Asked with null, the lookup must give the almanac already open and not another one.
        Assert.Same(almanac, AlmanacUIController.FindAlmanac(null));

        host.ClickWidget("button_ReturnHome");
        Assert.False(almanac.Node.ActiveSelf);
        host.ClickWidget("button_DeviceAlmanac");
        host.Step(30);
        Assert.Equal(AlmanacUIController.FromPauseDevices, almanac.sceneType);
        Assert.True(almanac.deviceHome!.ActiveInHierarchy);
        // The displayed device has a sorting group of its own, so its layer has to be raised along
        // with the canvas and is checked separately.
        Assert.Equal("UpperUI", almanac.deviceHomeUIController!.deviceDetailPage!.device_parent!.Require<SortingGroup>().SortingLayer);
        host.ClickWidget("button_ReturnHome");
        Assert.False(almanac.Node.ActiveSelf);
        // Closing the almanac returns to the menu, not to the battle, so time must still be
        // stopped.
        Assert.Equal(0, Time.TimeScale);
    }
}
