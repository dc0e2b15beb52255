namespace Kelapuk.Engine;

/// <summary>Draws a sprite at its object, tinted by <see cref="Color"/> (transparent hides it).</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }

    internal override void AddLook(ref LookHash look)
    {
        look.Add(Sprite);
        look.Add(Color);
        look.Add(FlipX);
    }
}
