namespace Corvantis.Tests;

/// <summary>A graphics device that draws nothing and keeps the list of what it holds: what it was handed and not yet told to let go.</summary>
public sealed class DeviceLedger : IRenderer
{
    public HashSet<object> Held { get; } = [];

    /// <summary>Everything it was handed, in order, and everything it let go of.</summary>
    public List<object> Handed { get; } = [];

    public List<Bakeable> Released { get; } = [];

    /// <summary>Each material it was asked to get ready, with the airs it was told the material is drawn under.</summary>
    public List<(Material Material, IReadOnlyList<Atmosphere> Airs)> Readied { get; } = [];

    public void DrawFrame()
    {
    }

    public void Render(Camera camera)
    {
    }

    public void Blit(Texture source, RenderTexture? destination, Material? material)
    {
    }

    public void Capture(string path, int scale)
    {
    }

    public void Prepare(Bakeable art)
    {
        Handed.Add(art);
        Held.Add(art);
    }

    public bool Prepare(Material material, IReadOnlyList<Atmosphere> airs)
    {
        Handed.Add(material);
        Readied.Add((material, airs));
        return true;
    }

    public void Release(IEnumerable<Bakeable> art)
    {
        foreach (var item in art)
        {
            Released.Add(item);
            Held.Remove(item);
        }
    }
}
