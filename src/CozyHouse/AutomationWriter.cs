using System.Diagnostics;
using System.Text.Json;
using CozyHouse.Engine;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.UI;

namespace CozyHouse.Desktop;

/// <summary>
/// Writes the <c>--automation</c> file: the loaded scenes and every object with its window
/// rectangle, sprite name and world position, for scripts and the end-to-end tests. The file is replaced atomically (a
/// temporary file in the same folder, then a rename) whenever the scene tree changed, at most
/// every 100 ms. Only a regular file or a new one is replaced: a folder, device, pipe, socket
/// or link at the path is left alone, and said so in the log.
/// </summary>
public sealed class AutomationWriter
{
    static readonly TimeSpan MinInterval = TimeSpan.FromMilliseconds(100);

    readonly string path;
    readonly string temporary;
    readonly GameRuntime runtime;
    readonly Stopwatch sinceWrite = new();
    readonly System.Buffers.ArrayBufferWriter<byte> buffer = new(64 * 1024);
    readonly List<string> pathParts = new();
    long writtenVersion = -1, writtenKeys, writtenPresses;
    (int, int) writtenWindow;
    bool failedOnce;

    public AutomationWriter(string file, GameRuntime runtime)
    {
        path = Path.GetFullPath(file);
        temporary = Path.Combine(Path.GetDirectoryName(path)!, $".{Path.GetFileName(path)}.{Environment.ProcessId}.tmp");
        this.runtime = runtime;
    }

    public int WriteCount { get; private set; }

    /// <summary>Once a frame: writes when something changed and 100 ms passed since the last write.</summary>
    public void Tick()
    {
        // Moves, colour changes and tree edits all advance TreeVersion.
        var changed = runtime.TreeVersion != writtenVersion || (runtime.ScreenWidth, runtime.ScreenHeight) != writtenWindow
            || runtime.KeyPressesTaken != writtenKeys || runtime.PointerPressesTaken != writtenPresses;
        if (!changed || (sinceWrite.IsRunning && sinceWrite.Elapsed < MinInterval)) return;
        WriteNow();
    }

    /// <summary>Writes the file now (at start and right before quitting).</summary>
    public void WriteNow()
    {
        try
        {
            var directory = Path.GetDirectoryName(path)!;
            Directory.CreateDirectory(directory);
            buffer.ResetWrittenCount();
            using (var json = new Utf8JsonWriter(buffer)) WriteDocument(json);
            // Asked before anything is written beside it, so a refused target leaves no temporary file.
            if (Occupant(path) is { } other)
                throw new IOException($"{path} is {other}, not a regular file; it is left alone and no automation file is written");
            try
            {
                using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
                    file.Write(buffer.WrittenSpan);
                File.Move(temporary, path, overwrite: true);
            }
            catch
            {
                try { File.Delete(temporary); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
                throw;
            }
            writtenVersion = runtime.TreeVersion;
            writtenWindow = (runtime.ScreenWidth, runtime.ScreenHeight);
            writtenKeys = runtime.KeyPressesTaken;
            writtenPresses = runtime.PointerPressesTaken;
            WriteCount++;
            failedOnce = false;
        }
        catch (Exception e)
        {
            if (!failedOnce) Log.Error($"Writing the automation file {path} failed: {e.Message}");
            failedOnce = true;
        }
        sinceWrite.Restart();
    }

    /// <summary>What stands at <paramref name="file"/> when it is neither absent nor a regular file (the rename would replace it).</summary>
    internal static string? Occupant(string file) => FileKind.Of(file, followLinks: false) switch
    {
        FileKindOf.Link => "a symbolic link",
        FileKindOf.Directory => "a folder",
        FileKindOf.Special => "a device, pipe or socket",
        _ => null,
    };

    void WriteDocument(Utf8JsonWriter json)
    {
        runtime.MakeCurrent();
        json.WriteStartObject();
        json.WriteNumber("frame", runtime.FrameCount);
        json.WriteNumber("time", Math.Round(runtime.RealTime, 3));
        json.WriteString("activeScene", runtime.ActiveScene?.name);
        json.WriteStartArray("scenes");
        foreach (var scene in runtime.LoadedScenes) json.WriteStringValue(scene.name);
        json.WriteEndArray();
        json.WriteStartArray("window");
        json.WriteNumberValue(runtime.ScreenWidth);
        json.WriteNumberValue(runtime.ScreenHeight);
        json.WriteEndArray();
        // What the keyboard's focus ring is on while it is shown.
        json.WriteString("focus", Engine.Input.Focus.visible ? Engine.Input.Focus.focused?.name : null);
        json.WriteNumber("keysTaken", runtime.KeyPressesTaken);
        json.WriteNumber("pressesTaken", runtime.PointerPressesTaken);
        if (runtime.LastPointerPress is { } press)
        {
            json.WriteStartObject("lastPress");
            json.WriteNumber("x", MathF.Round(press.At.X, 1));
            json.WriteNumber("y", MathF.Round(press.At.Y, 1));
            json.WriteString("reached", press.Reached);
            json.WriteEndObject();
        }
        json.WriteStartArray("objects");
        foreach (var scene in runtime.AllScenes)
            foreach (var root in scene.GetRootGameObjects())
                WriteObject(json, scene, root);
        json.WriteEndArray();
        json.WriteEndObject();
    }

    /// <summary>An object on a canvas (or the canvas itself) has canvas units, not a world position.</summary>
    static bool IsUi(GameObject obj)
    {
        for (var t = obj.transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() != null) return true;
        return false;
    }

    void WriteObject(Utf8JsonWriter json, Scene scene, GameObject obj)
    {
        if (obj.isDestroyed) return;
        pathParts.Add(obj.name);
        json.WriteStartObject();
        json.WriteString("scene", scene.name);
        json.WriteString("path", string.Join('/', pathParts));
        json.WriteString("name", obj.name);
        json.WriteBoolean("activeSelf", obj.activeSelf);
        json.WriteBoolean("active", obj.activeInHierarchy);

        json.WritePropertyName("rect");
        if (ObjectBounds.OnScreen(obj) is { } r && float.IsFinite(r.x) && float.IsFinite(r.y) && float.IsFinite(r.width) && float.IsFinite(r.height))
        {
            json.WriteStartArray();
            json.WriteNumberValue(Math.Round(r.x, 2));
            json.WriteNumberValue(Math.Round(r.y, 2));
            json.WriteNumberValue(Math.Round(r.width, 2));
            json.WriteNumberValue(Math.Round(r.height, 2));
            json.WriteEndArray();
        }
        else json.WriteNullValue();

        float? alpha = obj.GetComponent<SpriteRenderer>() is { } sr ? sr.color.a : obj.GetComponent<Graphic>() is { } g ? g.color.a : null;
        json.WritePropertyName("alpha");
        if (alpha is { } a && float.IsFinite(a)) json.WriteNumberValue(Math.Round(a, 4));
        else json.WriteNullValue();

        json.WritePropertyName("interactable");
        if (obj.GetComponent<Button>() is { } button) json.WriteBooleanValue(button.interactable);
        else json.WriteNullValue();

        json.WriteString("text", obj.GetComponent<Text>()?.text);

        json.WriteString("sprite", obj.GetComponent<SpriteRenderer>()?.sprite?.name ?? obj.GetComponent<Image>()?.sprite?.name);

        json.WritePropertyName("world");
        var world = obj.transform.position;
        if (IsUi(obj) || !float.IsFinite(world.X) || !float.IsFinite(world.Y)) json.WriteNullValue();
        else
        {
            json.WriteStartArray();
            json.WriteNumberValue(Math.Round(world.X, 4));
            json.WriteNumberValue(Math.Round(world.Y, 4));
            json.WriteEndArray();
        }
        json.WriteEndObject();

        foreach (var child in obj.transform.Children) WriteObject(json, scene, child.gameObject);
        pathParts.RemoveAt(pathParts.Count - 1);
    }
}
