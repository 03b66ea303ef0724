namespace Corvantis.Game.Vehicle;

/// <summary>Jitters a light trail's source, so that the trail crackles.</summary>
public sealed class TrailsCoches : Component
{
    /// <summary>Seconds between two jumps.</summary>
    public float tiempo;

    private Vector3 posInicial;
    private float timer;

    protected override void Start() => posInicial = Transform.LocalPosition;

    protected override void Update()
    {
        timer += Time.Delta;
        if (timer > tiempo)
        {
            Transform.LocalPosition = posInicial + Chance.Source.InsideUnitSphere * 0.1f;
            timer = 0;
        }
    }
}
