/*
 * Checks where ResourceManager places its files and how the JSON and built-in loaders answer when
 * something is absent or malformed. The path tests use GameFolders for temporary data and save
 * folders, then compare the end of each path in a form that does not depend on the platform's
 * separator. The read tests write small files into those folders and check the return value
 * together with the log, since the kinds of failure are told apart by both.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts;

public class ResourcePathTests
{
    /// <summary>
    /// Keeps the last parts segments, joined with '/' on every platform: with 4, a full path ending
    /// in Skills/148.json gives "jsons/PlantData/Skills/148.json". The path must have at least that
    /// many segments, or the range throws.
    /// </summary>
    static string Tail(string path, int parts) =>
        string.Join('/', path.Split(Path.DirectorySeparatorChar)[^parts..]);

    [Fact]
    public void Data_files_live_under_the_game_data_folder_and_profiles_under_the_writable_one()
    {
        using var folders = new GameFolders();
        Assert.Equal(Path.Combine(folders.Data, "jsons", "PlantData", "PlantsInitialValue.json"), ResourceManager.GetPlantsInitialValuePath());
        Assert.Equal("jsons/PlantData/Skills/148.json", Tail(ResourceManager.GetSkillDataPath(148), 4));
        Assert.Equal("jsons/ZombieData/ZombieInfo/7.json", Tail(ResourceManager.GetZombieInfoPath(7), 4));
        // The ID goes into the file name unchecked, so a negative one yields a path too.
        Assert.Equal("jsons/DeviceData/DeviceInfo/-1.json", Tail(ResourceManager.GetDeviceInfoPath(-1), 4));
        Assert.Equal("jsons/SuppliesData/SuppliesInitialValue.json", Tail(ResourceManager.GetSuppliesInitialValuePath(), 3));
        Assert.Equal("jsons/BoardData/EnemySelecter.json", Tail(ResourceManager.GetEnemySelecterPath(), 3));
        Assert.Equal(Path.Combine(folders.Saves, "PlayerSaves.json"), ResourceManager.GetPlayerSavePath());
    }

    /// <summary>
    /// The folder is not simply the mode's name, since HardAdventure is stored under Hard. Branch
    /// and None have no level files and get an empty string, not null.
    /// </summary>
    [Theory]
    [InlineData(ChallengeType.Adventure, 1, "jsons/BoardData/Config/Adventure/1.json")]
    [InlineData(ChallengeType.Rescue, 40, "jsons/BoardData/Config/Rescue/40.json")]
    [InlineData(ChallengeType.HardAdventure, 12, "jsons/BoardData/Config/Hard/12.json")]
    [InlineData(ChallengeType.Branch, 3, "")]
    [InlineData(ChallengeType.None, 0, "")]
    public void Level_files_have_a_folder_per_mode_and_none_for_the_others(ChallengeType mode, int level, string tail)
    {
        using var folders = new GameFolders();
        var path = ResourceManager.GetBoardConfigPath(mode, level);
        if (tail == "") Assert.Equal("", path);
        else
        {
            Assert.StartsWith(folders.Data, path);
            // Five segments reach back to jsons. The check above has already shown that the path
            // starts in the data folder.
            Assert.Equal(tail, Tail(path, 5));
        }
    }

    [Fact]
    public void Asset_paths_name_their_kinds()
    {
        Assert.Equal("prefabs/Plant/Peasniper", ResourceManager.GetPlantPrefabPath(0));
        // Plant kinds run from 0 to 49, so this and the line above check both ends of the range.
        Assert.Equal("prefabs/Plant/StarfruitSwordImmortal", ResourceManager.GetPlantPrefabPath(49));
        Assert.Equal("sprites/Skill/SkillLogo/寒冰箭", ResourceManager.GetSkillLogoPath("寒冰箭"));
        // Both numbers go into the file name, joined by an underscore: 7 and 2 give "7_2".
        Assert.Equal("sprites/Skill/Crosshairs/7_2", ResourceManager.GetSkillCrosshairsPath(7, 2));
        Assert.Equal("sprites/Board/Background/DarkSnowfield", ResourceManager.GetBoardBackgroundSpritePath(SenarioState.DarkSnowfield));
    }
}

/// <summary>
/// Reading goes through InternalResourceLoader for game data and built-in assets, and through
/// LoadFile_Json for profile files.
/// </summary>
public class DataFileReadTests
{
    [Fact]
    public void A_definition_read_logs_its_path_and_returns_the_whole_text()
    {
        using var folders = new GameFolders();
        var path = folders.WriteData("ZombieData/ZombieInfo/3.json", "{\"id\":3,\"zombieName\":\"撑杆指挥官\"}");
        // Non-ASCII names must survive the round trip, so the text is compared in full.
        Assert.Equal("{\"id\":3,\"zombieName\":\"撑杆指挥官\"}", InternalResourceLoader.ReadJson_GameData(path));
        Assert.Contains("Android读取路径: " + path, folders.Infos);
        Assert.Empty(folders.Errors);
    }

    [Fact]
    public void A_missing_file_is_an_error_line_and_no_path_is_silence()
    {
        using var folders = new GameFolders();
        Assert.Null(InternalResourceLoader.ReadJson_GameData(Path.Combine(folders.Data, "nope.json")));
        Assert.Single(folders.Errors, e => e.StartsWith("读取失败: "));

        // Drop the error from the missing file, so that the empty log below speaks for the two
        // calls without a path.
        folders.LogLines.Clear();
        Assert.Null(InternalResourceLoader.ReadJson_GameData(""));
        Assert.Null(InternalResourceLoader.ReadJson_GameData(null));
        Assert.Empty(folders.LogLines);
    }

    [Fact]
    public void Loading_a_profile_file_that_is_missing_leaves_the_value_alone()
    {
        using var folders = new GameFolders();
        var path = Path.Combine(folders.Saves, "PlayerSaves.json");
        // A marker value: if the loader assigned anything through ref, "kept" would be gone.
        var value = new SuppliesInitialValue { version = "kept" };
        Assert.False(ResourceManager.LoadFile_Json(path, DataJson.Compact.SuppliesInitialValue, ref value, out var failure));
        // False with a null failure means that there was no file; a file that cannot be parsed
        // also returns false, but sets failure. Callers need both to tell a new profile from a
        // damaged one.
        Assert.Null(failure);
        Assert.Equal("kept", value!.version);
        Assert.Contains("未找到路径为" + path + "的json文件", folders.Infos);
    }

    /// <summary>
    /// Three ways to fail: broken syntax, valid JSON whose content is null, and no content at all.
    /// The second parses without an error, yet still has to be reported as a failure.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("")]
    public void A_file_that_does_not_parse_is_reported_to_the_caller_not_thrown(string text)
    {
        using var folders = new GameFolders();
        var path = Path.Combine(folders.Saves, "PlayerSaves.json");
        File.WriteAllText(path, text);
        SuppliesInitialValue? value = null;
        Assert.False(ResourceManager.LoadFile_Json(path, DataJson.Compact.SuppliesInitialValue, ref value, out var failure));
        Assert.NotNull(failure);
        Assert.Null(value);
    }

    [Fact]
    public void Built_in_assets_load_by_type_and_are_null_when_absent()
    {
        // Created for the effect of its constructor alone; the instance itself is not used.
        _ = new Engine();
        Templates.Register("prefabs/Test/LoaderProbe", () =>
        {
            var node = new Node("LoaderProbe");
            node.AddComponent<AudioSource>();
            return node;
        });
        // Asking for a component type finds it on the template's root, while asking for Node gives
        // the root itself.
        Assert.NotNull(InternalResourceLoader.Load<AudioSource>("prefabs/Test/LoaderProbe"));
        Assert.Equal("LoaderProbe", InternalResourceLoader.Load<Node>("prefabs/Test/LoaderProbe")!.Name);
        // The template exists but carries no Camera, so a wrong type gives null, just as an
        // unknown path does.
        Assert.Null(InternalResourceLoader.Load<Camera>("prefabs/Test/LoaderProbe"));
        Assert.Null(InternalResourceLoader.Load<Node>("prefabs/Test/Missing"));
        Assert.Null(InternalResourceLoader.Load<Sprite>("sprites/Test/Missing"));
    }
}
