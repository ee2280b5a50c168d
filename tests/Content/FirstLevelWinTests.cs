using System.Numerics;
using Kelmo.Content;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content;

/// <summary>The first level played to its end by synthetic input alone, the way a new player would:
/// pick up the sun, buy sunflowers and peasnipers from the bank, plant them where the soldiers come,
/// and pick up the money bag, at several frame rates and game speeds.</summary>
public sealed class FirstLevelWinTests
{
    // The level file's map: seven rows of lawn, a fence with one gap and one home cell in column 0.
    const int Rows = 7;

    internal sealed class Player(TestHost host, Board board, int fps)
    {
        readonly float frame = 1f / fps;
        BoardConfig Config => board.boardConfig!;
        Banks Banks => board.banks!;
        MouseManager Mouse => board.mouseManager!;

        public float Clock;
        /// <summary>Whether the money bag was clicked before the battle was won.</summary>
        public bool BagClicked;

        public void Frames(int count)
        {
            Clock += (count + 1) * frame * Time.TimeScale;
            // Drawing lays out the widgets and feeds hit testing; only the frame before a click needs it.
            for (var i = 0; i < count; i++) host.Engine.Frame(frame);
            host.Step(1, frame);
        }

        void ClickWorld(Vector3 world) => host.Click(Camera.Main.WorldToScreen(world));

        /// <summary>Clicks the speed button until the battle runs at <paramref name="speed"/>.</summary>
        public void ChooseSpeed(float speed)
        {
            for (var i = 0; i < 4 && board.gameSpeed != speed; i++) host.ClickWidget("SpeedButton");
            Assert.Equal(speed, board.gameSpeed);
            Assert.Equal(speed, Time.TimeScale);
        }

        /// <summary>One look at the board and at most one action, as a player's glance.</summary>
        public void Act()
        {
            if (board.projectManager!.projects.FirstOrDefault(p => p.Exists() && p.projectType == ProjectType.Moneybag
                    && p.movementTracks != Project.TrackToCounter) is { } bag)
            {
                BagClicked |= !board.isWon;
                ClickWorld(bag.Node.Position);
                return;
            }
            if (board.sunManager!.suns.FirstOrDefault(s => s.Exists() && s.movementTracks is Project.TrackFalling or Project.TrackResting) is { } sun)
            {
                ClickWorld(sun.Node.Position);
                return;
            }
            if (Choose() is { } plan) Plant(plan.Card, plan.X, plan.Y);
        }

        (Card Card, int X, int Y)? Choose()
        {
            // A card gives one plant at a time, so each goes where it counts: the shooters on the one
            // road to the home cell, the sunflower behind them.
            var lane = Enumerable.Range(0, Rows).First(y => board.map!.FindGrid(0, y)!.isHome);
            var plants = board.plantManager!.plants.Where(p => p.Exists()).ToList();
            var cell = new Dictionary<PlantType, int[]> { [PlantType.Peasniper] = [3, 2], [PlantType.Sunflower] = [1] };
            foreach (var card in Banks.cardList)
            {
                if (!Ready(card)) continue;
                foreach (var column in cell[card.cardPlantType])
                    if (plants.All(p => p.GridX != column || p.GridY != lane)) return (card, column, lane);
            }
            return null;
        }

        bool Ready(Card card) => card.cardState == Cardstate.Ready && board.sunManager!.sunPoint >= card.sunPrice;

        void Plant(Card card, int x, int y)
        {
            host.Click(EventSystem.ScreenCenter(card.Node));
            Assert.Equal(ItemType.CardOnCardbank, Mouse.handItemType);
            host.MoveToWorld(Config.GetGridCenterPosition(x, y));
            Frames(2);
            host.Click(Input.MousePosition);
            Assert.Equal(ItemType.None, Mouse.handItemType);
        }
    }

    static (TestHost Host, Board Board) Start(int fps)
    {
        var host = new TestHost();
        GameData.CopyInto(host);
        FirstLevel.Start(host, 1f / fps);
        host.StepUntil(() => BoardManager.Instance?.board is { gameStart: true }, seconds: 1f / fps, maxFrames: 60 * fps);
        return (host, BoardManager.Instance!.board!);
    }

    static void Done(TestHost host)
    {
        BoardManager.Instance = null;
        GlobalStaticVars.BoardProbe = null;
        host.Dispose();
    }

    [Theory]
    [InlineData(20, 1f)]
    [InlineData(60, 1f)]
    [InlineData(120, 1f)]
    [InlineData(20, 2.5f)]
    [InlineData(60, 2.5f)]
    [InlineData(120, 2.5f)]
    public void A_player_who_plants_where_the_soldiers_come_wins(int fps, float speed)
    {
        var (host, board) = Start(fps);
        try
        {
            var player = new Player(host, board, fps);
            player.ChooseSpeed(speed);
            // A glance every fifth of a second of real time, for at most half an hour of game time.
            var glance = Math.Max(1, fps / 5);
            var maxGlances = (int)(30 * 60 * 5 / speed);
            for (var i = 0; i < maxGlances && !board.isWon && !board.isFailed; i++)
            {
                player.Act();
                player.Frames(glance);
            }
            Assert.True(board.isWon, $"not won: finished {board.isFinished}, failed {board.isFailed}, wave {board.enemyManager!.theWave}, sun {board.sunManager!.sunPoint}, plants {string.Join(" ", board.plantManager!.plants.Where(p => p.Exists()).Select(p => $"{p.plantType}@{p.GridX},{p.GridY}"))}, zombies {string.Join(" ", board.zombieManager!.zombieList.Where(z => z.Exists()).Select(z => $"{(ZombieType)z.ID}@{z.Node.Position}"))}, time {player.Clock}");
            Assert.False(board.isFailed);
            Assert.True(player.BagClicked, "won without the money bag being picked up");
            Assert.InRange(player.Clock, 60, 8 * 60);
            Assert.Contains(board.plantManager!.plants, p => p.Exists() && p.plantType == PlantType.Peasniper);
        }
        finally { Done(host); }
    }

    [Fact]
    public void The_menu_asks_before_it_restarts_or_leaves_and_cancel_changes_nothing()
    {
        var (host, board) = Start(60);
        try
        {
            host.ClickWidget("MenuButton");
            Assert.True(board.gamePause);
            host.ClickWidget("Restart");
            host.Step();
            Assert.NotNull(EventSystem.FindByText("是否重新开始本局游戏？"));
            host.ClickWidget("取消");
            host.Step();
            Assert.Null(EventSystem.FindByText("是否重新开始本局游戏？"));
            Assert.Same(board, BoardManager.Instance!.board);

            host.ClickWidget("Return");
            host.Step();
            Assert.NotNull(EventSystem.FindByText("关卡进度将不会被保存。"));
            host.ClickWidget("确定");
            host.StepUntil(() => Scenes.Active.Name == Window_Q.MainMenuScene && MainUIController.instance.Exists());
            Assert.Equal(1f, Time.TimeScale);
        }
        finally { Done(host); }
    }

    [Fact]
    public void A_player_who_plants_nothing_loses_when_a_soldier_reaches_home()
    {
        var (host, board) = Start(60);
        try
        {
            var player = new Player(host, board, 60);
            player.ChooseSpeed(2.5f);
            for (var i = 0; i < 20_000 && !board.isFailed; i++) player.Frames(12);
            Assert.True(board.isFailed);
            Assert.False(board.isWon);
            var home = board.zombieManager!.zombieList.Where(z => z.Exists()).Select(z =>
                board.boardConfig!.GetGridX(z.Node.Position.X, z.Node.Position.Y));
            Assert.Contains(home, x => x <= 0);

            // The losing window says so, with a tip, and its first button plays the level again.
            host.Step(2);
            Assert.NotNull(EventSystem.FindByText("你输了！"));
            Assert.Contains(Window_Q.LosingTips, tip => EventSystem.FindByText(tip) is not null);
            host.ClickWidget("重新开始");
            host.Step(2);
            var again = BoardManager.Instance!.board!;
            Assert.NotSame(board, again);
            Assert.False(again.isFailed);
            Assert.Null(EventSystem.FindByText("你输了！"));
        }
        finally { Done(host); }
    }
}
