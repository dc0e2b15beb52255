using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>Keeps the quota and level labels up to date.</summary>
public sealed class textMgr : Component
{
    public NyampahHandler NH = null!;
    public TextLabel SampahSisaText = null!;
    public TextLabel LevelText = null!;

    public override void Update()
    {
        // The second piece of the last pair may still land after the win; nothing is left below none.
        SampahSisaText.SetNumber(Math.Max(NH.cd, 0));
        LevelText.SetNumber(NH.level);
    }
}
