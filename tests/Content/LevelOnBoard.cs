using Kelmo.Desktop;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content;

/// <summary>A level entered as the menus enter one: the real board scene, the game's data and
/// templates, a fresh profile, and a configuration the test shapes from the first adventure level.</summary>
sealed class LevelOnBoard : IDisposable
{
    public TestHost Host { get; } = new();
    public Board Board { get; }
    public Banks Banks => Board.banks!;
    public Save Profile { get; }

    /// <summary>The first adventure level's file, to be shaped before entering.</summary>
    public static BoardConfig FirstLevel()
    {
        var text = File.ReadAllText(Path.Combine(Checkout.FindRoot()!, "data", "jsons", "BoardData", "Config", "Adventure", "1.json"));
        return Json.Read(text, LevelJson.Default.BoardConfig, out _)!;
    }

    public LevelOnBoard(BoardConfig config, ChallengeType mode = ChallengeType.Adventure, int level = 1, Action<Save>? profile = null)
    {
        Profile = BoardScene.Enter(Host, config, mode, level, (_, made) =>
        {
            profile?.Invoke(made);
            Kelmo.Tests.Support.FirstLevel.TakeEveryProp(made);
        }, frames: 0);
        // The prepare screen comes first, and its start button makes the battle.
        Kelmo.Tests.Support.FirstLevel.PressStart(Host);
        Board = BoardManager.Instance!.board!;
    }

    /// <summary>Steps until the countdown is over.</summary>
    public void Start()
    {
        Host.StepUntil(() => Board.gameStart);
        Host.Step();
    }

    /// <summary>Moves the pointer onto a cell and clicks there.</summary>
    public void ClickCell(int x, int y)
    {
        Host.MoveToWorld(Board.boardConfig!.GetGridCenterPosition(x, y));
        Host.Step(5);
        Host.Click(Input.MousePosition);
    }

    /// <summary>Buys a card by a click and plants it on a cell by a click; each plant card plants
    /// once, since it stays spent while its plant stands.</summary>
    public Plant Plant(int card, int x, int y)
    {
        var plants = Board.plantManager!.plants;
        var before = plants.Count;
        Host.Click(EventSystem.ScreenCenter(Banks.cardList[card].Node));
        Assert.Equal(ItemType.CardOnCardbank, Board.mouseManager!.handItemType);
        ClickCell(x, y);
        Assert.Equal(before + 1, plants.Count);
        return plants[^1];
    }

    public void Dispose()
    {
        BoardManager.Instance = null;
        GlobalStaticVars.BoardProbe = null;
        Host.Dispose();
    }
}
