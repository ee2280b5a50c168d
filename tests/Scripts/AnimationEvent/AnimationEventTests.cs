/*
 * Calls the receivers' methods directly, as an animation clip would, then steps the TestHost and
 * looks at the sounds played and the nodes left. One test covers sounds and an effect's own
 * removal; the other covers events that act on a device, which may be missing or already
 * destroyed.
 */
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Scripts.AnimationEvent;

/// <summary>The receivers that plain effects, devices and the level award carry for their clips.</summary>
public class AnimationEventTests
{
    [Fact]
    public void Effect_and_award_sounds_play_once_at_the_sound_volume_and_the_award_plays_the_swell_of_light()
    {
        using var host = new TestHost();
        // Must run before the clip arrays of ResourceManager are indexed below.
        ResourceManager.LoadAudioClips();
        var effect = new Node("Effect").AddComponent<Kelmo.AnimationEvent>();
        var award = new Node("Award").AddComponent<ProjectAnimationEvent>();
        var splat = ResourceManager.particleClips[(int)ParticleClip.splat];
        effect.PlayAudio(splat);
        // A null clip is passed over: the list below holds only the splat and the award sound.
        effect.PlayAudio(null);
        award.PlayWinAudio();
        host.Step();
        Assert.Equal([splat, ResourceManager.boardClips[4]], host.Audio.Played.Select(s => s.Clip));
        Assert.All(host.Audio.Played, s => Assert.Equal((GlobalStaticVars.AudioVolume(), 1f, false), (s.Volume, s.Pitch, s.Loop)));

        effect.DestroyAfterAnimation();
        host.Step();
        Assert.False(effect.Exists());
    }

    [Fact]
    public void A_device_animation_acts_only_for_a_device_that_is_still_there_and_its_end_takes_the_device_away()
    {
        using var host = new TestHost();
        var device = new Node("Present").AddComponent(new Device { ID = (int)DeviceType.Present });
        var animation = new Node("Animation");
        animation.SetParent(device.Node);
        var events = animation.AddComponent(new DeviceAnimationEvent { device = device });
        var orphan = new Node("Orphan").AddComponent<DeviceAnimationEvent>();
        orphan.Attack();
        orphan.Open();
        orphan.DestroyAfterAnimation();
        host.Step();
        Assert.True(orphan.Exists(), "an animation with no device removes nothing");

        events.DestroyAfterAnimation();
        host.Step();
        Assert.False(device.Exists());
        // The device is already destroyed here. Nothing is asserted afterwards, so the test passes
        // if these late events do not throw.
        events.Attack();
        events.Open();
        host.Step();
    }
}
