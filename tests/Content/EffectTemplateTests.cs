using Kelmo.Content;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content;

/// <summary>The effect templates as the board's effect catalogue serves them.</summary>
public class EffectTemplateTests : IDisposable
{
    // The catalogue outlives its host; the next test must not be served from it.
    public void Dispose() => ParticlesManager.instance = null;

    /// <summary>Effects that stay until whoever made them ends them: a buff's chill and the trails a
    /// shot carries. (A skill's wall and circle end with their plant, and here they have none.)</summary>
    static readonly ParticleState[] Kept = [ParticleState.SlowDown, ParticleState.Track_Snowflakes, ParticleState.Track_Bolt];

    static ParticlesManager Catalogue(TestHost host)
    {
        var manager = new Node("ParticlesManager").AddComponent<ParticlesManager>();
        host.Step();
        return manager;
    }

    [Fact]
    public void Every_effect_has_its_template_and_plays_out_on_its_own_unless_a_keeper_ends_it()
    {
        using var host = new TestHost();
        var manager = Catalogue(host);
        var made = new List<(ParticleState State, Node Node)>();
        foreach (var state in Enum.GetValues<ParticleState>())
        {
            if (state == ParticleState.None) continue;
            var effect = manager.CreatNewParticle(state);
            Assert.True(effect is not null, state + " has no template");
            Assert.Equal(state.ToString(), effect.Name);
            made.Add((state, effect));
        }
        Assert.DoesNotContain(host.LogLines, l => l.Text == "该特效不存在");
        Assert.Equal(["加载特效None失败"], host.LogLines.ConvertAll(l => l.Text).FindAll(t => t.StartsWith("加载特效")));

        // Six seconds is longer than any effect's clip.
        host.Step(360);
        foreach (var (state, node) in made)
            Assert.True(node.Exists() == Kept.Contains(state), state + (node.Exists() ? " is still there" : " went by itself"));
    }

    [Fact]
    public void The_same_effect_asked_for_twice_is_two_objects_that_live_apart()
    {
        using var host = new TestHost();
        var manager = Catalogue(host);
        var first = manager.CreatNewParticle(ParticleState.CherryBoom)!;
        host.Step(20);
        var second = manager.CreatNewParticle(ParticleState.CherryBoom)!;
        Assert.NotSame(first, second);
        host.StepUntil(() => !first.Exists());
        Assert.True(second.Exists());
    }

    [Fact]
    public void The_falling_sword_shows_the_look_it_is_given()
    {
        using var host = new TestHost();
        var manager = Catalogue(host);
        var doom = manager.CreatNewParticle(ParticleState.LightSaberDoom)!;
        doom.Require<Animator>().SetInt(Effects.DoomType, 3);
        host.Step(2);
        Assert.Equal("Doom3", doom.Require<Animator>().GetCurrentState().Name);
    }

    [Fact]
    public void Making_effects_leaves_the_games_random_draws_as_they_were()
    {
        using var host = new TestHost();
        var manager = Catalogue(host);
        Rng.Seed(7);
        var undisturbed = Rng.Range(0, 1000000);
        Rng.Seed(7);
        foreach (var state in new[] { ParticleState.CherryBoom, ParticleState.ConeDrop, ParticleState.ZombieHead, ParticleState.PeaSlapt })
            manager.CreatNewParticle(state);
        Assert.Equal(undisturbed, Rng.Range(0, 1000000));
    }
}
