using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// Paper bits that rain over a win panel from the moment it comes up: each falls at its own speed,
/// sways and turns, and starts again at the top. The bits are made once (<see cref="Build"/>).
/// </summary>
public sealed class Confetti : Component
{
    public const int Bits = 36;
    private static readonly Color[] Colours = { Palette.Sun, Palette.Coral, Palette.Mint, Palette.Blue, Palette.Violet, Palette.Pink };

    public readonly List<GameObject> Pieces = new(Bits);
    private long _lastFrame = -10;
    private double _since;

    /// <summary>Bits under <paramref name="panel"/>, drawn over what the panel held before.</summary>
    public static Confetti Build(Scene scene, GameObject panel)
    {
        var holder = scene.CreateUi(panel.Name + ".Confetti", new Vector2(Canvas.Width / 2, Canvas.Height / 2), Vector2.Zero, panel);
        var rain = holder.Add<Confetti>();
        for (var k = 0; k < Bits; k++)
        {
            var wide = k % 3 == 0;
            var bit = new SpriteBuilder("confetti " + k)
                .Rect(0, 0, wide ? 16 : 10, wide ? 8 : 14, Colours[k % Colours.Length], 2)
                .Build();
            rain.Pieces.Add(Ui.Picture(scene, "Confetti " + k, Vector2.Zero, bit, holder).GameObject);
        }
        return rain;
    }

    public override void Update()
    {
        // Each time the panel comes up the rain starts again from the top.
        if (Time.Frame != _lastFrame + 1) _since = Time.Now;
        _lastFrame = Time.Frame;
        var age = (float)(Time.Now - _since);
        for (var k = 0; k < Pieces.Count; k++)
        {
            var h1 = Hash(k);
            var h2 = Hash(k + 57);
            var speed = 120f + 140f * h1;
            var span = Canvas.Height + 60f;
            // The first bits are already falling over the top half as the panel comes up; the rest follow.
            var y = -60f + h2 * 420f + age * speed;
            y = (y + 30f) % span - 30f;
            var x = h1 * Canvas.Width + MathF.Sin(age * (1.5f + h2 * 2f) + k) * 28f;
            var t = Pieces[k].Transform;
            t.Position = new Vector2(x, y);
            t.Rotation = age * (90f + 200f * h2) * (k % 2 == 0 ? 1 : -1);
        }
    }

    private static float Hash(int i)
    {
        var x = (uint)(i * 747796405 + 2891336453);
        x = ((x >> (int)((x >> 28) + 4)) ^ x) * 277803737;
        return ((x >> 22) ^ x) / (float)uint.MaxValue;
    }
}
