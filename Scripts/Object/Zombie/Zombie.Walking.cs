using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// Walking: the walk clip's root motion gives the pace, the route gives the direction, and every cell
// entered is tested for walls and ladders.
public partial class Zombie
{
    /// <summary>How far short of a border it may not cross a zombie stops, in world units.</summary>
    public const float BlockedStopDistance = 3;
    /// <summary>A direction shorter than this is no direction.</summary>
    const float NoDirection = 0.00001f;
    static readonly int ReadyId = Animator.ParameterId(ReadyKey);
    /// <summary>Animator parameter of the gunner's aim.</summary>
    public const string ReadyKey = "Ready";

    /// <summary>How fast the walk clip moved the object along x since the last frame step.</summary>
    public float GetAnimationFrameXSpeed()
    {
        var dt = Time.DeltaTime;
        return dt == 0 ? 0 : (Node.Position.X - previousPosition.X) / dt;
    }

    /// <summary>Toward the next waypoint of the route not yet reached, negated: a zombie facing its
    /// default way, left, moves by negative root motion.</summary>
    public Vector3 GetMoveDirection()
    {
        var next = path.Find(p => !p.arrived);
        if (next is null) return Vector3.Zero;
        var d = next.position - previousPosition;
        if (MathF.Abs(d.X) < deadzone_distance) d.X = 0;
        var length = d.Length();
        return length <= NoDirection ? Vector3.Zero : -d / length;
    }

    /// <summary>Turns the walk's sideways pace into motion along a direction, mirroring to face it.</summary>
    public void SetrSpeed(Vector3 direction)
    {
        switch (Kind)
        {
            case ZombieType.Snowbeast:
                SetrSpeed_Snowbeast(direction);
                return;
            case ZombieType.IMA_SPH_1:
                SetrSpeed_SPH(direction);
                return;
        }
        var facing = MathF.Sign(Node.LocalScale.X);
        rDirection = direction;
        var sign = MathF.Sign(direction.X);
        if (sign != 0 && sign != facing) Node.LocalScale = Node.LocalScale with { X = -Node.LocalScale.X };
        rSpeed = rDirection * GetAnimationFrameXSpeed() * facing;
    }

    void Update_Move()
    {
        SetrSpeed(GetMoveDirection());
        var dt = Time.DeltaTime;
        fX += rSpeed.X * dt;
        fY += rSpeed.Y * dt;
        TestPosition(fX, fY);
        if (isDied) return;
        var z = Node.Position.Z;
        Node.Position = new Vector3(fX, fY, z);
        if (animationGroup is not null) animationGroup.Position = new Vector3(fX, fY + fZ, z);
    }

    /// <summary>Keeps the cell up to date: a cell it may not enter stops it short of the border; a
    /// ladder on the cell it enters leftwards carries it over.</summary>
    public void TestPosition(float x, float y)
    {
        if (board?.boardConfig is not { } config) return;
        var newX = config.GetGridX(x, y);
        var newY = config.GetGridY(x, y);
        if (newX == gridX && newY == gridY) return;
        var cell = board.GetGrid(newX, newY);
        if (cell is null)
        {
            gridX = newX;
            gridY = newY;
            return;
        }
        if (passablePoint < cell.GetPassablePoint())
        {
            var here = config.GetGridCenterPosition(gridX, gridY);
            var there = config.GetGridCenterPosition(newX, newY);
            if (newX != gridX) fX = (here.X + there.X) / 2 - BlockedStopDistance * Math.Sign(newX - gridX);
            if (newY != gridY) fY = (here.Y + there.Y) / 2 + BlockedStopDistance * Math.Sign(newY - gridY);
            if (Kind == ZombieType.Snowbeast) ZC_SnowbeastHitWall();
            return;
        }
        var leftwards = newX < gridX;
        gridX = newX;
        gridY = newY;
        if (Kind == ZombieType.Snowbeast) ZC_SnowbeastImpact(gridX, gridY);
        if (leftwards && cell.FindDevice_Occupy(OccupyState.Ladder) is { } ladder && ladder.Exists()) ladder.DC_LadderClimb(this);
    }

    /// <summary>Starts walking when there is a route; without one it tries again shortly.</summary>
    public void TranToWalk()
    {
        if (path.Count == 0)
        {
            waitingTime = RetryWaitingTime;
            return;
        }
        if (IsNormalZombie() || IsPlantZombie()) animator?.SetInt(GroupId, Rng.Range(0, AnimationGroups));
        animator?.SetBool(IsStantId, false);
        SetrSpeed(GetMoveDirection());
        ResetMoveSpeed();
        isStant = false;
        if (Kind == ZombieType.IMA_SPH_1)
        {
            animator?.SetBool(ReadyId, false);
            SPH_shootReady = false;
        }
    }

    /// <summary>Seconds before a zombie with no route tries to walk again.</summary>
    public const float RetryWaitingTime = 0.02f;

    /// <summary>Stands for a while, facing left again.</summary>
    public void TranToStant(float waitingTime)
    {
        this.waitingTime = waitingTime;
        isStant = true;
        rSpeed = Vector3.Zero;
        if (Kind != ZombieType.Snowbeast) Node.LocalScale = Node.LocalScale with { X = MathF.Abs(Node.LocalScale.X) };
        if (IsNormalZombie() || IsPlantZombie()) animator?.SetInt(GroupId, Rng.Range(0, AnimationGroups));
        animator?.SetBool(IsStantId, true);
        ResetIdleSpeed();
        if (Kind == ZombieType.IMA_SPH_1 && waitingTime > 0 && brokenLevel < 2) animator?.SetBool(ReadyId, true);
    }

    /// <summary>Puts the zombie at a point; with <paramref name="changeUI"/> its bars follow at once.</summary>
    public void TeleportTo(Vector3 position, float fZ, bool changeUI)
    {
        Node.Position = position;
        fX = position.X;
        fY = position.Y;
        if (changeUI) Update_PreviousPosition();
    }

    /// <summary>Where the ground point will be after <paramref name="time"/> more seconds at its speed.</summary>
    public Vector3 GetPredictedPosition(float time)
    {
        var ahead = time + Time.DeltaTime;
        return new Vector3(fX + rSpeed.X * ahead, fY + rSpeed.Y * ahead, fZ);
    }
}
