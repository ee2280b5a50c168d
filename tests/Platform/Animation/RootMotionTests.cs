using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Platform.Animation;

[Collection(AnimationCollection.Name)]
public class RootMotionTests
{
    // Zombies face left: a pass of the walk carries the walker 30 units along its own -x.
    static readonly Clip Walk = Clip.Loop(seconds: 1).RootMotion(-30);

    [Theory]
    [InlineData(1, 0, 1, -75, 0)]
    [InlineData(-1, 0, 1, 75, 0)]     // mirrored, it walks the other way
    [InlineData(1, 0, 2, -150, 0)]    // the speed parameter quickens the pace
    [InlineData(1, 0, -1, 75, 0)]     // played backwards, it backs off
    [InlineData(-1, 0, 0, 0, 0)]      // speed 0 stands still
    [InlineData(1, 90, 1, 0, -75)]    // along its own x, turned
    [InlineData(0.5f, 0, 1, -37.5f, 0)] // a smaller puppet takes smaller steps
    public void The_walk_carries_the_walker_its_root_travel_per_pass(float scaleX, float rotation, float speed, float x, float y)
    {
        var stage = new Stage();
        var walker = stage.Puppet(Stage.Playing(Walk, speedBy: "Speed"));
        walker.LocalScale = new Vector2(scaleX, 1);
        walker.LocalRotation = rotation;
        walker.Animator().SetFloat("Speed", speed);
        stage.Run(2.5f);
        Assert.Equal(x, walker.LocalPosition.X, 0.01f);
        Assert.Equal(y, walker.LocalPosition.Y, 0.01f);
    }

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.35f)]
    [InlineData(2.5f)]
    public void An_uneven_pace_adds_up_to_whole_passes_and_the_part_played(float step)
    {
        // Two strides a pass: 20 units in the first fifth, 20 more between 0.5 and 0.7.
        var clip = Clip.Loop(seconds: 1).RootMotion((0, 0), (0.2f, -20), (0.5f, -20), (0.7f, -40), (1, -40));
        var stage = new Stage();
        var walker = stage.Puppet(Stage.Playing(clip));
        var steps = (int)MathF.Round(2.5f / step);
        for (var i = 0; i < steps; i++) walker.Animator().Step(step);
        Assert.Equal(-40, clip.RootTravel);
        Assert.Equal(-2 * 40 - 20, walker.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void Root_motion_can_be_read_instead_of_applied()
    {
        var stage = new Stage();
        var walker = stage.Puppet(Stage.Playing(Walk));
        walker.Animator().ApplyRootMotion = false;
        stage.Run(0.5f);
        Assert.Equal(Vector3.Zero, walker.LocalPosition);
        Assert.Equal(-30f / 60, walker.Animator().LastRootMotion.X, 1e-4f);
    }

    [Fact]
    public void A_fade_passes_from_one_pace_to_the_other()
    {
        var machine = new StateMachine()
            .State("Walk", Walk)
                .To("Run", Is.True("run"), fade: 1)
            .State("Run", Clip.Loop(seconds: 1).RootMotion(-90));
        var stage = new Stage();
        var walker = stage.Puppet(machine);
        walker.Animator().SetBool("run", true);
        stage.Run(1);
        // Halfway through a linear fade from 30 to 90 a second: 60 on average.
        Assert.Equal(-60, walker.LocalPosition.X, 1.5f);
        stage.Run(1);
        Assert.Equal(-150, walker.LocalPosition.X, 1.5f);
    }
}
