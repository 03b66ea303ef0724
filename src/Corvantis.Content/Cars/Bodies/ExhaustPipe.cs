namespace Corvantis.Content.Cars;

/// <summary>A tail pipe of the right half, in centimetres. <c>Stretch</c> widens it into an oval.</summary>
internal readonly record struct ExhaustPipe(float X, float Y, float Radius, float Stretch = 1)
{
    public Vector3 Mouth(BodyShell body) => new(X / 100, Y / 100, body.TailAt(X / 100, (Y + Radius) / 100) - .035f);
}
