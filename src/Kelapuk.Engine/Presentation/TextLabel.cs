using System.Globalization;
using System.Runtime.CompilerServices;

namespace Kelapuk.Engine;

/// <summary>
/// A line (or lines) of text at its object. Size is the font height in the layer's units: pixels on
/// the interface, world units in the world.
/// </summary>
public sealed class TextLabel : Component
{
    private const int FormattedCapacity = 96;

    // Labels show counters every frame; cached texts keep that from allocating.
    private static readonly string[] SmallNumbers = Enumerable.Range(-99, 1100).Select(n => n.ToString(CultureInfo.InvariantCulture)).ToArray();

    private readonly char[] _chars = new char[FormattedCapacity];
    private int _length;
    private string? _text = "";

    internal char[] Scratch { get; } = new char[FormattedCapacity];

    /// <summary>The text shown. Text set by <see cref="SetText"/> becomes a string only when it is read.</summary>
    public string Text
    {
        get => _text ??= new string(_chars, 0, _length);
        set => _text = value ?? "";
    }

    private float _size = 32f;

    /// <summary>
    /// The font height it is drawn at: the size it was given, made smaller when a <see cref="MaxWidth"/>
    /// is set and the text would be wider.
    /// </summary>
    public float Size
    {
        get
        {
            if (MaxWidth <= 0f) return _size;
            // A label is fitted to the text it shows, which is in the player's language.
            var texts = IsAttached ? GameObject.Scene.Services.Texts : null;
            var length = texts == null || texts.Current == TextLanguage.First ? _text?.Length ?? _length : texts.Show(Text).Length;
            return length == 0 ? _size : MathF.Min(_size, MaxWidth / (length * CharWidth));
        }
        set => _size = value;
    }

    /// <summary>The size it was given, before any fitting to <see cref="MaxWidth"/>.</summary>
    public float GivenSize => _size;

    /// <summary>The widest the text may be drawn, in the layer's units; 0 sets no limit.</summary>
    public float MaxWidth { get; set; }

    /// <summary>The widest a character of this label is, as a fraction of the font height, for <see cref="MaxWidth"/>.</summary>
    public float CharWidth { get; set; } = 0.7f;
    public Color Color { get; set; } = Color.White;
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>A soft drop shadow under the text, for legibility on busy backdrops.</summary>
    public bool Shadow { get; set; } = true;

    /// <summary>A ring of this colour around the letters (none while transparent), so a word reads on any backdrop.</summary>
    public Color Outline { get; set; } = Color.Transparent;

    internal override void AddLook(ref LookHash look)
    {
        // The characters, without making the text a string.
        look.Add(_text != null ? _text.AsSpan() : _chars.AsSpan(0, _length));
        look.Add(Size);
        look.Add(MaxWidth);
        look.Add(Color);
        look.Add((int)Align);
        look.Add(Shadow);
        look.Add(Outline);
    }

    /// <summary>Sets the text to a decimal number: a minus sign when negative, no separators.</summary>
    public void SetNumber(int value)
    {
        if (value is >= -99 and <= 1000) Text = SmallNumbers[value + 99];
        else SetText($"{value}");
    }

    /// <summary>
    /// Sets a formatted text (up to 96 characters) without allocating: it is written into the label's
    /// buffer and turned into a string only if someone reads <see cref="Text"/>.
    /// </summary>
    public void SetText([InterpolatedStringHandlerArgument("")] ref FormattedText line)
    {
        var formatted = Scratch.AsSpan(0, line.Length);
        if (_text == null && formatted.SequenceEqual(_chars.AsSpan(0, _length))) return;
        if (_text != null && formatted.SequenceEqual(_text.AsSpan())) return;
        formatted.CopyTo(_chars);
        _length = line.Length;
        _text = null;
    }
}
