using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>A collectable drop on the board: a sun, a coin, a diamond or the money bag that ends a level.</summary>
public partial class Project : Component
{
    /// <summary>Movement tracks.</summary>
    public const int TrackFalling = 0, TrackPopping = 1, TrackThrown = 2, TrackToCounter = 4, TrackResting = 5, TrackBursting = 6;

    /// <summary>The kind, set in the template.</summary>
    public ProjectType projectType;
    /// <summary>The template index, equal to the kind.</summary>
    public int ID;
    /// <summary>Sun points or coins it is worth (a money bag: the coins it bursts into).</summary>
    public int value;
    /// <summary>Scale factor; 1 is the template's size.</summary>
    public float size = 1;
    /// <summary>Click radius in world units.</summary>
    public float touch_R;
    /// <summary>Seconds since creation.</summary>
    public float livingTime;
    /// <summary>Seconds resting on the ground.</summary>
    public float stayedTime;
    /// <summary>Seconds until it expires; 0 is never.</summary>
    public float destroyTime;
    /// <summary>Pulse clock of a resting money bag.</summary>
    public float flickeringTime;
    /// <summary>The battle.</summary>
    public Board? board;
    /// <summary>The drops' keeper.</summary>
    public ProjectManager? projectManager;
    /// <summary>How it moves.</summary>
    public int movementTracks;
    /// <summary>Where it lands or what it flies to.</summary>
    public Vector3 endPosition;
    /// <summary>The current velocity and a stored start velocity.</summary>
    public Vector3 speed, speedS;
    /// <summary>Acceleration.</summary>
    public Vector3 acceleration;
    /// <summary>Its animated picture.</summary>
    public Node? animationGroup;
    /// <summary>Every descendant of <see cref="animationGroup"/> with a sprite, depth first.</summary>
    public List<SpriteRenderer> animationSprites = [];
    /// <summary>A second picture, hidden when a money bag opens.</summary>
    public Node? animationGroup2;
    /// <summary>Draws the drop above the interface.</summary>
    public SortingGroup? sortingGroup;
}
