/*
 * Covers the ResourceManager loaders that are called when a screen or battle needs them, without a
 * preceding Start. They come in two sorts: some load again on each call and refill the same list
 * in place, while others keep what they have and load nothing the second time. The tests tell the
 * two apart by changing the fake sprites or templates between calls, then checking list identity,
 * length, log lines or the load counter. Templates of devices, drops and zombies are placed by the
 * ID their component carries; pictures and previews are placed by the kind that names their path.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts;

public class OnDemandAssetTests
{
    [Fact]
    public void A_device_template_lands_at_its_own_ID_whatever_its_name_with_the_gaps_left_empty()
    {
        using var registry = new Registry();
        Registry.Template("prefabs/Device/Pot", () => new Device { ID = (int)DeviceType.Pot });
        Registry.Template("prefabs/Device/Ban_device", () => new Device { ID = (int)DeviceType.Ban_device });
        // Its name says Grave, its own kind says Roadblock: the kind decides.
        Registry.Template("prefabs/Device/Grave", () => new Device { ID = (int)DeviceType.Roadblock });
        // This device keeps its default ID, the unset kind, so the template loads but cannot be
        // given a slot.
        Registry.Template("prefabs/Device/None", () => new Device());

        var list = ResourceManager.Load_devicePrefabs();
        // The highest ID found is 12, for Ban_device, so the list grows to 13 entries. IDs without
        // a template before it are filled with null.
        Assert.Equal(13, list.Count);
        Assert.Equal("prefabs/Device/Ban_device", list[12]?.Path);
        Assert.Equal("prefabs/Device/Grave", list[4]?.Path);
        Assert.Equal("prefabs/Device/Pot", list[0]?.Path);
        // Skip 5 and take 7 covers indexes 5 to 11, the gap between Roadblock at 4 and Ban_device
        // at 12.
        Assert.All(list.Skip(5).Take(7), Assert.Null);
        Assert.Contains("加载装置TNT失败", registry.Infos);
        // A template that keeps the unset kind has nowhere to go.
        Assert.Contains("加载装置None失败", registry.Infos);

        // Every call loads again; a template added since then appears.
        Registry.Template("prefabs/Device/Portal", () => new Device { ID = (int)DeviceType.Portal });
        // The caller may hold on to the list: a reload updates that same object. It grows by one,
        // to hold Portal at 13, and the earlier entries are not appended again.
        Assert.Same(list, ResourceManager.Load_devicePrefabs());
        Assert.Equal(14, list.Count);
        Assert.Equal("prefabs/Device/Portal", list[13]?.Path);
    }

    [Fact]
    public void A_drop_template_lands_at_its_own_ID()
    {
        using var registry = new Registry();
        Registry.Template("prefabs/Project/Coin_Gold", () => new Project { ID = (int)ProjectType.Coin_Gold });
        // File name and ID disagree again. The Diamond template carries Coin_Copper, value 8, and
        // so decides the length of 9.
        Registry.Template("prefabs/Project/Diamond", () => new Project { ID = (int)ProjectType.Coin_Copper });

        var list = ResourceManager.Load_projectPrefabs();
        Assert.Equal(9, list.Count);
        Assert.Equal("prefabs/Project/Coin_Gold", list[2]?.Path);
        Assert.Equal("prefabs/Project/Diamond", list[8]?.Path);
        Assert.Null(list[3]);
        Assert.Contains("加载掉落物Sun失败", registry.Infos);
        // A second load writes to the same slots of the same list, so the length stays 9 rather
        // than growing.
        Assert.Same(list, ResourceManager.Load_projectPrefabs());
        Assert.Equal(9, list.Count);
    }

    [Fact]
    public void A_zombie_template_lands_at_its_own_ID_and_a_missing_one_is_skipped_quietly()
    {
        using var registry = new Registry();
        Registry.Template("prefabs/Zombie/Cone", () => new Zombie { ID = (int)ZombieType.Cone });
        // The template named Zombie carries Polevaulter, value 23, so it lands at the end and slot
        // 0, which its name suggests, stays null.
        Registry.Template("prefabs/Zombie/Zombie", () => new Zombie { ID = (int)ZombieType.Polevaulter });

        var list = ResourceManager.Load_zombiePrefabs();
        Assert.Equal(24, list.Count);
        Assert.Equal("prefabs/Zombie/Cone", list[2]?.Path);
        Assert.Equal("prefabs/Zombie/Zombie", list[23]?.Path);
        Assert.Null(list[0]);
        // Unlike the device and drop loaders, this one writes no log line for the kinds it cannot
        // find.
        Assert.Empty(registry.Infos);
    }

    [Fact]
    public void Projectile_pictures_sit_at_their_kind_and_are_set_again_on_every_load()
    {
        // One picture out of 33 kinds is present, which accounts for the 32 failure lines counted
        // below.
        using var registry = new Registry(new FakeAssets().WithSprites("sprites/Projectile/Pea"));
        var list = ResourceManager.Load_projectileSprite();
        Assert.Equal(33, list.Count);
        Assert.Equal("sprites/Projectile/Pea", list[(int)ProjectileType.Pea]?.Path);
        Assert.Equal(32, registry.Infos.Count(l => l.StartsWith("加载子弹")));
        Assert.Contains("加载子弹PA_Shell_Secondary的贴图失败", registry.Infos);

        // Index 32 was null after the first load. Adding its picture and loading again must fill
        // that slot without lengthening the list.
        registry.Assets.WithSprites("sprites/Projectile/PA_Shell_Secondary");
        Assert.Same(list, ResourceManager.Load_projectileSprite());
        Assert.Equal(33, list.Count);
        Assert.NotNull(list[32]);
        Assert.Empty(ResourceManager.Load_projectileAnimation());
        Assert.Empty(ResourceManager.projectileSprites_Special);
    }

    [Fact]
    public void The_board_templates_are_loaded_once_in_mode_order_with_no_mode_last()
    {
        using var registry = new Registry();
        Registry.Template("prefabs/Board/Adventure", () => new Board());
        Registry.Template("prefabs/Board/None", () => new Board());

        // ToList takes a snapshot. If both calls return one list, comparing the results directly
        // would compare that list with itself and prove nothing.
        var first = ResourceManager.Load_boardPrefabs().ToList();
        var second = ResourceManager.Load_boardPrefabs();
        Assert.Equal(5, second.Count);
        Assert.Equal(first, second);
        Assert.Equal(["prefabs/Board/Adventure", null, null, null, "prefabs/Board/None"], second.Select(p => p?.Path));
        // Three missing templates give three lines after two calls; a second attempt at loading
        // would have logged six.
        Assert.Equal(["不存在路径为prefabs/Board/Rescue的文件", "不存在路径为prefabs/Board/HardAdventure的文件", "不存在路径为prefabs/Board/Branch的文件"],
            registry.Infos.Where(l => l.StartsWith("不存在路径为")));
    }

    /// <summary>
    /// The second number is the expected cache length: index 40 needs 41 slots, index 0 needs 1,
    /// and -1 adds none.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(40, 41)]
    [InlineData(0, 1)]
    public void A_skill_logo_is_cached_at_its_index_and_a_negative_index_is_not_cached(int id, int slots)
    {
        using var registry = new Registry(new FakeAssets().WithSprites("sprites/Skill/SkillLogo/寒冰箭", "sprites/Skill/SkillLogo/火球"));
        var logo = ResourceManager.LoadSkillLogo(id, "寒冰箭");
        Assert.Equal("sprites/Skill/SkillLogo/寒冰箭", logo?.Path);
        Assert.Equal(slots, ResourceManager.skillLogos.Count);
        // The slots below the requested index are padding and stay null. For -1 this takes a
        // negative count, which LINQ treats as nothing to check.
        Assert.All(ResourceManager.skillLogos.Take(slots - 1), Assert.Null);

        // A cached index answers with its own icon whatever name is asked for.
        var again = ResourceManager.LoadSkillLogo(id, "火球");
        // From index 0 up, the cached 寒冰箭 icon comes back although 火球 was asked for. For -1 there
        // is no cache, so the name decides and 火球 is loaded; FakeAssets returns one sprite object
        // per path, which makes the two results equal.
        Assert.Equal(id >= 0 ? logo : ResourceManager.LoadSkillLogo(-1, "火球"), again);
    }

    [Fact]
    public void A_missing_skill_logo_is_logged_and_tried_again_next_time()
    {
        using var registry = new Registry();
        Assert.Null(ResourceManager.LoadSkillLogo(7, "无名"));
        Assert.Contains("未找到技能无名的图标", registry.Infos);
        // The failed load still stretches the list to 8, with a null at index 7. A null there does
        // not count as cached, which is why the next call tries again.
        Assert.Equal(8, ResourceManager.skillLogos.Count);

        registry.Assets.WithSprites("sprites/Skill/SkillLogo/无名");
        Assert.NotNull(ResourceManager.LoadSkillLogo(7, "无名"));
        Assert.NotNull(ResourceManager.skillLogos[7]);
    }

    [Fact]
    public void Plant_templates_follow_the_cards_of_the_battle_and_are_loaded_once()
    {
        using var registry = new Registry();
        // Without a BoardManager instance there is no battle to read cards from, and the result is
        // null rather than an empty list.
        Assert.Null(ResourceManager.Load_plantPrefabs());

        var controller = new Node("BoardManager").AddComponent(new BoardManager());
        BoardManager.Instance = controller;
        try
        {
            // With a controller but no board yet, the existing list is returned unchanged, here
            // still empty.
            Assert.Same(ResourceManager.plantPrefabs, ResourceManager.Load_plantPrefabs());
            Assert.Empty(ResourceManager.plantPrefabs);

            Registry.Template("prefabs/Plant/Sunflower", () => new Plant());
            Registry.Template("prefabs/Plant/Tallnut", () => new Plant());
            var banks = new Node("Banks").AddComponent(new Banks());
            // The cards cover the awkward cases: Tallnut comes twice, Squash has no template, and
            // the Null entry is a device card that must not ask for a plant.
            foreach (var kind in new[] { PlantType.Tallnut, PlantType.Null, PlantType.Sunflower, PlantType.Squash, PlantType.Tallnut })
                banks.cardList.Add(new Node("Card").AddComponent(new Card { cardPlantType = kind, cardDeviceType = kind == PlantType.Null ? DeviceType.TNT : DeviceType.None }));
            controller.board = new Node("Board").AddComponent(new Board { banks = banks });

            var list = ResourceManager.Load_plantPrefabs()!;
            // The length follows the highest kind loaded, Tallnut, and not the number of cards.
            Assert.Equal((int)PlantType.Tallnut + 1, list.Count);
            Assert.Equal("prefabs/Plant/Sunflower", list[(int)PlantType.Sunflower]?.Path);
            var tallnut = list[(int)PlantType.Tallnut];
            Assert.NotNull(tallnut);
            Assert.Null(list[(int)PlantType.Squash]);
            Assert.Single(registry.Infos, l => l == "加载植物Squash失败");
            Assert.Equal([(int)PlantType.Sunflower, (int)PlantType.Tallnut], Enumerable.Range(0, list.Count).Where(i => list[i] is not null));

            // A kind already held is not loaded again, even when its template has changed since.
            Registry.Template("prefabs/Plant/Tallnut", () => new Plant());
            ResourceManager.Load_plantPrefabs();
            // The same object as before the template changed: a filled slot is skipped, so a
            // changed template is not picked up by calling again.
            Assert.Same(tallnut, list[(int)PlantType.Tallnut]);
        }
        finally
        {
            // The instance is static, so it is cleared even when an assertion fails; otherwise
            // later tests would see this battle.
            BoardManager.Instance = null;
        }
    }

    [Fact]
    public void Portraits_of_the_kinds_load_on_the_first_call_and_are_then_kept()
    {
        using var registry = new Registry(new FakeAssets().WithSprites(
            "sprites/Portrait/Zombie/Window/Cone", "sprites/Portrait/Zombie/Window/Zombie",
            "sprites/Portrait/Device/Window/Grave", "sprites/Portrait/Device/Pot"));

        var zombies = ResourceManager.Load_zombiePortraits_Window();
        // The window portraits sit at their kind: Zombie at 0, Cone at 2, and null at 1 for the
        // kind in between.
        Assert.Equal(["sprites/Portrait/Zombie/Window/Zombie", null, "sprites/Portrait/Zombie/Window/Cone"], zombies.Select(s => s?.Path));
        // Skipped rather than logged; the window list of devices has no slot for None.
        Assert.Equal(["sprites/Portrait/Device/Window/Grave"], ResourceManager.Load_devicePortraits_Window().Skip(1).Select(s => s?.Path));
        // No card portrait exists yet, so this list is empty. That empty result is kept as well,
        // as the load count below shows.
        Assert.Empty(ResourceManager.Load_zombiePortraits_Card());

        var devices = ResourceManager.Load_card_Choose_DevicePortraits();
        Assert.Equal(16, devices.Count);
        Assert.Equal("sprites/Portrait/Device/Pot", devices[0]?.Path);
        Assert.Contains("不存在路径为sprites/Portrait/Device/ArtillerySupportGuidingCore的文件", registry.Infos);

        var loads = registry.Assets.Loads;
        // Add a zombie card that a fresh load would find, so the repeated calls below would have
        // something new to pick up if they loaded again.
        registry.Assets.WithSprites("sprites/Portrait/Zombie/Card/Zombie", "sprites/Portrait/Plant/Squash");
        ResourceManager.Load_zombiePortraits_Window();
        ResourceManager.Load_zombiePortraits_Card();
        ResourceManager.Load_devicePortraits_Window();
        ResourceManager.Load_card_Choose_DevicePortraits();
        Assert.Equal(51, ResourceManager.Load_card_Choose_PlantPortraits().Count);
        var afterPlants = registry.Assets.Loads;
        // The four repeated calls add no loads. The 51 extra ones come from the first request for
        // plant portraits, one for each slot.
        Assert.Equal(loads + 51, afterPlants);
        Assert.Equal(51, ResourceManager.Load_card_Choose_PlantPortraits().Count);
        Assert.Equal(afterPlants, registry.Assets.Loads);
    }

    [Fact]
    public void Planting_previews_are_refreshed_in_place_on_every_call()
    {
        using var registry = new Registry();
        // The first call runs with no previews registered, so the second one has to replace a null
        // at index 0.
        ResourceManager.Load_plantPreviews();
        Templates.Register("prefabs/PlantPreview/Peasniper", () => new Node("Peasniper"));
        var list = ResourceManager.Load_plantPreviews();
        // Still 51 after two calls: the slots are overwritten, where appending would have given
        // 102.
        Assert.Equal(51, list.Count);
        Assert.Equal("prefabs/PlantPreview/Peasniper", list[0]?.Path);
        Assert.Contains("已加载Peasniper的植物种植预览", registry.Infos);
        Assert.Contains("不存在路径为prefabs/PlantPreview/Null的文件", registry.Infos);
    }
}
