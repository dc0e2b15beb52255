using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// Short words that pop up above a spot and rise away ("+1", "Pas!"): the answer to a correct sort, move or
/// pickup. They read at a glance on any backdrop: large, white in an ink ring, with a quick scale pop. A few
/// labels are made once and reused, oldest first, so a pop allocates nothing. Build it after the rest of the
/// interface (<see cref="RewardKit"/>) so it draws over it.
/// </summary>
public sealed class PopText : Component
{
    public const float Seconds = 0.8f;
    public const float Rise = 70f;
    public const float Size = 56f;

    /// <summary>How far above the given spot a pop starts, so it stands over the object, not on it.</summary>
    public const float Above = 40f;

    public readonly List<TextLabel> Labels = new(4);
    private readonly double[] _started = new double[8];
    private readonly Vector2[] _from = new Vector2[8];
    private int _next;

    /// <summary>
    /// Shows <paramref name="text"/> above a canvas point; it pops in, rises and fades. Every pop is white on
    /// ink, so the answers of all games look alike.
    /// </summary>
    public void Pop(Vector2 canvasAt, string text)
    {
        var k = _next;
        _next = (_next + 1) % Labels.Count;
        var label = Labels[k];
        label.Text = text;
        _started[k] = Time.Now;
        _from[k] = canvasAt - new Vector2(0, Above);
        label.GameObject.SetActive(true);
        Place(k, 0f);
    }

    /// <summary>The labels on show now, for tests and for a game that wants to know.</summary>
    public bool IsShowing(string text)
    {
        for (var k = 0; k < Labels.Count; k++)
            if (Labels[k].GameObject.ActiveSelf && Labels[k].Text == text) return true;
        return false;
    }

    public override void Update()
    {
        for (var k = 0; k < Labels.Count; k++)
        {
            if (!Labels[k].GameObject.ActiveSelf) continue;
            var p = (float)((Time.Now - _started[k]) / Seconds);
            if (p >= 1f) Labels[k].GameObject.SetActive(false);
            else Place(k, p);
        }
    }

    /// <summary>The pop: from half size past full in the first tenth of its time, back to full by a quarter.</summary>
    public static float ScaleAt(float p) =>
        p < 0.1f ? 0.5f + 0.8f * p / 0.1f
        : p < 0.25f ? 1.3f - 0.3f * (p - 0.1f) / 0.15f
        : 1f;

    private void Place(int k, float p)
    {
        var label = Labels[k];
        var t = label.Transform;
        t.Position = _from[k] - new Vector2(0, Rise * (1f - (1f - p) * (1f - p)));
        t.LocalScale = new Vector2(ScaleAt(p), ScaleAt(p));
        label.Color = Color.White.WithAlpha(p < 0.6f ? 1f : 1f - (p - 0.6f) / 0.4f);
    }
}
