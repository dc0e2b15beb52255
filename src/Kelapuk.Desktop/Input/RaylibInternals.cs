using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Kelapuk.Desktop.Input;

/// <summary>
/// Finds functions the bundled Raylib library holds but does not export (its window library's own
/// calls), through the library file's full symbol table, which the package ships unstripped. Linux
/// only; elsewhere, or when the table or the file does not match the loaded library, nothing is found.
/// </summary>
internal static unsafe class RaylibInternals
{
    // An exported function whose table entry must give back its real address: the proof that the file
    // read is the library loaded and that the addresses are worked out right.
    private const string Anchor = "GetWindowHandle";

    private const uint SymbolTableSection = 2;
    private const int SectionHeaderSize = 64;
    private const int SymbolSize = 24;

    [StructLayout(LayoutKind.Sequential)]
    private struct LoadedObject
    {
        public byte* FileName;
        public nint Base;
        public byte* SymbolName;
        public nint SymbolAddress;
    }

    /// <summary>The addresses of the named functions in the loaded library, or null when any is missing.</summary>
    public static nint[]? Find(params string[] names)
    {
        if (!OperatingSystem.IsLinux() || !BitConverter.IsLittleEndian) return null;
        try
        {
            if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
                || !NativeLibrary.TryGetExport(library, Anchor, out var anchor)
                || !NativeLibrary.TryLoad("libc.so.6", out var libc)
                || !NativeLibrary.TryGetExport(libc, "dladdr", out var dladdr))
                return null;
            LoadedObject where;
            if (((delegate* unmanaged<nint, LoadedObject*, int>)dladdr)(anchor, &where) == 0 || where.FileName == null) return null;
            var file = File.ReadAllBytes(Marshal.PtrToStringUTF8((nint)where.FileName)!);
            var wanted = new string[names.Length + 1];
            names.CopyTo(wanted, 0);
            wanted[^1] = Anchor;
            var offsets = Lookup(file, wanted);
            if (offsets == null || where.Base + (nint)offsets[^1] != anchor) return null;
            var found = new nint[names.Length];
            for (var i = 0; i < names.Length; i++) found[i] = where.Base + (nint)offsets[i];
            return found;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or IndexOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>The table values of the named symbols in a 64-bit ELF file, or null when one is missing.</summary>
    private static ulong[]? Lookup(ReadOnlySpan<byte> elf, string[] names)
    {
        if (elf.Length < 64 || elf[0] != 0x7F || elf[1] != (byte)'E' || elf[2] != (byte)'L' || elf[3] != (byte)'F' || elf[4] != 2) return null;
        var sections = (int)BinaryPrimitives.ReadUInt64LittleEndian(elf[0x28..]);
        var count = BinaryPrimitives.ReadUInt16LittleEndian(elf[0x3C..]);
        var encoded = Array.ConvertAll(names, n => Encoding.ASCII.GetBytes(n));
        var values = new ulong[names.Length];
        var left = names.Length;
        for (var s = 0; s < count; s++)
        {
            var header = elf.Slice(sections + s * SectionHeaderSize, SectionHeaderSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTableSection) continue;
            var table = elf.Slice((int)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]), (int)BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]));
            var strings = elf.Slice(sections + (int)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]) * SectionHeaderSize, SectionHeaderSize);
            var text = elf.Slice((int)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]), (int)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x20..]));
            for (var at = 0; at + SymbolSize <= table.Length && left > 0; at += SymbolSize)
            {
                var symbol = table.Slice(at, SymbolSize);
                var name = text[(int)BinaryPrimitives.ReadUInt32LittleEndian(symbol)..];
                name = name[..name.IndexOf((byte)0)];
                var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                if (value == 0) continue; // not defined here
                for (var i = 0; i < encoded.Length; i++)
                {
                    if (values[i] != 0 || !name.SequenceEqual(encoded[i])) continue;
                    values[i] = value;
                    left--;
                }
            }
        }
        return left == 0 ? values : null;
    }
}
