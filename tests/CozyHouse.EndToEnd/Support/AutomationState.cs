using System.Text.Json;

namespace CozyHouse.EndToEnd.Support;

/// <summary>One object as the program's automation file lists it.</summary>
public sealed record AutomationObject(
    string Scene, string Path, string Name, bool ActiveSelf, bool Active,
    float[]? Rect, float? Alpha, bool? Interactable, string? Text, string? Sprite = null, float[]? World = null)
{
    /// <summary>Where a finger would tap it: the centre of its window rectangle.</summary>
    public (int X, int Y) Centre => Rect is [var x, var y, var w, var h]
        ? ((int)MathF.Round(x + w / 2), (int)MathF.Round(y + h / 2))
        : throw new InvalidOperationException($"\"{Path}\" has no rectangle on screen.");
}

/// <summary>
/// The automation file: scenes, window size, every object, what the keyboard's focus ring is on
/// (null while hidden), how many key and pointer presses the game has taken and where the last press went.
/// </summary>
public sealed record AutomationState(
    int Frame, double Time, string? ActiveScene, string[] Scenes, int[] Window, AutomationObject[] Objects, string? Focus = null, long KeysTaken = 0,
    long PressesTaken = 0, PressSeen? LastPress = null)
{
    static readonly JsonSerializerOptions Json = new() { PropertyNameCaseInsensitive = true };

    /// <summary>The file's state, or null while it does not exist yet.</summary>
    public static AutomationState? TryRead(string path)
    {
        if (!File.Exists(path)) return null;
        // The program replaces the file by renaming, so a read sees a whole document.
        return JsonSerializer.Deserialize<AutomationState>(File.ReadAllText(path), Json);
    }

    /// <summary>The active object of that name (the first in tree order).</summary>
    public AutomationObject? Find(string name) => Objects.FirstOrDefault(o => o.Name == name && o.Active);

    public AutomationObject Get(string name) =>
        Find(name) ?? throw new InvalidOperationException($"No active object \"{name}\" in the automation file (frame {Frame}).");
}

/// <summary>The last pointer press the game took: its window point and the object it reached (null: nothing).</summary>
public sealed record PressSeen(double X, double Y, string? Reached)
{
    public override string ToString() => $"({X:0}, {Y:0}) on {(Reached is null ? "nothing" : $"\"{Reached}\"")}";
}
