namespace Corvantis.Game.Frontend;

/// <summary>Lights the garage badges when a chest brings an item for a car, and puts them out as they are seen.</summary>
public sealed class WarningHandler : Component
{
    public QV_MainMenuHandler? mainMenuHandler;
    public QV_PlayerCars? playerCars;
    public WarningsActive? warningsActive;

    /// <summary>One badge for each item index, in item order.</summary>
    public List<Warning> upgradesWarnings = [];

    public Warning? colorsWarning, wheelsWarning, menuWarning;

    /// <summary>One badge for each car.</summary>
    public List<Warning> carsWarnings = [];

    /// <summary>Lights the badges of an item that a car received.</summary>
    public void ActivarWarnings(int car, string elementName)
    {
        int i = upgradesWarnings.FindIndex(badge => badge.Name == elementName);
        if (i < 0 || warningsActive is not { } flags || car < 0 || car >= flags.columnLength)
        {
            return;
        }

        flags.SetWarningValue(car, i, true);
        flags.SetCarWarningValue(car, true);
        if (menuWarning is { Object.Active: false })
        {
            menuWarning.Object.Active = true;
            Prefs.SetBool("MenuWarning", true);
        }

        carsWarnings.ElementAtOrDefault(car)?.Object.Active = true;
        upgradesWarnings[i].Object.Active = true;
        if (elementName.Contains("Color", StringComparison.Ordinal))
        {
            colorsWarning?.Object.Active = true;
        }
        else if (elementName.Contains("Wheel", StringComparison.Ordinal))
        {
            wheelsWarning?.Object.Active = true;
        }
    }

    /// <summary>Shows the badges of the car now shown, and clears that car's own flag when the player chose it.</summary>
    /// <remarks>Going in or out of the garage puts the car in use back on show; that is no choice, and its flag stays with its items'.</remarks>
    public void RefreshWarnings(int carIndex)
    {
        colorsWarning?.Object.Active = false;
        wheelsWarning?.Object.Active = false;
        ShowItems(carIndex);
        if (mainMenuHandler.OrNull() is not { ShowingCarInUseAgain: true })
        {
            warningsActive?.SetCarWarningValue(carIndex, false);
        }
    }

    /// <summary>The player has seen an item: its badge goes, and the tab's and the car's when nothing else is lit.</summary>
    public void DesactivarWarnings(Warning warning)
    {
        int i = upgradesWarnings.IndexOf(warning);
        warning.Object.Active = false;
        if (i < 0 || warningsActive is not { } flags || mainMenuHandler is not { } hub)
        {
            return;
        }

        int car = hub.carIndex;
        flags.SetWarningValue(car, i, false);
        if (warning.tipoWarning == Warning.TipoWarning.rueda && !AnyShown(Warning.TipoWarning.rueda))
        {
            wheelsWarning?.Object.Active = false;
        }
        else if (warning.tipoWarning == Warning.TipoWarning.pintura && !AnyShown(Warning.TipoWarning.pintura))
        {
            colorsWarning?.Object.Active = false;
        }

        if (!upgradesWarnings.Exists(badge => badge.Object.Active))
        {
            flags.SetCarWarningValue(car, false);
            carsWarnings.ElementAtOrDefault(car)?.Object.Active = false;
        }
    }

    /// <summary>The chest opening screen whose reveals light the badges.</summary>
    private PantallaAbrirCofre? chestScreen;

    public void DesWarningMenuGaraje()
    {
        bool any = warningsActive?.AnyWarningActivated() ?? false;
        menuWarning?.Object.Active = any;
        Prefs.SetBool("MenuWarning", any);
    }

    protected override void Start()
    {
        mainMenuHandler ??= QV_MainMenuHandler.Instance.OrNull();
        warningsActive ??= WarningsActive.Instance;
        playerCars ??= QV_PlayerCars.Instance;
        warningsActive?.CargarEstados();
        chestScreen = ChestPopUpController.Instantiated ? ChestPopUpController.Instance.panelAbrir.OrNull() : null;
        chestScreen?.Warning += ActivarWarnings;
        mainMenuHandler?.ChangeCar += RefreshWarnings;
        ShowItems(playerCars.carInUseIndex);
        for (int c = 0; c < carsWarnings.Count; c++)
        {
            carsWarnings[c].Object.Active = warningsActive?.carWarningActivo.ElementAtOrDefault(c) ?? false;
        }
    }

    protected override void OnDestroy()
    {
        mainMenuHandler.OrNull()?.ChangeCar -= RefreshWarnings;
        chestScreen.OrNull()?.Warning -= ActivarWarnings;
    }

    private bool AnyShown(Warning.TipoWarning kind) => upgradesWarnings.Exists(badge => badge.tipoWarning == kind && badge.Object.Active);

    private void ShowItems(int car)
    {
        for (int i = 0; i < upgradesWarnings.Count; i++)
        {
            bool lit = warningsActive is { } flags && car < flags.columnLength && i < flags.rawLength && flags.warningsArray[car][i];
            var badge = upgradesWarnings[i];
            badge.Object.Active = lit;
            if (lit && badge.tipoWarning == Warning.TipoWarning.pintura)
            {
                colorsWarning?.Object.Active = true;
            }
            else if (lit && badge.tipoWarning == Warning.TipoWarning.rueda)
            {
                wheelsWarning?.Object.Active = true;
            }
        }
    }
}
