using Kelmo.Platform;

namespace Kelmo;

// The zombie's bars: health with a trail that shrinks after each hit, and the two armour bars.
public partial class HPUIController_Zombie
{
    /// <summary>Seconds the trail takes to catch up with the health.</summary>
    public const float PreviewEffectTime = 0.3f;

    public Zombie? zombie;
    public Image? HP, HP_effect, HP_armor1, HP_armor2;
    /// <summary>Template: the trail's fall, from 1 at its start to 0 at its end.</summary>
    public Curve? decreaseCurve;
    public float maxHPEffect = 1;
    public float previewEffectTime = PreviewEffectTime;
    public float effectTime;
    bool burnt;
    // Each bar's ink ground, beside it: health, trail, head armour, held armour. Found once.
    readonly Node?[] grounds = new Node?[4];

    /// <summary>After a hit: the trail starts from the health shown before it.</summary>
    public void RecordingHP()
    {
        maxHPEffect = HP_effect?.FillAmount ?? maxHPEffect;
        effectTime = previewEffectTime;
        Refresh(0);
    }

    /// <summary>Burnt to ashes: every bar empties and stays so.</summary>
    public void Ashe()
    {
        burnt = true;
        foreach (var bar in new[] { HP, HP_effect, HP_armor1, HP_armor2 })
            if (bar is not null) bar.FillAmount = 0;
    }

    protected override void OnFirstFrame()
    {
        Image?[] bars = [HP, HP_effect, HP_armor1, HP_armor2];
        for (var i = 0; i < bars.Length; i++)
            grounds[i] = bars[i] is { } bar ? bar.Node.Parent?.Find(bar.Node.Name + GroundSuffix) : null;
        if (HP_effect is not null) HP_effect.FillAmount = 1;
        maxHPEffect = 1;
        effectTime = 0;
    }

    protected override void OnFrame() => Refresh(Time.DeltaTime);

    void Refresh(float deltaTime)
    {
        if (zombie is null || burnt) return;
        if (!zombie.isOnBoard)
        {
            Node.SetActive(false);
            return;
        }
        if (zombie.ID == (int)ZombieType.Snowbeast)
        {
            Fill(HP, 1);
            Fill(HP_armor1, Math.Clamp(zombie.snowbeast_restTime / 10, 0, 1));
            Fill(HP_armor2, 0);
            return;
        }
        var full = zombie.healthPoint >= zombie.maxHealthPoint && zombie.armor1Point >= zombie.maxArmor1Point
            && zombie.armor2Point >= zombie.maxArmor2Point;
        // Nothing shows on a whole zombie, and an armour bar only while the armour is worn; each bar's
        // ink ground goes with it.
        Show(0, HP, !full);
        Show(1, HP_effect, !full);
        Show(2, HP_armor1, !full && zombie.armor1Type != Armor1Type.none);
        Show(3, HP_armor2, !full && zombie.armor2Type != Armor2Type.none);
        var h = Share(zombie.healthPoint, zombie.maxHealthPoint);
        Fill(HP, h);
        if (effectTime > 0)
        {
            effectTime -= deltaTime;
            var fall = decreaseCurve?.Evaluate(effectTime / previewEffectTime) ?? effectTime / previewEffectTime;
            Fill(HP_effect, h + fall * (maxHPEffect - h));
        }
        else Fill(HP_effect, h);
        Fill(HP_armor1, zombie.armor1Type == Armor1Type.none ? 0 : Share(zombie.armor1Point, zombie.maxArmor1Point));
        Fill(HP_armor2, zombie.armor2Type == Armor2Type.none ? 0 : Share(zombie.armor2Point, zombie.maxArmor2Point));
    }

    /// <summary>The name a bar's ink ground carries beside it.</summary>
    public const string GroundSuffix = "_ground";

    void Show(int index, Image? bar, bool shown)
    {
        bar?.Node.SetActive(shown);
        grounds[index]?.SetActive(shown);
    }

    static float Share(float point, float max) => max <= 0 ? 1 : MathF.Max(point / max, 0);

    static void Fill(Image? bar, float amount)
    {
        if (bar is not null) bar.FillAmount = amount;
    }
}
