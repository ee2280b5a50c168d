/*
 * Draws the share of an image that the fill amount lets show, as a bar cut from one edge or as a
 * sweep round the middle. A bar is one quad with its texture coordinates trimmed to match. A sweep
 * is split at quarter turns into angle ranges, each becomes three or four corners in a -1..1
 * square, and those are scaled to the rect and the picture.
 */
using System.Numerics;

namespace Kelmo.Platform;

public sealed partial class Image
{
    void EmitFilled(DrawContext context, in Matrix3x2 world, ImageRef image, Rect r, Vector4 color)
    {
        var amount = Math.Clamp(FillAmount, 0, 1);
        if (amount <= 0) return;
        if (FillMethod == FillMethod.Radial)
        {
            // The buffers are taken outside the loop because stack memory is released only when
            // the method returns.
            Span<Vector2> poly = stackalloc Vector2[4];
            Span<Vector2> p = stackalloc Vector2[4];
            Span<Vector2> uv = stackalloc Vector2[4];
            Span<RadialPiece> pieces = stackalloc RadialPiece[MostRadialPieces];
            pieces = pieces[..FillRadialPieces(FillOrigin, amount, FillClockwise, pieces)];
            foreach (var piece in pieces)
            {
                var n = piece.Count(poly);
                for (var i = 0; i < 4; i++)
                {
                    // A three-cornered piece repeats its last corner, since the context takes
                    // quads.
                    var q = poly[Math.Min(i, n - 1)];
                    p[i] = new Vector2(r.Center.X + q.X * r.Width / 2, r.Center.Y + q.Y * r.Height / 2);
                    // The square's y points up but v runs down, so y = 1 maps to v = 0.
                    uv[i] = new Vector2((q.X + 1) / 2, (1 - q.Y) / 2);
                }
                context.AddQuad(image, world, p[0], p[1], p[2], p[3], uv[0], uv[1], uv[2], uv[3], color);
            }
            return;
        }
        var (x0, y0, x1, y1) = (r.XMin, r.YMin, r.XMax, r.YMax);
        var uvRect = new Vector4(0, 0, 1, 1);
        switch (FillMethod, FillOrigin)
        {
            // Position and u are cut together, so the picture is revealed, not squeezed: 0.25 of a
            // 200 wide rect draws its right 50 units with u from 0.75 to 1.
            case (FillMethod.Horizontal, FillOrigin.Right):
                x0 = x1 - r.Width * amount; uvRect.X = 1 - amount; break;
            case (FillMethod.Horizontal, _):
                x1 = x0 + r.Width * amount; uvRect.Z = amount; break;
            case (FillMethod.Vertical, FillOrigin.Top):
                y0 = y1 - r.Height * amount; uvRect.W = amount; break;
            default:
                y1 = y0 + r.Height * amount; uvRect.Y = 1 - amount; break;
        }
        AddRect(context, world, image, x0, y0, x1, y1, uvRect, color);
    }

    /// <summary>A sweep piece within one quarter of the rect, in the rect's square space (-1..1 each way).</summary>
    public readonly record struct RadialPiece(float FromDegrees, float ToDegrees)
    {
        /// <summary>Writes the piece's corners counter-clockwise from the middle (3 or 4 of them) and returns how many.</summary>
        public int Count(Span<Vector2> into)
        {
            into[0] = Vector2.Zero;
            into[1] = OnSquare(FromDegrees);
            // The small addition keeps an angle rounded to just under a multiple of 90 in the
            // quarter it begins.
            var quarter = MathF.Floor(FromDegrees / 90 + 1e-4f) * 90;
            var cornerAngle = quarter + 45;
            // A piece that passes the diagonal needs the square's corner too, or a straight edge
            // would cut it off: 0 to 90 gives (0,0), (1,0), (1,1), (0,1).
            if (FromDegrees < cornerAngle && ToDegrees > cornerAngle)
            {
                into[2] = OnSquare(cornerAngle);
                into[3] = OnSquare(ToDegrees);
                return 4;
            }
            into[2] = OnSquare(ToDegrees);
            return 3;
        }

        static Vector2 OnSquare(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180));
            var d = new Vector2(cos, sin);
            // Dividing by the larger component pushes the direction out to the square's edge.
            return d / MathF.Max(MathF.Abs(cos), MathF.Abs(sin));
        }
    }

    /// <summary>The pieces of a sweep: counter-clockwise angle ranges, each within one quarter.</summary>
    public static List<RadialPiece> RadialPieces(FillOrigin origin, float amount, bool clockwise)
    {
        Span<RadialPiece> pieces = stackalloc RadialPiece[MostRadialPieces];
        return [.. pieces[..FillRadialPieces(origin, amount, clockwise, pieces)]];
    }

    /// <summary>A whole turn that starts inside a quarter touches five of them.</summary>
    const int MostRadialPieces = 5;

    /// <summary><see cref="RadialPieces"/> into a span, for drawing every frame; returns how many.</summary>
    static int FillRadialPieces(FillOrigin origin, float amount, bool clockwise, Span<RadialPiece> into)
    {
        var start = origin switch { FillOrigin.Right => 0f, FillOrigin.Top => 90f, FillOrigin.Left => 180f, _ => 270f };
        var sweep = Math.Clamp(amount, 0, 1) * 360;
        var from = clockwise ? start - sweep : start;
        // The remainder keeps its sign, so -180 becomes 180 here.
        from = ((from % 360) + 360) % 360;
        var to = from + sweep;
        var count = 0;
        // The start is below 360 and the sweep at most 360, so eight quarters cover it: 45 to 405
        // gives five pieces.
        for (var q = 0; q < 8 && count < into.Length; q++)
        {
            float lo = MathF.Max(from, q * 90), hi = MathF.Min(to, q * 90 + 90);
            if (hi - lo > 1e-3f) into[count++] = new RadialPiece(lo, hi);
        }
        return count;
    }
}
