namespace Corvantis.Game.Foundation;

/// <summary>Switches its object off some game seconds after each time it is switched on.</summary>
public sealed class SelfDeactivate : Component
{
    public float lifeTime;

    private float timeSinceActivation;

    public void SetLifetime(float length) => lifeTime = length;

    protected override void OnEnable() => timeSinceActivation = 0;

    protected override void Update()
    {
        timeSinceActivation += Time.Delta;
        if (timeSinceActivation > lifeTime)
        {
            Object.Active = false;
        }
    }
}
