namespace Corvantis.Content.Screens;

/// <summary>An empty element that fills its parent: a page to switch on and off.</summary>
public class Page : Element
{
    public Page(string name) : base(name) => this.Stretch();
}
