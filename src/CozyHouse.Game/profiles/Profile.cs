using System.Text.Json;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Game.Profiles;

/// <summary>The animals a child can be: each one a face a pre-reader knows at a glance.</summary>
public enum Animal { Cat, Dog, Bear, Rabbit, Fox, Owl }

/// <summary>The colours of a child's picture, far enough apart to tell two children of one animal apart.</summary>
public enum ProfileColour { Red, Orange, Yellow, Green, Blue, Purple }

/// <summary>
/// One child's house: its folder id (<c>profiles/&lt;id&gt;</c>), the picture that stands for the
/// child (an animal in a colour) and an optional name the grown-ups gave.
/// </summary>
public sealed record Profile(string Id, Animal Animal, ProfileColour Colour, string Name = "")
{
    /// <summary>The longest name kept; a longer one is cut.</summary>
    public const int MaxNameLength = 16;

    /// <summary>What grown-ups read for this child: the name, else the picture in words ("Blue bear").</summary>
    public string Label => Name.Length > 0 ? Name : $"{Colour} {Animal.ToString().ToLowerInvariant()}";

    /// <summary>A name fit to keep: control characters dropped, spaces trimmed, at most <see cref="MaxNameLength"/> characters.</summary>
    public static string CleanName(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return "";
        var kept = new string(name.Where(c => !char.IsControl(c) && !char.IsSurrogate(c)).ToArray()).Trim();
        return kept.Length > MaxNameLength ? kept[..MaxNameLength].TrimEnd() : kept;
    }
}

/// <summary>
/// <c>profile.json</c> in a child's folder: the animal, the colour and the name. Written through a
/// temporary file and a rename, so a kill leaves the old or the new one. An unreadable file gives a
/// picture still (the default one) so the child's house is never lost over it.
/// </summary>
public static class ProfileFile
{
    public const string FileName = "profile.json";

    internal sealed record Stored(string? Animal, string? Colour, string? Name);

    public static void Write(string folder, Profile profile)
    {
        var path = Path.Combine(folder, FileName);
        var temporary = path + ".tmp";
        var json = JsonSerializer.Serialize(new Stored(profile.Animal.ToString(), profile.Colour.ToString(), Profile.CleanName(profile.Name)),
            ProfileJson.Default.Stored);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            using var writer = new StreamWriter(stream);
            writer.Write(json);
            writer.Flush();
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    public static Profile Read(string folder, string id)
    {
        var fallback = DefaultFor(id);
        var path = Path.Combine(folder, FileName);
        try
        {
            if (!File.Exists(path)) return fallback;
            var stored = JsonSerializer.Deserialize(File.ReadAllText(path), ProfileJson.Default.Stored);
            if (stored is null) return fallback;
            return fallback with
            {
                Animal = Enum.TryParse<Animal>(stored.Animal, out var a) && Enum.IsDefined(a) ? a : fallback.Animal,
                Colour = Enum.TryParse<ProfileColour>(stored.Colour, out var c) && Enum.IsDefined(c) ? c : fallback.Colour,
                Name = Profile.CleanName(stored.Name),
            };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Profiles: could not read \"{path}\" ({e.Message}); showing the child with a picture of its own");
            return fallback;
        }
    }

    static readonly Animal[] DefaultAnimals = [Animal.Bear, Animal.Fox, Animal.Rabbit, Animal.Cat, Animal.Dog, Animal.Owl];
    static readonly ProfileColour[] DefaultColours = [ProfileColour.Blue, ProfileColour.Orange, ProfileColour.Purple, ProfileColour.Green,
        ProfileColour.Red, ProfileColour.Yellow];

    /// <summary>The picture a child gets when nobody chose one (the first child, a file that says none): different for each of six ids in a row.</summary>
    public static Profile DefaultFor(string id)
    {
        var n = (int)((long.Parse(id, System.Globalization.CultureInfo.InvariantCulture) - 1) % DefaultAnimals.Length);
        return new Profile(id, DefaultAnimals[n], DefaultColours[n]);
    }
}

/// <summary>The profile file's JSON, written by the compiler ahead of time (the native program makes no code at run time).</summary>
[System.Text.Json.Serialization.JsonSerializable(typeof(ProfileFile.Stored))]
internal sealed partial class ProfileJson : System.Text.Json.Serialization.JsonSerializerContext;
