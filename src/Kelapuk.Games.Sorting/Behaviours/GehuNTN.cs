using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>
/// A gehu pickup dispensed into a hand instead of waste. While it lies there its hand's catch area is
/// hidden; a tap collects it, counts it toward the quota and calls for the next piece.
/// </summary>
public sealed class GehuNTN : Component
{
    public const string ControllerName = "GameHandler";
    public const string RightAreaName = "TanganKanan";
    public const string LeftAreaName = "TanganKiri";

    public NyampahHandler NH = null!;
    public GameObject? tangankanan;
    public GameObject? tangankiri;

    public override void OnCreate()
    {
        NH = Find(ControllerName)!.GetRequired<NyampahHandler>();
        tangankanan = Find(RightAreaName);
        tangankiri = Find(LeftAreaName);
        var x = Transform.Position.X;
        if (x > 0) tangankanan?.SetActive(false);
        else if (x < 0) tangankiri?.SetActive(false);
    }

    public override void OnTap()
    {
        LifeCost.AddGehu(Prefs);
        Log.Write("gehu +1");
        Destroy(GameObject);
        var x = Transform.Position.X;
        if (x > 0) tangankanan?.SetActive(true);
        else if (x < 0) tangankiri?.SetActive(true);
        NH.PickupTaken(Transform.Position);
    }
}
