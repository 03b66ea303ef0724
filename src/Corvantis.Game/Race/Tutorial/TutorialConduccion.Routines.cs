namespace Corvantis.Game.Race;

// What runs over time: the opening wait, the hold bar, the glows, the nitro fill and the headers.
public sealed partial class TutorialConduccion
{
    private const float NitroFillPerSecond = 2;

    /// <summary>The slowed-down header on the nitro. The scene starts it when the nitro lesson fills the tank.</summary>
    public IEnumerator<Wait> GetNitro()
    {
        yield return Wait.RealSeconds(2);
        ShowHeader("^Tutorial.GetNitro");
        yield return Wait.RealSeconds(2);
        Time.Scale = 0.15f;
        yield return Wait.RealSeconds(3.5f);
        Time.Scale = 1;
        Log.Info("Desaparece Cabecera");
        animCabecera?.SetBool("Desaparece", true);
        botones[Horn].Interactable = true;
    }

    public void StartGetNitro() => StartRoutine(GetNitro());

    private IEnumerator<Wait> Tuto()
    {
        // Passes only once the race's start has set the clock running.
        yield return Wait.Seconds(0.01f);
        noSATope?.PulsaNoS(carController);
        carController.NoS = 0;
        Race.NOSSlider.Value = 0;
        noSATope?.rayo.Fill = 0;
        Race.playerHandler.nosTope = false;

        yield return Wait.Until(() => Time.SinceSceneLoad >= 1.5f);
        yield return Wait.Until(() => Time.SinceSceneLoad >= 4);
        ComienzaTutorial();
        sliderVelocidad = 0;
        StartRoutine(SliderParribaYPabajo());
    }

    /// <summary>Fills the bar while the lesson's button is held and drains it when it is let go; a full bar passes the lesson.</summary>
    private IEnumerator<Wait> SliderParribaYPabajo()
    {
        while (true)
        {
            tutoSlider.Value = tiempo;
            tiempo += Time.Delta * sliderVelocidad;
            if (estado == Estado.acelerar && Tilt.X != 0)
            {
                gyroBroken = false;
            }

            if (tiempo < 0)
            {
                tiempo = 0;
            }
            else if (tiempo > 1)
            {
                (tiempo, sliderVelocidad) = (0, 0);
                EstadosYMovidas();
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> FulgorBotones(Image? esteBotonImage, Image? anteriorBotonImage)
    {
        for (float t = 0; t <= 1; t += Time.Delta)
        {
            esteBotonImage?.Color = Color.Lerp(esteBotonImage.Color, encendido, t);
            anteriorBotonImage?.Color = Color.Lerp(anteriorBotonImage.Color, apagado, t);
            yield return Wait.Frame;
        }
    }

    /// <summary>Fills the tank for the nitro lesson, and tells of it once it is full.</summary>
    private IEnumerator<Wait> AmuentarNos()
    {
        var handler = Race.playerHandler;
        var car = carController;
        var gauge = Race.NOSSlider;
        while (!handler.nosTope)
        {
            car.NoS += NitroFillPerSecond * Time.Delta;
            gauge.Value = car.NoS;
            if (car.NoS < car.maxNoS)
            {
                gauge.Value = car.NoS += handler.nosIncrement;
                handler.nosTope = false;
            }

            if (car.NoS >= car.maxNoS)
            {
                gauge.Value = car.NoS = car.maxNoS;
                if (!handler.nosTope)
                {
                    handler.InvocaNosATope();
                    handler.nosTope = true;
                }
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> DesapareceCabecera()
    {
        yield return Wait.RealSeconds(0.2f);
        SendLandmark(FTUE.Tutorial_Race_Start);
        yield return Wait.RealSeconds(2);
        animCabecera?.SetBool("Desaparece", true);
        botones[Horn].Interactable = true;

        if (Race.opponent.OrNull() is not { } rival)
        {
            yield break;
        }

        // 100 ahead on the other side of the road; on the centre line it goes to the left.
        var at = carController.Transform.Position;
        float side = at.X == 0 ? 1 : MathF.Sign(at.X);
        rival.Active = true;
        rival.Transform.SetPose(new(at.X - 4 * side, at.Y, at.Z + 100), Quaternion.Identity);
        rival.Add(new AI_CarControllerTutorial());
    }
}
