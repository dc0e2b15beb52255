using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// Builds a game's four outcome panels, alike in every game: the game-over panels offer "Coba lagi" with
/// its price and the lives left, "Dari awal" and "Menu"; the win panels "Main lagi" and "Menu". Tab, the side
/// arrows and Enter work them. They lie on the interface layer, so they stay on screen however the camera
/// moves. Build them after the game's own interface so they cover it.
/// </summary>
public static class OutcomeKit
{
    /// <param name="arrowsTakenBy">Keys that, while held, leave the side arrows to the game.</param>
    public static OutcomePanelSet Build(Scene scene, OutcomeActions actions, Sprite heart,
        OutcomeCardText gameOver1, OutcomeCardText gameOver2, OutcomeCardText win1, OutcomeCardText win2,
        params Key[] arrowsTakenBy) => new(
            GameOver(scene, OutcomePanelSet.GameOver1Name, gameOver1, actions, heart, arrowsTakenBy),
            GameOver(scene, OutcomePanelSet.GameOver2Name, gameOver2, actions, heart, arrowsTakenBy),
            Win(scene, OutcomePanelSet.Win1Name, win1, actions, arrowsTakenBy),
            Win(scene, OutcomePanelSet.Win2Name, win2, actions, arrowsTakenBy));

    private static GameObject GameOver(Scene scene, string name, OutcomeCardText text, OutcomeActions actions, Sprite heart, Key[] arrowsTakenBy)
    {
        var (veil, keys) = Card(scene, name, text, arrowsTakenBy);
        var note = scene.Find(OutcomeCard.NoteName(name))!;
        var retry = AddButton(scene, keys, name + OutcomePanelSet.Retry, 439, 230, OutcomePanelSet.RetryText, actions.Retry, ButtonStyle.Primary);
        AddButton(scene, keys, name + OutcomePanelSet.Restart, 670, 200, OutcomePanelSet.RestartText, actions.Restart, ButtonStyle.Secondary);
        AddButton(scene, keys, name + OutcomePanelSet.Exit, 871, 170, OutcomePanelSet.ExitText, actions.Exit, ButtonStyle.Danger);

        // The retry's price, and what is left to pay it with.
        const float y = OutcomeCard.CardY;
        var cost = Ui.Label(scene, name + ".Cost", new(439, y), OutcomePanelSet.RetryCostText, 26, Palette.InkSoft, note, shadow: false);
        Ui.Picture(scene, name + ".Heart", new(724, y), heart, note);
        Ui.Label(scene, name + ".Left", new(818, y), OutcomePanelSet.LivesLeftText, 26, Palette.InkSoft, note, TextAlign.Right, shadow: false);
        var lives = Ui.Label(scene, name + ".Lives", new(828, y), "0", 26, Palette.Ink, note, TextAlign.Left, shadow: false);
        var left = veil.Add<LivesLeft>();
        left.Label = lives;
        left.Retry = retry;
        left.Cost = cost;
        return veil;
    }

    private static GameObject Win(Scene scene, string name, OutcomeCardText text, OutcomeActions actions, Key[] arrowsTakenBy)
    {
        var (veil, keys) = Card(scene, name, text, arrowsTakenBy, confetti: true);
        if (actions.Next is { } next) AddButton(scene, keys, name + OutcomePanelSet.Next, 545, 230, OutcomePanelSet.NextText, next, ButtonStyle.Primary);
        else AddButton(scene, keys, name + OutcomePanelSet.Restart, 545, 230, OutcomePanelSet.PlayAgainText, actions.Restart, ButtonStyle.Primary);
        AddButton(scene, keys, name + OutcomePanelSet.Exit, 765, 170, OutcomePanelSet.ExitText, actions.Exit, ButtonStyle.Danger);
        return veil;
    }

    /// <summary>A button of the panel's row, in the keyboard's order of adding.</summary>
    private static Button AddButton(Scene scene, PanelKeyboard keys, string name, float x, float width, string label, Action onClick, ButtonStyle style)
    {
        var row = keys.Scene.Find(OutcomeCard.ButtonsName(keys.GameObject.Name))!;
        var button = Ui.Button(scene, name, new(x, OutcomeCard.CardY), new(width, 80), label, onClick, style, row);
        keys.Buttons.Add(button);
        return button;
    }

    private static (GameObject Veil, PanelKeyboard Keys) Card(Scene scene, string name, OutcomeCardText text, Key[] arrowsTakenBy, bool confetti = false)
    {
        var card = OutcomeCard.Build(scene, name, text, confetti);
        card.Keys.ArrowsTakenBy.AddRange(arrowsTakenBy);
        return card;
    }
}
