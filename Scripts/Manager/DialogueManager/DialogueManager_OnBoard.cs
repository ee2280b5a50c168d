using Kelmo.Platform;

namespace Kelmo;

/// <summary>The level's scripted lines on a board.</summary>
public partial class DialogueManager_OnBoard : Component
{
}
