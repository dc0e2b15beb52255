using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Raylib_cs;
using EColor = Kelapuk.Engine.Color;

namespace Kelapuk.Desktop.Rendering;

/// <summary>Text in the game's font, with an optional soft shadow; several lines are split at line breaks.</summary>
internal sealed class TextDrawer : IDisposable
{
    private const int LoadSize = 112;
    private readonly Font _font;
    private readonly bool _ownFont;

    public TextDrawer()
    {
        var path = FontFinder.Find();
        if (path != null)
        {
            var codepoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(0xA0, 0x60)).Concat(new[] { 0x2013, 0x2014, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2665, 0x266A }).ToArray();
            _font = Raylib.LoadFontEx(path, LoadSize, codepoints, codepoints.Length);
            _ownFont = _font.Texture.Id != 0;
        }
        if (!_ownFont)
        {
            _font = Raylib.GetFontDefault();
            FontName = "Raylib's built-in font";
        }
        else
        {
            FontName = Path.GetFileName(path!);
            Raylib.GenTextureMipmaps(ref _font.Texture);
            Raylib.SetTextureFilter(_font.Texture, TextureFilter.Trilinear);
        }
    }

    public string FontName { get; }

    public Vector2 Measure(string text, float size)
    {
        var width = 0f;
        var lines = 0;
        foreach (var line in text.Split('\n'))
        {
            width = MathF.Max(width, Raylib.MeasureTextEx(_font, line, size, Spacing(size)).X);
            lines++;
        }
        return new Vector2(width, lines * size * LineHeight);
    }

    private const float LineHeight = 1.15f;

    private static float Spacing(float size) => size * 0.02f;

    /// <summary>Draws text whose anchor is its centre (Center), its left middle (Left) or right middle (Right).</summary>
    public void Draw(string text, Vector2 anchor, float size, EColor colour, TextAlign align, bool shadow)
    {
        if (string.IsNullOrEmpty(text) || colour.A <= 0.001f) return;
        var lines = text.Split('\n');
        var total = lines.Length * size * LineHeight;
        var y = anchor.Y - total / 2f;
        foreach (var line in lines)
        {
            var w = Raylib.MeasureTextEx(_font, line, size, Spacing(size)).X;
            var x = align switch
            {
                TextAlign.Left => anchor.X,
                TextAlign.Right => anchor.X - w,
                _ => anchor.X - w / 2f,
            };
            var pos = new Vector2(x, y + size * (LineHeight - 1f) / 2f);
            if (shadow)
            {
                var offset = MathF.Max(1.5f, size * 0.06f);
                Raylib.DrawTextEx(_font, line, pos + new Vector2(offset * 0.6f, offset), size, Spacing(size), Rl.C(Palette.Shadow.WithAlpha(0.45f * colour.A)));
            }
            Raylib.DrawTextEx(_font, line, pos, size, Spacing(size), Rl.C(colour));
            y += size * LineHeight;
        }
    }

    public void Dispose()
    {
        if (_ownFont) Raylib.UnloadFont(_font);
    }
}
