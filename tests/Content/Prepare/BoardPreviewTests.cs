/*
 * Opens the preview over a level entered through BoardScene and reads its state back from the live
 * screens. Enter must come first, as it fills the profile and brings up the prepare screen;
 * OpenPreview then clicks through to the preview, and the tests step the host frame by frame.
 * Prepare and Preview look their objects up at each use, so they follow the screens as these
 * change. The scenery theory alone goes without the screens and builds a bare page by hand.
 */
using System.Numerics;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Prepare;

/// <summary>The level preview and its information page, opened from the real prepare screen by
/// synthetic clicks: the camera's run, the zombies of each wave, the level's texts and loot.</summary>
public sealed class BoardPreviewTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no host or profile is carried from
    /// one test to the next.
    /// </summary>
    readonly TestHost host = new();
    /// <summary>
    /// Null until Enter has run; tests change it after Enter and before the preview opens.
    /// </summary>
    Save profile = null!;

    PrepareUIController Prepare => PrepareUIController.Instance!;
    BoardPreview Preview => Prepare.boardPreview!;

    void Enter(BoardConfig config, ChallengeType mode = ChallengeType.Adventure, int level = 1) =>
        profile = BoardScene.Enter(host, config, mode, level);

    public void Dispose() => BoardScene.Leave(host);

    /// <summary>
    /// The first step lets the prepare screen take up whatever the test changed since Enter; the
    /// second gives the opened preview a frame of its own. The prepare screen must be showing, as
    /// its button is what gets clicked.
    /// </summary>
    void OpenPreview()
    {
        host.Step();
        host.ClickWidget("关卡预览");
        host.Step();
    }

    // A level of twelve waves with hand-placed zombies in waves 3 and 7 only.
    static BoardConfig PresetWaves()
    {
        var config = LevelOnBoard.FirstLevel();
        // Twelve waves run past the ten of the first flag, so the last wave is labelled as the
        // second of flag 2.
        config.wavesNum = 12;
        // One zombie in wave 3 and two in wave 7, so the number standing tells the waves apart.
        config.preEnemies =
        [
            new Enemy { id = 0, gridX = 10, row = 2, wave = 3 },
            new Enemy { id = 1, gridX = 11, row = 4, wave = 7 },
            new Enemy { id = 0, gridX = 10, row = 5, wave = 7 },
        ];
        return config;
    }

    [Fact]
    public void Opening_clears_the_hint_for_good_and_the_camera_waits_glides_and_comes_to_rest_past_the_centre()
    {
        Enter(LevelOnBoard.FirstLevel());
        var hint = Prepare.tip_BoardPreview!;
        Assert.True(hint.ActiveInHierarchy);
        OpenPreview();
        Assert.False(Prepare.Node.ActiveSelf);
        Assert.True(Preview.Node.ActiveInHierarchy);
        Assert.True(profile.key_Tutorial[PrepareUIController.PreviewTutorial]);
        // ActiveSelf reads the hint's own switch. ActiveInHierarchy would also be false for a hint
        // that is merely under a hidden parent, and so would prove nothing here.
        Assert.False(hint.ActiveSelf);
        Assert.Equal(604.29f, Camera.Main.OrthographicSize, 0.01f);

        var start = Preview.centerX - BoardPreview.StartBeforeCenter;
        // The camera must still be at its start after these frames; only the loop below expects
        // movement.
        host.Step(100);
        Assert.Equal(start, Camera.Main.Node.Position.X, 0.01f);
        var last = start;
        var moved = false;
        // Standing still is allowed in any single frame, for the wait and the rest, so moved
        // records that x rose at least once; a camera that never left the start would otherwise
        // pass the loop.
        for (var frame = 0; frame < 600; frame++)
        {
            host.Step();
            var x = Camera.Main.Node.Position.X;
            Assert.True(x >= last, "the camera never turns back");
            moved |= x > last;
            last = x;
        }
        Assert.True(moved);
        Assert.True(last > Preview.centerX);
        Assert.True(Preview.vfx <= 0);

        // Back on the prepare screen the camera is as the battle wants it; a later opening runs
        // again from the start over the same zombies.
        var zombies = Preview.enemyPreviews.ToList();
        host.ClickWidget("返回");
        Assert.True(Prepare.Node.ActiveSelf);
        Assert.False(Preview.Node.ActiveSelf);
        Assert.Equal(0, Camera.Main.Node.Position.X);
        Assert.Equal(Camera.ReferenceSize, Camera.Main.OrthographicSize);
        OpenPreview();
        Assert.Equal(start, Camera.Main.Node.Position.X, 0.01f);
        // The list was copied before leaving, so this does not compare it with itself. A second
        // opening that added or replaced zombies would fail here.
        Assert.Equal(zombies, Preview.enemyPreviews);
        Assert.False(hint.ActiveSelf);
    }

    /// <summary>
    /// The second size is wider in proportion, about 2.06 to 1 against 1.78 to 1, and so tries the
    /// ground's side edges harder. The size is set before the level is entered, so the screens are
    /// built for it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2960, 1440)]
    public void The_ground_covers_every_view_of_the_run_and_the_zombies_stand_on_it(int width, int height)
    {
        host.Resize(width, height);
        Enter(PresetWaves());
        OpenPreview();
        var ground = Preview.background!.Sprite!.Bounds;
        for (var frame = 0; frame < 400; frame++)
        {
            host.Step();
            var view = Camera.Main.ViewRect;
            Assert.True(view.X >= ground.X && view.Y >= ground.Y && view.X + view.Width <= ground.X + ground.Width && view.Y + view.Height <= ground.Y + ground.Height,
                $"frame {frame}: the view {view} leaves the ground {ground}");
        }
        // The lawn ends at the hills 400 above the grid's centre; nobody stands in the sky.
        Assert.NotEmpty(Preview.enemyPreviews);
        // The check above matters because this loop would pass silently over an empty list. Every
        // wave's zombies are covered, hidden ones included.
        foreach (var zombie in Preview.enemyPreviews)
        {
            var feet = zombie.Node.Position;
            Assert.InRange(feet.Y, ground.Y, HillFoot);
            Assert.InRange(feet.X, ground.X, ground.X + ground.Width);
        }
    }

    /// <summary>Where the drawn lawn meets the hills, above the grid's centre.</summary>
    const float HillFoot = 400;

    [Fact]
    public void The_arrows_skip_empty_waves_but_always_reach_the_last_and_the_label_names_flag_and_wave()
    {
        Enter(PresetWaves());
        OpenPreview();
        Assert.Equal("  1旗\n0波", Preview.waveText!.Value);
        Assert.False(Preview.button_lastWave!.Node.ActiveSelf);
        // Wave 0 is the overview, with zombies of its own; they must give way as soon as a
        // numbered wave is shown.
        var overview = Preview.enemyPreviews.Where(z => z.wave == 0).ToList();
        Assert.NotEmpty(overview);
        Assert.All(overview, z => Assert.True(z.Node.ActiveSelf));

        int[] seen = [];
        // From 0 the arrow passes over waves 1 and 2 to 3, then over 4 to 6 to 7. Waves 8 to 12
        // are all empty, yet it stops at 12 because that is the last.
        foreach (var expected in new[] { 3, 7, 12 })
        {
            host.ClickWidget("下一波");
            Assert.Equal(expected, Preview.wave);
            // Counts the standing zombies of all waves together, so 1, 2, 0 also shows that the
            // wave before was hidden.
            seen = [.. seen, Preview.enemyPreviews.Count(z => z.Node.ActiveSelf)];
        }
        Assert.Equal([1, 2, 0], seen);
        Assert.Equal("  2旗\n2波", Preview.waveText.Value);
        Assert.False(Preview.button_nextWave!.Node.ActiveSelf);
        Assert.All(overview, z => Assert.False(z.Node.ActiveSelf));
        // The preview stands each one 52 left of where the battle would put it.
        var first = Preview.enemyPreviews.Single(z => z.wave == 3);
        Assert.Equal(new BoardConfig().GetZombiePosition(10, 2).X - BoardPreview.PreviewShiftX, first.Node.Position.X, 0.01f);

        host.ClickWidget("上一波");
        Assert.Equal(7, Preview.wave);
        // These two clicks go from 7 to 3 and from 3 to 0: the way back skips empty waves too and
        // ends on the overview.
        host.ClickWidget("上一波");
        host.ClickWidget("上一波");
        Assert.Equal(0, Preview.wave);
    }

    /// <summary>
    /// Ten waves make a flag. Wave 10 is still the last of flag 1, wave 13 is the third of flag 2,
    /// and the overview counts as place 0 of flag 1.
    /// </summary>
    [Theory]
    [InlineData(0, "  1旗\n0波")]
    [InlineData(1, "  1旗\n1波")]
    [InlineData(10, "  1旗\n10波")]
    [InlineData(13, "  2旗\n3波")]
    public void A_wave_is_labelled_by_its_flag_and_its_place_in_the_flag(int wave, string label) =>
        Assert.Equal(label, BoardPreview.WaveLabel(wave));

    [Fact]
    public void Entries_switch_off_the_presets_they_name_and_every_previewed_kind_is_marked_seen()
    {
        var config = LevelOnBoard.FirstLevel();
        // The kinds work in opposite senses: presets keyed to an AE or AD entry are left out while
        // it is not selected, those keyed to an RE entry once it is. As set here, all three
        // entries remove what they name.
        config.boardEntries =
        [
            new BoardEntry { boardEntryType = BoardEntryType.AE, key = "extra", select = false },
            new BoardEntry { boardEntryType = BoardEntryType.RE, key = "gone", select = true },
            new BoardEntry { boardEntryType = BoardEntryType.AD, key = "stove", select = false },
        ];
        // The first two are named by entries and drop out; the third has no key and must stay,
        // which leaves only ID 1 in wave 2.
        config.preEnemies =
        [
            new Enemy { id = 0, gridX = 10, row = 1, wave = 2, entryKey = "extra" },
            new Enemy { id = 0, gridX = 10, row = 2, wave = 2, entryKey = "gone" },
            new Enemy { id = 1, gridX = 10, row = 3, wave = 2 },
        ];
        config.preDevices =
        [
            new PreDevice(4, 2, new DeviceData((int)DeviceType.Stove), "stove"),
            new PreDevice(5, 3, new DeviceData((int)DeviceType.Stove), ""),
        ];
        Enter(config);
        // Cleared first, so that the true found later can only have been set since. Despite the
        // field's name, true means the zombie has been seen.
        profile.almanac_ZombieLock[1] = false;
        OpenPreview();
        var presets = Preview.enemyPreviews.Where(z => z.wave == 2).ToList();
        Assert.Equal([1], presets.Select(z => z.ID));
        Assert.Contains(host.LogLines, l => l.Text == "出怪因词条被禁用");
        var device = Assert.Single(Preview.devicePreviews);
        Assert.Equal((5, 3), (device.gridX, device.gridY));
        Assert.False(device.isOnField);
        Assert.Equal(new BoardConfig().GetPlantingPosition(5, 3).X - BoardPreview.PreviewShiftX, device.Node.Position.X, 0.01f);
        Assert.True(profile.almanac_ZombieLock[1]);
        // The preview's units live in the preview, not in a battle.
        Assert.Null(BoardManager.Instance!.board);
        // With no battle to own them, the units must still live through two seconds' worth of
        // frames at sixty a second.
        host.Step(120);
        Assert.True(Preview.enemyPreviews.All(z => z.Exists()));
    }

    [Fact]
    public void The_information_page_shows_the_level_its_loot_in_three_columns_and_its_scenery()
    {
        var config = LevelOnBoard.FirstLevel();
        config.Map()!.senarioState = SenarioState.Night;
        // One item for each column: a sure one, one left to chance, and one for the first pass
        // that has the same 0.3 probability as the second.
        config.lootList =
        [
            new Loot { suppliesID = 3, quantity = 5, probability = 1 },
            new Loot { suppliesID = 4, quantity = 2, probability = 0.3f },
            new Loot { suppliesID = 5, quantity = 1, probability = 0.3f, firstPass = true },
        ];
        Enter(config);
        OpenPreview();
        var page = Preview.boardInfoPage!;
        Assert.False(page.Node.ActiveSelf);
        host.ClickWidget("关卡信息");
        host.Step();
        Assert.True(page.Node.ActiveInHierarchy);
        Assert.Equal("1-1", page.text_BoardLevel!.Value);
        Assert.Equal(config.boardName, page.text_BoardName!.Value);
        Assert.Equal("冒险模式：击败所有僵尸", page.text_ChallengeType!.Value);
        Assert.Equal("关卡介绍：" + config.boardInfo, page.text_Infomation!.Value);
        Assert.True(page.info!.ActiveSelf);
        // The tab of the section on show cannot be pressed; the other two can, as the loot tab
        // shows below.
        Assert.False(page.options[0].interactable);

        host.ClickWidget("关卡奖励");
        Assert.Equal([false, true, false], new[] { page.info, page.lootList!, page.mapInfo! }.Select(b => b.ActiveSelf));
        Assert.Equal([true, false, true], page.options.Select(o => o.interactable));
        var columns = page.lootListContent.Select(c => c.GetComponentsInChildren<SuppliesItem>().ToList()).ToList();
        // The columns run first pass, sure, chance. Supply 5 lands in the first although its
        // probability is 0.3, so firstPass is judged before the odds.
        Assert.Equal([5, 3, 4], columns.Select(c => Assert.Single(c).supplies!.ID));
        Assert.Equal([true, true, false], columns.Select(c => c[0].text1_Back!.Node.ActiveSelf));

        host.ClickWidget("场景信息");
        Assert.Equal("关卡场景：前院-夜晚", page.text_SenarioState!.Value);
        Assert.Equal("场景机制：\n<b>1、寒意</b>：位于场地中的植物每秒受到25点寒冷元素值", page.text_SenarioInfo!.Value);
        Assert.Equal("无自然阳光", page.text_SunFallTime!.Value);

        host.ClickWidget("关闭");
        Assert.False(page.Node.ActiveSelf);
    }

    /// <summary>
    /// Sky has no name or rules here, so only the fixed prefixes remain and the sun line falls back
    /// to none. Night is covered by the information page test.
    /// </summary>
    [Theory]
    [InlineData(SenarioState.Daytime, "前院-白天", "无", "自然阳光间隔：8")]
    [InlineData(SenarioState.Snowfield, "大雪地", "<b>1、寒意</b>：位于场地中的植物每秒受到125点寒冷元素值\n<b>2、冰封</b>：场地中会随机生成冰封的礼盒", "自然阳光间隔：16")]
    [InlineData(SenarioState.Twilight, "前院-黄昏", "无", "自然阳光间隔：12")]
    [InlineData(SenarioState.DarkSnowfield, "深暗雪地", "<b>1、寒意</b>：位于场地中的植物每秒受到150点寒冷元素值\n<b>2、冰封</b>：场地中会随机生成冰封的礼盒", "自然阳光间隔：24")]
    [InlineData(SenarioState.Sky, "", "", "无自然阳光")]
    public void Each_scenery_has_its_name_rules_and_natural_sun(SenarioState state, string name, string rules, string sun)
    {
        // The page carries just the three texts this call writes, so the theory needs no level or
        // template.
        var page = new Node("Page").AddComponent(new BoardInfoPage
        {
            text_SenarioState = new Node("State").AddComponent<Text>(),
            text_SenarioInfo = new Node("Info").AddComponent<Text>(),
            text_SunFallTime = new Node("Sun").AddComponent<Text>(),
        });
        page.SetSenarioInfo(state);
        Assert.Equal(["关卡场景：" + name, "场景机制：\n" + rules, sun], new[] { page.text_SenarioState, page.text_SenarioInfo, page.text_SunFallTime }.Select(t => t!.Value));
    }

    [Fact]
    public void A_click_on_a_previewed_zombie_opens_its_almanac_page_unless_a_control_lies_over_it_and_the_battle_ends_the_preview()
    {
        Enter(LevelOnBoard.FirstLevel());
        OpenPreview();
        host.Step(400);
        var zombie = Preview.enemyPreviews.Where(z => z.Node.ActiveSelf).OrderBy(z => z.ID).Last();
        // A zombie's position is at its feet, so the click aims 40 higher, at the body. The screen
        // point holds only for the camera as it stands now.
        host.Click(Camera.Main.WorldToScreen(zombie.Node.Position + new Vector3(0, 40, 0)));
        host.Step();
        var almanac = AlmanacUIController.Instance!;
        Assert.True(almanac.Node.ActiveInHierarchy);
        Assert.Equal(AlmanacUIController.FromBoardPreview, almanac.sceneType);
        Assert.True(almanac.zombieHome!.ActiveInHierarchy);
        Assert.True(almanac.zombieHomeUIController!.zombieWindowList[zombie.ID].checkMark!.Node.ActiveSelf);
        // Its way back leaves the preview as it was.
        almanac.ReturnHome();
        host.Step();
        Assert.False(almanac.Node.ActiveSelf);
        Assert.True(Preview.Node.ActiveInHierarchy);

        // A control over a zombie takes the click itself.
        var button = EventSystem.FindByName("button_nextWave")!;
        var under = Camera.Main.ScreenToWorld(EventSystem.ScreenCenter(button));
        // Placed 40 below the button's centre, so the spot on the body that took the earlier click
        // now lies exactly under the button.
        zombie.Node.Position = under with { Y = under.Y - 40, Z = 0 };
        (zombie.fX, zombie.fY) = (under.X, under.Y - 40);
        var at = EventSystem.ScreenCenter(button);
        // Press and release are queued apart so that the almanac can be checked between them: a
        // press that leaked through to the zombie would show before the button acts on release.
        Input.QueuePointer(at);
        Input.QueueButton(MouseButton.Left, true, at);
        host.Step();
        Assert.False(almanac.Node.ActiveSelf);
        Input.QueueButton(MouseButton.Left, false, at);
        host.Step();
        Assert.NotEqual(0, Preview.wave);

        // Kept in a local because Prepare.boardPreview is null once the battle starts, and the old
        // preview's end could not be checked through it.
        var preview = Preview;
        host.ClickWidget("返回");
        host.ClickWidget("开始战斗");
        host.Step();
        Assert.False(preview.Exists());
        Assert.Null(Prepare.boardPreview);
        Assert.NotNull(BoardManager.Instance!.board);
    }

    [Fact]
    public void Without_a_level_the_preview_reads_the_file_or_makes_the_default_level()
    {
        Enter(LevelOnBoard.FirstLevel(), ChallengeType.Rescue, 7);
        // Taking away the config that Enter supplied makes the preview find its own. Rescue level
        // 7 has no file, so both messages are logged and the default level is made.
        BoardManager.Instance!.boardConfig = null;
        OpenPreview();
        Assert.Contains(host.LogLines, l => l.Text == "暂未创建此关卡配置文件");
        Assert.Contains(host.LogLines, l => l.Text == "已生成默认关卡配置");
        Assert.Equal(BoardConfig.DefaultMapX, Preview.boardConfig!.Map()!.GetMapX());
        Assert.Equal("R-7", Preview.boardInfoPage!.text_BoardLevel!.Value);
    }
}
