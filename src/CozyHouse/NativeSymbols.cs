using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace CozyHouse.Desktop;

/// <summary>
/// Addresses of functions a loaded native library has but does not export: raylib carries its
/// own copy of GLFW with GLFW's functions local to it. The library's file still lists them in its
/// symbol table (it is not stripped), so an address is the library's load base plus the symbol's
/// value there. A file without that table answers null.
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

    [DllImport("libc", EntryPoint = "dladdr")]
    static extern int DlAddr(IntPtr address, out DlInfo info);

    /// <summary>The address of the local function <paramref name="name"/> in the library that holds <paramref name="exported"/>.</summary>
    public static IntPtr? Find(IntPtr exported, string name)
    {
        try
        {
            if (!OperatingSystem.IsLinux() || DlAddr(exported, out var info) == 0 || info.FileName == IntPtr.Zero) return null;
            var file = Marshal.PtrToStringUTF8(info.FileName);
            if (file is null || SymbolValue(File.ReadAllBytes(file), name) is not { } value) return null;
            return info.Base + (nint)value;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException
            or EntryPointNotFoundException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>The value of a function symbol in a 64-bit little-endian ELF file's symbol table.</summary>
    internal static ulong? SymbolValue(byte[] elf, string name)
    {
        ReadOnlySpan<byte> file = elf;
        // "\x7FELF", 64-bit, little-endian.
        if (file.Length < 64 || file[0] != 0x7F || file[1] != (byte)'E' || file[2] != (byte)'L' || file[3] != (byte)'F' || file[4] != 2
            || file[5] != 1) return null;
        var sections = (int)BinaryPrimitives.ReadUInt64LittleEndian(file[0x28..]);
        var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3A..]);
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]);
        var wanted = Encoding.ASCII.GetBytes(name);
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
                if (symbolName.Length > wanted.Length && symbolName[..wanted.Length].SequenceEqual(wanted) && symbolName[wanted.Length] == 0)
                    return BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            }
        }
        return null;
    }
}
