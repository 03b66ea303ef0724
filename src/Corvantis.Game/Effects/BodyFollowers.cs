namespace Corvantis.Game.Effects;

/// <summary>Keeps a vehicle's distant body and its wheels in step with its body as that is repainted or blinks.</summary>
public sealed class BodyFollowers : Component
{
    public required Renderer body, distantBody;
    public Renderer[] wheels = [];

    protected override void LateUpdate()
    {
        (distantBody.Enabled, distantBody.Materials) = (body.Enabled, body.Materials);
        foreach (var wheel in wheels) wheel.Enabled = body.Enabled;
    }
}
