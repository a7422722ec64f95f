using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Input;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;

namespace CozyHouse.Engine.Hosting;

/// <summary>
/// Runs real scenes with no window at a fixed frame time. Scripted input works like a finger:
/// a tap presses on one frame and releases on the next. Presses, releases and keys are queued
/// as a window system delivers them, so several may be queued for one frame. Records what was
/// drawn and which sounds played.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    Vector2? pointer;
    bool moved, backHeld, backReleased;
    string typed = "", text = "";
    int events;
    readonly List<PointerEvent> pointerEvents = new();
    readonly List<KeyEvent> keyEvents = new();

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
            Scenes = scenes,
            Store = Store,
            Platform = Platform,
            Audio = Audio,
            Seed = seed,
            ScreenWidth = width,
            ScreenHeight = height,
            TextMeasure = textMeasure ?? UI.ApproximateTextMeasure.Instance,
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
            Pointer = pointer,
            PointerEvents = pointerEvents.ToArray(),
            PointerMoved = moved,
            KeyEvents = keyEvents.ToArray(),
            BackHeld = backHeld,
            BackReleased = backReleased,
            EventCount = events,
            DigitsTyped = typed,
            TextTyped = text,
        };
        pointerEvents.Clear();
        keyEvents.Clear();
        moved = backReleased = false;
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

    /// <summary>Queues a press at a window point for the next frame (after whatever is queued already).</summary>
    public void PointerDown(Vector2 screen)
    {
        pointer = screen;
        pointerEvents.Add(PointerEvent.Down(screen));
        events++;
    }

    public void PointerMove(Vector2 screen)
    {
        pointer = screen;
        moved = true;
        events++;
    }

    /// <summary>Queues a release where the pointer is.</summary>
    public void PointerUp()
    {
        if (pointer is { } at) pointerEvents.Add(PointerEvent.Up(at));
        events++;
    }

    /// <summary>Queues a press and its release at a window point without running a frame, as a tap-to-click delivers them.</summary>
    public void QueueClick(Vector2 screen)
    {
        PointerDown(screen);
        PointerUp();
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
        if (PressPoints.Find(Runtime, obj) is { } p) return p;
        var rect = ObjectBounds.ColliderOnScreen(obj) ?? ObjectBounds.OnScreen(obj)
            ?? throw new InvalidOperationException($"\"{obj.name}\" has no bounds to tap.");
        return rect.center;
    }

    // ---- keys ----

    public void KeyDown(Key key, bool shift = false)
    {
        keyEvents.Add(new KeyEvent(key, true, shift));
        events++;
    }

    public void KeyUp(Key key)
    {
        keyEvents.Add(new KeyEvent(key, false));
        events++;
    }

    /// <summary>Queues a press and release of the key together (as <c>xdotool key</c> sends them), then runs the two frames that deliver them.</summary>
    public void PressKey(Key key, bool shift = false)
    {
        KeyDown(key, shift);
        KeyUp(key);
        Step(2);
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
