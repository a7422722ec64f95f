using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;

namespace CozyHouse.Desktop;

/// <summary>
/// Addresses of functions a loaded native library has but does not export: raylib carries its
/// own copy of GLFW with GLFW's functions local to it. The library's file still lists them in its
/// symbol table (it is not stripped), so an address is the library's load base plus the symbol's
/// value there. A file without that table answers null. Each file's table is read once, on
/// whichever thread asks first (a worker while the window opens), then kept.
/// </summary>
public static class NativeSymbols
{
    [StructLayout(LayoutKind.Sequential)]
    struct DlInfo
    {
        public IntPtr FileName;
        public IntPtr Base;
        public IntPtr SymbolName;
        public IntPtr SymbolAddress;
    }

    static readonly ConcurrentDictionary<string, Lazy<Dictionary<string, ulong>?>> tables = new(StringComparer.Ordinal);

    [DllImport("libc", EntryPoint = "dladdr")]
    static extern int DlAddr(IntPtr address, out DlInfo info);

    /// <summary>The address of the local function <paramref name="name"/> in the library that holds <paramref name="exported"/>.</summary>
    public static IntPtr? Find(IntPtr exported, string name)
    {
        try
        {
            if (!OperatingSystem.IsLinux() || DlAddr(exported, out var info) == 0 || info.FileName == IntPtr.Zero) return null;
            var file = Marshal.PtrToStringUTF8(info.FileName);
            if (file is null) return null;
            var table = tables.GetOrAdd(file, f => new Lazy<Dictionary<string, ulong>?>(() => FunctionTable(File.ReadAllBytes(f)))).Value;
            return table != null && table.TryGetValue(name, out var value) ? info.Base + (nint)value : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException
            or EntryPointNotFoundException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>The value of a function symbol in a 64-bit little-endian ELF file's symbol table.</summary>
    internal static ulong? SymbolValue(byte[] elf, string name) => FunctionTable(elf) is { } table && table.TryGetValue(name, out var v) ? v : null;

    /// <summary>Every function symbol's value in a 64-bit little-endian ELF file's symbol table; null when it is not such a file or has none.</summary>
    static Dictionary<string, ulong>? FunctionTable(byte[] elf)
    {
        ReadOnlySpan<byte> file = elf;
        // "\x7FELF", 64-bit, little-endian.
        if (file.Length < 64 || file[0] != 0x7F || file[1] != (byte)'E' || file[2] != (byte)'L' || file[3] != (byte)'F' || file[4] != 2
            || file[5] != 1) return null;
        var sections = (int)BinaryPrimitives.ReadUInt64LittleEndian(file[0x28..]);
        var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3A..]);
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]);
        Dictionary<string, ulong>? table = null;
        for (var i = 0; i < sectionCount; i++)
        {
            var header = file.Slice(sections + i * sectionSize, sectionSize);
            const uint SymbolTable = 2;
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTable) continue;
            var offset = (int)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]);
            var size = (int)BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]);
            var link = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
            var entry = (int)BinaryPrimitives.ReadUInt64LittleEndian(header[0x38..]);
            var strings = file.Slice(sections + link * sectionSize, sectionSize);
            var stringsAt = (int)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]);
            for (var at = offset; at + entry <= offset + size; at += entry)
            {
                var symbol = file.Slice(at, entry);
                const int Function = 2;
                if ((symbol[4] & 0xF) != Function) continue;
                var nameAt = stringsAt + (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                var symbolName = file[nameAt..];
                var end = symbolName.IndexOf((byte)0);
                if (end <= 0) continue;
                var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                (table ??= new(StringComparer.Ordinal)).TryAdd(Encoding.ASCII.GetString(symbolName[..end]), value);
            }
        }
        return table;
    }
}
