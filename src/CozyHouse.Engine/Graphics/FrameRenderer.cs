using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.UI;

namespace CozyHouse.Engine.Graphics;

/// <summary>
/// Builds the frame's draw list: scene by scene in load order, the scene's camera (clear and
/// sprites by sorting order, then tree order), then its canvases; then the GUI pass; then the
/// ads overlay; then the keyboard's focus ring. A scene without a camera is seen through the camera of the scene beneath.
/// </summary>
internal sealed class FrameRenderer(GameRuntime runtime)
{
    readonly List<(SpriteRenderer r, int seq)> sprites = new();
    readonly List<Canvas> canvases = new();

    /// <summary>Below half a step of 8-bit alpha nothing shows, so nothing is drawn.</summary>
    public const float InvisibleAlpha = 1f / 512f;

    public void Build(DrawList list, IEnumerable<DrawCommand> gui)
    {
        list.Clear();
        list.Commands.Add(DrawCommand.Clear(Color.black));
        Camera? camera = null;
        foreach (var scene in runtime.Scenes.AllInDrawOrder())
            camera = DrawScene(list, scene, camera, DrawSpace.World, DrawSpace.Canvas);
        list.Commands.AddRange(gui);
        DrawScene(list, runtime.Overlay, camera, DrawSpace.Overlay, DrawSpace.Overlay);
        runtime.Focus.Draw(list);
    }

    Camera? DrawScene(DrawList list, Scene scene, Camera? inherited, DrawSpace worldSpace, DrawSpace canvasSpace)
    {
        var camera = Cameras.FirstIn(scene) ?? inherited;
        if (camera != null && camera != inherited && camera.clearFlags == CameraClearFlags.SolidColor)
            list.Commands.Add(DrawCommand.Clear(camera.backgroundColor));

        sprites.Clear();
        canvases.Clear();
        var seq = 0;
        var roots = scene.RootList;
        for (var i = 0; i < roots.Count; i++) Collect(roots[i], ref seq, canvases);

        if (camera != null)
        {
            sprites.Sort((a, b) => a.r.sortingOrder != b.r.sortingOrder ? a.r.sortingOrder.CompareTo(b.r.sortingOrder) : a.seq.CompareTo(b.seq));
            var first = list.Commands.Count;
            foreach (var (r, _) in sprites) AddSprite(list, r, camera, worldSpace);
            AddBandCopies(list, first, camera);
        }
        canvases.Sort((a, b) => a.sortingOrder.CompareTo(b.sortingOrder));
        foreach (var canvas in canvases) AddCanvas(list, canvas, canvas.gameObject, canvasSpace);
        return camera;
    }

    void Collect(GameObject obj, ref int seq, List<Canvas> canvases)
    {
        if (!obj.activeSelf || obj.isDestroyed) return;
        var components = obj.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is SpriteRenderer r && r.enabled && r.sprite != null) sprites.Add((r, seq++));
            else if (c is Canvas canvas && canvas.enabled) { canvases.Add(canvas); return; }
        }
        var children = obj.transform.ChildList;
        for (var i = 0; i < children.Count; i++) Collect(children[i].gameObject, ref seq, canvases);
    }

    static void AddSprite(DrawList list, SpriteRenderer r, Camera camera, DrawSpace space)
    {
        var tint = r.color.Clamped;
        if (tint.a < InvisibleAlpha) return;
        var t = r.transform;
        var ppu = camera.PixelsPerUnit;
        // Most sprites have no drawn pose anywhere up their chain: the plain transform is exact and cheaper.
        var posed = t.InDrawPose;
        var toWorld = posed ? t.drawnLocalToWorld : t.localToWorld;
        var size = r.localDrawSize * Abs(posed ? t.drawnLossyScale : t.lossyScale) * ppu;
        var center = camera.WorldToScreenPoint(Vector2.Transform(r.localDrawnCenter, toWorld));
        var half = r.localDrawSize / 2;
        var right = Vector2.TransformNormal(new Vector2(half.X, 0), toWorld);
        var up = Vector2.TransformNormal(new Vector2(0, half.Y), toWorld);
        var rotation = -(posed ? t.drawnRotation : t.rotation);
        var cmd = DrawCommand.ForSprite(r.sprite!, center, size, rotation, tint, r.gameObject, space,
            fill: 1f, rawAlpha: r.color.a, order: r.sortingOrder, flipX: r.flipX) with
        {
            Clip = camera.pixelRect,
            // Window Y points down: the world's up is the screen's minus Y.
            AxisX = new Vector2(right.X * ppu.X, -right.Y * ppu.Y),
            AxisY = new Vector2(up.X * ppu.X, -up.Y * ppu.Y),
        };
        if (r.drawMode == SpriteDrawMode.Sliced && r.sprite!.border != Vector4.Zero)
        {
            var pixelsPerLocalUnit = Abs(posed ? t.drawnLossyScale : t.lossyScale) * ppu;
            var (left, bottom, rightMargin, top) = FitBorder(r.sprite.border, Abs(r.size));
            cmd = cmd with
            {
                PictureSize = new Vector2(r.sprite.Width, r.sprite.Height) * pixelsPerLocalUnit,
                Border = new Vector4(
                    left * pixelsPerLocalUnit.X,
                    bottom * pixelsPerLocalUnit.Y,
                    rightMargin * pixelsPerLocalUnit.X,
                    top * pixelsPerLocalUnit.Y),
            };
        }
        list.Commands.Add(cmd);
    }

    /// <summary>How bright a backdrop is in the bands: a little dimmer than the view, so the eye stays on the view.</summary>
    public const float BandBrightness = 0.8f;

    /// <summary>
    /// This scene's backdrops (its commands from <paramref name="first"/> on) that continue past the view, mirrored at each edge of the view that has a
    /// band beyond it, each copy clipped to its band. Only plain, unrotated pictures take part.
    /// </summary>
    static void AddBandCopies(DrawList list, int first, Camera camera)
    {
        var view = camera.pixelRect;
        var bands = Bands(view);
        if (bands.Count == 0) return;
        var end = list.Commands.Count;
        foreach (var band in bands)
            for (var i = first; i < end; i++)
            {
                var cmd = list.Commands[i];
                if (cmd.Source?.GetComponent<SpriteRenderer>() is { continuesIntoBands: true }) AddMirrored(list, cmd, view, band);
            }
    }

    /// <summary>
    /// The bands the window leaves beside <paramref name="view"/>: each one's rect, whether it lies
    /// left or right of the view, and the view's edge it meets.
    /// </summary>
    static List<(Rect band, bool horizontal, float edge)> Bands(Rect view)
    {
        var window = Viewport.Window;
        const float slack = 0.5f;
        var bands = new List<(Rect band, bool horizontal, float edge)>();
        if (view.x > window.x + slack) bands.Add((new Rect(window.x, view.y, view.x - window.x, view.height), true, view.x));
        if (view.xMax < window.xMax - slack) bands.Add((new Rect(view.xMax, view.y, window.xMax - view.xMax, view.height), true, view.xMax));
        if (view.y > window.y + slack) bands.Add((new Rect(window.x, window.y, window.width, view.y - window.y), false, view.y));
        if (view.yMax < window.yMax - slack) bands.Add((new Rect(window.x, view.yMax, window.width, window.yMax - view.yMax), false, view.yMax));
        return bands;
    }

    /// <summary>A copy of a backdrop's picture drawn in view <paramref name="view"/>, mirrored at the band's edge, dimmed and clipped to the band.</summary>
    static void AddMirrored(DrawList list, DrawCommand cmd, Rect view, (Rect band, bool horizontal, float edge) at)
    {
        if (cmd.Kind != DrawKind.Sprite || cmd.Clip != view) return;
        if (cmd.Rotation != 0 || cmd.Border != Vector4.Zero || cmd.Fill < 1) return;
        var (band, horizontal, edge) = at;
        var centre = horizontal ? cmd.Center with { X = 2 * edge - cmd.Center.X } : cmd.Center with { Y = 2 * edge - cmd.Center.Y };
        var tint = cmd.Tint;
        list.Commands.Add(cmd with
        {
            Center = centre,
            FlipX = horizontal ? !cmd.FlipX : cmd.FlipX,
            FlipY = !horizontal,
            Tint = new Color(tint.r * BandBrightness, tint.g * BandBrightness, tint.b * BandBrightness, tint.a),
            AxisX = Vector2.Zero,
            AxisY = Vector2.Zero,
            Clip = band,
        });
    }

    /// <summary>The border margins in local units, shrunk in proportion where two of them would not fit the drawn size.</summary>
    static (float left, float bottom, float right, float top) FitBorder(Vector4 border, Vector2 drawn)
    {
        var across = border.X + border.Z;
        var along = border.Y + border.W;
        var fitX = across > drawn.X && across > 0 ? drawn.X / across : 1;
        var fitY = along > drawn.Y && along > 0 ? drawn.Y / along : 1;
        return (border.X * fitX, border.Y * fitY, border.Z * fitX, border.W * fitY);
    }

    static Vector2 Abs(Vector2 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y));

    /// <summary>The window-pixel size a sprite renderer's picture is painted at under this camera (a sliced sprite: its natural size).</summary>
    internal static Vector2 PictureSize(SpriteRenderer r, Camera camera)
    {
        var pixelsPerLocalUnit = Abs(r.transform.lossyScale) * camera.PixelsPerUnit;
        return r.drawMode == SpriteDrawMode.Sliced && r.sprite!.border != Vector4.Zero
            ? new Vector2(r.sprite.Width, r.sprite.Height) * pixelsPerLocalUnit
            : r.localDrawSize * pixelsPerLocalUnit;
    }

    void AddCanvas(DrawList list, Canvas canvas, GameObject obj, DrawSpace space)
    {
        if (!obj.activeSelf || obj.isDestroyed) return;
        var components = obj.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic g || !g.enabled) continue;
            var rect = g.CanvasRect;
            var topLeft = canvas.CanvasToScreen(new Vector2(rect.x, rect.yMax));
            var px = canvas.UnitsToPixels;
            var size = new Vector2(rect.width * px.X, rect.height * px.Y);
            var center = topLeft + size / 2;
            Rect? clip = canvas.pixelRect;
            if (g.coversBands)
            {
                var window = Viewport.Window;
                (center, size, clip) = (window.center, new Vector2(window.width, window.height), null);
            }
            var tint = g.color;
            var button = obj.GetComponent<Button>();
            if (button != null) tint = Multiply(tint, button.CurrentTint);
            var clamped = tint.Clamped;
            if (clamped.a < InvisibleAlpha) continue;
            if (g is Image { sprite: not null } image)
            {
                var fill = image.type == ImageType.Filled ? image.fillAmount : 1f;
                var picture = DrawCommand.ForSprite(image.sprite, center, size, 0, clamped, obj, space, fill, tint.a) with { Clip = clip };
                list.Commands.Add(picture);
                // Straight after the picture, so what the canvas draws later (a dim over the window) lies over the copies too.
                if (image.continuesIntoBands && !g.coversBands)
                {
                    var surroundings = picture with { Sprite = image.bandSprite ?? image.sprite };
                    foreach (var band in Bands(canvas.pixelRect)) AddMirrored(list, surroundings, canvas.pixelRect, band);
                }
            }
            else if (g is Text text && text.text.Length > 0)
            {
                var fitted = Fit(text.text, size, text.fontSize * px.Y);
                list.Commands.Add(new DrawCommand
                {
                    Kind = DrawKind.Text,
                    Space = space,
                    Center = center,
                    Size = size,
                    Tint = clamped,
                    RawAlpha = tint.a,
                    Text = text.text,
                    Lines = fitted.Text,
                    FontSize = fitted.FontSize,
                    Align = text.alignment,
                    Source = obj,
                    Fill = 1,
                    Clip = clip,
                });
            }
        }
        var children = obj.transform.ChildList;
        for (var i = 0; i < children.Count; i++) AddCanvas(list, canvas, children[i].gameObject, space);
    }

    /// <summary>Texts wrapped and shrunk to their boxes, remembered while the window and the texts stay as they are.</summary>
    readonly Dictionary<(string text, float width, float height, float size), FittedText> fitted = new();

    FittedText Fit(string text, Vector2 box, float fontSize)
    {
        var key = (text, box.X, box.Y, fontSize);
        if (fitted.TryGetValue(key, out var known)) return known;
        // A countdown or a resized window makes new entries every frame; the old ones are not needed again.
        if (fitted.Count > 512) fitted.Clear();
        return fitted[key] = TextLayout.Fit(text, box.X, box.Y, fontSize, runtime.TextMeasure);
    }

    static Color Multiply(Color a, Color b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);
}
