/*
 * Writes the parts of an interpolated string one after another into the slot the log fills next.
 * Length counts the characters kept so far and marks where the next part goes.
 */
using System.Runtime.CompilerServices;

namespace Kelapuk.Engine;

/// <summary>Formats an interpolated debug line directly into the log's next slot.</summary>
[InterpolatedStringHandler]
public ref struct DebugLogLine
{
    private readonly Span<char> _buffer;

    public DebugLogLine(int literalLength, int formattedCount, DebugLog log)
    {
        _buffer = log.BeginLine();
        Length = 0;
    }

    public int Length { get; private set; }

    public void AppendLiteral(string text) => AppendFormatted(text.AsSpan());

    public void AppendFormatted(string? text) => AppendFormatted(text.AsSpan());

    public void AppendFormatted(ReadOnlySpan<char> text)
    {
        // Cuts text to the room left: with 155 of 160 characters used, ten more keep five.
        var n = Math.Min(text.Length, _buffer.Length - Length);
        text[..n].CopyTo(_buffer[Length..]);
        Length += n;
    }

    public void AppendFormatted<T>(T value, string? format = null) where T : ISpanFormattable
    {
        // A value that doesn't fit whole is left out, not cut.
        if (value.TryFormat(_buffer[Length..], out var written, format, System.Globalization.CultureInfo.InvariantCulture))
            Length += written;
    }
}
