/*
 * Checks what clips do to a puppet's parts: the values their keys give at a time, how layers and
 * fades mix those values, and which changes made by code survive playback. Each test builds a
 * Stage, makes a puppet whose Animator plays a machine, and moves time on by engine frames, by
 * Step, or by Play followed by Sample. It then reads the nodes and sprite renderers of the parts.
 * Walk and WalkAndShoot supply motion that several tests share, and the expected numbers follow
 * from their keys, so changing a key there means working those numbers out again.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Platform.Animation;

[Collection(AnimationCollection.Name)]
public class PoseTests
{
    // The arm swings 0 → 40 → 0 and the head nods 0 → -10 → 0 over a one-second walk.
    static Clip Walk() => Clip.Loop(seconds: 1)
        .Rotate("arm", (0, 0), (0.5f, 40), (1, 0))
        .Rotate("head", (0, 0), (0.5f, -10), (1, 0))
        .Move("body", (0, 0, 0), (0.5f, 0, 4), (1, 0, 0));

    /// <summary>
    /// Layer 0 loops the walk while layer 1 rests in Idle, whose still clip keys nothing and so
    /// lets the walk through. The trigger starts Shoot, and its exit time of 1 sends the layer back
    /// to Idle after a single pass. The arm starts at 90 rather than 0 so that Override and
    /// Additive give clearly different results.
    /// </summary>
    static StateMachine WalkAndShoot(LayerBlend blend = LayerBlend.Override, string[]? mask = null, float weight = 1) =>
        new StateMachine()
            .State("Walk", Walk())
            .Layer("Shoot", weight, blend, mask)
            .State("Idle", Clip.Still())
                .To("Shoot", Is.Triggered("ShootingTrigger"))
            .State("Shoot", Clip.Once(seconds: 1)
                    .Rotate("arm", (0, 90), (1, 100))
                    .Rotate("head", (0, 20), (1, 20)))
                .To("Idle", exitTime: 1);

    [Fact]
    public void Keys_pose_the_parts_at_the_clip_time()
    {
        // A quarter of the pass is halfway to the middle keys: 40 / 2 = 20 for the arm, -10 / 2 =
        // -5 for the head and 4 / 2 = 2 for the body's height.
        var stage = new Stage();
        var puppet = stage.Puppet(Stage.Playing(Walk()), "body", "body/arm", "body/head");
        puppet.Animator().Play("Only", normalizedTime: 0.25f);
        // Sample poses the parts at the time Play set without running a frame, so the expected
        // values need no allowance for frame steps.
        puppet.Animator().Sample();
        Assert.Equal(20, puppet.Part("arm").LocalRotation, 1e-4f);
        Assert.Equal(-5, puppet.Part("head").LocalRotation, 1e-4f);
        Assert.Equal(new Vector3(0, 2, 0), puppet.Part("body").LocalPosition);
    }

    [Fact]
    public void A_puppet_shows_its_first_pose_as_soon_as_it_is_made()
    {
        var stage = new Stage();
        var puppet = stage.Puppet(Stage.Playing(Clip.Once(seconds: 1).Rotate("arm", (0, 30), (1, 60))), "arm");
        // No frame has run yet, so the 30 of the first key must have been applied while the puppet
        // was being made.
        Assert.Equal(30, puppet.Part("arm").LocalRotation);
    }

    [Fact]
    public void Parts_added_by_code_after_the_animator_are_found()
    {
        var stage = new Stage();
        var puppet = new Node("Puppet");
        // The root has no children when the animator is added, so "arm" can't be found by name
        // until later. After half a second the arm is halfway from 30 to 60, and the tolerance of
        // 0.5 is the distance it turns in one frame.
        puppet.AddComponent(new Animator(Stage.Playing(Clip.Once(seconds: 1).Rotate("arm", (0, 30), (1, 60)))));
        var arm = new Node("arm");
        arm.SetParent(puppet);
        stage.Run(0.5f);
        Assert.Equal(45, arm.LocalRotation, 0.5f);
    }

    /// <summary>
    /// Both clips are read at their middle: the walk gives arm 40 and head -10, the shot arm 95 and
    /// head 20. At weight 0.5 the arm becomes 40 + (95 - 40) * 0.5 = 67.5. A head outside the mask
    /// keeps the walk's -10.
    /// </summary>
    [Theory]
    [InlineData(LayerBlend.Override, null, 1, 95, 20)]           // the layer keys both arm and head
    [InlineData(LayerBlend.Override, new[] { "body/arm" }, 1, 95, -10)] // the mask keeps it off the head
    [InlineData(LayerBlend.Override, new[] { "body/arm" }, 0.5f, 67.5f, -10)]
    [InlineData(LayerBlend.Additive, new[] { "body/arm" }, 1, 45, -10)] // the walk's 40 plus the shot's 5 since its first key
    public void A_second_layer_changes_only_what_it_keys(LayerBlend blend, string[]? mask, float weight, float arm, float head)
    {
        var stage = new Stage();
        var puppet = stage.Puppet(WalkAndShoot(blend, mask, weight), "body", "body/arm", "body/head", "legs");
        var animator = puppet.Animator();
        stage.Run(0.5f);
        // The shot is entered through its own transition first; the Play calls below then only
        // settle the exact times.
        animator.SetTrigger("ShootingTrigger");
        stage.Run(0.5f);
        // The walk is back at 0 (a whole pass), so let it reach its middle again with the shot halfway.
        animator.Play("Walk", 0, 0.5f);
        // The second argument picks the layer: 0 holds the walk, 1 the shot.
        animator.Play("Shoot", 1, 0.5f);
        animator.Sample();

        Assert.Equal(arm, puppet.Part("arm").LocalRotation, 1e-3f);
        Assert.Equal(head, puppet.Part("head").LocalRotation, 1e-3f);
        // Body and legs are the controls: only the walk keys the body, which is at 4 in its
        // middle, and neither clip keys the legs.
        Assert.Equal(4, puppet.Part("body").LocalPosition.Y, 1e-4f);
        Assert.Equal(0, puppet.Part("legs").LocalRotation);
    }

    [Fact]
    public void The_shot_ends_and_the_walk_shows_through_again()
    {
        var stage = new Stage();
        // The mask gives the bare part name here, where the theory above gives the path
        // "body/arm"; both reach the same arm.
        var puppet = stage.Puppet(WalkAndShoot(mask: ["arm"]), "body", "body/arm", "body/head");
        var animator = puppet.Animator();
        animator.SetTrigger("ShootingTrigger");
        stage.Run(0.25f);
        Assert.True(animator.GetCurrentState(1).IsName("Shoot"));
        Assert.InRange(puppet.Part("arm").LocalRotation, 90, 100);
        // 1.25 seconds after the trigger the one-second shot is over, so the layer has gone back
        // to Idle.
        stage.Run(1);
        Assert.True(animator.GetCurrentState(1).IsName("Idle"));
        // NormalizedTime goes on counting past 1 in a loop, so the remainder is the place within
        // the current pass. The arm covers 40 degrees in half a pass, hence the factor 80: at 0.25
        // it is 80 * 0.25 = 20 going up, and at 0.75 it is 80 * 0.25 = 20 coming down.
        var pass = animator.GetCurrentState(0).NormalizedTime % 1;
        var walkArm = pass < 0.5f ? 80 * pass : 80 * (1 - pass);
        Assert.Equal(walkArm, puppet.Part("arm").LocalRotation, 0.01f);
    }

    [Fact]
    public void A_cross_fade_blends_the_pose_from_one_state_to_the_other()
    {
        // Each state holds its arm at a constant angle, so the blend depends on the fade alone and
        // not on where either loop stands.
        var machine = new StateMachine()
            .State("Up", Clip.Loop(seconds: 1).Rotate("arm", (0, 10), (1, 10)))
                .To("Down", Is.True("down"), fade: 0.5f)
            .State("Down", Clip.Loop(seconds: 1).Rotate("arm", (0, -30), (1, -30)).Rotate("head", (0, 8), (1, 8)));
        var stage = new Stage();
        var puppet = stage.Puppet(machine, "arm", "head");
        var animator = puppet.Animator();
        stage.Run(0.1f);
        animator.SetBool("down", true);
        // A step of no length lets the condition be seen and the fade begin without using any of
        // it up. The next 0.25 is then exactly half of the 0.5 second fade: 10 + (-30 - 10) * 0.5
        // = -10.
        animator.Step(0);
        Assert.True(animator.IsInTransition());
        animator.Step(0.25f);
        Assert.Equal(-10, puppet.Part("arm").LocalRotation, 1e-3f);
        // The head is keyed only by the state faded to: it moves from where it stood.
        Assert.Equal(4, puppet.Part("head").LocalRotation, 1e-3f);
        animator.Step(0.25f);
        Assert.False(animator.IsInTransition());
        Assert.Equal(-30, puppet.Part("arm").LocalRotation, 1e-4f);
        Assert.Equal(8, puppet.Part("head").LocalRotation, 1e-4f);
    }

    [Fact]
    public void A_clip_leaves_alone_what_code_hid_swapped_or_moved()
    {
        // Ids 90 to 92 stay clear of the ones Stage.Puppet gives the parts' own sprites, which
        // count up from 1.
        var broken = Stage.Picture(90, "broken");
        var open = Stage.Picture(91, "open");
        var shut = Stage.Picture(92, "shut");
        // The head is keyed in rotation only, so its visibility, sprite, scale and position belong
        // to the code that sets them. The arm's color is keyed but its brightness isn't.
        var clip = Clip.Loop(seconds: 1)
            .Rotate("head", (0, 0), (0.5f, 20), (1, 0))
            .Color("arm", (0, Color.White), (1, Color.White))
            .Sprite("eye", (0, open), (0.6f, shut), (0.8f, open));
        var stage = new Stage();
        var puppet = stage.Puppet(Stage.Playing(clip), "head", "arm", "eye");
        stage.Run(0.1f);
        var head = puppet.Part("head");
        head.SetActive(false);
        head.Require<SpriteRenderer>().Sprite = broken;
        head.LocalScale = new Vector2(0.8f, 0.8f);
        head.LocalPosition = new Vector3(3, 4, 0);
        puppet.Part("arm").Require<SpriteRenderer>().Brightness = 2;
        var eye = puppet.Part("eye").Require<SpriteRenderer>();
        eye.Sprite = broken;

        // This brings the clip to 0.5: the head reaches its key of 20 even while inactive, and the
        // eye is still short of its key at 0.6.
        stage.Run(0.4f);
        Assert.False(head.ActiveSelf);
        Assert.Same(broken, head.Require<SpriteRenderer>().Sprite);
        Assert.Equal(new Vector2(0.8f, 0.8f), head.LocalScale);
        Assert.Equal(new Vector3(3, 4, 0), head.LocalPosition);
        Assert.Equal(20, head.LocalRotation, 0.5f);
        Assert.Equal(2, puppet.Part("arm").Require<SpriteRenderer>().Brightness);
        // A swapped sprite holds until the clip reaches its next sprite key.
        Assert.Same(broken, eye.Sprite);
        // At 0.7 the clip has passed the key at 0.6 but not the one at 0.8, so the eye shows
        // "shut".
        stage.Run(0.2f);
        Assert.Same(shut, eye.Sprite);
    }

    [Fact]
    public void Sprite_paths_load_once_however_many_puppets_play_them()
    {
        var assets = new CountingAssets();
        var stage = new Stage(new HostServices { Assets = assets });
        var clip = Clip.Loop(seconds: 1).Sprite("eye", (0, "sprites/eye/open"), (0.5f, "sprites/eye/shut"));
        // All three puppets play this one machine, and with it the one clip that names the two
        // paths.
        var machine = Stage.Playing(clip);
        var puppets = new List<Node>();
        for (var i = 0; i < 3; i++) puppets.Add(stage.Puppet(machine, "eye"));
        // Two whole passes and a quarter visit both sprites repeatedly, yet the count must stay at
        // one load per path. The quarter lies before the key at 0.5, so "open" is showing at the
        // end.
        stage.Run(2.25f);
        Assert.Equal(2, assets.Loads);
        foreach (var p in puppets) Assert.Equal("sprites/eye/open", p.Part("eye").Require<SpriteRenderer>().Sprite!.Path);
    }

    [Fact]
    public void Visibility_and_alpha_keys_show_fade_and_hide_parts()
    {
        var clip = Clip.Once(seconds: 1)
            .Visible("flash", (0, false), (0.25f, true), (0.5f, false))
            .Alpha("smoke", (0, 1), (1, 0));
        var stage = new Stage();
        var puppet = stage.Puppet(Stage.Playing(clip), "flash", "smoke");
        // A red tint set by code shows that alpha keys write only A: after 0.3 seconds it is 1 -
        // 0.3 = 0.7, with R, G and B untouched.
        puppet.Part("smoke").Require<SpriteRenderer>().Color = new Color(1, 0, 0, 1);
        Assert.False(puppet.Part("flash").ActiveSelf);
        stage.Run(0.3f);
        Assert.True(puppet.Part("flash").ActiveSelf);
        var smoke = puppet.Part("smoke").Require<SpriteRenderer>().Color;
        Assert.Equal((1, 0, 0), (smoke.R, smoke.G, smoke.B));
        Assert.Equal(0.7f, smoke.A, 1e-4f);
        stage.Run(0.3f);
        Assert.False(puppet.Part("flash").ActiveSelf);
    }

    /// <summary>
    /// Counts sprite loads and offers nothing else: clips are null, the path lists are empty, and
    /// reading Font throws.
    /// </summary>
    sealed class CountingAssets : IAssetSource
    {
        public int Loads;

        public Sprite? LoadSprite(string path)
        {
            Loads++;
            // The count doubles as the sprite's id, so each load yields a different one, starting
            // at 1.
            return Stage.Picture(Loads, path);
        }

        public AudioClip? LoadClip(string path) => null;

        public IEnumerable<string> SpritePaths => [];

        public IEnumerable<string> ClipPaths => [];

        public IFont Font => throw new NotSupportedException();
    }
}
