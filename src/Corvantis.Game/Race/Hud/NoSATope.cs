namespace Corvantis.Game.Race;

/// <summary>The nitro indicator: a flash when the bottle is full, and a lightning bolt that empties with it.</summary>
public sealed class NoSATope : Component
{
    public Image destello = null!;
    public Image rayo = null!;

    /// <summary>Gradient positions a second.</summary>
    public float velocidadAparicion = 2;

    public Curve? curvaBrillo;
    public Gradient degradaoGuapo = null!;

    /// <summary>The slider's value that counts as full; learned at the first full bottle or the first press.</summary>
    public float maxValueNos;

    public float t;

    private QV_GamePlayHandler race = null!;

    private Slider Bottle => race.NOSSlider;

    public void NOSTope(ZWK_CarControllerV3 car)
    {
        StopRoutine(nameof(Apagando));
        StopRoutine(nameof(Relampago));
        StartRoutine(Relampago());
        rayo.Fill = 1;
    }

    public void PulsaNoS(ZWK_CarControllerV3? car)
    {
        if (maxValueNos == 0)
        {
            maxValueNos = Bottle.Value;
        }

        StopRoutine(nameof(Relampago));
        if (Object.ActiveInHierarchy)
        {
            StartRoutine(Apagando());
        }
    }

    public void SueltaNoS(ZWK_CarControllerV3 car)
    {
    }

    /// <summary>Until the full value is known the bolt reads the bottle against its own size, never against zero.</summary>
    public void RefreshRayoFillAmount(ZWK_CarControllerV3 car) =>
        rayo.Fill = Bottle.Value / (maxValueNos > 0 ? maxValueNos : Bottle.Max);

    protected override void Start()
    {
        race = QV_GamePlayHandler.Instance;
        race.NoSATope += NOSTope;
        race.PulsaNoS += PulsaNoS;
        race.SueltaNoS += SueltaNoS;
        race.UsandoNoS += RefreshRayoFillAmount;
        race.playerHandler.GetingNoS += RefreshRayoFillAmount;
    }

    protected override void OnDestroy()
    {
        if (race != null)
        {
            race.NoSATope -= NOSTope;
            race.PulsaNoS -= PulsaNoS;
            race.SueltaNoS -= SueltaNoS;
            race.UsandoNoS -= RefreshRayoFillAmount;
        }
    }

    private IEnumerator<Wait> Relampago()
    {
        while (t < 1)
        {
            destello.Color = degradaoGuapo.Evaluate(t);
            t += Time.Delta * velocidadAparicion;
            yield return Wait.Frame;
        }

        destello.Color = degradaoGuapo.Evaluate(1);
        t = 1;
        maxValueNos = Bottle.Value;
    }

    private IEnumerator<Wait> Apagando()
    {
        while (t is >= 0 and <= 1)
        {
            destello.Color = degradaoGuapo.Evaluate(t);
            t -= Time.Delta * velocidadAparicion * 2;
            yield return Wait.Frame;
        }

        destello.Color = degradaoGuapo.Evaluate(0);
        t = 0;
    }
}
