namespace Corvantis.Engine.Ui;

/// <summary>
/// Paints a particle system among the panels, at this element's place in the order. Leave the system without a material.
/// </summary>
/// <remarks>Depth is dropped. Sizes are canvas units; so are positions, except in world space, where they are window pixels.</remarks>
public sealed class ParticleView(ParticleSystem system, Picture picture) : Graphic
{
    /// <summary>Pixels across at which a drawing is rendered for all particles, at a canvas scale of 1.</summary>
    public float Detail { get; init; } = 48;

    protected internal override float Overhang => 1e5f;

    protected internal override void Paint(Painter painter, Rect rect, Color tint)
    {
        if (system.Count == 0)
        {
            return;
        }

        var shape = picture.Size / MathF.Max(picture.Size.X, picture.Size.Y);
        var unit = Rect.Between(-shape / 2, shape / 2);
        var toLocal = system.WorldSpace ? Transform.WorldToLocal : system.Transform.LocalToWorld * Transform.WorldToLocal;
        painter.Use(picture.Pixels(painter, shape * Detail * painter.RasterScale), unit);
        foreach (ref var particle in system.Particles)
        {
            var placement =
                Matrix3x2.CreateScale(system.SizeOf(particle)) * Matrix3x2.CreateRotation(particle.Rotation * Scalar.DegToRad);
            placement.Translation = Vector3.Transform(particle.Position, toLocal).AsVector2();
            painter.Quad(unit, system.ColorOf(particle) * tint, placement);
        }
    }
}
