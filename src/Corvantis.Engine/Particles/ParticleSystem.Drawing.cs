/*
 * Turns the live particles into one mesh of camera-facing quads, rebuilt on each call to MeshFor.
 * Corners are worked out in world space, so Placement adds no transform of its own. Size and
 * colour follow each particle's progress through SizeOf and ColorOf, and a particle with Stretch
 * is laid along its velocity instead of being turned by its rotation.
 */
namespace Corvantis.Engine.Particles;

public sealed partial class ParticleSystem
{
    private QuadBatch? quads;

    public Gradient? ColorOverLife { get; set; }

    public Curve? SizeOverLife { get; set; }

    /// <summary>Seconds of travel that each particle is drawn out along its velocity: for sparks and rain.</summary>
    public float Stretch { get; set; }

    public override Matrix4x4 Placement => Matrix4x4.Identity;

    public float SizeOf(in Particle particle) => particle.StartSize * (SizeOverLife?.Evaluate(particle.Progress) ?? 1);

    public Color ColorOf(in Particle particle) => particle.StartColor * (ColorOverLife?.Evaluate(particle.Progress) ?? Color.White);

    public override Mesh? MeshFor(Camera camera)
    {
        if (Count == 0 || Material is null)
        {
            return null;
        }

        // Made once and reused; MaxParticles can't change after initialisation, so the capacity
        // stays right.
        quads ??= new(MaxParticles);
        var space = WorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        float scale = WorldSpace ? 1 : MathF.Abs(Transform.WorldScale.X);
        var (eye, right, up) = (camera.Transform.Position, camera.Transform.Right, camera.Transform.Up);
        foreach (ref var particle in Particles)
        {
            var center = Vector3.Transform(particle.Position, space);
            float half = SizeOf(particle) * scale / 2;
            var (sin, cos) = MathF.SinCos(particle.Rotation * Scalar.DegToRad);
            var (x, y) = ((right * cos + up * sin) * half, (up * cos - right * sin) * half);
            var toEye = (eye - center).Normalized;
            // Half the streak, as it is added on both sides of the centre: speed 10 with Stretch
            // 0.1 gives 0.5 each way.
            var streak = Vector3.TransformNormal(particle.Velocity, space) * (Stretch / 2);
            // The side is zero for a particle at rest or one flying straight along the view line;
            // it then keeps the plain quad.
            if (Stretch > 0 && Vector3.Cross(toEye, streak).Normalized is var side && side != Vector3.Zero)
            {
                (x, y) = (side * half, Vector3.Cross(side, toEye) * half + streak);
            }

            var color = ColorOf(particle);
            quads.Add([
                new(center - x - y, toEye, new(0, 1), color, Vertex.Matte), new(center - x + y, toEye, new(0, 0), color, Vertex.Matte),
                new(center + x + y, toEye, new(1, 0), color, Vertex.Matte), new(center + x - y, toEye, new(1, 1), color, Vertex.Matte)]);
        }

        return quads.Finish();
    }
}
