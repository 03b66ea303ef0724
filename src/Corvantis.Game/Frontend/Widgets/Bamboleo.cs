namespace Corvantis.Game.Frontend;

/// <summary>Wobbles an icon. The step is per frame, so the swing grows with the frame rate.</summary>
public sealed class Bamboleo : Component
{
    public float velocidad;
    public float amplitud;

    protected override void Update()
    {
        // With the clock stopped the sine stands still, and the same step every frame would spin the icon.
        if (Time.Delta > 0)
        {
            Transform.Rotate(new(0, 0, amplitud * MathF.Sin(Time.Elapsed * velocidad)));
        }
    }
}
