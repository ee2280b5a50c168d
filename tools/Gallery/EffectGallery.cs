using System.Numerics;
using Kelmo.Content;
using Kelmo.Platform;

namespace Kelmo.Tools;

/// <summary>Filmstrips of the board's effects: one effect a row, held at six moments of its clip, on
/// a pale lawn strip so the paper shows as it will on the board.</summary>
static class EffectGallery
{
    public const int RowsPerSheet = 5;
    const int Moments = 6;
    const float Scale = 0.55f, RowHeight = 180, ColumnWidth = 230;

    /// <summary>The effects, a sheet of <see cref="RowsPerSheet"/> at a time.</summary>
    public static IEnumerable<(ParticleState State, Func<Node> Build)[]> Sheets()
    {
        var all = Effects.Builders().ToArray();
        for (var i = 0; i < all.Length; i += RowsPerSheet) yield return all[i..Math.Min(i + RowsPerSheet, all.Length)];
    }

    /// <summary>Lays one sheet out in the running scene.</summary>
    public static void Build((ParticleState State, Func<Node> Build)[] sheet)
    {
        for (var row = 0; row < sheet.Length; row++)
        {
            var y = 340 - row * RowHeight;
            var ground = new Node("Ground") { LocalPosition = new Vector3(-800, y - 75, 0), LocalScale = new Vector2(14, 0.35f) };
            var lawn = ground.AddComponent<SpriteRenderer>();
            lawn.Sprite = Resources.LoadSprite("sprites/Board/Cells/grass");
            lawn.SortingLayer = "Background";
            for (var i = 0; i < Moments; i++)
            {
                var effect = Templates.Instantiate(sheet[row].Build);
                effect.LocalPosition = new Vector3(-560 + i * ColumnWidth, y, 0);
                effect.LocalScale *= Scale;
                if (effect.GetComponent<Animator>() is not { } animator) continue;
                var state = animator.GetCurrentState().Name ?? Effects.PlayState;
                animator.Play(state, 0, (i + 0.5f) / (Moments + 0.5f));
                animator.Speed = 0;
            }
        }
    }

    /// <summary>Every projectile kind's picture, as the pool shows it, in rows of eight.</summary>
    public static void Projectiles()
    {
        var kinds = Enum.GetValues<ProjectileType>();
        for (var i = 0; i < kinds.Length; i++)
        {
            var shot = new Node(kinds[i].ToString()) { LocalPosition = new Vector3(-630 + i % 8 * 180, 330 - i / 8 * 190, 0) };
            var renderer = shot.AddComponent<SpriteRenderer>();
            renderer.Sprite = Resources.LoadSprite("sprites/Projectile/" + kinds[i]);
            var big = kinds[i] is ProjectileType.LightSaber_huge_A or ProjectileType.LightSaber_huge_B;
            shot.LocalScale = new Vector2(big ? 0.55f : 1.4f);
        }
    }
}
