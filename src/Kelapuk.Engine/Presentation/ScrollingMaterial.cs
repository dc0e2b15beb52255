using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>
/// A tile repeated over the object's rectangle and shifted by <see cref="Offset"/>, in tiles; moving
/// the offset scrolls the backdrop.
/// </summary>
public sealed class ScrollingMaterial : Component
{
    public Sprite? Tile { get; set; }
    public Vector2 TileSize { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    internal override void AddLook(ref LookHash look)
    {
        look.Add(Tile);
        look.Add(TileSize);
        look.Add(Offset);
    }
}
