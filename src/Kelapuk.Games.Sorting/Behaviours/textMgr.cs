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
        SampahSisaText.SetNumber(NH.cd);
        LevelText.SetNumber(NH.level);
    }
}
