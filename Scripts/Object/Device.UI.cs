using Kelmo.Platform;

namespace Kelmo;

// The device's health bar and its ice shell.
public partial class Device
{
    /// <summary>The health bar: the health (or the ice while there is ice) with a trail after each hit.</summary>
    public class HPUIController
    {
        /// <summary>Seconds the trail takes to catch up.</summary>
        public static float previewEffectTime = 0.3f;

        public Image? HP, HP_effect;
        /// <summary>Template: the trail's fall, from 1 at its start to 0 at its end.</summary>
        public Curve? decreaseCurve;
        public float maxHPEffect = 1;
        public float effectTime;

        public void Start(Device device)
        {
            if (!device.UI_HP.Exists()) return;
            if (HP_effect is not null) HP_effect.FillAmount = 1;
            maxHPEffect = 1;
            effectTime = 0;
            Update(device, 0);
        }

        public void Update(Device device, float deltaTime)
        {
            if (!device.UI_HP.Exists()) return;
            var (value, max) = device.icePoint > 0 ? (device.icePoint, device.maxIcePoint) : (device.healthPoint, device.maxHealthPoint);
            if (value >= max)
            {
                device.UI_HP.SetActive(false);
                return;
            }
            device.UI_HP.SetActive(true);
            var fill = max <= 0 ? 1 : MathF.Max(value / max, 0);
            if (HP is not null) HP.FillAmount = fill;
            if (HP_effect is null) return;
            if (effectTime > 0)
            {
                effectTime -= deltaTime;
                var fall = decreaseCurve?.Evaluate(effectTime / previewEffectTime) ?? effectTime / previewEffectTime;
                HP_effect.FillAmount = fill + fall * (maxHPEffect - fill);
            }
            else HP_effect.FillAmount = fill;
        }

        /// <summary>After a hit: the trail starts from what it showed before.</summary>
        public void RecordingHP()
        {
            maxHPEffect = HP_effect?.FillAmount ?? maxHPEffect;
            effectTime = previewEffectTime;
        }
    }

    /// <summary>The ice shell: whole, cracked, breaking open, gone.</summary>
    public class ICEUIController
    {
        /// <summary>The shell's picture object.</summary>
        public Node? iceCube;
        /// <summary>The shell's crown and its body.</summary>
        public SpriteRenderer? spriteRenderer0, spriteRenderer1;
        /// <summary>Crack stage of the shell.</summary>
        public int brokenLevel;

        public void Start(Device device)
        {
            if (!iceCube.Exists()) return;
            if (device.icePoint <= 0)
            {
                iceCube.SetActive(false);
                return;
            }
            iceCube.SetActive(true);
            if (device.animator.Exists()) device.animator.Speed = 0;
            Update(device, effects: false);
        }

        /// <summary>Shows the stage of the ice lost; with <paramref name="effects"/> each new stage and
        /// the break scatter shards with a sound.</summary>
        public void Update(Device device, bool effects)
        {
            if (!iceCube.Exists() || !iceCube.ActiveSelf) return;
            var lost = device.maxIcePoint <= 0 ? 1 : 1 - device.icePoint / device.maxIcePoint;
            if (lost >= 1)
            {
                iceCube.SetActive(false);
                if (effects) Shatter(device);
                if (device.animator.Exists()) device.animator.Speed = 1;
                return;
            }
            var stage = lost * 3 >= 2 ? 2 : lost * 3 >= 1 ? 1 : 0;
            while (brokenLevel < stage)
            {
                brokenLevel++;
                var (crown, shell) = brokenLevel == 1 ? (VfxSprite.IceCube2_1, VfxSprite.IceCube2) : (VfxSprite.IceCube3_1, VfxSprite.IceCube3);
                if (spriteRenderer0 is not null) spriteRenderer0.Sprite = ResourceManager.vfxSprites.ElementAtOrDefault((int)crown) ?? spriteRenderer0.Sprite;
                if (spriteRenderer1 is not null) spriteRenderer1.Sprite = ResourceManager.vfxSprites.ElementAtOrDefault((int)shell) ?? spriteRenderer1.Sprite;
                if (effects) Shatter(device);
            }
        }

        void Shatter(Device device)
        {
            CreateEffect(ParticleState.IceCubeBroken, iceCube!.Position);
            GlobalStaticVars.CreateAudioAtPoint(ClipOf(ResourceManager.particleClips, (int)ParticleClip.icecubebroken), device.Node.Position);
        }

        public void SetBrightness(float v)
        {
            spriteRenderer0?.SetFloat("_Brightness", v);
            spriteRenderer1?.SetFloat("_Brightness", v);
        }
    }
}
