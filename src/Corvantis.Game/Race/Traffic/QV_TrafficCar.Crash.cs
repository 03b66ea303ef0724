namespace Corvantis.Game.Race;

// Any contact wrecks the car: it is thrown aside, blinks and leaves the road.
public sealed partial class QV_TrafficCar : ICollisionListener
{
    /// <summary>Kilometres an hour above which a race car's hit is an explosion.</summary>
    private const float ExplosiveSpeed = 180;
    private const float WreckSeconds = 2;

    /// <summary>Its x is the share of the other car's velocity that a crash hands on.</summary>
    public Vector3 FuerzaExplosion;
    public float TorqueExplosion = 0.5f;
    public ParticleSystem particulasExplosion = null!;
    public ParticleSystem particulasChispas = null!;
    public MeshRenderer meshRenderer = null!;

    /// <summary>What goes for good when the wreck starts to blink.</summary>
    public SceneObject[] sombra = [];

    public bool immobilized;

    /// <summary>Whether the car has ever crashed.</summary>
    public bool volcado;

    private float immobilizedTime;

    public void OnCollisionEnter(in Collision collision)
    {
        if (collision.Other.Get<QV_PlayerHandler>() is { speed: > ExplosiveSpeed })
        {
            PlayAt(particulasExplosion, collision.Point);
        }

        PlayAt(particulasChispas, collision.Point);
        if (immobilized)
        {
            return;
        }

        immobilized = volcado = true;
        signalsOn = SignalsOn.All;
        Object.Get<MaterialesTrafico>()?.Flashea();
        rigid.UseGravity = true;
        rigid.Constraints = Constraints.None;
        if (collision.Body is { } other)
        {
            var push = other.Velocity with { Y = 0 } * FuerzaExplosion.X;
            rigid.AddForceAtPosition(push, collision.Point with { Y = 0 }, ForceMode.VelocityChange);
            float offset = other.Transform.Position.X - Transform.Position.X;
            rigid.AddTorque(Vector3.UnitZ * (-Scalar.Sign(offset) * (1 - MathF.Abs(offset)) * TorqueExplosion), ForceMode.VelocityChange);
        }
    }

    private static void PlayAt(ParticleSystem effect, Vector3 point)
    {
        effect.Transform.Position = point;
        effect.Play();
    }

    private void BlinkAway()
    {
        immobilizedTime += Time.Delta;
        Show(body: immobilizedTime is < 1 or (>= 1.25f and < 1.5f) or >= 1.75f, shadows: immobilizedTime < 1);
        if (immobilizedTime <= WreckSeconds)
        {
            return;
        }

        // The master takes the wreck off both roads. The guest's own wreck goes from its road alone: the master's
        // word on that car comes with the stream.
        if (RoomService.InRoom && pool.Leads)
        {
            pool.CallRemote("DeactivateCar", CallTarget.AllViaServer, myID);
        }
        else
        {
            Deactivate();
        }
    }

    private void Show(bool body, bool shadows)
    {
        meshRenderer.Enabled = body;
        foreach (var shadow in sombra)
        {
            shadow.Active = shadows;
        }
    }
}
