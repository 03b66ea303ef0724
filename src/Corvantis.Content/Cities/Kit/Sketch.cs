namespace Corvantis.Content.Cities;

/// <summary>Builds solid scenery with its light baked in. A face has a colour and may carry a picture from the city's sheet over it.</summary>
internal sealed partial class Sketch(BakedLight light)
{
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Func<Vector3, Vector2>? projection;
    private bool glowing, picturesGlow;

    public Geometry Geometry { get; } = new();

    /// <summary>The edges of profiles that run along the road, whose shadows go on unbroken from piece to piece.</summary>
    public List<(Vector3 From, Vector3 To)> Profiles { get; } = [];

    private bool Mirrored => placement.GetDeterminant() < 0;

    /// <summary>Draws with the origin moved, turned about the vertical (degrees) and scaled.</summary>
    public void At(Vector3 origin, float yaw, float scale, Action draw) => Within(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * Scalar.DegToRad) * Matrix4x4.CreateTranslation(origin), draw);

    public void At(Vector3 origin, Action draw) => At(origin, 0, 1, draw);

    /// <summary>Draws something authored for the right of the road on the given side: 1 right, -1 left.</summary>
    public void OnSide(int side, Action draw) => Within(Matrix4x4.CreateScale(side, 1, 1), draw);

    public void BothSides(Action draw)
    {
        OnSide(-1, draw);
        OnSide(1, draw);
    }

    /// <summary>Draws shapes that give their own light.</summary>
    public void Glowing(Action draw)
    {
        glowing = true;
        draw();
        glowing = false;
    }

    /// <summary>Draws walls whose pictures give their own light, such as windows at night.</summary>
    public void LitFromWithin(Action draw)
    {
        picturesGlow = true;
        draw();
        picturesGlow = false;
    }

    /// <summary>Draws with one picture stretched over everything, seen from the front: centred on x = 0 and standing on y = 0.</summary>
    public void Projecting(Cell picture, float width, float height, Action draw)
    {
        projection = point => picture.Uv(Scalar.PingPong((point.X + point.Z) / width + 0.5f, 1), Scalar.Clamp01(point.Y / height));
        draw();
        projection = null;
    }

    /// <summary>A flat convex face, its corners clockwise from the front.</summary>
    public void Face(Vector3 colour, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        foreach (Vector3 corner in corners)
        {
            Add(corner, normal, colour);
        }
        Geometry.Fan(corners.Length, Mirrored);
    }

    /// <summary>A face that can be seen from both sides.</summary>
    public void Leaf(Vector3 colour, params Vector3[] corners)
    {
        Face(colour, corners);
        Face(colour, [.. Enumerable.Reverse(corners)]);
    }

    /// <summary>An upright face from its bottom left to its bottom right corner, carrying a picture.</summary>
    public void Panel(Vector3 left, Vector3 right, float height, Vector3 colour, Cell picture)
    {
        Vector3 up = new(0, height, 0), normal = Vector3.Cross(up, right - left);
        float start = Mirrored ? 1 : 0;
        Add(left, normal, colour, picture.Uv(start, 0));
        Add(left + up, normal, colour, picture.Uv(start, 1));
        Add(right + up, normal, colour, picture.Uv(1 - start, 1));
        Add(right, normal, colour, picture.Uv(1 - start, 0));
        Geometry.Fan(4, Mirrored);
    }

    private void Within(Matrix4x4 transform, Action draw)
    {
        Matrix4x4 outer = placement;
        placement = transform * outer;
        draw();
        placement = outer;
    }

    private void Add(Vector3 point, Vector3 normal, Vector3 colour, Vector2? uv = null)
    {
        Vector3 place = Vector3.Transform(point, placement);
        Vector3 lit = glowing ? Vector3.One : light.On(place, Vector3.Normalize(Vector3.TransformNormal(normal, placement)));
        Vector2 texel = uv ?? projection?.Invoke(point) ?? Cell.Clear.Uv(0.5f, 0.5f);

        // The shader takes the light on the picture from the normal, which baked scenery has no other use for.
        Geometry.Add(place, (colour * lit).ToColor(), texel, picturesGlow ? Vector3.One : lit);
    }
}
