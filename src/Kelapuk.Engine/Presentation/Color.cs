namespace Kelapuk.Engine;

/// <summary>A colour with straight (not premultiplied) alpha, each channel 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1, 1);
    public static readonly Color Black = new(0, 0, 0, 1);
    public static readonly Color Transparent = new(0, 0, 0, 0);

    /// <summary>Parses "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex)
    {
        var s = hex.AsSpan().TrimStart('#');
        if (s.Length != 6 && s.Length != 8) throw new FormatException($"Not a colour: {hex}");
        var a = s.Length == 8 ? Channel(s, 6) : 1f;
        return new Color(Channel(s, 0), Channel(s, 2), Channel(s, 4), a);
    }

    private static float Channel(ReadOnlySpan<char> hex, int at) =>
        int.Parse(hex.Slice(at, 2), System.Globalization.NumberStyles.AllowHexSpecifier, System.Globalization.CultureInfo.InvariantCulture) / 255f;

    public Color WithAlpha(float a) => this with { A = a };

    public Color Times(Color tint) => new(R * tint.R, G * tint.G, B * tint.B, A * tint.A);

    /// <summary>Moves the colour toward white (amount &gt; 0) or black (amount &lt; 0).</summary>
    public Color Shade(float amount) => amount >= 0
        ? new Color(R + (1 - R) * amount, G + (1 - G) * amount, B + (1 - B) * amount, A)
        : new Color(R * (1 + amount), G * (1 + amount), B * (1 + amount), A);

    /// <summary>The colour a fraction <paramref name="t"/> (0 to 1) of the way from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public bool IsOpaqueWhite => R == 1f && G == 1f && B == 1f && A == 1f;
}
