using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Games.Runner;

/// <summary>
/// The moment of a hit: the ghost that struck stays drawn where it struck (the ghosts themselves leave at
/// once), and the view gives a short shake that dies away. A retry clears it.
/// </summary>
public sealed class RunnerHit : Component
{
    public playerhandler PH = null!;
    public Transform View = null!;
    public GameObject KuntiStill = null!, SungeStill = null!;
    private Vector2 _rest;
    private double _shownFor = double.NaN;

    public override void Start() => _rest = View.Position;

    public override void Update()
    {
        if (!PH.isgameover)
        {
            if (double.IsNaN(_shownFor)) return;
            _shownFor = double.NaN;
            KuntiStill.SetActive(false);
            SungeStill.SetActive(false);
            View.Position = _rest;
            return;
        }
        if (_shownFor != PH.HitAt)
        {
            _shownFor = PH.HitAt;
            var still = PH.CaughtBy == RunnerTags.Sunge ? SungeStill : PH.CaughtBy == RunnerTags.Kunti ? KuntiStill : null;
            if (still != null)
            {
                still.Transform.Position = PH.CaughtAt;
                still.SetActive(true);
            }
        }
        var t = (float)(Time.Now - PH.HitAt);
        View.Position = t < RunnerRules.ShakeSeconds
            ? _rest + new Vector2(RunnerRules.ShakeAmount * (1f - t / RunnerRules.ShakeSeconds) * MathF.Sin(t * 70f), 0)
            : _rest;
    }
}
