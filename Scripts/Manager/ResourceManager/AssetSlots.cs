namespace Kelmo;

// The slots of the shared clip and sprite lists. A member's name is its asset's name and its value
// the slot it fills, so these tables are both the load order and the names callers index by.

/// <summary>Music, in audioClips/BGM; the numbers between are empty slots. The board plays the
/// slot of its scenery + <see cref="ResourceManager.SceneryMusicOffset"/>.</summary>
public enum BGMSlot
{
    MainMenu = 0, Prepare0 = 1,
    Daytime0 = 8, Daytime = 9, Night = 10,
    Snowfield = 17, Twilight = 18, DarkSnowfield = 19,
    Garden = 30,
}

/// <summary>Battle cues, in audioClips/Board.</summary>
public enum BoardClip
{
    awooga, finalfanfare, finalwave, hugewave, lightfill, losemusic, readysetplant, scream, siren, thunder, winmusic, pause,
}

/// <summary>Button sounds, in audioClips/Button.</summary>
public enum ButtonClip
{
    bleep, buttonclick, buzzer, ceramic, gravebutton, pause, seedlift, tap, tap2,
}

/// <summary>Plant sounds, in audioClips/Plant; the portal's sound lives with the devices.</summary>
public enum PlantClip
{
    reverse_explosion, @throw, throw2, portal,
}

/// <summary>Zombie sounds, in audioClips/Zombie.</summary>
public enum ZombieClip
{
    plastichit, plastichit2, shieldhit, shieldhit2, limbs_pop, ladder_zombie, climbLadder, SPHShooting, SPHShooting2, newspaper_rip, gargantuar_thump,
}

/// <summary>Effect sounds, in audioClips/ParticleSystem.</summary>
public enum ParticleClip
{
    potato_mine, cherrybomb, kernelpult, kernelpult2, prize, plant, plant_water, splat, splat2, splat3,
    frozen, icearrows, doom, icecubebroken, newspaper_rip, explosion, doomshroom, melonimpact, melonimpact2, SSIChop,
    SSIChop2, SSIChop3, SSIChop4, SSIChop5, SSIChop6, SSIChop7, SwordWindShot, shattered,
}

/// <summary>Pointer sounds, in audioClips/Mouse.</summary>
public enum MouseClip
{
    bleep, buttonclick, buzzer, ceramic, floop, gravebutton, knockice, seedlift, tap, tap2, plant2, shovel, bonk, swing,
}

/// <summary>Pick-up sounds of the drops, in audioClips/Project.</summary>
public enum ProjectClip
{
    chime, coin, diamond, moneyfalls, points,
}

/// <summary>The general's voice lines, in audioClips/Dialogue.</summary>
public enum DialogueClip
{
    zandorcrazy, zandorextralong1, zandorextralong2, zandorextralong3, zandorlong1, zandorlong2, zandorlong3,
    zandorscream, zandorscream2, zandorshort1, zandorshort2, zandorshort3,
}

/// <summary>Parts that plants swap in, in sprites/Plant.</summary>
public enum PlantSprite
{
    KnightWallnut_body, KnightWallnut_body2,
    KnightWallnut_cedun1_1, KnightWallnut_cedun1_2, KnightWallnut_cedun1_3,
    KnightWallnut_dunpai1_1, KnightWallnut_dunpai1_2, KnightWallnut_dunpai1_3,
    KnightWallnut_pifeng1_1, KnightWallnut_pifeng1_2, KnightWallnut_pifeng2_1, KnightWallnut_pifeng2_2,
    KnightWallnut_pifeng3_1, KnightWallnut_pifeng3_2,
    KnightWallnut_toukui1_1, KnightWallnut_toukui1_2, KnightWallnut_toukui2_1, KnightWallnut_toukui2_2, KnightWallnut_toukui2_3,
    VikingChomper_Barrels, VikingChomper_Barrels1, VikingChomper_Barrels2,
}

/// <summary>Armour stages and parts that zombies swap in, in sprites/Zombie.</summary>
public enum ZombieSprite
{
    Zombie_cone1, Zombie_cone2, Zombie_cone3,
    Zombie_bucket1, Zombie_bucket2, Zombie_bucket3,
    Zombie_brick1, Zombie_brick2, Zombie_brick3,
    Zombie_screendoor1, Zombie_screendoor2, Zombie_screendoor3,
    Zombie_outerarm_upper2, Zombie_flag3,
    IceCube1, IceCube2, IceCube2_1, IceCube3, IceCube3_1,
    Wallnut_body, Wallnut_cracked1, Wallnut_cracked2,
    Wallnut_boom_body, Wallnut_boom_cracked1, Wallnut_boom_cracked2,
    Zombie_polevaulter_outerarm_upper2,
    Zombie_HeavyInfantry_bucket1, Zombie_HeavyInfantry_bucket2, Zombie_HeavyInfantry_bucket3,
    Zombie_HeavyInfantry_door1, Zombie_HeavyInfantry_door2, Zombie_HeavyInfantry_door3,
    Zombie_poleCommander_outerarm_upper2,
    LadderSaboteurs_ladder_1, LadderSaboteurs_ladder_2, LadderSaboteurs_ladder_3,
    LadderSaboteurs_helmet1, LadderSaboteurs_helmet2, LadderSaboteurs_helmet3,
    LadderSaboteurs_mask1, LadderSaboteurs_mask2, LadderSaboteurs_mask3,
    LadderSaboteurs_outerarm_upper2,
}

/// <summary>Effect pictures, in sprites/VFX.</summary>
public enum VfxSprite
{
    IceCube_Large, IceCube1, IceCube2, IceCube2_1, IceCube3, IceCube3_1, icetrap,
}

/// <summary>Device wear stages, in sprites/Device.</summary>
public enum DeviceSprite
{
    Roadblock, Roadblock1, Roadblock2,
}

/// <summary>The tools' icons, in sprites/Prop; slot = prop ID.</summary>
public enum PropSprite
{
    Shovel, Glove,
}
