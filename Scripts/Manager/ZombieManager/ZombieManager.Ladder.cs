using Kelmo.Platform;

namespace Kelmo;

// Ladder waves: while zombies stand with a goal and no way to it, ladder carriers come, ever sooner.
public partial class ZombieManager
{
    /// <summary>The shortest time between two ladder waves.</summary>
    public const float MinimumLadderCountDown = 5;
    /// <summary>Ladder waves sent before the one that brings the gunners along.</summary>
    public const int SPHLadderWave = 9;
    /// <summary>The warning window of the first ladder wave.</summary>
    public const int LadderWarningWindow = 5;

    /// <summary>A zombie without a route asks for ladders, unless a carrier is already on its way.</summary>
    public void TriggerLadder()
    {
        if (ladderTrigger) return;
        foreach (var zombie in zombieList)
            if (zombie.ID == (int)ZombieType.LadderSaboteurs && zombie.armor2Type == Armor2Type.ladder
                && !zombie.IsDisabled() && zombie.path.Count > 0) return;
        ladderTrigger = true;
    }

    void Update_Ladder()
    {
        if (board is not { gameStart: true, gamePause: false }) return;
        if (ladderTrigger && ladderCountDown > 0)
        {
            ladderCountDown -= Time.DeltaTime;
            if (ladderCountDown <= 0)
            {
                if (ladderTimes == 0)
                {
                    Window_T.PopupNewWindow(LadderWarningWindow, board.WindowsUI);
                    board.ButtonDown_Pasue();
                }
                board.enemyManager?.DispatcheLadderWave();
                ladderCountDown = MathF.Max(ladderCD - ladderTimes, MinimumLadderCountDown);
                if (ladderTimes == SPHLadderWave) board.enemyManager?.DispatcheSPHWave();
                ladderTimes += 1;
            }
        }
        ladderTrigger = false;
    }
}
