using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The Snowpeawitch dresses in more ice with each element level, and a promoted one raises a ring of
// icicles on its own clock.
public partial class Plant
{
    /// <summary>The ornaments she gains later, hidden when she is planted.</summary>
    public static readonly string[] SnowpeawitchLaterParts = ["SnowPea_3", "SnowPea_5", "SnowPea_6", "SnowPea_8", "SnowPea_9", "SnowPea_10"];
    /// <summary>By element level 0 to 3: the talent's interval, the parts shown and the parts hidden.</summary>
    public static readonly (float Interval, string[] Shown, string[] Hidden)[] SnowpeawitchLevels =
    [
        (0, [], []),
        (0, ["SnowPea_1", "SnowPea_5", "SnowPea_7"], ["SnowPea_crystals2"]),
        (8, ["SnowPea_8", "SnowPea_11"], []),
        (8, ["SnowPea_3", "SnowPea_6", "SnowPea_9", "SnowPea_10"], ["SnowPea_11"]),
    ];
    /// <summary>The element level from which a promoted witch raises icicles, and the one that raises all six.</summary>
    public const int SnowpeawitchTalentLevel = 2, SnowpeawitchFullRingLevel = 3;
    /// <summary>Where each icicle of the ring rises, from the witch's position, by its number.</summary>
    public static readonly Vector3[] IcicleRing =
    [
        new(-80, 120, 0), new(-57.5f, 97.5f, 0), new(-57.5f, 52.5f, 0), new(-80, 30, 0), new(-102.5f, 52.5f, 0), new(-102.5f, 97.5f, 0),
    ];
    /// <summary>From an icicle effect to where its shard starts, the shard's height and its push.</summary>
    public static readonly Vector3 IcicleShardOffset = new(22, 0, 0), IcicleShardSpeed = new(0.0001f, 0, 0);
    public const float IcicleShardHeight = 65;

    void Start_Snowpeawitch()
    {
        foreach (var part in SnowpeawitchLaterParts) GlobalStaticVars.HideSprite(animationSprites, part);
    }

    /// <summary>Puts on the ornaments of her element level and sets the talent's clock.</summary>
    public void PC_SnowpeaWitchEvolve()
    {
        if (ID != (int)PlantType.Snowpeawitch) return;
        var (interval, shown, hidden) = SnowpeawitchLevels[Math.Clamp(elementLv, 0, SnowpeawitchLevels.Length - 1)];
        talentMaxTicking = interval;
        foreach (var part in shown) GlobalStaticVars.AppearSprite(animationSprites, part);
        foreach (var part in hidden) GlobalStaticVars.HideSprite(animationSprites, part);
    }

    /// <summary>The talent's clock, in her own time: each time it fills the ring of icicles rises.</summary>
    public void PC_SnowpeaWitchTalentUpdate()
    {
        talentTicking += Time.DeltaTime * updateRate;
        if (talentTicking < talentMaxTicking) return;
        animator?.SetTrigger(TalentTriggerKey);
        talentTicking = 0;
    }

    /// <summary>The same talent step behind the same test.</summary>
    public void PC_SnowpeaWitch()
    {
        if (order > 0 && elementLv >= SnowpeawitchTalentLevel) PC_SnowpeaWitchTalentUpdate();
    }

    /// <summary>Whether icicle <paramref name="id"/> of the ring rises for this witch now.</summary>
    public bool IcicleRises(int id) =>
        order > 0 && elementLv >= SnowpeawitchTalentLevel && id >= 0 && id < IcicleRing.Length
        && (id % 2 == 1 || elementLv >= SnowpeawitchFullRingLevel);
}
