using System.Numerics;
using Raylib_cs;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// Shapes as textured quads from one texture, the way Raylib draws its own rectangles and fans. Every
/// shape of the game then stays in one batch mode and one texture, so the batch is sent to the GPU in
/// a handful of draw calls instead of one per switch between lines, triangles and text.
/// </summary>
internal static class Quads
{
    private static uint _texture;
    private static Vector2 _uv = new(0.5f, 0.5f);

    /// <summary>
    /// Makes shapes sample one white texel of <paramref name="texture"/>; with the font's atlas, shapes
    /// and text share a texture and a batch.
    /// </summary>
    public static void UseWhiteTexel(Texture2D texture, int x, int y)
    {
        _texture = texture.Id;
        _uv = new Vector2((x + 0.5f) / texture.Width, (y + 0.5f) / texture.Height);
        Raylib.SetShapesTexture(texture, new Rectangle(x, y, 1, 1));
    }

    /// <summary>A filled quad with corners in order around its edge.</summary>
    public static void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color colour)
    {
        Rlgl.SetTexture(_texture == 0 ? Rlgl.GetTextureIdDefault() : _texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        Rlgl.TexCoord2f(_uv.X, _uv.Y);
        Rlgl.Vertex2f(a.X, a.Y);
        Rlgl.TexCoord2f(_uv.X, _uv.Y);
        Rlgl.Vertex2f(b.X, b.Y);
        Rlgl.TexCoord2f(_uv.X, _uv.Y);
        Rlgl.Vertex2f(c.X, c.Y);
        Rlgl.TexCoord2f(_uv.X, _uv.Y);
        Rlgl.Vertex2f(d.X, d.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A straight segment of the given thickness, as a rectangle turned along it (square ends).</summary>
    public static void Segment(Vector2 a, Vector2 b, float thickness, Color colour)
    {
        var along = b - a;
        var length = along.Length();
        if (length < 1e-4f) return;
        var side = new Vector2(-along.Y, along.X) * (thickness / 2f / length);
        Quad(a + side, a - side, b - side, b + side, colour);
    }
}
