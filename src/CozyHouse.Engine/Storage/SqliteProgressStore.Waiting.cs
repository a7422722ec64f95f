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

    /// <summary>
    /// Space set aside for the side file while the disk still has some: on a full disk the
    /// changes are written into it in place, which needs no new block.
    /// </summary>
    public const int ReserveBytes = 64 * 1024;

    /// <summary>The reserved space's file, one per process: this plus the process id.</summary>
    public const string ReserveSuffix = ".reserve-";

    string ReserveFile => FilePath + ReserveSuffix + Environment.ProcessId.ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes the pending changes beside the store and flushes them to the disk, so a kill while the file is
    /// held (or the disk full) loses nothing.</summary>
    void WriteWaitingFile()
    {
        if (waitingVersion == changeVersion) return;
        var bytes = WaitingText();
        try
        {
            if (!WriteInPlace(bytes)) WriteWhole(bytes);
            waitingVersion = changeVersion;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (failuresLogged.Add("waiting-file")) Log.Error($"Progress store: could not keep the waiting changes in {waitingFile} ({Reason(e)})");
        }
    }

    byte[] WaitingText()
    {
        var text = new System.Text.StringBuilder(WaitingHeader).Append('\n');
        if (deleteAllPending) text.Append("delete-all\n");
        foreach (var (key, value) in pending)
        {
            if (key.Contains('\n') || key.Contains('\r')) continue;
            text.Append("set ").Append(value.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(key).Append('\n');
        }
        return System.Text.Encoding.UTF8.GetBytes(text.ToString());
    }

    /// <summary>
    /// Overwrites the side file (made from the reserve the first time) in one write of its whole
    /// size, the rest zeros: a kill lands before or after that write, never inside it.
    /// </summary>
    bool WriteInPlace(byte[] bytes)
    {
        if (bytes.Length > ReserveBytes) return false;
        if (!File.Exists(waitingFile))
        {
            if (!File.Exists(ReserveFile) || new FileInfo(ReserveFile).Length < ReserveBytes) return false;
            File.Move(ReserveFile, waitingFile);
        }
        else if (new FileInfo(waitingFile).Length < ReserveBytes) return false;
        var slot = new byte[ReserveBytes];
        bytes.CopyTo(slot, 0);
        using var handle = File.OpenHandle(waitingFile, FileMode.Open, FileAccess.Write, FileShare.None);
        RandomAccess.Write(handle, slot, 0);
        RandomAccess.FlushToDisk(handle);
        return true;
    }

    /// <summary>A side file larger than the reserve: a temporary file renamed over it, removed again when it cannot be written.</summary>
    void WriteWhole(byte[] bytes)
    {
        var temporary = waitingFile + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, waitingFile, overwrite: true);
        }
        catch
        {
            try { File.Delete(temporary); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            throw;
        }
    }

    /// <summary>Sets the reserve aside, with real blocks (zeros written, not a sparse file), while the disk has room.</summary>
    void MakeReserve()
    {
        if (!folderUsable || disposed) return;
        try
        {
            if (File.Exists(ReserveFile) && new FileInfo(ReserveFile).Length >= ReserveBytes) return;
            using var handle = File.OpenHandle(ReserveFile, FileMode.Create, FileAccess.Write, FileShare.None);
            RandomAccess.Write(handle, new byte[ReserveBytes], 0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DeleteReserve();
        }
    }

    void DeleteReserve()
    {
        try { File.Delete(ReserveFile); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Reserves and temporary side files of processes that are gone: nothing waits in them.</summary>
    void RemoveLeftoversOfGoneProcesses()
    {
        string[] files;
        try { files = Directory.GetFiles(Folder, FileName + ".*"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return; }
        foreach (var file in files)
        {
            var name = Path.GetFileName(file);
            string? pid = null;
            if (name.StartsWith(FileName + ReserveSuffix, StringComparison.Ordinal)) pid = name[(FileName + ReserveSuffix).Length..];
            else if (name.StartsWith(FileName + WaitingSuffix, StringComparison.Ordinal) && name.EndsWith(".tmp", StringComparison.Ordinal))
                pid = name[(FileName + WaitingSuffix).Length..^".tmp".Length];
            if (pid is null || !int.TryParse(pid, NumberStyles.None, CultureInfo.InvariantCulture, out var id) || ProcessIsAlive(id)) continue;
            try { File.Delete(file); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }

    static bool ProcessIsAlive(int id)
    {
        if (id == Environment.ProcessId) return true;
        if (OperatingSystem.IsLinux()) return Directory.Exists($"/proc/{id.ToString(CultureInfo.InvariantCulture)}");
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(id);
            return !process.HasExited;
        }
        catch (ArgumentException) { return false; }
        catch (InvalidOperationException) { return false; }
    }

    static WaitingChanges ReadWaitingFile(string file)
    {
        // A side file written in place ends in zeros; one that holds nothing but zeros was set
        // aside and never written.
        var text = File.ReadAllText(file);
        var end = text.IndexOf('\0');
        if (end >= 0) text = text[..end];
        if (text.Length == 0) return new WaitingChanges(false, new());
        var lines = text.Split('\n');
        if (lines[^1].Length == 0) lines = lines[..^1];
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

    /// <summary>Once the changes are stored: the side files go, this process's own turned back into its reserve.</summary>
    void DeleteWaitingFile()
    {
        foreach (var file in takenOver)
        {
            try { if (File.Exists(file)) File.Delete(file); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        takenOver.Clear();
        try
        {
            if (File.Exists(waitingFile))
            {
                if (new FileInfo(waitingFile).Length == ReserveBytes && !File.Exists(ReserveFile)) File.Move(waitingFile, ReserveFile);
                else File.Delete(waitingFile);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        MakeReserve();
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
            if (FileKind.Of(file) != FileKindOf.Regular)
            {
                Log.Error($"Progress store: skipped {Path.GetFileName(file)}: it is not a regular file");
                continue;
            }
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
            if (!changes.DeleteAll && changes.Set.Count == 0)
            {
                try { File.Delete(file); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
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
