using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Games.Climb;

/// <summary>Words on the course's plates.</summary>
internal static class ClimbPieces
{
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
