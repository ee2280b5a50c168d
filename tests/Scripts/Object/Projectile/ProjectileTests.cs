/*
 * Each test builds its own ProjectileRange, places units by their ground points, fires a shot,
 * steps frames and then reads the shot's fields. A shot keeps its ground point in fX and fY and
 * its height in fZ, and the end of its flight shows as an inactive node. Nothing moves between
 * calls to Run, so the number of frames times the step fixes where a shot should be. The range
 * must be disposed, because the time scale, the templates and the projectile prefab are shared by
 * the whole process.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts;

/// <summary>Shots in flight: their tracks, what they hit, and their return to the pool.</summary>
public class ProjectileTests
{
    /// <summary>
    /// In units a second: one 1/60 step carries a pea 10 units, and 30 steps carry it 300.
    /// </summary>
    const float PeaSpeed = 600;

    [Fact]
    public void A_straight_pea_flies_its_lane_at_its_speed_and_hits_the_first_zombie_in_that_lane_only()
    {
        using var range = new ProjectileRange();
        // Nearer, but one row down: the pea's ground point lies its launch height below its picture.
        var nextRow = range.Zombie(-100, ProjectileRange.NextLane);
        var far = range.Zombie(200);
        var behind = range.Zombie(230);
        var shot = range.Fire(ProjectileType.Pea, -300, PeaSpeed);
        Assert.Equal((-300f, ProjectileRange.Lane, ProjectileRange.LaunchHeight), (shot.fX, shot.fY, shot.fZ));

        // Half a second takes the pea from -300 to 0, past the nearer zombie at -100, so a row
        // mix-up would already show here.
        range.Run(30);
        Assert.Equal(-300 + PeaSpeed * 0.5f, shot.fX, 2);
        Assert.Equal(ProjectileRange.Lane, shot.fY);
        Assert.Equal(1000, nextRow.healthPoint);

        // Unhindered, these frames would carry the pea on to 300, beyond both zombies of its lane.
        // The unhurt one at 230 therefore shows that the first hit ended the flight.
        range.Run(30);
        Assert.False(shot.Node.ActiveSelf);
        Assert.Equal(980, far.healthPoint);
        Assert.Equal((1000f, 1000f), (nextRow.healthPoint, behind.healthPoint));
        // It stopped at the first touch: the boxes meet within one step of 10.
        Assert.InRange(shot.fX, 200 - 40 - PeaSpeed * ProjectileRange.Step, 200 - 40 + 0.01f);
    }

    [Fact]
    public void A_pea_launched_inside_a_zombie_hits_it_on_its_first_step()
    {
        using var range = new ProjectileRange();
        var zombie = range.Zombie(0);
        var shot = range.Fire(ProjectileType.Pea, 0, PeaSpeed);
        // The shot starts at the zombie's centre, so the boxes overlap before any movement. A
        // check that only looked for a box being entered would miss this hit.
        range.Run(1);
        Assert.False(shot.Node.ActiveSelf);
        Assert.Equal(980, zombie.healthPoint);
    }

    [Fact]
    public void A_fast_shot_at_the_top_game_speed_and_a_low_frame_rate_does_not_pass_through()
    {
        using var range = new ProjectileRange();
        Time.TimeScale = 2.5f;
        var zombie = range.Zombie(200);
        var shot = range.Fire(ProjectileType.Pea, -300, 1500);
        // One frame covers 1500 × 2.5 / 20 = 187.5 units, so frames end at x 75 and then 262.5, on
        // either side of the zombie at 200. Testing only the end positions would let the shot skip
        // it.
        range.Run(10, 1f / 20);
        Assert.False(shot.Node.ActiveSelf);
        Assert.Equal(980, zombie.healthPoint);
    }

    [Fact]
    public void A_piercing_icicle_hurts_each_zombie_in_its_line_once_and_flies_on_off_the_map()
    {
        using var range = new ProjectileRange();
        var line = new[] { range.Zombie(0), range.Zombie(150), range.Zombie(300) };
        var shot = range.Fire(ProjectileType.Icicle, -200, PeaSpeed);
        // One second brings the icicle from -200 to 400, past all three zombies but still on the
        // map. The later 120 frames would take it to 1600, beyond the edge near 1160, so it is the
        // edge and not a hit that ends it.
        range.Run(60);
        Assert.True(shot.Node.ActiveSelf);
        Assert.All(line, z => Assert.Equal(980, z.healthPoint));
        range.Run(120);
        Assert.False(shot.Node.ActiveSelf);
        Assert.All(line, z => Assert.Equal(980, z.healthPoint));
    }

    [Fact]
    public void A_zombie_side_pea_goes_for_plants_and_passes_zombies_by()
    {
        using var range = new ProjectileRange();
        var ally = range.Zombie(0);
        var plant = new Node("Plant").AddComponent(new Plant { fX = -200, fY = ProjectileRange.Lane, fW = 40, fD = 40, fH = 100 });
        plant.healthPoint = 300;
        range.Board.plantManager!.plants.Add(plant);
        var shot = range.Fire(ProjectileType.Pea, 0, -PeaSpeed);
        // Fire passes the plant side to SetDamage, so the side is changed afterwards and before
        // the first step. The shot starts inside the ally, which it would hit at once if it still
        // hunted zombies.
        shot.camp = Camp.zombie;
        range.Run(30);
        Assert.False(shot.Node.ActiveSelf);
        Assert.Equal(1000, ally.healthPoint);
        Assert.True(plant.healthPoint < 300);
    }

    [Fact]
    public void A_lobbed_shell_flies_over_zombies_and_lands_where_its_height_reaches_the_ground()
    {
        using var range = new ProjectileRange();
        var under = range.Zombie(0);
        var shot = range.Fire(ProjectileType.FrenchFries, -300, 300, track: Projectile.LobTrack, height: 50, zSpeed: 1012.5f);
        Assert.Equal(Projectile.LobGravity, shot.zAcceleration);
        // Height 50 + 1012.5 t - 2025 t²/2 reaches 0 just after one second.
        range.Run(60);
        Assert.True(shot.Node.ActiveSelf);
        // At one second the height is back to 50 and the ground point is at x 0. It reaches zero
        // at about 1.047 seconds, during the 63rd frame, where x is roughly -300 + 300 × 1.047 =
        // 14. The range of 10 to 25 leaves room for landing on a whole step.
        range.Run(4);
        Assert.False(shot.Node.ActiveSelf);
        Assert.InRange(shot.fX, 10, 25);
        Assert.Equal(1000, under.healthPoint);
    }

    [Fact]
    public void A_hovering_shot_settles_at_its_hover_height()
    {
        using var range = new ProjectileRange();
        var shot = range.Fire(ProjectileType.LightSaber, 0, 0, track: Projectile.HoverTrack, height: 200);
        // A saber given no life would burst at once.
        shot.maxLivingTime = 100;
        // Two seconds is far less than the life of 100, so the saber is still up, and the height
        // is compared only to the nearest whole unit.
        range.Run(120);
        Assert.True(shot.Node.ActiveSelf);
        Assert.Equal(Projectile.HoverHeight, shot.fZ, 0);
    }

    [Fact]
    public void A_missile_that_climbs_out_of_sight_falls_straight_onto_its_target_point()
    {
        using var range = new ProjectileRange();
        var shot = range.Fire(ProjectileType.PA_Shell_Secondary, 0, 0, track: Projectile.MissileTrack, zSpeed: 3000);
        shot.targetPosition = new Vector3(250, -100, 0);
        // The shot has no sideways speed, so its ground point can match the target only by being
        // moved there once the climb is over. The drop speed and the -90 turn are read before it
        // lands, which the next 30 frames allow for.
        range.Run(24);
        Assert.Equal((250f, -100f), (shot.fX, shot.fY));
        Assert.Equal(Projectile.MissileDropSpeed, shot.zSpeed);
        Assert.Equal(-90, shot.zAngular);
        range.Run(30);
        Assert.False(shot.Node.ActiveSelf);
    }

    [Fact]
    public void Planted_charges_go_off_by_battle_time_and_a_pause_holds_their_fuse()
    {
        using var range = new ProjectileRange();
        var c4 = range.Fire(ProjectileType.C4_C, 0, 0, height: 10);
        var ct = range.Fire(ProjectileType.CT_C, 100, 0, height: 10);
        range.Board.gamePause = true;
        // These 240 paused frames outlast the C4_C fuse, which runs out between 178 and 182
        // running frames, about three seconds. A fuse that counted paused time would have burst
        // here.
        range.Run(240);
        Assert.True(c4.Node.ActiveSelf);
        Assert.Equal(0, c4.livingTime);
        range.Board.gamePause = false;
        range.Run(178);
        Assert.True(c4.Node.ActiveSelf);
        range.Run(4);
        Assert.False(c4.Node.ActiveSelf);
        Assert.True(ct.Node.ActiveSelf);
        // CT_C burns longer: it outlives the 182 frames and is gone by frame 902, about 15
        // seconds.
        range.Run(12 * 60);
        Assert.False(ct.Node.ActiveSelf);
    }

    [Fact]
    public void A_wall_stops_a_shot_and_sends_it_back_to_the_pool()
    {
        using var range = new ProjectileRange();
        var shot = range.Fire(ProjectileType.Pea, 0, PeaSpeed);
        range.Run(2);
        shot.Collision_Wall();
        Assert.False(shot.Node.ActiveSelf);
        // The pool hands the same object out again once its node is inactive, so a reference kept
        // after a shot has ended may come to name a new shot.
        Assert.Same(shot, range.Pool.CrateNewProjectile((int)ProjectileType.Pea));
    }

    /// <summary>
    /// At the reference camera size a point exactly on 1160 still counts as inside, while 1160.5 is
    /// outside on either side.
    /// </summary>
    [Theory]
    [InlineData(1160f, 0f, false)]
    [InlineData(1160.5f, 0f, true)]
    [InlineData(-1160.5f, 0f, true)]
    [InlineData(0f, 670.5f, true)]
    [InlineData(0f, -670f, false)]
    public void The_map_edge_grows_with_the_camera(float x, float y, bool outside)
    {
        using var range = new ProjectileRange();
        var shot = range.Pool.CrateNewProjectile((int)ProjectileType.Pea)!;
        (shot.fX, shot.fY) = (x, y);
        Assert.Equal(outside, shot.TestOutofMap());
        // With the doubled size, all five points must fall inside, including those just found
        // outside.
        range.Board.map!.cameraSize = 2 * Camera.ReferenceSize;
        Assert.False(shot.TestOutofMap());
    }

    /// <summary>
    /// For 30 and 90 the share is 30 / 120, a quarter of the way across 60 degrees, which gives 45.
    /// A zero on either side gives back the other angle: the share alone would leave 0 and 30 at 0,
    /// not 30.
    /// </summary>
    [Theory]
    [InlineData(0f, 30f, 30f)]
    [InlineData(45f, 0f, 45f)]
    [InlineData(60f, 60f, 60f)]
    // The smaller angle over the sum weighs the step from the first toward the second.
    [InlineData(30f, 90f, 45f)]
    public void Angles_blend_toward_the_second_by_the_smaller_share(float a, float b, float blended) =>
        Assert.Equal(blended, Projectile.SmoothBlend_Angles(a, b), 3);

    [Fact]
    public void Aiming_keeps_the_speed_and_a_shot_flying_left_faces_left()
    {
        using var range = new ProjectileRange();
        var shot = range.Fire(ProjectileType.Pea, 0, -PeaSpeed);
        shot.Aim(new Vector3(-3, 4, 0));
        Assert.Equal(PeaSpeed, shot.speed.Length(), 2);
        // The vector (-3, 4) has length 5, so only its direction (-0.6, 0.8) is used and the speed
        // becomes (-360, 480).
        Assert.Equal(new Vector3(-0.6f, 0.8f, 0) * PeaSpeed, shot.speed);
        range.Run(1);
        Assert.True(shot.Node.LocalScale.X < 0);
    }

    [Fact]
    public void A_rising_icicle_climbs_and_homes_on_the_leftmost_zombie_then_dashes_flat()
    {
        using var range = new ProjectileRange();
        range.Zombie(900);
        var leftmost = range.Zombie(600, 300);
        var shot = range.Fire(ProjectileType.Icicle, 0, 100, track: Projectile.IcicleRiseTrack, height: 30);
        range.Run(1);
        Assert.True(shot.zSpeed > 0);
        // The other zombie lies straight ahead, which would make the X share 1. Toward the
        // leftmost it is about 600 / 671 = 0.89, so two decimals tell the two targets apart.
        var toTarget = Vector2.Normalize(new Vector2(leftmost.fX - shot.fX, leftmost.fY - shot.fY));
        Assert.Equal(toTarget.X, shot.speed.X / shot.speed.Length(), 2);
        range.Run(90);
        Assert.Equal(Projectile.StraightTrack, shot.movementTracks);
        Assert.Equal(0, shot.zSpeed);
        Assert.True(shot.speed.Length() >= Projectile.IcicleDashSpeed);
    }

    [Fact]
    public void A_ringed_saber_heads_for_its_slot_around_its_plant_and_goes_when_the_plant_does()
    {
        using var range = new ProjectileRange();
        var plant = range.Shooter;
        (plant.fX, plant.fY, plant.livingTime) = (0, 0, 0);
        var saber = range.Fire(ProjectileType.LightSaber, 0, 0, track: Projectile.HoverTrack, height: Projectile.HoverHeight);
        saber.PC_LightSaber_TurnToSwordFormation(0, 7);
        range.Run(1);
        // Plant and saber share the origin and the plant's living time is zero, so slot 0 lies one
        // ring radius away along X, and the speed is that distance times the pull.
        Assert.Equal(Projectile.RingPull * Projectile.RingRadius, saber.speed.X, 2);
        Assert.Equal(0, saber.speed.Y, 2);
        Assert.Equal(7, saber.maxLivingTime);

        plant.Node.Destroy();
        // Two frames are far short of the seven seconds of life, so only the loss of the plant can
        // end the saber here.
        range.Run(2);
        Assert.False(saber.Node.ActiveSelf);
    }
}
