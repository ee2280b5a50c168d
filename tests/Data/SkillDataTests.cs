/*
 * Loads the shipped skill tables from a copy in the test's data folder and tries the listed skills
 * at each level. A table is judged by what its Clone writes into a Skill, not by its raw fields.
 */
using Kelmo.Desktop;
using Kelmo.Tests.Scripts;

namespace Kelmo.Tests.Data;

public class SkillDataTests
{
    /// <summary>The skills that have effects of their own.</summary>
    public static readonly int[] HandledKeys = [1, 4, 7, 10, 11, 13, 16, 19, 22, 148, 149, 150];

    [Fact]
    public void Every_skill_with_an_effect_ships_a_level_table_that_charges_and_keeps_its_numbers_sound()
    {
        using var folders = new GameFolders();
        var shipped = Path.Combine(Checkout.FindRoot()!, "data", "jsons", "PlantData", "Skills");
        foreach (var file in Directory.GetFiles(shipped)) folders.WriteData("PlantData/Skills/" + Path.GetFileName(file), File.ReadAllText(file));
        var tables = SkillDataList.LoadSkillDataList().skillData;
        foreach (var key in HandledKeys)
        {
            // The key is the position in the loaded tables, and the ID check below ties that
            // position to the table's content.
            var table = tables[key];
            Assert.False(string.IsNullOrEmpty(table.name), $"skill {key} has a name");
            Assert.Equal(key, table.ID);
            for (var level = 1; level <= SkillData.Levels; level++)
            {
                // A fresh Skill for each level keeps numbers of the level before from passing the
                // check.
                var skill = new Skill();
                table.Clone(skill, level);
                Assert.True(skill.duration > 0 && skill.maxChargeTicking > 0 && skill.maxChargedLayer >= 1, $"skill {key} level {level}");
            }
        }
        // The sunflower's rhythm divides by (value 0 − 2): every level must stay above it.
        for (var level = 1; level <= SkillData.Levels; level++)
        {
            var sun = new Skill();
            tables[4].Clone(sun, level);
            // Strictly greater, because a value equal to the offset would make the divisor zero.
            Assert.True(sun.value_float[0] > SkillManager.SunflowerSkillRhythmOffset);
        }
    }
}
