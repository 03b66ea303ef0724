namespace Corvantis.Engine.Ui;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Mark?.Active = value;
                Changed?.Invoke(value);
            }
        }
    }

    public override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }

    protected override void OnEnable() => Mark?.Active = IsOn;
}
