namespace Corvantis.Content.Cars;

/// <summary>The one picture that holds a car's four vinyls: where each lies in it, and the camera that draws it.</summary>
public static class VinylSheet
{
    private const int Layer = 30;

    // In texture coordinates. The gaps keep the slots apart in the smaller mipmaps; the last corner stays clear for bare paint.
    private static readonly Rect Left = Rect.Between(new(.01f, .01f), new(.99f, .23f));
    private static readonly Rect Right = Rect.Between(new(.01f, .26f), new(.99f, .48f));
    private static readonly Rect Bonnet = Rect.Between(new(.01f, .51f), new(.46f, .96f));
    private static readonly Rect Roof = Rect.Between(new(.49f, .51f), new(.94f, .96f));
    private static readonly Vector2 Bare = new(.98f, .98f);

    public static RenderTexture Texture =>
        Assets.Shared("Cars/Vinyl Sheet", () => new RenderTexture(1024, 1024, hasDepth: false) { Mipmaps = true });

    /// <summary>The persistent vinyl camera with its four layers.</summary>
    public static SceneObject CreateCamera()
    {
        var camera = new Camera
        {
            Enabled = false,
            Orthographic = true,
            OrthographicSize = .5f,
            Far = 2,
            Mask = LayerMask.Of(Layer),
            Target = Texture,
            Clear = CameraClear.Color,
            Background = Color.Clear,
            Antialiasing = false,
        };
        var root = new SceneObject("Vinyl Camera") { At = new(0, -5000, 0) };
        root.Add(camera);

        VinylLayer Slot(string name, Rect slot) => root.Add(new SceneObject(name)
        {
            Layer = Layer,
            At = new(slot.Center.X - .5f, .5f - slot.Center.Y, 1),
            Scaled = new(slot.Size, 1),
        }).Add(new VinylLayer { Material = new("Particle") { Blend = Blend.Alpha, DoubleSided = true, TestsDepth = false } });

        root.Add(new CamaraVinilos
        {
            cam = camera,
            frontal = Slot("Bonnet", Bonnet),
            techo = Slot("Roof", Roof),
            izquierda = Slot("Left", Left),
            derecha = Slot("Right", Right),
        });
        return root;
    }

    /// <summary>Sides read from outside the car; the bonnet from the front; the roof from the chase camera.</summary>
    internal static Vector2 Uv(BodyShape shape, BodyPanel panel, Vector3 at)
    {
        if (shape.Cabin is not { } cabin)
        {
            return Bare;
        }

        switch (panel)
        {
            case BodyPanel.Side:
                float along = .5f + at.Z / (shape.Length * .94f);
                float down = 1 - (at.Y - shape.Floor) / (shape.Shoulder.KeyValue(1) - shape.Floor - .08f);
                return at.X > 0 ? In(Right, along, down) : In(Left, 1 - along, down);
            case BodyPanel.Bonnet:
                float cowl = cabin.Roof.End - .14f;
                return In(Bonnet, .5f - at.X / (shape.Width * .76f), (at.Z - cowl) / (shape.Length / 2 - .1f - cowl));
            case BodyPanel.Roof:
                float front = cabin.Roof.KeyAt(^2) + .04f;
                float rear = cabin.RearGlass?.To ?? MathF.Max(cabin.Roof.Start + .25f, front - 1.5f);
                return In(Roof, .5f + at.X / (shape.Width - 2 * cabin.Inset - .4f), (front - at.Z) / (front - rear));
            default:
                return Bare;
        }
    }

    private static Vector2 In(Rect slot, float u, float v) =>
        slot.Min + slot.Size * Vector2.Clamp(new(u, v), new(.004f), new(.996f));
}
