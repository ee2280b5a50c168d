/*
 * Retargets a clip onto other part names, plays the result on a puppet and checks that the source
 * clip keeps its own tracks.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Platform.Animation;

[Collection(AnimationCollection.Name)]
public class RetargetTests
{
    [Fact]
    public void A_retargeted_clip_keys_the_renamed_parts_leaves_out_the_dropped_and_keeps_its_marks_and_travel()
    {
        var walk = Clip.Loop(seconds: 1)
            .RootMotion(-50)
            .Rotate("head", (0, 0), (0.5f, 20), (1, 0))
            .Rotate("jaw", (0, 0), (0.5f, -30), (1, 0))
            .Rotate("arm", (0, 10), (1, 10))
            .At<Recorder>(0.5f, r => r.Hit("step"));
        // The function maps each part name: another name renames it, null drops its track, and the
        // same name keeps it.
        var pod = walk.Retarget(part => part switch { "head" => "pod", "jaw" => null, _ => part });
        Assert.Equal(walk.RootTravel, pod.RootTravel);

        var stage = new Stage();
        var puppet = stage.Puppet(Stage.Playing(pod), "pod", "pod/jaw", "arm");
        puppet.Animator().ApplyRootMotion = false;
        // At a quarter pass the pod is at 20 / 2 = 10. The puppet does have a jaw, which a kept
        // track would have turned to -15.
        stage.Run(0.25f);
        Assert.Equal(10, puppet.Part("pod").LocalRotation, 0.5f);
        Assert.Equal(0, puppet.Part("jaw").LocalRotation);
        Assert.Equal(10, puppet.Part("arm").LocalRotation, 1e-4f);
        stage.Run(0.5f);
        Assert.Equal(1, puppet.Recorder().Count("step"));
        // The clip it came from is left as it was.
        Assert.Contains(walk.Tracks, t => t.Part == "jaw");
    }
}
