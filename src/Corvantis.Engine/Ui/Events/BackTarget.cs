namespace Corvantis.Engine.Ui;

/// <summary>
/// Something that the back key can go to. Each press goes to one target only: the topmost that a pointer could reach.
/// </summary>
/// <remarks>A target on an object outside the interface comes last of all.</remarks>
public abstract class BackTarget : Component
{
    /// <summary>False passes the key on to what lies beneath.</summary>
    protected virtual bool TakesBack => true;

    public abstract void GoBack();

    internal static BackTarget? Topmost(List<BackTarget> running)
    {
        var shown = CanvasSystem.Current.Shown();
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (PointerDispatch.Running<BackTarget>(shown[i].Node.Object) is { TakesBack: true } target
                && (target is BackBarrier || UiProbe.IsReachable(shown, i)))
            {
                return target;
            }
        }

        return running.FindLast(target => target.Transform is not Ui.RectTransform && target.TakesBack);
    }

    protected override void OnEnable() => EventSystem.Current.BackTargets.Add(this);

    protected override void OnDisable() => EventSystem.Current.BackTargets.Remove(this);
}
