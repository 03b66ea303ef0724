/*
 * Holds the player object, two sliders and the tutorial flag, and loads scene 1 when
 * BackMenuAdFailed is called.
 */
namespace Corvantis.Game.Race;

/// <summary>The race controller.</summary>
public sealed class QV_GamePlayHandler : SingletonBehaviour<QV_GamePlayHandler>
{
    public bool Tutorial;
    public SceneObject player = null!;
    public Slider NOSSlider = null!;
    public Slider maxNoSSlider = null!;

    public void BackMenuAdFailed() => SceneLoader.LoadAsync(1);
}
