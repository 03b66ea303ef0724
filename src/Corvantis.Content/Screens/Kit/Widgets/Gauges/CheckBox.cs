/*
 * Makes the tick first, since the Toggle takes it as its mark, then adds a Quiet face that is
 * given the Toggle.
 */
namespace Corvantis.Content.Screens;

/// <summary>A box that is ticked or not.</summary>
public sealed class CheckBox : Element
{
    public CheckBox() : base("Check box")
    {
        this.Size(40, 34).Add(new Icon(Icons.Tick, 20).Tinted(Theme.Ice).Ref(out var tick));
        Toggle = Styling.AddButton(this, new Toggle { Mark = tick });
        Add(new ButtonFace(Toggle, Add(new CanvasGroup()), Theme.Quiet));
    }

    public Toggle Toggle { get; }
}
