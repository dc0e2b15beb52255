namespace Kelapuk.Engine;

/// <summary>
/// A line (or lines) of text at its object. Size is the font height in the layer's units: pixels on
/// the interface, world units in the world.
/// </summary>
public sealed class TextLabel : Component
{
    // Labels show counters every frame; cached texts keep that from allocating.
    private static readonly string[] SmallNumbers = Enumerable.Range(-99, 1100).Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();

    private int? _number;

    public string Text { get; set; } = "";
    public float Size { get; set; } = 32f;
    public Color Color { get; set; } = Color.White;
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>A soft drop shadow under the text, for legibility on busy backdrops.</summary>
    public bool Shadow { get; set; } = true;

    /// <summary>Sets the text to a decimal number: a minus sign when negative, no separators.</summary>
    public void SetNumber(int value)
    {
        if (_number == value && ReferenceEquals(Text, _numberText)) return;
        _number = value;
        _numberText = value is >= -99 and <= 1000 ? SmallNumbers[value + 99] : value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Text = _numberText;
    }

    private string? _numberText;
}
