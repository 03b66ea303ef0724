namespace Corvantis.Playtest;

/// <summary>The menu guide's steps: each message as it opens, and the hand at each button it leads to, up to the race.</summary>
internal static class GuideShots
{
    private static readonly string[] Steps = ["mission-1", "upgrade", "mission-2", "paint", "neon", "mission-3"];

    public static IEnumerable<Shot> All => Steps.Select((step, index) => new Shot($"tutorial-menu-{index + 1}", session => Visit(session, $"tutorial-menu-{index + 1}-{step}"))
    {
        Setup = new()
        {
            Progress = () =>
            {
                Prefs.SetInt("TutorialAcabado", 1);
                Prefs.SetInt("TutorialTerminado", index + 1);
                Inventory.Instance.softCoin.Amount = 250;
            },
        },
    });

    /// <summary>Plays one visit of the menu the way its guide says, a picture at each message and at each press.</summary>
    private static void Visit(PhotoSession session, string name)
    {
        var game = session.Game;
        MenuShots.OpenMenu(game);
        var box = PopupMensajes.Instance;
        for (int picture = 1; picture < 20; picture++)
        {
            // The box itself, not its dimming: the garage camera dims the screen with it while it flies.
            game.RunUntil(() => box.cuadroMensajes.Active || GuideHand.Target(game) is not null, 15, "a message or the hand");
            if (box.cuadroMensajes.Active)
            {
                game.Run(0.4f);
                session.Save($"{name}-{picture:00}-message");
                game.Click("Accept");
                continue;
            }

            // A moment for the comet to run and the hand to tap.
            game.Run(0.7f);
            var target = GuideHand.Target(game)!;
            session.Save($"{name}-{picture:00}-{Slug(target.Name)}");
            if (target.Name == "Race")
            {
                return;
            }

            game.Click(target);
        }
    }

    private static string Slug(string name) =>
        string.Concat(name.Replace("^Garaje.", "", StringComparison.Ordinal).Select(c => char.IsLetterOrDigit(c) ? char.ToLowerInvariant(c) : '-'));
}
