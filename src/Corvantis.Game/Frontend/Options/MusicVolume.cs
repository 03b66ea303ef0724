namespace Corvantis.Game.Frontend;

/// <summary>Moves the music fader with the slider; the fader is the mixer's, so every tune follows it.</summary>
public sealed class MusicVolume : Component
{
    public required ControlVolumen control;

    protected override void Start() => control.sldMusica.Changed += _ => control.ChangeVolMusica();
}
