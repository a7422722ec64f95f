using System.Numerics;
using CozyHouse.Desktop.Pictures;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.UI;
using Raylib_cs;
using Color = CozyHouse.Engine.Graphics.Color;
using RlColor = Raylib_cs.Color;
using CozyHouse.Game.Texts;

namespace CozyHouse.Desktop;

/// <summary>
/// Draws a frame's draw list with raylib, command by command in list order; the list's still
/// start comes from <see cref="StillLayers"/> as one quad. Call between BeginDrawing and EndDrawing.
/// It also measures text with the font it draws, so the runtime fits texts into their boxes
/// exactly as they will be drawn.
/// </summary>
public sealed class RaylibRenderer : IDisposable, ITextMeasure
{
    const float LineHeight = TextLayout.LineHeight;

    readonly TextureCache textures;
    readonly FontSet fonts;
    /// <summary>Shaped, painted text; null when the machine has no face, and raylib's built-in font draws.</summary>
    readonly TextTextures? texts;
    readonly TextShaper? shaper;
    readonly StillLayers still = new();
    /// <summary>Whether this frame's batch holds draws yet (then a clear must be a quad).</summary>
    bool drewSomething;
    /// <summary>The scissor rectangle in force (whole pixels), or null for the whole window.</summary>
    (int x, int y, int w, int h)? scissor;
    /// <summary>Leading commands of the last frame that drew with textures of their final size.</summary>
    int exactStart;
    bool commandExact;
    List<DrawCommand> commands = new();
    int windowWidth, windowHeight;

    public RaylibRenderer(TextureCache textures, FontSet fonts, TextShaper? shaper = null)
    {
        this.textures = textures;
        this.fonts = fonts;
        if (shaper is { HasFace: true })
        {
            this.shaper = shaper;
            texts = new TextTextures(shaper);
        }
    }

    public TextureCache Textures => textures;
    public StillLayers Still => still;

    public void Draw(DrawList list, int windowWidth, int windowHeight)
    {
        textures.UploadAhead();
        textures.Prepare(list);
        if (!drewBefore) StartTrace.Mark("first frame: its pictures ready");
        drewBefore = true;
        texts?.NextFrame();
        commands = list.Commands;
        this.windowWidth = windowWidth;
        this.windowHeight = windowHeight;
        var covered = still.DrawStill(commands, windowWidth, windowHeight, textures.Generation, exactStart, n => DrawRange(0, n, composing: true));
        if (covered == StillLayers.NothingToDraw) return;
        if (covered == 0) Raylib.ClearBackground(RlColor.Black);
        drewSomething = covered > 0;
        DrawRange(covered, commands.Count, composing: false);
    }
    bool drewBefore;

    /// <summary>Draws commands <paramref name="from"/> … <paramref name="to"/> − 1; into the still layer when <paramref name="composing"/>.</summary>
    void DrawRange(int from, int to, bool composing)
    {
        if (composing) drewSomething = false;
        var exactSoFar = true;
        for (var i = from; i < to; i++)
        {
            var cmd = commands[i];
            commandExact = true;
            ClipTo(cmd.Kind == DrawKind.Clear ? null : cmd.Clip);
            switch (cmd.Kind)
            {
                case DrawKind.Clear:
                    var colour = ToRaylib(cmd.Tint with { a = 1 });
                    // An immediate clear is far cheaper than a window-sized quad (software GL
                    // shades every pixel of it), but once the batch holds draws, a clear would
                    // jump ahead of them: then the quad it is.
                    if (drewSomething) Raylib.DrawRectangle(0, 0, windowWidth, windowHeight, colour);
                    else Raylib.ClearBackground(colour);
                    break;
                case DrawKind.Sprite:
                    DrawSprite(cmd);
                    break;
                case DrawKind.Text:
                    DrawText(cmd);
                    break;
            }
            if (!composing && exactSoFar && !commandExact)
            {
                exactSoFar = false;
                exactStart = i;
            }
        }
        ClipTo(null);
        if (!composing && exactSoFar) exactStart = to;
    }

    /// <summary>
    /// Keeps what a view draws inside it, so the bands beside a 3:2 view show nothing of what
    /// lies past its edges. A change flushes the batch, so it happens only between scenes.
    /// </summary>
    void ClipTo(Rect? clip)
    {
        (int x, int y, int w, int h)? wanted = null;
        if (clip is { } c)
        {
            int x0 = (int)MathF.Round(c.x), y0 = (int)MathF.Round(c.y), x1 = (int)MathF.Round(c.xMax), y1 = (int)MathF.Round(c.yMax);
            wanted = (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        }
        if (wanted == scissor) return;
        if (scissor != null) Raylib.EndScissorMode();
        scissor = wanted;
        if (wanted is { } r) Raylib.BeginScissorMode(r.x, r.y, r.w, r.h);
    }

    void DrawSprite(in DrawCommand cmd)
    {
        if (cmd.Sprite == null) return;
        var w = MathF.Abs(cmd.Size.X);
        var h = MathF.Abs(cmd.Size.Y);
        if (!(w >= 0.5f && h >= 0.5f) || !float.IsFinite(cmd.Center.X) || !float.IsFinite(cmd.Center.Y)) return;
        // Painted even when off screen, so pictures about to slide in are ready.
        var owner = cmd.Source?.scene is { } scene ? OwnerOf(scene) : TextureCache.Everywhere;
        if (textures.Get(cmd.Sprite, MathF.Abs(cmd.PictureSize.X), MathF.Abs(cmd.PictureSize.Y), owner, out var exact) is not { } texture) return;
        if (!exact) commandExact = false;
        var fill = Math.Clamp(cmd.Fill, 0f, 1f);
        if (fill <= 0 || cmd.Tint.a <= 0) return;
        var reach = MathF.Max(w, h);
        if (cmd.Center.X + reach < 0 || cmd.Center.Y + reach < 0 || cmd.Center.X - reach > windowWidth || cmd.Center.Y - reach > windowHeight) return;

        if (cmd.Border != Vector4.Zero)
        {
            DrawSliced(cmd, texture);
            drewSomething = true;
            return;
        }

        if (cmd.Rotation != 0 && cmd.AxisX != Vector2.Zero && fill >= 1)
        {
            var whole = new Rectangle(cmd.FlipX ? 1 : 0, 0, cmd.FlipX ? -1 : 1, 1);
            DrawQuad(cmd, texture, whole, new Vector2(-1, -1), Vector2.One);
            drewSomething = true;
            return;
        }

        var source = cmd.FlipX
            ? new Rectangle(texture.Width * (1 - fill), 0, -texture.Width * fill, texture.Height)
            : new Rectangle(0, 0, texture.Width * fill, texture.Height);
        if (cmd.FlipY) source = source with { Height = -source.Height };
        // The origin is the centre of the whole picture, so a partial fill stays anchored at the left edge.
        var dest = new Rectangle(cmd.Center.X, cmd.Center.Y, w * fill, h);
        Raylib.DrawTexturePro(texture, source, dest, new Vector2(w / 2, h / 2), cmd.Rotation, ToRaylib(cmd.Tint));
        drewSomething = true;
    }

    /// <summary>
    /// A sliced sprite as its nine patches, each a quad along the sprite's own axes. Drawn here
    /// rather than with DrawTextureNPatch, which keeps the corners at the texture's pixel size
    /// (ours are painted at about twice the drawn size) and knows no stretched parallelograms.
    /// </summary>
    void DrawSliced(in DrawCommand cmd, Texture2D texture)
    {
        Span<SlicePatch> patches = stackalloc SlicePatch[9];
        var count = NineSlice.Patches(cmd, patches);
        var axes = cmd.AxisX != Vector2.Zero ? cmd : cmd with { AxisX = new Vector2(cmd.Size.X / 2, 0), AxisY = new Vector2(0, -cmd.Size.Y / 2) };
        for (var i = 0; i < count; i++)
        {
            var p = patches[i];
            DrawQuad(axes, texture, new Rectangle(p.Source.x, p.Source.y, p.Source.width, p.Source.height), p.From, p.To);
        }
    }

    /// <summary>
    /// A part of a world sprite as the parallelogram a view that follows the window's shape makes of it (a rotated
    /// rectangle would be wrong in any window that is not 3:2). <paramref name="from"/> and
    /// <paramref name="to"/> are fractions of the half axes (−1 … 1); <paramref name="uv"/> is
    /// the texture part, its left edge at <c>from.X</c> and its top at <c>to.Y</c>.
    /// </summary>
    static void DrawQuad(in DrawCommand cmd, Texture2D texture, Rectangle uv, Vector2 from, Vector2 to)
    {
        var (c, ax, ay) = (cmd.Center, cmd.AxisX, cmd.AxisY);
        var topLeft = c + ax * from.X + ay * to.Y;
        var topRight = c + ax * to.X + ay * to.Y;
        var bottomRight = c + ax * to.X + ay * from.Y;
        var bottomLeft = c + ax * from.X + ay * from.Y;
        float left = uv.X, right = uv.X + uv.Width, top = uv.Y, bottom = uv.Y + uv.Height;
        var tint = ToRaylib(cmd.Tint);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.Normal3f(0, 0, 1);
        Rlgl.TexCoord2f(left, top); Rlgl.Vertex2f(topLeft.X, topLeft.Y);
        Rlgl.TexCoord2f(left, bottom); Rlgl.Vertex2f(bottomLeft.X, bottomLeft.Y);
        Rlgl.TexCoord2f(right, bottom); Rlgl.Vertex2f(bottomRight.X, bottomRight.Y);
        Rlgl.TexCoord2f(right, top); Rlgl.Vertex2f(topRight.X, topRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    void DrawText(in DrawCommand cmd)
    {
        if (string.IsNullOrEmpty(cmd.Text) || cmd.Tint.a <= 0 || !(cmd.FontSize >= 1) || !float.IsFinite(cmd.FontSize)) return;
        var size = cmd.FontSize;
        if (texts != null)
        {
            DrawShaped(cmd);
            return;
        }
        var font = fonts.For(size);
        var spacing = fonts.IsBuiltIn ? size / 10 : 0;
        var lines = (cmd.Lines ?? cmd.Text).Split('\n');
        var step = size * LineHeight;
        var bounds = cmd.Bounds;
        var y = bounds.center.Y - (step * (lines.Length - 1) + size) / 2;
        var tint = ToRaylib(cmd.Tint);
        foreach (var line in lines)
        {
            var text = line.TrimEnd('\r');
            if (text.Length > 0)
            {
                var width = Raylib.MeasureTextEx(font, text, size, spacing).X;
                var x = cmd.Align switch
                {
                    TextAlign.Left => bounds.x,
                    TextAlign.Right => bounds.xMax - width,
                    _ => bounds.center.X - width / 2,
                };
                Raylib.DrawTextEx(font, text, new Vector2(MathF.Round(x), MathF.Round(y)), size, spacing, tint);
                drewSomething = true;
            }
            y += step;
        }
    }

    /// <summary>The text as one painted block, placed in its box as raylib's lines would be.</summary>
    void DrawShaped(in DrawCommand cmd)
    {
        var lines = cmd.Lines ?? cmd.Text!;
        var size = cmd.FontSize;
        if (texts!.Get(lines, size, cmd.Align) is not { } block) return;
        var count = lines.Split('\n').Length;
        var bounds = cmd.Bounds;
        var top = bounds.center.Y - (size * LineHeight * (count - 1) + size) / 2;
        var left = cmd.Align switch
        {
            TextAlign.Left => bounds.x,
            TextAlign.Right => bounds.xMax - block.Width,
            _ => bounds.center.X - block.Width / 2,
        };
        TextTextures.Draw(block, new Vector2(left, top), ToRaylib(cmd.Tint));
        drewSomething = true;
    }

    public float Width(string line, float fontSize)
    {
        if (string.IsNullOrEmpty(line) || !(fontSize >= 1) || !float.IsFinite(fontSize)) return 0;
        if (shaper != null) return shaper.Width(line, fontSize);
        var spacing = fonts.IsBuiltIn ? fontSize / 10 : 0;
        return Raylib.MeasureTextEx(fonts.For(fontSize), line, fontSize, spacing).X;
    }

    /// <summary>The texture owner of a scene's pictures (see <see cref="TextureCache.KeepOwners"/>); set by the host.</summary>
    public Func<Engine.Scenes.Scene, string> OwnerOf { get; set; } = scene => scene.name;

    static RlColor ToRaylib(Color c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255), 0, 255);

    public void Dispose()
    {
        still.Dispose();
        texts?.Dispose();
        fonts.Dispose();
    }
}
