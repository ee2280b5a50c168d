using Kelmo.Platform;

namespace Kelmo;

/// <summary>The entries of the challenge screen, in the order it shows them.</summary>
public class ChallengeDef
{
    public List<ChallengeDefItem> Challenges = [];
}

/// <summary>One challenge entry: its name and its icon.</summary>
public class ChallengeDefItem
{
    public string? Name;
    public Sprite? Icon;
}

/// <summary>A scene object with the two volumes and no behaviour: the settings the game uses live in
/// the application record.</summary>
public class GameApp : Component
{
    public static GameApp? instance { get; private set; }

    public float BGMVolume;
    public float audioVlume;

    protected override void OnCreate() => instance = this;
}

/// <summary>A level's planned enemies with the mode and level they belong to; nothing fills it yet.</summary>
public class Enemy_preList
{
    public List<Enemy> enemies_preList = [];
    public ChallengeType challengeType;
    public int levelID;
}
