namespace Corvantis.Engine.Ui;

/// <summary>Keeps the back key from everything beneath this element, as the dimming behind a dialog must.</summary>
public sealed class BackBarrier : BackTarget
{
    public override void GoBack() { }
}
