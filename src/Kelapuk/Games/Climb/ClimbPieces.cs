using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Games.Climb;

/// <summary>The two ways the course puts things in the world: a picture at a point, and words on a plate.</summary>
internal static class ClimbPieces
{
    public static GameObject Place(Scene scene, string name, Vector2 at, int order, Sprite sprite)
    {
        var go = scene.Create(name);
        go.Transform.Position = at;
        go.SortingOrder = order;
        go.Add<SpriteRenderer>().Sprite = sprite;
        return go;
    }

    /// <summary>Words centred on a plate and drawn just over it; they move with it.</summary>
    public static TextLabel Words(Scene scene, GameObject plate, string text, float size, Color colour)
    {
        var words = scene.Create(plate.Name + " Text", plate);
        words.Transform.LocalPosition = Vector2.Zero;
        words.SortingOrder = plate.SortingOrder + 1;
        var label = words.Add<TextLabel>();
        label.Text = text;
        label.Size = size;
        label.Color = colour;
        label.Shadow = false;
        return label;
    }
}
