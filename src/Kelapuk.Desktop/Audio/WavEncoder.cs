/*
 * Writes the 44-byte header through clip.Bytes, then each sample after it as a little-endian
 * 16-bit number. The returned WavClip is the caller's to dispose, once nothing reads it any more.
 */
using System.Buffers.Binary;

namespace Kelapuk.Desktop.Audio;

/// <summary>Packs mono samples (-1..1) into a 16-bit PCM WAV file in native memory.</summary>
internal static class WavEncoder
{
    private const int HeaderBytes = 44;

    public static WavClip Encode(ReadOnlySpan<float> samples, int sampleRate)
    {
        var clip = new WavClip(HeaderBytes + samples.Length * 2);
        var w = clip.Bytes;
        "RIFF"u8.CopyTo(w);
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36, plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(w[4..], 36 + samples.Length * 2);
        "WAVEfmt "u8.CopyTo(w[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(w[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(w[20..], 1);              // PCM
        BinaryPrimitives.WriteInt16LittleEndian(w[22..], 1);              // mono
        BinaryPrimitives.WriteInt32LittleEndian(w[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(w[28..], sampleRate * 2); // bytes per second
        BinaryPrimitives.WriteInt16LittleEndian(w[32..], 2);              // block align
        BinaryPrimitives.WriteInt16LittleEndian(w[34..], 16);             // bits per sample
        "data"u8.CopyTo(w[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(w[40..], samples.Length * 2);
        var data = w[HeaderBytes..];
        // Clamping keeps the cast inside a short when a mix adds up past full scale: 0.5 becomes
        // 16000, and 1.7 is cut to 32000.
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(data[(2 * i)..], (short)(Math.Clamp(samples[i], -1f, 1f) * 32000f));
        return clip;
    }
}
