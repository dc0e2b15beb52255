using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>The outcome panels' buttons: retry for one life, restart for free, or back to the menu.</summary>
public sealed class gameoverH : Component
{
    // Organic waste carries "Organ", the tag its bin accepts; the retry clears it along with "SOrgan".
    private static readonly string[] ClearedTags =
        { SampahTags.Anor, SampahTags.B3, SampahTags.Mas, SampahTags.SOrgan, SampahTags.Organ };

    private readonly List<GameObject> _found = new(8);

    public NyampahHandler NH = null!;
    public AudioSource klik = null!;

    public void cobalagi()
    {
        if (!LifeCost.CanRetry(Prefs)) return;
        klik.Play();
        LifeCost.PayRetry(Prefs);

        foreach (var tag in ClearedTags)
        {
            FindAllWithTag(tag, _found);
            foreach (var piece in _found) Destroy(piece);
        }
        if (NH.sampahkanan is { IsDestroyed: false } right) Destroy(right);
        if (NH.sampahkiri is { IsDestroyed: false } left) Destroy(left);

        // A gehu pickup lying in a hand stays: it is that hand's piece until it is tapped.
        NH.Retry(HoldsGehu(GehuNTN.RightAreaName), HoldsGehu(GehuNTN.LeftAreaName));
    }

    public void restartgame()
    {
        klik.Play();
        LoadScene(SceneNames.Sorting);
    }

    public void keluar()
    {
        klik.Play();
        LoadScene(SceneNames.Menu);
    }

    private bool HoldsGehu(string catchAreaName) => Find(catchAreaName) is { ActiveSelf: false };
}
