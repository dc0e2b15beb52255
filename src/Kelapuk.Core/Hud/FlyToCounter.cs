using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// A picture (a gehu, a heart) that flies from where it was won to the counter that counts it, along a
/// short arc, and ends on the counter's icon; only then does the counter take it up and bump. A few
/// pictures are made once and reused. Build it after the rest of the interface (<see cref="RewardKit"/>) so
/// it flies over it, and so its frame step comes after the game's own label writers, whose numbers it holds
/// back while a reward is on its way.
/// </summary>
public sealed class FlyToCounter : Component
{
    public const float Seconds = 0.6f;

    public readonly List<SpriteRenderer> Pictures = new(4);
    private readonly double[] _started = new double[8];
    private readonly Vector2[] _from = new Vector2[8];
    private readonly CounterBump?[] _to = new CounterBump?[8];
    private readonly int[] _worth = new int[8];
    private int _next;

    /// <summary>How many landings bumped their counter so far.</summary>
    public int Landed { get; private set; }

    /// <summary>Sends a picture from a canvas point to <paramref name="counter"/>'s card, carrying <paramref name="worth"/> of its count.</summary>
    public void Fly(Vector2 canvasFrom, CounterBump counter, int worth = 1)
    {
        var k = _next;
        _next = (_next + 1) % Pictures.Count;
        if (Pictures[k].GameObject.ActiveSelf) Land(k); // a reused picture lands at once
        _started[k] = Time.Now;
        _from[k] = canvasFrom;
        _to[k] = counter;
        _worth[k] = worth;
        counter.Expect(worth);
        Pictures[k].GameObject.SetActive(true);
        Place(k, 0f);
    }

    public bool IsFlying
    {
        get
        {
            for (var k = 0; k < Pictures.Count; k++)
                if (Pictures[k].GameObject.ActiveSelf) return true;
            return false;
        }
    }

    public override void Update()
    {
        for (var k = 0; k < Pictures.Count; k++)
        {
            if (!Pictures[k].GameObject.ActiveSelf) continue;
            var p = (float)((Time.Now - _started[k]) / Seconds);
            if (p >= 1f) Land(k);
            else
            {
                Place(k, p);
                _to[k]!.ShowHeld();
            }
        }
    }

    private void Land(int k)
    {
        Pictures[k].GameObject.SetActive(false);
        _to[k]?.Arrive(_worth[k]);
        _to[k] = null;
        Landed++;
    }

    private void Place(int k, float p)
    {
        var to = _to[k]!.LandingPoint;
        var e = p * p * (3f - 2f * p);
        var along = Vector2.Lerp(_from[k], to, e);
        // Up and over: the arc lifts by a fifth of the way at its middle.
        var lift = 4f * p * (1f - p) * 0.2f * Vector2.Distance(_from[k], to);
        var t = Pictures[k].Transform;
        t.Position = along - new Vector2(0, lift);
        var s = 1.2f - 0.5f * e;
        t.LocalScale = new Vector2(s, s);
    }
}
