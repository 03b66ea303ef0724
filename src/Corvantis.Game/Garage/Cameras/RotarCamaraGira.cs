namespace Corvantis.Game.Garage;

/// <summary>The showroom's slow spin about its own vertical axis, which the rig pauses while the player handles the car.</summary>
public sealed class RotarCamaraGira : Component
{
    /// <summary>Degrees a second.</summary>
    public float VelocidadRotacion = 6;

    public float velocidadVariable;

    public void StartRotacion()
    {
        StopRoutine(nameof(RotacionCamara));
        StartRoutine(RotacionCamara());
    }

    public void StopRotacion()
    {
        StopRoutine(nameof(RotacionCamara));
        Transform.Rotation = Quaternion.Identity;
    }

    protected override void Start() => velocidadVariable = VelocidadRotacion;

    protected override void OnEnable() => StartRotacion();

    protected override void OnDisable() => StopRotacion();

    private IEnumerator<Wait> RotacionCamara()
    {
        float phi = 0;
        while (true)
        {
            Transform.Rotation *= Quaternion.Euler(0, phi, 0);
            phi = velocidadVariable * Time.Delta;
            yield return Wait.Frame;
        }
    }
}
