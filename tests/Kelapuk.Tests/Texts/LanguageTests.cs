using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Gallery;
using Kelapuk.Games.Sorting;
using Kelapuk.Tests.Dance;
using Kelapuk.Tests.Feeding;
using Kelapuk.Tests.Runner;
using Kelapuk.Tests.Sorting;
using Xunit.Abstractions;

namespace Kelapuk.Tests.Texts;

/// <summary>
/// Every text the game can show has its English line, and no English line is squeezed below a size
/// that reads where the Indonesian one read. Each scene is walked with every object, hidden ones too (a
/// panel's texts are there before it shows), and the games are also played to their ends, where the
/// lines made at the moment (the cause, the result) appear.
/// </summary>
public class LanguageTests(ITestOutputHelper output)
{
    private const string English = "en";

    // Roughly the widest the game's bold font draws a letter, as a fraction of its size.
    private const float CharWidth = 0.6f;

    private static readonly SceneRegistry Table = SceneTable.Create();

    // Every way a play ends, each with its own cause line.
    private static readonly Dictionary<string, Func<HeadlessGame>> Ends =
        Kelapuk.Tests.Core.CauseLineTests.Endings.ToDictionary(e => e.Key, e => e.Value.Play);

    public static TheoryData<string> Moments()
    {
        var moments = new TheoryData<string>();
        // The gallery is a page for the developers, captioned in English in either language.
        foreach (var name in Table.Names.Where(n => n != GalleryScene.Name)) moments.Add("scene " + name);
        foreach (var end in Ends.Keys) moments.Add(end);
        return moments;
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void Every_text_has_its_English_line_and_fits_its_box(string moment)
    {
        var game = Reach(moment);
        var texts = game.Services.Texts;
        var tooSmall = new List<string>();
        Check(game, tooSmall);
        // A scene's later stages (a transition's tutorial, the intro's cards) make texts of their own.
        for (var stage = 0; stage < 3 && moment.StartsWith("scene ", StringComparison.Ordinal); stage++)
        {
            game.RunSeconds(4.5);
            Check(game, tooSmall);
        }
        foreach (var missing in texts.Missing) output.WriteLine($"[\"{missing.Replace("\n", "\\n")}\"] = \"\",");
        Assert.True(texts.Missing.Count == 0, $"{moment}: no English for {string.Join(", ", texts.Missing.Select(t => $"\"{t}\""))}");
        Assert.True(tooSmall.Count == 0, $"{moment}: squeezed in English: {string.Join("; ", tooSmall)}");
    }

    private static void Check(HeadlessGame game, List<string> tooSmall)
    {
        var texts = game.Services.Texts;
        foreach (var (text, size, box) in Texts(game.Scene))
        {
            game.Settings.SessionLanguage = null;
            var first = Fitted(text, size, box);
            game.Settings.SessionLanguage = English;
            var shown = texts.Show(text);
            var fitted = Fitted(shown, size, box);
            if (fitted < MathF.Min(first, ReadableSize(size)) - 0.5f)
                tooSmall.Add($"\"{shown}\" ({fitted:0} px in a box of {box:0}, \"{text}\" had {first:0})");
        }
        game.Settings.SessionLanguage = null;
    }

    [Fact]
    public void The_settings_panel_switches_the_whole_game_between_the_languages_and_keeps_the_choice()
    {
        var game = Kelapuk.Tests.Shell.MenuFixture.Open();
        game.Settings.SessionLanguage = English; // as --lang en starts it
        Assert.True(game.ShowsText("Game Menu"));
        game.Tap("KeSettings");
        game.Click("English");
        Assert.Equal(TextLanguage.First, game.Settings.Language);
        Assert.True(game.ShowsText("Pengaturan") && game.ShowsText("Bahasa"), string.Join(" | ", game.TextsOnScreen()));

        game.Settings.IsDirty = false;
        game.Click("Indonesia");
        Assert.Equal(English, game.Settings.Language);
        Assert.True(game.Settings.IsDirty, "the choice is saved with the settings");
        Assert.True(game.ShowsText("Settings") && game.ShowsText("Language") && game.ShowsText("Sound effects"));
        Assert.False(game.ShowsText("Pengaturan"));
    }

    [Fact]
    public void The_English_catalogue_gives_every_counter_its_number()
    {
        var catalog = Assert.Single(Table.Catalogs);
        Assert.Equal(English, catalog.Language);
        foreach (var key in catalog.Keys)
        {
            var translated = catalog.Find(key)!;
            for (var n = 0; key.Contains($"{{{n}}}"); n++)
                Assert.True(translated.Contains($"{{{n}}}"), $"\"{translated}\" drops the number {{{n}}} of \"{key}\"");
        }
    }

    private static HeadlessGame Reach(string moment)
    {
        if (!moment.StartsWith("scene ", StringComparison.Ordinal)) return Ends[moment]();
        var game = new HeadlessGame(Table, moment["scene ".Length..]);
        game.Frames(90);
        return game;
    }

    /// <summary>A text at its nominal size is readable down to the canvas size the small screen needs.</summary>
    private static float ReadableSize(float size) => MathF.Min(size, SmallScreen.SmallestOnCanvas);

    private static float Fitted(string text, float size, float box)
    {
        if (box <= 0) return size;
        var longest = text.Split('\n').Max(l => l.Length);
        return longest == 0 ? size : MathF.Min(size, box / (longest * CharWidth));
    }

    /// <summary>Every text of every object (shown or not), with its nominal size and the width it must keep to (0: none).</summary>
    private static IEnumerable<(string Text, float Size, float Box)> Texts(Scene scene)
    {
        foreach (var go in scene.Objects)
        {
            foreach (var c in go.Components)
            {
                switch (c)
                {
                    case TextLabel label when label.Text.Length > 0:
                        yield return (label.Text, label.GivenSize, label.MaxWidth);
                        break;
                    case Button button:
                        if (button.Label.Length > 0) yield return (button.Label, button.FontSize, button.GameObject.Transform.Size.X - 28f);
                        if (button.Icon != null)
                            foreach (var t in SpriteTexts(button.Icon)) yield return t;
                        break;
                    case SpriteRenderer { Sprite: { } sprite }:
                        foreach (var t in SpriteTexts(sprite)) yield return t;
                        break;
                }
            }
        }
    }

    private static IEnumerable<(string, float, float)> SpriteTexts(Sprite sprite)
    {
        foreach (var s in sprite.Shapes)
            if (s is { Kind: ShapeKind.Text, Text: { Length: > 0 } t }) yield return (t, s.Radius, 0f);
    }
}
