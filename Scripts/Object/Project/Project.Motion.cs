using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// How a drop moves: where it starts, where it lands, how it flies to its counter, how it rests and
// how it fades out.
public partial class Project
{
    /// <summary>Seconds a landed drop lies before it expires.</summary>
    public const float RestingLife = 9;
    /// <summary>The last seconds of a drop's life, in which it fades out.</summary>
    public const float FadeOutTime = 0.25f;
    /// <summary>Seconds a popped-out drop takes to grow to full size.</summary>
    public const float GrowTime = 0.5f;
    /// <summary>A sun turns by this many degrees per second.</summary>
    public const float SunSpin = -18;
    /// <summary>Within this distance of its counter a drop is counted.</summary>
    public const float ArrivalDistance = 1;
    /// <summary>Within this distance of its counter a sun, coin or diamond shrinks and fades.</summary>
    public const float ShrinkDistance = 25;
    /// <summary>Within this distance of the top of the screen a money bag slows down.</summary>
    public const float BagBrakeDistance = 250;
    /// <summary>Period of a resting money bag's pulse, seconds.</summary>
    public const float PulsePeriod = 0.7f;

    static readonly Vector3 SunBankOffset = new(0, 12, 0);
    static readonly Vector3 MoneyBankOffset = new(-85, -5, 0);
    static readonly Vector3 AwardRestPoint = new(0, 115, 0);

    bool IsSun => ID == (int)ProjectType.Sun;
    bool IsCoin => ID is (int)ProjectType.Coin_Sliver or (int)ProjectType.Coin_Gold or (int)ProjectType.Coin_Copper;
    bool IsAward => ID is (int)ProjectType.Moneybag or (int)ProjectType.Trophy;
    bool IsCountable => IsSun || IsCoin || ID == (int)ProjectType.Diamond;

    /// <summary>A point given for a camera of size 540 at the origin, moved to the current camera.</summary>
    public static Vector3 PositionRevision_Camera(Vector3 point)
    {
        var camera = Camera.Main;
        var s = camera.OrthographicSize / Camera.ReferenceSize;
        var c = camera.Node.Position;
        return new Vector3(point.X * s + c.X, point.Y * s + c.Y, point.Z * s);
    }

    /// <summary>Puts a falling drop at a random point of the sky; any other drop at the origin.</summary>
    public void SetNatureSunInitialPostion()
    {
        if (movementTracks != TrackFalling)
        {
            Node.Position = Vector3.Zero;
            return;
        }
        var s = Camera.Main.OrthographicSize / Camera.ReferenceSize;
        Node.Position = new Vector3(Rng.Range(-540f, 400f) * s, Rng.Range(330f, 360f) * s, 0);
    }

    /// <summary>The landing point from the plant or zombie that produced the drop.</summary>
    public void SetEndPosition<T>(T host)
    {
        switch (host)
        {
            case Plant plant when movementTracks == TrackThrown:
                endPosition = new Vector3(plant.fX, plant.fY + plant.fZ + Rng.Range(0f, 10f), 0);
                break;
            case Plant plant when movementTracks == TrackPopping:
                endPosition = plant.Node.Position + new Vector3(0, Rng.Range(0f, 15f), 0);
                break;
            case Zombie zombie when movementTracks == TrackThrown:
                endPosition = zombie.Node.Position + new Vector3(0, Rng.Range(0f, 15f), 0);
                break;
        }
    }

    /// <summary>Where the drop's track takes it.</summary>
    public void GetEndPosition()
    {
        switch (movementTracks)
        {
            case TrackFalling:
                endPosition = PositionRevision_Camera(new Vector3(Node.Position.X, Rng.Range(-380f, 120f), 0));
                break;
            case TrackToCounter when IsSun:
                endPosition = (board?.banks?.GetSunBankPosition() ?? Vector3.Zero) + SunBankOffset;
                break;
            case TrackToCounter when IsCoin:
                endPosition = (projectManager?.GetCoinBankPosition() ?? Vector3.Zero) + MoneyBankOffset;
                break;
            case TrackToCounter when ID == (int)ProjectType.Diamond:
                endPosition = (projectManager?.GetDiamondBankPosition() ?? Vector3.Zero) + MoneyBankOffset;
                break;
            case TrackToCounter when IsAward:
                endPosition = PositionRevision_Camera(AwardRestPoint);
                break;
        }
    }

    /// <summary>The start velocity of the drop's track.</summary>
    public void SpeedStart()
    {
        switch (movementTracks)
        {
            case TrackFalling:
                speed = new Vector3(0, -100, 0);
                acceleration = Vector3.Zero;
                break;
            case TrackPopping:
                speed = new Vector3(Rng.Range(-50f, 50f), Rng.Range(245f, 490f), 0);
                acceleration = new Vector3(0, -1280, 0);
                break;
            case TrackThrown:
                speed = new Vector3(Rng.Range(-70f, 70f), Rng.Range(427f, 712f), 0);
                acceleration = new Vector3(0, -2140, 0);
                break;
            case TrackToCounter when IsAward:
                speed = speedS = (endPosition - Node.Position) * 0.35f;
                acceleration = Vector3.Zero;
                break;
        }
    }

    /// <inheritdoc/>
    protected override void OnFirstFrame()
    {
        if (size != 1) Node.LocalScale *= size;
        projectManager ??= board?.projectManager;
        if (IsCoin) SetAnimatorRunning(false);
        animationSprites = animationGroup.Exists() ? animationGroup.GetComponentsInChildren<SpriteRenderer>() : [];
        GetEndPosition();
        SpeedStart();
        sortingGroup = Node.GetComponent<SortingGroup>() ?? Node.AddComponent<SortingGroup>();
        sortingGroup.SortingLayer = "UI";
        sortingGroup.SortingOrder = 30000;
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        var dt = Time.DeltaTime;
        livingTime += dt;
        if (movementTracks != TrackResting) Move(dt);
        if (IsDestroyed) return;
        if (IsSun) Node.LocalRotation += SunSpin * dt;
        if (movementTracks == TrackResting) Rest(dt);
        if (movementTracks == TrackPopping && livingTime < GrowTime) SetScale(MathF.Min(livingTime + GrowTime, 1) * size);
        if (movementTracks == TrackToCounter && Arrive()) return;
        Expire(dt);
    }

    void Move(float dt)
    {
        Node.Position += speed * dt;
        speed += acceleration * dt;
        var y = Node.Position.Y;
        switch (movementTracks)
        {
            case TrackFalling or TrackPopping when y <= endPosition.Y:
                speed.Y = 0;
                if (movementTracks == TrackPopping) speed.X = 0;
                destroyTime = RestingLife;
                movementTracks = TrackResting;
                break;
            case TrackThrown when y <= endPosition.Y:
                Land();
                break;
            case TrackToCounter:
                if (IsAward)
                {
                    var d = Vector3.Distance(endPosition, Node.Position);
                    if (d <= BagBrakeDistance) speed = speedS * d / BagBrakeDistance;
                }
                else speed = (endPosition - Node.Position) * 6;
                acceleration = Vector3.Zero;
                break;
            case TrackBursting when speed.Y <= 0:
                Collect();
                break;
        }
    }

    void Land()
    {
        speed.X = speed.Y = 0;
        destroyTime = RestingLife;
        if (IsAward)
        {
            destroyTime = 0;
            flickeringTime = 0;
        }
        movementTracks = TrackResting;
        if (IsCoin) SetAnimatorRunning(true);
        if (ID == (int)ProjectType.Coin_Gold) GlobalStaticVars.CreateAudioAtPoint(ProjectManager.ProjectClipAt(ProjectClip.moneyfalls));
    }

    void Rest(float dt)
    {
        stayedTime += dt;
        if (!IsAward) return;
        flickeringTime += dt;
        if (flickeringTime > PulsePeriod) flickeringTime = 0;
        var half = PulsePeriod / 2;
        var b = 1 - 0.6863f * MathF.Abs(flickeringTime - half) / half;
        if (animationSprites.Count > 0) animationSprites[0].Color = new Color(b, b, b, 1);
    }

    // True when the drop was counted and is gone.
    bool Arrive()
    {
        var d = Vector3.Distance(endPosition, Node.Position);
        if (d <= ArrivalDistance)
        {
            if (IsSun) board?.sunManager?.CollectSun(this);
            else if (IsCoin || ID == (int)ProjectType.Diamond) projectManager?.CollectProject(this);
            else
            {
                if (ID == (int)ProjectType.Moneybag) speed = Vector3.Zero;
                return false;
            }
            Node.Destroy();
            return true;
        }
        if (IsCountable && d <= ShrinkDistance)
        {
            SetScale(size * d / ShrinkDistance);
            SetAlpha(d / ShrinkDistance);
        }
        return false;
    }

    void Expire(float dt)
    {
        if (destroyTime <= 0) return;
        destroyTime -= dt;
        if (destroyTime <= FadeOutTime) SetAlpha(MathF.Max(destroyTime, 0) / FadeOutTime);
        if (destroyTime > 0) return;
        if (IsSun) board?.sunManager?.suns.Remove(this);
        else projectManager?.projects.Remove(this);
        Node.Destroy();
    }

    void SetScale(float scale) => Node.LocalScale = new Vector2(scale, scale);

    void SetAlpha(float alpha)
    {
        foreach (var sprite in animationSprites)
            if (sprite.Exists()) sprite.Color = new Color(1, 1, 1, alpha);
    }

    Animator? GroupAnimator => animationGroup.Exists() ? animationGroup.GetComponent<Animator>() : null;

    void SetAnimatorRunning(bool running)
    {
        if (GroupAnimator is { } animator) animator.Enabled = running;
    }
}
