using Kelmo.Platform;

namespace Kelmo;

// What a hit does to a device: its ice shell takes what it can, its defence cuts the rest.
public partial class Device
{
    public const float DefaultMaxIcePoint = 6000;
    /// <summary>The share of a fire or ice element's points that mends or melts the shell.</summary>
    public const float IceElementShare = 0.2f;
    /// <summary>The share of a hit an open portal hands on to the zombie that holds it.</summary>
    public const float PortalDamageShare = 0.3f;
    /// <summary>A portal passes hits on once its owner is worn past this stage.</summary>
    public const int PortalTransferStage = 2;
    public const float HitFlashBrightness = 4, HitFlashTime = 0.2f;
    /// <summary>Roadblock cracks: one stage per third of its health lost.</summary>
    public const int RoadblockStages = 3;
    /// <summary>Loudness and pitch of a roadblock cracking or breaking.</summary>
    public const float CrackVolume = 1.6f, CrackPitch = 0.7f;
    /// <summary>Loudness of a present opening, and how far above it its fumes rise.</summary>
    public const float OpenVolume = 1.2f, FumesAbove = 30;
    /// <summary>The TNT's blast: its picture's size and the board's shake.</summary>
    public const float BlastScale = 1.2f, BlastShakeTime = 0.15f, BlastShakeAmplitude = 8;
    /// <summary>The part of a roadblock whose picture cracks.</summary>
    public const string RoadblockPart = "Roadblock";
    /// <summary>The parts a put-out bonfire shows.</summary>
    public const string ExtinguishPart = "Extinguish";

    /// <summary>Its side; devices stand with the plants unless their record says otherwise.</summary>
    public Camp camp = Camp.plant;
    /// <summary>The ground point and the box (width along x, depth along y, height).</summary>
    public float fX, fY, fZ, fZ_shadow, fW, fD, fH;
    public float healthPoint, maxHealthPoint, defensePoint, attackPoint;
    public float icePoint, maxIcePoint = DefaultMaxIcePoint;
    public bool broken;
    /// <summary>A portal's owner (a rake's current target).</summary>
    public Zombie? targetZombie;
    public float brightEffectTime, brightTime, brightIntensity = 1;

    /// <summary>Kinds that no hit can damage.</summary>
    bool Undamageable() => (DeviceType)ID is DeviceType.Rake or DeviceType.Ban_grid or DeviceType.Hole
        or DeviceType.Ban_device or DeviceType.ArtillerySupportGuidingCore;

    /// <summary>Whether a hit reaches the device: never the undamageable kinds, a ladder only by fire.</summary>
    public bool CanAttacked(Damage damage)
    {
        if (Undamageable()) return false;
        if (ID == (int)DeviceType.Ladder) return damage.damageAttribute == DamageAttribute.ashes;
        return !broken;
    }

    public void TakeDamage(Damage damage, Projectile? projectile)
    {
        if (broken || Undamageable()) return;
        if (ID == (int)DeviceType.Ladder && damage.damageAttribute != DamageAttribute.ashes) return;
        Flashing(HitFlashTime, HitFlashBrightness);
        var d = damage.damagePoint;
        var iced = icePoint > 0;
        if (iced)
        {
            foreach (var element in damage.elements)
                if (element.type == ElementType.fire_ice)
                    icePoint = Math.Clamp(icePoint + IceElementShare * element.point, 0, maxIcePoint);
            if (d <= icePoint)
            {
                icePoint -= d;
                iceUIController?.Update(this, effects: true);
                hpUIController?.RecordingHP();
                PlayHitSound(iced);
                return;
            }
            d -= icePoint;
            icePoint = 0;
            iceUIController?.Update(this, effects: true);
        }
        d = Damage.DefenseReduction(d, defensePoint);
        if (ID == (int)DeviceType.Portal && targetZombie.Exists() && targetZombie.brokenLevel > PortalTransferStage)
        {
            DC_PortalDamageTransfer(d);
            return;
        }
        healthPoint -= d;
        hpUIController?.RecordingHP();
        PlayHitSound(iced);
        InjuryCheck();
    }

    void PlayHitSound(bool iced)
    {
        var volume = GlobalStaticVars.AudioVolume();
        var at = Camera.HasMain ? Camera.Main.Node.Position : default;
        if (iced)
        {
            Log.Info("A");
            GlobalStaticVars.CreateAudioAtPoint(ClipOf(ResourceManager.mouseClips, (int)MouseClip.knockice), at, 0.8f * volume, Rng.Range(0.7f, 0.9f));
            return;
        }
        switch ((DeviceType)ID)
        {
            case DeviceType.Roadblock:
                GlobalStaticVars.CreateAudioAtPoint(ClipOf(ResourceManager.particleClips, (int)ParticleClip.doom), at, volume, Rng.Range(1.8f, 1.9f));
                break;
            case DeviceType.TNT or DeviceType.Ladder:
                var clip = Rng.Range(0, 2) == 0 ? ZombieClip.shieldhit : ZombieClip.shieldhit2;
                GlobalStaticVars.CreateAudioAtPoint(ClipOf(ResourceManager.zombieClips, (int)clip), at, volume, Rng.Range(0.9f, 1.1f));
                break;
        }
    }

    // At no health the device breaks; a roadblock cracks a stage for every third it has lost.
    void InjuryCheck()
    {
        if (healthPoint <= 0)
        {
            Broken();
            return;
        }
        if (ID != (int)DeviceType.Roadblock || maxHealthPoint <= 0) return;
        while (1 - healthPoint / maxHealthPoint > (brokenLevel + 1f) / RoadblockStages)
        {
            brokenLevel++;
            if (GlobalStaticVars.GetAnimationSprite_Name(animationSprites, RoadblockPart) is { } part)
                GlobalStaticVars.SetSpriteOverride(part.GetComponent<SpriteRenderer>(), ResourceManager.deviceSprites, brokenLevel);
            CreateEffect(ParticleState.RoadblockBroken, Node.Position);
            PlayCrack();
        }
    }

    void PlayCrack() => GlobalStaticVars.CreateAudioAtPoint(ClipOf(ResourceManager.particleClips, (int)ParticleClip.doom),
        Camera.HasMain ? Camera.Main.Node.Position : default, CrackVolume * GlobalStaticVars.AudioVolume(), CrackPitch);

    public void Flashing(float flashTime, float brightness)
    {
        brightEffectTime = brightTime = flashTime;
        brightIntensity = brightness;
    }

    /// <summary>The device breaks: some go at once, some open or go out first, wreckage stays.</summary>
    public void Broken()
    {
        broken = true;
        switch ((DeviceType)ID)
        {
            case DeviceType.Present:
                if (animator.Exists()) animator.SetBool(OpenKey, true);
                SetPassablePoint(0);
                var volume = OpenVolume * GlobalStaticVars.AudioVolume();
                if (content.contentType is ContentType.PlantCard or ContentType.ZombeiCard or ContentType.PlantSeed or ContentType.DeviceCard)
                {
                    CreateEffect(ParticleState.PrizePickUp, Node.Position);
                    GlobalStaticVars.CreateAudioAtPoint(ClipOf(ResourceManager.particleClips, (int)ParticleClip.prize), Node.Position, volume);
                }
                else if (content.contentType is ContentType.Plant or ContentType.Zombie)
                {
                    CreateEffect(ParticleState.Fumes, Node.Position + new System.Numerics.Vector3(0, FumesAbove, 0));
                    GlobalStaticVars.CreateAudioAtPoint(ClipOf(ResourceManager.particleClips, (int)ParticleClip.newspaper_rip), Node.Position, volume);
                }
                break;
            case DeviceType.Roadblock:
                CreateEffect(ParticleState.RoadblockBroken, Node.Position);
                DestroyThis();
                PlayCrack();
                break;
            case DeviceType.TNT:
                if (CreateEffect(ParticleState.CherryBoom, new System.Numerics.Vector3(fX, fY + fZ, 0)) is { } boom)
                    boom.LocalScale *= BlastScale;
                GlobalStaticVars.CreateAudioAtPoint(ClipOf(ResourceManager.particleClips, (int)ParticleClip.cherrybomb),
                    Node.Position, GlobalStaticVars.AudioVolume(), Rng.Range(0.9f, 1.1f));
                board?.Shake(BlastShakeTime, BlastShakeAmplitude);
                GetDamage(null).AreaDamage();
                DestroyThis();
                break;
            case DeviceType.Bonfire:
                SetPassablePoint(0);
                foreach (var node in animationSprites) node.SetActive(false);
                foreach (var node in animationSprites)
                    if (node.Name == ExtinguishPart) ShowWithParents(node);
                break;
            case DeviceType.Portal:
                if (animator.Exists()) animator.SetBool(BrokenKey, true);
                break;
            case DeviceType.Pot or DeviceType.Grave or DeviceType.Rake:
                break;
            default:
                DestroyThis();
                break;
        }
    }

    void ShowWithParents(Node node)
    {
        for (var n = node; n is not null && n != animationGroup; n = n.Parent) n.SetActive(true);
    }

    // A new cost for the cell; zombies re-plan when the cell's cost changed.
    void SetPassablePoint(int point)
    {
        var grid = board?.GetGrid(gridX, gridY);
        var before = grid?.GetPassablePoint();
        passablePoint = point;
        if (grid is not null && grid.GetPassablePoint() != before) board?.zombieManager?.AllFindPath();
    }

    static Node? CreateEffect(ParticleState state, System.Numerics.Vector3 at)
    {
        var effect = ParticlesManager.instance?.CreatNewParticle(state);
        if (effect is not null) effect.Position = at;
        return effect;
    }

    static AudioClip? ClipOf(List<AudioClip?> clips, int slot) => clips.ElementAtOrDefault(slot);
}
