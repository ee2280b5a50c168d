using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Prepare;

/// <summary>The screens round a battle, driven by synthetic input on the real templates: the prepare
/// screen with its teams and props, the seed chooser, the battle the start button makes, and the
/// settlement after a win.</summary>
public sealed partial class PrepareFlowTests : IDisposable
{
    readonly TestHost host = new();
    Save profile = null!;

    PrepareUIController Prepare => PrepareUIController.Instance!;
    SeedChooserScreen Chooser => Prepare.seedChooserScreen!;

    /// <summary>Enters a level as the menus do, with a fresh profile that owns plants 0 to
    /// <paramref name="plants"/> − 1 (past the two with tables, copies of the second under other
    /// kinds), the shovel and the glove, and <paramref name="slots"/> card slots.</summary>
    void Enter(BoardConfig config, int plants = 4, int slots = 8, int propSlots = 2, int level = 1, bool glove = true) =>
        profile = BoardScene.Enter(host, config, level: level, shape: (saves, profile) =>
        {
            var second = saves.InitializeNewPlantSave(1)!;
            for (var id = 1; id < plants; id++)
            {
                var plant = second.Clone();
                plant.ID = id;
                plant.plantType = (PlantType)id;
                profile.plantSaves.Add(plant);
            }
            if (glove) profile.propSaves.Add(new PropSave(1));
            profile.lenthOfSeedBank = slots;
            profile.lenthOfPropBank = propSlots;
            profile.adventureLevel = level;
        });

    public void Dispose() => BoardScene.Leave(host);

    static BoardConfig OneWave()
    {
        var config = LevelOnBoard.FirstLevel();
        config.wavesNum = 1;
        return config;
    }

    void ClickNode(Node node)
    {
        host.Step();
        host.Click(EventSystem.ScreenCenter(node));
    }

    Card_Choose ChooserCard(int plantID) => Chooser.card_ChooseList.Single(c => c.plantID == plantID);

    [Fact]
    public void The_prepare_screen_opens_on_the_default_team_with_fourteen_slots_and_the_battle_waits()
    {
        Enter(OneWave(), slots: 6);
        Assert.True(Prepare.Node.ActiveInHierarchy);
        Assert.False(Chooser.Node.ActiveSelf);
        Assert.Null(BoardManager.Instance!.board);
        Assert.Equal(SeedChooserScreen.RowSlots, Prepare.card_ChooseList.Count);
        Assert.All(Prepare.card_ChooseList, c => Assert.Equal(-1, c.plantID));
        // Slots past the profile's six are locked.
        Assert.Equal(Enumerable.Range(7, 8), Prepare.card_ChooseList.Where(c => c.lockLogo!.Node.ActiveSelf).Select(c => c.serialNumBeChosen));
        Assert.Equal(profile.plantSaves.Count, Chooser.card_ChooseList.Count);
        Assert.NotNull(EventSystem.FindByText("队列1"));
    }

    [Fact]
    public void Picks_are_numbered_without_gaps_and_refused_past_the_slots()
    {
        Enter(OneWave(), slots: 3);
        host.ClickWidget("SeedChoose");
        host.Step();
        Assert.True(Chooser.Node.ActiveInHierarchy);
        Assert.False(Prepare.Node.ActiveSelf);
        // A card answers the pointer coming over it with the soft tap, and a click with the pick sound.
        host.Step();
        host.MoveTo(EventSystem.ScreenCenter(ChooserCard(0).Node));
        host.Step(2);
        Assert.Contains(host.Audio.Played, p => p.Clip == ResourceManager.mouseClips[(int)MouseClip.bleep]);
        foreach (var id in (int[])[0, 1, 2]) ClickNode(ChooserCard(id).Node);
        Assert.Contains(host.Audio.Played, p => p.Clip == ResourceManager.mouseClips[Card_Choose.ClickSound]);
        ClickNode(ChooserCard(0).Node);
        Assert.Equal((false, 0), (ChooserCard(0).isChosen, ChooserCard(0).serialNumBeChosen));
        Assert.Equal(1, ChooserCard(1).serialNumBeChosen);
        Assert.Equal("2", ChooserCard(2).serialNumBeChosenText!.Value);
        ClickNode(ChooserCard(3).Node);
        ClickNode(ChooserCard(0).Node);
        // The fourth pick is refused: three slots.
        Assert.Equal(3, ChooserCard(3).serialNumBeChosen);
        Assert.False(ChooserCard(0).isChosen);
        Assert.NotEqual("NaN", Chooser.plantDetail.plantName!.Value);

        host.ClickWidget("确定");
        host.Step();
        Assert.True(Prepare.Node.ActiveSelf);
        Assert.False(Chooser.Node.ActiveSelf);
        Assert.Equal([1, 2, 3], Prepare.card_ChooseList.Take(3).Select(c => c.plantID));
        Assert.Equal([1, 2, 3], profile.teams[0].ID);
        Assert.Equal(3, profile.teams[0].skill.Count);
    }

    [Fact]
    public void A_team_longer_than_the_slots_is_trimmed_and_selecting_a_team_makes_it_the_default()
    {
        Enter(OneWave(), slots: 2);
        profile.teams[1].ID.AddRange([3, 1, 0]);
        profile.teams[1].skill.AddRange([1, 1, 1]);
        profile.teams[1].prop.AddRange([1, 0]);
        host.ClickWidget("teamListButton");
        host.Step();
        Assert.True(Prepare.teamList);
        host.ClickWidget("队列2");
        host.Step();
        Assert.False(Prepare.teamList);
        Assert.Equal(2, profile.defaultTeamID);
        Assert.Equal([3, 1], profile.teams[1].ID);
        Assert.Equal([3, 1], Prepare.card_ChooseList.Where(c => c.plantID >= 0).Select(c => c.plantID));
        Assert.Equal("队列2", Prepare.currentTeam.name);
        // Two prop slots: the glove first, then the shovel.
        Assert.Equal([1, 0], Prepare.propChooseSystem.prop_s.Take(2).Select(s => s.propChoose!.ID));
        Assert.False(Prepare.propChooseSystem.prop_s[2].node!.ActiveSelf);
    }

    [Fact]
    public void A_prop_picked_for_another_slot_moves_there_and_the_team_follows()
    {
        Enter(OneWave());
        var system = Prepare.propChooseSystem;
        ClickNode(system.prop_s[0].node!);
        Assert.Equal(0, system.currentPropBankID);
        ClickNode(system.prop_ChooseList.Single(e => e.ID == 0).Node!);
        Assert.Equal(-1, system.currentPropBankID);
        Assert.Equal([0], profile.teams[0].prop);
        ClickNode(system.prop_s[1].node!);
        // The slot's own prop is left out of its list; the shovel sits in slot 0, not in slot 1.
        Assert.True(system.prop_ChooseList.Single(e => e.ID == 0).Node!.ActiveSelf);
        ClickNode(system.prop_ChooseList.Single(e => e.ID == 0).Node!);
        Assert.Null(system.prop_s[0].propChoose);
        Assert.True(system.prop_s[0].tip_select!.ActiveSelf);
        Assert.Equal(0, system.prop_s[1].propChoose!.ID);
        Assert.Equal([0], profile.teams[0].prop);

        // Emptying a slot leaves the team as it was until the next pick.
        ClickNode(system.prop_s[1].node!);
        host.ClickWidget("卸下");
        Assert.Null(system.prop_s[1].propChoose);
        Assert.Equal([0], profile.teams[0].prop);
    }

    [Fact]
    public void After_the_last_adventure_level_the_start_button_refuses()
    {
        Enter(OneWave(), level: 21);
        BoardManager.Instance!.level = 21;
        host.ClickWidget("开始战斗");
        host.Step();
        Assert.Null(BoardManager.Instance.board);
        Assert.True(Prepare.Node.ActiveSelf);
    }

    [Fact]
    public void The_chosen_cards_and_props_go_into_battle_and_a_win_is_settled_recorded_and_leads_back()
    {
        var config = OneWave();
        // The glove as the level's prize: a unique reward comes whatever the row's odds.
        config.lootList = [new Loot { suppliesID = Loot.PropSuppliesID, specialContent = 1, probability = 0 }];
        Enter(config, plants: 2, glove: false);
        host.ClickWidget("SeedChoose");
        foreach (var id in (int[])[1, 0]) ClickNode(ChooserCard(id).Node);
        // The peasniper's second skill, where it has one, goes into battle and into the team.
        var skilled = ChooserCard(0);
        var skill = skilled.plantSave!.skill2 is { ID: > 0 } two ? two : skilled.plantSave.skill1;
        skilled.Set_Skill(skill);
        host.ClickWidget("确定");
        ClickNode(Prepare.propChooseSystem.prop_s[0].node!);
        ClickNode(Prepare.propChooseSystem.prop_ChooseList.Single(e => e.ID == 0).Node!);
        host.ClickWidget("开始战斗");
        host.Step();

        var manager = BoardManager.Instance!;
        var board = manager.board!;
        Assert.False(Prepare.Node.ActiveSelf);
        // The chosen cards come first, by price, before the level's own; each carries its profile plant.
        var chosen = board.banks!.cardList.Take(2).ToList();
        Assert.Equal([PlantType.Sunflower, PlantType.Peasniper], chosen.Select(c => c.cardPlantType));
        Assert.All(chosen, c => Assert.Contains(c.plantSave, profile.plantSaves));
        Assert.Equal(skill.ID, chosen[1].plantData.skill.ID);
        Assert.Single(board.banks.propList);

        // The battle is won through the rules: every soldier of the one wave struck down, the bag picked up.
        host.StepUntil(() => board.enemyManager!.finish && board.zombieManager!.zombieList.Count > 0, 60 * 120);
        foreach (var zombie in board.zombieManager!.zombieList.ToArray())
            zombie.TakeDamage(new Damage { damagePoint = 1e7f, damageAttribute = DamageAttribute.real }, null);
        host.StepUntil(() => board.projectManager!.projects.Any(p => p.Exists() && p.projectType == ProjectType.Moneybag
            && p.movementTracks == Project.TrackResting), 600);
        var bag = board.projectManager!.projects.First(p => p.projectType == ProjectType.Moneybag);
        ClickNode(bag.Node);
        host.StepUntil(() => manager.settlementUIControllers.Count > 0, 60 * 10);

        var settlement = manager.settlementUIControllers.Single();
        var won = Assert.Single(settlement.lootList);
        Assert.Equal((Loot.PropSuppliesID, 1), (won.supplies!.ID, won.supplies.specialContent));
        Assert.Contains(profile.propSaves, p => p.ID == 1);
        Assert.True(profile.LevelPassed(ChallengeType.Adventure, 1));
        Assert.False(manager.board.Exists());

        host.ClickWidget("下一关");
        host.Step(2);
        Assert.Empty(manager.settlementUIControllers);
        Assert.Equal(2, GlobalStaticVars.gKelmoApp.levelOnPlay);
        Assert.True(Prepare.Node.ActiveSelf);
        // The glove joins the prop list, and the row and the chooser keep the chosen skill.
        Assert.Equal([0, 1], Prepare.propChooseSystem.prop_ChooseList.Select(e => e.ID));
        Assert.Equal(skill.ID, ChooserCard(0).skill.ID);
        Assert.Equal(skill.ID, Prepare.card_ChooseList.Single(c => c.plantID == 0).skill.ID);
        Assert.Equal([1, 0], profile.teams[0].ID);
        Assert.Equal([0], profile.teams[0].prop);
    }

    [Fact]
    public void The_skill_chosen_on_the_panel_goes_into_the_team_and_a_locked_skill_cannot_be_chosen()
    {
        Enter(OneWave(), plants: 2);
        var plant = profile.FindPlantSave(0)!;
        plant.skill2 = plant.skill1.Copy();
        plant.skill2.ID = 2;
        plant.skill2.unlock = true;
        plant.skill2.name = "连珠";
        plant.skill2.description = "连射{0}发{{}}";
        plant.skill2.value_float[0] = 3;
        plant.skill3 = new Skill { ID = 3, unlock = false };
        host.ClickWidget("SeedChoose");
        ClickNode(ChooserCard(0).Node);
        var detail = Chooser.plantDetail;
        Assert.Same(ChooserCard(0), detail.card_Choose);
        Assert.Equal(plant.name, detail.plantName!.Value);
        Assert.False(detail.skillButton[2].GetComponent<Button>()!.Interactable);

        host.ClickWidget("Skill3");
        Assert.Equal(plant.skill1.ID, ChooserCard(0).skill.ID);
        host.ClickWidget("Skill2");
        Assert.Equal(2, ChooserCard(0).skill.ID);
        Assert.Equal("连珠", detail.skillTexts[0].Value);
        Assert.Equal("连射3发{}", detail.skillTexts[1].Value);
        // Only the chosen skill's button is unshaded.
        Assert.Equal([true, false, true], detail.skillButton.Select(b => b.GetChild(SeedChooserScreen.PlantDetail.ShadeChild).ActiveSelf));

        host.ClickWidget("确定");
        Assert.Equal([2], profile.teams[0].skill);
        var copy = Prepare.card_ChooseList.Single(c => c.plantID == 0);
        Assert.Equal(2, copy.skill.ID);
    }

    [Fact]
    public void The_panel_opens_on_the_first_usable_tab_and_a_tab_without_content_cannot_be_pressed()
    {
        Enter(OneWave(), plants: 2);
        // One star and order 1: no skill is open yet, the first of two talents is.
        var plant = profile.FindPlantSave(1)!;
        plant.stars = 1;
        plant.order = 1;
        plant.talentNames = ["坚韧", "回春", ""];
        plant.talents = ["生命+10%", "每秒回复", ""];
        plant.characteristicText = "能挡住僵尸";
        Chooser.SetCardChooseList();
        host.ClickWidget("SeedChoose");
        ClickNode(ChooserCard(1).Node);
        var detail = Chooser.plantDetail;
        var tabs = detail.infoButtons;
        Node[] bodies = [detail.skillBank!, detail.characteristicText!, detail.talentText!];
        Assert.Equal([false, true, false], bodies.Select(b => b.ActiveSelf));
        Assert.Equal([false, false, true], tabs.Select(t => t.interactable));
        Assert.True(tabs[1].selected);
        Assert.Equal("能挡住僵尸", detail.characteristicTexts[0].Value);

        // The skill tab has nothing to show and stays as it is; the talent tab shows the talents.
        ClickNode(tabs[0].Node);
        Assert.True(tabs[1].selected);
        ClickNode(tabs[2].Node);
        Assert.Equal([false, false, true], bodies.Select(b => b.ActiveSelf));
        Assert.Equal(["坚韧", "生命+10%", "???", "????????", "======", ""], detail.talentTexts.Select(t => t.Value));
        Assert.Equal([false, true, false], tabs.Select(t => t.interactable));

        // A plant with an open skill opens on the skill tab, whatever the last card showed.
        ClickNode(ChooserCard(0).Node);
        Assert.True(tabs[0].selected);
        Assert.Equal([true, false, false], bodies.Select(b => b.ActiveSelf));
        Assert.True(detail.skillText!.ActiveSelf);
    }

    [Fact]
    public void A_card_shows_a_pip_per_order_and_per_star_and_an_empty_slot_none()
    {
        Enter(OneWave(), plants: 2, slots: 6);
        var plant = profile.FindPlantSave(0)!;
        plant.order = 2;
        plant.stars = 3;
        Chooser.SetCardChooseList();
        var card = ChooserCard(0);
        Assert.Equal([true, true, false, false], card.ordersImage.Select(p => p!.Node.ActiveSelf));
        Assert.Equal([true, true, true, false, false, false], card.starsImage.Select(p => p!.Node.ActiveSelf));
        var empty = Prepare.card_ChooseList.Last();
        Assert.Equal(-1, empty.plantID);
        Assert.DoesNotContain(true, empty.ordersImage.Concat(empty.starsImage).Select(p => p!.Node.ActiveSelf));
    }
}

/// <summary>A stat row's two bars: the first fills to one cup, the second fills bands of 2, 4 and 8
/// cups in brighter colours, and from 15 cups only the gold bar shows.</summary>
public sealed class StatRowTests : IDisposable
{
    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("HP", -5, 0, "FFFFFF", 0, "FFFFFF", "-5")]
    [InlineData("HP", 50, 0.5f, "FFFFFF", 0, "FFFFFF", "50")]
    [InlineData("HP", 300, 1, "FFFFFF", 1, "9CFF57", "300")]
    [InlineData("ATK", 500, 1, "9CFF57", 0.5f, "47E6FF", "500")]
    [InlineData("ARM", 1100, 1, "47E6FF", 0.5f, "8274FF", "1100")]
    [InlineData("DEF", 1500, 0, "FFFFFF", 1, "FFF200", "1500")]
    [InlineData("CD", 7.6f, 0, "FFFFFF", 0, "FFFFFF", "8s")]
    public void A_row_fills_its_bands(string name, float data, float fill0, string colour0, float fill1, string colour1, string text)
    {
        var row = new SeedChooserScreen.PlantDetail.DataUIController
        {
            name = name,
            cup = 100,
            strip0 = new Node("strip0").AddComponent<Image>(),
            strip1 = new Node("strip1").AddComponent<Image>(),
            text = new Node("text").AddComponent<Text>(),
        };
        row.SetData(data);
        Assert.Equal((fill0, colour0), (row.strip0.FillAmount, Hex(row.strip0.Color)), new Near());
        Assert.Equal((fill1, colour1), (row.strip1.FillAmount, Hex(row.strip1.Color)), new Near());
        Assert.Equal(text, row.text.Value);
    }

    static string Hex(Color c) => $"{(int)MathF.Round(c.R * 255):X2}{(int)MathF.Round(c.G * 255):X2}{(int)MathF.Round(c.B * 255):X2}";

    sealed class Near : IEqualityComparer<(float, string)>
    {
        public bool Equals((float, string) a, (float, string) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && a.Item2 == b.Item2;
        public int GetHashCode((float, string) obj) => 0;
    }
}
