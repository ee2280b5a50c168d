/*
 * Checks what one hit does to a zombie: the points taken from held armour, head armour and body,
 * the pictures and parts that show the loss, and the sounds and effects it sets off. The tests
 * build a zombie and a hit with shared helpers, send the hit through TakeDamage and read the
 * zombie's fields afterwards. Tests of pictures, sounds or effects first open a TestHost. Those
 * that compare shared sprites call ResourceManager.Start before the hit, and those that read
 * played sounds run an engine frame first. Expected figures are worked out by hand, so changing an
 * armour's health or defence means recalculating them.
 */
using Kelmo.Platform;
using Kelmo.Tests.Support;
using static Kelmo.Tests.Scripts.Units;

namespace Kelmo.Tests.Scripts;

/// <summary>Hits on zombies: the route through held armour, head armour and body by the kind of hit.</summary>
public class ZombieDamageTests
{
    const DamageAttribute N = DamageAttribute.normal, T = DamageAttribute.throughout, A = DamageAttribute.artillery,
        R = DamageAttribute.real, X = DamageAttribute.ashes;

    // Zombies of 2000 health and no body defence; a2Left -1 is a full held armour.
    [Theory]
    // The door takes the whole hit; nothing reaches the cone.
    [InlineData(N, 500, Armor1Type.cone, Armor2Type.screendoor, -1, false, false, 0, 699, 370, 2000)]
    // An almost broken door still takes the whole hit, and drops.
    [InlineData(N, 500, Armor1Type.cone, Armor2Type.screendoor, 10, false, false, 0, 0, 370, 2000)]
    // The cone's overflow, already cut by its defence, passes to the body.
    [InlineData(N, 1000, Armor1Type.cone, Armor2Type.none, -1, false, false, 0, 0, 0, 1424)]
    [InlineData(N, 100, Armor1Type.cone, Armor2Type.screendoor, -1, false, true, 0, 1100, 324, 2000)]
    [InlineData(N, 100, Armor1Type.cone, Armor2Type.screendoor, -1, true, true, 0, 1100, 370, 1900)]
    // Piercing: each layer loses its cut and passes a share by its toughness.
    [InlineData(T, 1000, Armor1Type.bucket, Armor2Type.none, -1, false, false, 100, 0, 208, 1265)]
    // Lobbed over the door, which is struck all the same.
    [InlineData(A, 500, Armor1Type.cone, Armor2Type.screendoor, -1, false, false, 0, 699, 0, 1924)]
    [InlineData(R, 200, Armor1Type.cone, Armor2Type.screendoor, -1, false, false, 0, 900, 170, 1800)]
    // A burning hit short of the body's health strikes like artillery.
    [InlineData(X, 300, Armor1Type.bucket, Armor2Type.none, -1, false, false, 0, 0, 908, 2000)]
    public void A_hit_wears_the_layers_its_kind_reaches_and_overflows_into_the_body(DamageAttribute attribute, float points,
        Armor1Type armor1, Armor2Type armor2, float armor2Left, bool across1, bool across2, float vigour,
        float armor2After, float armor1After, float healthAfter)
    {
        // The rows follow from a few figures: the door has 1100 health and defence 99, the cone
        // 370 and 54, the bucket 1100 and 108. A normal 500 on the door wears 500 - 99 = 401 and
        // leaves 699. A normal 1000 on the cone alone loses 54 to defence and 370 to the cone, so
        // 576 reaches the body and leaves 1424.
        var zombie = Zombie(armor1: armor1, armor2: armor2);
        // Only a value of zero or more replaces the points, so -1 keeps the full armour the helper
        // gave. The maximum is left alone.
        if (armor2Left >= 0) zombie.armor2Point = armor2Left;
        var hit = Hit(points, attribute);
        // The flags make the hit skip a layer. With only the second set, 100 misses the door and
        // wears the cone by 100 - 54 = 46, to 324. With both set, the whole 100 lands on the body.
        hit.acrossArmor1 = across1;
        hit.acrossArmor2 = across2;
        hit.penetrationVigour = vigour;

        zombie.TakeDamage(hit, null);

        // Three decimals are compared because the points are floats that have been through several
        // cuts.
        Assert.Equal(armor2After, zombie.armor2Point, 3);
        Assert.Equal(armor1After, zombie.armor1Point, 3);
        Assert.Equal(healthAfter, zombie.healthPoint, 3);
        // An emptied layer has fallen.
        Assert.Equal(armor2After > 0 ? armor2 : Armor2Type.none, zombie.armor2Type);
        // The type must go back to none together with the points, so a layer at zero that keeps
        // its type fails here.
        Assert.Equal(armor1After > 0 ? armor1 : Armor1Type.none, zombie.armor1Type);
    }

    /// <summary>
    /// Covers two rules: a hit weaker than the defence still does a tenth of its points, and only
    /// some kinds of hit are used up on the way through.
    /// </summary>
    [Fact]
    public void The_body_defends_with_its_share_of_health_and_a_piercing_hit_keeps_its_points()
    {
        var zombie = Zombie(defense: 100);
        zombie.TakeDamage(Hit(50), null);
        // A defence of 100 would swallow all 50 points, yet a tenth, 5, still lands: 2000 - 5 =
        // 1995.
        Assert.Equal(1995, zombie.healthPoint, 3);

        var bucket = Zombie(armor1: Armor1Type.bucket);
        var pierce = Hit(1000, T);
        pierce.penetrationVigour = 100;
        bucket.TakeDamage(pierce, null);
        // The Damage object is shared with the caller, and a piercing hit must leave it with its
        // full 1000 points.
        Assert.Equal(1000, pierce.damagePoint);
        // The same bucket is struck again with 208 points left. A normal hit is lowered in place
        // as layers take their part, so its object ends below 1000 and cannot be reused as a fresh
        // hit.
        var plain = Hit(1000);
        bucket.TakeDamage(plain, null);
        Assert.True(plain.damagePoint < 1000);
    }

    /// <summary>
    /// The burn is decided by the body's health alone: 300 covers 250, so the zombie dies at once
    /// and the bucket keeps its full 1100, never having been struck.
    /// </summary>
    [Fact]
    public void A_burning_hit_that_covers_the_body_burns_the_zombie_whatever_its_armour()
    {
        var zombie = Zombie(armor1: Armor1Type.bucket, health: 250);
        zombie.TakeDamage(Hit(300, X), null);
        Assert.True(zombie.ashes && zombie.isDied);
        Assert.Equal(1100, zombie.armor1Point);
    }

    /// <summary>
    /// The ice cube answers to the sign of the element: ice at 1000 adds a fifth, 200, and fire at
    /// -1000 takes 200 away. The ordinary wear of the hit comes on top in both cases.
    /// </summary>
    [Fact]
    public void An_intact_ice_cube_shields_its_wearer_from_ice_and_fire_and_mends_or_melts_by_them()
    {
        var zombie = Zombie(armor1: Armor1Type.iceCube);
        // Starting at 1000 leaves the cube room to mend.
        zombie.armor1Point = 1000;
        // A pea of 20 against the cube's defence keeps a tenth: 2.
        var snowPea = Hit(20);
        snowPea.AddElement(new Element(ElementType.fire_ice, 1000, snowPea, true));
        zombie.TakeDamage(snowPea, null);
        // 1000 + 200 mended - 2 worn = 1198.
        Assert.Equal(1198, zombie.armor1Point, 3);
        // The cube has used up the element, so nothing may wait to take effect on the wearer.
        Assert.Empty(zombie.elementManager.elements_toEffect);

        var fire = Hit(20);
        fire.AddElement(new Element(ElementType.fire_ice, -1000, fire, true));
        zombie.TakeDamage(fire, null);
        // The second hit starts from 1198: 1198 - 200 melted - 2 worn = 996.
        Assert.Equal(996, zombie.armor1Point, 3);

        // Without the cube the points reach the gauge, the very element the hit carried.
        var bare = Zombie();
        var again = Hit(10);
        again.AddElement(new Element(ElementType.fire_ice, 1000, again, true));
        bare.TakeDamage(again, null);
        // Reference identity matters here: the element is queued as the same object, not a copy,
        // so a later change to it shows on both the hit and the zombie.
        Assert.Same(again.elements[0], Assert.Single(bare.elementManager.elements_toEffect));
    }

    /// <summary>
    /// The cut applies only while the commander holds its pole, moves and is not stunned, and it
    /// never touches real damage. The last three rows each break one condition and take the full
    /// 1000. The first two fit a cut of 0.3 times (1 + speed): 1.5 gives 0.75 and leaves 250, -0.5
    /// gives 0.15 and leaves 850.
    /// </summary>
    [Theory]
    [InlineData(1.5f, false, 0, N, 250)]
    [InlineData(-0.5f, false, 0, N, 850)]
    [InlineData(1.5f, true, 0, N, 1000)]
    [InlineData(1.5f, false, 1, N, 1000)]
    [InlineData(1.5f, false, 0, R, 1000)]
    public void A_running_pole_commander_takes_less_the_faster_it_runs(float speed, bool standing, float stun,
        DamageAttribute attribute, float taken)
    {
        var zombie = Zombie(ZombieType.PoleCommander, health: 5000);
        zombie.poleZombie_pole = true;
        zombie.isStant = standing;
        zombie.stiffnessTime = stun;
        // The buff goes straight into the active list, not the waiting one, so it counts for the
        // very next hit. The reduction finds it by name, so the name must be this constant.
        zombie.buffManager.buffs.Add(new StatsIncreased("Ms", speed, true) { name = Kelmo.Zombie.PoleCommanderSpeedBuff });
        zombie.TakeDamage(Hit(1000, attribute), null);
        Assert.Equal(5000 - taken, zombie.healthPoint, 2);
    }

    /// <summary>
    /// A number floats for a large share of the maximum or for sheer size. 400 of 1000 is 40% and
    /// shows, 400 of 1500 is about 27% and does not, while 1800 shows though it is under 2% of
    /// 100000. At 299 nothing shows even against a maximum of 0, so a small hit is refused whatever
    /// its share.
    /// </summary>
    [Theory]
    [InlineData(299, 0, false)]
    [InlineData(400, 1000, true)]
    [InlineData(400, 1500, false)]
    [InlineData(1800, 100000, true)]
    public void Only_hits_that_matter_float_a_number(float points, float maximum, bool shown) =>
        Assert.Equal(shown, Kelmo.Zombie.DamageNumberShown(points, maximum));

    /// <summary>
    /// Being invincible stops the loss of health only; the side effects of the hit still run.
    /// </summary>
    [Fact]
    public void A_zombie_that_cannot_be_hit_still_takes_the_hits_buffs_and_stun()
    {
        var zombie = Zombie();
        zombie.invincible = true;
        var hit = Hit(500);
        hit.stiffnessTime = 2;
        var slow = new StatsIncreased("Ms", -0.5f, true);
        hit.buffs_additional.Add(slow);
        zombie.TakeDamage(hit, null);
        Assert.Equal(2000, zombie.healthPoint);
        Assert.Equal(2, zombie.stiffnessTime);
        // The buff is looked for in the waiting list, because a hit queues it there and does not
        // make it active at once.
        Assert.Contains(slow, zombie.buffManager.buffs_toAdd);

        // A shorter stun does not cut a longer one; a zombie immune to stun shakes it off.
        zombie.Stiffen(1);
        Assert.Equal(2, zombie.stiffnessTime);
        zombie.immune_stiff = true;
        zombie.Stiffen(5);
        // Immunity does more than refuse the new stun: it also clears the 2 seconds still running.
        Assert.Equal(0, zombie.stiffnessTime);
    }

    /// <summary>
    /// Credit is seen through the sniper's countdown, which a kill shortens by 4, from 10 to 6. It
    /// is given when the zombie becomes disabled, not when its health reaches zero.
    /// </summary>
    [Fact]
    public void The_plant_whose_hit_disables_a_zombie_gets_the_kill()
    {
        var sniper = new Node("Sniper").AddComponent(new Plant { ID = (int)PlantType.Peasniper, order = 1, attackIntervalCountdown = 10 });
        var zombie = Zombie(health: 1000);
        var graze = Hit(100);
        graze.sourcePlant = sniper;
        zombie.TakeDamage(graze, null);
        // 900 of 1000 health is left, so the zombie is not disabled and the countdown stays put.
        Assert.Equal(10, sniper.attackIntervalCountdown);

        var kill = Hit(700);
        kill.sourcePlant = sniper;
        zombie.TakeDamage(kill, null);
        // 200 of 1000 is below a third, the point at which the head goes and the zombie counts as
        // dying.
        Assert.True(zombie.isDying);
        Assert.Equal(6, sniper.attackIntervalCountdown, 3);

        // The headless zombie bleeds on; hitting it again credits nobody.
        zombie.TakeDamage(kill, null);
        Assert.Equal(6, sniper.attackIntervalCountdown, 3);
    }
}

/// <summary>Wear and loss shown on the zombie's own parts, with the game's real pictures and sounds.</summary>
public class ZombieInjuryTests
{
    const DamageAttribute A = DamageAttribute.artillery, R = DamageAttribute.real;

    /// <summary>
    /// Names of the child nodes that the injury code looks up. A test zombie has only the parts it
    /// is given, so a misspelt name here means a missing part, not a hidden one.
    /// </summary>
    static readonly string[] ZombieParts =
    [
        "Zombie_head", "Zombie_hair", "anim_cone", "Zombie_outerarm_upper", "Zombie_outerarm_lower", "Zombie_outerarm_hand",
        "Zombie_screendoor", "Zombie_outerarm_screendoor", "Zombie_innerarm_screendoor", "Zombie_innerarm_hand2",
    ];

    /// <summary>
    /// Reads the shared sprite table, which ResourceManager.Start has to fill first. The tests
    /// compare by reference, so a zombie must show the very sprite held there.
    /// </summary>
    static Sprite? Slot(ZombieSprite slot) => ResourceManager.zombieSprites[(int)slot];

    [Fact]
    public void A_cone_shows_its_wear_by_stage_and_falls_to_show_the_hair()
    {
        using var host = new TestHost();
        ResourceManager.Start();
        var zombie = Zombie(ZombieType.Cone, Armor1Type.cone, parts: ZombieParts);
        // The hair starts hidden, as under a cone, so that its return after the fall can be seen.
        zombie.Part("Zombie_hair").SetActive(false);

        // 370 health: below 246.7 is worn, below 123.3 battered.
        zombie.TakeDamage(Hit(150, R), null);
        // 370 - 150 = 220, under 246.7 but still over 123.3, so only the first stage is reached.
        Assert.Equal(Kelmo.Zombie.WornStage, zombie.armor1BrokenLevel);
        Assert.Same(Slot(ZombieSprite.Zombie_cone2), zombie.Picture("anim_cone"));
        zombie.TakeDamage(Hit(100, R), null);
        // 220 - 100 = 120, just under 123.3.
        Assert.Equal(Kelmo.Zombie.BatteredStage, zombie.armor1BrokenLevel);
        Assert.Same(Slot(ZombieSprite.Zombie_cone3), zombie.Picture("anim_cone"));
        // Sounds are read only after a frame has run.
        host.Engine.Frame(0.01f);
        // Each hit on a cone knocks plastic, a little higher or lower.
        Assert.Equal(2, host.Audio.Played.Count);
        Assert.All(host.Audio.Played, p => Assert.StartsWith("audioClips/Zombie/plastichit", p.Clip.Path));
        Assert.All(host.Audio.Played, p => Assert.InRange(p.Pitch, 0.9f, 1.1f));

        // Only 120 points are left, so 200 empties the cone. Real damage strikes the body as well,
        // but its 2000 health has lost just 450 by now, too little to cost an arm and disturb the
        // checks.
        zombie.TakeDamage(Hit(200, R), null);
        Assert.Equal(Armor1Type.none, zombie.armor1Type);
        Assert.False(zombie.Part("anim_cone").ActiveSelf);
        Assert.True(zombie.Part("Zombie_hair").ActiveSelf);
        Assert.Equal(0, zombie.maxArmor1Point);
    }

    /// <summary>
    /// Charges are counted by stages passed, not by hits: one hit of 1500 goes from whole to
    /// battered and must arm two. The 9000 health keeps the body clear of its own injuries, since
    /// real damage reaches it too.
    /// </summary>
    [Fact]
    public void A_heavy_hit_jumps_a_layer_to_its_last_stage_and_the_saboteur_arms_a_charge_per_stage()
    {
        using var host = new TestHost();
        ResourceManager.Start();
        var saboteur = Zombie(ZombieType.LadderSaboteurs, Armor1Type.saboteursArmor, health: 9000,
            parts: ["LadderSaboteurs_helmet1", "LadderSaboteurs_mask1"]);
        saboteur.TakeDamage(Hit(1500, R), null);
        Assert.Equal(Kelmo.Zombie.BatteredStage, saboteur.armor1BrokenLevel);
        Assert.Equal(2, saboteur.ladderSaboteurs_C4);
        Assert.Same(Slot(ZombieSprite.LadderSaboteurs_helmet3), saboteur.Picture("LadderSaboteurs_helmet1"));
        Assert.Same(Slot(ZombieSprite.LadderSaboteurs_mask3), saboteur.Picture("LadderSaboteurs_mask1"));

        // Losing the armour starts its one-second fuse.
        saboteur.TakeDamage(Hit(1000, R), null);
        Assert.Equal(Kelmo.Zombie.SaboteurDetonationTime, saboteur.ladderSaboteurs_detonationCountDown);
    }

    /// <summary>
    /// The arm goes below two thirds of the maximum and the head below one third. With 300 health
    /// those limits are 200 and 100, and the hits are sized to land one point under each: 199, then
    /// 99.
    /// </summary>
    [Fact]
    public void The_body_loses_its_arm_then_its_head_then_its_life()
    {
        using var host = new TestHost();
        ResourceManager.Start();
        var zombie = Zombie(health: 300, parts: ZombieParts);

        zombie.TakeDamage(Hit(101, R), null);
        Assert.True(zombie.armBroken);
        Assert.Same(Slot(ZombieSprite.Zombie_outerarm_upper2), zombie.Picture("Zombie_outerarm_upper"));
        Assert.False(zombie.Part("Zombie_outerarm_hand").ActiveSelf);
        Assert.False(zombie.IsDisabled());

        zombie.TakeDamage(Hit(100, R), null);
        Assert.True(zombie.isDying && zombie.IsDisabled());
        Assert.False(zombie.Part("Zombie_head").ActiveSelf);
        // Losing the head disables the zombie but does not kill it; death waits until the health
        // runs out.
        Assert.False(zombie.isDied);

        zombie.TakeDamage(Hit(500, R), null);
        // 500 points against 99 must stop at zero, not go negative.
        Assert.Equal(0, zombie.healthPoint);
        Assert.True(zombie.isDied);
    }

    /// <summary>
    /// The door covers the arm, so the break is recorded at once while the hand stays visible.
    /// Dropping the door must then catch up and show the stump.
    /// </summary>
    [Fact]
    public void An_arm_lost_behind_the_screen_door_falls_when_the_door_drops()
    {
        using var host = new TestHost();
        ResourceManager.Start();
        var zombie = Zombie(armor2: Armor2Type.screendoor, health: 300, parts: ZombieParts);
        // Real damage takes 150 from the body as well as from the door, leaving 150 of 300, under
        // the arm's limit of 200.
        zombie.TakeDamage(Hit(150, R), null);
        Assert.True(zombie.armBroken);
        Assert.True(zombie.Part("Zombie_outerarm_hand").ActiveSelf);

        // With one point left, even a hit of 10, far below the door's defence of 99, brings it
        // down. The body loses 10 at most and stays above 100, so the head is not lost too.
        zombie.armor2Point = 1;
        zombie.TakeDamage(Hit(10, A), null);
        Assert.Equal(Armor2Type.none, zombie.armor2Type);
        Assert.False(zombie.Part("Zombie_screendoor").ActiveSelf);
        Assert.False(zombie.Part("Zombie_outerarm_hand").ActiveSelf);
        Assert.Same(Slot(ZombieSprite.Zombie_outerarm_upper2), zombie.Picture("Zombie_outerarm_upper"));
    }

    [Fact]
    public void A_flag_bearer_tears_its_flag_with_the_arm_and_a_missing_flag_is_reported()
    {
        using var host = new TestHost();
        ResourceManager.Start();
        var bearer = Zombie(ZombieType.Flag, health: 300, parts: [.. ZombieParts, Kelmo.Zombie.TornFlagSprite]);
        bearer.TakeDamage(Hit(101, R), null);
        Assert.Same(Slot(ZombieSprite.Zombie_flag3), bearer.Picture(Kelmo.Zombie.TornFlagSprite));

        var bare = Zombie(ZombieType.Flag, health: 300, parts: ZombieParts);
        // Without the flag part the arm still breaks; the missing part is logged and does not stop
        // the hit.
        bare.TakeDamage(Hit(101, R), null);
        Assert.Contains(host.LogLines, l => l.Text == "Bug来源");

        // The standard bearer's own template carries the flag part by that name.
        Kelmo.Content.Game.Register();
        // Guards the name shared by the template and the injury code: renaming the part in only
        // one of them would fail here.
        var real = Templates.Instantiate(Kelmo.Content.ZombieTemplates.FlagPath).Require<Kelmo.Zombie>();
        host.Step();
        // 0.6 of the maximum is under two thirds but over one third, so the arm goes and the head
        // stays. The update is called directly because no hit is dealt.
        real.healthPoint = real.maxHealthPoint * 0.6f;
        real.InjuryStatusUpdate_Body(true);
        Assert.True(real.armBroken);
        Assert.Same(Slot(ZombieSprite.Zombie_flag3), real.Picture(Kelmo.Zombie.TornFlagSprite));
    }
}

/// <summary>What a zombie's armour sounds like, what flies off it, and its bite's crunch.</summary>
public class ZombieHitEffectTests
{
    [Theory]
    [InlineData(Armor1Type.cone, Armor2Type.none, "audioClips/Zombie/plastichit", 1f, 0.9f, 1.1f)]
    [InlineData(Armor1Type.bucket, Armor2Type.none, "audioClips/Zombie/shieldhit", 1f, 0.9f, 1.1f)]
    [InlineData(Armor1Type.heavyHelmet, Armor2Type.none, "audioClips/Zombie/shieldhit", 1f, 0.9f, 1.1f)]
    [InlineData(Armor1Type.brick, Armor2Type.none, "audioClips/ParticleSystem/doom", 0.8f, 1.8f, 1.9f)]
    [InlineData(Armor1Type.iceCube, Armor2Type.none, "audioClips/Mouse/knockice", 0.8f, 0.7f, 0.9f)]
    [InlineData(Armor1Type.none, Armor2Type.screendoor, "audioClips/Zombie/shieldhit", 1f, 1f, 1f)]
    [InlineData(Armor1Type.none, Armor2Type.ladder, "audioClips/Zombie/shieldhit", 1f, 1f, 1f)]
    public void Each_armour_sounds_its_own_hit(Armor1Type armor1, Armor2Type armor2, string clip, float volume, float low, float high)
    {
        using var host = new TestHost();
        ResourceManager.Start();
        // Real damage of 10 is enough to strike the layer and far too little to change its stage
        // or drop it, so only the knock is heard.
        Zombie(armor1: armor1, armor2: armor2).TakeDamage(Hit(10, DamageAttribute.real), null);
        host.Engine.Frame(0.01f);
        var sound = Assert.Single(host.Audio.Played);
        Assert.StartsWith(clip, sound.Clip.Path);
        // Volumes are scaled by the global setting, so the rows hold the share before that
        // setting.
        Assert.Equal(volume * GlobalStaticVars.AudioVolume(), sound.Volume, 3);
        Assert.InRange(sound.Pitch, low, high);
    }

    [Fact]
    public void The_saboteurs_armour_clanks_then_knocks_and_a_newspaper_makes_no_sound()
    {
        using var host = new TestHost();
        ResourceManager.Start();
        Zombie(armor1: Armor1Type.saboteursArmor).TakeDamage(Hit(10, DamageAttribute.real), null);
        Zombie(armor2: Armor2Type.newspaper).TakeDamage(Hit(10, DamageAttribute.real), null);
        host.Engine.Frame(0.01f);
        // Both zombies are hit before the frame, so a count of two, both matched to the saboteur
        // below, shows the newspaper silent.
        Assert.Equal(2, host.Audio.Played.Count);
        Assert.StartsWith("audioClips/Zombie/shieldhit", host.Audio.Played[0].Clip.Path);
        Assert.Equal(0.64f * GlobalStaticVars.AudioVolume(), host.Audio.Played[0].Volume, 3);
        Assert.StartsWith("audioClips/Zombie/plastichit", host.Audio.Played[1].Clip.Path);
        // The two sounds share one pitch, so it must be drawn once for the pair and not once for
        // each.
        Assert.Equal(host.Audio.Played[0].Pitch, host.Audio.Played[1].Pitch);
    }

    [Fact]
    public void Falling_armour_and_arms_fly_off_as_effects_from_their_parts_unless_the_hit_leaves_no_remains()
    {
        using var host = new TestHost();
        ResourceManager.Start();
        foreach (var state in new[] { ParticleState.ConeDrop, ParticleState.ZombieHand })
            Templates.Register("prefabs/ParticleSystem/" + state, () => new Node(state.ToString()));
        var particles = new Node("Particles").AddComponent<ParticlesManager>();
        // Lets the manager start before a hit asks it for effects.
        host.Engine.Frame(0.01f);
        var arm = new AudioClip("audioClips/Zombie/arm", 1);
        var board = Board();
        // Pads the list with nulls so that the arm clip lands exactly at the index ArmFallClip.
        board.zombieManager!.audioClip_zombie.AddRange(Enumerable.Repeat<AudioClip?>(null, Kelmo.Zombie.ArmFallClip));
        board.zombieManager.audioClip_zombie.Add(arm);

        var zombie = Zombie(armor1: Armor1Type.cone, health: 300, parts: ["anim_cone", "Zombie_outerarm_lower", "Zombie_hair"]);
        zombie.board = board;
        zombie.Part("anim_cone").LocalPosition = new(5, 150, 0);
        zombie.Part("Zombie_outerarm_lower").LocalPosition = new(-20, 90, 0);
        // 400 covers both the cone's 370 and the body's 300, so one hit drops the cone and the arm
        // together.
        zombie.TakeDamage(Hit(400, DamageAttribute.real), null);
        host.Engine.Frame(0.01f);

        var cone = Assert.Single(particles.Node.Scene!.Roots, n => n.Name == nameof(ParticleState.ConeDrop));
        // The effect must appear where the part was. The zombie is never moved, so the part's
        // local position is also its place in the scene.
        Assert.Equal(new(5, 150, 0), cone.Position);
        var hand = Assert.Single(particles.Node.Scene.Roots, n => n.Name == nameof(ParticleState.ZombieHand));
        Assert.Equal(new(-20, 90, 0), hand.Position);
        Assert.Equal(Kelmo.Zombie.ParticlesLayer, hand.GetComponent<SortingGroup>()!.SortingLayer);
        Assert.Contains(host.Audio.Played, p => p.Clip == arm && Math.Abs(p.Volume - 0.6f * GlobalStaticVars.AudioVolume()) < 1e-4);

        var clean = Zombie(armor1: Armor1Type.cone, health: 300, parts: ["anim_cone"]);
        var noResidue = Hit(400, DamageAttribute.real);
        noResidue.noResidue = true;
        clean.TakeDamage(noResidue, null);
        // Still the one cone from the first zombie: noResidue lets the armour fall without an
        // effect.
        Assert.Single(particles.Node.Scene.Roots, n => n.Name == nameof(ParticleState.ConeDrop));

        particles.Node.Destroy();
        host.Engine.Frame(0.01f);
        // The static instance must be cleared with its node, or later code would reach a destroyed
        // manager.
        Assert.Null(ParticlesManager.instance);
    }

    [Fact]
    public void A_chilled_bite_crunches_colder_and_a_disabled_zombie_makes_no_bite_sound()
    {
        using var host = new TestHost();
        var board = Board();
        var clips = Enumerable.Range(0, 11).Select(i => new AudioClip("audioClips/Zombie/extra" + i, 1)).ToList();
        board.zombieManager!.audioClip_zombie.AddRange(clips);
        var zombie = Zombie();
        zombie.board = board;
        // Creates the element gauges; GetElement below relies on the fire_ice one being there.
        zombie.elementManager.CreateNewElements(zombie);

        zombie.PlayEatSound();
        zombie.elementManager.GetElement(ElementType.fire_ice)!.point = 500;
        zombie.PlayEatSound();
        zombie.isDying = true;
        zombie.PlayEatSound();
        host.Engine.Frame(0.01f);

        Assert.Equal(2, host.Audio.Played.Count);
        // An ordinary bite may use either of two clips, so both are accepted; the chilled one has
        // a single clip.
        Assert.Contains(host.Audio.Played[0].Clip, new[] { clips[8], clips[9] });
        Assert.Same(clips[10], host.Audio.Played[1].Clip);
    }
}
