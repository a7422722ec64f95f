using CozyHouse.Engine.Platform;
using Microsoft.Data.Sqlite;

namespace CozyHouse.Engine.Storage;

/// <summary>
/// A data folder that keeps one progress file per player: the game-wide keys stay in
/// <c>progress.db</c> at the top, every player's own keys live in <c>profiles/&lt;id&gt;/progress.db</c>.
/// <para>
/// A folder of the older one-file layout is moved over on the first start, so that a kill at any
/// moment leaves one of the two layouts whole: the player's rows are written to a folder under a
/// building name (<c>profiles/.new-&lt;id&gt;</c>), which is renamed into place only once it is complete;
/// only after that are they deleted from the top file. A kill before the rename leaves the old
/// layout (the half-built folder is thrown away at the next start); a kill after it leaves the new
/// one, with copies in the top file that the next start deletes.
/// </para>
/// <para>Adding and removing players is atomic the same way: a player's folder appears or goes by one rename.</para>
/// </summary>
public static class ProgressLayout
{
    public const string ProfilesFolderName = "profiles";
    /// <summary>The id of the first player, the one a folder of the older layout becomes.</summary>
    public const string FirstProfileId = "1";
    const string BuildingPrefix = ".new-";
    const string RemovingPrefix = ".gone-";

    public static string ProfilesFolder(string dataFolder) => Path.Combine(dataFolder, ProfilesFolderName);

    public static string ProfileFolder(string dataFolder, string id) => Path.Combine(ProfilesFolder(dataFolder), id);

    /// <summary>Whether <paramref name="id"/> can name a player's folder: 1 to 9 digits, so no path can be made of it.</summary>
    public static bool IsProfileId(string? id) =>
        id is { Length: > 0 and < 10 } && id.All(char.IsAsciiDigit) && id[0] != '0';

    /// <summary>The ids of the players' folders in the data folder, in number order.</summary>
    public static IReadOnlyList<string> ProfileIds(string dataFolder)
    {
        try
        {
            var folder = ProfilesFolder(dataFolder);
            if (!Directory.Exists(folder)) return [];
            return Directory.GetDirectories(folder).Select(Path.GetFileName).OfType<string>()
                .Where(IsProfileId).OrderBy(id => long.Parse(id)).ToArray();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Progress: could not list the players in \"{ProfilesFolder(dataFolder)}\": {e.Message}");
            return [];
        }
    }

    /// <summary>
    /// Makes sure the data folder has at least one player, moving the one-file layout into the first
    /// one (the keys for which <paramref name="isShared"/> is false go; the shared ones stay at the
    /// top). <paramref name="fillNewProfile"/> writes whatever else a new player's folder holds,
    /// before it is put in place. Returns false when the folder could not be moved this time (it
    /// could not be read or written): the game then runs on the old layout and tries again at the next start.
    /// </summary>
    public static bool EnsureProfiles(string dataFolder, Func<string, bool> isShared, Action<string> fillNewProfile)
    {
        // A file the store would refuse (a FIFO, a link to another program's database) is not read
        // nor written here either; the store says why and the game plays on in memory.
        if (SqliteProgressStore.RefusalOf(dataFolder) is { } refused)
        {
            Log.Warning($"Progress store {Path.Combine(dataFolder, SqliteProgressStore.FileName)}: {refused}; it is not moved into a player's folder");
            return false;
        }
        try
        {
            var profiles = ProfilesFolder(dataFolder);
            Directory.CreateDirectory(profiles);
            ThrowAwayLeftovers(profiles);
            var topFile = Path.Combine(dataFolder, SqliteProgressStore.FileName);
            if (ProfileIds(dataFolder).Count == 0)
            {
                var rows = File.Exists(topFile) ? ReadTopRows(dataFolder) : new Dictionary<string, int>();
                var playerRows = rows.Where(r => !isShared(r.Key));
                CreateProfile(dataFolder, FirstProfileId, playerRows, fillNewProfile);
                Log.Info($"Progress: the saved progress is now the first player's ({rows.Count(r => !isShared(r.Key))} keys moved to "
                    + $"{ProfileFolder(dataFolder, FirstProfileId)})");
            }
        }
        catch (Exception e)
        {
            Log.Error($"Progress: could not move the saved progress into a player's folder ({e.GetType().Name}: {e.Message}); "
                      + "playing on the single progress file this time");
            return false;
        }
        try
        {
            var topFile = Path.Combine(dataFolder, SqliteProgressStore.FileName);
            if (File.Exists(topFile)) DeletePlayerRows(topFile, isShared);
        }
        catch (Exception e)
        {
            // Nobody reads them there any more; the next start tries again.
            Log.Warning($"Progress: could not tidy the moved keys out of the game-wide file yet ({e.Message})");
        }
        return true;
    }

    /// <summary>Creates player <paramref name="id"/>'s folder with these rows, whole or not at all.</summary>
    public static void CreateProfile(string dataFolder, string id, IEnumerable<KeyValuePair<string, int>> rows, Action<string> fill)
    {
        if (!IsProfileId(id)) throw new ArgumentException($"\"{id}\" is not a player id", nameof(id));
        var target = ProfileFolder(dataFolder, id);
        if (Directory.Exists(target)) throw new IOException($"player {id} exists already");
        var building = Path.Combine(ProfilesFolder(dataFolder), BuildingPrefix + id);
        if (Directory.Exists(building)) Directory.Delete(building, recursive: true);
        Directory.CreateDirectory(building);
        WriteRows(Path.Combine(building, SqliteProgressStore.FileName), rows);
        fill(building);
        Directory.Move(building, target);
    }

    /// <summary>Removes player <paramref name="id"/>'s folder: it is gone at once (one rename), then emptied.</summary>
    public static void RemoveProfile(string dataFolder, string id)
    {
        if (!IsProfileId(id)) throw new ArgumentException($"\"{id}\" is not a player id", nameof(id));
        var folder = ProfileFolder(dataFolder, id);
        if (!Directory.Exists(folder)) return;
        SqliteConnection.ClearAllPools();
        var going = Path.Combine(ProfilesFolder(dataFolder), RemovingPrefix + id + "-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.Move(folder, going);
        TryDelete(going);
    }

    static void ThrowAwayLeftovers(string profiles)
    {
        foreach (var dir in Directory.GetDirectories(profiles))
        {
            var name = Path.GetFileName(dir);
            if (name.StartsWith(BuildingPrefix, StringComparison.Ordinal) || name.StartsWith(RemovingPrefix, StringComparison.Ordinal))
                TryDelete(dir);
        }
    }

    static void TryDelete(string dir)
    {
        try { Directory.Delete(dir, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Its name keeps it out of every listing; the next start tries again.
            Log.Warning($"Progress: could not delete \"{dir}\" yet: {e.Message}");
        }
    }

    /// <summary>The top file's rows, after the store itself had a look (it replays changes an earlier run left waiting).</summary>
    static Dictionary<string, int> ReadTopRows(string dataFolder)
    {
        var topFile = Path.Combine(dataFolder, SqliteProgressStore.FileName);
        if (Directory.GetFiles(dataFolder, SqliteProgressStore.FileName + SqliteProgressStore.WaitingSuffix + "*").Length > 0)
            SqliteProgressStore.Open(dataFolder).Dispose();
        var rows = new Dictionary<string, int>(StringComparer.Ordinal);
        using var connection = Connect(topFile, SqliteOpenMode.ReadOnly);
        using var hasTable = connection.CreateCommand();
        hasTable.CommandText = "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'prefs'";
        if (Convert.ToInt64(hasTable.ExecuteScalar()) == 0) return rows;
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT key, value FROM prefs WHERE typeof(key) = 'text' AND typeof(value) = 'integer'";
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            var value = reader.GetInt64(1);
            if (value is >= int.MinValue and <= int.MaxValue) rows[reader.GetString(0)] = (int)value;
        }
        return rows;
    }

    static void WriteRows(string file, IEnumerable<KeyValuePair<string, int>> rows)
    {
        using var connection = Connect(file, SqliteOpenMode.ReadWriteCreate);
        Execute(connection, "PRAGMA synchronous=FULL");
        using var transaction = connection.BeginTransaction();
        Execute(connection, "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value INTEGER NOT NULL)");
        using var insert = connection.CreateCommand();
        insert.CommandText = "INSERT INTO prefs(key, value) VALUES($k, $v)";
        var key = insert.Parameters.Add("$k", SqliteType.Text);
        var value = insert.Parameters.Add("$v", SqliteType.Integer);
        foreach (var (k, v) in rows)
        {
            key.Value = k;
            value.Value = v;
            insert.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>Deletes from the top file the rows that belong to players (left there by a move a kill cut short).</summary>
    static void DeletePlayerRows(string topFile, Func<string, bool> isShared)
    {
        using var connection = Connect(topFile, SqliteOpenMode.ReadWrite);
        using var hasTable = connection.CreateCommand();
        hasTable.CommandText = "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'prefs'";
        if (Convert.ToInt64(hasTable.ExecuteScalar()) == 0) return;
        var keys = new List<string>();
        using (var select = connection.CreateCommand())
        {
            select.CommandText = "SELECT key FROM prefs WHERE typeof(key) = 'text'";
            using var reader = select.ExecuteReader();
            while (reader.Read()) keys.Add(reader.GetString(0));
        }
        var going = keys.Where(k => !isShared(k)).ToList();
        if (going.Count == 0) return;
        Execute(connection, "PRAGMA synchronous=FULL");
        using var transaction = connection.BeginTransaction();
        using var delete = connection.CreateCommand();
        delete.CommandText = "DELETE FROM prefs WHERE key = $k";
        var key = delete.Parameters.Add("$k", SqliteType.Text);
        foreach (var k in going)
        {
            key.Value = k;
            delete.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    static SqliteConnection Connect(string file, SqliteOpenMode mode)
    {
        // Unpooled, so the file is whole and closed when the connection is.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 5,
        }.ToString());
        connection.Open();
        Execute(connection, "PRAGMA busy_timeout=2000");
        return connection;
    }

    static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
