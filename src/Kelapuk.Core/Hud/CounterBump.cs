using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// A counter card that swells for a moment when what it counts changes, so the eye finds the change.
/// Put it on the card; <see cref="Bump"/> starts the swell, which eases back to the card's own size. The
/// swell never takes the card past the screen's edge or onto a neighbouring card or pill.
/// <para>
/// A counter that rewards fly into (<see cref="FlyToCounter"/>) also holds back what is still on its way:
/// given its <see cref="Number"/> and how to <see cref="Read"/> the stored count, it shows the stored count
/// less what has not landed yet, so the number changes as the flyer arrives.
/// </para>
/// </summary>
public sealed class CounterBump : Component
{
    public const float Seconds = 0.3f;
    public const float Swell = 0.25f;

    /// <summary>The gap kept to the screen's edge and to a neighbour at the top of the swell, in pixels.</summary>
    public const float Room = 6f;

    private double _since = double.NegativeInfinity;
    private float _swell = Swell;

    /// <summary>The label showing the count; with <see cref="Read"/>, it is held back while rewards fly.</summary>
    public TextLabel? Number;

    /// <summary>Reads the stored count that <see cref="Number"/> shows.</summary>
    public Func<int>? Read;

    /// <summary>Where flyers end: the card's icon, so they never cover the digits; the card's centre without one.</summary>
    public Transform? Landing;

    /// <summary>How much is on its way to this counter and not yet shown.</summary>
    public int Arriving { get; private set; }

    public Vector2 LandingPoint => (Landing ?? Transform).Position;

    /// <summary>How far into its swell the card is, 0 to 1; 1 when it rests.</summary>
    public float Progress => (float)Math.Clamp((Time.Now - _since) / Seconds, 0, 1);

    public bool IsBumping => Progress < 1f;

    /// <summary>The largest scale of this bump, after the room around the card is taken into account.</summary>
    public float PeakScale => 1f + _swell;

    public void Bump()
    {
        _swell = MathF.Min(Swell, RoomToSwell() - 1f);
        _since = Time.Now;
    }

    /// <summary>A reward worth <paramref name="amount"/> set off towards this counter.</summary>
    public void Expect(int amount)
    {
        Arriving += amount;
        ShowHeld();
    }

    /// <summary>A reward worth <paramref name="amount"/> landed: the number takes it up and the card bumps.</summary>
    public void Arrive(int amount)
    {
        Arriving = Math.Max(0, Arriving - amount);
        ShowHeld();
        Bump();
    }

    /// <summary>Writes the held-back count; called after the game's own label writers in each frame a reward flies.</summary>
    public void ShowHeld()
    {
        if (Number != null && Read != null) Number.SetNumber(Read() - Arriving);
    }

    public override void Update()
    {
        var p = Progress;
        // Out fast, back slowly: the top of the swell comes at a fifth of the time.
        var k = p < 0.2f ? p / 0.2f : 1f - (p - 0.2f) / 0.8f;
        var scale = 1f + _swell * k * (2f - k) * (p < 1f ? 1f : 0f);
        Transform.LocalScale = new Vector2(scale, scale);
    }

    /// <summary>
    /// The largest scale about its centre at which the card stays inside the canvas and clear of every other
    /// shown top-level panel that it is clear of at rest.
    /// </summary>
    private float RoomToSwell()
    {
        var c = Transform.Position;
        var half = Transform.Size / 2f;
        if (half.X <= 0 || half.Y <= 0) return 1f + Swell;
        var limit = MathF.Min(
            MathF.Min(c.X - Room, Canvas.Width - Room - c.X) / half.X,
            MathF.Min(c.Y - Room, Canvas.Height - Room - c.Y) / half.Y);

        var objects = Scene.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var other = objects[i];
            if (other == GameObject || other.Parent != null || other.Layer != Layer.Interface || !other.IsShown) continue;
            if (other.Get<UiPanel>() == null) continue;
            var oc = other.Transform.Position;
            var oh = other.Transform.Size / 2f;
            // The scale at which the two boxes begin to overlap along each axis; they touch once both do.
            var gapX = MathF.Abs(oc.X - c.X) - oh.X - Room;
            var gapY = MathF.Abs(oc.Y - c.Y) - oh.Y - Room;
            if (gapX < half.X && gapY < half.Y) continue; // overlapping already (a veil, a card underneath)
            var touch = MathF.Max(gapX / half.X, gapY / half.Y);
            limit = MathF.Min(limit, touch);
        }
        return MathF.Max(1f, limit);
    }
}
