namespace Corvantis.Game.Frontend;

// Going into the garage and back, the side panels, the back button, and a few scene-wide switches.
public sealed partial class QV_MainMenuHandler
{
    public SceneObject menuPrincipal = null!;
    public SceneObject? Garaje;
    public SceneObject? garajeSelectionMenu;
    public SceneObject? seleccionJuegoFase;
    public SceneObject? screensMenu;
    public SceneObject? optionsMenu;
    public SceneObject? coinsMenu;
    public SceneObject? panelDatosUsuario;
    public SceneObject? Ruleta;
    public SceneObject? sceneSelectionMenu;
    public SceneObject? colors;
    public SceneObject? modMainPanel;
    public I18NText? bestScoreOneWay;
    public I18NText? bestScoreTwoWay;
    public I18NText? bestScoreTimeLeft;
    public ScrollHorizontal? scrollHorizontalMenu;
    public ScrollHorizontal? scrollHorizontalGaraje;

    /// <summary>The screen reported before the profile or the shop was opened.</summary>
    public string? previousScreen;

    public bool puedoQuitarInterfaz = true;
    public Vector2 pos;
    public Vector2 lastPos;

    /// <summary>In pixels: a release closer than this to its press was a tap, not a drag.</summary>
    public float sensitivity = 25;

    /// <summary>Switched by the debug-mode button; the chest slots read it.</summary>
    public bool DebugMode;

    public bool internetIsConnected;

    private static bool TutorialOver => !TutorialLadder.Guiding;

    public void IrAlGaraje()
    {
        Analytics?.SendFTUELandmarkIfNeeded(FTUE.Tutorial_Garage);
        Analytics?.SendFTUELandmarkIfNeeded(FTUE.Tutorial_Garage_2);
        menuPrincipal.Active = false;
        Garaje?.Active = true;
        AlGaraje?.Invoke();
        EstadoInicialGaraje();
        if (camaraGaraje.OrNull() is { } camera)
        {
            rotacionCoche.OrNull()?.AlGaraje(camera.posicionGarajeTransform);
        }

        ResetCar();
        if (TutorialOver)
        {
            volverMenu?.Interactable = true;
        }

        Analytics?.ChangeScreen(nameof(ScreenEnum.garaje));
    }

    public void IrAlMenuPrincipal()
    {
        if (!menuPrincipal.Active)
        {
            menuPrincipal.Active = true;
            Garaje?.Active = false;
            Analytics?.ChangeScreen(nameof(ScreenEnum.principal));
            if (camaraGaraje.OrNull() is { } camera)
            {
                rotacionCoche.OrNull()?.AlGaraje(camera.posicionPantallaCoches);
            }

            ResetCar();
            currentModAppliers[carIndex].ExhaustSetActive(false);
            modHandler?.RestoreAll();
        }
        else if (scrollHorizontalMenu != null && scrollHorizontalMenu.central == seleccionJuegoFase && garajeSelectionMenu != null)
        {
            if (CamerasHandler.Instantiated)
            {
                CamerasHandler.Instance.AlternateCamera();
            }

            scrollHorizontalMenu.MoverConBotones(garajeSelectionMenu);
        }

        volverMenu?.Interactable = false;
    }

    /// <summary>The garage opens on its car tab, which throws away whatever was tried on before.</summary>
    public void EstadoInicialGaraje()
    {
        if (modHandler.OrNull() is { CarsClass: { } cars } garage)
        {
            garage.ChooseClass(cars);
        }
    }

    /// <summary>Looks at the car, unless the paint or the wheels are open, whose lists need the car where it is.</summary>
    public void VerCoche()
    {
        if (modHandler.OrNull() is { } garage && (garage.colorClass is { Active: true } || garage.wheelClass is { Active: true }))
        {
            return;
        }

        rotacionCoche.OrNull()?.CambioFieldOfView();
        modMainPanel?.Active = false;
    }

    public void ConmutarInterfazGarajePintura()
    {
        if (modHandler.OrNull()?.colorClass is { Active: true })
        {
            rotacionCoche.OrNull()?.CambioFoVPintura();
        }
    }

    public void PonerInterfazGaraje() => menuPrincipal.Active = true;

    public void ActivarImagenGaraje()
    {
        if (IsCarPageCentred)
        {
            carsCamera?.Active = true;
        }
    }

    public void DesactivarImagenGaraje()
    {
        if (!IsCarPageCentred)
        {
            carsCamera?.Active = false;
        }
    }

    public void EnableMenu(SceneObject activeMenu)
    {
        if (activeMenu.Active)
        {
            activeMenu.Active = false;
            return;
        }

        foreach (var panel in new[] { optionsMenu, panelDatosUsuario, Garaje, modsSelectionMenu, jugar, sceneSelectionMenu, coinsMenu })
        {
            panel?.Active = false;
        }

        activeMenu.Active = true;
        if (activeMenu == modsSelectionMenu)
        {
            BestScores();
        }
    }

    public void ConmutarMenu(SceneObject menu)
    {
        menu.Active = !menu.Active;
        if (menu == panelDatosUsuario || menu == coinsMenu)
        {
            if (menu.Active)
            {
                previousScreen = Analytics?.GetCurrentScreen();
                Analytics?.ChangeScreen((menu == coinsMenu ? ScreenEnum.tienda : ScreenEnum.perfil).ToString());
            }
            else
            {
                Analytics?.ChangeScreen(previousScreen);
            }
        }

        if (menu == panelDatosUsuario || menu == coinsMenu || menu == optionsMenu)
        {
            volverMenu?.Interactable = !menu.Active;
        }
    }

    public void CerrarVentanas()
    {
        foreach (var panel in new[] { optionsMenu, coinsMenu, panelDatosUsuario, Ruleta, modsSelectionMenu })
        {
            panel?.Active = false;
        }
    }

    public void Competir()
    {
        if (TutorialOver)
        {
            volverMenu?.Interactable = true;
        }

        stageIndex = lastStageIndex = qV_PlayerStages.selectedStage;
    }

    public void ActivarVolverAlCerrar() =>
        volverMenu?.Interactable = !menuPrincipal.Active || scrollHorizontalMenu?.central != garajeSelectionMenu;

    public void VolverAFases()
    {
        jugar?.Active = true;
        modsSelectionMenu?.Active = false;
    }

    public void BestScores()
    {
        // Scores are points, grouped as the language writes amounts, so that none reads as a time.
        bestScoreOneWay?.updateTranslationParam(Amounts.Format(Prefs.GetInt("bestScoreOneWay")));
        bestScoreTwoWay?.updateTranslationParam(Amounts.Format(Prefs.GetInt("bestScoreTwoWay")));
        bestScoreTimeLeft?.updateTranslationParam(Amounts.Format(Prefs.GetInt("bestScoreTimeAttack")));
    }

    public void PuedoQuitarInterfaz(SceneObject sender)
    {
        pos = lastPos = Controls.Pointer;
        puedoQuitarInterfaz = true;
    }

    public void Arrastrando(SceneObject sender) => pos = Controls.Pointer;

    public void NoPuedoQuitarInterfaz(SceneObject sender) => puedoQuitarInterfaz = Vector2.Distance(lastPos, pos) < sensitivity;

    /// <summary>Buttons here have no keyboard navigation and their looks come from their own feedback, so nothing is to be done.</summary>
    public void ButtonsNavigatorNone() { }

    /// <summary>Stores the debug mode and hands it to every chest slot of the menu, shown or not.</summary>
    public void ApplyDebugMode(bool on)
    {
        DebugMode = on;
        foreach (var slot in World.Current.FindAll<ChestSlot>(includeInactive: true))
        {
            slot.CheckDebug(on);
        }

        foreach (var slot in World.Current.FindAll<FreeChestsSlot>(includeInactive: true))
        {
            slot.CheckDebug(on);
        }

        foreach (var slot in World.Current.FindAll<PointsChestSlot>(includeInactive: true))
        {
            slot.CheckDebug(on);
        }

        DebugModeChanged?.Invoke(on);
    }

    /// <summary>For what debug mode shows or starts, such as the timed chest slots.</summary>
    public event Action<bool>? DebugModeChanged;

    public void InternetIsConnected(bool connected) => internetIsConnected = connected;

    public void QuitGame()
    {
        ResetCarColor(carIndex);
        Host.Quit();
    }

    public void DisableMenu() { }
}
