/*
 * Takes ParticlesManager through its life on a test host: loading templates, handing out new nodes
 * and clearing its static instance once destroyed.
 */
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Scripts.Manager;

/// <summary>The effect catalogue: templates by effect name, and what a missing one costs.</summary>
public class ParticlesManagerTests
{
    [Fact]
    public void Effects_come_from_their_templates_and_a_missing_one_gives_nothing()
    {
        using var host = new TestHost();
        // Registered before the manager exists, so that it finds this template when it loads. None
        // has no template here, which causes the load failure logged below.
        Templates.Register(ParticlesManager.ParticleFolder + "PeaSlapt", () => new Node("PeaSlapt"));
        var manager = new Node("ParticlesManager").AddComponent<ParticlesManager>();
        host.Step();
        Assert.Same(manager, ParticlesManager.instance);
        // Every enum value has an entry, even where its template failed to load.
        Assert.Equal(Enum.GetValues<ParticleState>().Length, manager.ParticleDictionary.Count);
        Assert.Contains(host.LogLines, l => l.Text == "加载特效None失败");

        var first = manager.CreatNewParticle(ParticleState.PeaSlapt);
        var second = manager.CreatNewParticle(ParticleState.PeaSlapt);
        Assert.NotNull(first);
        Assert.NotSame(first, second);
        Assert.Null(manager.CreatNewParticle(ParticleState.None));
        Assert.Contains(host.LogLines, l => l.Text == "该特效不存在");
        manager.Node.Destroy();
        host.Step();
        Assert.Null(ParticlesManager.instance);
    }
}
