using System.Runtime.InteropServices;

namespace Kelapuk.Desktop.Audio;

/// <summary>
/// A WAV file in native memory. A music stream reads its file while it plays, so the memory must
/// neither move nor go before the stream does: the garbage collector could do both to a managed array.
/// </summary>
internal sealed unsafe class WavClip : IDisposable
{
    public WavClip(int length)
    {
        Data = (byte*)NativeMemory.Alloc((nuint)length);
        Length = length;
    }

    public byte* Data { get; private set; }
    public int Length { get; }
    public Span<byte> Bytes => new(Data, Length);

    public void Dispose()
    {
        NativeMemory.Free(Data);
        Data = null;
    }
}
