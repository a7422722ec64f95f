using System.Numerics;

namespace CozyHouse.Engine.Graphics;

/// <summary>
/// One patch of a sliced sprite: the part of the picture it shows, as fractions of the texture
/// (origin top-left), and where it goes, as fractions of the command's half axes: the point
/// (u, v) lies at <c>Center + AxisX·u + AxisY·v</c>, u and v from −1 (left, bottom) to 1.
/// The texture's <c>Source.x</c> goes to <c>From.X</c> and <c>Source.xMax</c> to <c>To.X</c> (a
/// negative width mirrors); its top <c>Source.y</c> to <c>To.Y</c>, <c>Source.yMax</c> to <c>From.Y</c>.
/// </summary>
public readonly record struct SlicePatch(Rect Source, Vector2 From, Vector2 To);

/// <summary>Cuts a sliced sprite's draw command into the nine patches of its border, for the backend to draw.</summary>
public static class NineSlice
{
    /// <summary>
    /// Fills <paramref name="into"/> (room for 9) with the patches of a sliced command, left to
    /// right and bottom to top, leaving out empty ones; returns how many. Corners keep their
    /// drawn size (<see cref="DrawCommand.Border"/>), edges stretch one way, the centre both.
    /// A mirrored sprite mirrors the whole result.
    /// </summary>
    public static int Patches(in DrawCommand cmd, Span<SlicePatch> into)
    {
        if (cmd.Sprite is not { } sprite || cmd.Border == Vector4.Zero || sprite.Width <= 0 || sprite.Height <= 0) return 0;
        var w = MathF.Abs(cmd.Size.X);
        var h = MathF.Abs(cmd.Size.Y);
        if (!(w > 0 && h > 0)) return 0;
        var b = sprite.border;

        // Drawn edges as fractions of the drawn size, from the left and from the bottom.
        Span<float> xs = [0, cmd.Border.X / w, 1 - cmd.Border.Z / w, 1];
        Span<float> ys = [0, cmd.Border.Y / h, 1 - cmd.Border.W / h, 1];
        // Picture edges as fractions of the texture, from the left and from the top.
        Span<float> us = [0, Math.Clamp(b.X / sprite.Width, 0, 1), Math.Clamp(1 - b.Z / sprite.Width, 0, 1), 1];
        Span<float> vs = [1, Math.Clamp(1 - b.Y / sprite.Height, 0, 1), Math.Clamp(b.W / sprite.Height, 0, 1), 0];

        var count = 0;
        for (var row = 0; row < 3; row++)
        {
            if (ys[row + 1] - ys[row] <= 1e-6f) continue;
            for (var col = 0; col < 3; col++)
            {
                if (xs[col + 1] - xs[col] <= 1e-6f || count == into.Length) continue;
                var source = new Rect(us[col], vs[row + 1], us[col + 1] - us[col], vs[row] - vs[row + 1]);
                var from = new Vector2(xs[col] * 2 - 1, ys[row] * 2 - 1);
                var to = new Vector2(xs[col + 1] * 2 - 1, ys[row + 1] * 2 - 1);
                if (cmd.FlipX)
                {
                    (from.X, to.X) = (-to.X, -from.X);
                    source = new Rect(source.xMax, source.y, -source.width, source.height);
                }
                into[count++] = new SlicePatch(source, from, to);
            }
        }
        return count;
    }
}
