using System.Numerics;
using Kelapuk.Engine;
using Raylib_cs;
using EColor = Kelapuk.Engine.Color;

namespace Kelapuk.Desktop.Rendering;

/// <summary>Text in the game's font, with an optional soft shadow; several lines are split at line breaks.</summary>
internal sealed class TextDrawer : IDisposable
{
    /// <summary>
    /// The glyphs' size in the atlas: at 1x and 2x the game's texts (up to about 70 units at 2x) are
    /// never stretched past 1.25x; a 3x canvas gets glyphs twice as large, sharp up to about 90 units,
    /// and the memory they take only while it is drawn at 3x.
    /// </summary>
    public static int GlyphSizeFor(int canvasScale) => canvasScale >= 3 ? 224 : 112;

    private Font _font;
    private bool _ownFont;
    private int _glyphSize;
    private Task<(string Path, FontAtlas Atlas)?>? _coming;
    private int _comingSize;

    /// <summary>Dashes, quotes, the bullet, the ellipsis, arrows, the star, the heart and the note the texts use.</summary>
    private static readonly int[] Symbols = { 0x2013, 0x2014, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2665, 0x266A };

    /// <summary>Every character the atlas has a glyph for: printable ASCII, Latin-1 and the symbols.</summary>
    internal static readonly int[] Codepoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(0xA0, 0x60)).Concat(Symbols).ToArray();

    /// <summary>
    /// Starts finding the font and building its atlas with glyphs of <paramref name="glyphSize"/> pixels
    /// on another thread; call before the window opens, and hand the task to the constructor once it is open.
    /// </summary>
    public static Task<(string Path, FontAtlas Atlas)?> Prepare(int glyphSize) => Task.Run(() => Build(glyphSize));

    private static (string Path, FontAtlas Atlas)? Build(int glyphSize)
    {
        var path = FontFinder.Find();
        return path != null && FontAtlas.Build(path, glyphSize, Codepoints) is { } atlas ? (path, atlas) : null;
    }

    public TextDrawer(Task<(string Path, FontAtlas Atlas)?> prepared)
    {
        if (!TryUse(prepared.Result))
        {
            _font = Raylib.GetFontDefault();
            FontName = "Raylib's built-in font";
        }
    }

    public string FontName { get; private set; } = "";

    /// <summary>For pictures made once (screenshots): a new glyph size is built and taken at once, not while frames go on.</summary>
    public bool WaitsForGlyphs { get; init; }

    /// <summary>
    /// Asks for the glyph size a canvas of this scale needs. A new atlas is built on a worker while the
    /// present one still draws, and taken at a <see cref="TakeNewGlyphs"/> once it is ready.
    /// </summary>
    public void Fit(int canvasScale)
    {
        var size = GlyphSizeFor(canvasScale);
        if (!_ownFont || size == (_coming != null ? _comingSize : _glyphSize)) return;
        _coming?.ContinueWith(static t => t.Result?.Atlas.Discard(), TaskScheduler.Default);
        _coming = size == _glyphSize ? null : Prepare(size);
        _comingSize = size;
        if (WaitsForGlyphs) TakeNewGlyphs(wait: true);
    }

    /// <summary>Between frames: changes to the atlas asked for by <see cref="Fit"/> once it is built.</summary>
    public void TakeNewGlyphs(bool wait = false)
    {
        if (_coming == null || (!wait && !_coming.IsCompleted)) return;
        var coming = _coming.Result;
        _coming = null;
        var old = _font;
        if (TryUse(coming)) Raylib.UnloadFont(old);
    }

    /// <summary>Uploads a built atlas and draws with it from now on; false when there is none or the driver refuses it.</summary>
    private bool TryUse((string Path, FontAtlas Atlas)? built)
    {
        if (built is not { } found || found.Atlas.Upload() is not { } font) return false;
        _font = font;
        _ownFont = true;
        _glyphSize = found.Atlas.Size;
        FontName = $"{Path.GetFileName(found.Path)} at {_glyphSize} px";
        // Shapes sample the atlas's white block, so shapes and text share one texture in the batch.
        var (x, y) = found.Atlas.WhiteTexel;
        Quads.UseWhiteTexel(_font.Texture, x, y);
        return true;
    }

    private const float LineHeight = 1.15f;

    // Texts with line breaks are split once per string, not on every frame; strings that change every
    // frame would fill this, so it starts again once it grows past what a screen shows.
    private const int MaxSplitTexts = 256;
    private readonly Dictionary<string, string[]> _split = new(ReferenceEqualityComparer.Instance);

    // The widths of a fitted text's lines, kept from the fit for placing them.
    private float[] _widths = new float[8];

    /// <summary>Turns a text of the game into the language it is shown in; every public call goes through it once.</summary>
    public Func<string, string> Shown { get; set; } = static t => t;

    public Vector2 Measure(string text, float size)
    {
        text = Shown(text);
        if (!text.Contains('\n')) return new Vector2(LineWidth(text, size), size * LineHeight);
        var lines = Lines(text);
        var width = 0f;
        for (var i = 0; i < lines.Length; i++) width = MathF.Max(width, LineWidth(lines[i], size));
        return new Vector2(width, lines.Length * size * LineHeight);
    }

    /// <summary>Draws text whose anchor is its centre (Center), its left middle (Left) or right middle (Right).</summary>
    public void Draw(string text, Vector2 anchor, float size, EColor colour, TextAlign align, bool shadow) =>
        DrawShown(Shown(text), anchor, size, colour, align, shadow);

    private void DrawShown(string text, Vector2 anchor, float size, EColor colour, TextAlign align, bool shadow)
    {
        if (string.IsNullOrEmpty(text) || colour.A <= 0.001f) return;
        if (!text.Contains('\n'))
        {
            DrawLine(text, anchor.X, anchor.Y - size * LineHeight / 2f, size, colour, align, shadow);
            return;
        }
        DrawLines(Lines(text), anchor, size, colour, align, shadow, widths: null);
    }

    /// <summary>
    /// Draws text at the largest size up to <paramref name="size"/> whose widest line fits in
    /// <paramref name="maxWidth"/> (no limit when it is not positive): long titles and labels shrink
    /// rather than spill out of their card. Text that fits is measured once, for both the fit and its place.
    /// </summary>
    public void DrawFitted(string text, Vector2 anchor, float size, float maxWidth, EColor colour, TextAlign align, bool shadow) =>
        DrawFittedShown(Shown(text), anchor, size, maxWidth, colour, align, shadow);

    private void DrawFittedShown(string text, Vector2 anchor, float size, float maxWidth, EColor colour, TextAlign align, bool shadow)
    {
        if (string.IsNullOrEmpty(text) || colour.A <= 0.001f) return;
        if (maxWidth <= 0)
        {
            DrawShown(text, anchor, size, colour, align, shadow);
            return;
        }
        if (!text.Contains('\n'))
        {
            var width = LineWidth(text, size);
            if (width > maxWidth)
            {
                size = size * maxWidth / width;
                width = LineWidth(text, size);
            }
            DrawLineAt(text, LeftOf(anchor.X, width, align), anchor.Y - size * LineHeight / 2f, size, colour, shadow);
            return;
        }
        var lines = Lines(text);
        if (_widths.Length < lines.Length) _widths = new float[lines.Length];
        var widest = 0f;
        for (var i = 0; i < lines.Length; i++)
        {
            _widths[i] = LineWidth(lines[i], size);
            widest = MathF.Max(widest, _widths[i]);
        }
        if (widest > maxWidth)
        {
            DrawShown(text, anchor, size * maxWidth / widest, colour, align, shadow);
            return;
        }
        DrawLines(lines, anchor, size, colour, align, shadow, _widths);
    }

    /// <summary>A fitted text with a ring of <paramref name="outline"/> around its letters (none while transparent).</summary>
    public void DrawFitted(string text, Vector2 anchor, float size, float maxWidth, EColor colour, TextAlign align, bool shadow, EColor outline)
    {
        _outline = outline;
        try
        {
            DrawFitted(text, anchor, size, maxWidth, colour, align, shadow);
        }
        finally
        {
            _outline = EColor.Transparent;
        }
    }

    // The ring of the text being drawn; one text is drawn at a time.
    private EColor _outline = EColor.Transparent;

    private static readonly Vector2[] Ring =
    {
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.7f, 0.7f), new(-0.7f, 0.7f), new(0.7f, -0.7f), new(-0.7f, -0.7f),
    };

    /// <summary>Draws lines stacked about the anchor; each is measured unless its width is given.</summary>
    private void DrawLines(string[] lines, Vector2 anchor, float size, EColor colour, TextAlign align, bool shadow, float[]? widths)
    {
        var y = anchor.Y - lines.Length * size * LineHeight / 2f;
        for (var i = 0; i < lines.Length; i++)
        {
            if (widths == null) DrawLine(lines[i], anchor.X, y, size, colour, align, shadow);
            else DrawLineAt(lines[i], LeftOf(anchor.X, widths[i], align), y, size, colour, shadow);
            y += size * LineHeight;
        }
    }

    private string[] Lines(string text)
    {
        if (_split.TryGetValue(text, out var lines)) return lines;
        if (_split.Count >= MaxSplitTexts) _split.Clear();
        return _split[text] = text.Split('\n');
    }

    private static float Spacing(float size) => size * 0.02f;

    private float LineWidth(string line, float size) => Raylib.MeasureTextEx(_font, line, size, Spacing(size)).X;

    /// <summary>Draws one line whose box starts at <paramref name="top"/>.</summary>
    private void DrawLine(string line, float anchorX, float top, float size, EColor colour, TextAlign align, bool shadow)
    {
        // A left-aligned line starts at its anchor and needs no measuring.
        var x = align == TextAlign.Left ? anchorX : LeftOf(anchorX, LineWidth(line, size), align);
        DrawLineAt(line, x, top, size, colour, shadow);
    }

    private static float LeftOf(float anchorX, float width, TextAlign align) => align switch
    {
        TextAlign.Left => anchorX,
        TextAlign.Right => anchorX - width,
        _ => anchorX - width / 2f,
    };

    /// <summary>Draws one line whose box has its top left corner at (<paramref name="x"/>, <paramref name="top"/>).</summary>
    private void DrawLineAt(string line, float x, float top, float size, EColor colour, bool shadow)
    {
        var pos = new Vector2(x, top + size * (LineHeight - 1f) / 2f);
        if (shadow)
        {
            var offset = MathF.Max(1.5f, size * 0.06f);
            DrawTally.Texts++;
            Raylib.DrawTextEx(_font, line, pos + new Vector2(offset * 0.6f, offset), size, Spacing(size), Rl.C(Palette.Shadow.WithAlpha(0.45f * colour.A)));
        }
        if (_outline.A > 0.001f)
        {
            var width = MathF.Max(1.5f, size * 0.07f);
            var ring = Rl.C(_outline);
            for (var i = 0; i < Ring.Length; i++)
            {
                DrawTally.Texts++;
                Raylib.DrawTextEx(_font, line, pos + Ring[i] * width, size, Spacing(size), ring);
            }
        }
        DrawTally.Texts++;
        Raylib.DrawTextEx(_font, line, pos, size, Spacing(size), Rl.C(colour));
    }

    public void Dispose()
    {
        _coming?.ContinueWith(static t => t.Result?.Atlas.Discard(), TaskScheduler.Default);
        _coming = null;
        if (_ownFont) Raylib.UnloadFont(_font);
    }
}
