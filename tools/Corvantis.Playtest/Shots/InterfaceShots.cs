/*
 * Gathers pictures that need no race: sheets built on the spot through Shot.Preview, and two
 * sequences that work on a started game. Loading stops a scene change halfway, and Messages fills
 * the shared message box over a poster, first as a notice and then as an offer with more controls
 * switched on.
 */
namespace Corvantis.Playtest;

/// <summary>The widget kit, and the screens that last for the whole run.</summary>
internal static class InterfaceShots
{
    public static IEnumerable<Shot> All =>
    [
        Shot.Preview("kit", () => [KitSheet.Build()]),
        Shot.Preview("kit-widgets", () => [WidgetSheet.Build()]),

        // A button in the middle of the window, caught as its glint crosses it: a wait of 3.2 s and half a sweep.
        Shot.Preview("kit-glint", () => [new ScreenCanvas("Glint", ScreenLayer.Menu)
        {
            // Half a sweep at 1.4 sweeps a second is 0.5 / 1.4 = 0.36 s, so the picture falls at
            // about 3.56 s.
            new Backdrop(),
            new PushButton("^Pause.Resume", Theme.Primary, 76, Icons.Play).Width(392).Place(Anchor.Center),
        }], seconds: 3.2f + 0.5f / 1.4f),
        new("loading", Loading),
        new("message", Messages),
    ];

    private static void Loading(PhotoSession session)
    {
        // Registered before the first frame runs, with no objects, so that loading the tutorial's
        // scene has nothing to build.
        SceneLoader.Register(new(BootScenes.TutorialScene, () => []));
        session.Game.RunUntilScene("Splash");
        session.Save("splash");
        session.Game.RunUntil(() => PantallaCarga.Instance.asyncLoad is not null);
        // Holds the finished load back from switching scenes, or the loading screen could be gone
        // before its picture is taken.
        PantallaCarga.Instance.asyncLoad!.AllowActivation = false;
        session.Game.Run(0.5f);
        session.Save("loading");
    }

    private static void Messages(PhotoSession session)
    {
        // Show takes the place of the boot scene if no frame has run, so one frame goes first and
        // the boot scene starts before the message box is used.
        session.Game.RunFrames(1);
        session.Show(() => [new ScreenCanvas("Behind", ScreenLayer.Menu) { new Photo(LoadingPoster.Sprite).Stretch() }]);
        var box = PopupMensajes.Instance;
        box.MostrarMensaje(Localiser.Text("^AdFailed"));
        box.tituloMensaje.Value = Localiser.Text("^AdFailedTitle");
        session.Game.Run(1);
        session.Save("message");

        box.MostrarMensaje(Localiser.Text("^AdSkipped"));
        box.tituloMensaje.Value = Localiser.Text("^AdSkippedTitle");
        box.UsarBotonCancelar();
        box.aceptarButtonAdicional.Object.Active = box.imagenVideoAceptar.Active = box.imagenLingotesAceptarAdicional.Active = true;
        session.Game.Run(1);
        session.Save("message-offer");
    }
}
