using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>
/// On every gehu copy. All gehu of a series lie on one spot, so a tap on any of them collects the one
/// that is visible, whichever object the pointer reached.
/// </summary>
public sealed class DanceGehu : Component
{
    public PlayerBehaviour PB = null!;
    public int i;
    private GehuCheer? _cheer;

    public override void OnCreate()
    {
        PB = (FindWithTag(DanceMoves.PlayerTag) ?? throw new InvalidOperationException("The dance scene has no object tagged \"Player\"."))
            .GetRequired<PlayerBehaviour>();
        _cheer = Scene.FindComponent<GehuCheer>();
    }

    public override void OnTap()
    {
        var list = PB.gehus;
        for (i = 0; i < list.Count; i++)
        {
            var go = list[i];
            if (go.IsDestroyed || go.Tag != Tags.Gehu) continue;
            var renderer = go.GetRequired<SpriteRenderer>();
            if (!renderer.Color.IsOpaqueWhite) continue;
            LifeCost.AddGehu(Prefs);
            go.Tag = DanceMoves.EmptyTag;
            renderer.Color = Color.Transparent;
            _cheer?.Collected();
            return;
        }
    }
}
