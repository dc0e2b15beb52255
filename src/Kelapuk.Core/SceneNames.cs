namespace Kelapuk.Core;

/// <summary>Every scene of the game, by the name that loads it.</summary>
public static class SceneNames
{
    /// <summary>The start scene; nothing loads it by name, so the name is ours.</summary>
    public const string Intro = "Intro";

    public const string Menu = "Menu Permainan";

    public const string RunnerTransition = "JRTransisi";
    public const string DanceTransition = "GATransisi";
    public const string FeedingTransition = "KBTransisi";
    public const string ClimbTransition = "FTFTransisi";
    public const string SortingTransition = "NTNTransisi";

    public const string Runner = "JimatRun";
    public const string Dance = "DanceMain";
    public const string Feeding = "BebekMain";
    public const string ClimbOne = "ManjatMain";
    public const string ClimbTwo = "ManjatLevTwo";
    public const string ClimbThree = "ManjatLevThree";
    public const string Sorting = "SampahMain";

    public static readonly string[] All =
    {
        Intro, Menu,
        RunnerTransition, DanceTransition, FeedingTransition, ClimbTransition, SortingTransition,
        Runner, Dance, Feeding, ClimbOne, ClimbTwo, ClimbThree, Sorting,
    };
}
