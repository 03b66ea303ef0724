namespace Corvantis.Game.Foundation;

/// <summary>Shows the frames a second in the text on its object.</summary>
public sealed class DebugDeltaTime : Component
{
    private Text? texto;

    protected override void Start() => texto = Object.Require<Text>();

    protected override void Update() => texto?.SetNumber(Time.RealDelta > 0 ? 1 / Time.RealDelta : 0, "F0");
}
