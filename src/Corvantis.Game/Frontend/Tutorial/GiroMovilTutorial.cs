namespace Corvantis.Game.Frontend;

/// <summary>Rocks a guide's icon to and fro about the screen's axis, ten degrees each way.</summary>
public sealed class GiroMovilTutorial : Component
{
    /// <summary>Seconds by which this icon's rocking lags behind the clock, so that two icons do not rock as one.</summary>
    public float desfase;

    public float velocidad = 1;

    protected override void Update() =>
        Transform.Rotation = Quaternion.AngleAxis(10 * MathF.Sin((Time.Elapsed - desfase) * velocidad), Vector3.UnitZ);
}
