/*
 * Puts every plant kind except Null on a board with each of its skill numbers and runs the skill
 * from trigger to end, as a broad check that no handler throws or fails to finish.
 */
using Kelmo.Tests.Scripts.Object.Plant;
using static Kelmo.Tests.Scripts.Skills.SkillBoard;

namespace Kelmo.Tests.Scripts.Skills;

public class EveryKindSkillTests
{
    /// <summary>
    /// Yields one row per kind and skill number, so a new PlantType value is covered without
    /// touching the test.
    /// </summary>
    public static TheoryData<PlantType, int> EveryKindAndSkill()
    {
        var data = new TheoryData<PlantType, int>();
        foreach (var kind in Enum.GetValues<PlantType>())
            if (kind != PlantType.Null)
                for (var id = 1; id <= Kelmo.Skill.SkillsPerPlant; id++) data.Add(kind, id);
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryKindAndSkill))]
    public void Every_kind_runs_each_of_its_skills_on_a_board_from_start_to_end(PlantType kind, int id)
    {
        using var battle = new Battle();
        using var effects = battle.Effects();
        var zombie = battle.Zombie(row: 1, x: 500, health: 100000);
        // One second of duration ends the skill well within the 120 frames allowed below.
        var plant = battle.PlantWithSkill(kind, Skill(id, duration: 1, values: [3, 0.5f, 0.5f]));
        plant.targetPosition = new(zombie.fX, zombie.fY, 0);
        plant.RunSkill();
        Assert.True(plant.skillOngoing);
        plant.skill.Function(plant);
        plant.skill.Function(plant, plant.GetDamage(null, -1, 0));
        battle.Host.StepUntil(() => !plant.skillOngoing, 120);
        // The direct Function calls are not counted as uses; only the trigger spends the layer and
        // raises the count.
        Assert.Equal((0, 1), (plant.skill.chargedLayer, plant.numOfSkillBeenUsed));
        battle.Step(10);
    }
}
