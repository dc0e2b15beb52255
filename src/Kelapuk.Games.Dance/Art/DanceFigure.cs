using System.Numerics;
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>The duel's dancers are Tole and his rival on the one figure; the hint is his plain silhouette with arrows.</summary>
internal static class DanceFigure
{
    public static TolePose PoseOf(string rivalState) => rivalState switch
    {
        DanceMoves.EnemyKickRight => ToleDance.KickRight,
        DanceMoves.EnemyKickLeft => ToleDance.KickLeft,
        DanceMoves.EnemyKickUp => ToleDance.KickUp,
        DanceMoves.EnemyArmRight => ToleDance.ArmRight,
        DanceMoves.EnemyArmLeft => ToleDance.ArmLeft,
        DanceMoves.EnemyElbowDown => ToleDance.ElbowDown,
        _ => ToleDance.Idle,
    };

    /// <summary>An interface hint, <paramref name="height"/> pixels tall, centred: the pose and the arrows that tell it, no colour needed.</summary>
    public static Sprite Hint(string name, TolePose pose, float height)
    {
        var b = new SpriteBuilder(name);
        var p = Pen.Interface(b).Figure(0, height / 2, height);
        Tole.Draw(p, pose, ToleLook.Hint);
        foreach (var (at, dir) in Arrows(pose)) Arrow(p, at, dir);
        return b.Build();
    }

    /// <summary>Where the arrows of a move stand and point, in figure units beside the limb that moves.</summary>
    private static (Vector2 At, Vector2 Dir)[] Arrows(TolePose pose)
    {
        if (pose == ToleDance.KickRight) return new[] { (Tole.FootAt(pose, false) + new Vector2(0.15f, 0), Vector2.UnitX) };
        if (pose == ToleDance.KickLeft) return new[] { (Tole.FootAt(pose, true) - new Vector2(0.15f, 0), -Vector2.UnitX) };
        if (pose == ToleDance.KickUp) return new[] { (Tole.FootAt(pose, false) + new Vector2(0, 0.16f), Vector2.UnitY) };
        if (pose == ToleDance.ArmRight) return new[] { (Tole.HandAt(pose, false) + new Vector2(0.15f, 0), Vector2.UnitX) };
        if (pose == ToleDance.ArmLeft) return new[] { (Tole.HandAt(pose, true) - new Vector2(0.15f, 0), -Vector2.UnitX) };
        if (pose == ToleDance.ElbowDown)
            return new[] { (Tole.HandAt(pose, true) + new Vector2(-0.02f, -0.31f), -Vector2.UnitY), (Tole.HandAt(pose, false) + new Vector2(0.02f, -0.31f), -Vector2.UnitY) };
        return Array.Empty<(Vector2, Vector2)>();
    }

    /// <summary>A bold arrow centred at a point, pointing along an axis.</summary>
    private static void Arrow(Pen p, Vector2 at, Vector2 dir)
    {
        var side = new Vector2(-dir.Y, dir.X);
        var tail = at - dir * 0.07f;
        var neck = at + dir * 0.02f;
        var tip = at + dir * 0.1f;
        p.Ink(Tole.InkWidth).Limb(0.045f, Palette.Gold, tail, neck + dir * 0.01f);
        p.Triangle(neck + side * 0.065f, tip, neck - side * 0.065f, Palette.Gold);
        p.NoInk().Limb(0.045f, Palette.Gold, tail, neck + dir * 0.01f);
        p.Inked = true;
    }
}
