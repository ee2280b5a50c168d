using System.Numerics;
using Kelmo.Content;
using Kelmo.Platform;

namespace Kelmo.Tools;

/// <summary>The battle's heads-up pieces: the wave meter before, during and after its flags' waves,
/// soldiers hurt to several depths with their bars, the buff arrows at every level, and a damage and
/// a heal number.</summary>
static class HudGallery
{
    public static void Build()
    {
        ResourceManager.prefab_FlagMeter_Flag = Prefab<Node>.Load(HudTemplates.FlagPath);
        var canvas = Ui.Canvas("Hud gallery");
        float[] progress = [0, 0.44f, 1];
        for (var i = 0; i < progress.Length; i++)
        {
            var meter = Templates.Instantiate(HudTemplates.FlagMeterPath, canvas.Node).Require<FlagMeter>();
            meter.Node.LocalPosition = new Vector3(-300, 380 - i * 150, 0);
            meter.wavesNum = 25;
            meter.InitializeFlags(2);
            meter.boardName!.Value = "1-1溪口";
            var waves = (int)MathF.Round(progress[i] * 25);
            meter.text_currentWave!.Value = waves + "/25";
            meter.progress = progress[i];
            meter.flagMeter_Head!.RectTransform.AnchoredPosition = new Vector2(FlagMeter.HalfLength - 2 * FlagMeter.HalfLength * progress[i], 0);
            for (var flag = 0; flag < waves / 10; flag++)
                meter.flagMeter_FlagList[flag].Children[1].Require<RectTransform>().AnchoredPosition += new Vector2(0, FlagMeter.BannerTop - HudTemplates.BannerStart);
        }
    }

    /// <summary>After the first frame: soldiers with their bars and arrows set by hand.</summary>
    public static void Units()
    {
        // On the board the bars hang on a canvas that lies in the world; here on one of their own.
        var layer = Ui.Canvas("Unit bars", 6, CanvasMode.World).Node;
        float[] health = [0.9f, 0.5f, 0.15f];
        for (var i = 0; i < health.Length; i++)
        {
            var zombie = Templates.Instantiate(ZombieTemplates.SoldierPath, new Vector3(-500 + i * 260, -420, 0)).Require<Zombie>();
            zombie.Enabled = false;
            if (zombie.GetComponent<Animator>() is { } animator) animator.Speed = 0;
            zombie.healthPoint = health[i] * zombie.maxHealthPoint;
            zombie.hpUIController!.RecordingHP();
            var arrows = zombie.UI_Buff!.Require<BuffUIController_Zombie>();
            foreach (var child in zombie.UI_Buff!.Children)
                if (child.GetComponent<Image>() is { } image) arrows.buffImages.Add(image);
            arrows.zombie = null;
            float[][] ratios = [[0.9f, 1.2f, 1], [0.7f, 1.6f, 0.5f], [0, 2.5f, 3]];
            for (var pair = 0; pair < 3; pair++) arrows.SetStatsImageSet(pair, ratios[i][pair]);
            zombie.UI_HP!.SetParent(layer, keepWorld: true);
            zombie.UI_Buff.SetParent(layer, keepWorld: true);
        }
        DamageText.CreatDamageText(128, DamageText.DamageType, 400, -200, 0);
        DamageText.CreatDamageText(35, DamageText.HealType, 600, -200, 0);
    }
}
