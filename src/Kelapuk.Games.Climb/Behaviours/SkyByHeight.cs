using Kelapuk.Engine;

namespace Kelapuk.Games.Climb;

/// <summary>The sky deepens as the camera rises, so height reads even between landmarks.</summary>
public sealed class SkyByHeight : Component
{
    public Camera camera = null!;
    public Color low, high;
    public float topY;

    public override void Update()
    {
        var t = Math.Clamp(camera.Transform.Position.Y / topY, 0f, 1f);
        camera.Background = Color.Lerp(low, high, t);
    }
}
