using System.Drawing;
using System.Text;

namespace Kelapuk.Engine.Headless;

/// <summary>
/// A scene as a player sees it: shown objects in drawing order (the world, then the interface; within
/// each, sorting order, then creation order), the texts drawn on them, their buttons and sprites. Texts
/// are given with every run of white space (a line break too) turned into one space.
/// </summary>
public static class PlayerView
{
    /// <summary>Shown objects in the order the renderer draws them.</summary>
    public static List<GameObject> InDrawingOrder(Scene scene)
    {
        var shown = new List<GameObject>();
        foreach (var go in scene.Objects)
            if (go.IsShown) shown.Add(go);
        shown.Sort(static (a, b) => a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer) : GameObject.DrawOrder(a, b));
        return shown;
    }

    /// <summary>The texts drawn on one object (not its children): its sprite's, its button's and its label's, in the shown language.</summary>
    public static List<string> TextsOf(GameObject go)
    {
        var texts = new List<string>();
        var language = go.Scene.Services.Texts;
        foreach (var c in go.Components)
        {
            switch (c)
            {
                case SpriteRenderer { Sprite: { } sprite } r when r.Color.A > 0:
                    AddSpriteTexts(sprite, texts, language);
                    break;
                case Button b when b.Style != ButtonStyle.Invisible:
                    if (b.Icon != null) AddSpriteTexts(b.Icon, texts, language);
                    Add(language.Show(b.Label), texts);
                    break;
                case TextLabel label when label.Color.A > 0:
                    Add(language.Show(label.Text), texts);
                    break;
            }
        }
        return texts;
    }

    /// <summary>Every text on screen, in drawing order.</summary>
    public static List<string> TextsOnScreen(Scene scene)
    {
        var texts = new List<string>();
        foreach (var go in InDrawingOrder(scene)) texts.AddRange(TextsOf(go));
        return texts;
    }

    /// <summary>Shown buttons in drawing order, each with the texts drawn on it.</summary>
    public static List<(Button Button, List<string> Texts)> ShownButtons(Scene scene)
    {
        var buttons = new List<(Button, List<string>)>();
        foreach (var go in InDrawingOrder(scene))
            if (go.Get<Button>() is { } b) buttons.Add((b, TextsOf(go)));
        return buttons;
    }

    /// <summary>The shown buttons that show a mark, the pointer's hover look or the keyboard's focus ring, by name.</summary>
    public static List<string> MarkedButtons(Scene scene)
    {
        var marked = new List<string>();
        foreach (var (button, _) in ShownButtons(scene))
            if (button.IsHovered || button.Focused) marked.Add(button.GameObject.Name);
        return marked;
    }

    /// <summary>
    /// The topmost shown, enabled button with a text equal to <paramref name="text"/> (white space
    /// evened out); throws with the shown buttons' texts when there is none.
    /// </summary>
    public static Button ButtonWithText(Scene scene, string text)
    {
        var wanted = Normalise(text);
        var buttons = ShownButtons(scene);
        for (var i = buttons.Count - 1; i >= 0; i--)
            if (buttons[i].Button.Enabled && buttons[i].Texts.Contains(wanted)) return buttons[i].Button;
        throw new InvalidOperationException(
            $"Scene \"{scene.Name}\" shows no enabled button \"{wanted}\". Shown buttons: {Describe(buttons)}.");
    }

    /// <summary>
    /// The outermost shown panel that holds a text containing <paramref name="fragment"/> on itself or
    /// on a shown object inside it; null when no panel does.
    /// </summary>
    public static GameObject? PanelWithText(Scene scene, string fragment)
    {
        var wanted = Normalise(fragment);
        foreach (var go in InDrawingOrder(scene))
        {
            if (!TextsOf(go).Exists(t => t.Contains(wanted, StringComparison.Ordinal))) continue;
            GameObject? panel = null;
            for (var o = go; o != null; o = o.Parent)
                if (o.Get<UiPanel>() != null) panel = o;
            if (panel != null) return panel;
        }
        return null;
    }

    /// <summary>Shown objects with a visible sprite whose rectangle overlaps the canvas, in drawing order.</summary>
    public static List<SeenObject> ObjectsInView(Scene scene)
    {
        var canvas = new RectangleF(0, 0, Canvas.Width, Canvas.Height);
        var seen = new List<SeenObject>();
        foreach (var go in InDrawingOrder(scene))
        {
            if (go.Get<SpriteRenderer>() is not { Sprite: { } sprite } r || r.Color.A <= 0) continue;
            var rect = SpriteBounds.OnCanvas(scene, go, sprite, r.FlipX);
            if (rect.IntersectsWith(canvas)) seen.Add(new SeenObject(go, sprite.Name, rect));
        }
        return seen;
    }

    /// <summary>Turns every run of white space into one space and trims the ends.</summary>
    public static string Normalise(string text)
    {
        var sb = new StringBuilder(text.Length);
        var space = false;
        foreach (var ch in text.Trim())
        {
            if (char.IsWhiteSpace(ch))
            {
                space = true;
                continue;
            }
            if (space) sb.Append(' ');
            space = false;
            sb.Append(ch);
        }
        return sb.ToString();
    }

    private static void AddSpriteTexts(Sprite sprite, List<string> into, TextLanguage language)
    {
        foreach (var s in sprite.Shapes)
            if (s is { Kind: ShapeKind.Text, Text: { } t } && s.Fill.A > 0) Add(language.Show(t), into);
    }

    private static void Add(string text, List<string> into)
    {
        var t = Normalise(text);
        if (t.Length > 0) into.Add(t);
    }

    private static string Describe(List<(Button Button, List<string> Texts)> buttons)
    {
        if (buttons.Count == 0) return "none";
        var parts = new List<string>();
        foreach (var (button, texts) in buttons)
        {
            var what = texts.Count > 0 ? string.Join(" / ", texts.Select(t => $"\"{t}\"")) : $"(no text: '{button.GameObject.Name}')";
            parts.Add(button.Enabled ? what : what + " (disabled)");
        }
        return string.Join(", ", parts);
    }
}
