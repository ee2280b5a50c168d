/*
 * Measures that a crowd of animated puppets, once warmed up, runs and draws frames without
 * allocating managed memory. Crowd builds one machine with a walk, a masked shooting layer and
 * marks, and MakeCrowd gives it to every puppet with varied places, directions and speeds. The
 * test runs unmeasured frames first, then compares the thread's allocation count around the
 * measured ones. Anything added to the measured loop, its trigger calls included, must itself not
 * allocate.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Platform.Animation;

[Collection(AnimationCollection.Name)]
public class SteadyFrameTests
{
    public const int PartsPerPuppet = 10;

    /// <summary>Counts steps without allocating, as a game's mark handler would play a sound.</summary>
    public sealed class Footsteps : Component
    {
        public int Count;
    }

    static string PartName(int i) => "part" + i;

    /// <summary>A walk that keys rotation and position of every part, a stride mark, and a shooting
    /// layer on two parts that the crowd keeps triggering.</summary>
    public static StateMachine Crowd()
    {
        var walk = Clip.Loop(seconds: 0.8f).RootMotion(-24).At<Footsteps>(0.4f, f => f.Count++);
        for (var i = 0; i < PartsPerPuppet; i++)
        {
            // Each part swings through its own range, from 5 degrees for part 0 to 14 for part 9.
            var swing = 5 + i;
            walk.Rotate(PartName(i), (0, -swing), (0.4f, swing), (0.8f, -swing))
                .Move(PartName(i), (0, i, 0), (0.2f, i, 2), (0.4f, i, 0), (0.6f, i, 2), (0.8f, i, 0));
        }
        var shoot = Clip.Once(seconds: 0.3f)
            .Rotate(PartName(1), (0, 0), (0.1f, 30), (0.3f, 0))
            .Color(PartName(2), (0, new Color(2, 2, 2)), (0.3f, Color.White))
            .At<Footsteps>(0.1f, f => f.Count++);
        return new StateMachine()
            .State("Walk", walk, speedBy: "Speed")
            .Layer("Shoot", mask: [PartName(1), PartName(2)])
            .State("Aim", Clip.Still())
                .To("Shoot", Is.Triggered("ShootingTrigger"))
            .State("Shoot", shoot)
                .To("Aim", exitTime: 1, fade: 0.1f);
    }

    public static List<Node> MakeCrowd(Stage stage, int puppets)
    {
        var machine = Crowd();
        var names = new string[PartsPerPuppet];
        for (var i = 0; i < PartsPerPuppet; i++) names[i] = PartName(i);
        var crowd = new List<Node>();
        for (var p = 0; p < puppets; p++)
        {
            var puppet = stage.Puppet(machine, names);
            puppet.AddComponent<Footsteps>();
            // Lays the puppets out 40 to a row, 40 units apart, with rows 80 apart: number 45
            // stands at x = -800 + 5 * 40 = -600 and y = -400 + 80 = -320.
            puppet.LocalPosition = new Vector3(-800 + p % 40 * 40, -400 + p / 40 * 80, 0);
            if (p % 2 == 1) puppet.LocalScale = new Vector2(-1, 1);
            // Speeds from 0.8 to 1.2 keep the puppets from walking in step.
            puppet.Animator().SetFloat("Speed", 0.8f + p % 5 * 0.1f);
            crowd.Add(puppet);
        }
        return crowd;
    }

    [Fact]
    public void A_steady_frame_of_animated_puppets_allocates_nothing()
    {
        var stage = new Stage();
        var crowd = MakeCrowd(stage, puppets: 100);
        var shooting = Animator.ParameterId("ShootingTrigger");
        var list = new DrawList();
        // The start moves with n, so each puppet is triggered once in seven frames: frame 0 takes
        // 0, 7, 14 and frame 1 takes 1, 8, 15.
        void Frame(int n)
        {
            // Every puppet shoots now and then, so layers fade and marks fire in the measured frames.
            for (var p = n % 7; p < crowd.Count; p += 7) crowd[p].Animator().SetTrigger(shooting);
            stage.Engine.Frame(Stage.Frame);
            stage.Engine.Draw(list);
        }
        // Two seconds of warm-up let buffers grow and first-time work finish before counting
        // starts.
        for (var n = 0; n < 120; n++) Frame(n);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var n = 0; n < 30; n++) Frame(n);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against passing because nothing happened: marks must have fired, and at least 500
        // of the 1000 parts must have been drawn.
        Assert.True(crowd[0].Require<Footsteps>().Count > 0);
        Assert.True(list.Quads.Count >= 100 * PartsPerPuppet / 2);
    }
}
