using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>
/// A piece floats in the hand while its collider is a trigger; once a throw makes it solid it falls
/// under gravity. Runs before the next physics step, so the flight starts with gravity. While held it is
/// drawn over the bin rims on a glow; thrown, it goes back behind the rims so it drops into a bin.
/// </summary>
public sealed class HeldPiece : Component
{
    private RigidBody2D _body = null!;
    private BoxCollider2D _box = null!;

    /// <summary>The glow under the piece while it lies in the hand.</summary>
    public GameObject Glow = null!;

    public override void OnCreate()
    {
        _body = GameObject.GetRequired<RigidBody2D>();
        _box = GameObject.GetRequired<BoxCollider2D>();
    }

    public bool IsFlying => !_box.IsTrigger;

    public override void Update()
    {
        if (IsFlying && _body.GravityScale == 0) _body.GravityScale = SortingLayout.FlightGravity;
        var held = !IsFlying;
        Glow.SetActive(held);
        GameObject.SortingOrder = held ? SortingLayout.HeldOrder : SortingLayout.PieceOrder;
    }
}
