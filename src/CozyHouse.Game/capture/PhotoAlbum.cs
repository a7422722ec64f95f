using System.Globalization;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Profiles;

namespace CozyHouse.Game.Capture;

/// <summary>
/// The photos a player took of the rooms: PNG files in a "CozyHouse" folder in the user's
/// pictures folder, named by the local date and time they were taken, with no character that
/// any file system refuses (no colons). Only those files are ever listed or deleted.
/// </summary>
public static class PhotoAlbum
{
    public const string FolderName = "CozyHouse";
    const string Prefix = "CozyHouse_";
    const string StampFormat = "yyyy-MM-dd_HH-mm-ss";

    /// <summary>The album's top folder: <c>$XDG_PICTURES_DIR/CozyHouse</c>, else <c>~/Pictures/CozyHouse</c>.</summary>
    public static string RootFolder => Path.Combine(Application.picturesPath, FolderName);

    /// <summary>Where new photos go: the playing child's subfolder (named by its id), or the top folder without children.</summary>
    public static string Folder => Household.Current is { HasProfiles: true, Playing: { } child } ? FolderOf(child) : RootFolder;

    public static string FolderOf(Profile child) => Path.Combine(RootFolder, child.Id);

    /// <summary>
    /// The folders a child's photos are in: its own, and for the first child also the top folder,
    /// where every photo was kept before there were children.
    /// </summary>
    static string[] FoldersOf(Profile? child) => child is null
        ? [RootFolder]
        : child.Id == ProgressLayout.FirstProfileId ? [FolderOf(child), RootFolder] : [FolderOf(child)];

    static Profile? PlayingChild => Household.Current is { HasProfiles: true, Playing: { } child } ? child : null;

    /// <summary>"CozyHouse_2024-03-07_18-05-09.png"; a second photo within that second gets "_2", then "_3" …</summary>
    public static string FileNameFor(DateTime taken, Func<string, bool>? exists = null)
    {
        exists ??= name => File.Exists(Path.Combine(Folder, name));
        var stem = Prefix + taken.ToString(StampFormat, CultureInfo.InvariantCulture);
        var name = stem + ".png";
        for (var n = 2; exists(name); n++) name = $"{stem}_{n}.png";
        return name;
    }

    /// <summary>The album's photos, newest first (by the time in the name, then the order of taking within a second).</summary>
    public static IReadOnlyList<string> Photos() => PhotosOf(PlayingChild);

    static IReadOnlyList<string> PhotosOf(Profile? child)
    {
        try
        {
            return FoldersOf(child).Where(Directory.Exists)
                .SelectMany(folder => Directory.GetFiles(folder, Prefix + "*.png", SearchOption.TopDirectoryOnly))
                .Select(path => (path, key: SortKey(Path.GetFileName(path))))
                .Where(p => p.key != null)
                .OrderByDescending(p => p.key!.Value.stamp, StringComparer.Ordinal)
                .ThenByDescending(p => p.key!.Value.n)
                .Select(p => p.path)
                .ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Photos: could not list \"{Folder}\": {e.Message}");
            return [];
        }
    }

    /// <summary>Deletes one photo of the album; a path outside it, or not one of its photos, is left alone.</summary>
    public static bool Delete(string path) => DeleteOf(PlayingChild, path);

    static bool DeleteOf(Profile? child, string path)
    {
        var full = Path.GetFullPath(path);
        if (!FoldersOf(child).Any(folder => Path.GetDirectoryName(full) == Path.GetFullPath(folder)) || SortKey(Path.GetFileName(full)) == null) return false;
        try
        {
            File.Delete(full);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Photos: could not delete \"{full}\": {e.Message}");
            return false;
        }
    }

    /// <summary>Deletes every photo of the album (other files in the folder stay).</summary>
    public static void DeleteAll()
    {
        foreach (var photo in Photos()) Delete(photo);
    }

    /// <summary>Deletes every photo of one child (a child being removed); other children's stay.</summary>
    public static void DeleteAllOf(Profile child)
    {
        foreach (var photo in PhotosOf(child)) DeleteOf(child, photo);
        try
        {
            if (Directory.Exists(FolderOf(child)) && !Directory.EnumerateFileSystemEntries(FolderOf(child)).Any()) Directory.Delete(FolderOf(child));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Photos: could not remove the empty folder \"{FolderOf(child)}\": {e.Message}");
        }
    }

    /// <summary>The stamp and counter of an album file name, or null for any other name.</summary>
    static (string stamp, int n)? SortKey(string name)
    {
        if (!name.StartsWith(Prefix, StringComparison.Ordinal) || !name.EndsWith(".png", StringComparison.Ordinal)) return null;
        var core = name[Prefix.Length..^4];
        if (core.Length < StampFormat.Length) return null;
        var stamp = core[..StampFormat.Length];
        if (!DateTime.TryParseExact(stamp, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _)) return null;
        var rest = core[StampFormat.Length..];
        if (rest.Length == 0) return (stamp, 1);
        return rest[0] == '_' && int.TryParse(rest[1..], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 2 ? (stamp, n) : null;
    }
}
