using System.Globalization;
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>A floating number over the board: damage taken or health healed. It plays at real speed
/// whatever the game speed, freezes while paused, and goes when its animation ends.</summary>
public partial class DamageText : Component
{
    /// <summary>Kinds of number.</summary>
    public const int DamageType = 0, HealType = 1;
    public const string TypeKey = "type";

    public static readonly int Ani_SpeedHash = Animator.ParameterId("speed");

    public Text? text;
    public Animator? animator;

    /// <summary>A new number at a world point, or null (logged) when the template cannot be copied.</summary>
    public static DamageText? CreatDamageText(float point, int type, float x, float y, float z)
    {
        var damageText = ResourceManager.prefab_DamageText?.Instantiate()?.GetComponentInChildren<DamageText>();
        if (damageText is null)
        {
            Log.Info("创建跳字失败");
            return null;
        }
        damageText.animator?.SetInt(TypeKey, type);
        if (damageText.text is { } t)
        {
            if (type == HealType) t.Value = "+" + MathF.Round(point).ToString("0", CultureInfo.InvariantCulture);
            else if (type == DamageType) t.Value = point.ToString("0", CultureInfo.InvariantCulture);
        }
        damageText.Node.Position = new Vector3(x, y, z);
        return damageText;
    }

    protected override void OnFrame() =>
        animator?.SetFloat(Ani_SpeedHash, Time.TimeScale == 0 ? 0 : 1 / Time.TimeScale);

    /// <summary>The end of the number's animation.</summary>
    public void DestroyAfterAnimation() => Node.Destroy();
}
