using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Input;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;

namespace CozyHouse.Engine.Hosting;

/// <summary>
/// Runs real scenes with no window at a fixed frame time. Scripted input works like a finger:
/// a tap presses on one frame and releases on the next. Records what was drawn and which
/// sounds played.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    Vector2? pointer;
    bool held, pressed, released, backHeld, backReleased;
    string typed = "", text = "";
    int events;

    public HeadlessHost(SceneRegistry scenes, IProgressStore? store = null, int seed = 1, float frameTime = 1f / 60f,
        int width = 1200, int height = 800, string? dataFolder = null, UI.ITextMeasure? textMeasure = null)
    {
        FrameTime = frameTime;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "cozyhouse-headless");
        Platform = new HeadlessPlatform(DataFolder) { ScreenWidth = width, ScreenHeight = height };
        Store = store ?? new MemoryProgressStore();
        Audio = new RecordingAudio(() => Runtime?.RealTime ?? 0, () => Runtime?.FrameCount ?? 0);
        Runtime = new GameRuntime(new RuntimeOptions
        {
            Scenes = scenes, Store = Store, Platform = Platform, Audio = Audio, Seed = seed,
            ScreenWidth = width, ScreenHeight = height, TextMeasure = textMeasure ?? UI.ApproximateTextMeasure.Instance,
        });
    }

    public GameRuntime Runtime { get; }
    public HeadlessPlatform Platform { get; }
    public RecordingAudio Audio { get; }
    public IProgressStore Store { get; }
    public string DataFolder { get; }
    /// <summary>Real seconds a frame takes; change it to simulate slow or long frames.</summary>
    public float FrameTime { get; set; }

    public IReadOnlyList<DrawCommand> Drawn => Runtime.LastDrawList.Commands;
    public IReadOnlyList<PlayedSound> Sounds => Audio.Played;

    /// <summary>Loads the first scene and runs its first frame.</summary>
    public HeadlessHost Start(string scene)
    {
        Runtime.Start(scene);
        Step();
        return this;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) StepOnce(FrameTime);
    }

    /// <summary>Runs one frame of the given real length.</summary>
    public void StepOnce(float realSeconds)
    {
        var snapshot = new InputSnapshot
        {
            Pointer = pointer, PointerHeld = held, PointerPressed = pressed, PointerReleased = released,
            BackHeld = backHeld, BackReleased = backReleased, EventCount = events, DigitsTyped = typed, TextTyped = text,
        };
        pressed = released = backReleased = false;
        typed = text = "";
        events = 0;
        Runtime.Frame(realSeconds, snapshot);
        Runtime.EndFrame();
    }

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> of real time passed.</summary>
    public void StepSeconds(float seconds)
    {
        var frames = (int)Math.Ceiling(seconds / FrameTime - 1e-4);
        Step(Math.Max(1, frames));
    }

    /// <summary>Steps until the condition holds; false if it did not within <paramref name="maxFrames"/>.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    // ---- pointer ----

    public void PointerDown(Vector2 screen)
    {
        pointer = screen;
        held = true;
        pressed = true;
        events++;
    }

    public void PointerMove(Vector2 screen)
    {
        pointer = screen;
        events++;
    }

    public void PointerUp()
    {
        held = false;
        released = true;
        events++;
    }

    /// <summary>Press on one frame, release on the next, at a window point.</summary>
    public void TapAt(Vector2 screen)
    {
        PointerDown(screen);
        Step();
        PointerUp();
        Step();
    }

    /// <summary>Taps where a finger would tap the named active object (its collider, else its rectangle).</summary>
    public void Tap(string objectName) => TapAt(TapPointOf(objectName));

    public void Tap(GameObject obj) => TapAt(TapPointOf(obj));

    public void TapWorld(Vector2 world)
    {
        var cam = Camera.main ?? throw new InvalidOperationException("No camera.");
        TapAt(cam.WorldToScreenPoint(world));
    }

    public void TapCanvas(Vector2 canvasPoint, UI.Canvas canvas) => TapAt(canvas.CanvasToScreen(canvasPoint));

    /// <summary>Drags from one window point to another over a number of frames, then releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerDown(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            PointerMove(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        PointerUp();
        Step();
    }

    public Vector2 TapPointOf(string objectName) => TapPointOf(Find(objectName));

    /// <summary>
    /// A point a finger would tap to reach the object: inside its collider (or UI rectangle)
    /// where nothing else is on top, nearest its centre. Falls back to the centre.
    /// </summary>
    public Vector2 TapPointOf(GameObject obj)
    {
        Runtime.MakeCurrent();
        var colliderRect = ObjectBounds.ColliderOnScreen(obj);
        var isCollider = colliderRect != null;
        var rect = colliderRect ?? ObjectBounds.OnScreen(obj)
            ?? throw new InvalidOperationException($"\"{obj.name}\" has no bounds to tap.");
        const int steps = 12;
        var candidates = new List<Vector2>();
        for (var i = 0; i <= steps; i++)
            for (var j = 0; j <= steps; j++)
                candidates.Add(new Vector2(rect.x + rect.width * (0.04f + 0.92f * i / steps), rect.y + rect.height * (0.04f + 0.92f * j / steps)));
        foreach (var p in candidates.OrderBy(p => Vector2.DistanceSquared(p, rect.center)))
        {
            var ui = Runtime.UiRaycast(p);
            if (isCollider ? ui == null && Runtime.ColliderAt(p)?.gameObject == obj : ui != null && IsSelfOrChild(ui.gameObject, obj))
                return p;
        }
        return rect.center;
    }

    static bool IsSelfOrChild(GameObject hit, GameObject obj)
    {
        for (var t = hit.transform; t != null; t = t.parent)
            if (t.gameObject == obj) return true;
        return false;
    }

    // ---- back key ----

    public void BackDown()
    {
        backHeld = true;
        events++;
    }

    public void BackUp()
    {
        backHeld = false;
        backReleased = true;
        events++;
    }

    /// <summary>Types digit keys (1 to 9), delivered with the next frame; then runs it.</summary>
    public void TypeDigits(string digits)
    {
        typed += digits;
        events += digits.Length;
        Step();
    }

    /// <summary>Types text ('\b' Backspace, '\n' Enter), delivered with the next frame; then runs it.</summary>
    public void TypeText(string typedText)
    {
        text += typedText;
        events += typedText.Length;
        Step();
    }

    /// <summary>Holds the back key for a frame, then releases it on the next.</summary>
    public void PressBack()
    {
        BackDown();
        Step();
        BackUp();
        Step();
    }

    // ---- looking ----

    /// <summary>The first active object of that name (newest scene first); throws when there is none.</summary>
    public GameObject Find(string name)
    {
        Runtime.MakeCurrent();
        return GameObject.Find(name) ?? throw new InvalidOperationException($"No active object named \"{name}\".");
    }

    /// <summary>Any object of that name, active or not, in any loaded scene (newest first).</summary>
    public GameObject? FindAny(string name)
    {
        foreach (var scene in Runtime.AllScenes.Reverse())
            foreach (var obj in scene.AllObjects())
                if (obj.name == name && !obj.isDestroyed) return obj;
        return null;
    }

    /// <summary>The last frame's draw commands of an object.</summary>
    public IEnumerable<DrawCommand> DrawnOf(GameObject obj) => Drawn.Where(d => d.Source == obj);

    public bool WasDrawn(GameObject obj) => DrawnOf(obj).Any();

    public IEnumerable<string> SoundsSince(int frame) => Sounds.Where(s => s.Frame >= frame).Select(s => s.Clip);

    public string? ActiveSceneName => Runtime.ActiveScene?.name;

    public void Dispose() => Runtime.Dispose();
}
