using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Sorting;

namespace Kelapuk.Tests.Sorting;

public class SortingSoakTests
{
    private const double SoakSeconds = 5000;

    // One long play at the game's own frame step covers what more repeats did: it passes every level
    // dozens of times, wins about forty times and loses about two hundred, with hundreds of two-hand turns.
    private const int Seed = 202;

    /// <summary>
    /// Random taps on bins, hand buttons, pickups and anywhere, quick double taps and retries, for a long
    /// time; each attempt is played either carefully (mostly right bins, so levels 2, 3 and wins occur) or
    /// wildly. At every frame: the play can always go on (a piece is held, flying or on its way), every
    /// opened hand gets its piece soon, every resting piece can be thrown, and nothing piles up.
    /// </summary>
    [Fact]
    public void Random_taps_never_halt_the_play_nor_leak_objects()
    {
        const int seed = Seed;
        var rng = new Random(seed);
        var play = new SortingPlay(lives: 1_000_000, seed: seed);
        var soak = new Watch(play);
        var frames = (int)(SoakSeconds / play.Game.FrameSeconds);
        var careful = false;

        while (soak.Frames < frames)
        {
            if (soak.NH.gameover)
            {
                soak.Idle(rng.Next(5, 60));
                var over = SortingPlay.ShownPanel(play.Game);
                var won = SortingPlay.ShownWinPanel(play.Game);
                if (won != null) { soak.Wins++; soak.Tap(won + ".Restart"); }
                else if (over != null) { soak.Losses++; soak.Tap(over + (rng.Next(4) == 0 ? ".Restart" : ".Retry")); }
                careful = rng.Next(2) == 0;
                continue;
            }

            soak.Idle(rng.Next(0, 24));
            var nh = soak.NH;
            if (nh.gameover) continue;
            if (careful && rng.Next(50) != 0)
            {
                soak.PlayWell(rng);
                continue;
            }
            switch (rng.Next(20))
            {
                case < 8:
                    soak.TapWorld(play.Bin(SortingPlay.BinTags[rng.Next(4)]).Transform.Position);
                    break;
                case < 11:
                    var button = rng.Next(2) == 0 ? nh.tknB : nh.tkrB;
                    if (button.IsShown) soak.TapWorld(button.Transform.Position);
                    break;
                case < 14:
                    var coin = play.Pieces().Find(p => p.Get<GehuNTN>() != null);
                    if (coin != null) soak.TapWorld(coin.Transform.Position);
                    break;
                case < 17: // a quick second bin tap throws the same piece again
                    soak.TapWorld(play.Bin(SortingPlay.BinTags[rng.Next(4)]).Transform.Position);
                    soak.Idle(rng.Next(0, 6));
                    soak.TapWorld(play.Bin(SortingPlay.BinTags[rng.Next(4)]).Transform.Position);
                    break;
                default:
                    soak.TapAt(new Vector2(rng.Next(0, 1280), rng.Next(0, 720)));
                    break;
            }
        }

        Assert.True(soak.Counted > 2000, $"only {soak.Counted} items counted");
        Assert.True(soak.Losses > 50 && soak.Wins > 0, $"{soak.Wins} wins, {soak.Losses} losses");
        Assert.True(soak.TwoHandTurns > 50, $"{soak.TwoHandTurns} two-hand turns");
    }

    /// <summary>Runs frames for the soak and checks the play after each one.</summary>
    private sealed class Watch(SortingPlay play)
    {
        private readonly Dictionary<GameObject, long> _restingSince = new();
        // Reused every frame, so that the checks cost little beside the frame they check.
        private readonly List<GameObject> _pieces = new();
        private readonly List<GameObject> _gone = new();
        private Scene? _scene;
        private int _baseline;
        private int _lastCd;
        private long _stuckFrames, _rightOwedFrames, _leftOwedFrames;

        /// <summary>
        /// What <see cref="SortingPlay.Pieces"/> finds, sooner: every piece is a template's copy, so only
        /// copies are looked into.
        /// </summary>
        private List<GameObject> Pieces(Scene scene)
        {
            _pieces.Clear();
            foreach (var go in scene.Objects)
                if (go.Name.EndsWith(GameObjectTemplate.CopySuffix, StringComparison.Ordinal) && !go.IsDestroyed
                    && (go.Get<HeldPiece>() != null || go.Get<GehuNTN>() != null))
                    _pieces.Add(go);
            return _pieces;
        }

        /// <summary>The controller of the scene on now, found once per scene load.</summary>
        public NyampahHandler NH { get; private set; } = play.NH;

        public long Frames { get; private set; }
        public int Counted { get; private set; }
        public int Wins { get; set; }
        public int Losses { get; set; }
        public int TwoHandTurns { get; private set; }

        /// <summary>
        /// One careful move: tap a lying pickup or throw a held piece at its own bin, whichever comes up;
        /// now and then the throw slips into a random bin.
        /// </summary>
        public void PlayWell(Random rng)
        {
            var nh = NH;
            var moves = new List<Action>();
            var coin = play.Pieces().Find(p => p.Get<GehuNTN>() != null);
            if (coin != null) moves.Add(() => TapWorld(coin.Transform.Position));
            foreach (var right in new[] { true, false })
            {
                var piece = right ? nh.sampahkanan : nh.sampahkiri;
                if (!(right ? nh.adasampahdikanan : nh.adasampahdikiri) || piece is not { IsDestroyed: false }) continue;
                if (piece.Get<HeldPiece>()!.IsFlying) continue;
                moves.Add(() =>
                {
                    if (!(right ? nh.tangankananisselected : nh.tangankiriisselected))
                        TapWorld((right ? nh.tknB : nh.tkrB).Transform.Position);
                    var tag = rng.Next(30) == 0 ? SortingPlay.BinTags[rng.Next(4)] : piece.Tag;
                    TapWorld(play.Bin(tag).Transform.Position);
                });
            }
            if (moves.Count > 0) moves[rng.Next(moves.Count)]();
        }

        public void Idle(int frames)
        {
            for (var k = 0; k < frames; k++) Frame();
        }

        public void Tap(string name) => TapAt(play.Scene.CanvasCentreOf(play.Game.Require(name)));

        public void TapWorld(Vector2 world) => TapAt(play.Scene.MainCamera.WorldToCanvas(world));

        public void TapAt(Vector2 canvas)
        {
            play.Game.PointerDown(canvas);
            Frame();
            play.Game.PointerUp();
            Frame();
        }

        private void Frame()
        {
            play.Game.Frame();
            Frames++;
            if (play.Game.SceneName != SceneNames.Sorting) Assert.Fail($"the play left for {play.Game.SceneName} at {Frames}");
            var scene = play.Scene;
            if (scene != _scene)
            {
                _scene = scene;
                NH = play.NH;
                _baseline = scene.Objects.Count;
                _restingSince.Clear();
                _lastCd = NH.cd;
            }
            var nh = NH;
            if (nh.cd < _lastCd) Counted += _lastCd - nh.cd;
            _lastCd = nh.cd;
            if (nh.RightOwed && nh.LeftOwed && _rightOwedFrames == 0) TwoHandTurns++;

            var pieces = Pieces(scene);
            if (scene.Objects.Count > _baseline + 6) Assert.Fail($"{scene.Objects.Count} objects at {Frames}");
            if (scene.Sequences.RunningCount > 4) Assert.Fail($"{scene.Sequences.RunningCount} dispenses at {Frames}");
            if (pieces.Count > 4) Assert.Fail($"{pieces.Count} pieces at {Frames}");

            foreach (var p in pieces)
            {
                if (p.Get<HeldPiece>() is not { IsFlying: false }) continue;
                if (!_restingSince.TryAdd(p, Frames) && Frames - _restingSince[p] >= 2)
                {
                    var right = p.Transform.Position == NyampahHandler.RightPoint;
                    if (!right && p.Transform.Position != NyampahHandler.LeftPoint) Assert.Fail($"{p} rests off a hand");
                    if (!(right ? nh.adasampahdikanan && nh.sampahkanan == p : nh.adasampahdikiri && nh.sampahkiri == p))
                        Assert.Fail($"{p} rests in a hand that cannot throw it, at {Frames}");
                }
            }
            _gone.Clear();
            foreach (var k in _restingSince.Keys)
                if (k.IsDestroyed) _gone.Add(k);
            foreach (var gone in _gone) _restingSince.Remove(gone);

            if (nh.gameover)
            {
                _stuckFrames = 0;
                return;
            }
            // something to tap now, something on its way, or a dispense under way
            var canGoOn = pieces.Count > 0 || nh.RightOwed || nh.LeftOwed;
            _stuckFrames = canGoOn ? 0 : _stuckFrames + 1;
            if (_stuckFrames >= 3) Assert.Fail($"the play came to a halt at frame {Frames}");
            _rightOwedFrames = nh.RightOwed ? _rightOwedFrames + 1 : 0;
            _leftOwedFrames = nh.LeftOwed ? _leftOwedFrames + 1 : 0;
            if (_rightOwedFrames >= 240 || _leftOwedFrames >= 240) Assert.Fail($"an opened hand waits for its piece at {Frames}");
        }
    }
}
