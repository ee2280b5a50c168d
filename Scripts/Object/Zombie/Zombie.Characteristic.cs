using Kelmo.Platform;

namespace Kelmo;

// Where the kinds with rules of their own join the zombie's steps. The soldier and the standard
// bearer have no rules of their own, so each of these does nothing for them.
public partial class Zombie
{
    /// <summary>A kind's own set-up on its first frame.</summary>
    void Start_Characteristic() { }

    /// <summary>A kind's own behaviour, every running frame while it is not disabled.</summary>
    void Update_Characteristic() { }
}
