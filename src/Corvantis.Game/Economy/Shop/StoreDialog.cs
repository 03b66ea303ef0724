namespace Corvantis.Game.Economy;

/// <summary>The sandbox store's question: buy this for that price, yes or no. It says plainly that nothing is charged.</summary>
public sealed class StoreDialog : PersistentSingleton<StoreDialog>, IStoreDialog
{
    /// <summary>Everything that is seen; inactive between questions.</summary>
    public required SceneObject screen;

    public required Text productName;
    public required Text price;

    private Action<bool>? answered;

    public bool IsOpen => answered is not null;

    public void Ask(StoreProduct product, Action<bool> answer)
    {
        answered = answer;
        productName.Value = Localiser.Text("^" + product.Id);
        price.Value = product.LocalizedPrice;
        screen.Active = true;
    }

    public void Confirm() => Answer(true);

    public void Cancel() => Answer(false);

    protected override void Awake()
    {
        base.Awake();
        if (!IsDestroyed && Host.Find<IPurchaseService>() is SandboxStore store)
        {
            store.Dialog = this;
        }
    }

    private void Answer(bool confirmed)
    {
        if (answered is not { } caller)
        {
            return;
        }

        answered = null;
        screen.Active = false;
        caller(confirmed);
    }
}
