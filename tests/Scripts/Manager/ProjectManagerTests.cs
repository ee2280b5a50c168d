/*
 * Checks what drops onto the battlefield and how it is collected, from the loot roll to the total
 * in the profile, and how the money bag ends a battle. Most tests build a Battlefield, let Throw
 * or DropLootPiece make a Project, and advance time with Run or RunUntil. A collected coin or
 * diamond goes through movementTracks from thrown to resting to the counter; on arrival it is
 * destroyed and its worth is added. field.Drops and field.Profile both keep totals, which must
 * stay equal.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts.Manager;

public class ProjectManagerTests
{
    /// <summary>
    /// Each point adds 1 roll for diamond, 30 for gold, 100 for three suns, 150 for silver and 800
    /// for copper, laid out in that order from 0. At 10 points gold covers 10 to 309. At 1 point
    /// the shares add up to 1081, so roll 1080 is the last copper, and at 0 points nothing can
    /// drop.
    /// </summary>
    [Theory]
    [InlineData(0, 10, ProjectManager.LootDrop.Diamond)]
    [InlineData(9, 10, ProjectManager.LootDrop.Diamond)]
    [InlineData(10, 10, ProjectManager.LootDrop.GoldCoin)]
    [InlineData(309, 10, ProjectManager.LootDrop.GoldCoin)]
    [InlineData(310, 10, ProjectManager.LootDrop.ThreeSuns)]
    [InlineData(1309, 10, ProjectManager.LootDrop.ThreeSuns)]
    [InlineData(1310, 10, ProjectManager.LootDrop.SilverCoin)]
    [InlineData(2809, 10, ProjectManager.LootDrop.SilverCoin)]
    [InlineData(2810, 10, ProjectManager.LootDrop.CopperCoin)]
    [InlineData(9999, 10, ProjectManager.LootDrop.CopperCoin)]
    [InlineData(1080, 1, ProjectManager.LootDrop.CopperCoin)]
    [InlineData(1081, 1, ProjectManager.LootDrop.Nothing)]
    [InlineData(0, 0, ProjectManager.LootDrop.Nothing)]
    public void Loot_shares_grow_with_the_zombies_points(int roll, int enemyPoint, ProjectManager.LootDrop drop) =>
        Assert.Equal(drop, ProjectManager.RollLoot(roll, enemyPoint));

    /// <summary>
    /// int.MinValue is here because its positive counterpart does not fit in an int, so plain
    /// negation cannot remove the sign.
    /// </summary>
    [Theory]
    [InlineData(0, "$0")]
    [InlineData(999, "$999")]
    [InlineData(1234567, "$1,234,567")]
    [InlineData(-1500, "-$1,500")]
    [InlineData(int.MinValue, "-$2,147,483,648")]
    public void Coins_show_in_whole_dollars(int coins, string text) => Assert.Equal(text, ProjectManager.CoinText(coins));

    [Fact]
    public void A_sun_of_twice_the_worth_is_drawn_root_two_times_as_large()
    {
        var small = new Project();
        var large = new Project();
        small.SunSet(50);
        large.SunSet(100);
        Assert.Equal(1, small.size);
        // Size is the root of value / 50, so the drawn area, not the width, follows the worth.
        Assert.Equal(MathF.Sqrt(2), large.size, 5);
        Assert.Equal(100, large.value);
    }

    [Fact]
    public void A_coin_rests_picks_itself_up_and_is_counted_once_into_counter_and_profile()
    {
        using var field = new Battlefield(coins: 1234);
        field.Run(1f / 60);
        Assert.Equal(1234, field.Drops.money_Coin);

        var coin = field.Throw(ProjectType.Coin_Sliver, new Vector3(0, -100, 0));
        Assert.True(field.RunUntil(() => coin.movementTracks == Project.TrackResting, 2));
        Assert.Equal(Project.RestingLife, coin.destroyTime, 1);
        // The silver coin collects itself between 0.35 and 0.45 seconds after landing, with no
        // click.
        field.Run(0.35f);
        Assert.Equal(Project.TrackResting, coin.movementTracks);
        field.Run(0.1f);
        Assert.Equal(Project.TrackToCounter, coin.movementTracks);
        // The resting clock is cleared, so the coin does not expire on its way to the counter.
        Assert.Equal(0, coin.destroyTime);
        Assert.True(field.Drops.moneyBank_Coin!.ActiveSelf);
        Assert.Equal(Battlefield.CoinBankAt + new Vector3(-85, -5, 0), coin.endPosition);

        Assert.True(field.RunUntil(() => coin.IsDestroyed, 3));
        // Silver is worth 10, so 1234 becomes 1244 in both totals. The label is read only after
        // one more frame, which brings it up to date.
        Assert.Equal(1244, field.Drops.money_Coin);
        Assert.Equal(1244, field.Profile.coins);
        Assert.Empty(field.Drops.projects);
        field.Run(1f / 60);
        Assert.Equal("$1,244", field.Drops.money_Coin_Text!.Value);

        field.Run(ProjectManager.MoneyBankShowTime);
        Assert.False(field.Drops.moneyBank_Coin.ActiveSelf);
        Assert.Equal(0, field.Drops.moneyBank_Coin_ActiveTime);
        // Hiding the bank must not pay the coin in a second time.
        Assert.Equal(1244, field.Profile.coins);
    }

    [Fact]
    public void A_diamond_waits_for_a_click_and_goes_to_the_diamond_counter()
    {
        using var field = new Battlefield(diamonds: 3);
        var diamond = field.Throw(ProjectType.Diamond, new Vector3(100, 0, 0));
        Assert.True(field.RunUntil(() => diamond.movementTracks == Project.TrackResting, 2));
        field.Run(2);
        Assert.Equal(Project.TrackResting, diamond.movementTracks);

        // A touch 30 units off centre still counts. Once the diamond is on its way, even its exact
        // position finds nothing, so it cannot be picked up twice.
        Assert.Same(diamond, field.Drops.TouchProject(diamond.Node.Position + new Vector3(30, 0, 0)));
        diamond.Click(null);
        Assert.Null(field.Drops.TouchProject(diamond.Node.Position));
        Assert.True(field.Drops.moneyBank_Diamond!.ActiveSelf);
        Assert.True(field.RunUntil(() => diamond.IsDestroyed, 3));
        Assert.Equal(4, field.Drops.money_Diamond);
        Assert.Equal(4, field.Profile.diamond);
        field.Run(1f / 60);
        Assert.Equal("$4", field.Drops.money_Diamond_Text!.Value);
    }

    [Fact]
    public void A_resting_diamond_fades_in_its_last_quarter_second_and_is_gone_nine_seconds_after_landing()
    {
        using var field = new Battlefield();
        var diamond = field.Throw(ProjectType.Diamond, Vector3.Zero);
        Assert.True(field.RunUntil(() => diamond.movementTracks == Project.TrackResting, 2));
        var picture = diamond.animationSprites.Single();
        // Nine seconds less a quarter second of fading puts the start of the fade at 8.75. At 8.7
        // the picture is still opaque, at 8.85 it is partly faded, and by 9 the diamond is gone
        // without being added to the profile's 3.
        field.Run(8.7f);
        Assert.Equal(1, picture.Color.A);
        field.Run(0.15f);
        Assert.InRange(picture.Color.A, 0.1f, 0.9f);
        Assert.False(diamond.IsDestroyed);
        field.Run(0.15f);
        Assert.True(diamond.IsDestroyed);
        Assert.Empty(field.Drops.projects);
        Assert.Equal(3, field.Profile.diamond);
    }

    [Fact]
    public void While_one_coin_flies_another_resting_coin_can_still_be_clicked()
    {
        using var field = new Battlefield();
        var first = field.Throw(ProjectType.Coin_Copper, Vector3.Zero);
        var second = field.Throw(ProjectType.Coin_Copper, new Vector3(10, 0, 0));
        Assert.True(field.RunUntil(() => second.movementTracks == Project.TrackResting && first.movementTracks == Project.TrackResting, 2));
        field.Drops.TouchProject(Vector3.Zero)!.Click(null);
        Assert.Equal(Project.TrackToCounter, first.movementTracks);
        // The point is within reach of both coins, and the flying one is skipped; otherwise it
        // would hide the one on the ground.
        var next = field.Drops.TouchProject(new Vector3(5, 0, 0));
        Assert.Same(second, next);
        next!.Click(null);
        Assert.True(field.RunUntil(() => first.IsDestroyed && second.IsDestroyed, 3));
        Assert.Equal(1002, field.Profile.coins);
    }

    [Fact]
    public void A_money_bag_bursts_into_its_gold_coins_fanned_out_and_wins_the_battle()
    {
        using var field = new Battlefield(coins: 0);
        var bag = field.Throw(ProjectType.Moneybag, Vector3.Zero);
        var stray = field.Throw(ProjectType.Coin_Copper, new Vector3(-300, 0, 0));
        Assert.True(field.RunUntil(() => bag.movementTracks == Project.TrackResting, 2));
        // The bag has no resting clock and outlasts these 20 seconds, in which the copper coin
        // collects itself and adds 1.
        field.Run(20);
        Assert.False(bag.IsDestroyed);
        Assert.Equal(0, bag.destroyTime);
        Assert.True(stray.IsDestroyed);

        bag.Click(null);
        var coins = field.Drops.projects.Where(p => p.ID == (int)ProjectType.Coin_Gold).ToArray();
        Assert.Equal(5, coins.Length);
        var angles = coins.Select(c => MathF.Round(MathF.Atan2(c.speed.Y, c.speed.X) * 180 / MathF.PI)).ToArray();
        // The five coins leave in steps of 30 degrees, centred on straight up.
        Assert.Equal([30f, 60f, 90f, 120f, 150f], angles);
        Assert.All(coins, c => Assert.Equal(400, c.speed.Length(), 2));
        Assert.True(field.Board.isWon);
        Assert.Equal(Board.WinEndTime, field.Board.endTime);
        Assert.Equal(new Vector3(0, 115, 0), bag.endPosition);

        Assert.True(field.RunUntil(() => coins.All(c => c.IsDestroyed), 5));
        // The stray copper gives 1 and the five gold coins 50 each, 251 in all.
        Assert.Equal(1 + 5 * 50, field.Profile.coins);
        Assert.Equal(field.Profile.coins, field.Drops.money_Coin);
        var far = Vector3.Distance(bag.Node.Position, bag.endPosition);
        // The bag stays alive and glides on; in three seconds it must cover at least a fifth of
        // the distance that was left.
        field.Run(3);
        Assert.False(bag.IsDestroyed);
        Assert.InRange(Vector3.Distance(bag.Node.Position, bag.endPosition), 0, far * 0.8f);
    }

    /// <summary>
    /// The last two numbers bound the pitch: equal ones, as for the diamond, fix it, while the
    /// others leave room for variation.
    /// </summary>
    [Theory]
    [InlineData(ProjectType.Sun, "points", 0.3f, 0.9f, 1.1f)]
    [InlineData(ProjectType.Coin_Copper, "coin", 0.24f, 1f, 1.8f)]
    [InlineData(ProjectType.Diamond, "chime", 0.3f, 1f, 1f)]
    [InlineData(ProjectType.Moneybag, "coin", 1f, 1f, 1.8f)]
    public void Each_kind_chimes_its_own_way_when_clicked(ProjectType kind, string clip, float volume, float lowest, float highest)
    {
        using var field = new Battlefield();
        var drop = field.Throw(kind, Vector3.Zero);
        field.Run(1f / 60);
        drop.Click(null);
        var sound = field.Audio.Played.First();
        Assert.Equal(clip, sound.Clip.Path);
        Assert.Equal(volume, sound.Volume, 4);
        Assert.InRange(sound.Pitch, lowest, highest);
    }

    [Fact]
    public void A_landing_gold_coin_rings_and_a_trophy_ignores_clicks()
    {
        using var field = new Battlefield();
        var gold = field.Throw(ProjectType.Coin_Gold, Vector3.Zero);
        var trophy = field.Throw(ProjectType.Trophy, new Vector3(300, 0, 0));
        Assert.True(field.RunUntil(() => gold.movementTracks == Project.TrackResting, 2));
        Assert.Equal(["moneyfalls"], field.Audio.Played.Select(s => s.Clip.Path));
        field.Run(1);
        trophy.Click(null);
        Assert.Equal(Project.TrackResting, trophy.movementTracks);
        Assert.Equal(0, trophy.destroyTime);
    }

    [Fact]
    public void A_missing_template_makes_no_drop()
    {
        using var field = new Battlefield();
        Assert.Null(field.Drops.CreateProject(Project.TrackThrown, 42, Vector3.Zero));
        Assert.Empty(field.Drops.projects);
    }
    [Fact]
    public void A_dying_zombie_throws_its_loot_from_its_head_and_lands_near_its_feet()
    {
        using var field = new Battlefield();
        // Points equal to the roll range make the diamond's share cover every roll, so the result
        // is certain.
        var rich = field.ZombieAt(ZombieType.Zombie, new Vector3(100, -50, 0), enemyPoint: LootAlways);
        var diamond = field.Drops.DropLootPiece(rich, new Vector3(5000, 60, 0))!;
        Assert.Equal(ProjectType.Diamond, diamond.projectType);
        Assert.Equal(Project.TrackThrown, diamond.movementTracks);
        // The start is pulled in from x = 5000 to 920 while y is kept. The landing goes by the
        // zombie's own ground point instead: its x, and 0 to 15 above its y of -50.
        Assert.Equal(new Vector3(920, 60, 0), diamond.Node.Position);
        Assert.InRange(diamond.endPosition.Y, -50, -35);
        Assert.Equal(100, diamond.endPosition.X);
        Assert.True(field.RunUntil(() => diamond.movementTracks == Project.TrackResting, 2));

        var poor = field.ZombieAt(ZombieType.Zombie, Vector3.Zero, enemyPoint: 0);
        Assert.Null(field.Drops.DropLootPiece(poor, Vector3.Zero));
        Assert.Single(field.Drops.projects);
        Assert.False(field.Board.isFinished);
    }

    // Every roll in [0, 10000) is below this: the rarest drop always comes.
    const int LootAlways = ProjectManager.LootRollRange;

    [Fact]
    public void Three_suns_of_loot_are_worth_25_50_and_100_and_belong_to_the_sun_manager()
    {
        using var field = new Battlefield();
        var zombie = field.ZombieAt(ZombieType.Zombie, Vector3.Zero, enemyPoint: 10);
        // At 10 points three suns take 1000 of 10000 rolls. Missing them 500 times running has a
        // chance of 0.9 to the power 500, which is negligible.
        for (var i = 0; i < 500 && field.Sun.suns.Count == 0; i++) field.Drops.DropLootPiece(zombie, Vector3.Zero);
        Assert.Equal([25, 50, 100], field.Sun.suns.Select(s => s.value));
        Assert.All(field.Sun.suns, s => Assert.Equal(Project.TrackThrown, s.movementTracks));
        Assert.DoesNotContain(field.Drops.projects, p => p.ID == (int)ProjectType.Sun);
    }

    [Fact]
    public void The_last_win_target_to_die_after_the_final_wave_drops_the_money_bag_and_finishes_the_board()
    {
        using var field = new Battlefield();
        field.Run(1f / 60);
        var beast = field.ZombieAt(ZombieType.Snowbeast, new Vector3(300, 0, 0));
        var other = field.ZombieAt(ZombieType.Zombie, new Vector3(-300, 0, 0));
        var last = field.ZombieAt(ZombieType.Zombie, Vector3.Zero, enemyPoint: LootAlways);
        last.isDied = true;

        // The final wave is not over yet, so no award comes even though this zombie is dead.
        Assert.False(field.Drops.TrySpawnLevelAward(last, Vector3.Zero));
        field.Waves.finish = true;
        // Now the other walker is still alive, so the call falls through to ordinary loot.
        Assert.Equal(ProjectType.Diamond, field.Drops.DropLootPiece(last, Vector3.Zero)!.projectType);

        // A dying zombie no longer holds back the award, and neither does the living Snowbeast,
        // which is no win target. The call below then returns null although it spawned the bag, so
        // the bag has to be looked up in the list.
        other.isDying = true;
        Assert.Null(field.Drops.DropLootPiece(last, Vector3.Zero));
        var bag = field.Drops.projects.Last();
        Assert.Equal(ProjectType.Moneybag, bag.projectType);
        Assert.Equal(Project.TrackThrown, bag.movementTracks);
        Assert.True(field.Board.isFinished);
        Assert.Equal(0, field.Sun.sunFallTime);
        Assert.Equal(270, beast.healthPoint);

        // With the board finished, a later death gives neither loot nor a second bag.
        Assert.Null(field.Drops.DropLootPiece(other, Vector3.Zero));
        Assert.Single(field.Drops.projects, p => p.projectType == ProjectType.Moneybag);
    }

    [Fact]
    public void Finishing_the_board_strikes_every_zombie_that_can_be_hit()
    {
        using var field = new Battlefield();
        var beast = field.ZombieAt(ZombieType.Snowbeast, Vector3.Zero);
        var walker = field.ZombieAt(ZombieType.Zombie, Vector3.Zero);
        field.Board.GameFinished();
        Assert.True(field.Waves.finish);
        Assert.True(walker.healthPoint <= 0 || walker.isDying || walker.isDied);
        // The Snowbeast cannot be hit here and keeps its 270 health.
        Assert.Equal(270, beast.healthPoint);
    }
    [Fact]
    public void Drops_land_by_their_producer_and_the_sky_follows_the_camera()
    {
        using var field = new Battlefield();
        var plant = new Node("Sunflower") { Position = new Vector3(-200, 30, 0) }.AddComponent(new Plant { fX = -200, fY = 30, fZ = 10 });
        var refund = field.Drops.CreateProject(Project.TrackThrown, 0, Vector3.Zero)!;
        refund.SetEndPosition(plant);
        Assert.Equal(-200, refund.endPosition.X);
        // A thrown drop lands 0 to 10 above fY + fZ = 40; the popping one below lands 0 to 15
        // above fY = 30, leaving fZ out.
        Assert.InRange(refund.endPosition.Y, 40, 50);
        var popped = field.Drops.CreateProject(Project.TrackPopping, 0, Vector3.Zero)!;
        popped.SetEndPosition(plant);
        Assert.InRange(popped.endPosition.Y, 30, 45);

        Camera.Main.OrthographicSize = 1080;
        Camera.Main.Node.Position = new Vector3(100, -20, -10);
        // At this camera size a point is scaled by 2 and then moved by the camera: 0 * 2 + 100 =
        // 100 and 115 * 2 - 20 = 210.
        Assert.Equal(new Vector3(100, 210, 0), Project.PositionRevision_Camera(new Vector3(0, 115, 0)));
        var sky = field.Drops.CreateProject(Project.TrackFalling, 0, Vector3.Zero)!;
        sky.SetNatureSunInitialPostion();
        // Before scaling, this is x from -590 to 350 and y from 340 to 370.
        Assert.InRange(sky.Node.Position.X, -1080, 800);
        Assert.InRange(sky.Node.Position.Y, 660, 720);
        // The popping drop is not on the falling track, so the call leaves it where it is.
        popped.SetNatureSunInitialPostion();
        Assert.Equal(Vector3.Zero, popped.Node.Position);
    }
}
