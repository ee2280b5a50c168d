using System.Globalization;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>The console's tool that moves the current profile's adventure level (in memory; it is
/// written with the next profile write).</summary>
public class SystemSkipLevel : Component
{
    /// <summary>The profile being edited.</summary>
    public Save? playerSave;
    /// <summary>The level shown.</summary>
    public int level;
    /// <summary>Shows the level.</summary>
    public Text? text_Level;
    /// <summary>The mode whose level the tool moves.</summary>
    public ChallengeType challenge = ChallengeType.Adventure;

    /// <summary>Takes the profile and shows its level; without a profile nothing happens.</summary>
    public void Start0(Save? playerSave)
    {
        if (playerSave is null) return;
        this.playerSave = playerSave;
        if (challenge == ChallengeType.Adventure) level = playerSave.adventureLevel;
        ShowLevel();
    }

    /// <summary>Moves the level by <paramref name="dLevel"/>, never to 0 or below. Bound to the tool's buttons.</summary>
    public void SkipLevel(int dLevel)
    {
        if (playerSave is null || level + dLevel <= 0) return;
        level += dLevel;
        ShowLevel();
        playerSave.adventureLevel = level;
    }

    void ShowLevel()
    {
        if (text_Level.Exists()) text_Level.Value = "当前关卡：" + level.ToString(CultureInfo.InvariantCulture);
    }
}
