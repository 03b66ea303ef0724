namespace Corvantis.Game.Race;

/// <summary>The driving lessons of the first race.</summary>
public sealed class TutorialConduccion : Component
{
    public bool tutorialPvp = true;
}
