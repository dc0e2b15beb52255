using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// Stacks an outcome card from what it holds, top to bottom: the band, the picture (as tall as it is
/// drawn), the line, the cause, the result beside the best, the buttons and the note below them. A row
/// with nothing to show takes no room, so a win panel has no blank line where a game-over panel names its
/// cause and no empty band where it prices the retry. The card's top stays put, so the title band is in one
/// place on every panel of every game, covering the same strip of the stage; the card ends below its last row.
/// Each row is an object under the card's body, placed by its top edge; its pieces move with it.
/// </summary>
public sealed class OutcomeCardLayout : Component
{
    public Transform Card = null!;
    public Transform Band = null!;
    public SpriteRenderer Art = null!;
    public TextLabel Line = null!;
    public TextLabel Cause = null!;
    public GameObject Figures = null!;
    public GameObject Buttons = null!;
    public GameObject Note = null!;
    /// <summary>The "Rekor baru!" tag, beside the picture: on the card, over nothing the player reads.</summary>
    public Transform Badge = null!;

    /// <summary>The card's top edge, in canvas pixels, whatever its height.</summary>
    public const float Top = 92f;

    // Room of each row (canvas pixels) and the space before it; the figures' anchor is the best's line, under its caption.
    private const float BandTop = 5f, BandHeight = 86f;
    private const float LeastArt = 90f, ArtGap = 8f;
    private const float LineHeight = 34f, LineGap = 6f;
    private const float CauseHeight = 32f, CauseGap = 3f;
    private const float FiguresHeight = 66f, FiguresAnchor = 48f, FiguresGap = 6f;
    private const float ButtonsHeight = 80f, ButtonsGap = 10f;
    private const float NoteHeight = 32f, NoteGap = 22f;
    private const float BottomPad = 30f;

    public float Height { get; private set; }

    // What the rows' places depend on, as last arranged.
    private Sprite? _art;
    private float _artScale;
    private bool _line, _cause, _figures, _note;

    public override void OnCreate() => Arrange();

    // Games write their own texts on the card (the runner's line, the sorting game's stars), so it keeps up,
    // arranging again only when a row has come or gone or the picture changed.
    public override void Update()
    {
        if (!ReferenceEquals(Art.Sprite, _art) || Art.GameObject.Transform.LocalScale.Y != _artScale
            || Line.Text.Length > 0 != _line || Cause.Text.Length > 0 != _cause
            || Figures.ActiveSelf != _figures || Note.Children.Count > 0 != _note)
            Arrange();
    }

    /// <summary>Places every row that holds something and sizes the card to them.</summary>
    public void Arrange()
    {
        _art = Art.Sprite;
        _artScale = Art.GameObject.Transform.LocalScale.Y;
        _line = Line.Text.Length > 0;
        _cause = Cause.Text.Length > 0;
        _figures = Figures.ActiveSelf;
        _note = Note.Children.Count > 0;
        var (artTop, artBottom) = ArtReach(_art, _artScale);
        var artHeight = MathF.Max(artBottom - artTop, LeastArt);
        var height = BandTop + BandHeight + ArtGap + artHeight;
        if (_line) height += LineGap + LineHeight;
        if (_cause) height += CauseGap + CauseHeight;
        if (_figures) height += FiguresGap + FiguresHeight;
        height += ButtonsGap + ButtonsHeight;
        if (_note) height += NoteGap + NoteHeight;
        height += BottomPad;
        Height = height;

        // Rows are placed relative to the body, which stays where it was built (the card scales about it).
        var top = Top - OutcomeCard.CardY;
        Card.LocalPosition = new Vector2(0, top + height / 2f);
        Card.Size = Card.Size with { Y = height };
        var y = top + BandTop;
        Band.LocalPosition = new Vector2(0, y + BandHeight / 2f);
        y += BandHeight + ArtGap;
        // The picture's drawing, not its origin, is centred in its row.
        Place(Art.GameObject, y + (artHeight - (artBottom - artTop)) / 2f - artTop);
        Badge.LocalPosition = Badge.LocalPosition with { Y = y + artHeight / 2f };
        y += artHeight;
        if (_line) y = Row(Line.GameObject, y + LineGap, LineHeight, LineHeight / 2f);
        if (_cause) y = Row(Cause.GameObject, y + CauseGap, CauseHeight, CauseHeight / 2f);
        if (_figures) y = Row(Figures, y + FiguresGap, FiguresHeight, FiguresAnchor);
        y = Row(Buttons, y + ButtonsGap, ButtonsHeight, ButtonsHeight / 2f);
        if (_note) Row(Note, y + NoteGap, NoteHeight, NoteHeight / 2f);
    }

    private static float Row(GameObject row, float top, float height, float anchor)
    {
        Place(row, top + anchor);
        return top + height;
    }

    private static void Place(GameObject row, float y) => row.Transform.LocalPosition = row.Transform.LocalPosition with { Y = y };

    private static (float Top, float Bottom) ArtReach(Sprite? art, float scale)
    {
        if (art is null) return (0f, 0f);
        var (min, max) = SpriteExtent.Of(art);
        return (min.Y * scale, max.Y * scale);
    }
}
