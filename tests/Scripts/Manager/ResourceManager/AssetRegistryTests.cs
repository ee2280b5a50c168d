/*
 * Checks what ResourceManager.Start puts into its static lists of clips, sprites and templates,
 * and how the lookups on those lists answer. Two tests use TestHost to compare real assets with
 * the expected paths and counts; the others use Registry, where nothing exists but what the test
 * names, so that gaps and log lines can be predicted. Set-up has to come before Start: the fake
 * sprites, data files and templates are read during that call, and a second Start loads nothing
 * more. Missing assets generally leave a null at their index, which keeps the later entries in
 * place.
 */
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Scripts;

public class AssetRegistryStartTests
{
    [Fact]
    public void The_real_clips_fill_every_named_slot_and_the_music_keeps_its_empty_slots()
    {
        using var host = new TestHost();
        ResourceManager.Start();

        Assert.Equal(ResourceManager.BGMSlots, ResourceManager.BGMs.Count);
        Assert.Equal("audioClips/BGM/Daytime", ResourceManager.BGMs[9]!.Path);
        Assert.Same(ResourceManager.BGMs[(int)BGMSlot.Daytime], ResourceManager.GetSceneryBGM(SenarioState.Daytime));
        Assert.Same(ResourceManager.BGMs[(int)BGMSlot.DarkSnowfield], ResourceManager.GetSceneryBGM(SenarioState.DarkSnowfield));
        // BGMSlot has holes in its numbering. A slot with a name must hold a clip and one without
        // must hold null, so both a missing track and a misplaced one fail here.
        for (var slot = 0; slot < ResourceManager.BGMSlots; slot++)
            Assert.Equal(Enum.IsDefined((BGMSlot)slot), ResourceManager.BGMs[slot] is not null);

        // Every listed clip exists under its slot's name, so a renamed or missing sound shows here.
        (List<AudioClip?> List, Type Slots, string Folder)[] lists =
        [
            (ResourceManager.boardClips, typeof(BoardClip), "Board"),
            (ResourceManager.buttonClips, typeof(ButtonClip), "Button"),
            (ResourceManager.plantClips, typeof(PlantClip), "Plant"),
            (ResourceManager.zombieClips, typeof(ZombieClip), "Zombie"),
            (ResourceManager.particleClips, typeof(ParticleClip), "ParticleSystem"),
            (ResourceManager.mouseClips, typeof(MouseClip), "Mouse"),
            (ResourceManager.projectClips, typeof(ProjectClip), "Project"),
            (ResourceManager.dialogueClips, typeof(DialogueClip), "Dialogue"),
        ];
        foreach (var (list, slots, folder) in lists)
        {
            // GetNames returns the names ordered by value, so position equals slot as long as the
            // enum runs from 0 without gaps. Adding a clip means extending the enum and the list
            // together, or the counts differ.
            var names = Enum.GetNames(slots);
            Assert.Equal(names.Length, list.Count);
            for (var slot = 0; slot < names.Length; slot++)
            {
                // The portal sound is listed among the plant clips but is stored in the Device
                // folder, so it is the one path that does not follow the folder and name pattern.
                var expected = slots == typeof(PlantClip) && slot == (int)PlantClip.portal ? "audioClips/Device/portal" : $"audioClips/{folder}/{names[slot]}";
                Assert.Equal(expected, list[slot]?.Path);
            }
        }
        // The @ just lets C# use a keyword as an identifier; the enum name, and so the file name,
        // is plain "throw".
        Assert.Equal("audioClips/Plant/throw", ResourceManager.plantClips[(int)PlantClip.@throw]!.Path);
        Assert.Equal("audioClips/Board/thunder", ResourceManager.boardClips[9]!.Path);
        Assert.Equal("audioClips/Mouse/swing", ResourceManager.mouseClips[13]!.Path);
        Assert.Empty(ResourceManager.deviceClips);
    }

    [Fact]
    public void The_real_sprites_land_in_their_slots_and_missing_ones_leave_nulls()
    {
        using var host = new TestHost();
        ResourceManager.Start();

        Assert.Equal("sprites/Dollar", ResourceManager.moneySprite?.Path);
        Assert.Equal("sprites/Card/SeedPacket_Larger_0", ResourceManager.cardBackground_plant?.Path);
        Assert.Equal("sprites/Card/SeedPacket_Larger_1", ResourceManager.cardBackground_device?.Path);
        Assert.Equal(["sprites/Prop/Shovel", "sprites/Prop/Glove"], ResourceManager.propSprites.Select(s => s?.Path));
        Assert.Equal("sprites/Zombie/Zombie_screendoor3", ResourceManager.zombieSprites[11]?.Path);

        // These counts are list lengths, not numbers of pictures found: a slot whose sprite is
        // missing still counts.
        Assert.Equal(22, ResourceManager.plantSprites.Count);
        Assert.Equal(43, ResourceManager.zombieSprites.Count);
        Assert.Equal(7, ResourceManager.vfxSprites.Count);
        Assert.Equal(6, ResourceManager.cliqueLogos.Count);
        Assert.Equal(3, ResourceManager.deviceSprites.Count);
        Assert.Equal(100, ResourceManager.levelSprites_A.Count);
        Assert.All([ResourceManager.levelSprites_R, ResourceManager.levelSprites_H_A, ResourceManager.levelSprites_H_B,
            ResourceManager.levelSprites_H_C, ResourceManager.levelSprites_BA], list => Assert.Equal(50, list.Count));

        // Portraits: slot = plant kind, with the slot of Null after the fifty kinds.
        var portraits = ResourceManager.card_Choose_PlantPortraits;
        Assert.Equal(51, portraits.Count);
        Assert.Equal("sprites/Portrait/Plant/Peasniper", portraits[(int)PlantType.Peasniper]?.Path);
        Assert.Equal("sprites/Portrait/Plant/Sunflower", portraits[(int)PlantType.Sunflower]?.Path);
        // Index 50 belongs to Null, which has no picture. The slot is kept, so the list is 51 long
        // rather than 50.
        Assert.Null(portraits[50]);
        Assert.Equal(16, ResourceManager.card_Choose_DevicePortraits.Count);
        // A device portrait is looked up for None as well, and its absence shows up as a log line
        // saying that no file exists at that path.
        Assert.Contains("不存在路径为sprites/Portrait/Device/None的文件", host.LogLines.Select(l => l.Text));
    }

    [Fact]
    public void Start_loads_once_per_process()
    {
        using var registry = new Registry(new FakeAssets().WithClips("audioClips/BGM/MainMenu"));
        ResourceManager.Start();
        // Take the count after the first Start, so that the comparison below measures the second
        // call alone.
        var loads = registry.Assets.Loads;
        var menuMusic = ResourceManager.BGMs[0];
        Assert.True(ResourceManager.loaded);
        Assert.NotNull(menuMusic);

        ResourceManager.Start();
        // Equal counts mean the second Start never reached the asset source, not even for the many
        // paths that failed the first time.
        Assert.Equal(loads, registry.Assets.Loads);
        Assert.Equal(ResourceManager.BGMSlots, ResourceManager.BGMs.Count);
        Assert.Same(menuMusic, ResourceManager.BGMs[0]);
        // Lists that are appended to would reveal a second run by doubling: two charred entries
        // instead of one, 200 level sprites instead of 100.
        Assert.Single(ResourceManager.zombie_Charreds);
        Assert.Equal(100, ResourceManager.levelSprites_A.Count);
    }

    [Fact]
    public void Start_reads_the_material_table_before_the_icons_named_by_its_rows()
    {
        // Two of the three table rows get an icon; the middle row, ID 1, has none and must leave a
        // null between them.
        var assets = new FakeAssets().WithSprites("sprites/Supplies/铁矿", "sprites/Supplies/火晶");
        using var registry = new Registry(assets);
        // The table has to be on disk before Start, because the icon paths are built from the
        // names in its rows.
        registry.Folders.WriteData("SuppliesData/SuppliesInitialValue.json",
            "{\"version\":\"1\",\"suppliesInfos\":[{\"name\":\"铁矿\",\"ID\":0},{\"name\":\"无图\",\"ID\":1},{\"name\":\"火晶\",\"ID\":2}]}");
        ResourceManager.Start();

        Assert.Equal(["sprites/Supplies/铁矿", null, "sprites/Supplies/火晶"], ResourceManager.itemSprites.Select(s => s?.Path));
        Assert.Same(ResourceManager.itemSprites[2], ResourceManager.Load_supplies_sprite(2));
        // ID 1 is within range but has no picture, so the answer is null without the out-of-range
        // message. The next check relies on no bad ID having been asked for yet.
        Assert.Null(ResourceManager.Load_supplies_sprite(1));
        Assert.DoesNotContain("访问超出范围-材料贴图", registry.Infos);

        // With three rows the valid IDs are 0 to 2. Both 3, one past the end, and -1 return null
        // and log once, giving the two messages counted below.
        Assert.Null(ResourceManager.Load_supplies_sprite(3));
        Assert.Null(ResourceManager.Load_supplies_sprite(-1));
        Assert.Equal(2, registry.Infos.Count(l => l == "访问超出范围-材料贴图"));
    }

    [Fact]
    public void Without_a_material_table_there_are_no_icons_and_every_icon_is_out_of_range()
    {
        using var registry = new Registry();
        ResourceManager.Start();
        Assert.Empty(ResourceManager.itemSprites);
        // With an empty list even ID 0 is out of range, so this null comes with a log line, unlike
        // the null of a row without a picture.
        Assert.Null(ResourceManager.Load_supplies_sprite(0));
        Assert.Contains("访问超出范围-材料贴图", registry.Infos);
    }

    [Fact]
    public void Faction_logos_sit_at_their_faction_and_each_missing_one_is_logged()
    {
        // Provide the logos of factions 2 and 5, leaving gaps before, between and right up to the
        // last slot.
        using var registry = new Registry(new FakeAssets().WithSprites("sprites/UI/CliqueLogo/Historical", "sprites/UI/CliqueLogo/Visitor"));
        ResourceManager.Start();
        Assert.Equal([null, null, "sprites/UI/CliqueLogo/Historical", null, null, "sprites/UI/CliqueLogo/Visitor"],
            ResourceManager.cliqueLogos.Select(s => s?.Path));
        // The comparison is by sequence, so the four failures must be logged in faction order,
        // with no line for the two logos that were found.
        Assert.Equal(["加载派系图标None失败", "加载派系图标Technological失败", "加载派系图标Mystical失败", "加载派系图标ChineseMystical失败"],
            registry.Infos.Where(l => l.StartsWith("加载派系图标")));
    }

    [Fact]
    public void Card_choose_arrays_are_indexed_by_stars_and_by_order()
    {
        // Give the highest index of two arrays, 6 of 7 and 4 of 5, and the lowest of a third, so
        // that an offset of one would show as a null or a wrong path.
        using var registry = new Registry(new FakeAssets().WithSprites("sprites/Card_Choose/lv6", "sprites/Card_Choose/orderArabesques4", "sprites/Card_Choose/data0"));
        ResourceManager.Start();
        Assert.Equal(7, ResourceManager.card_Choose_LvBackgrounds.Length);
        Assert.Equal(5, ResourceManager.card_Choose_OrderArabesques.Length);
        Assert.Equal("sprites/Card_Choose/lv6", ResourceManager.card_Choose_LvBackgrounds[6]?.Path);
        Assert.Equal("sprites/Card_Choose/orderArabesques4", ResourceManager.card_Choose_OrderArabesques[4]?.Path);
        Assert.Equal("sprites/Card_Choose/data0", ResourceManager.card_Choose_Data[0]?.Path);
        Assert.All(ResourceManager.card_Choose_Innerlining, Assert.Null);
    }

    [Fact]
    public void The_shared_templates_are_dormant_until_a_copy_is_made()
    {
        using var registry = new Registry();
        // Register before Start, which is when the templates are looked up; Window_Q is left out
        // on purpose to show that an unregistered one stays null.
        Registry.Template("prefabs/Card/CardTemplate", () => new Card());
        Templates.Register("prefabs/UI/Window_T", () => new Node("Window_T"));
        Templates.Register("prefabs/Charred/Zombie_charred", () => new Node("Zombie_charred"));
        ResourceManager.Start();

        Assert.Equal("prefabs/Card/CardTemplate", ResourceManager.prefab_Card?.Path);
        // The template belongs to no scene. Instantiate makes a separate object that does, so the
        // template itself stays out of play.
        Assert.Null(ResourceManager.prefab_Card!.Template.Node.Scene);
        Assert.Equal("Window_T", ResourceManager.prefab_Window_T?.Template.Name);
        Assert.Null(ResourceManager.prefab_Window_Q);
        Assert.Null(ResourceManager.Load_card_Choose());

        var card = ResourceManager.prefab_Card.Instantiate();
        Assert.NotSame(ResourceManager.prefab_Card.Template, card);
        Assert.NotNull(card.Node.Scene);

        // Kinds 0 and 23 share the one charred template, so the lookup maps several zombie kinds
        // to one entry instead of using the ID as an index.
        Assert.Same(ResourceManager.zombie_Charreds[0], ResourceManager.GetZombie_charred(0));
        Assert.Same(ResourceManager.zombie_Charreds[0], ResourceManager.GetZombie_charred(23));
    }

    [Fact]
    public void Charred_remains_that_are_missing_or_never_listed_are_logged()
    {
        using var registry = new Registry();
        // Nothing has been loaded before Start, so the lookup finds no listed remains, logs that
        // and returns null.
        Assert.Null(ResourceManager.GetZombie_charred(4));
        Assert.Contains("此僵尸灰烬暂未收录", registry.Infos);

        ResourceManager.Start();
        // The entry is kept even though its template is missing. Its slot is reported as ID 0, and
        // asking for kind 4 still gives null.
        Assert.Single(ResourceManager.zombie_Charreds);
        Assert.Null(ResourceManager.GetZombie_charred(4));
        Assert.Contains("ID0的僵尸灰烬加载失败", registry.Infos);
    }
}
