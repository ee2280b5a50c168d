using System.Numerics;
using Kelmo.Content;
using Kelmo.Platform;

namespace Kelmo.Tools;

/// <summary>A sheet of the crosshairs the aimed skills are pointed with.</summary>
static class SkillGallery
{
    /// <summary>The aimed skills' crosshairs over a strip of lawn: the sniper's scope, the mortar's
    /// landing mark and the sword formation, each caught partway through its motion.</summary>
    public static void Build()
    {
        for (var column = 0; column < 14; column++)
            for (var row = 0; row < 4; row++)
            {
                var cell = new Node("Cell") { LocalPosition = new Vector3(-800 + column * 114, -268 + row * 134, 0) };
                var grass = cell.AddComponent<SpriteRenderer>();
                grass.Sprite = Resources.LoadSprite((column + row) % 2 == 0 ? "sprites/Board/Cells/grass" : "sprites/Board/Cells/grass2");
                grass.SortingLayer = "Background";
            }
        (Func<Node> Build, float X, float Phase)[] crosshairs =
            [(SkillCrosshairs.Sniper, -560, 0.2f), (SkillCrosshairs.Mortar, -180, 0.62f), (SkillCrosshairs.Sword, 420, 0.1f)];
        foreach (var (build, x, phase) in crosshairs)
        {
            var crosshair = Templates.Instantiate(build);
            crosshair.LocalPosition = new Vector3(x, 0, 0);
            var animator = crosshair.GetComponentInChildren<Animator>()!;
            animator.Play("Aim", 0, phase);
            animator.Speed = 0;
        }
    }
}
