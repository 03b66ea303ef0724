namespace Corvantis.Game.Effects;

/// <summary>Gives every shader a clock that runs on while the game is paused, in every scene of the run.</summary>
public sealed class unscaledTimer : Component
{
    protected override void Awake() => Object.KeepAcrossLoads();

    protected override void Update() => Rendering.Current.Globals.Set("_unscaledTime", Time.RealElapsed);
}
