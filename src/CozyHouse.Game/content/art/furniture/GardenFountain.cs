/*
 * Builds a paint delegate for garden fountains in several styles. Paint captures the look; when
 * the delegate runs, it draws a floor shadow and then the branch for the style, which combines its
 * own shapes with the shared helpers. Basin draws the pool at the foot, Bowl a raised dish, Spill
 * water falling over a rim and Jet a spout. Depth comes from the order of drawing alone, so moving
 * a call changes what stands in front. Helpers take absolute positions, which the branches derive
 * from w, h and the ground line.
 */
using CozyHouse.Game.Content.Art.Rooms;
using SkiaSharp;

namespace CozyHouse.Game.Content.Art.Furniture;

internal enum FountainStyle
{
    /// <summary>A low round basin and one jet: the calm default.</summary>
    Basin,
    /// <summary>Two bowls stacked on a column, water spilling from both.</summary>
    Tiered,
    /// <summary>A big scallop shell with a pearl.</summary>
    Shell,
    /// <summary>A smiling fish standing on its tail, spouting.</summary>
    Fish,
    /// <summary>A star-shaped basin with a ball on top.</summary>
    Star,
    /// <summary>A tilted jug pouring into a heart pool.</summary>
    Jug,
}

/// <summary>One fountain: its build, the stone colour, the water colour and a trim colour.</summary>
internal sealed record FountainLook(FountainStyle Style, SKColor Stone, SKColor Water, SKColor Trim);

/// <summary>Garden fountains standing on the ground, seen from the front; water sprays fill the top of the box.</summary>
internal static class GardenFountain
{
    public static ItemPaint Paint(FountainLook look) => (c, w, h) =>
    {
        // The ground line, on which the pools rest.
        var bottom = h - 0.05f;
        var cx = w / 2;
        Ink.FloorShadow(c, cx, bottom, w * 0.48f, 0.08f);
        // There is no default branch, so a new style draws only its shadow until it gets a case
        // here.
        switch (look.Style)
        {
            case FountainStyle.Basin:
                Basin(c, look, w, h, bottom, h * 0.3f);
                // Starts level with the top of the basin and follows it, so the falling water
                // lands in front of the pool.
                Jet(c, look, cx, bottom - h * 0.3f, h * 0.42f, w * 0.28f);
                break;
            case FountainStyle.Tiered:
                {
                    using (var column = Ink.RRect(cx - w * 0.07f, h * 0.3f, w * 0.14f, h * 0.45f, w * 0.03f)) Ink.Shape(c, column, look.Stone);
                    // Spill is given half the bowl's width further down: 0.62 becomes 0.31 here,
                    // and 0.36 becomes 0.18 for the upper bowl. Change the pairs together.
                    Bowl(c, look, cx, h * 0.34f, w * 0.62f, h * 0.13f);
                    using (var column2 = Ink.RRect(cx - w * 0.045f, h * 0.14f, w * 0.09f, h * 0.2f, w * 0.02f)) Ink.Shape(c, column2, look.Stone);
                    Bowl(c, look, cx, h * 0.16f, w * 0.36f, h * 0.08f);
                    Spill(c, look, cx, h * 0.34f, w * 0.31f, h * 0.2f);
                    // Falls from 0.16 to 0.32 of the height, stopping just above the lower bowl's
                    // rim at 0.34.
                    Spill(c, look, cx, h * 0.16f, w * 0.18f, h * 0.16f);
                    Jet(c, look, cx, h * 0.15f, h * 0.13f, w * 0.1f);
                    // Unlike in the other styles, the basin comes last here, so that its water
                    // covers the foot of the column.
                    Basin(c, look, w, h, bottom, h * 0.26f, scallop: true);
                    break;
                }
            case FountainStyle.Shell:
                {
                    Basin(c, look, w, h, bottom, h * 0.24f);
                    var top = h * 0.14f;
                    // Slightly above the centre line of the basin's water, which is at bottom -
                    // 0.192 * h, so the shell's point seems to stand in the pool.
                    var shellBottom = bottom - h * 0.2f;
                    using var shell = new SKPath();
                    shell.MoveTo(cx, shellBottom);
                    shell.LineTo(cx - w * 0.38f, top + h * 0.28f);
                    // The curve doesn't reach its control points: its middle lies at top + 0.055 *
                    // h, which is where the ribs below have to stop.
                    shell.CubicTo(cx - w * 0.42f, top - h * 0.02f, cx + w * 0.42f, top - h * 0.02f, cx + w * 0.38f, top + h * 0.28f);
                    shell.Close();
                    Ink.Shape(c, shell, look.Trim);
                    // Seven ribs fan out from the base. The centre one ends at top + 0.06 * h and
                    // each step outwards ends 0.04 * h lower, down to 0.18 * h, to stay under the
                    // curved edge.
                    for (var i = -3; i <= 3; i++)
                        Ink.Seg(c, cx, shellBottom - h * 0.02f, cx + i * w * 0.1f, top + h * 0.06f + MathF.Abs(i) * h * 0.04f, Ink.Thin, ArtStyle.Darken(look.Trim, 0.2f));
                    using var pearl = Ink.Circle(cx, shellBottom - h * 0.08f, w * 0.07f);
                    Ink.Shape(c, pearl, SKColors.White, Ink.Thin);
                    // Spill starts at 0.95 of the half-width it is given, so 0.4 * 0.95 = 0.38
                    // puts the water at the shell's shoulders.
                    Spill(c, look, cx, top + h * 0.2f, w * 0.4f, h * 0.28f);
                    break;
                }
            case FountainStyle.Fish:
                {
                    Basin(c, look, w, h, bottom, h * 0.26f);
                    // A round fish standing on its split tail, spouting from its mouth.
                    var fy = h * 0.4f;
                    var tailTop = bottom - h * 0.36f;
                    using (var tail = new SKPath())
                    {
                        tail.MoveTo(cx, tailTop);
                        tail.QuadTo(cx - w * 0.1f, bottom - h * 0.26f, cx - w * 0.24f, bottom - h * 0.2f);
                        // The control point is higher than the two tips, which lifts the middle of
                        // the lower edge by 0.03 * h and makes the notch between the fins.
                        tail.QuadTo(cx, bottom - h * 0.26f, cx + w * 0.24f, bottom - h * 0.2f);
                        tail.QuadTo(cx + w * 0.1f, bottom - h * 0.26f, cx, tailTop);
                        tail.Close();
                        Ink.Shape(c, tail, ArtStyle.Darken(look.Trim, 0.08f));
                    }
                    using var body = Ink.Oval(cx, fy, w * 0.24f, h * 0.17f);
                    Ink.Shape(c, body, look.Trim, 0);
                    Ink.Inside(c, body, () =>
                    {
                        using var scales = new SKPath();
                        // Rows begin at the fish's middle, which keeps the face above free of
                        // scales. The last ends at 0.1 + 0.06 = 0.16 * h below it, within the
                        // body's 0.17 * h. The odd row shifts by half a scale.
                        for (var row = 0; row < 3; row++)
                            for (var x = cx - w * 0.2f + (row % 2) * w * 0.06f; x < cx + w * 0.22f; x += w * 0.12f)
                                scales.AddArc(new SKRect(x, fy + row * h * 0.05f, x + w * 0.12f, fy + row * h * 0.05f + h * 0.06f), 0, 180);
                        Ink.Curve(c, scales, Ink.Thin, ArtStyle.Lighten(look.Trim, 0.45f));
                    });
                    Ink.Edge(c, body);
                    using (var fin = Ink.Poly(cx - w * 0.2f, fy + h * 0.02f, cx - w * 0.36f, fy - h * 0.06f, cx - w * 0.3f, fy + h * 0.1f)) Ink.Shape(c, fin, ArtStyle.Darken(look.Trim, 0.1f), Ink.Thin);
                    using (var fin2 = Ink.Poly(cx + w * 0.2f, fy + h * 0.02f, cx + w * 0.36f, fy - h * 0.06f, cx + w * 0.3f, fy + h * 0.1f)) Ink.Shape(c, fin2, ArtStyle.Darken(look.Trim, 0.1f), Ink.Thin);
                    foreach (var dx in new[] { -0.09f, 0.09f })
                    {
                        using var eye = Ink.Circle(cx + dx * w, fy - h * 0.06f, w * 0.06f);
                        Ink.Shape(c, eye, SKColors.White, Ink.Thin);
                        using var pupil = Ink.Circle(cx + dx * w, fy - h * 0.055f, w * 0.028f);
                        Ink.Flat(c, pupil, Ink.Outline);
                    }
                    using (var mouth = Ink.Oval(cx, fy - h * 0.14f, w * 0.06f, h * 0.03f)) Ink.Shape(c, mouth, ArtStyle.Coral, Ink.Thin);
                    // Rises from inside the mouth. The spread of 0.34 * w carries the falling
                    // water outside the body, which is 0.24 * w to each side.
                    Jet(c, look, cx, fy - h * 0.15f, h * 0.2f, w * 0.34f);
                    break;
                }
            case FountainStyle.Star:
                {
                    // The basin sits on the ground whatever the box's height.
                    var foot = bottom - 0.32f;
                    // Drawn before the star so that the basin covers its foot. Its height is foot
                    // - h * 0.28, so the box must be taller than about 0.52 for the column to have
                    // any.
                    using (var column = Ink.RRect(cx - w * 0.08f, h * 0.28f, w * 0.16f, foot - h * 0.28f, w * 0.04f))
                    {
                        Ink.Shape(c, column, look.Trim, 0);
                        Ink.Inside(c, column, () => Ink.HStripes(c, column.Bounds, h * 0.08f, h * 0.04f, SKColors.White.WithAlpha(170)));
                        Ink.Edge(c, column);
                    }
                    using var star = Ink.Star(cx, foot, w * 0.5f, 5, 0.62f);
                    c.Save();
                    // Squashes the star vertically about its own centre so that it reads as a
                    // basin seen at a slant. Restore has to come before the pool, which is already
                    // given as a flat oval.
                    c.Scale(1, 0.38f, cx, foot);
                    // The scale thins the stroke too. Dividing by 0.38 makes up for it: horizontal
                    // edges come out at 0.7 of the normal line, upright ones at about 1.84.
                    Ink.Shape(c, star, look.Stone, Ink.Line / 0.38f * 0.7f);
                    c.Restore();
                    using var pool = Ink.Oval(cx, foot - 0.02f, w * 0.3f, 0.1f);
                    Ink.Shape(c, pool, look.Water, Ink.Thin);
                    using var ball = Ink.Circle(cx, h * 0.24f, w * 0.13f);
                    Ink.Shape(c, ball, ArtStyle.Sun);
                    using var twinkle = Ink.Star(cx, h * 0.24f, w * 0.07f, 4, 0.4f);
                    Ink.Flat(c, twinkle, SKColors.White);
                    Jet(c, look, cx, h * 0.12f, h * 0.1f, w * 0.38f);
                    break;
                }
            case FountainStyle.Jug:
                {
                    var foot = bottom - 0.32f;
                    using var heart = Ink.Heart(cx, foot, w * 0.5f);
                    c.Save();
                    // Flattened like the star basin, but about a point 0.08 below the heart's
                    // given position, which moves that position down slightly as well: 0.08 * (1 -
                    // 0.42) = 0.046.
                    c.Scale(1, 0.42f, cx, foot + 0.08f);
                    Ink.Shape(c, heart, look.Stone, Ink.Line / 0.42f * 0.7f);
                    c.Restore();
                    using (var pool = Ink.Oval(cx, foot, w * 0.3f, 0.1f)) Ink.Shape(c, pool, look.Water, Ink.Thin);
                    using (var pillar = Ink.RRect(cx + w * 0.05f, h * 0.42f, w * 0.22f, foot - h * 0.42f, w * 0.04f)) Ink.Shape(c, pillar, look.Stone);
                    c.Save();
                    // A negative angle turns anticlockwise, tipping the jug's mouth to the left.
                    // The jug, lip and flower are centred on the pivot's x, which is also the
                    // pillar's middle, and turn as one until Restore.
                    c.RotateDegrees(-28, cx + w * 0.16f, h * 0.36f);
                    using (var jug = Ink.RRect(cx + w * 0.02f, h * 0.2f, w * 0.28f, h * 0.22f, w * 0.1f)) Ink.Shape(c, jug, look.Trim);
                    using (var lip = Ink.RRect(cx + w * 0.06f, h * 0.17f, w * 0.2f, h * 0.05f, w * 0.03f)) Ink.Shape(c, lip, ArtStyle.Darken(look.Trim, 0.1f), Ink.Thin);
                    using (var flower = Ink.Blossom(cx + w * 0.16f, h * 0.31f, w * 0.1f)) Ink.Flat(c, flower, SKColors.White);
                    c.Restore();
                    using var pour = new SKPath();
                    // These are unrotated coordinates, set to meet the tilted lip. A change to the
                    // jug's angle or pivot means moving this point too.
                    pour.MoveTo(cx + w * 0.02f, h * 0.24f);
                    pour.CubicTo(cx - w * 0.15f, h * 0.3f, cx - w * 0.2f, h * 0.55f, cx - w * 0.16f, foot);
                    // The white stroke is wider than the water stroke on top of it, leaving a pale
                    // rim of 0.02 * w along both sides.
                    Ink.Curve(c, pour, w * 0.09f, SKColors.White.WithAlpha(200));
                    Ink.Curve(c, pour, w * 0.05f, look.Water);
                    break;
                }
        }
    };

    /// <summary>The round pool at the foot: a stone rim with water showing over it.</summary>
    private static void Basin(SKCanvas c, FountainLook look, float w, float h, float bottom, float height, bool scallop = false)
    {
        var top = bottom - height;
        // The rim starts 0.18 of the height below top, because the water's oval rises above it.
        using var rim = Ink.RRect(w * 0.04f, top + height * 0.18f, w * 0.92f, height * 0.82f, height * 0.3f, height * 0.3f, height * 0.22f, height * 0.22f);
        Ink.Shape(c, rim, look.Stone, 0);
        if (scallop) Ink.Inside(c, rim, () => Ink.Dots(c, rim.Bounds, height * 0.36f, height * 0.1f, ArtStyle.Lighten(look.Trim, 0.2f), false));
        else Ink.Inside(c, rim, () => Ink.Stripes(c, rim.Bounds, w * 0.16f, Ink.Thin, ArtStyle.Darken(look.Stone, 0.12f)));
        Ink.Edge(c, rim);
        // Spans 0.03 to 0.37 of the height below top, so it covers the rim's upper edge at 0.18.
        // It must be drawn after the rim.
        using var water = Ink.Oval(w / 2, top + height * 0.2f, w * 0.44f, height * 0.17f);
        Ink.Shape(c, water, look.Water, Ink.Line, 0.25f, 0.05f);
        Ink.Gleam(c, w * 0.3f, top + height * 0.18f, w * 0.46f, top + height * 0.15f, height * 0.05f, 170);
    }

    /// <summary>
    /// Draws a half-round dish whose flat rim is at top, with the water's oval centred on the rim
    /// line so that half of it shows above the stone.
    /// </summary>
    private static void Bowl(SKCanvas c, FountainLook look, float cx, float top, float width, float depth)
    {
        using var bowl = new SKPath();
        bowl.MoveTo(cx - width / 2, top);
        bowl.LineTo(cx + width / 2, top);
        bowl.QuadTo(cx + width * 0.4f, top + depth, cx, top + depth);
        bowl.QuadTo(cx - width * 0.4f, top + depth, cx - width / 2, top);
        bowl.Close();
        Ink.Shape(c, bowl, look.Stone);
        using var water = Ink.Oval(cx, top, width * 0.47f, depth * 0.22f);
        Ink.Shape(c, water, look.Water, Ink.Thin);
    }

    /// <summary>Water spilling over a rim on both sides.</summary>
    private static void Spill(SKCanvas c, FountainLook look, float cx, float y, float half, float drop)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var fall = new SKPath();
            fall.MoveTo(cx + side * half * 0.95f, y);
            // Mirrored by the sign of side. The water starts just inside the rim, at 0.95 of half,
            // and ends outside it at 1.12, so it clears the bowl as it falls.
            fall.QuadTo(cx + side * half * 1.15f, y + drop * 0.2f, cx + side * half * 1.12f, y + drop);
            Ink.Curve(c, fall, Ink.Line * 2.6f, SKColors.White.WithAlpha(200));
            Ink.Curve(c, fall, Ink.Line * 1.3f, look.Water);
        }
    }

    /// <summary>A jet rising from (x, y) and arcing down both sides.</summary>
    private static void Jet(SKCanvas c, FountainLook look, float x, float y, float height, float spread)
    {
        var top = y - height;
        using var jet = new SKPath();
        jet.MoveTo(x, y);
        jet.LineTo(x, top);
        foreach (var side in new[] { -1f, 1f })
        {
            jet.MoveTo(x, top);
            // Each side begins a new contour at the top of the jet. The curve ends a tenth of the
            // height below the starting level, so that the water seems to fall into the pool.
            jet.QuadTo(x + side * spread * 0.6f, top - height * 0.15f, x + side * spread, y + height * 0.1f);
        }
        Ink.Curve(c, jet, Ink.Line * 2.4f, SKColors.White.WithAlpha(210));
        Ink.Curve(c, jet, Ink.Line * 1.1f, look.Water);
        using var drops = new SKPath();
        // Drop positions as fractions of the spread and of the height below the top. They are
        // fixed, so repainting gives the same picture.
        foreach (var (dx, dy) in new[] { (-0.55f, 0.2f), (0.6f, 0.3f), (-0.9f, 0.7f), (0.95f, 0.75f) })
            drops.AddCircle(x + dx * spread, top + dy * height, Ink.Line * 0.9f);
        Ink.Flat(c, drops, look.Water);
        // Covers the point where the three strokes meet.
        using var spray = Ink.Circle(x, top, Ink.Line * 1.6f);
        Ink.Flat(c, spray, SKColors.White);
    }
}
