namespace Corvantis.Engine.Input;

/// <summary>What stands in for tilting a phone: a pad's left stick, or the left and right keys, eased.</summary>
public sealed class Tilt : EngineSystem
{
    public static readonly Key[] LeftKeys = [Key.Left, Key.A, Key.PadLeft];
    public static readonly Key[] RightKeys = [Key.Right, Key.D, Key.PadRight];

    private const float LeanPerSecond = 3;
    private const float ReturnPerSecond = 14;

    private float byKeys;

    /// <summary>From -1 to 1, positive to the right, and exactly 0 at rest.</summary>
    public static float X => Scalar.Clamp(PerGame.Get<Tilt>().byKeys + Controls.Stick.X, -1, 1);

    public override void BeginFrame()
    {
        float wanted = (Array.Exists(RightKeys, Controls.IsHeld) ? 1 : 0) - (Array.Exists(LeftKeys, Controls.IsHeld) ? 1 : 0);
        bool returning = byKeys != 0 && wanted * byKeys <= 0;
        byKeys = Scalar.MoveTowards(byKeys, returning ? 0 : wanted, (returning ? ReturnPerSecond : LeanPerSecond) * Time.RealDelta);
    }
}
