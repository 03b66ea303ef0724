namespace Corvantis.Engine.Ui;

/// <summary>Runs an action when the back key comes to this element.</summary>
public sealed class BackAction(Action action) : BackTarget
{
    public override void GoBack() => action();
}
