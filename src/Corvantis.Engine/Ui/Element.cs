namespace Corvantis.Engine.Ui;

/// <summary>An object of the interface: a scene object whose transform is a rectangle.</summary>
public class Element(string name = "Element") : SceneObject(name, new RectTransform())
{
    public RectTransform RectTransform => (RectTransform)Transform;
}
