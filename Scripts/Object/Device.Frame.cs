/*
 * Runs a device's frame cycle on state shared with the rest of the class. Creation gathers the
 * sprite nodes under the animation group, which the look choice and the brightness step later
 * walk, so it has to come first. The first frame scales the stats by the board's factors for this
 * ID, then picks a present's look and starts the health bar. Each later frame refreshes the
 * position, advances the lifetime, runs the kind's behaviour and events, and updates the bars and
 * brightness last.
 */
using Kelmo.Platform;

namespace Kelmo;

// A device's life on the board: made, set up on its first frame, stepped every frame.
public partial class Device
{
    /// <summary>The present's six looks; each content keeps the pair of its own.</summary>
    public const string PresentLook = "Present", PresentOpenLook = "PresentOpen",
        ZombiePresentLook = "ZombiePresent", ZombiePresentOpenLook = "ZombiePresentOpen",
        FacilitiesPresentLook = "FacilitiesPresent", FacilitiesPresentOpenLook = "FacilitiesPresentOpen";
    /// <summary>A device lit by the pointer's aim shows at least this bright.</summary>
    public const float SelectedBrightness = 3;

    static readonly string[] PresentLooks =
        [PresentLook, PresentOpenLook, ZombiePresentLook, ZombiePresentOpenLook, FacilitiesPresentLook, FacilitiesPresentOpenLook];

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        animationSprites.Clear();
        if (animationGroup.Exists()) CollectSprites(animationGroup);
    }

    void CollectSprites(Node node)
    {
        if (node.GetComponent<SpriteRenderer>() is not null) animationSprites.Add(node);
        foreach (var child in node.Children) CollectSprites(child);
    }

    /// <inheritdoc/>
    protected override void OnFirstFrame()
    {
        // The factors multiply the current values, so a second run would scale them again. Health
        // and its maximum take the same factor, which keeps their ratio.
        if (board?.deviceManager is { } manager && manager.Exists())
        {
            var factors = manager.GetBoardEntryData(ID);
            healthPoint *= factors.magnification_Hp;
            maxHealthPoint *= factors.magnification_Hp;
            attackPoint *= factors.magnification_Atk;
            defensePoint *= factors.magnification_Def;
        }
        UpdateBox();
        Start_Ani();
        hpUIController?.Start(this);
    }

    /// <summary>A present shows the look of what it holds.</summary>
    public void Start_Ani()
    {
        if (ID != (int)DeviceType.Present) return;
        string[]? kept = content.contentType switch
        {
            ContentType.Zombie => [ZombiePresentLook, ZombiePresentOpenLook],
            ContentType.DeviceCard => [FacilitiesPresentLook, FacilitiesPresentOpenLook],
            ContentType.Plant or ContentType.PlantCard or ContentType.ZombeiCard => null,
            _ => [PresentLook, PresentOpenLook],
        };
        // Null leaves all six looks untouched, whereas an empty array would hide them all.
        if (kept is null) return;
        foreach (var look in PresentLooks)
            if (!kept.Contains(look)) GlobalStaticVars.HideSprite(animationSprites, look);
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (!board.Exists()) return;
        UpdateBox();
        livingTime += Time.DeltaTime;
        // Held devices and ghosts have isOnField false, so they skip their kind's behaviour but
        // still age.
        if (isOnField && board.gameStart) Update_Characteristic();
        Update_DeviceEvents();
        hpUIController?.Update(this, Time.DeltaTime);
        iceUIController?.Update(this, effects: false);
        UpdateBrightness();
    }

    // The ground point from the position; heights of the picture and the shadow above it.
    void UpdateBox()
    {
        var at = Node.Position;
        fX = at.X;
        fY = at.Y;
        if (animationGroup.Exists()) fZ = animationGroup.Position.Y - fY;
        if (shadow.Exists()) fZ_shadow = shadow.Position.Y - fY;
    }

    void UpdateBrightness()
    {
        var v = 1f;
        if (brightTime > 0 && brightEffectTime > 0)
        {
            brightTime -= Time.DeltaTime;
            // Fades linearly to 1: after Flashing(0.2, 4), with 0.1 s left, v is 3 * 0.1 / 0.2 + 1
            // = 2.5. The Max stops a long last frame from overshooting past 1.
            v = (brightIntensity - 1) * MathF.Max(brightTime, 0) / brightEffectTime + 1;
            if (brightTime <= 0)
            {
                brightEffectTime = brightTime = 0;
                brightIntensity = 1;
            }
        }
        if (selected_Bright) v = MathF.Max(v, SelectedBrightness);
        // Cleared after use, so the aim must set it again for each lit frame.
        selected_Bright = false;
        // While ice remains, only the shell is lit and the device's own sprites keep their last
        // value.
        if (icePoint > 0 && iceUIController is { } ice) ice.SetBrightness(v);
        else
            foreach (var node in animationSprites)
                node.GetComponent<SpriteRenderer>()?.SetFloat(Mat_Brightness, v);
    }
}
