/*
 * Armour and body damage become what the player sees and hears here: stage pictures, falling
 * pieces, lost limbs and hit sounds. The tables at the top give each armour kind its numbers and
 * its pictures. The three InjuryStatusUpdate methods compare points already lowered with their
 * maximum, then change a stage, drop a layer or hurt the body. Dropping a layer clears its type
 * and points, which stops further updates of it. Held armour and the outer arm are tied together:
 * ArmBroken waits while armor2Point is above zero, and Drop_Armor2 calls it again once the layer
 * is gone.
 */
using Kelmo.Platform;

namespace Kelmo;

// The armour tables: what each kind of head and held armour brings when a zombie puts it on; and how
// armour wears, shows its wear and falls.
public partial class Zombie
{
    /// <summary>Part numbers of <see cref="GetDEF"/> and <see cref="GetTOU"/>.</summary>
    public const int BodyPart = 0, Armor1Part = 1, Armor2Part = 2;

    /// <summary>
    /// One line of the armour tables. Its default, all zeros, stands for a kind without a line, so
    /// callers get 0 and no exception.
    /// </summary>
    readonly record struct ArmourRow(float Defense, float Health, float Toughness);

    /// <summary>
    /// Kinds without a line, none among them, give zeros. A new kind also needs entries in
    /// Armor1Stages, Drop_Armor1 and HurtAudio_Armor1, or it wears, falls and sounds without any
    /// effect of its own.
    /// </summary>
    static ArmourRow Armor1Row(Armor1Type type) => type switch
    {
        Armor1Type.cone => new(60, 370, 20),
        Armor1Type.bucket => new(120, 1100, 35),
        Armor1Type.brick => new(40, 2580, 15),
        Armor1Type.iceCube => new(200, 1680, 15),
        Armor1Type.heavyHelmet => new(320, 1680, 35),
        Armor1Type.saboteursArmor => new(150, 1980, 15),
        _ => default,
    };

    /// <summary>
    /// The newspaper has numbers here but no entry in Armor2Stages, so it wears through its stages
    /// without a change of picture from ShowStage.
    /// </summary>
    static ArmourRow Armor2Row(Armor2Type type) => type switch
    {
        Armor2Type.screendoor => new(110, 1100, 30),
        Armor2Type.newspaper => new(20, 240, 5),
        Armor2Type.heavyShield => new(400, 2200, 40),
        Armor2Type.ladder => new(120, 1440, 30),
        _ => default,
    };

    /// <summary>
    /// These six getters read the tables by kind alone, so they give the values of fresh armour and
    /// not what a zombie has left in armor1Point or armor2Point.
    /// </summary>
    public static float ZA_GetArmor1Def(Armor1Type type) => Armor1Row(type).Defense;
    public static float ZA_GetArmor1Hp(Armor1Type type) => Armor1Row(type).Health;
    public static float ZA_GetArmor1Toughness(Armor1Type type) => Armor1Row(type).Toughness;
    public static float ZA_GetArmor2Def(Armor2Type type) => Armor2Row(type).Defense;
    public static float ZA_GetArmor2Hp(Armor2Type type) => Armor2Row(type).Health;
    public static float ZA_GetArmor2Toughness(Armor2Type type) => Armor2Row(type).Toughness;

    /// <summary>Armour and body stages: intact, worn below two thirds, battered below one third.</summary>
    public const int IntactStage = 0, WornStage = 1, BatteredStage = 2;
    /// <summary>The cell cost a ladder lets its carrier climb over.</summary>
    public const int LadderPassablePoint = 1000;
    /// <summary>Seconds from the saboteur losing its armour to its blast.</summary>
    public const float SaboteurDetonationTime = 1;
    /// <summary>
    /// Name of the animator's bool parameter, set to false when the ladder falls.
    /// </summary>
    public const string LadderKey = "Ladder";

    const float HitPitchLow = 0.9f, HitPitchHigh = 1.1f;
    const float BrickPitchLow = 1.8f, BrickPitchHigh = 1.9f, IcePitchLow = 0.7f, IcePitchHigh = 0.9f;
    /// <summary>
    /// Factors on the player's volume setting, not absolute volumes: at a setting of 0.5 the
    /// saboteur's shield clang plays at 0.32.
    /// </summary>
    const float SofterHitVolume = 0.8f, SaboteurShieldVolume = 0.64f;

    /// <summary>A named part and the pictures of its worn and battered stages.</summary>
    readonly record struct StagePart(string Sprite, ZombieSprite Worn, ZombieSprite Battered);

    /// <summary>
    /// The first string is the part's name in animationSprites, and the two pictures replace it at
    /// the worn and battered stages. Bucket and heavy helmet share the part anim_bucket and differ
    /// only in pictures; ice and saboteur armour change two parts at once.
    /// </summary>
    static StagePart[] Armor1Stages(Armor1Type type) => type switch
    {
        Armor1Type.cone => [new("anim_cone", ZombieSprite.Zombie_cone2, ZombieSprite.Zombie_cone3)],
        Armor1Type.bucket => [new("anim_bucket", ZombieSprite.Zombie_bucket2, ZombieSprite.Zombie_bucket3)],
        Armor1Type.brick => [new("anim_brick", ZombieSprite.Zombie_brick2, ZombieSprite.Zombie_brick3)],
        Armor1Type.iceCube =>
        [
            new("IceCube1", ZombieSprite.IceCube2_1, ZombieSprite.IceCube3_1),
            new("IceCube2", ZombieSprite.IceCube2, ZombieSprite.IceCube3),
        ],
        Armor1Type.heavyHelmet =>
            [new("anim_bucket", ZombieSprite.Zombie_HeavyInfantry_bucket2, ZombieSprite.Zombie_HeavyInfantry_bucket3)],
        Armor1Type.saboteursArmor =>
        [
            new("LadderSaboteurs_helmet1", ZombieSprite.LadderSaboteurs_helmet2, ZombieSprite.LadderSaboteurs_helmet3),
            new("LadderSaboteurs_mask1", ZombieSprite.LadderSaboteurs_mask2, ZombieSprite.LadderSaboteurs_mask3),
        ],
        _ => [],
    };

    /// <summary>
    /// Kinds left to the empty default still advance their stage number; ShowStage then has nothing
    /// to loop over.
    /// </summary>
    static StagePart[] Armor2Stages(Armor2Type type) => type switch
    {
        Armor2Type.screendoor => [new("Zombie_screendoor", ZombieSprite.Zombie_screendoor2, ZombieSprite.Zombie_screendoor3)],
        Armor2Type.heavyShield =>
            [new("Zombie_HeavyInfantry_door", ZombieSprite.Zombie_HeavyInfantry_door2, ZombieSprite.Zombie_HeavyInfantry_door3)],
        Armor2Type.ladder => [new("LadderSaboteurs_ladder_1", ZombieSprite.LadderSaboteurs_ladder_2, ZombieSprite.LadderSaboteurs_ladder_3)],
        _ => [],
    };

    /// <summary>The stage a layer reaches from its health; a layer never mends back to an earlier stage.</summary>
    static int NextStage(int stage, float point, float maximum)
    {
        // Battered is the last stage, so points that rise again change nothing from here on.
        if (stage == BatteredStage) return stage;
        // Tested before the worn stage, so that one heavy hit can skip it. A bucket of 1100 turns
        // worn below about 733 and battered below about 367: falling from 800 to 300 goes straight
        // from intact to battered. Exactly a third left is not yet battered.
        if (point < maximum / 3) return BatteredStage;
        if (stage == IntactStage && point < maximum * 2 / 3) return WornStage;
        return stage;
    }

    /// <summary>
    /// Works from armor1Point as it stands, so the points must be lowered before the call. Calling
    /// again with the same points does nothing more.
    /// </summary>
    public void InjuryStatusUpdate_Armor1(bool noResidue)
    {
        if (armor1Type == Armor1Type.none) return;
        if (armor1Point <= 0)
        {
            // The drop sets the type to none, so the next call stops at the first check and the
            // armour falls once. Returning here also means that stages skipped by a breaking hit
            // arm no charges.
            Drop_Armor1(noResidue);
            return;
        }
        var stage = NextStage(armor1BrokenLevel, armor1Point, maxArmor1Point);
        // Leaving on an unchanged stage keeps the pictures from being set again.
        if (stage == armor1BrokenLevel) return;
        ShowStage(Armor1Stages(armor1Type), stage);
        // Each stage the saboteur's armour passes arms one more charge.
        if (armor1Type == Armor1Type.saboteursArmor) ladderSaboteurs_C4 += stage - armor1BrokenLevel;
        // Stored last, because the charge count needs the old stage. Saboteur armour of 1980 hit
        // from 1400 to 600 goes from stage 0 to 2 and adds two charges in one step.
        armor1BrokenLevel = stage;
    }

    /// <summary>
    /// Follows the same path as the head armour, with its own points, stage and drop, but arms no
    /// charges.
    /// </summary>
    public void InjuryStatusUpdate_Armor2(bool noResidue)
    {
        if (armor2Type == Armor2Type.none) return;
        if (armor2Point <= 0)
        {
            Drop_Armor2(noResidue);
            return;
        }
        var stage = NextStage(armor2BrokenLevel, armor2Point, maxArmor2Point);
        if (stage == armor2BrokenLevel) return;
        ShowStage(Armor2Stages(armor2Type), stage);
        armor2BrokenLevel = stage;
    }

    void ShowStage(StagePart[] parts, int stage)
    {
        foreach (var part in parts)
        {
            // A part the template lacks has no picture to change.
            if (GlobalStaticVars.GetAnimationSprite_Name(animationSprites, part.Sprite) is not { } node) continue;
            // Both callers pass a stage only after it has changed, and NextStage changes it only
            // to worn or battered, so whatever is not battered is worn.
            var slot = stage == BatteredStage ? part.Battered : part.Worn;
            GlobalStaticVars.SetSpriteOverride(node.GetComponent<SpriteRenderer>(), ResourceManager.zombieSprites, (int)slot);
        }
    }

    /// <summary>The head armour falls: its pieces fly off (unless no remains), its sprites go, the hair shows.</summary>
    public void Drop_Armor1(bool noResidue)
    {
        if (!noResidue)
        {
            // Brick and ice have no falling piece and end in None: their sprites only vanish. The
            // saboteur's pieces start from its head part instead of from the helmet or mask.
            var (effect, at) = armor1Type switch
            {
                Armor1Type.cone => (ParticleState.ConeDrop, "anim_cone"),
                Armor1Type.bucket => (ParticleState.BucketDrop, "anim_bucket"),
                Armor1Type.heavyHelmet => (ParticleState.HeavyHelmetDrop, "anim_bucket"),
                Armor1Type.saboteursArmor => (ParticleState.SaboteursArmorDrop, "LadderSaboteurs_head"),
                _ => (ParticleState.None, ""),
            };
            if (effect != ParticleState.None) CreateEffectAt(effect, GlobalStaticVars.GetAnimationSpritePosition(animationSprites, at));
        }
        // Runs with or without remains. The names must stay the same as in Armor1Stages, or a
        // fallen piece would remain visible on the zombie.
        switch (armor1Type)
        {
            case Armor1Type.cone: Hide("anim_cone"); break;
            case Armor1Type.bucket or Armor1Type.heavyHelmet: Hide("anim_bucket"); break;
            case Armor1Type.brick: Hide("anim_brick"); break;
            case Armor1Type.iceCube: Hide("IceCube1", "IceCube2"); break;
            case Armor1Type.saboteursArmor:
                Hide("LadderSaboteurs_mask1", "LadderSaboteurs_helmet1");
                // Only the saboteur kind itself starts its countdown; another kind wearing this
                // armour just loses the sprites.
                if (ID == (int)ZombieType.LadderSaboteurs) ladderSaboteurs_detonationCountDown = SaboteurDetonationTime;
                break;
        }
        Show("Zombie_hair");
        armor1BrokenLevel = IntactStage;
        // Cleared only after both switches above have read it.
        armor1Type = Armor1Type.none;
        armor1Point = maxArmor1Point = armor1Toughness = 0;
    }

    /// <summary>The held armour falls: the arms that held it show again, a ladder stops helping its carrier climb.</summary>
    public void Drop_Armor2(bool noResidue)
    {
        if (!noResidue)
        {
            var (effect, at) = armor2Type switch
            {
                Armor2Type.screendoor => (ParticleState.ScreenDoorDrop, "Zombie_screendoor"),
                Armor2Type.newspaper => (ParticleState.NewspaperDrop, ""),
                Armor2Type.heavyShield => (ParticleState.HeavyShieldDrop, "Zombie_HeavyInfantry_door"),
                Armor2Type.ladder => (ParticleState.LadderDrop, "LadderSaboteurs_ladder_1"),
                _ => (ParticleState.None, ""),
            };
            // The newspaper names no part, so its pieces fly from the world origin.
            if (effect != ParticleState.None) CreateEffectAt(effect, GlobalStaticVars.GetAnimationSpritePosition(animationSprites, at));
        }
        // The newspaper has no case, so no part is hidden or shown for it here and only the common
        // reset below applies.
        switch (armor2Type)
        {
            case Armor2Type.ladder:
                Hide("LadderSaboteurs_ladder_1", "LadderSaboteurs_ladder_4");
                Show("Zombie_innerarm_hand", "Zombie_outerarm_hand");
                animator?.SetBool(LadderKey, false);
                // Takes back just the ladder's share and leaves the rest of passablePoint alone.
                // The type is none afterwards, so a second drop can't subtract it twice. The path
                // is sought again after this, with the lowered value.
                passablePoint -= LadderPassablePoint;
                Path_Finding();
                break;
            case Armor2Type.heavyShield:
                Hide("Zombie_outerarm_screendoor", "Zombie_ladder_innerarm_hand", "Zombie_innerarm_screendoor");
                Show("Zombie_outerarm_lower2", "Zombie_outerarm_upper2", "Zombie_outerarm_hand3",
                    "Zombie_innerarm_upper2", "Zombie_innerarm_lower2", "Zombie_innerarm_hand2");
                Hide("Zombie_HeavyInfantry_door");
                break;
            case Armor2Type.screendoor:
                Hide("Zombie_outerarm_screendoor");
                // These outer arm parts come back even if the arm is already lost; the ArmBroken
                // call at the end hides the lower arm and hand again.
                Show("Zombie_outerarm_lower2", "Zombie_outerarm_upper2", "Zombie_outerarm_hand3");
                // The flag bearers hold their flag in the inner hand.
                if (!IsFlagZombie())
                {
                    Hide("Zombie_ladder_innerarm_hand", "Zombie_innerarm_screendoor");
                    Show("Zombie_innerarm_upper2", "Zombie_innerarm_lower2", "Zombie_innerarm_hand2");
                }
                Hide("Zombie_screendoor");
                break;
        }
        armor2BrokenLevel = IntactStage;
        armor2Type = Armor2Type.none;
        // Must be zero before the ArmBroken call below, which returns early while armor2Point is
        // above zero and would leave a lost arm showing.
        armor2Point = maxArmor2Point = armor2Toughness = 0;
        Flashing(0, 1, Armor2Flash);
        // An arm lost behind the shield shows its fall now.
        if (armBroken) ArmBroken(noResidue);
    }

    /// <summary>Body stages after a body hit, each running frame and each bleeding step; true when disabled.</summary>
    public bool InjuryStatusUpdate_Body(bool noResidue)
    {
        // These kinds keep stages of their own; the tall nut cracks as it goes the soldiers' way.
        if (Kind == ZombieType.Nut) return InjuryStatusUpdate_Nut(noResidue);
        // This kind and the boss return from their own methods and skip the arm, head and death
        // steps below.
        if (Kind == ZombieType.IMA_SPH_1) return InjuryStatusUpdate_SPH();
        if (Kind == ZombieType.ImperialVanguardHarbinger) return IVH_InjuryStatusUpdate(noResidue);
        if (Kind == ZombieType.TallNut) TallNutCracks();
        // The three checks are separate, so one hit can pass them all. With a maximum of 300, the
        // arm goes below 200, the head below 100 and the zombie dies at 0. ArmBroken sets
        // armBroken itself, so this check passes once.
        if (!armBroken && healthPoint < maxHealthPoint * 2 / 3) ArmBroken(noResidue);
        if (!isDying && healthPoint < maxHealthPoint / 3)
        {
            HeadDrop(noResidue);
            DropLootPiece();
        }
        if (healthPoint <= 0 && !isDied) Die(noResidue, false);
        // Asked last, so that the answer takes in what the steps above have just done.
        return IsDisabled();
    }

    /// <summary>The outer arm falls; a shield still held hides the fall until it drops.</summary>
    public void ArmBroken(bool noResidue)
    {
        // Set before the shield check, so that a fall put off is remembered: the body update
        // doesn't start it again, and Drop_Armor2 knows to finish it.
        armBroken = true;
        if (armor2Point > 0) return;
        // Without remains, both the flying hand and its sound are left out; the sprites below
        // still change.
        if (!noResidue)
        {
            var (effect, at) = Kind switch
            {
                ZombieType.PoleCommander => (ParticleState.ZombieHand_PoleCommander, "Zombie_polevaulter_outerarm_lower"),
                ZombieType.LadderSaboteurs => (ParticleState.ZombieHand_LadderSaboteurs, "LadderSaboteurs_outerarm_lower"),
                ZombieType.Polevaulter => (ParticleState.ZombieHand_Polevaulter, "Zombie_polevaulter_outerarm_lower"),
                _ => (ParticleState.ZombieHand, "Zombie_outerarm_lower"),
            };
            // The position comes from the lower arm part of the kind, so the names here follow the
            // same split by kind as the switch below.
            var hand = CreateEffectAt(effect, GlobalStaticVars.GetAnimationSpritePosition(animationSprites, at));
            if (hand is not null) OnParticlesLayer(hand);
            GlobalStaticVars.CreateAudioAtPoint(ManagerClip(ArmFallClip), Camera.Main.Node.Position,
                LimbSoundVolume * GlobalStaticVars.AudioVolume());
        }
        switch (Kind)
        {
            case ZombieType.Polevaulter:
                Hide("Zombie_polevaulter_outerarm_lower", "Zombie_outerarm_hand");
                ShowStagePicture("Zombie_polevaulter_outerarm_upper", ZombieSprite.Zombie_polevaulter_outerarm_upper2);
                break;
            case ZombieType.LadderSaboteurs:
                Hide("LadderSaboteurs_outerarm_lower", "Zombie_outerarm_hand");
                ShowStagePicture("LadderSaboteurs_outerarm_upper 1", ZombieSprite.LadderSaboteurs_outerarm_upper2);
                break;
            case ZombieType.PoleCommander:
                Hide("Zombie_polevaulter_outerarm_lower", "Zombie_outerarm_hand");
                ShowStagePicture("Zombie_polevaulter_outerarm_upper", ZombieSprite.Zombie_poleCommander_outerarm_upper2);
                break;
            default:
                // The default covers two sets of arm parts: the plain ones, and the numbered ones
                // that Drop_Armor2 shows once a door or heavy shield has fallen.
                ShowStagePicture("Zombie_outerarm_upper", ZombieSprite.Zombie_outerarm_upper2);
                ShowStagePicture("Zombie_outerarm_upper2", ZombieSprite.Zombie_outerarm_upper2);
                Hide("Zombie_outerarm_hand", "Zombie_outerarm_hand2", "Zombie_outerarm_hand3", "Zombie_outerarm_lower",
                    "Zombie_outerarm_lower2");
                break;
        }
        // The flag tears together with the arm, so a held layer that delays the arm's fall delays
        // this too. A bearer without the flag part only leaves a log line.
        if (IsFlagZombie())
        {
            if (GlobalStaticVars.GetAnimationSprite_Name(animationSprites, TornFlagSprite) is null) Log.Info("Bug来源");
            else ShowStagePicture(TornFlagSprite, ZombieSprite.Zombie_flag3);
        }
    }

    /// <summary>The head armour's hit sound.</summary>
    public void HurtAudio_Armor1()
    {
        var volume = GlobalStaticVars.AudioVolume();
        // Rolled once, so the two sounds of the saboteur's armour share one pitch. Brick and ice
        // ignore it and roll from their own ranges.
        var pitch = Rng.Range(HitPitchLow, HitPitchHigh);
        switch (armor1Type)
        {
            case Armor1Type.cone:
                PlayHit(ResourceManager.zombieClips, PlasticHit(), volume, pitch);
                break;
            case Armor1Type.bucket or Armor1Type.heavyHelmet:
                PlayHit(ResourceManager.zombieClips, ShieldHit(), volume, pitch);
                break;
            case Armor1Type.brick:
                // The slot only has meaning within its own clip list: brick takes its sound from
                // the particle clips, ice from the mouse clips, the rest from the zombie clips.
                PlayHit(ResourceManager.particleClips, BrickHitClip, SofterHitVolume * volume,
                    Rng.Range(BrickPitchLow, BrickPitchHigh));
                break;
            case Armor1Type.iceCube:
                PlayHit(ResourceManager.mouseClips, (int)MouseClip.knockice, SofterHitVolume * volume,
                    Rng.Range(IcePitchLow, IcePitchHigh));
                break;
            case Armor1Type.saboteursArmor:
                PlayHit(ResourceManager.zombieClips, ShieldHit(), SaboteurShieldVolume * volume, pitch);
                PlayHit(ResourceManager.zombieClips, PlasticHit(), SofterHitVolume * volume, pitch);
                break;
        }
    }

    /// <summary>The held armour's hit sound; a newspaper makes none.</summary>
    public void HurtAudio_Armor2()
    {
        // Held armour plays at a fixed pitch of 1, unlike the varied pitch of head armour.
        if (armor2Type is Armor2Type.screendoor or Armor2Type.heavyShield or Armor2Type.ladder)
            PlayHit(ResourceManager.zombieClips, ShieldHit(), GlobalStaticVars.AudioVolume(), 1);
    }

    /// <summary>
    /// Draws from the slots between plastichit and plastichit2, so a clip placed between them in
    /// the enum would be drawn as a hit sound too. The + 1 lets the last one be drawn.
    /// </summary>
    static int PlasticHit() => Rng.Range((int)ZombieClip.plastichit, (int)ZombieClip.plastichit2 + 1);

    static int ShieldHit() => Rng.Range((int)ZombieClip.shieldhit, (int)ZombieClip.shieldhit2 + 1);

    static void PlayHit(List<AudioClip?> clips, int slot, float volume, float pitch)
    {
        // A slot past the end of the list is silent; indexing it would throw. An empty entry
        // within the list is passed on as null.
        if (slot < clips.Count) GlobalStaticVars.CreateAudioAtPoint(clips[slot], Camera.Main.Node.Position, volume, pitch);
    }
}
