namespace Corvantis.Game.Race;

/// <summary>The results of a race.</summary>
public sealed class QV_GameOverPanel : SingletonBehaviour<QV_GameOverPanel>
{
    public SceneObject alMenu = null!;
    public int objetosRecogidos;
}
