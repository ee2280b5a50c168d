/*
 * Opens the almanac from the main menu and walks its zombie, device and plant sections by clicks,
 * checking what a profile may see of kinds it has met and not met. The constructor and Dispose run
 * around each test and clear the static AlmanacUIController.Instance, which the shortcut
 * properties read. A test therefore sets up the profile first, calls Open, and only then uses
 * Almanac or the pages below it. Tiles and lock flags are both indexed by the enum value of their
 * kind.
 */
using Kelmo.Platform;
using Kelmo.Tests.Content.Menus;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Almanac;

/// <summary>The almanac opened from the main menu, driven through its real template.</summary>
public sealed class AlmanacMenuTests : IDisposable
{
    /// <summary>
    /// The enum values serve directly as indexes into zombieWindowList and almanac_ZombieLock, so
    /// the casts hold only while both keep enum order.
    /// </summary>
    const int Cone = (int)ZombieType.Cone, Bucket = (int)ZombieType.Bucket, Heavy = (int)ZombieType.Heavylnfantry,
        Harbinger = (int)ZombieType.ImperialVanguardHarbinger;

    readonly TestHost host;

    public AlmanacMenuTests()
    {
        // The instance is static and would outlive the host that made it; clearing it before the
        // new host starts keeps a test from reading a dead almanac.
        AlmanacUIController.Instance = null;
        host = MenuHost.WithProfile();
    }

    /// <summary>
    /// These shortcuts look their target up at each use, so they follow a rebuilt page. The ones
    /// that go through Almanac fail on null until Open has run.
    /// </summary>
    static Save Profile => MenuHost.Saves.playerSave!;
    static AlmanacUIController Almanac => AlmanacUIController.Instance!;
    static Almanac_ZombieHome Zombies => Almanac.zombieHomeUIController!;
    static Almanac_ZombieDetailPage ZombiePage => Zombies.zombieDetailPage!;
    static Almanac_DeviceDetailPage DevicePage => Almanac.deviceHomeUIController!.deviceDetailPage!;

    public void Dispose()
    {
        AlmanacUIController.Instance = null;
        host.Dispose();
    }

    void Open()
    {
        // The 30 steps give the almanac time to finish opening before the first click inside it.
        host.ClickWidget("button_Almanac");
        host.Step(30);
    }

    void Click(Node node)
    {
        // The step comes before the node's centre is read, so a layout change from the previous
        // action is taken into account. Clicking by position also goes through hit testing, which
        // lets a disabled or covered tile refuse.
        host.Step();
        host.Click(EventSystem.ScreenCenter(node));
    }

    [Fact]
    public void A_profile_that_met_only_the_soldier_sees_him_in_full_and_every_other_kind_dark_and_shut()
    {
        Open();
        Assert.True(Almanac.home!.ActiveSelf);
        host.ClickWidget("button_Zombies");
        Assert.False(Almanac.home.ActiveSelf);
        // Kinds not met still get a tile; they are darkened, not left out.
        Assert.Equal(Enum.GetValues<ZombieType>().Length, Zombies.zombieWindowList.Count);
        var soldier = Zombies.zombieWindowList[0];
        Assert.True(soldier.checkMark!.Node.ActiveSelf);
        Assert.False(soldier.questionMark!.Node.ActiveSelf);
        Assert.Equal(Color.White, soldier.zombiePortrait!.Color);
        Assert.NotNull(soldier.zombiePortrait.Sprite);
        Assert.Equal("帝国步卒", ZombiePage.zombieName!.Value);
        Assert.Equal("本体血量:270", ZombiePage.healthPoint!.Value);
        Assert.Equal("一类防具:无", ZombiePage.armor1!.Value);
        Assert.False(ZombiePage.button_armor1!.Node.ActiveSelf);
        Assert.True(ZombiePage.button_otherInfo!.Node.ActiveSelf);
        // Tile 0 is the soldier checked above, so the rule for kinds not met starts at tile 1.
        Assert.All(Zombies.zombieWindowList.Skip(1), tile =>
        {
            Assert.Equal(Color.Black, tile.zombiePortrait!.Color);
            Assert.True(tile.questionMark!.Node.ActiveSelf);
            Assert.False(tile.button!.Enabled);
        });

        // A dark tile takes no click; the soldier's side text names his artist.
        Click(Zombies.zombieWindowList[Cone].Node);
        // The page still shows id 0, the soldier, which proves that the click on the cone's tile
        // was ignored.
        Assert.Equal(0, ZombiePage.zombieID);
        host.ClickWidget("button_otherInfo");
        Assert.True(ZombiePage.otherInfoPart!.ActiveSelf);
        Assert.False(ZombiePage.zombieInfoPart!.ActiveSelf);
        Assert.Equal("画师：佚名", ZombiePage.text_painterName!.Value);

        host.ClickWidget("button_ReturnHome");
        Assert.True(Almanac.home.ActiveSelf);
        Assert.False(Almanac.zombieHome!.ActiveSelf);
        host.ClickWidget("button_ReturnMain");
        Assert.False(Almanac.Node.ActiveSelf);
    }

    [Fact]
    public void A_met_kind_shows_its_armour_tabs_and_one_not_met_reads_question_marks()
    {
        // True marks the kind as met, although the name speaks of a lock.
        Profile.almanac_ZombieLock[Cone] = true;
        Open();
        host.ClickWidget("button_Zombies");
        Click(Zombies.zombieWindowList[Cone].Node);
        Assert.Equal("帝国锥帽兵", ZombiePage.zombieName!.Value);
        Assert.Equal("一类防具:路障", ZombiePage.armor1!.Value);
        Assert.Equal("二类防具:无", ZombiePage.armor2!.Value);
        // A tab exists only for armour the kind wears: the cone has a first armour and no second,
        // so one tab shows and the other is hidden.
        Assert.True(ZombiePage.button_armor1!.Node.ActiveSelf);
        Assert.False(ZombiePage.button_armor2!.Node.ActiveSelf);
        host.ClickWidget("button_armor1");
        Assert.True(ZombiePage.armor1InfoPart!.ActiveSelf);
        // The tab of the open part is disabled, which marks it as the current one and stops a
        // second click.
        Assert.False(ZombiePage.button_armor1.Interactable);
        // The expected numbers come from the game's own armour functions, so a change of balance
        // does not break this test; only the wording and the choice of armour type are fixed here.
        Assert.Equal("血量: " + Zombie.ZA_GetArmor1Hp(Armor1Type.cone), ZombiePage.text_Armor1Hp!.Value);
        Assert.Equal("韧度: " + Zombie.ZA_GetArmor1Toughness(Armor1Type.cone), ZombiePage.text_Armor1Toughness!.Value);
        Assert.Equal("防御值: " + Zombie.ZA_GetArmor1Def(Armor1Type.cone), ZombiePage.text_Armor1Defense!.Value);
        Assert.Equal("无特殊效果", ZombiePage.text_Armor1Description!.Value);
        Assert.Contains(host.Audio.Played, p => p.Clip == ResourceManager.buttonClips[(int)ButtonClip.gravebutton]);

        // The elite that is not met: question marks, no tabs, but its rank shows.
        ZombiePage.LoadData(Zombies.zombieWindowList[Heavy].zombieInfo);
        Assert.Equal(("???", "本体血量:???", "一类防具:??", "移速:??"),
            (ZombiePage.zombieName.Value, ZombiePage.healthPoint!.Value, ZombiePage.armor1.Value, ZombiePage.speedRating!.Value));
        Assert.False(ZombiePage.button_armor1.Node.ActiveSelf);
        Assert.False(ZombiePage.button_otherInfo!.Node.ActiveSelf);
        Assert.Equal("精英", ZombiePage.zombieRating!.Value);
        Assert.True(ZombiePage.zombieInfoPart!.ActiveSelf);

        // An armour type beyond the table leaves its texts empty.
        ZombiePage.LoadArmor2Info(9);
        // 9 lies past the last second-armour type. The page must answer with five empty texts and
        // neither throw nor keep the previous ones.
        Assert.Equal(["", "", "", "", ""], new[] { ZombiePage.armor2.Value, ZombiePage.text_Armor2Hp!.Value,
            ZombiePage.text_Armor2Toughness!.Value, ZombiePage.text_Armor2Defense!.Value, ZombiePage.text_Armor2Description!.Value });
    }

    /// <summary>
    /// A band starts at an even rating: 5 and 6 get different words, while 12 and 13 share one.
    /// Ratings below zero fall into the lowest band, so -3 reads like 1.
    /// </summary>
    [Theory]
    [InlineData(13, "很快")]
    [InlineData(12, "很快")]
    [InlineData(5, "较慢")]
    [InlineData(6, "中等")]
    [InlineData(1, "很慢")]
    [InlineData(-3, "很慢")]
    public void Speed_ratings_take_a_word_for_every_two(int rating, string word) =>
        Assert.Equal(word, Almanac_ZombieDetailPage.SpeedWord(rating));

    [Fact]
    public void The_filters_hide_their_class_and_move_the_selection_only_off_a_hidden_zombie()
    {
        // One kind of each filter class is marked as met, since only met kinds can be selected by
        // a click.
        foreach (var kind in (int[])[Bucket, Heavy, Harbinger]) Profile.almanac_ZombieLock[kind] = true;
        Open();
        host.ClickWidget("button_Zombies");
        Click(Zombies.zombieWindowList[Harbinger].Node);
        Assert.Equal("首领", ZombiePage.zombieRating!.Value);

        host.ClickWidget("bossToggle");
        Assert.False(Zombies.bossCheck);
        Assert.False(Zombies.zombieWindowList[Harbinger].Node.ActiveSelf);
        // The hidden boss was the selected zombie, so the selection falls back to the soldier at
        // id 0.
        Assert.Equal(0, ZombiePage.zombieID);

        Click(Zombies.zombieWindowList[Bucket].Node);
        host.ClickWidget("eliteToggle");
        Assert.False(Zombies.zombieWindowList[Heavy].Node.ActiveSelf);
        // Hiding the elites leaves the bucket visible, so the selection does not move.
        Assert.Equal(Bucket, ZombiePage.zombieID);

        host.ClickWidget("mooksToggle");
        Assert.All(Zombies.zombieWindowList, tile => Assert.False(tile.Node.ActiveSelf));
        // With all three classes hidden there is nothing to fall back on, and -1 stands for no
        // selection.
        Assert.Equal(-1, ZombiePage.zombieID);
        // Dashes mean that nothing is selected, as opposed to the question marks of a kind not
        // met.
        Assert.Equal(("---", "本体血量:---", "一类防具:---", "移速:--"),
            (ZombiePage.zombieName!.Value, ZombiePage.healthPoint!.Value, ZombiePage.armor1!.Value, ZombiePage.speedRating!.Value));
        Assert.False(ZombiePage.zombieRating.Node.ActiveSelf);

        host.ClickWidget("eliteToggle");
        // From no selection, the returning class brings one back: it lands on the elite marked as
        // met at the start.
        Assert.Equal(Heavy, ZombiePage.zombieID);
    }

    [Fact]
    public void A_met_device_stands_as_its_model_and_one_not_met_shows_its_dark_portrait()
    {
        Profile.almanac_DeviceLock[(int)DeviceType.Grave] = true;
        Open();
        host.ClickWidget("button_Devices");
        var tiles = Almanac.deviceHomeUIController!.deviceWindowList;
        // None is no device: one tile per real kind.
        Assert.Equal(Enum.GetValues<DeviceType>().Length - 1, tiles.Count);
        Assert.All(tiles, tile => Assert.NotNull(tile.devicePortrait!.Sprite));
        // The page opens on device 0, which this profile has not met, so the placeholders show
        // without a click.
        Assert.Equal(("???", "?", "?"), (DevicePage.deviceName!.Value, DevicePage.healthPoint!.Value, DevicePage.cd!.Value));
        Assert.True(DevicePage.qMark!.Node.ActiveSelf);
        Assert.Same(tiles[0].devicePortrait!.Sprite, DevicePage.device_image!.Sprite);
        Assert.False(DevicePage.device.Exists());

        // Since None has no tile, a tile's index equals its enum value and the cast finds the
        // right one.
        Click(tiles[(int)DeviceType.Grave].Node);
        var info = ResourceManager.Load_deviceInfo((int)DeviceType.Grave);
        Assert.Equal(info.name, DevicePage.deviceName.Value);
        Assert.Equal(info.healthPoint.ToString(System.Globalization.CultureInfo.InvariantCulture), DevicePage.healthPoint.Value);
        Assert.Equal(info.cd.ToString(System.Globalization.CultureInfo.InvariantCulture) + "s", DevicePage.cd.Value);
        Assert.False(DevicePage.qMark.Node.ActiveSelf);
        Assert.True(DevicePage.device.Exists());
        Assert.Same(DevicePage.device_parent, DevicePage.device!.Node.Parent);
        // The model is kept in a local because the page drops its own reference when another kind
        // is shown, and the old object has to be checked too.
        var model = DevicePage.device;

        // Another kind takes the model away, even one not met.
        Almanac.deviceHomeUIController.CheckDevice(0);
        // The removal is checked one step later, so that it has had a frame to take effect.
        host.Step();
        Assert.False(model.Exists());
        Assert.False(DevicePage.device.Exists());
    }

    [Fact]
    public void The_plant_list_stands_in_columns_of_two_and_a_card_opens_its_page_and_back_rebuilds_it()
    {
        // One fresh save serves as a pattern. Its clones get ids 1 to 4 and join the profile's own
        // plant 0, which makes the five cards expected below.
        var second = MenuHost.Saves.InitializeNewPlantSave(1)!;
        for (var id = 1; id < 5; id++)
        {
            var plant = second.Clone();
            plant.ID = id;
            plant.plantType = (PlantType)id;
            Profile.plantSaves.Add(plant);
        }
        Open();
        host.ClickWidget("button_Plants");
        Assert.Equal([0, 1, 2, 3, 4], Almanac.plantList.Select(c => c.plantID));
        // Cards fill downwards, then to the right: x is -800 + 240 × (index ÷ 2) and y is 170 -
        // 360 × (index % 2). Card 2 gives 2 ÷ 2 = 1 and 2 % 2 = 0, so it stands at (-560, 170).
        Assert.Equal(new(-800, 170), Almanac.plantList[0].Node.Require<RectTransform>().AnchoredPosition);
        Assert.Equal(new(-800, -190), Almanac.plantList[1].Node.Require<RectTransform>().AnchoredPosition);
        Assert.Equal(new(-560, 170), Almanac.plantList[2].Node.Require<RectTransform>().AnchoredPosition);

        // A copy is needed because opening a plant empties plantList, and the old cards are still
        // to be checked as destroyed.
        var cards = Almanac.plantList.ToList();
        Click(cards[2].Node);
        host.Step();
        Assert.Same(Profile.FindPlantSave(2), Almanac.plantDetail!.plantSave);
        Assert.True(Almanac.plantDetail.Node.ActiveSelf);
        Assert.False(Almanac.plantListCanvas!.ActiveSelf);
        Assert.Empty(Almanac.plantList);
        Assert.All(cards, c => Assert.False(c.Exists()));

        // An open level preview closes first; then the list comes back.
        Almanac.plantDetail.targetLevel = Almanac.plantDetail.plantSave!.level + 3;
        host.ClickWidget("button_ClosePlantDetail");
        Assert.Equal(Almanac.plantDetail.plantSave.level, Almanac.plantDetail.targetLevel);
        Assert.True(Almanac.plantDetail.Node.ActiveSelf);
        host.ClickWidget("button_ClosePlantDetail");
        Assert.False(Almanac.plantDetail.Node.ActiveSelf);
        Assert.True(Almanac.plantListCanvas.ActiveSelf);
        Assert.Equal(5, Almanac.plantList.Count);
    }

    [Fact]
    public void The_section_bar_slides_out_and_folds_back_and_leads_to_each_section()
    {
        Open();
        var bar = Almanac.crossbar!.Require<RectTransform>();
        Assert.Equal(AlmanacUIController.CrossbarFolded, bar.AnchoredPosition);
        host.ClickWidget("button_Crossbar");
        Assert.True(Almanac.crossbarExpand);
        Assert.Equal(AlmanacUIController.CrossbarExpanded, bar.AnchoredPosition);
        // The arrow is turned round by mirroring it: scale -1 while the bar is out, 1 when it is
        // folded.
        Assert.Equal(-1, Almanac.image_CrossbarController!.Node.LocalScale.X);
        host.Step();
        host.ClickWidget("crossbar_Devices");
        Assert.True(Almanac.deviceHome!.ActiveSelf);
        host.ClickWidget("crossbar_Zombies");
        Assert.True(Almanac.zombieHome!.ActiveSelf);
        Assert.False(Almanac.deviceHome.ActiveSelf);
        host.ClickWidget("crossbar_Devices");
        // Opening a section closes the one before it, here checked in both directions.
        Assert.False(Almanac.zombieHome.ActiveSelf);
        host.ClickWidget("button_Crossbar");
        Assert.Equal(AlmanacUIController.CrossbarFolded, bar.AnchoredPosition);
        Assert.Equal(1, Almanac.image_CrossbarController.Node.LocalScale.X);
    }

    [Fact]
    public void The_almanac_covers_the_menu_so_a_click_on_a_menu_button_beneath_does_nothing()
    {
        Open();
        host.ClickWidget("button_Zombies");
        var warehouse = EventSystem.FindByName("button_Warehouse")!;
        // The hit test alone shows what lies on top at that point: the node found must belong to
        // the almanac, even though the menu button is still found by name.
        var hit = EventSystem.For(host.Engine).HitTest(EventSystem.ScreenCenter(warehouse));
        Assert.NotNull(hit);
        Assert.True(hit!.Node.GetComponentInParent<AlmanacUIController>() is not null);
        host.Click(EventSystem.ScreenCenter(warehouse));
        // The warehouse is made when its button works, so its absence proves that the click did
        // not pass through.
        Assert.False(MainUIController.instance!.warehouse.Exists());
    }

    [Fact]
    public void Without_its_template_the_almanac_is_not_made()
    {
        // With the template gone, GetAlmanac has to return null and log the reason instead of
        // throwing.
        ResourceManager.prefab_Almanac = null;
        Assert.Null(AlmanacUIController.GetAlmanac());
        Assert.Contains(host.LogLines, l => l.Text.Contains("图鉴预制件确实"));
    }
}
