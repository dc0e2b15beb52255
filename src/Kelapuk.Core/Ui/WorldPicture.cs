using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>A sprite standing in the world (units, y up): a backdrop piece, a ladder, a flag.</summary>
public static class WorldPicture
{
    public static GameObject Place(Scene scene, string name, Vector2 at, int order, Sprite sprite)
    {
        var go = scene.Create(name);
        go.Transform.Position = at;
        go.SortingOrder = order;
        go.Add<SpriteRenderer>().Sprite = sprite;
        return go;
    }
}
