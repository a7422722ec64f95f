using CozyHouse.Game.Art.Looks;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

internal enum DoorKind { Plain, Porthole, French, Arched }

/// <summary>The back door of the house: a frame, the door itself and a step onto the patio.</summary>
internal static class BackDoorArt
{
    public static ItemPaint Paint(DoorKind kind, SKColor color, SKColor trim) => (c, w, h) =>
    {
        var step = 0.22f;
        var arched = kind == DoorKind.Arched;
        using (var frame = arched ? Pen.Arch(0, 0, w, h - step + 0.02f) : Pen.RRect(0, 0, w, h - step + 0.02f, 0.06f, 0.06f, 0, 0)) Pen.Shape(c, frame, trim);
        var x0 = 0.16f;
        var y0 = arched ? 0.16f : 0.16f;
        var dw = w - 0.32f;
        var dh = h - step - y0;
        switch (kind)
        {
            case DoorKind.French:
                for (var i = 0; i < 2; i++)
                {
                    var lx = x0 + i * dw / 2;
                    using var leaf = Pen.Rect(lx, y0, dw / 2, dh);
                    Pen.Shape(c, leaf, color);
                    // Six panes of glass over a solid lower panel.
                    for (var r = 0; r < 3; r++)
                        for (var k = 0; k < 2; k++)
                        {
                            using var pane = Pen.RRect(lx + 0.08f + k * (dw / 4 - 0.04f), y0 + 0.1f + r * dh * 0.19f, dw / 4 - 0.12f, dh * 0.16f, 0.02f);
                            Pane(c, pane);
                        }
                    using var panel = Pen.RRect(lx + 0.1f, y0 + dh * 0.66f, dw / 2 - 0.2f, dh * 0.28f, 0.04f);
                    Pen.Shape(c, panel, Lighten(color, 0.1f), Pen.Thin);
                    Pen.Handle(c, lx + (i == 0 ? dw / 2 - 0.1f : 0.1f), y0 + dh * 0.5f, lx + (i == 0 ? dw / 2 - 0.1f : 0.1f), y0 + dh * 0.6f, 0.05f, Sun);
                }
                break;
            case DoorKind.Arched:
                {
                    using var door = Pen.Arch(x0, y0, dw, dh);
                    Pen.Shape(c, door, color);
                    Pen.Inside(c, door, () => Pen.Stripes(c, door.Bounds, 0.32f, 0.03f, Darken(color, 0.15f)));
                    Pen.Edge(c, door);
                    using var heart = Pen.Heart(w / 2, y0 + dw * 0.45f, dw * 0.2f);
                    Pane(c, heart);
                    // A round wreath of leaves with berries.
                    using var wreath = Pen.Circle(w / 2, y0 + dh * 0.5f, dw * 0.18f);
                    Pen.Curve(c, wreath, dw * 0.1f, Pen.Outline);
                    Pen.Curve(c, wreath, dw * 0.07f, Leaf);
                    for (var i = 0; i < 5; i++)
                        using (var berry = Pen.Circle(w / 2 + dw * 0.18f * MathF.Cos(i * 1.26f), y0 + dh * 0.5f + dw * 0.18f * MathF.Sin(i * 1.26f),
                            0.045f)) Pen.Shape(c, berry, Coral, Pen.Thin * 0.6f);
                    Pen.Knob(c, x0 + dw - 0.2f, y0 + dh * 0.62f, 0.07f, Sun);
                    break;
                }
            default:
                {
                    using var door = Pen.Rect(x0, y0, dw, dh);
                    Pen.Shape(c, door, color);
                    if (kind == DoorKind.Porthole)
                    {
                        using var port = Pen.Circle(w / 2, y0 + dh * 0.25f, dw * 0.26f);
                        Pen.Shape(c, port, trim);
                        using var glass = Pen.Circle(w / 2, y0 + dh * 0.25f, dw * 0.19f);
                        Pane(c, glass);
                        Pen.Seg(c, w / 2 - dw * 0.19f, y0 + dh * 0.25f, w / 2 + dw * 0.19f, y0 + dh * 0.25f, Pen.Thin, trim);
                        Pen.Seg(c, w / 2, y0 + dh * 0.25f - dw * 0.19f, w / 2, y0 + dh * 0.25f + dw * 0.19f, Pen.Thin, trim);
                        foreach (var py in new[] { 0.55f, 0.78f })
                            using (var panel = Pen.RRect(x0 + 0.14f, y0 + dh * py, dw - 0.28f, dh * 0.17f, 0.05f)) Pen.Shape(c, panel,
                                Lighten(color, 0.1f), Pen.Thin);
                        // A brass knocker.
                        using var knocker = Pen.Circle(w / 2, y0 + dh * 0.47f, 0.1f);
                        Pen.Curve(c, knocker, 0.05f, Pen.Hex(0xE0B040));
                    }
                    else
                    {
                        foreach (var py in new[] { 0.08f, 0.55f })
                            using (var panel = Pen.RRect(x0 + 0.16f, y0 + dh * py, dw - 0.32f, dh * 0.37f, 0.04f)) Pen.Edge(c, panel, Pen.Thin,
                                Darken(color, 0.2f));
                    }
                    Pen.Knob(c, x0 + dw - 0.18f, y0 + dh * 0.52f, 0.07f, kind == DoorKind.Plain ? Steel : Sun);
                    break;
                }
        }
        using var stepPath = Pen.RRect(-0.1f, h - step, w + 0.2f, step, 0.05f);
        Pen.Shape(c, stepPath, Stone);
    };

    static void Pane(SKCanvas c, SKPath p)
    {
        Pen.Flat(c, p, Pen.Hex(0xBFE6FA));
        var b = p.Bounds;
        Pen.Inside(c, p, () => Pen.Gleam(c, b.Left + b.Width * 0.3f, b.Top, b.Left, b.Top + b.Height * 0.5f, b.Width * 0.18f, 170));
        Pen.Edge(c, p, Pen.Thin);
    }
}
