/*
 * Holds references only; ManagerObjetoRecolectable swells the score label and plays scoreParticles
 * through them.
 */
namespace Corvantis.Game.Race;

/// <summary>The race's dashboard.</summary>
public sealed class ZWK_UIDashboardDisplay : Component
{
    public Text score = null!;
    public Text timeLeft = null!;
    public Template confetiVictoria = null!;
    public Animator? animCounDown;
    public ParticleSystem? scoreParticles;
}
