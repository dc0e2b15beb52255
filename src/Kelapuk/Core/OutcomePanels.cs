using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// Every game has two game-over and two win panels; at an outcome one roll of 0 or 1 picks which one
/// shows (0: the first, 1: the second). Each game keeps its own done-flag so this happens once.
/// </summary>
public static class OutcomePanels
{
    /// <summary>Rolls 0 or 1, shows the panel it picks and returns the roll.</summary>
    public static int RollAndShow(IRandomSource random, GameObject panel1, GameObject panel2)
    {
        var roll = random.Range(0, 2);
        Show(roll, panel1, panel2);
        return roll;
    }

    public static void Show(int roll, GameObject panel1, GameObject panel2) =>
        (roll == 1 ? panel2 : panel1).SetActive(true);

    /// <summary>Hides the four panels; some controllers do this every frame while the game is not over.</summary>
    public static void HideAll(GameObject go1, GameObject go2, GameObject win1, GameObject win2)
    {
        go1.SetActive(false);
        go2.SetActive(false);
        win1.SetActive(false);
        win2.SetActive(false);
    }
}
