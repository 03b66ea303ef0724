/*
 * Runs the lessons as a chain of states. ComienzaTutorial opens the gas lesson; after that
 * EstadosYMovidas passes whichever lesson estado names, called by the bar routine when a held
 * button fills it, and by Update once the car has moved far enough sideways. CambioEstado carries
 * handlers, hand, text and state from one button to the next. Passing the steering lesson sets up
 * the race instead and ends the chain in fin, where further calls do nothing.
 */
namespace Corvantis.Game.Race;

// The lessons in their order, and what passing each one changes.
public sealed partial class TutorialConduccion
{
    /// <summary>The opening lesson: hold the gas.</summary>
    public void ComienzaTutorial()
    {
        textoParent.Active = true;
        SetLessonText("^Tutorial.Acelerar");
        MoveText(Gas);

        botones[Gas].Interactable = true;
        Attach(Gas);

        HandOn(Gas);
        mano.Active = true;
        animMano?.SetBool("mantener", true);
        StartRoutine(FulgorBotones(Fulgor(Gas), null));
    }

    /// <summary>Moves the lesson from one button to the next.</summary>
    public void CambioEstado(Estado nuevoEstado, int botonActual, int botonSiguiente, string nuevoTexto)
    {
        animPanel?.SetTrigger("Reaparece");
        estado = nuevoEstado;

        // Once detached, letting go of the old button can no longer drain the bar of the new
        // lesson. Detaching twice, as the two steering calls do with Nitro, is harmless.
        Detach(botonActual);
        botones[botonSiguiente].Interactable = true;
        Attach(botonSiguiente);

        // The hand follows the button lessons. After nitro it goes to the left steering button if
        // no tilt was ever read, and is hidden otherwise, as there is no button to press.
        if (botonActual is Gas or Brake)
        {
            HandOn(botonSiguiente);
            animMano?.SetTrigger("reiniciar");
        }
        else if (mano.Active)
        {
            if (gyroBroken && botonActual == Nitro)
            {
                HandOn(SteerLeft);
            }
            else
            {
                mano.Active = false;
            }
        }

        texto.Value = nuevoTexto;
        textoTradu.CogeTextos();
        textoTradu.updateTranslation(true);
        tituloTradu?.updateTranslationKey(nuevoTexto + ".Title");
        // Steering is set up by two calls, one for each button, and only the one for SteerLeft
        // places the text.
        if (botonSiguiente != SteerRight)
        {
            MoveText(botonSiguiente);
        }
    }

    /// <summary>Passes the present lesson.</summary>
    public void EstadosYMovidas()
    {
        switch (estado)
        {
            case Estado.acelerar:
                SendLandmark(FTUE.Tutorial_Accelerate);
                if (gyroBroken)
                {
                    // Nothing tilted while the gas was held: this device steers by buttons.
                    Settings.useAccelerometerForSteering = false;
                    Prefs.SetInt("ControllerType", 0);
                    mobileButtons.Initialization();
                }

                // The bar routine has already zeroed tiempo and sliderVelocidad, so braking starts
                // from an empty bar.
                CambioEstado(Estado.frenar, Gas, Brake, "^Tutorial.Frenar");
                Show(Brake);
                StartRoutine(FulgorBotones(Fulgor(Brake), Fulgor(Gas)));
                animCabecera?.SetBool("Desaparece", true);
                break;

            case Estado.frenar:
                SendLandmark(FTUE.Tutorial_Brake);
                CambioEstado(Estado.nitro, Brake, Nitro, "^Tutorial.Nitro");
                Show(Nitro);
                StartRoutine(FulgorBotones(Fulgor(Nitro), Fulgor(Brake)));
                // The tank was emptied before the lessons, so it is filled here for the nitro
                // lesson.
                StartRoutine(AmuentarNos());
                break;

            case Estado.nitro:
                SendLandmark(FTUE.Tutorial_Nitro);
                // Gives back the sensitivity that Start saved before setting it to 0; until now
                // tilting could not steer.
                Settings.gyroSensitivity = gyroSensitivity;
                CambioEstado(Estado.girar, Nitro, SteerRight, "^Tutorial.Girar");
                CambioEstado(Estado.girar, Nitro, SteerLeft, "^Tutorial.Girar");
                StartRoutine(FulgorBotones(Fulgor(SteerRight), Fulgor(Nitro)));
                StartRoutine(FulgorBotones(Fulgor(SteerLeft), null));
                // From here Update drives the slider by sideways distance. Left running, the
                // routine would write to it too, and holding a steering button would pass the
                // lesson without the car having moved.
                StopRoutine(nameof(SliderParribaYPabajo));
                tutoSlider.Value = 0;
                // Both steering buttons were made interactable above, but they stay hidden unless
                // the device steers by buttons.
                if (gyroBroken)
                {
                    Show(SteerLeft);
                    Show(SteerRight);
                }
                else
                {
                    imagenChild?.Active = true;
                    MoveText(TiltAnchor);
                }

                break;

            case Estado.girar:
                SendLandmark(FTUE.Tutorial_Turn);
                if (gyroBroken)
                {
                    mano.Active = false;
                }

                TutorialLadder.Set(TutorialLadder.PlayMission1);
                // Leaving girar stops Update from passing the lesson again on the next frame,
                // while the car is still off centre.
                estado = Estado.fin;
                textoParent.Active = false;
                StartRoutine(FulgorBotones(null, Fulgor(SteerRight)));
                StartRoutine(FulgorBotones(null, Fulgor(SteerLeft)));
                imagenChild?.Active = false;
                animPanel?.SetTrigger("Reaparece");
                StartTheRace();
                break;

            case Estado.fin:
                break;
        }
    }

    /// <summary>Brings the car back near the origin, puts the finish line ahead and shows the goal.</summary>
    private void StartTheRace()
    {
        Race.BackToOrigin(carController.Transform.Position.Z - 100);
        // Read after the shift, so that the line lies distanciaMeta ahead of where the car is now:
        // at z = 100 and the default 1200 it stands at 1300.
        float z = carController.Transform.Position.Z;
        meta.Transform.Position = new(0, 0, z + distanciaMeta);
        meta.Active = true;
        Race.trafficPooling.Enabled = true;

        ShowHeader("^Tutorial.Goal", distanciaMeta.ToString(System.Globalization.CultureInfo.InvariantCulture));
        StartRoutine(DesapareceCabecera());
    }

    private void ShowHeader(string key, params string[] parameters)
    {
        cabeceraTutorial.Active = true;
        cabeceraText.FontSize = 30;
        // GetNitro gives no parameter and gets the plain text; the goal header gives one, the
        // distance.
        if (parameters.Length == 1)
        {
            cabeceraTradu.updateTranslationKeyAndParam(key, parameters[0]);
        }
        else
        {
            cabeceraTradu.updateTranslationKey(key);
        }

        animCabecera?.SetBool("Desaparece", false);
    }

    private void SetLessonText(string key)
    {
        texto.Value = key;
        textoTradu.updateTranslationKey(key);
        tituloTradu?.updateTranslationKey(key + ".Title");
    }
}
