using CozyHouse.Engine;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Storage;

namespace CozyHouse.Game.Profiles;

/// <summary>
/// The progress store of a family: one house per child and the game-wide answers shared by all.
/// <para>
/// Game-wide, in <c>progress.db</c> at the top of the data folder: the grown-ups' settings (keys
/// starting "Settings"), the consent and policy answers ("ConsentSet", "PolicyOff") and the rate-us
/// state ("IsWeRated"). Everything else (room looks, styles, toggles, unlocks) is the house of the
/// child playing, in <c>profiles/&lt;id&gt;/progress.db</c>. Each key goes to its file by this rule, so
/// game code keeps using the one store it knows; a delete-all empties the playing child's house
/// only.
/// </para>
/// <para>
/// A data folder of the older one-file layout becomes the first child's on the first start (see
/// <see cref="ProgressLayout"/>). If that cannot be done this time, the game plays on the single
/// file as before, with one house and no children to add, and tries again at the next start.
/// </para>
/// </summary>
public sealed class Household : IProgressStore
{
    public const int MaxProfiles = 6;

    readonly string dataFolder;
    readonly IProgressStore shared;
    readonly List<Profile> profiles = new();
    IProgressStore house;

    Household(string dataFolder, IProgressStore shared, IProgressStore house, bool split)
    {
        this.dataFolder = dataFolder;
        this.shared = shared;
        this.house = house;
        HasProfiles = split;
    }

    /// <summary>The household of the running game, or null when the game runs on a plain store (most headless tests).</summary>
    public static Household? Current => GameRuntime.CurrentOrNull?.Store as Household;

    /// <summary>Whether a key is game-wide rather than one child's.</summary>
    public static bool IsShared(string key) =>
        key.StartsWith("Settings", StringComparison.Ordinal) || key is "ConsentSet" or "PolicyOff" or "IsWeRated";

    /// <summary>False when the game plays on the older single file this run (it could not be moved).</summary>
    public bool HasProfiles { get; }

    /// <summary>The children, in the order they were added.</summary>
    public IReadOnlyList<Profile> Profiles => profiles;

    /// <summary>The child whose house the game shows (null only without profiles).</summary>
    public Profile? Playing { get; private set; }

    /// <summary>Whether who plays has been settled this run: by a tap on the picker, by <c>--profile</c>, or because there is one child.</summary>
    public bool Chosen { get; private set; }

    /// <summary>Whether the game should ask who plays before the main menu.</summary>
    public bool NeedsPicker => HasProfiles && profiles.Count >= 2 && !Chosen;

    public bool CanAdd => HasProfiles && profiles.Count < MaxProfiles;

    /// <summary>
    /// Opens the family's stores in <paramref name="dataFolder"/>, moving the older layout first.
    /// <paramref name="startIn"/> (<c>--profile</c>) picks a child by id, name or picture words
    /// ("blue dog"); one that matches nobody is logged and the picker asks as usual.
    /// </summary>
    public static Household Open(string dataFolder, string? startIn = null)
    {
        var first = ProfileFile.DefaultFor(ProgressLayout.FirstProfileId);
        var split = ProgressLayout.EnsureProfiles(dataFolder, IsShared, folder => ProfileFile.Write(folder, first));
        var shared = SqliteProgressStore.Open(dataFolder);
        if (!split) return new Household(dataFolder, shared, shared, split: false);

        var found = ProgressLayout.ProfileIds(dataFolder)
            .Select(id => ProfileFile.Read(ProgressLayout.ProfileFolder(dataFolder, id), id)).ToList();
        // The folder was there a moment ago; if it cannot be listed now, play on the single file rather than on nobody's.
        if (found.Count == 0) return new Household(dataFolder, shared, shared, split: false);
        var wanted = startIn is null ? null : Find(found, startIn);
        if (startIn is not null && wanted is null)
            Log.Warning($"Profiles: no child \"{startIn}\" in this house (there are: {string.Join(", ", found.Select(p => p.Label))}); asking who plays");
        var playing = wanted ?? found[0];
        var household = new Household(dataFolder, shared, OpenHouse(dataFolder, playing.Id), split: true)
        {
            Playing = playing,
        };
        household.profiles.AddRange(found);
        household.Chosen = wanted is not null || found.Count == 1;
        return household;
    }

    /// <summary>The child <paramref name="words"/> names: its id, its name or its picture's words, ignoring case.</summary>
    public static Profile? Find(IEnumerable<Profile> among, string words)
    {
        var list = among.ToList();
        var w = words.Trim();
        return list.FirstOrDefault(p => p.Id == w)
               ?? list.FirstOrDefault(p => p.Name.Length > 0 && string.Equals(p.Name, w, StringComparison.OrdinalIgnoreCase))
               ?? list.FirstOrDefault(p => string.Equals(p.Label, w, StringComparison.OrdinalIgnoreCase)
                                           || string.Equals($"{p.Colour} {p.Animal}", w, StringComparison.OrdinalIgnoreCase));
    }

    // ---- the family ----

    /// <summary>Plays <paramref name="profile"/>'s house from now on: what the old one had pending is saved first.</summary>
    public void Play(Profile profile)
    {
        Chosen = true;
        var known = profiles.FirstOrDefault(p => p.Id == profile.Id);
        if (known is null || !HasProfiles) return;
        if (Playing?.Id == known.Id)
        {
            Playing = known;
            return;
        }
        house.Dispose();
        house = OpenHouse(dataFolder, known.Id);
        Playing = known;
        Log.Info($"Profiles: playing in {known.Label}'s house");
    }

    /// <summary>Adds a child with an empty house; null when the house is full or the folder cannot be made.</summary>
    public Profile? Add(Animal animal, ProfileColour colour, string name = "")
    {
        if (!CanAdd) return null;
        var id = (profiles.Select(p => long.Parse(p.Id)).DefaultIfEmpty(0).Max() + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var profile = new Profile(id, animal, colour, Profile.CleanName(name));
        try
        {
            ProgressLayout.CreateProfile(dataFolder, id, [], folder => ProfileFile.Write(folder, profile));
        }
        catch (Exception e)
        {
            Log.Error($"Profiles: could not make a house for {profile.Label} ({e.Message})");
            return null;
        }
        profiles.Add(profile);
        Log.Info($"Profiles: added {profile.Label} (profiles/{id})");
        return profile;
    }

    /// <summary>Changes a child's name or picture; false when the file could not be written (nothing changes then).</summary>
    public bool Change(Profile changed)
    {
        var at = profiles.FindIndex(p => p.Id == changed.Id);
        if (at < 0) return false;
        var profile = changed with { Name = Profile.CleanName(changed.Name) };
        try
        {
            ProfileFile.Write(ProgressLayout.ProfileFolder(dataFolder, profile.Id), profile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Profiles: could not save {profile.Label}'s name and picture ({e.Message})");
            return false;
        }
        profiles[at] = profile;
        if (Playing?.Id == profile.Id) Playing = profile;
        return true;
    }

    /// <summary>
    /// Removes a child's house, nobody else's (its photos are the album's to delete). The last child cannot be
    /// removed (there is always a house to play in); removing the child playing moves the game to the first other one.
    /// </summary>
    public bool Remove(Profile profile)
    {
        var known = profiles.FirstOrDefault(p => p.Id == profile.Id);
        if (known is null || profiles.Count < 2) return false;
        if (Playing?.Id == known.Id) Play(profiles.First(p => p.Id != known.Id));
        try
        {
            ProgressLayout.RemoveProfile(dataFolder, known.Id);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Profiles: could not remove {known.Label}'s house ({e.Message})");
            return false;
        }
        profiles.Remove(known);
        Log.Info($"Profiles: removed {known.Label} (profiles/{known.Id})");
        return true;
    }

    /// <summary>Empties one child's house; the game-wide answers and the other houses stay.</summary>
    public void ResetHouse(Profile profile)
    {
        if (Playing?.Id == profile.Id || !HasProfiles)
        {
            house.DeleteAll();
            return;
        }
        if (profiles.All(p => p.Id != profile.Id)) return;
        using var other = OpenHouse(dataFolder, profile.Id);
        other.DeleteAll();
    }

    static IProgressStore OpenHouse(string dataFolder, string id) =>
        SqliteProgressStore.Open(ProgressLayout.ProfileFolder(dataFolder, id));

    // ---- the store ----

    IProgressStore For(string key) => key is not null && IsShared(key) ? shared : house;

    public int GetInt(string key) => For(key).GetInt(key);

    public bool HasKey(string key) => For(key).HasKey(key);

    public void SetInt(string key, int value) => For(key).SetInt(key, value);

    public void Save()
    {
        shared.Save();
        if (house != shared) house.Save();
    }

    /// <summary>Empties the playing child's house only (the level selection's and the corner's reset).</summary>
    public void DeleteAll() => house.DeleteAll();

    public StoreHealth Health => (StoreHealth)Math.Max((int)shared.Health, (int)house.Health);

    public void EndFrame()
    {
        shared.EndFrame();
        if (house != shared) house.EndFrame();
    }

    public void Dispose()
    {
        if (house != shared) house.Dispose();
        shared.Dispose();
    }
}
