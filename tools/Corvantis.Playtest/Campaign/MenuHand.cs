namespace Corvantis.Playtest;

/// <summary>How a player gets about the main menu: waits for it, answers what pops up, and goes from screen to screen.</summary>
public sealed class MenuHand(PlayedGame game)
{
    /// <summary>A press on an opening chest takes it a step on; the cards want a moment each.</summary>
    private const float ChestStep = 0.8f;

    private static PopupMensajes Box => PopupMensajes.Instance;

    private static bool Loaded => SceneLoader.ActiveName == BootScenes.MenuScene && !PantallaCarga.Instance.cargando;

    /// <summary>The menu is up, its news told, and it takes input.</summary>
    public static bool Idle => Loaded && EventSystem.Current.Enabled && GestorMensajes.Instantiated && GestorMensajes.Instance.Terminado
        && QV_MainMenuHandler.Instance.LevelRefreshed && !Box.panelFondo.Active && !ChestOpen && !OfferOpen;

    private static bool ChestOpen => ChestPopUpController.Instantiated && ChestPopUpController.Instance.panelAbrir.Object.Active;

    private static bool OfferOpen => Promo.Instantiated && Promo.Instance.panelAbierto;

    /// <summary>Plays until the menu's scene is in and its loading screen gone.</summary>
    public void Reach() => MenuStart.ReachMenu(game);

    /// <summary>Answers each message, chest and offer as it comes, until the menu is idle.</summary>
    public void Settle(float seconds = 60)
    {
        Reach();
        game.RunUntil(() => !Answer() && Idle, seconds, "the menu to settle");
    }

    /// <summary>Deals with whatever lies over the menu: accepts a message, presses an opening chest on, turns an offer down.</summary>
    /// <returns>Whether there was something to deal with.</returns>
    public bool Answer()
    {
        if (Box.panelFondo.Active)
        {
            if (UiProbe.ClickPoint(Box.aceptarButton.Object) is { } accept)
            {
                game.ClickAt(accept);
            }

            return true;
        }

        if (ChestOpen)
        {
            OpenChest();
            return true;
        }

        if (OfferOpen)
        {
            // Not this time: the back key closes the offer as its cross would.
            game.Tap(Key.Escape);
            return true;
        }

        return false;
    }

    /// <summary>The home screen, from wherever the menu is.</summary>
    public void Home()
    {
        for (int tries = 0; game.FindButton("Missions") is null && tries < 5; tries++)
        {
            game.Click("Back");
            game.Run(0.5f);
        }

        game.RunUntil(() => game.FindButton("Missions") is not null, 5, "the home screen");
    }

    public void OpenMissions()
    {
        Home();
        MenuStart.OpenMissions(game);
    }

    /// <summary>Chooses a mission on the missions screen, first scrolling the list to it when it opened on another.</summary>
    public void ChooseMission(int number)
    {
        const int Tries = 20;
        string name = $"Mission {number}";
        game.Run(0.5f);
        for (int tries = 0; game.FindButton(name) is null && tries < Tries; tries++)
        {
            var shown = game.UsableButtons().Select(button => MissionNumber(button.Name)).OfType<int>().DefaultIfEmpty(number).Min();
            game.Scroll(new(Screen.Width / 2f, Screen.Height / 2f), number < shown ? 2 : -2);
            game.Run(0.5f);
        }

        game.Click(name);
    }

    private static int? MissionNumber(string name) =>
        name.StartsWith("Mission ", StringComparison.Ordinal) && int.TryParse(name.AsSpan(8), out int number) ? number : null;

    /// <summary>Presses through the chest's show, card by card, and goes on from its summary.</summary>
    private void OpenChest()
    {
        if (game.FindButton("Continue") is not null)
        {
            game.Click("Continue");
            return;
        }

        game.World.Input.MovePointer(new(Screen.Width / 2f, Screen.Height / 2f));
        game.Tap(Key.Pointer);
        game.Run(ChestStep);
    }
}
