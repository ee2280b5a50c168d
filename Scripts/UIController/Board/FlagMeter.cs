using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>The wave progress meter of a board: the level's title, a bar that fills from right to left
/// as waves are sent, a soldier's head riding its edge, one flag per ten waves whose pennant climbs
/// once its ten waves are out, and the wave counter.</summary>
public partial class FlagMeter : Component
{
    /// <summary>Half the bar's length: the head starts at the right end and ends at the left.</summary>
    public const float HalfLength = 218;
    /// <summary>How high above the bar's middle the flags stand.</summary>
    public const float FlagHeight = 5;
    /// <summary>The head's pace along the bar, and the pennant's up its pole, per second.</summary>
    public const float HeadSpeed = 36, BannerSpeed = 100;
    /// <summary>The pennant stops once it has passed this height on its pole.</summary>
    public const float BannerTop = 90;

    public Board? board;
    public float progress;
    public int flagsNum;
    public int wavesNum;
    public int theFlagID = -1;
    public Image? flagMeter1;
    public Image? flagMeter_Head;
    public Node? flagMeter_Flags;
    public List<Node> flagMeter_FlagList = [];
    public Text? boardName;
    public Text? text_currentWave;

    /// <summary>Takes the level's waves and title from the board's enemy manager.</summary>
    public void Initialize(EnemyManager enemyManager)
    {
        board = enemyManager.board;
        wavesNum = enemyManager.wavesNum;
        flagsNum = wavesNum / Enemy.WavesPerFlag;
        if (wavesNum >= Enemy.WavesPerFlag) InitializeFlags(wavesNum / Enemy.WavesPerFlag);
        if (boardName is not null && board is not null)
            boardName.Value = BoardManager.GetBoardNumberString(board.challengeType, board.level) + board.boardConfig?.boardName;
        if (text_currentWave is not null) text_currentWave.Value = "0/" + wavesNum;
    }

    /// <summary>Makes <paramref name="n"/> flags; flag k stands where the head will be once its ten waves are sent.</summary>
    public void InitializeFlags(int n)
    {
        if (ResourceManager.prefab_FlagMeter_Flag is not { } template || n <= 0) return;
        var start = flagMeter_FlagList.Count;
        for (var i = 0; i < n; i++) flagMeter_FlagList.Add(template.Instantiate(flagMeter_Flags ?? Node));
        for (var a = 0; a < n; a++)
        {
            var flag = flagMeter_FlagList[start + n - 1 - a];
            flag.SetParent(flagMeter_Flags ?? Node);
            flag.LocalPosition = new Vector3(2 * HalfLength / n * a - HalfLength, FlagHeight, 0);
        }
    }

    /// <summary>A wave has been sent: <paramref name="theWave"/> counts the level's waves from 0,
    /// <paramref name="theFlag"/> the flags.</summary>
    public void UpdateMeter(int theFlag, int theWave)
    {
        var w = theWave + 1;
        progress = wavesNum > 0 ? (float)w / wavesNum : 1;
        if (w % Enemy.WavesPerFlag == 0) theFlagID = theFlag;
        if (text_currentWave is not null) text_currentWave.Value = w + "/" + wavesNum;
    }

    protected override void OnFrame()
    {
        var dt = Time.DeltaTime;
        if (flagMeter1 is not null) flagMeter1.FillAmount = progress;
        if (flagMeter_Head is { } head)
        {
            var p = head.Node.LocalPosition;
            if (p.X > HalfLength - 2 * HalfLength * progress) head.Node.LocalPosition = p with { X = p.X - HeadSpeed * dt };
        }
        if (theFlagID < 0 || theFlagID >= flagMeter_FlagList.Count) return;
        var flag = flagMeter_FlagList[theFlagID];
        if (!flag.Exists() || flag.Children.Count < 2) return;
        var banner = flag.Children[1];
        if (banner.LocalPosition.Y <= BannerTop) banner.LocalPosition += new Vector3(0, BannerSpeed * dt, 0);
    }
}
