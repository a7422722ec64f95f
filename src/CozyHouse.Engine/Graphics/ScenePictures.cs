using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;

namespace CozyHouse.Engine.Graphics;

/// <summary>A picture a scene will draw and the window-pixel size it is drawn at.</summary>
public readonly record struct PicturePlan(Sprite Sprite, Vector2 PixelSize);

/// <summary>
/// The pictures of a scene that is not loaded yet, so a backend can paint them before the scene's
/// first frame (behind the loading screen). The scene is built into a scratch runtime of the same
/// screen size and never woken: no Awake, no Start, no store, no sound, nothing of the running
/// game is touched. Inactive objects count (a variant shows once chosen); pictures that code
/// sets later, or objects made at start, are not seen and are painted when first drawn.
/// </summary>
public static class ScenePictures
{
    /// <summary>Every distinct (sprite key, pixel size) of the scene as built; empty for a scene outside the catalogue.</summary>
    public static IReadOnlyList<PicturePlan> Of(GameRuntime runtime, string sceneName)
    {
        if (!runtime.Scenes.Catalog.TryGet(sceneName, out var build)) return [];
        var scratch = new GameRuntime(runtime.Options with
        {
            Store = new MemoryProgressStore(),
            Platform = new HeadlessPlatform(Path.GetTempPath()),
            Audio = new SilentAudio(),
            ScreenWidth = runtime.ScreenWidth,
            ScreenHeight = runtime.ScreenHeight,
        });
        try
        {
            var scene = new Scene(sceneName, 0);
            scratch.Lifecycle.buildDepth++;
            try
            {
                using (scratch.Scenes.BuildInto(scene)) build(scene);
            }
            catch (Exception e)
            {
                Platform.Log.Warning($"Listing the pictures of scene \"{sceneName}\" stopped early: {e.Message}");
            }
            return Collect(scene);
        }
        finally
        {
            runtime.MakeCurrent();
            scratch.Dispose();
        }
    }

    /// <summary>Every distinct (sprite key, pixel size) of a loaded scene as it stands, hidden objects included.</summary>
    public static IReadOnlyList<PicturePlan> OfLoaded(Scene scene) => Collect(scene);

    static List<PicturePlan> Collect(Scene scene)
    {
        var plans = new List<PicturePlan>();
        var seen = new HashSet<(string, int, int)>();
        var camera = AnyCamera(scene);
        foreach (var obj in scene.AllObjects())
        {
            foreach (var c in obj.ComponentList)
            {
                var plan = c switch
                {
                    SpriteRenderer { sprite: not null } r when camera != null => new PicturePlan(r.sprite, FrameRenderer.PictureSize(r, camera)),
                    Image { sprite: not null } image when image.canvas is { } canvas => new PicturePlan(image.sprite, ImageSize(image, canvas)),
                    _ => (PicturePlan?)null,
                };
                if (plan is not { } p || !(p.PixelSize.X >= 0.5f && p.PixelSize.Y >= 0.5f)) continue;
                if (seen.Add((p.Sprite.Key, (int)MathF.Round(p.PixelSize.X), (int)MathF.Round(p.PixelSize.Y)))) plans.Add(p);
            }
        }
        return plans;
    }

    static Vector2 ImageSize(Image image, Canvas canvas)
    {
        var rect = image.CanvasRect;
        var px = canvas.UnitsToPixels;
        return new Vector2(MathF.Abs(rect.width * px.X), MathF.Abs(rect.height * px.Y));
    }

    /// <summary>The scene's camera, even on an inactive object; a scene without one (drawn through the camera beneath) lists only its UI.</summary>
    static Camera? AnyCamera(Scene scene)
    {
        foreach (var obj in scene.AllObjects())
            if (obj.GetComponent<Camera>() is { } camera) return camera;
        return null;
    }
}
