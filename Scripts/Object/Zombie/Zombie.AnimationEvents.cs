using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// What the zombies' clips call at their marked frames besides the rules of the kinds: sounds,
// effects, and easing a zombie onto its row line.
public partial class Zombie
{
    /// <summary>The zombie manager's slots of a body falling to the ground.</summary>
    public const int FallClip = 61, FallClip2 = 62;
    /// <summary>How fast a zombie eases onto its row line, in units per second.</summary>
    public const float RowEaseSpeed = 72;
    /// <summary>The child whose position is the ground point.</summary>
    public const string ShadowName = "Shadow";

    /// <summary>A body hitting the ground.</summary>
    public void PlayFallSound() =>
        GlobalStaticVars.CreateAudioAtPoint(ManagerClip(Rng.Range(FallClip, FallClip2 + 1)), Camera.Main.Node.Position,
            GlobalStaticVars.AudioVolume());

    public void PlaySound(AudioClip? clip) =>
        GlobalStaticVars.CreateAudioAtPoint(clip, Camera.Main.Node.Position, GlobalStaticVars.AudioVolume());

    /// <summary>An effect at the zombie's feet.</summary>
    public void CreatParticles(ParticleState particleState) =>
        CreateEffectAt(particleState, ShadowPoint(this));

    /// <summary>Eases the zombie toward its row's line, never past it.</summary>
    public void SetRowY()
    {
        if (isDied || isUpdown) return;
        var position = ShadowPoint(this);
        var row = GetZombieRowY();
        var step = RowEaseSpeed * Time.DeltaTime;
        position.Y = MathF.Abs(row - position.Y) <= step ? row : position.Y + MathF.Sign(row - position.Y) * step;
        SetZombieTransformPosition(this, position);
    }

    /// <summary>Moves a zombie so that its ground point lands on a position.</summary>
    public static void SetZombieTransformPosition(Zombie zombie, Vector3 position) =>
        zombie.Node.Position += position - ShadowPoint(zombie);

    // The ground point: the child named for it, else the shadow the template names, else the object.
    static Vector3 ShadowPoint(Zombie zombie) =>
        zombie.Node.Find(ShadowName)?.Position ?? zombie.shadow?.Position ?? zombie.Node.Position;
}
