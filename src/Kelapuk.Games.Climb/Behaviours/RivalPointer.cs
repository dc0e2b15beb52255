using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Games.Climb;

/// <summary>
/// While the rival is out of view, a tag at the top or bottom edge above its ladder says how far ahead
/// or behind it is, so the race stays readable when the camera follows the player.
/// </summary>
public sealed class RivalPointer : Component
{
    public const float TopY = 118, BottomY = 600;

    public Transform enemyTR = null!, playerTR = null!;
    public Camera camera = null!;
    public GameObject tag = null!;
    public TextLabel distance = null!;
    public GameObject up = null!, down = null!;

    public override void Update()
    {
        var y = camera.WorldToCanvas(enemyTR.Position).Y;
        var above = y < 0;
        var below = y > Canvas.Height;
        tag.SetActive(above || below);
        if (!above && !below) return;

        up.SetActive(above);
        down.SetActive(below);
        tag.Transform.Position = new Vector2(tag.Transform.Position.X, above ? TopY : BottomY);
        distance.SetNumber((int)MathF.Round(MathF.Abs(enemyTR.Position.Y - playerTR.Position.Y)));
    }
}
