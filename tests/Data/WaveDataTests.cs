/*
 * Covers the wave data from three sides: the shipped candidate file against the zombie catalogue,
 * the waves an EnemyManager builds from a default board configuration, and the JSON shape of a
 * written candidate file. The first two read the checkout's data through Application.DataPath,
 * which is set before anything is loaded.
 */
using System.Text.Json;
using Kelmo.Desktop;
using Kelmo.Platform;
using Kelmo.Tests.Scripts;

namespace Kelmo.Tests.Data;

/// <summary>The shipped wave candidates and the zombie records of the first levels.</summary>
public class WaveDataTests
{
    /// <summary>
    /// Resolved once for the class; without a checkout the throw gives a clear message instead of a
    /// null path.
    /// </summary>
    static readonly string ShippedData = Path.Combine(Checkout.FindRoot() ?? throw new InvalidOperationException("No checkout above the tests"), "data");

    [Fact]
    public void The_preview_candidates_match_the_catalogue_kind_by_kind()
    {
        using var folders = new GameFolders();
        Application.DataPath = ShippedData;
        var selecter = ResourceManager.ReadDefinition(ResourceManager.GetEnemySelecterPath(), DataJson.Compact.EnemySelecter);
        Assert.NotNull(selecter);
        Assert.Equal([0, 1], selecter.zombieSelects.Select(s => s.id));
        foreach (var shipped in selecter.zombieSelects)
        {
            var info = ResourceManager.Load_zombieInfo(shipped.id);
            Assert.Equal(shipped.id, info.id);
            Assert.False(string.IsNullOrEmpty(info.zombieName));
            // The expected entry is built from the catalogue record, so the file must repeat what
            // that constructor derives. Strict comparison also fails on members that only one side
            // has.
            Assert.Equivalent(new ZombieSelect(info), shipped, strict: true);
        }
        Assert.DoesNotContain("缺失僵尸信息文件", folders.Infos);
        Assert.Empty(folders.Errors);
    }

    [Fact]
    public void A_first_level_opens_with_one_soldier_and_its_flag_bearers_come_only_from_the_sixth_wave()
    {
        using var folders = new GameFolders();
        Application.DataPath = ShippedData;
        // Seeded before OnFirstFrame, so that random choices made while the waves are built repeat
        // from run to run.
        Rng.Seed(8);
        // A new level's rows keep the default lane kind.
        var config = new BoardConfig { zombieTypes = [0, 1] };
        var board = new Node("Board").AddComponent(new Board { boardConfig = config, map = config.CreateMap() });
        var manager = new Node("EnemyManager").AddComponent(new EnemyManager
        {
            board = board,
            zombieTypes = config.zombieTypes,
            enemyPoint_Base = config.enemyPoint_Base,
            flagsNum = config.flagsNum,
            wavesNum = config.wavesNum,
        });
        manager.OnFirstFrame();
        var waves = manager.flags[0].waves;
        Assert.Equal([0], waves[0].enemies.Select(e => e.id));
        // Take(5) covers indexes 0 to 4, the first five waves; Skip(5) below starts at index 5,
        // the sixth.
        Assert.All(waves.Take(5).SelectMany(w => w.enemies), e => Assert.Equal(0, e.id));
        Assert.Contains(waves.Skip(5).SelectMany(w => w.enemies), e => e.id == 1);
        Assert.InRange(waves[9].enemies.Count, 5, 7);
    }

    [Fact]
    public void The_candidate_file_keeps_its_keys_in_order_with_the_run_time_references_empty()
    {
        // The board is set here, so the null asserted below comes from the writer and not from an
        // empty field.
        var text = Json.Write(new EnemySelecter { zombieSelects = [new ZombieSelect()], board = new Board() }, DataJson.Indented.EnemySelecter);
        var root = JsonDocument.Parse(text).RootElement;
        Assert.Equal(JsonKeys.Split("zombieSelects enemyPoint_Base board enemyManager"), JsonKeys.Of(root));
        Assert.Equal(JsonKeys.Split("id exist point weight minFlag minWave elite requirements"), JsonKeys.Of(root.GetProperty("zombieSelects")[0]));
        Assert.Equal(JsonValueKind.Null, root.GetProperty("board").ValueKind);
        Assert.Equal(10, root.GetProperty("zombieSelects")[0].GetProperty("requirements").GetArrayLength());
    }
}
