namespace Corvantis.Game.Garage;

// The stat bars: where the shown car stands now, and where its top level would take it.
public sealed partial class QV_ModHandler
{
    public Slider? speedBar, handlingBar, brakeBar, nosBar;
    public Slider? maxSpeedBar, maxHandlingBar, maxBrakeBar, maxNoSBar;

    /// <summary>Speed and the helpers are shown against these; nitro is shown raw, 100 at the top level.</summary>
    private const float SpeedScale = 350, HelperScale = 10;

    public void RenovarEstadisticas(int carIndex)
    {
        StopRoutine(nameof(ActualizarEstadisticas));
        if (IsRunning && Object.ActiveInHierarchy)
        {
            StartRoutine(ActualizarEstadisticas(carIndex));
        }
        else
        {
            Estadisticas(carIndex, 1);
        }
    }

    public void RenovarEstadisticas() => RenovarEstadisticas(indexCar);

    /// <summary>Moves every bar a share t of the way to its target; the targets come from the car shown, not the index.</summary>
    public void Estadisticas(int carIndex, float t)
    {
        if (currentCar is not { } car || currentApplier is not { } applier)
        {
            return;
        }

        t = Scalar.Clamp01(t);
        Move(speedBar, car.maxspeed / SpeedScale);
        Move(maxSpeedBar, applier.maxUpgradeSpeed / SpeedScale);
        Move(handlingBar, car.highwaySteeringHelper / HelperScale);
        Move(maxHandlingBar, applier.maxUpgradeHandling / HelperScale);
        Move(brakeBar, car.highwayBrakingHelper / HelperScale);
        Move(maxBrakeBar, applier.maxUpgradeBrake / HelperScale);
        Move(nosBar, car.maxNoS);
        Move(maxNoSBar, applier.maxUpgradeNoS);

        void Move(Slider? bar, float target) => bar?.Value = Scalar.Lerp(bar.Value, target, t);
    }

    /// <summary>Moves two bars to new values the way the stat bars move, and sets them exactly at the end.</summary>
    public IEnumerator<Wait> ActualizarPropiedad(Slider propInst, Slider propMax, float newInstValue, float newMaxValue)
    {
        for (float t = 0; t < 1; t += Time.Delta * 5)
        {
            propInst.Value = Scalar.Lerp(propInst.Value, newInstValue, t);
            propMax.Value = Scalar.Lerp(propMax.Value, newMaxValue, t);
            yield return Engine.Timing.Wait.Frame;
        }

        (propInst.Value, propMax.Value) = (newInstValue, newMaxValue);
    }

    /// <summary>The bars settle in about a fifth of a second of game time.</summary>
    private IEnumerator<Wait> ActualizarEstadisticas(int carIndex)
    {
        float t = 0;
        while (t < 1)
        {
            t += Time.Delta * 5;
            Estadisticas(carIndex, t);
            yield return Engine.Timing.Wait.Frame;
        }

        Estadisticas(carIndex, 1);
    }
}
