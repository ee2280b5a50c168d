using Kelmo.Platform;
using Kelmo.Tests.Content.Menus;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content;

/// <summary>A new player's first session through synthetic input alone, from an empty profile folder:
/// a Chinese name, the adventure, the team and a prop, the level's preview, the first level won, the
/// loot taken and seen in the warehouse, a plant raised a level in the almanac with it, the options
/// changed, and after quitting and starting again everything is still there.</summary>
public class NewPlayerTests
{
    const string Name = "村长小葵";

    static void ClickNode(TestHost host, Node node)
    {
        host.Click(EventSystem.ScreenCenter(node));
        host.Step();
    }

    [Fact]
    public void A_new_player_wins_the_first_level_and_finds_it_all_again_after_quitting()
    {
        var host = MenuHost.Start();
        try
        {
            host.Type(Name);
            host.Press(Key.Return);
            host.Step(80);
            Assert.Equal(Name, MenuHost.Saves.playerSave!.playerName);

            host.ClickWidget("button_Adventure");
            host.Step(40);
            host.ClickWidget("ModeButton_Adventure");
            host.StepUntil(() => PrepareUIController.Instance.Exists() && PrepareUIController.Instance.Node.ActiveInHierarchy);
            host.Step(30);
            var prepare = PrepareUIController.Instance!;
            host.ClickWidget("SeedChoose");
            host.Step(30);
            foreach (var card in prepare.seedChooserScreen!.card_ChooseList.Where(c => !c.isChosen).ToList()) ClickNode(host, card.Node);
            host.ClickWidget("确定");
            host.Step(30);
            var props = prepare.propChooseSystem;
            ClickNode(host, props.prop_s[0].node!);
            ClickNode(host, props.prop_ChooseList[0].Node!);
            // A look at the level first: the preview glides over the ground, and back.
            host.ClickWidget("关卡预览");
            host.Step(200);
            Assert.True(prepare.boardPreview!.Node.ActiveInHierarchy);
            host.ClickWidget("返回");
            host.Step(30);
            Assert.True(prepare.Node.ActiveInHierarchy);
            host.ClickWidget("开始战斗");
            host.StepUntil(() => BoardManager.Instance?.board is { gameStart: true });

            var manager = BoardManager.Instance!;
            var board = manager.board!;
            var player = new FirstLevelWinTests.Player(host, board, 60);
            for (var i = 0; i < 30 * 60 * 5 && !board.isWon && !board.isFailed; i++)
            {
                player.Act();
                player.Frames(12);
            }
            Assert.True(board.isWon);
            host.StepUntil(() => manager.settlementUIControllers.Count > 0, 60 * 10);
            var loot = manager.settlementUIControllers.Single().lootList.Select(l => l.supplies!).ToList();
            var profile = MenuHost.Saves.playerSave!;
            Assert.True(profile.LevelPassed(ChallengeType.Adventure, 1));

            // Back to the menu, the warehouse shows what was won: the level's prizes and what the
            // battle picked up.
            host.ClickWidget("下一关");
            host.Step(30);
            host.ClickWidget("ReturnMain");
            host.StepUntil(() => Scenes.Active.Name == Window_Q.MainMenuScene && MainUIController.instance.Exists());
            host.Step(30);
            // The menu comes back on the adventure screen of the mode just played; its way back leads home.
            Assert.True(MainUIController.instance!.adventure!.Node.ActiveInHierarchy);
            host.ClickWidget("button_AdventureBack");
            host.Step(10);
            host.ClickWidget("button_Warehouse");
            host.Step(30);
            var warehouse = MainUIController.instance!.warehouse!;
            Assert.True(warehouse.Node.ActiveInHierarchy);
            Assert.Equal(profile.coins.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), warehouse.text_money!.Value);
            var materials = loot.Where(s => s.ID is not (Loot.PlantSuppliesID or Loot.PropSuppliesID)).ToList();
            Assert.All(materials, stack => Assert.Contains(warehouse.suppliesItemList, item => item.supplies!.ID == stack.ID));

            host.ClickWidget("button_WarehouseBack");
            host.Step(30);

            // The almanac's plant page prices the sniper's next level, and the first level's prizes
            // pay for it: the step takes exactly its coins and its material.
            host.ClickWidget("button_Almanac");
            host.Step(30);
            host.ClickWidget("button_Plants");
            host.Step(30);
            var almanac = AlmanacUIController.Instance!;
            ClickNode(host, almanac.plantList.Single(c => c.plantID == (int)PlantType.Peasniper).Node);
            host.Step(30);
            var page = almanac.plantDetail!;
            var sniper = profile.FindPlantSave((int)PlantType.Peasniper)!;
            var level = sniper.level;
            host.ClickWidget("nextLevel");
            host.Step(2);
            var price = int.Parse(page.text_price!.Value, System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.InvariantCulture);
            var cost = Assert.Single(page.suppliesItemList);
            var held = profile.supplies.Find(s => s.ID == cost.supplies!.ID)?.quantity ?? 0;
            Assert.True(profile.coins >= price && held >= cost.demand, $"{profile.coins} coins for {price}, {held} of {cost.demand} material");
            Assert.True(page.levelUp!.Interactable);
            var coinsBefore = profile.coins;
            host.Click(EventSystem.ScreenCenter(page.levelUp.Node));
            host.Step(2);
            Assert.Equal((level + 1, coinsBefore - price, held - cost.demand),
                (sniper.level, profile.coins, profile.supplies.Find(s => s.ID == cost.supplies!.ID)?.quantity ?? 0));
            level = sniper.level;
            // Paying folds the price away, so one press closes the page.
            host.ClickWidget("button_ClosePlantDetail");
            host.Step(30);
            host.ClickWidget("button_ReturnHome");
            host.Step(2);
            host.ClickWidget("button_ReturnMain");
            host.Step(30);

            // The options: the music down to a quarter.
            host.ClickWidget("button_Options");
            host.Step(30);
            var options = MainUIController.instance!.optionsMenu!.Require<OptionsMenu_UIController>();
            var rect = options.slider_BGMLoudness!.Node.Require<RectTransform>().Rect;
            host.Click(EventSystem.WorldToPixels(options.slider_BGMLoudness.Node.TransformPoint(new System.Numerics.Vector2(rect.X + rect.Width / 4, rect.Center.Y))));
            host.Step(2);
            var music = GlobalStaticVars.gKelmoApp.BGMVolume;
            Assert.InRange(music, 0.15f, 0.35f);
            host.ClickWidget("button_OptionsBack");
            host.Step(30);
            var (supplies, coins) = (profile.supplies.Select(s => (s.ID, s.quantity)).ToList(), profile.coins);
            host.ClickWidget("button_Quit");
            Assert.True(host.Engine.QuitRequested);

            // Started again on the same profile folder.
            var file = File.ReadAllText(Path.Combine(host.SavesFolder, MenuHost.ProfileFile));
            host.Dispose();
            host = MenuHost.Start(file);
            var again = MenuHost.Saves.playerSave!;
            Assert.Equal(Name, again.playerName);
            Assert.True(again.LevelPassed(ChallengeType.Adventure, 1));
            Assert.Equal(supplies, again.supplies.Select(s => (s.ID, s.quantity)));
            Assert.Equal(coins, again.coins);
            Assert.Equal(level, again.FindPlantSave((int)PlantType.Peasniper)!.level);
            Assert.Equal(music, GlobalStaticVars.gKelmoApp.BGMVolume, 3);
        }
        finally
        {
            BoardManager.Instance = null;
            AlmanacUIController.Instance = null;
            GlobalStaticVars.BoardProbe = null;
            host.Dispose();
        }
    }
}
