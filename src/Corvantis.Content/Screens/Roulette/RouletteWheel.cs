namespace Corvantis.Content.Screens;

/// <summary>
/// The wheel of chests: sector i shows the roulette's chest i, i sectors clockwise from the top, where the roulette turns it
/// to pay that chest. The pointer, the hub and the lit sector stay put.
/// </summary>
public static class RouletteWheel
{
    private static readonly uint[] TierColours = [0x8490C2, 0x3FC4FF, 0xB180FF, 0xFFDC6B, 0xFF7A45];

    public static Element Build(float size, out Element turning, out Box wind) => Build(size, out turning, out wind, out _);

    /// <param name="sparks">Thrown off under the pointer while the wheel turns fast.</param>
    public static Element Build(float size, out Element turning, out Box wind, out ParticleSystem sparks)
    {
        var chests = RouletteContent.Instance.chests;
        int sectors = chests.Count;
        float scale = size / WheelArt.Size;
        turning = new Element("Wheel")
        {
            new Box(WheelArt.Wheel([.. chests.Select(chest => TierColours[(int)ChestCatalogue.TierOf(chest)])])).Stretch(),
            new Box(WheelArt.Lit(sectors)).Stretch().With(new KeepUpright()),
        }.Size(size).Place(Anchor.Center);
        for (int i = 0; i < sectors; i++)
        {
            float degrees = i * 360f / sectors, radius = 170 * scale;
            float x = radius * MathF.Sin(float.DegreesToRadians(degrees)), up = radius * MathF.Cos(float.DegreesToRadians(degrees));
            var chest = new Box(chests[i].sprite).Named($"Sector {i}").Size(122 * scale, 91 * scale).Place(Anchor.Center, x, -up);
            chest.Transform.LocalRotation = Quaternion.AngleAxis(-degrees, Vector3.UnitZ);
            turning.Add(chest);
        }

        wind = new Box(WheelArt.Wind).Named("Wind").Size(size).Place(Anchor.Center).Hidden();
        sparks = new ParticleSystem
        {
            MaxParticles = 80,
            Loop = true,
            PlayOnEnable = false,
            Rate = 40,
            Lifetime = (0.4f, 0.8f),
            Speed = (120, 260),
            Size = (6, 12),
            ConeAngle = 70,
            Acceleration = new Vector3(0, -600, 0),
            WorldSpace = true,
            Palette = [Theme.Gold, Theme.Ice, Theme.White],
        };
        var pointer = new Box(WheelArt.Pointer).Size(64 * scale).Place(Anchor.Top, 0, -22 * scale);
        pointer.Add(new SceneObject("Sparks") { sparks });
        return new Element("Roulette Wheel")
        {
            turning,
            wind,
            new Box(WheelArt.Hub).Size(150 * scale).Place(Anchor.Center),
            pointer,
            new Element("Sparks View") { new ParticleView(sparks, (Picture)Art.Sparkle) }.Stretch(),
        }.Size(size);
    }
}
