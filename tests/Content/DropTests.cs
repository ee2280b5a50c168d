/*
 * Follows drops from their templates to their payout on the running first level. A drop falls or
 * is thrown, may come to rest, then heads for its counter, and movementTracks tells which stage it
 * is in; its value has been added by the time it is destroyed. StartFirstLevel leaves a board in
 * static state, so the tests that call it finish with Done, which clears that state. Clicks on
 * drops go through ClickWorld, since drops have world positions and the host clicks screen points.
 */
using System.Numerics;
using Kelmo.Content;
using Kelmo.Desktop;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content;

public class DropTests
{
    // Another test may have emptied the registry.
    static void RegisterBattle() => Game.Register();

    // The real first level: the game's own data copied in, its sky, its sun and its waves.
    static Board StartFirstLevel(TestHost host)
    {
        // The order matters: types are registered and the game data copied in before the level
        // starts, and the board is handed over only once the battle has begun.
        RegisterBattle();
        GameData.CopyInto(host);
        FirstLevel.Start(host);
        // The pattern is simply false while the manager or its board is still null, so polling can
        // begin before either exists.
        host.StepUntil(() => BoardManager.Instance?.board is { gameStart: true });
        return BoardManager.Instance!.board!;
    }

    static void Done()
    {
        // Static fields outlive the host, so without this the next test would find the old board.
        BoardManager.Instance = null;
        GlobalStaticVars.BoardProbe = null;
    }

    static void ClickWorld(TestHost host, Vector3 world) => host.Click(Camera.Main.WorldToScreen(world));

    [Fact]
    public void Every_drop_template_loads_at_its_own_kind_with_a_picture_and_a_click_radius()
    {
        using var host = new TestHost();
        RegisterBattle();
        var prefabs = ResourceManager.Load_projectPrefabs();
        ProjectType[] kinds = [ProjectType.Sun, ProjectType.Coin_Sliver, ProjectType.Coin_Gold, ProjectType.Coin_Copper, ProjectType.Diamond, ProjectType.Moneybag, ProjectType.Trophy];
        foreach (var kind in kinds)
        {
            var template = prefabs[(int)kind]!.Template;
            // The table is indexed by the kind's number, so this catches a template filed under
            // the wrong one.
            Assert.Equal(kind, template.projectType);
            Assert.True(template.touch_R > 0 && template.animationGroup.Exists(), kind.ToString());
            Assert.All(template.animationGroup!.GetComponentsInChildren<SpriteRenderer>(), s => Assert.NotNull(s.Sprite));
            Assert.NotNull(template.animationGroup.GetComponent<Animator>());
        }
        Assert.Equal(ProjectTemplates.SunValue, prefabs[(int)ProjectType.Sun]!.Template.value);
        Assert.NotNull(prefabs[(int)ProjectType.Moneybag]!.Template.animationGroup2);
        Assert.NotNull(Prefab<Node>.Load(ProjectTemplates.PrizePickUpPath));
    }

    [Fact]
    public void On_the_first_level_a_natural_sun_falls_and_a_click_sends_it_to_the_counter()
    {
        using var host = new TestHost();
        var board = StartFirstLevel(host);
        var suns = board.sunManager!;
        // The test creates no sun; it waits for the level to drop one.
        host.StepUntil(() => suns.suns.Count > 0);
        var sun = suns.suns[0];
        Assert.Equal(Project.TrackFalling, sun.movementTracks);
        host.Step(20);
        // Read just before the click, so the later difference is this one sun's value.
        var before = suns.sunPoint;
        // The position is taken at the moment of the click because the sun has moved since it
        // appeared.
        ClickWorld(host, sun.Node.Position);
        host.Step();
        Assert.Equal(Project.TrackToCounter, sun.movementTracks);
        // The counter is the sun at the head of the card bank, top left.
        Assert.True(sun.endPosition.X < -700 && sun.endPosition.Y > 400, sun.endPosition.ToString());
        // The points are checked once the sun is gone, not at the click, because it has to travel
        // to the counter first.
        host.StepUntil(() => sun.IsDestroyed, 600);
        Assert.Equal(before + ProjectTemplates.SunValue, suns.sunPoint);
        // The counter shows the new points.
        host.Step();
        Assert.Equal(suns.sunPoint.ToString(System.Globalization.CultureInfo.InvariantCulture), board.banks!.sunPointText!.Value);
        Done();
    }

    [Fact]
    public void A_thrown_coin_lands_bounces_picks_itself_up_and_shows_on_the_coin_counter()
    {
        using var host = new TestHost();
        var board = StartFirstLevel(host);
        var drops = board.projectManager!;
        var coin = drops.CreateProject(Project.TrackThrown, (int)ProjectType.Coin_Gold, new Vector3(100, 0, 0))!;
        // Sets the landing point 60 units below where the coin starts.
        coin.endPosition = new Vector3(100, -60, 0);
        var counter = drops.moneyBank_Coin!;
        // The counter starts hidden and is expected to show only once a coin is on its way.
        Assert.False(counter.ActiveSelf);
        var coins = drops.money_Coin;
        host.StepUntil(() => coin.movementTracks == Project.TrackResting, 600);
        Assert.True(coin.animationGroup!.GetComponent<Animator>()!.Enabled);
        // Nothing is clicked between resting and this, so the coin has to set off by itself.
        host.StepUntil(() => coin.movementTracks == Project.TrackToCounter, 120);
        host.Step(10);
        host.RenderPng(Path.Combine(AppContext.BaseDirectory, "pictures", "coin-flying.png"));
        Assert.True(counter.ActiveSelf);
        // It flies to the coin picture at the bottom left.
        Assert.True(coin.endPosition.X < -600 && coin.endPosition.Y < -350, coin.endPosition.ToString());
        host.StepUntil(() => coin.IsDestroyed, 600);
        Assert.Equal(coins + ProjectTemplates.GoldValue, drops.money_Coin);
        host.Step();
        Assert.Equal(ProjectManager.CoinText(drops.money_Coin), drops.money_Coin_Text!.Value);
        Done();
    }

    [Fact]
    public void The_money_bag_opens_on_a_click_bursts_into_coins_and_wins()
    {
        using var host = new TestHost();
        var board = StartFirstLevel(host);
        var drops = board.projectManager!;
        var bag = drops.CreateProject(Project.TrackThrown, (int)ProjectType.Moneybag, new Vector3(0, 0, 0))!;
        bag.endPosition = new Vector3(0, -80, 0);
        host.StepUntil(() => bag.movementTracks == Project.TrackResting, 600);
        host.RenderPng(Path.Combine(AppContext.BaseDirectory, "pictures", "money-bag.png"));
        ClickWorld(host, bag.Node.Position);
        host.Step();
        // The win comes with the click itself and does not wait for the coins to be gathered.
        Assert.True(board.isWon);
        Assert.False(bag.animationGroup2!.ActiveSelf);
        Assert.Equal(ProjectTemplates.MoneybagCoins, drops.projects.Count(p => p.ID == (int)ProjectType.Coin_Gold));
        Assert.NotNull(host.Engine.ActiveScene.Find("PrizePickUp"));
        host.Step(8);
        host.RenderPng(Path.Combine(AppContext.BaseDirectory, "pictures", "money-bag-open.png"));
        Done();
    }

    [Fact]
    public void Once_the_waves_are_over_the_last_soldier_killed_drops_the_bag_and_clicking_it_wins()
    {
        using var host = new TestHost();
        var board = StartFirstLevel(host);
        var zombies = board.zombieManager!;
        host.StepUntil(() => zombies.zombieList.Count > 0);
        // Set by hand to avoid playing through the waves. It has to come before the kills, because
        // the bag is expected from the last death only once the waves are over.
        board.enemyManager!.finish = true;
        // Loops over a copy, since a dying zombie may leave zombieList and changing a list while
        // looping over it throws.
        foreach (var zombie in zombies.zombieList.ToArray()) zombie.Die(false, false);
        // Looked for with no frame stepped after the last death. Single also requires exactly one
        // bag, however many zombies died.
        var bag = Assert.Single(board.projectManager!.projects, p => p.ID == (int)ProjectType.Moneybag);
        // Dropping the bag finishes the battle, but isWon is only expected after the bag is
        // clicked.
        Assert.True(board.isFinished);
        host.StepUntil(() => bag.movementTracks == Project.TrackResting, 600);
        ClickWorld(host, bag.Node.Position);
        host.Step();
        Assert.True(board.isWon);
        Done();
    }
}
