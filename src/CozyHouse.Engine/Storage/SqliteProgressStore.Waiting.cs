using System.Globalization;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Engine.Storage;

/// <summary>Changes kept for a busy file: the flushed side file, taken over by a later launch and written once the file is free.</summary>
public sealed partial class SqliteProgressStore
{
    sealed record WaitingChanges(bool DeleteAll, List<KeyValuePair<string, int>> Set);

    // One change a line: "delete-all", or "set <value> <key>" (the key is the rest of the line;
    // game keys hold no line breaks). Plain text keeps the first write as cheap as the others.
    const string WaitingHeader = "cozyhouse waiting changes 1";

    /// <summary>Writes the pending changes beside the store and flushes them to the disk, so a kill while the file is held loses nothing.</summary>
    void WriteWaitingFile()
    {
        if (waitingVersion == changeVersion) return;
        try
        {
            var text = new System.Text.StringBuilder(WaitingHeader).Append('\n');
            if (deleteAllPending) text.Append("delete-all\n");
            foreach (var (key, value) in pending)
            {
                if (key.Contains('\n') || key.Contains('\r')) continue;
                text.Append("set ").Append(value.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(key).Append('\n');
            }
            var temporary = waitingFile + ".tmp";
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(System.Text.Encoding.UTF8.GetBytes(text.ToString()));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, waitingFile, overwrite: true);
            waitingVersion = changeVersion;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (failureLogged != "waiting-file") Log.Error($"Progress store: could not keep the waiting changes in {waitingFile} ({Reason(e)})");
            failureLogged = "waiting-file";
        }
    }

    static WaitingChanges ReadWaitingFile(string file)
    {
        var lines = File.ReadAllLines(file);
        if (lines.Length == 0 || lines[0] != WaitingHeader) throw new FormatException("not a file of waiting changes");
        var deleteAll = false;
        var set = new List<KeyValuePair<string, int>>();
        foreach (var line in lines.Skip(1))
        {
            if (line == "delete-all")
            {
                deleteAll = true;
                set.Clear();
                continue;
            }
            var parts = line.Split(' ', 3);
            if (parts is not ["set", var number, var key] || !int.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
                throw new FormatException($"unexpected line \"{line}\"");
            set.Add(new(key, value));
        }
        return new WaitingChanges(deleteAll, set);
    }

    void DeleteWaitingFile()
    {
        foreach (var file in takenOver.Append(waitingFile))
        {
            try { if (File.Exists(file)) File.Delete(file); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        takenOver.Clear();
        waitingVersion = -1;
    }

    /// <summary>
    /// Takes over the changes earlier runs left waiting, oldest first, as if this run had made
    /// them before anything else; their files go once the changes are stored.
    /// </summary>
    void ReplayWaitingChanges()
    {
        string[] files;
        try { files = Directory.GetFiles(Folder, FileName + WaitingSuffix + "*"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return; }
        foreach (var file in files.Where(f => !f.EndsWith(".tmp", StringComparison.Ordinal)).OrderBy(File.GetLastWriteTimeUtc))
        {
            WaitingChanges changes;
            try
            {
                changes = ReadWaitingFile(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
            {
                Log.Error($"Progress store: could not read the waiting changes in {Path.GetFileName(file)} ({Reason(e)}); the file is left as it is");
                continue;
            }
            if (changes.DeleteAll)
            {
                values.Clear();
                pending.Clear();
                deleteAllPending = true;
            }
            foreach (var (key, value) in changes.Set)
            {
                values[key] = value;
                pending[key] = value;
            }
            changeVersion++;
            takenOver.Add(file);
            Log.Info($"Progress store: took over {changes.Set.Count} waiting changes from {Path.GetFileName(file)}");
        }
    }
}
