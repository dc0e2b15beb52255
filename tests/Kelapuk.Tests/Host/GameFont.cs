using Kelapuk.Desktop.Rendering;

namespace Kelapuk.Tests.Host;

/// <summary>
/// The game's font, read on the CPU as the host reads it, to measure a line's width the way the host
/// does when it fits a text to its box. Null where the machine has no font the host would find.
/// </summary>
internal sealed unsafe class GameFont
{
    private const int LoadSize = 64;
    private readonly Dictionary<int, float> _advance = new();

    private GameFont(FontAtlas atlas)
    {
        for (var i = 0; i < atlas.Count; i++)
        {
            var g = atlas.Glyphs[i];
            _advance[g.Value] = g.AdvanceX != 0 ? g.AdvanceX : atlas.Recs[i].Width + g.OffsetX;
        }
    }

    public static GameFont? Load()
    {
        var path = FontFinder.Find();
        return path != null && FontAtlas.Build(path, LoadSize, TextDrawer.Codepoints) is { } atlas ? new GameFont(atlas) : null;
    }

    /// <summary>The widest line of <paramref name="text"/> at <paramref name="size"/>, with the host's letter spacing.</summary>
    public float Width(string text, float size)
    {
        var widest = 0f;
        foreach (var line in text.Split('\n'))
        {
            var w = 0f;
            foreach (var rune in line.EnumerateRunes())
                w += _advance.TryGetValue(rune.Value, out var a) ? a : LoadSize * 0.6f;
            var n = line.EnumerateRunes().Count();
            widest = MathF.Max(widest, w * size / LoadSize + Math.Max(0, n - 1) * size * 0.02f);
        }
        return widest;
    }
}
