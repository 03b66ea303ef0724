namespace Corvantis.Game.Effects;

/// <summary>Moves a ray of light with a trail of sparks: by the load fraction on the splash screen, elsewhere once after a wait.</summary>
public sealed class MovimientoRayoSplash : Component
{
    private const float WaitSeconds = 2;

    public bool splash;

    /// <summary>The ray travels while this goes from 1 to 2.</summary>
    public float fracCarga;

    public Curve curva = Curve.Linear((0, 0), (1, 1));

    /// <summary>Relative to the position of the root.</summary>
    public Vector3 posFinal;

    public MeshRenderer malla = null!;

    private Material material = null!;
    private ParticleSystem party = null!;
    private Vector3 posInicial;
    private float valorCurva;

    protected override void Start()
    {
        material = malla.OwnMaterial();
        party = Object.Require<ParticleSystem>();
        posInicial = Transform.Position;
        valorCurva = splash ? 0 : -WaitSeconds;
        party.Stop();
    }

    protected override void Update()
    {
        if (valorCurva is < 0 or > 1)
        {
            party.Stop();
        }
        else if (!party.IsEmitting)
        {
            party.Play();
        }

        if (splash)
        {
            valorCurva = fracCarga - 1;
            Transform.LocalPosition = Transform.LocalPosition with { X = curva.Evaluate(valorCurva) };
        }
        else
        {
            valorCurva += Time.Delta;
            Transform.Position = Vector3.LerpClamped(posInicial, Transform.Root.Position + posFinal, valorCurva);
        }

        material.Set("_PosRayo", valorCurva);
    }
}
