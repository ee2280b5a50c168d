/*
 * Tests when effects bound to a unit close and vanish, and how the wall's halves are sorted among
 * the rows. Knight sets up a battle with a particle manager and a plant whose skill is switched by
 * hand; Effect makes an effect through that manager, and BoundTo ties it to the plant's skill. The
 * tests then step the battle and check on both sides of the moment when something should go. The
 * manager sits in a static field, which Dispose clears after each test.
 */
using Kelmo.Content;
using Kelmo.Platform;
using Kelmo.Tests.Scripts.Object.Plant;

namespace Kelmo.Tests.Scripts.AnimationEvent;

/// <summary>How long an effect that belongs to a unit lives, and how the wall sorts among the rows.</summary>
public class VFXAnimationEventTests : IDisposable
{
    // The catalogue outlives its host; the next test must not be served from it.
    public void Dispose() => ParticlesManager.instance = null;

    /// <summary>
    /// Relies on ParticlesManager.instance, so Knight has to run before this is called.
    /// </summary>
    static VFXAnimationEvent Effect(ParticleState state)
    {
        var node = ParticlesManager.instance!.CreatNewParticle(state)!;
        return node.Require<VFXAnimationEvent>();
    }

    static (Battle Battle, Kelmo.Plant Plant) Knight()
    {
        var battle = new Battle();
        new Node("ParticlesManager").AddComponent<ParticlesManager>();
        var plant = battle.Plant(PlantType.Peasniper, 2, 1);
        battle.Step();
        // The plant stands still, so its skill runs exactly as long as the test says.
        plant.Enabled = false;
        // With the plant disabled, only the test ends the skill, by clearing this flag or digging
        // the plant up.
        plant.skillOngoing = true;
        return (battle, plant);
    }

    static VFXAnimationEvent BoundTo(Kelmo.Plant plant, ParticleState state)
    {
        var effect = Effect(state);
        // The 0 sets no time limit, and PlantSkillType makes the effect follow skillOngoing.
        effect.Binding(plant, true, 0, VFXAnimationEvent.PlantSkillType);
        return effect;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_skill_wall_closes_the_frame_after_its_skill_ends_or_its_plant_is_dug_up_and_folds_away_before_it_goes(bool dugUp)
    {
        var (battle, plant) = Knight();
        using var _ = battle;
        var wall = BoundTo(plant, ParticleState.SlowDownBorder);
        Assert.Contains(wall.Node, plant.particleSystems);
        battle.Step(120);
        Assert.True(wall.Exists(), "a skill effect with no time limit lives while the skill runs");

        if (dugUp) plant.PlantDie_Shovel(0, 0);
        else plant.skillOngoing = false;
        // The plant goes at the end of the frame it is dug up in; the wall sees it on the next.
        battle.Step(dugUp ? 2 : 1);
        // The wall leaves the plant's list as soon as it starts to close, while its node lives on
        // for the folding animation. It is still there after 20 more steps and gone after 30.
        Assert.DoesNotContain(wall.Node, plant.particleSystems);
        Assert.Equal(Effects.ClosingState, wall.Node.Require<Animator>().GetCurrentState().Name);
        battle.Step(20);
        Assert.True(wall.Exists(), "the wall is still folding away");
        battle.Step(10);
        Assert.False(wall.Exists());
    }

    [Fact]
    public void The_sword_circle_takes_two_seconds_to_close_and_other_effects_go_at_once()
    {
        var (battle, plant) = Knight();
        using var _ = battle;
        var circle = BoundTo(plant, ParticleState.SSIRange2);
        var chill = new Node("Chill").AddComponent(new VFXAnimationEvent { particleState = ParticleState.SlowDown, duration = 0.5f });
        // At 60 steps a second the chill's 0.5 seconds are 30 steps, so the checks after 20 and 32
        // fall on either side of its end.
        battle.Step(20);
        Assert.True(chill.Exists());
        battle.Step(12);
        Assert.False(chill.Exists(), "its time is up");

        plant.skillOngoing = false;
        // Two seconds are 120 steps at that rate, and the circle is checked after 110 and 125.
        battle.Step(110);
        Assert.True(circle.Exists());
        battle.Step(15);
        Assert.False(circle.Exists());
    }

    [Fact]
    public void An_effect_that_dies_with_its_hosts_outlives_none_of_them()
    {
        var (battle, plant) = Knight();
        using var _ = battle;
        var zombie = battle.Zombie(1, 400);
        // This effect has two hosts, the zombie set here and the plant bound below, and must last
        // until both are gone. It is bound with an empty type, not PlantSkillType, as it is the
        // hosts that should decide its end.
        var effect = new Node("Aura").AddComponent(new VFXAnimationEvent { original = true, zombie = zombie });
        effect.Binding(plant, true, 0, "");
        battle.Step(3);
        plant.Node.Destroy();
        battle.Step(3);
        Assert.True(effect.Exists(), "the zombie still stands");
        zombie.Node.Destroy();
        battle.Step(2);
        Assert.False(effect.Exists());
    }

    [Fact]
    public void The_wall_halves_sort_with_the_row_in_front_and_the_row_two_behind_and_nothing_else_is_sorted()
    {
        var (battle, plant) = Knight();
        using var _ = battle;
        var config = battle.Board.boardConfig!;
        var wall = Effect(ParticleState.SlowDownBorder);
        wall.SetSorting(ParticleState.SlowDownBorder, plant);
        var lower = wall.Node.FindDeep(VFXAnimationEvent.LowerPart)!.Require<SpriteRenderer>();
        var upper = wall.Node.FindDeep(VFXAnimationEvent.UpperPart)!.Require<SpriteRenderer>();
        // The plant is in row 1, so the lower half sorts by row 2 and the upper by row -1. The
        // order is minus ten times the shifted height, cut to a whole number: a Y of 1.25 gives
        // -(int)22.5, or -22. A lower Y therefore gives a higher order and draws in front.
        Assert.Equal(("Entity", -(int)((config.GetGridPosition(2, 2).Y + 1) * 10)), (lower.SortingLayer, lower.SortingOrder));
        Assert.Equal(("Entity", -(int)((config.GetGridPosition(2, -1).Y - 1) * 10)), (upper.SortingLayer, upper.SortingOrder));

        // Two cases that must stay on the effects layer: a wall whose unit is a zombie, and
        // another kind of effect on a plant.
        var other = Effect(ParticleState.SlowDownBorder);
        other.SetSorting(ParticleState.SlowDownBorder, battle.Zombie(1, 300));
        var circle = Effect(ParticleState.SSIRange2);
        circle.SetSorting(ParticleState.SSIRange2, plant);
        foreach (var effect in new[] { other, circle })
        {
            var sprites = new List<Node>();
            VFXAnimationEvent.LoopAddAnimation(effect.Node, sprites);
            Assert.All(sprites, n => Assert.Equal(Effects.Layer, n.Require<SpriteRenderer>().SortingLayer));
        }
    }

    /// <summary>
    /// Node a has no renderer, so it is left out itself, but the search still goes through it and
    /// finds a1 before moving on to b.
    /// </summary>
    [Fact]
    public void Sprite_objects_are_collected_parent_first_and_depth_first()
    {
        var root = new Node("root");
        root.AddComponent<SpriteRenderer>();
        var a = new Node("a");
        a.SetParent(root);
        var a1 = new Node("a1");
        a1.SetParent(a);
        a1.AddComponent<SpriteRenderer>();
        var b = new Node("b");
        b.SetParent(root);
        b.AddComponent<SpriteRenderer>();
        var found = new List<Node>();
        VFXAnimationEvent.LoopAddAnimation(root, found);
        Assert.Equal(["root", "a1", "b"], found.ConvertAll(n => n.Name));
    }
}
