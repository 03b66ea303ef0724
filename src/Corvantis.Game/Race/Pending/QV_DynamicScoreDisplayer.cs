namespace Corvantis.Game.Race;

/// <summary>Shows a rising label beside the car at each near miss.</summary>
public sealed class QV_DynamicScoreDisplayer : SingletonBehaviour<QV_DynamicScoreDisplayer>
{
    public enum Side { Left, Right, Center }
}
