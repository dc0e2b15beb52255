namespace Kelapuk.Games.Sorting;

/// <summary>The left hand's catch area.</summary>
public sealed class TanganKiri : HandCatchArea
{
    protected override bool Right => false;
}
