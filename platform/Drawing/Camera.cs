using System.Numerics;

namespace Kelmo.Platform;

/// <summary>
/// The orthographic camera: its node's position is the middle of the view; the view is
/// 2 × <see cref="OrthographicSize"/> world units high and as wide as the window's shape allows.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The game's reference size: screen-space constants are written for it.</summary>
    public const float ReferenceSize = 540;

    static Camera? main;

    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = ReferenceSize;

    /// <summary>The scene's main camera; a default one is made at the origin when the scene has none.</summary>
    public static Camera Main
    {
        get
        {
            if (main.Exists()) return main;
            var node = new Node("Main Camera");
            main = node.AddComponent<Camera>();
            return main;
        }
    }

    /// <summary>True when the scene has a camera already.</summary>
    public static bool HasMain => main.Exists();

    internal static void ResetMain() => main = null;

    /// <inheritdoc/>
    protected internal override void OnCreate()
    {
        if (!main.Exists()) main = this;
    }

    /// <summary>Makes this camera the main one.</summary>
    public void MakeMain() => main = this;

    /// <summary>Window pixels per world unit.</summary>
    public float PixelsPerUnit => Screen.Height / (2 * OrthographicSize);

    /// <summary>The view's width over its height.</summary>
    public static float Aspect => Screen.Height <= 0 ? 16f / 9 : (float)Screen.Width / Screen.Height;

    /// <summary>The world rectangle the camera sees.</summary>
    public Rect ViewRect
    {
        get
        {
            var c = Node.Position;
            var h = 2 * OrthographicSize;
            var w = h * Aspect;
            return new Rect(c.X - w / 2, c.Y - h / 2, w, h);
        }
    }

    /// <summary>World to window pixels (y down).</summary>
    public Matrix3x2 ViewMatrix
    {
        get
        {
            var c = Node.Position;
            var ppu = PixelsPerUnit;
            return new Matrix3x2(ppu, 0, 0, -ppu, Screen.Width / 2f - c.X * ppu, Screen.Height / 2f + c.Y * ppu);
        }
    }

    /// <summary>A window pixel position to the world point under it (z = 0).</summary>
    public Vector3 ScreenToWorld(Vector2 pixel)
    {
        var c = Node.Position;
        var ppu = PixelsPerUnit;
        return new Vector3(c.X + (pixel.X - Screen.Width / 2f) / ppu, c.Y - (pixel.Y - Screen.Height / 2f) / ppu, 0);
    }

    /// <summary>A world point to window pixels (y down).</summary>
    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(new Vector2(world.X, world.Y), ViewMatrix);
}
