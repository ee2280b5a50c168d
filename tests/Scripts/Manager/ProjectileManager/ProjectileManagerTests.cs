/*
 * Exercises the projectile pool through a ProjectileRange, which supplies both the pool and the
 * board that the shots belong to. The pool fills its list up front; CrateNewProjectile then wakes
 * a dormant entry and sets it up for the requested kind, and DestroyProjectile makes that entry
 * available again. The tests therefore compare object identity and list positions, not just
 * values. When no entry is free the request yields null, and the list keeps its size.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts;

/// <summary>The battle's pool: made once, handed out in order, never a flying shot twice.</summary>
public class ProjectileManagerTests
{
    [Fact]
    public void The_pool_makes_every_projectile_dormant_under_itself_on_its_first_frame()
    {
        using var range = new ProjectileRange();
        var pool = range.Pool;
        Assert.Equal(ProjectileManager.PoolSize, pool.projectiles.Count);
        Assert.Equal(ProjectileManager.PoolSize, pool.Node.ChildCount);
        Assert.All(pool.projectiles, p =>
        {
            // Dormancy is what marks an entry as free, so a projectile that started active could
            // not be handed out.
            Assert.False(p.Node.ActiveSelf);
            Assert.Same(range.Board, p.board);
            Assert.Same(pool, p.projectileManager);
            Assert.Same(pool.Node, p.Node.Parent);
        });
    }

    /// <summary>
    /// Kinds differ in box and in target mode. Cabbage and LightSaber_huge_B expect a box of 0, 0,
    /// 0, yet still get their own hit type.
    /// </summary>
    [Theory]
    [InlineData(ProjectileType.Pea, 40, 40, 40, Projectile.UnitsThenGround)]
    [InlineData(ProjectileType.Icicle, 120, 60, 60, Projectile.UnitsThenGround)]
    [InlineData(ProjectileType.LightSaber_huge_A, 80, 80, 300, Projectile.GroundOnly)]
    [InlineData(ProjectileType.FrenchFries, 30, 30, 100, Projectile.GroundOnly)]
    [InlineData(ProjectileType.Cabbage, 0, 0, 0, Projectile.UnitsThenGround)]
    [InlineData(ProjectileType.LightSaber_huge_B, 0, 0, 0, Projectile.GroundOnly)]
    public void A_taken_projectile_gets_its_kinds_box_and_what_it_tests(ProjectileType kind, float w, float d, float h, int hitType)
    {
        using var range = new ProjectileRange();
        var shot = range.Pool.CrateNewProjectile((int)kind)!;
        Assert.Equal((kind, (int)kind), (shot.projectileType, shot.ID));
        Assert.Equal((w, d, h), (shot.fW, shot.fD, shot.fH));
        Assert.Equal(hitType, shot.hitType);
        Assert.True(shot.Node.ActiveSelf);
    }

    [Fact]
    public void Requests_take_the_first_free_projectiles_and_a_returned_one_comes_back_reset()
    {
        using var range = new ProjectileRange();
        var pool = range.Pool;
        var first = range.Fire(ProjectileType.Icicle, 0, 600);
        // The Icicle still holds index 0, so this request has to move on to index 1.
        var second = pool.CrateNewProjectile((int)ProjectileType.Pea)!;
        Assert.Same(pool.projectiles[0], first);
        Assert.Same(pool.projectiles[1], second);

        // Dirty the fields away from their resting values of 0 and 1, so that the checks below
        // prove a reset took place.
        first.livingTime = 2;
        first.updateRate = 3;
        first.DestroyProjectile();
        // Index 1 is still taken while index 0 and those from 2 on are free; getting index 0 back
        // shows the search starts at the front.
        var again = pool.CrateNewProjectile((int)ProjectileType.Pea)!;
        Assert.Same(first, again);
        Assert.Null(again.damage);
        Assert.Equal(Camp.none, again.camp);
        Assert.Equal((0f, 1f, Projectile.TakeHeight), (again.livingTime, again.updateRate, again.fZ));
        // The entry last flew as an Icicle with a 120 by 60 by 60 box, so 40 on all sides shows
        // the Pea's box replaced it.
        Assert.Equal((40f, 40f, 40f), (again.fW, again.fD, again.fH));
        Assert.Equal(System.Numerics.Vector3.Zero, again.speed);
    }

    [Fact]
    public void An_exhausted_pool_refuses_the_shot_and_never_hands_out_one_in_flight()
    {
        using var range = new ProjectileRange();
        var pool = range.Pool;
        var taken = new HashSet<Projectile>();
        // HashSet.Add returns false for a repeat, so this loop fails as soon as one projectile is
        // handed out twice.
        for (var i = 0; i < ProjectileManager.PoolSize; i++) Assert.True(taken.Add(pool.CrateNewProjectile((int)ProjectileType.Pea)!));
        Assert.Null(pool.CrateNewProjectile((int)ProjectileType.Pea));

        // The freed one, and only it, is handed out again.
        pool.projectiles[500].DestroyProjectile();
        Assert.Same(pool.projectiles[500], pool.CrateNewProjectile((int)ProjectileType.SnowPea));
        Assert.Null(pool.CrateNewProjectile((int)ProjectileType.Pea));
        Assert.Equal(ProjectileManager.PoolSize, pool.projectiles.Count);
    }
}
