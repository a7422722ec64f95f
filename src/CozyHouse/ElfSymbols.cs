using System.Buffers.Binary;
using System.Text;

namespace CozyHouse.Desktop;

/// <summary>
/// Reads the function symbols of a 64-bit little-endian ELF shared library's full symbol table
/// (.symtab), which also lists the functions the library does not export. Returns their offsets
/// in the library, or an empty map when the file has no such table (a stripped build).
/// </summary>
public static class ElfSymbols
{
    const int SymbolTable = 2, FunctionType = 2, SymbolSize = 24, SectionHeaderSize = 64;

    public static IReadOnlyDictionary<string, ulong> Functions(string path, IReadOnlySet<string> wanted)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        var file = File.ReadAllBytes(path);
        var span = file.AsSpan();
        // "\x7fELF", 64-bit, little-endian.
        if (file.Length < 64 || span[0] != 0x7F || span[1] != (byte)'E' || span[2] != (byte)'L' || span[3] != (byte)'F' || span[4] != 2 || span[5] != 1)
            return found;
        var sectionsAt = checked((int)U64(span, 0x28));
        int sectionSize = U16(span, 0x3A), sectionCount = U16(span, 0x3C);
        if (sectionSize != SectionHeaderSize || sectionsAt <= 0 || sectionsAt + sectionCount * sectionSize > file.Length) return found;
        for (var i = 0; i < sectionCount; i++)
        {
            var header = span.Slice(sectionsAt + i * sectionSize, sectionSize);
            if (U32(header, 4) != SymbolTable) continue;
            var tableAt = checked((int)U64(header, 0x18));
            var tableSize = checked((int)U64(header, 0x20));
            var link = (int)U32(header, 0x28);
            if (link >= sectionCount || tableAt + tableSize > file.Length) return found;
            var strings = span.Slice(sectionsAt + link * sectionSize, sectionSize);
            var stringsAt = checked((int)U64(strings, 0x18));
            var stringsSize = checked((int)U64(strings, 0x20));
            if (stringsAt + stringsSize > file.Length) return found;
            var names = span.Slice(stringsAt, stringsSize);
            for (var at = tableAt; at + SymbolSize <= tableAt + tableSize; at += SymbolSize)
            {
                var symbol = span.Slice(at, SymbolSize);
                if ((symbol[4] & 0xF) != FunctionType) continue;
                var nameAt = (int)U32(symbol, 0);
                if (nameAt >= names.Length) continue;
                var end = names[nameAt..].IndexOf((byte)0);
                if (end < 0) continue;
                var name = Encoding.ASCII.GetString(names.Slice(nameAt, end));
                var value = U64(symbol, 8);
                if (wanted.Contains(name) && value != 0) found[name] = value;
            }
        }
        return found;
    }

    static ushort U16(ReadOnlySpan<byte> s, int at) => BinaryPrimitives.ReadUInt16LittleEndian(s[at..]);
    static uint U32(ReadOnlySpan<byte> s, int at) => BinaryPrimitives.ReadUInt32LittleEndian(s[at..]);
    static ulong U64(ReadOnlySpan<byte> s, int at) => BinaryPrimitives.ReadUInt64LittleEndian(s[at..]);
}
