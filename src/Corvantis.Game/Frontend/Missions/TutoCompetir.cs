namespace Corvantis.Game.Frontend;

/// <summary>The guide's pointer on the compete button, gone for good once the menu's guide is over.</summary>
public sealed class TutoCompetir : Component
{
    protected override void OnEnable()
    {
        if (TutorialLadder.Step > TutorialLadder.WelcomePrize)
        {
            Object.Destroy();
        }
    }
}
