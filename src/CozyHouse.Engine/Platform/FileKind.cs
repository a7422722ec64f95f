using System.Runtime.InteropServices;

namespace CozyHouse.Engine.Platform;

/// <summary>What stands at a path, asked without opening it: opening a FIFO for reading waits for a writer.</summary>
public enum FileKindOf
{
    Missing,
    Regular,
    Directory,
    /// <summary>A symbolic link (only when the link itself is asked about).</summary>
    Link,
    /// <summary>A FIFO, a socket or a device: nothing the game's files may be.</summary>
    Special,
}

public static class FileKind
{
    /// <summary>The kind of what <paramref name="path"/> names; with <paramref name="followLinks"/> false a link is reported as one.</summary>
    public static FileKindOf Of(string path, bool followLinks = true)
    {
        if (OperatingSystem.IsLinux() && StatxMode(path, followLinks) is { } mode)
            return mode == 0 ? FileKindOf.Missing : (mode & TypeMask) switch
            {
                Regular => FileKindOf.Regular,
                DirectoryType => FileKindOf.Directory,
                LinkType => FileKindOf.Link,
                _ => FileKindOf.Special,
            };
        // Elsewhere (or where statx is missing) the runtime's view: no special files there to fear.
        var info = new FileInfo(path);
        if (!followLinks && info.LinkTarget is not null) return FileKindOf.Link;
        if (System.IO.Directory.Exists(path)) return FileKindOf.Directory;
        return info.Exists ? FileKindOf.Regular : FileKindOf.Missing;
    }

    /// <summary>Whether the path is missing or a regular file (after links): the only things safe to open or to write over.</summary>
    public static bool MissingOrRegular(string path) => Of(path) is FileKindOf.Missing or FileKindOf.Regular;

    const int TypeMask = 0xF000, Regular = 0x8000, DirectoryType = 0x4000, LinkType = 0xA000;
    const int AtCurrentDirectory = -100, AtSymlinkNoFollow = 0x100, StatxType = 1;

    // statx's buffer has one layout on every architecture (unlike struct stat); stx_mode is the u16 at 28.
    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    static extern int Statx(int directory, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);

    static int? StatxMode(string path, bool followLinks)
    {
        var buffer = new byte[256];
        try
        {
            if (Statx(AtCurrentDirectory, path, followLinks ? 0 : AtSymlinkNoFollow, StatxType, buffer) == 0)
                return BitConverter.ToUInt16(buffer, 28);
            var error = Marshal.GetLastPInvokeError();
            // ENOENT, ENOTDIR: nothing there. Anything else: let the runtime answer.
            return error is 2 or 20 ? 0 : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }
}
