using Kelmo.Platform;

namespace Kelmo;

/// <summary>The level panel's data: the level the console loaded for editing. Its editor comes with
/// the level tools; until then the panel opens empty.</summary>
public class System2 : Component
{
    public ChallengeType challengeType = ChallengeType.None;
    public int level = -1;
    public BoardConfig? boardConfig;

    /// <summary>Set when the level's file holds text that does not read: it must not be saved over.</summary>
    public bool fileUnreadable;
}
