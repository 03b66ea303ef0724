namespace Corvantis.Game.Foundation;

/// <summary>Destroys its object some game seconds after its creation.</summary>
public sealed class SelfDestruct : Component
{
    public float lifeTime;

    private float timeSinceCreation;

    public void SetLifetime(float length) => lifeTime = length;

    protected override void Update()
    {
        timeSinceCreation += Time.Delta;
        if (timeSinceCreation > lifeTime)
        {
            Object.Destroy();
        }
    }
}
