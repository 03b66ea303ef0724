namespace Corvantis.Game.Frontend;

/// <summary>Pops a panel in like a damped spring each time it is shown.</summary>
public sealed class EscalarPanel : Component
{
    public float frecuencia = 14;
    public float decaimiento = 13;
    public float duración = 1;

    /// <summary>Cleared by a caller, it skips exactly one pop.</summary>
    public bool escalarAlInicio = true;

    private Vector3 escalaInicial;

    public void StartToScale()
    {
        if (Object.ActiveInHierarchy)
        {
            StopRoutine(nameof(Escalar));
            StartRoutine(Escalar());
        }
        else
        {
            Log.Info($"'{Object}' is inactive and cannot pop in.");
        }
    }

    public void StopScaling() => StopRoutine(nameof(Escalar));

    protected override void Awake() => escalaInicial = Transform.LocalScale;

    protected override void OnEnable()
    {
        if (escalarAlInicio)
        {
            StartToScale();
        }

        escalarAlInicio = true;
    }

    protected override void OnDisable()
    {
        // Left half grown, the panel would stay that small the next time it is shown without a pop.
        StopScaling();
        Transform.LocalScale = escalaInicial;
    }

    private IEnumerator<Wait> Escalar()
    {
        for (float t = 0; t <= duración; t += Time.RealDelta)
        {
            Transform.LocalScale = escalaInicial * (1 - MathF.Cos(t * frecuencia) * MathF.Exp(-t * decaimiento));
            yield return Wait.Frame;
        }

        Transform.LocalScale = escalaInicial;
    }
}
