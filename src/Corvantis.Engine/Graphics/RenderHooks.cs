namespace Corvantis.Engine.Graphics;

/// <summary>For a component on a camera's object: called round each drawing of that camera.</summary>
public interface ICameraListener
{
    void OnPreRender();

    void OnPostRender();
}

/// <summary>For a component on a camera's object: takes the drawn image to its destination (none: the window).</summary>
public interface IPostPass
{
    /// <summary>What the picture is drawn through, which a load gets ready with the rest of its scene's materials.</summary>
    Material? Material => null;

    void OnRenderImage(RenderTexture source, RenderTexture? destination);
}

/// <summary>For a component beside a renderer: called before a camera that sees the object starts to draw.</summary>
public interface IWillRenderListener
{
    void OnWillRender(Camera camera);
}
