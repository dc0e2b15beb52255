using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Shell.Art;
using Kelapuk.Shell.Transition;

namespace Kelapuk.Shell;

/// <summary>
/// What the menu card, the transition and its pages show of one game, so a title or a
/// colour is changed in one place. A line break in the title is for the narrow menu card only.
/// </summary>
public sealed record GameInfo(
    string TransitionScene, string Title, string Blurb, Color Accent,
    bool OnStage, Action<Pen, int> Picture, Tutorial Tutorial)
{
    public static readonly GameInfo Runner = new(SceneNames.RunnerTransition,
        "Jimat Run", "Lompati dan\nrundukilah\nhantu-hantu!", Palette.Sky, false, GameArt.Runner, new RunnerTutorial());

    public static readonly GameInfo Dance = new(SceneNames.DanceTransition,
        "Gebyar Ambyar", "Tiru tiap\ngerak tari\nlawanmu", Palette.Stage, true, GameArt.Dance, new DanceTutorial());

    public static readonly GameInfo Feeding = new(SceneNames.FeedingTransition,
        "Kemek Bebek", "Makan bebek,\njangan\nplastiknya!", Palette.Mint, false, GameArt.Feeding, new FeedingTutorial());

    public static readonly GameInfo Climb = new(SceneNames.ClimbTransition,
        "Fast to Face", "Panjat lebih\ncepat dari\nlawanmu", Palette.Dusk, false, GameArt.Climb, new ClimbTutorial());

    public static readonly GameInfo Sorting = new(SceneNames.SortingTransition,
        "Nyaah Tong\nNyampah", "Pilah sampah\nke tongnya", Palette.Blue, false, GameArt.Sorting, new SortingTutorial());

    /// <summary>The title on one line, for the wide transition pages.</summary>
    public string WideTitle => Title.Replace('\n', ' ');
}
