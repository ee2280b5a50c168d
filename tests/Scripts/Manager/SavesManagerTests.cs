/*
 * Tests the profile store from start to application quit: choosing, creating, deleting and backing
 * up profiles, paying out rewards, recording wins, and coping with a damaged or blocked file. A
 * test makes a GameFolders, may put a profile file into it, then calls Started, which writes the
 * base data and runs Awake and Start; whatever Start should find must be in place before that
 * call. Results are checked in the store's current profile, in the settings held by the static
 * gKelmoApp, and in the file, which OnDisk reads afresh so that memory cannot stand in for a
 * missing write.
 */
using System.Text.Json;
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts.Manager;

/// <summary>
/// xUnit makes a new instance for each test, but gKelmoApp and tempData are static and outlive it.
/// Tests therefore touch them only after their own Started call has run.
/// </summary>
public class SavesManagerTests
{
    /// <summary>Base data for kinds 0 to 3: kind k has k + 3 stars, two skills and stats that name their index.</summary>
    static void WritePlantTable(GameFolders folders)
    {
        var table = new PlantsInitialValue { version = "test" };
        for (var kind = 0; kind < 4; kind++)
        {
            var initial = new PlantSave(kind) { name = "植物" + kind, stars = kind + 3, plantType = (PlantType)kind, clique = Clique.Mystical, characteristicText = "特性" + kind };
            initial.talentNames = ["天赋甲", "天赋乙", ""];
            initial.skill1 = new Skill { ID = 1, name = "技能一" };
            initial.skill2 = new Skill { ID = 2, name = "技能二" };
            table.plantsInitialValue.Add(initial);
            var data = new PlantData(kind);
            // Each attack value tells where it was read: kind 3 at index 54 holds 354. A test can
            // check kind and index together from one number.
            for (var i = 0; i < PlantData.Levels; i++) data.attackPoint[i] = 100 * kind + i;
            // Prices climb by 25 per order, giving 25, 50 and 75 for orders 0, 1 and 2.
            for (var o = 0; o < PlantData.Orders; o++) data.sunPrice[o] = 25 * (o + 1);
            table.plantsDatas.Add(data);
        }
        folders.WriteData("PlantData/PlantsInitialValue.json", Json.Write(table, DataJson.Compact.PlantsInitialValue));
    }

    /// <summary>
    /// The caller gets the store only when Start is over, so no handler can be attached before
    /// that. What happened during the start has to be read from state such as nameWindowPending and
    /// pendingNotices.
    /// </summary>
    static SavesManager Started(GameFolders folders, bool withTable = true)
    {
        if (withTable) WritePlantTable(folders);
        var store = new SavesManager();
        store.Awake();
        store.Start();
        return store;
    }

    static string SavePath(GameFolders folders) => Path.Combine(folders.Saves, "PlayerSaves.json");

    /// <summary>
    /// Parses the file again at each call, so two calls can see two different states. The
    /// null-forgiving mark checks nothing at run time; a null result would make the caller's next
    /// member access throw and fail the test.
    /// </summary>
    static SaveList OnDisk(GameFolders folders) => Json.Read(File.ReadAllText(SavePath(folders)), DataJson.Compact.SaveList, out _)!;

    /// <summary>
    /// Replaces the whole file. To influence which profile is loaded it has to run before Started.
    /// </summary>
    static void WriteProfiles(GameFolders folders, SaveList list) =>
        File.WriteAllText(SavePath(folders), Json.Write(list, DataJson.Indented.SaveList));

    [Fact]
    public void Without_a_profile_file_the_name_window_is_asked_for_and_the_first_profile_is_made()
    {
        using var folders = new GameFolders();
        var store = Started(folders);
        Assert.Same(store, GlobalStaticVars.gKelmoApp.savesManager);
        Assert.Null(store.playerSave);
        Assert.True(store.nameWindowPending);
        // The list is a snapshot taken before any profile is created by name, so both messages
        // must come from the start itself. A missing second message would give index -1, and the
        // comparison would fail because no index is lower.
        var lines = folders.Infos.ToList();
        Assert.True(lines.IndexOf("玩家存档不存在") < lines.IndexOf("创建新的玩家存档成功"));

        // The handler is attached after the start, so the count of 1 below belongs to
        // CreateNewPlayerSave alone.
        var refreshed = 0;
        store.ProfilesChanged += () => refreshed++;
        store.CreateNewPlayerSave("小红");
        var save = store.playerSave!;
        Assert.False(store.nameWindowPending);
        Assert.Equal(1, refreshed);
        Assert.Equal(("小红", 1, 1, 0.2f, 0.3f, false, true, 4), (save.playerName, save.adventureLevel, save.defaultTeamID, save.BGMVolume, save.audioVlume, save.fullscreen, save.autoTimeSlow, save.resolutionScale));
        Assert.Equal(["队列1", "队列2", "队列3", "队列4"], save.teams.Select(t => t.name));
        Assert.True(save.almanac_ZombieLock[0]);
        // Single throws unless there is exactly one record, so this also proves that a new profile
        // owns one plant, of kind 0. The same holds for the prop on the next line.
        Assert.Equal((0, 0, 1, 1), (save.plantSaves.Single().ID, save.plantSaves[0].order, save.plantSaves[0].level, save.plantSaves[0].skillLevel));
        Assert.Equal((0, 1), (save.propSaves.Single().ID, save.propSaves[0].level));
        Assert.Contains("BGM音量为：0.2", folders.Infos);
        Assert.Equal(4, GlobalStaticVars.gKelmoApp.resolutionScale);

        var disk = OnDisk(folders);
        Assert.Equal("小红", disk.defaultPlayerName);
        Assert.Equal("小红", Assert.Single(disk.saveList).playerName);
    }

    [Fact]
    public void A_new_plant_record_comes_from_the_base_data_at_its_order_and_level()
    {
        using var folders = new GameFolders();
        var store = Started(folders);
        var plant = store.InitializeNewPlantSave(3, 2, 5, 1)!;
        Assert.Equal((6, 2, 5, 0), (plant.stars, plant.order, plant.level, plant.defaultSkillID));
        // The table holds 100 * kind + index, so 354 means that kind 3 was read at index 54: 49
        // for order 2 plus level 5.
        Assert.Equal(300 + 49 + 5, plant.attackPoint);
        Assert.Equal(75, plant.sunPrice);
        // A 6-star plant at order 2 has two skill slots open.
        Assert.Equal((true, true, false), (plant.skill1.unlock, plant.skill2.unlock, plant.skill3.unlock));
        // The record must own its skill objects. If they were shared with the table, unlocking a
        // skill on one plant would change the base data that later plants are made from.
        Assert.NotSame(store.plantsInitialValue.plantsInitialValue[3].skill1, plant.skill1);
        // The table ends at kind 3, and a kind outside it gives null instead of an exception.
        Assert.Null(store.InitializeNewPlantSave(9));
    }

    [Fact]
    public void At_start_the_default_profile_is_taken_with_its_own_settings()
    {
        using var folders = new GameFolders();
        // No default name is set, which forces the choice of the first profile. Volumes, scale and
        // autoTimeSlow differ from the values a newly created profile gets (0.2, 0.3, 4, true), so
        // the checks cannot pass on those.
        WriteProfiles(folders, new SaveList
        {
            saveList = [new Save { playerName = "甲", BGMVolume = 0.7f, audioVlume = 0.6f, fullscreen = false, resolutionScale = 2, autoTimeSlow = false }, new Save { playerName = "乙" }],
        });
        var store = Started(folders);
        Assert.Equal("甲", store.playerSave!.playerName);
        var app = GlobalStaticVars.gKelmoApp;
        Assert.Equal((0.7f, 0.6f, false, 2, false), (app.BGMVolume, app.audioVolume, app.fullscreen, app.resolutionScale, app.autoTimeSlow));
        // Taking the first profile as the default writes the file, and its settings stay as they were.
        var disk = OnDisk(folders);
        Assert.Equal("甲", disk.defaultPlayerName);
        Assert.Equal((0.7f, 0.6f, 2), (disk.saveList[0].BGMVolume, disk.saveList[0].audioVlume, disk.saveList[0].resolutionScale));
    }

    [Theory]
    [InlineData("乙", "乙")]
    [InlineData("丙", "甲")]
    public void A_named_default_is_selected_and_an_unknown_one_falls_back_to_the_first(string defaultName, string selected)
    {
        using var folders = new GameFolders();
        WriteProfiles(folders, new SaveList { defaultPlayerName = defaultName, saveList = [new Save { playerName = "甲" }, new Save { playerName = "乙", BGMVolume = 0.9f }] });
        var store = Started(folders);
        Assert.Equal(selected, store.playerSave!.playerName);
        // The first profile sets no volume of its own, so 0.4 is expected for it, not the 0.2 that
        // CreateNewPlayerSave gives.
        Assert.Equal(selected == "乙" ? 0.9f : 0.4f, GlobalStaticVars.gKelmoApp.BGMVolume);
        Assert.Equal(ChallengeType.None, GlobalStaticVars.gKelmoApp.challengeTypeOnPlay);
    }

    [Fact]
    public void A_second_start_reads_nothing_while_a_profile_is_current()
    {
        using var folders = new GameFolders();
        WriteProfiles(folders, new SaveList { defaultPlayerName = "甲", saveList = [new Save { playerName = "甲" }] });
        var store = Started(folders);
        // With the file gone, a second start that went to disk would show: reading would find
        // nothing to load, and writing would bring the file back.
        File.Delete(SavePath(folders));
        store.Start();
        Assert.Equal("甲", store.playerSave!.playerName);
        Assert.False(File.Exists(SavePath(folders)));
    }

    [Fact]
    public void Selecting_by_index_carries_the_settings_in_force_over()
    {
        using var folders = new GameFolders();
        WriteProfiles(folders, new SaveList { defaultPlayerName = "甲", saveList = [new Save { playerName = "甲", BGMVolume = 0.1f }, new Save { playerName = "乙", BGMVolume = 0.9f }] });
        var store = Started(folders);
        // 0.55 matches neither profile's stored volume (0.1 and 0.9), so the checks below can tell
        // the setting in force from a value loaded out of either profile.
        GlobalStaticVars.gKelmoApp.BGMVolume = 0.55f;
        store.LoadPlayerSave_ID(1);
        Assert.Equal("乙", store.playerSave!.playerName);
        Assert.Equal(0.55f, store.playerSave.BGMVolume);
        Assert.Equal(0.55f, GlobalStaticVars.gKelmoApp.BGMVolume);
        Assert.Equal(("乙", 0.55f), (OnDisk(folders).defaultPlayerName, OnDisk(folders).saveList[1].BGMVolume));
        // Index 5 lies past the two profiles. The call is ignored and the current profile stays
        // selected.
        store.LoadPlayerSave_ID(5);
        Assert.Equal("乙", store.playerSave.playerName);
    }

    [Fact]
    public void Deleting_the_current_profile_selects_the_first_left_or_asks_for_a_new_one()
    {
        using var folders = new GameFolders();
        WriteProfiles(folders, new SaveList { defaultPlayerName = "乙", saveList = [new Save { playerName = "甲", audioVlume = 0.15f }, new Save { playerName = "乙" }] });
        var store = Started(folders);
        // Index 1 is the current profile, because the file names it as the default. The one that
        // takes over brings its own stored volume of 0.15, unlike a choice by index, which keeps
        // the settings in force.
        store.DeletePlayerSave_ID(1);
        Assert.Equal("甲", store.playerSave!.playerName);
        Assert.Equal(0.15f, GlobalStaticVars.gKelmoApp.audioVolume);
        var disk = OnDisk(folders);
        Assert.Equal(("甲", 1), (disk.defaultPlayerName, disk.saveList.Count));

        // Counting starts after the first deletion, so the single request comes from removing the
        // last profile. The emptied list is written to disk as well.
        var asked = 0;
        store.NameWindowRequested += () => asked++;
        store.DeletePlayerSave_ID(0);
        Assert.Equal(1, asked);
        Assert.Empty(OnDisk(folders).saveList);
    }

    [Fact]
    public void Backups_are_copies_with_names_of_their_own()
    {
        using var folders = new GameFolders();
        var store = Started(folders);
        store.CreateNewPlayerSave("阿明");
        // Set before the backups so that the copies have something to carry: a copy built from a
        // new profile instead of the current one would not hold 300.
        store.playerSave!.coins = 300;
        store.BackupPlayerSave();
        store.BackupPlayerSave();
        Assert.Equal(["阿明", "阿明-备份", "阿明-备份2"], store.saveList.saveList.Select(s => s.playerName));
        Assert.Equal("阿明", store.playerSave.playerName);
        Assert.Equal(300, store.saveList.saveList[2].coins);
        // The copy goes down to the plant records. With shared records, levelling a plant in the
        // current profile would alter its backup too.
        Assert.NotSame(store.playerSave.plantSaves[0], store.saveList.saveList[1].plantSaves[0]);
        Assert.Equal(3, OnDisk(folders).saveList.Count);

        // The stored default name has to change along with the profile. If it kept the old name,
        // the next start would find no match and fall back to the first profile in the list.
        store.RenamePlayer("阿亮");
        Assert.Equal("阿亮", OnDisk(folders).defaultPlayerName);
    }

    [Fact]
    public void Rewards_add_new_plants_in_order_props_once_and_materials_to_their_stacks()
    {
        using var folders = new GameFolders();
        var store = Started(folders);
        store.CreateNewPlayerSave("乙");
        var save = store.playerSave!;
        // A level other than 1 makes a replaced record visible: the later reward of plant 0, which
        // is already owned, must leave the 7 alone.
        save.plantSaves[0].level = 7;
        // Under ID 50, specialContent picks the plant kind. Kinds 2 and 1 arrive in that order yet
        // end up sorted by ID, kind 0 is already owned, and kind 40 is not in the table and adds
        // nothing.
        store.GetSupplies(new Supplies { ID = 50, specialContent = 2 });
        store.GetSupplies(new Supplies { ID = 50, specialContent = 1 });
        store.GetSupplies(new Supplies { ID = 50, specialContent = 0 });
        store.GetSupplies(new Supplies { ID = 50, specialContent = 40 });
        Assert.Equal([0, 1, 2], save.plantSaves.Select(p => p.ID));
        Assert.Equal(7, save.plantSaves[0].level);
        Assert.Equal((0, 1, 1), (save.plantSaves[1].order, save.plantSaves[1].level, save.plantSaves[1].skillLevel));

        // Under ID 51, specialContent picks the prop. The second grant of prop 1 adds no
        // duplicate, and prop 0 comes from the creation of the profile.
        store.GetSupplies(new Supplies { ID = 51, specialContent = 1 });
        store.GetSupplies(new Supplies { ID = 51, specialContent = 1 });
        Assert.Equal([0, 1], save.propSaves.Select(p => p.ID));

        // Other IDs are materials and stack by quantity: 2 + 3 gives 5 for ID 9. Stacks stay in
        // order of first arrival here, whereas loading a profile sorts them by ID.
        store.GetSupplies(new Supplies { ID = 9, quantity = 2 });
        store.GetSupplies(new Supplies { ID = 4, quantity = 1 });
        store.GetSupplies(new Supplies { ID = 9, quantity = 3 });
        Assert.Equal([(9, 5), (4, 1)], save.supplies.Select(s => (s.ID, s.quantity)));

        store.CreditCoins(120);
        store.CreditDiamonds(3);
        Assert.Equal((120, 3), (save.coins, save.diamond));
    }

    /// <summary>
    /// Progress rises by one per win and stops at 181. It is counted from the profile's own
    /// adventureLevel, not from the level passed in: the call says 3 and progress still goes from 7
    /// to 8.
    /// </summary>
    [Theory]
    [InlineData(7, 8)]
    [InlineData(180, 181)]
    [InlineData(181, 181)]
    public void Winning_an_adventure_level_moves_progress_on_to_a_limit(int before, int after)
    {
        using var folders = new GameFolders();
        var store = Started(folders);
        store.CreateNewPlayerSave("丁");
        store.playerSave!.adventureLevel = before;
        store.PassLevel(ChallengeType.Adventure, 3, null);
        Assert.Equal(after, store.playerSave.adventureLevel);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 3)]
    [InlineData(5, 5)]
    public void Winning_a_hard_level_records_the_best_count_of_chosen_optional_entries(int recorded, int best)
    {
        using var folders = new GameFolders();
        var store = Started(folders);
        store.CreateNewPlayerSave("戊");
        var save = store.playerSave!;
        save.adventureHardMaxStarNum[4] = recorded;
        // Of the five entries three count: the fourth is chosen but compulsory, the fifth is not
        // chosen. The record becomes the larger of old and new, so 0 turns into 3 and 5 stays 5.
        var config = new BoardConfig(12, 7);
        config.boardEntries.AddRange([
            new BoardEntry { select = true }, new BoardEntry { select = true }, new BoardEntry { select = true },
            new BoardEntry { select = true, must = true }, new BoardEntry { select = false },
        ]);
        store.PassLevel(ChallengeType.HardAdventure, 4, config);
        // A rescue win needs no config. Level 500 lies outside the recorded range and is passed
        // over without an exception, so the count for level 4 stays at 1.
        store.PassLevel(ChallengeType.Rescue, 4, null);
        store.PassLevel(ChallengeType.Rescue, 500, null);
        Assert.Equal(best, save.adventureHardMaxStarNum[4]);
        Assert.True(save.adventureHardPassed[4]);
        Assert.Equal(1, save.rescuePassNum[4]);
    }

    [Theory]
    [InlineData(ChallengeType.HardAdventure, true)]
    [InlineData(ChallengeType.Adventure, false)]
    [InlineData(ChallengeType.Rescue, false)]
    public void A_won_level_is_recorded_credited_and_written(ChallengeType mode, bool configKept)
    {
        using var folders = new GameFolders();
        var store = Started(folders);
        store.CreateNewPlayerSave("己");
        var app = GlobalStaticVars.gKelmoApp;
        (app.challengeTypeOnPlay, app.levelOnPlay) = (mode, 2);
        var config = new BoardConfig(12, 7);
        GlobalStaticVars.tempData.boardConfig = config;
        // The null in the rewards must be skipped without losing the plant after it. The test
        // calls no save method, so what it reads from disk next was written by Pass itself.
        app.Pass([new Supplies { ID = 6, quantity = 4 }, null, new Supplies { ID = 50, specialContent = 3 }], config);
        var disk = OnDisk(folders).saveList[0];
        Assert.Equal(4, disk.supplies.Single().quantity);
        Assert.Equal([0, 3], disk.plantSaves.Select(p => p.ID));
        // Adventure keeps a progress number instead of a mark per level. A new profile starts at 1
        // and the win moves it to 2, so level 1 is the one now passed; the other modes mark the
        // level played, 2.
        Assert.True(disk.LevelPassed(mode, mode == ChallengeType.Adventure ? 1 : 2));
        Assert.Equal(configKept, GlobalStaticVars.tempData.boardConfig is not null);
    }

    [Fact]
    public void A_loaded_profile_is_refreshed_from_the_base_data_and_a_plant_outside_it_is_kept()
    {
        using var folders = new GameFolders();
        // Written as raw JSON so that lists can be null and fields can be absent, as in stars and
        // clique. The supplies are out of order on purpose.
        const string file = """
            {"defaultPlayerName":"旧","saveList":[{"playerName":"旧","coins":42,"teams":null,"propSaves":null,
              "plantSaves":[{"ID":1,"name":"旧名","order":1,"level":3,"skillLevel":2,"talentNames":null,"skill1":{"ID":1,"unlock":true}},
                            {"ID":77,"name":"未知植物","order":0,"level":4,"attackPoint":9}],
              "supplies":[{"ID":8,"quantity":1},{"ID":2,"quantity":6}]}]}
            """;
        File.WriteAllText(SavePath(folders), file);
        var store = Started(folders);
        var save = store.playerSave!;
        Assert.Equal(42, save.coins);
        Assert.Equal(4, save.teams.Count);
        Assert.Empty(save.propSaves);
        var known = save.plantSaves[0];
        Assert.Equal(("植物1", "特性1", Clique.Mystical, "技能一"), (known.name, known.characteristicText, known.clique, known.skill1.name));
        Assert.Equal(["天赋甲", "天赋乙", ""], known.talentNames);
        // Progress and stars stay as the profile holds them.
        Assert.Equal((1, 3, 2, true, 0), (known.order, known.level, known.skillLevel, known.skill1.unlock, known.stars));
        // Recomputed from the table for kind 1 at index 22, which is 19 for order 1 plus level 3,
        // giving 122. The profile itself holds no attack value for this plant.
        Assert.Equal(100 + 19 + 3, known.attackPoint);
        // ID 77 is not in the base data, so there is nothing to refresh it from. Its name, level
        // and attack stay as loaded, and the save below must write it back.
        var unknown = save.plantSaves[1];
        Assert.Equal(("未知植物", 4, 9f), (unknown.name, unknown.level, unknown.attackPoint));
        Assert.Equal([2, 8], save.supplies.Select(s => s.ID));
        store.SavePlayerSave();
        Assert.Contains(OnDisk(folders).saveList[0].plantSaves, p => p.ID == 77);
    }

    [Fact]
    public void An_unreadable_profile_file_is_kept_aside_and_the_player_is_told()
    {
        using var folders = new GameFolders();
        // The JSON breaks off in the middle of a value, so parsing fails as a whole and no profile
        // can be taken from it.
        File.WriteAllText(SavePath(folders), "{\"saveList\": [ {\"playerName\": ");
        var store = Started(folders);
        var kept = Path.Combine(folders.Saves, "PlayerSaves.broken-1.json");
        Assert.Equal("{\"saveList\": [ {\"playerName\": ", File.ReadAllText(kept));
        Assert.True(store.nameWindowPending);
        Assert.Contains(store.pendingNotices, n => n.Contains("PlayerSaves.broken-1.json"));
        Assert.Contains(folders.Errors, e => e.Contains(SavePath(folders)));

        // The new profile goes into the regular file, while the damaged text stays under its own
        // name and is not overwritten.
        store.CreateNewPlayerSave("新");
        Assert.Equal("新", OnDisk(folders).saveList[0].playerName);
        Assert.True(File.Exists(kept));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_tells_the_player()
    {
        using var folders = new GameFolders();
        var store = Started(folders);
        store.CreateNewPlayerSave("庚");
        var before = File.ReadAllText(SavePath(folders));
        var told = new List<string>();
        store.PlayerNotice += told.Add;
        // The safe write goes through a temporary file beside the target; a folder in its way makes it fail.
        Directory.CreateDirectory(SavePath(folders) + ".tmp-" + Environment.ProcessId);
        // Changes the profile so that a write which did get through would make the file differ
        // from the text saved in before.
        store.playerSave!.coins = 999;
        Assert.False(store.SavePlayerSave());
        Assert.Equal(before, File.ReadAllText(SavePath(folders)));
        Assert.Single(told);
        Assert.Contains(folders.Errors, e => e.StartsWith("存档写入失败"));
    }

    [Fact]
    public void Closing_the_application_writes_the_profile_file()
    {
        using var folders = new GameFolders();
        var engine = new Engine();
        var store = Started(folders);
        store.CreateNewPlayerSave("辛");
        store.CreditCoins(75);
        // The volume is changed on the application, not on the profile. Finding 0.8 on disk shows
        // that quitting copies the settings in force into the profile before it writes.
        GlobalStaticVars.gKelmoApp.BGMVolume = 0.8f;
        engine.Quit();
        var disk = OnDisk(folders).saveList[0];
        Assert.Equal((75, 0.8f), (disk.coins, disk.BGMVolume));
    }

    [Fact]
    public void The_administrator_flag_follows_the_profiles_key()
    {
        using var folders = new GameFolders();
        var digest = Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData("钥匙"u8));
        // The environment variable belongs to the whole process, so it is cleared even when an
        // assertion throws; otherwise the digest would still be set for tests that run later.
        try
        {
            Environment.SetEnvironmentVariable(GlobalStaticVars.AdminDigestVariable, digest);
            WriteProfiles(folders, new SaveList { defaultPlayerName = "管", saveList = [new Save { playerName = "管", administratorMode = "钥匙" }, new Save { playerName = "客" }] });
            var store = Started(folders);
            Assert.True(GlobalStaticVars.gKelmoApp.administratorMode);
            // The second profile has no key, so selecting it must take the flag away again and not
            // leave it from the profile before.
            store.LoadPlayerSave_ID(1);
            Assert.False(GlobalStaticVars.gKelmoApp.administratorMode);
        }
        finally { Environment.SetEnvironmentVariable(GlobalStaticVars.AdminDigestVariable, null); }
    }
}
