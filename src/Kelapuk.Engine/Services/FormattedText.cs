using System.Globalization;
using System.Runtime.CompilerServices;

namespace Kelapuk.Engine;

/// <summary>
/// Formats an interpolated text straight into a preallocated buffer (a debug log slot or a label's),
/// so texts written every frame allocate nothing. Text beyond the buffer is cut off.
/// </summary>
[InterpolatedStringHandler]
public ref struct FormattedText
{
    private readonly Span<char> _buffer;

    public FormattedText(int literalLength, int formattedCount, DebugLog log)
    {
        _buffer = log.BeginLine();
        Length = 0;
    }

    public FormattedText(int literalLength, int formattedCount, TextLabel label)
    {
        _buffer = label.Scratch;
        Length = 0;
    }

    public int Length { get; private set; }

    public void AppendLiteral(string text) => AppendFormatted(text.AsSpan());

    public void AppendFormatted(string? text) => AppendFormatted(text.AsSpan());

    public void AppendFormatted(ReadOnlySpan<char> text)
    {
        var n = Math.Min(text.Length, _buffer.Length - Length);
        text[..n].CopyTo(_buffer[Length..]);
        Length += n;
    }

    public void AppendFormatted<T>(T value, string? format = null) where T : ISpanFormattable
    {
        if (value.TryFormat(_buffer[Length..], out var written, format, CultureInfo.InvariantCulture))
            Length += written;
    }
}
