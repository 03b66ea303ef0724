namespace Corvantis.Game.Frontend;

/// <summary>Clicks another button after a delay in real time.</summary>
public sealed class ClicarOtroBoton : Component
{
    public Button button = null!;
    public float delay;

    public void Click() => StartRoutine(ClickLater());

    private IEnumerator<Wait> ClickLater()
    {
        yield return Wait.RealSeconds(delay);
        button.Click();
    }
}
