/*
 * Makes one random move at a time on the played game. Act draws a move by weight through Choose,
 * carries it out, counts it in inputs, lets up to 29 frames pass and adds the usable screens to
 * screens. Waits and restarts leave early instead. Every draw comes from the same random field, so
 * one draw added or reordered shifts the choices after it.
 */
namespace Corvantis.Playtest;

// The monkey's hands: what it may do next, and how often.
public sealed partial class Monkey
{
    private static readonly Key[] DrivingKeys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.W, Key.A, Key.S, Key.D,
        Key.PadUp, Key.PadLeft, Key.PadRight, Key.PadSouth, Key.PadRightTrigger, Key.PadLeftTrigger];

    private static readonly Key[] OtherKeys = [Key.Enter, Key.Tab, Key.Backspace, Key.Delete, Key.Home, Key.End, Key.H,
        Key.PadStart, Key.PadEast, Key.PadNorth, Key.PadWest];

    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (2560, 1080), (1920, 1080), (800, 600),
        (640, 360), (3440, 1440), (720, 1280), (1366, 768), (300, 2000)];

    private static readonly string[] Words = ["Zoë", "ñandú", "Ringo", "1234567890", "  ", "<b>hi</b>", "{0}", "^Pause.Title",
        "\t", "\n", "汽车", "🚗💨", "O'Brien", "a very long name that goes on and on past any box", "\\", "%s%s"];

    private enum Move { Button, Mash, Anywhere, Drag, Scroll, Escape, OtherKey, Drive, Text, Wait, Resize, Restart, Crash }

    private static bool Racing => QV_GamePlayHandler.Instantiated && QV_GamePlayHandler.Instance.playerHandler is { gameOver: false };

    private void Act(PlayedGame game)
    {
        var chosen = Choose(Racing);
        switch (chosen)
        {
            case Move.Button:
                PressButton(game);
                break;
            case Move.Mash:
                Mash(game);
                break;
            case Move.Anywhere:
                game.ClickAt(AnyPoint());
                break;
            case Move.Drag:
                // One drag in three starts on a button, or anywhere if none offers a click point.
                game.Drag(random.Next(3) == 0 ? ButtonPoint(game) ?? AnyPoint() : AnyPoint(), AnyPoint(), random.Next(3, 40));
                break;
            case Move.Scroll:
                game.Scroll(AnyPoint(), random.Next(-6, 7));
                break;
            case Move.Escape:
                game.Tap(Key.Escape);
                break;
            case Move.OtherKey:
                game.Tap(OtherKeys[random.Next(OtherKeys.Length)]);
                break;
            case Move.Drive:
                Drive(game);
                break;
            case Move.Text:
                game.Type(Words[random.Next(Words.Length)]);
                break;
            case Move.Wait:
                game.Run(random.NextSingle() * 4);
                // A wait sends no input, so it is not counted.
                return;
            case Move.Resize:
                var (width, height) = Sizes[random.Next(Sizes.Length)];
                // Lasts until the next resize or restart, as opening the game sets the size from
                // its setup again.
                Screen.Resize(width, height);
                break;
            case Move.Restart:
                RestartCleanly(game);
                // The restart counts itself in inputs, so going on below would count it twice.
                return;
            case Move.Crash:
                CrashAndRestart(game);
                return;
        }

        inputs++;
        game.RunFrames(random.Next(0, 30));
        screens.UnionWith(ScreenNames.Usable(game));
    }

    private Move Choose(bool racing)
    {
        (Move Move, float Weight)[] odds =
        [
            (Move.Button, racing ? 8 : 34), (Move.Mash, racing ? 1 : 5), (Move.Anywhere, 8), (Move.Drag, 7), (Move.Scroll, 4), (Move.Escape, 5),
            (Move.OtherKey, 3), (Move.Drive, racing ? 40 : 3), (Move.Text, 3), (Move.Wait, 8), (Move.Resize, 1),
            (Move.Restart, 0.25f), (Move.Crash, 0.25f),
        ];
        // Weights are relative shares, adding up to 81.5 outside a race and 88.5 in one. Outside,
        // a draw of 36 less 34 for Button leaves 2, and less 5 for Mash falls below zero, so Mash
        // is chosen.
        float draw = random.NextSingle() * odds.Sum(odd => odd.Weight);
        foreach (var (move, weight) in odds)
        {
            if ((draw -= weight) < 0)
            {
                return move;
            }
        }

        // Reached only if rounding leaves the draw at zero or above after the last weight.
        return Move.Wait;
    }

    /// <summary>Presses a button that could be pressed, those pressed least most often, so that the monkey gets about.</summary>
    private void PressButton(PlayedGame game)
    {
        var buttons = game.UsableButtons();
        if (buttons.Count == 0)
        {
            game.ClickAt(AnyPoint());
            return;
        }

        // A button never pressed weighs 1 and one pressed three times 1/4, so the first is four
        // times as likely.
        var weights = buttons.ConvertAll(button => 1f / (1 + pressed.GetValueOrDefault(Name(button))));
        float draw = random.NextSingle() * weights.Sum();
        int chosen = 0;
        // Stopping at the last index keeps the choice in range when rounding leaves some of the
        // draw over.
        while (chosen < buttons.Count - 1 && (draw -= weights[chosen]) >= 0)
        {
            chosen++;
        }

        var target = buttons[chosen];
        if (UiProbe.ClickPoint(target.Object) is { } point)
        {
            pressed[Name(target)] = pressed.GetValueOrDefault(Name(target)) + 1;
            // Up to 4 pixels off each way, so a press may miss a small button and still count as
            // one.
            game.ClickAt(point + new Vector2(random.Next(-4, 5), random.Next(-4, 5)));
        }
    }

    /// <summary>Presses one button again and again, as fast as a finger can, before anything has answered.</summary>
    private void Mash(PlayedGame game)
    {
        // The point is found once, so later taps land there even if the button has moved or gone.
        if (ButtonPoint(game) is not { } point)
        {
            return;
        }

        for (int taps = random.Next(2, 6); taps > 0; taps--)
        {
            game.ClickAt(point);
            game.RunFrames(random.Next(0, 3));
        }
    }

    /// <summary>
    /// Buttons of the same name in one scene share a count.
    /// </summary>
    private static string Name(Button button) => $"{SceneLoader.ActiveName}/{button.Name}";

    /// <summary>Holds a few driving keys together for a while, and lets go.</summary>
    private void Drive(PlayedGame game)
    {
        // Up to three draws, fewer keys if one repeats, so that no key is held or released twice.
        var keys = Enumerable.Range(0, random.Next(1, 4)).Select(_ => DrivingKeys[random.Next(DrivingKeys.Length)]).Distinct().ToList();
        keys.ForEach(game.Hold);
        game.Run(0.2f + (random.NextSingle() * 4));
        keys.ForEach(game.Release);
    }

    /// <summary>
    /// Null when no button is usable or the one drawn has no click point.
    /// </summary>
    private Vector2? ButtonPoint(PlayedGame game) =>
        game.UsableButtons() is { Count: > 0 } buttons ? UiProbe.ClickPoint(buttons[random.Next(buttons.Count)].Object) : null;

    private Vector2 AnyPoint() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
}
