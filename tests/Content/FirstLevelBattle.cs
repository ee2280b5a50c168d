/*
 * Copies the game data, starts the first scene and steps until the board reports gameStart, so
 * derived tests begin in a running battle. xUnit builds a new instance for each test, so none
 * shares a host.
 */
using Kelmo.Content;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content;

/// <summary>The first level as the executable opens it, with the checkout's data, its countdown over.</summary>
public abstract class FirstLevelBattle : IDisposable
{
    protected readonly TestHost host;
    protected readonly Board board;

    protected FirstLevelBattle(int width = 1920, int height = 1080)
    {
        host = new TestHost(width: width, height: height);
        host.CopyGameData();
        host.Engine.Start(Game.FirstScene);
        host.Step(2);
        board = BoardManager.Instance!.board!;
        host.StepUntil(() => board.gameStart);
        host.Step();
    }

    public void Dispose()
    {
        BoardManager.Instance = null;
        GlobalStaticVars.BoardProbe = null;
        host.Dispose();
        // The class can be inherited, so a finalizer added below it is suppressed too.
        GC.SuppressFinalize(this);
    }
}
