namespace Corvantis.Engine.Ui;

/// <summary>Keeps the back key from everything beneath this element, as the dimming behind a dialog must. A screen may
/// still do something with the key itself.</summary>
public class BackBarrier : BackTarget
{
    public override void GoBack() { }
}
