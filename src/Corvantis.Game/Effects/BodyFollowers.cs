namespace Corvantis.Game.Effects;

/// <summary>Keeps a vehicle's distant body and its wheels in step with its body as that is repainted or blinks.</summary>
public sealed class BodyFollowers : Component
{
    public required Renderer body, distantBody;
    public Renderer[] wheels = [];

    protected override void LateUpdate()
    {
        if (distantBody.Material != body.Material)
        {
            distantBody.Material = body.Material;
        }

        distantBody.Enabled = body.Enabled;
        foreach (var wheel in wheels)
        {
            wheel.Enabled = body.Enabled;
        }
    }
}
