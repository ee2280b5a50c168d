/*
 * Plays the devices' rules out on a running first level whose waves are held back, so only what a
 * test places, or the level itself set up, takes part. A typical test places devices and standing
 * zombies through DeviceBoard, calls a rule directly or deals damage, runs game time and compares
 * health, position, cell passability, sprites, sounds or log lines. Placing a device or soldier
 * already runs one frame, so whatever must hold earlier goes into the fill or setUp callback.
 * OpenPresent serves the tests about won cards and contents.
 */
using Kelmo.Content;
using Kelmo.Platform;

namespace Kelmo.Tests.Content.Devices;

/// <summary>The devices' own rules on the running first level: what presents hand out, the ladder
/// and the hole, a bonfire burning down, a roadblock's cracks, the level's presets and entries.</summary>
public sealed class DeviceRulesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each theory case, so every one
    /// gets its own level, and Dispose tears it down.
    /// </summary>
    readonly DeviceBoard field = new();

    public void Dispose() => field.Dispose();

    /// <summary>
    /// Places a present with the given contents, breaks it and waits 1.1 s, by which time it must
    /// be gone. Its cell is then free, so a test can call this several times in a row. The contents
    /// go in through fill because they belong to the data the device is made from.
    /// </summary>
    Device OpenPresent(ContentType type, int id, DeviceContent.ContentDeviceData? card = null)
    {
        var present = field.Place(DeviceType.Present, 6, 2, fill: d =>
        {
            d.content.contentType = type;
            d.content.contenID = id;
            d.content.contentDeviceData = card;
        });
        present.Broken();
        field.Run(1.1f);
        Assert.False(present.Exists());
        return present;
    }

    [Fact]
    public void A_present_with_a_new_plant_adds_its_card_and_lists_it_among_the_rewards_once()
    {
        var saves = GlobalStaticVars.gKelmoApp.savesManager!;
        var owned = saves.playerSave!.plantSaves[0].ID;
        // Picks the first plant that has starting values but is missing from the player's save, so
        // the test does not depend on which plants the save holds.
        var fresh = Enumerable.Range(0, 48).First(k => saves.plantsInitialValue.HasPlant(k) && saves.playerSave.FindPlantSave(k) is null);
        var cards = field.Board.banks!.cardList.Count;

        OpenPresent(ContentType.PlantSeed, owned);
        // A plant the player already owns brings no card.
        Assert.Equal(cards, field.Board.banks.cardList.Count);

        OpenPresent(ContentType.PlantSeed, fresh);
        OpenPresent(ContentType.PlantSeed, fresh);
        // Both presents with the new plant add a card, hence two more, yet the reward list names
        // the plant only once.
        Assert.Equal(cards + 2, field.Board.banks.cardList.Count);
        Assert.Equal((PlantType)fresh, field.Board.banks.cardList[^1].cardPlantType);
        Assert.Equal([fresh], field.Board.reward.newPlants.Select(p => p.ID));
    }

    [Fact]
    public void A_present_with_a_bonfire_card_adds_a_card_of_200_sun_and_60_seconds_usable_twice()
    {
        OpenPresent(ContentType.DeviceCard, (int)DeviceType.Bonfire, new DeviceContent.ContentDeviceData { name = "篝火", num = 2 });
        var card = field.Board.banks!.cardList[^1];
        Assert.Equal(DeviceType.Bonfire, card.cardDeviceType);
        // The card's num becomes the number of uses, while the price and the cooldown depend on
        // the kind of device.
        Assert.Equal((200, 60f, 2), (card.sunPrice, card.cdTime, card.deviceData.number));
        Assert.Equal((int)DeviceType.Bonfire, card.deviceData.deviceID);
    }

    /// <summary>
    /// The first case names a real device but passes no card data; the other three use ids that
    /// stand for no real kind.
    /// </summary>
    [Theory]
    [InlineData(ContentType.DeviceCard, (int)DeviceType.Bonfire)]
    [InlineData(ContentType.DeviceCard, 99)]
    [InlineData(ContentType.Zombie, 999)]
    [InlineData(ContentType.PlantSeed, 999)]
    public void A_present_that_lacks_its_data_or_names_no_real_kind_gives_nothing_and_says_so(ContentType type, int id)
    {
        var cards = field.Board.banks!.cardList.Count;
        var zombies = field.Zombies.zombieList.Count;
        // Clears what the level logged while starting, so the message found below must come from
        // the present.
        field.Host.LogLines.Clear();
        OpenPresent(type, id);
        // Neither a card nor a zombie may appear, and the log has to say why nothing came.
        Assert.Equal(cards, field.Board.banks.cardList.Count);
        Assert.Equal(zombies, field.Zombies.zombieList.Count);
        Assert.Contains(field.Host.LogLines, l => l.Text.StartsWith("礼盒中的"));
    }

    [Fact]
    public void A_ladder_carries_walkers_up_and_over_but_not_the_tall_and_only_fire_hurts_it()
    {
        var ladder = field.Place(DeviceType.Ladder, 5, 3);
        var zombie = field.Soldier(5, 3);
        var x = zombie.fX;
        // Starts the climb directly instead of waiting for the zombie to walk into the ladder.
        ladder.DC_LadderClimb(zombie);
        field.Run(1);
        // After one second the climber is at the top, 110 up and 40 to the left of where it began.
        // At 2.1 s it is back on the ground and its climb event has left the ladder's list.
        Assert.Equal(110, zombie.fZ, 0);
        Assert.Equal(x - 40, zombie.fX, 0);
        field.Run(1.1f);
        Assert.Equal(0, zombie.fZ, 1);
        Assert.Empty(ladder.deviceEvents);

        var tall = field.Soldier(5, 4);
        // A passablePoint of 1200 is too much for the ladder. The refusal shows in the waiting
        // list, where a new climb would be found before the next frame.
        tall.passablePoint = 1200;
        ladder.DC_LadderClimb(tall);
        Assert.Empty(ladder.deviceEvents_toAdd);

        var health = ladder.healthPoint;
        // Ordinary damage of 100 leaves the ladder's health untouched, and the same amount with
        // the ashes attribute lowers it.
        ladder.TakeDamage(new Damage { damagePoint = 100 }, null);
        Assert.Equal(health, ladder.healthPoint);
        ladder.TakeDamage(new Damage { damagePoint = 100, damageAttribute = DamageAttribute.ashes }, null);
        Assert.True(ladder.healthPoint < health);
    }

    [Fact]
    public void A_zombie_in_a_hole_fades_out_and_comes_up_on_the_tied_cell_five_seconds_later()
    {
        // The exit cell is part of the device's data, so it is set before the hole is placed.
        var hole = field.Place(DeviceType.Hole, 7, 2, fill: d => (d.associationGridX, d.associationGridY) = (2, 5));
        var zombie = field.Soldier(7, 2);
        hole.DC_HoleTeleport(zombie);
        // The buff may still be waiting to be added or already be active, so both lists are
        // searched.
        Assert.Contains(zombie.buffManager.buffs_toAdd.Concat(zombie.buffManager.buffs), b => b is Hide { hide: true });
        // The two runs bracket the five seconds: at 4.9 s the zombie still counts as on its old
        // cell, at 5.1 s it is on the tied one.
        field.Run(4.9f);
        Assert.Equal((7, 2), (zombie.gridX, zombie.gridY));
        field.Run(0.2f);
        var there = field.Board.boardConfig!.GetZombiePosition(2, 5);
        // It comes up on the cell's standing point and, shown again, walks on from there.
        Assert.InRange(System.Numerics.Vector2.Distance(new(there.X, there.Y), new(zombie.fX, zombie.fY)), 0, 10);
        Assert.Equal((2, 5), (zombie.gridX, zombie.gridY));
        Assert.Contains(zombie.buffManager.buffs_toAdd.Concat(zombie.buffManager.buffs), b => b is Hide { hide: false });
    }

    [Fact]
    public void A_bonfire_of_100_health_warms_for_ten_seconds_then_goes_out_and_frees_its_cell()
    {
        // Builds a bare plant by hand, gives it its element gauges and registers it with the plant
        // manager, because planting one properly would add nothing to this test.
        var plant = new Node("plant").AddComponent(new Plant());
        plant.elementManager.CreateNewElements(plant);
        field.Board.plantManager!.plants.Add(plant);
        // Both health values are lowered before the first frame. With 100 health the fire lasts
        // about ten seconds, so it still burns at 9.8 s and is out at 10.2 s.
        var bonfire = field.Place(DeviceType.Bonfire, 4, 3, setUp: d => d.healthPoint = d.maxHealthPoint = 100);
        (plant.fX, plant.fY) = (bonfire.fX + 150, bonfire.fY);
        var gauge = plant.elementManager.GetElement(ElementType.fire_ice)!;
        var decay = gauge.decaySpeedE;
        field.Run(9.8f);
        Assert.False(bonfire.broken);
        // The fire's warmth shows as a falling decay speed on the fire and ice gauge of the plant
        // 150 to its right.
        Assert.True(gauge.decaySpeedE < decay);
        Assert.Equal(1000, field.Cell(4, 3).GetPassablePoint());

        field.Run(0.4f);
        Assert.True(bonfire.broken);
        // Unlike an opened present, a burnt-out bonfire stays on the lawn: it counts as broken,
        // blocks nothing and shows only its extinguished part.
        Assert.True(bonfire.Exists());
        Assert.Equal(0, field.Cell(4, 3).GetPassablePoint());
        Assert.All(bonfire.AnimationSprites(), n => Assert.Equal(n.Name == Device.ExtinguishPart, n.ActiveSelf));
        // Taken again after the fire is out, so the last line proves that the warming has stopped.
        decay = gauge.decaySpeedE;
        field.Run(0.5f);
        Assert.Equal(decay, gauge.decaySpeedE);
    }

    [Fact]
    public void A_stove_melts_the_ice_of_a_device_beside_it()
    {
        var cube = field.Place(DeviceType.Present, 5, 3, ice: 6000);
        field.Place(DeviceType.Stove, 6, 3);
        field.Run(1);
        // The stove melts between 25 and 40 points in about a second. The range leaves room for
        // the extra frame that placing it runs.
        Assert.InRange(cube.icePoint, 5960, 5975);
    }

    /// <summary>
    /// The steps lie at one and two thirds of the health lost: 0.3 is short of the first, 0.4 is
    /// past it and 0.7 is past the second.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0)]
    [InlineData(0.4f, 1)]
    [InlineData(0.7f, 2)]
    public void A_roadblock_cracks_a_stage_for_each_third_of_its_health_lost(float lost, int stage)
    {
        // Without defence the damage comes off the health in full, so the share lost is the one
        // the case names.
        var roadblock = field.Place(DeviceType.Roadblock, 5, 2, setUp: d => d.defensePoint = 0);
        roadblock.TakeDamage(new Damage { damagePoint = lost * roadblock.maxHealthPoint + 0.01f }, null);
        Assert.Equal(stage, roadblock.brokenLevel);
        var board = roadblock.Node.FindDeep(Device.RoadblockPart)!.Require<SpriteRenderer>().Sprite;
        // The undamaged stage is checked by its number only; the cracked stages must also show the
        // matching picture.
        if (stage > 0) Assert.Same(ResourceManager.deviceSprites[stage], board);
    }

    [Fact]
    public void A_portal_in_a_level_without_zombie_kinds_summons_nothing()
    {
        // An empty list leaves the portal nothing to choose from. The test runs a second past the
        // first summons, and the portal must stay whole and add no zombie.
        field.Board.enemyManager!.zombieTypes = [];
        var owner = field.Soldier(9, 3);
        // Counted after the owner is placed, so the owner is not mistaken for a summoned zombie.
        var count = field.Zombies.zombieList.Count;
        var portal = field.Place(DeviceType.Portal, 7, 3, setUp: d => d.targetZombie = owner);
        field.Run(DeviceTemplates.PortalFirstSummon + 1);
        Assert.Equal(count, field.Zombies.zombieList.Count);
        Assert.False(portal.broken);
    }

    [Fact]
    public void A_worn_owner_takes_a_share_of_the_portals_hits()
    {
        var owner = field.Soldier(9, 3);
        var portal = field.Place(DeviceType.Portal, 7, 3, setUp: d => d.targetZombie = owner);
        // The owner's wear is set after the portal is tied to it and before the hit, since it
        // decides who pays.
        owner.brokenLevel = 3;
        var (portalHealth, ownerHealth) = (portal.healthPoint, owner.healthPoint);
        portal.TakeDamage(new Damage { damagePoint = 100 }, null);
        // Of a hit of 100 the portal loses nothing and its worn owner loses 30.
        Assert.Equal(portalHealth, portal.healthPoint);
        Assert.Equal(ownerHealth - 30, owner.healthPoint, 2);
    }

    [Fact]
    public void Presets_are_placed_column_by_column_and_entries_switch_them()
    {
        var config = field.Board.boardConfig!;
        // A selected entry with the key "gone" switches off the preset that carries the same key,
        // here the bait.
        config.boardEntries.Add(new BoardEntry { boardEntryType = BoardEntryType.RD, key = "gone", select = true });
        // Listed out of order on purpose: column 3 comes before column 1, one preset lies off the
        // board at column -2, and the last is disabled by the entry.
        config.preDevices =
        [
            new PreDevice(3, 1, new DeviceData((int)DeviceType.Pot), ""),
            new PreDevice(1, 2, new DeviceData((int)DeviceType.Grave), ""),
            new PreDevice(-2, 2, new DeviceData((int)DeviceType.Grave), ""),
            new PreDevice(3, 4, new DeviceData((int)DeviceType.Roadblock), ""),
            new PreDevice(2, 2, new DeviceData((int)DeviceType.Bait), "gone"),
        ];
        field.Host.LogLines.Clear();
        // The level may have devices of its own, so the checks below skip those that stood before.
        var before = field.Devices.deviceList.Count;
        // Placing takes two calls in this order: the first takes in the presets and drops disabled
        // ones, the second sets them down and empties the waiting list.
        field.Devices.SetupPreDevice(config, field.Board.map);
        Assert.Contains(field.Host.LogLines, l => l.Text == "装置因词条被禁用");
        field.Devices.SetPreDevice();

        Assert.Empty(field.Devices.preDeviceList);
        Assert.Equal([DeviceType.Grave, DeviceType.Pot, DeviceType.Roadblock],
            field.Devices.deviceList.Skip(before).Select(d => (DeviceType)d.ID));
        // Columns come first and rows second, so (1, 2) precedes (3, 1) and (3, 4). The preset at
        // column -2 leaves only a log line.
        Assert.Equal([(1, 2), (3, 1), (3, 4)], field.Devices.deviceList.Skip(before).Select(d => (d.gridX, d.gridY)));
        Assert.Contains(field.Host.LogLines, l => l.Text.Contains("-2"));
    }

    [Fact]
    public void Health_entries_for_all_devices_and_for_the_ladder_add_up()
    {
        var entries = field.Board.boardConfig!.boardEntries;
        // An entry without a key applies to all devices, and one with the key "11" reaches the
        // ladder alone.
        entries.Add(new BoardEntry { boardEntryType = BoardEntryType.DHU, level = 5, must = true });
        entries.Add(new BoardEntry { boardEntryType = BoardEntryType.DHU, level = 1, key = "11", must = true });
        // The level has already started, so the entries are read in again by hand. This must come
        // before the placing below, where the factors are applied.
        field.Devices.Start_BoardEntry();
        // The bonuses are added, not multiplied: the general entry brings the factor to 3.0 and
        // the ladder's own adds 0.2, giving 3.2.
        Assert.Equal(3.2f, field.Devices.GetBoardEntryData((int)DeviceType.Ladder).magnification_Hp, 3);
        Assert.Equal(3.0f, field.Devices.GetBoardEntryData((int)DeviceType.Roadblock).magnification_Hp, 3);

        var ladder = field.Place(DeviceType.Ladder, 5, 1);
        var roadblock = field.Place(DeviceType.Roadblock, 6, 1);
        Assert.Equal(3.2f * DeviceTemplates.StatsOf(DeviceType.Ladder).Health, ladder.maxHealthPoint, 1);
        Assert.Equal(3.0f * DeviceTemplates.StatsOf(DeviceType.Roadblock).Health, roadblock.healthPoint, 1);
    }

    [Fact]
    public void Ban_markers_show_fully_only_while_a_device_card_is_held()
    {
        // The marker is a device placed like any other; what the pointer holds decides how
        // strongly it is drawn.
        var ban = field.Place(DeviceType.Ban_device, 5, 3);
        Assert.False(field.Devices.display_Ban_device);
        // Reads the colour afresh on each call, because it changes from frame to frame.
        float Alpha() => ban.AnimationSprites()[0].Require<SpriteRenderer>().Color.A;
        var mouse = field.Board.mouseManager!;
        (mouse.handItemType, mouse.deviceTypeOnHand) = (ItemType.CardOnCardbank, DeviceType.Roadblock);
        field.Host.Step();
        Assert.Equal(1, Alpha());
        // A plant card in the hand changes nothing.
        mouse.deviceTypeOnHand = DeviceType.None;
        field.Host.Step();
        Assert.Equal(1, Alpha());
        mouse.handItemType = ItemType.None;
        // With an empty hand the marker falls back to half opacity after one frame.
        field.Host.Step();
        Assert.Equal(0.5f, Alpha());
    }

    [Fact]
    public void Leaving_the_battle_clears_every_device()
    {
        var devices = new[] { field.Place(DeviceType.Pot, 5, 3), field.Place(DeviceType.Bonfire, 6, 3), field.Place(DeviceType.Ladder, 7, 3) };
        // The board object stays reachable after the battle is left, so its device list can still
        // be inspected one frame later.
        BoardManager.Instance!.QuitBoard(field.Board);
        field.Host.Step();
        Assert.Empty(field.Devices.deviceList);
        Assert.All(devices, d => Assert.False(d.Exists()));
    }

    [Fact]
    public void The_catalogue_agrees_with_the_templates_and_the_won_cards()
    {
        // Compares three sources that must be changed together: the catalogue entry, the stats on
        // the device's template, and the sun price and cooldown that won cards use. None is
        // skipped because it is no device.
        foreach (var kind in Enum.GetValues<DeviceType>().Where(k => k != DeviceType.None))
        {
            var info = ResourceManager.Load_deviceInfo((int)kind);
            var template = field.Devices.GetDevicePrefab((int)kind)!.Template;
            Assert.Equal((int)kind, info.id);
            Assert.False(string.IsNullOrEmpty(info.name));
            Assert.Equal((template.maxHealthPoint, template.attackPoint, template.defensePoint), (info.healthPoint, info.attackPoint, info.defensePoint));
            Assert.Equal((DeviceManager.GetDeviceSunPrice((int)kind), DeviceManager.GetDevicePlaceCD((int)kind)), ((int)info.sunPrice, info.cd));
        }
    }

    [Fact]
    public void A_won_device_card_is_bought_and_its_device_set_down_by_the_pointer()
    {
        OpenPresent(ContentType.DeviceCard, (int)DeviceType.Roadblock, new DeviceContent.ContentDeviceData { num = 1 });
        // A won card is added at the end of the bank, so the last one is the roadblock's.
        var card = field.Board.banks!.cardList[^1];
        // Enough for one purchase: the price of 200 leaves the 50 checked at the end.
        field.Board.sunManager!.sunPoint = 250;
        field.Host.Step();
        field.Host.Click(EventSystem.ScreenCenter(card.Node));
        // The first click only takes the card into the hand; the device appears with the second
        // click, on the lawn.
        Assert.Equal(DeviceType.Roadblock, field.Board.mouseManager!.deviceTypeOnHand);
        field.Host.MoveToWorld(field.Board.boardConfig!.GetGridCenterPosition(6, 3));
        field.Host.Step(10);
        // Clicks where the pointer already rests, ten frames after it moved to the middle of the
        // cell.
        field.Host.Click(Input.MousePosition);

        var roadblock = Assert.IsType<Device>(field.Cell(6, 3).FindDevice_Occupy(OccupyState.Normal));
        Assert.Equal((DeviceType.Roadblock, true), (roadblock.deviceType, roadblock.isOnField));
        Assert.Contains(roadblock, field.Devices.deviceList);
        Assert.Equal(50, field.Board.sunManager.sunPoint);
        // The roadblock now blocks its cell, just as one placed by code would.
        Assert.Equal(1000, field.Cell(6, 3).GetPassablePoint());
    }

    /// <summary>
    /// An ice shell decides the sound before the kind of device does, so the frozen present sounds
    /// like ice. The grave makes no sound at all.
    /// </summary>
    [Theory]
    [InlineData(DeviceType.Present, 6000f, "audioClips/Mouse/knockice")]
    [InlineData(DeviceType.Roadblock, 0f, "audioClips/ParticleSystem/doom")]
    [InlineData(DeviceType.TNT, 0f, "audioClips/Zombie/shieldhit")]
    [InlineData(DeviceType.Ladder, 0f, "audioClips/Zombie/shieldhit")]
    [InlineData(DeviceType.Grave, 0f, null)]
    public void A_hit_sounds_like_what_it_strikes(DeviceType kind, float ice, string? sound)
    {
        var device = field.Place(kind, 6, 3, ice: ice);
        // Drops the sounds made while placing the device, so only the hit is heard. Ashes damage
        // is used because a ladder ignores ordinary hits.
        field.Host.Audio.Played.Clear();
        device.TakeDamage(new Damage { damagePoint = 10, damageAttribute = DamageAttribute.ashes }, null);
        var played = field.Host.Audio.Played.Select(p => p.Clip.Path).ToList();
        if (sound is null) Assert.Empty(played);
        else Assert.StartsWith(sound, Assert.Single(played));
        // No frame has run since the hit, so the flash still has its full time, even on the silent
        // grave.
        Assert.Equal(Device.HitFlashTime, device.brightTime);
    }

    [Fact]
    public void An_ice_shell_holds_the_device_still_and_cracks_in_two_stages_before_it_breaks()
    {
        // The blows add up to 2100, 4100 and 6100 against 6000 points of ice: just past one third,
        // just past two thirds, and past the whole shell.
        var cube = field.Place(DeviceType.Present, 6, 3, ice: 6000);
        var shell = cube.iceUIController!;
        // The animation stands still for as long as any ice is left, through both cracked stages,
        // and runs again once the shell breaks.
        Assert.Equal(0, cube.animator!.Speed);
        cube.TakeDamage(new Damage { damagePoint = 2100 }, null);
        Assert.Equal(1, shell.brokenLevel);
        Assert.Same(ResourceManager.vfxSprites[(int)VfxSprite.IceCube2_1], shell.spriteRenderer0!.Sprite);
        Assert.Same(ResourceManager.vfxSprites[(int)VfxSprite.IceCube2], shell.spriteRenderer1!.Sprite);
        cube.TakeDamage(new Damage { damagePoint = 2000 }, null);
        Assert.Equal(2, shell.brokenLevel);
        Assert.Same(ResourceManager.vfxSprites[(int)VfxSprite.IceCube3_1], shell.spriteRenderer0.Sprite);
        Assert.Equal(0, cube.animator.Speed);
        cube.TakeDamage(new Damage { damagePoint = 2000 }, null);
        Assert.False(shell.iceCube!.ActiveSelf);
        Assert.Equal(1, cube.animator.Speed);
        // The last blow exceeds the remaining ice, and the device itself is hurt by it.
        Assert.True(cube.healthPoint < cube.maxHealthPoint);
    }

    [Fact]
    public void The_artillery_core_calls_one_main_shell_after_a_second_then_salvos_until_it_goes()
    {
        var shells = field.Board.projectileManager!.projectiles;
        // Counts only shells whose node is active, since the projectile list may also hold
        // inactive ones.
        int Flying(ProjectileType kind) => shells.Count(p => p.Node.ActiveSelf && p.projectileType == kind);
        var core = field.Place(DeviceType.ArtillerySupportGuidingCore, 6, 3);
        var zombie = field.Soldier(7, 3);
        // The two runs bracket the first second: no main shell at 0.9 s, one at 1.1 s, with one
        // salvo of smaller shells beside it.
        field.Run(0.9f);
        Assert.Equal(0, Flying(ProjectileType.PA_Shell_Main));
        field.Run(0.2f);
        Assert.Equal(1, Flying(ProjectileType.PA_Shell_Main));
        Assert.Equal(Device.SalvoShells, Flying(ProjectileType.PA_Shell_Secondary));
        // Death and burning to ashes both count as a kill, and one must come within a second.
        Assert.True(field.RunUntil(() => zombie.isDied || zombie.ashes, 1));
        field.Run(2);
        // The core removes itself when its barrage is over; nothing in the test breaks it.
        Assert.False(core.Exists());
    }

    [Fact]
    public void A_tnt_burns_what_stands_within_its_blast_and_shakes_the_board()
    {
        var tnt = field.Place(DeviceType.TNT, 5, 3);
        var near = field.Soldier(6, 3);
        var far = field.Soldier(8, 3);
        // The blast acts within this call, so no frame is run before the checks. One column away
        // is inside its reach and three columns away is not.
        tnt.Broken();
        Assert.True(near.ashes || near.isDied);
        Assert.Equal(far.maxHealthPoint, far.healthPoint);
        Assert.True(field.Board.shakeTime > 0);
    }

    [Fact]
    public void A_walker_meets_a_ladder_on_a_roadblock_and_climbs_over_it()
    {
        field.Place(DeviceType.Roadblock, 6, 3);
        var ladder = field.Place(DeviceType.Ladder, 6, 3);
        // With both devices on the cell the ladder's value counts, not the roadblock's 1000, and
        // this is what lets the walker through.
        Assert.Equal(ladder.passablePoint, field.Cell(6, 3).GetPassablePoint());
        // Placed directly and not through Soldier, which would make it stand still; this one has
        // to walk into the ladder by itself.
        var zombie = field.Zombies.PlaceNewZombie((int)ZombieType.Zombie, 8, 3)!;
        var highest = 0f;
        Assert.True(field.RunUntil(() =>
        {
            // Records the peak on each frame, because the zombie is back on the ground by the time
            // it has passed column 6.
            highest = MathF.Max(highest, zombie.fZ);
            return zombie.gridX < 6;
        }, 40));
        // The peak has to match the climb of 110, with a little room for frames that miss the very
        // top.
        Assert.InRange(highest, 100, 111);
        Assert.Equal(3, zombie.gridY);
    }
}
