namespace Kelapuk.Games.Sorting;

/// <summary>The right hand's catch area.</summary>
public sealed class TanganKanan : HandCatchArea
{
    protected override bool Right => true;
}
