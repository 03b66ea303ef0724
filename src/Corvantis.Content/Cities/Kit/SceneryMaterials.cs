namespace Corvantis.Content.Cities;

/// <summary>One city's materials in one game, and the order they are drawn in: what hides most goes first, and the sky fills what is left.</summary>
internal sealed class SceneryMaterials(City city, CityDesign design)
{
    private const int Opaque = Material.OpaqueQueue, AfterSky = Material.SkyQueue;

    private readonly Dictionary<Texture, FadingPair> grounds = [];

    public Material Sky { get; } = new("Backdrop") { MainTexture = city.Backdrop, Queue = Material.SkyQueue, DoubleSided = true, WritesDepth = false };

    public FadingPair Near { get; } = FadingPair.Of(Scenery(city, Opaque + 10), AfterSky + 50);

    public FadingPair Solid { get; } = FadingPair.Of(Scenery(city, Opaque + 20), AfterSky + 40);

    public FadingPair Landmark { get; } = FadingPair.Of(Distant(Scenery(city, Opaque + 30)), AfterSky + 10);

    public FadingPair Water { get; } = FadingPair.Of(new Material("Water") { MainTexture = city.Backdrop, Queue = Opaque + 50 }, AfterSky + 20);

    public FadingPair Cutouts { get; } = FadingPair.Of(Cutout(city, AfterSky + 60));

    public FadingPair Lush { get; } = FadingPair.Of(Cutout(city, AfterSky + 70));

    public FadingPair LandmarkWires { get; } = FadingPair.Of(Distant(Cutout(city, AfterSky + 80)));

    public FadingPair Glows { get; } = FadingPair.Of(new Material("SceneryGlow") { Blend = Blend.Additive, Queue = AfterSky + 90, DoubleSided = true });

    /// <summary>For small things with renderers of their own, which are gone by 250 metres at any quality.</summary>
    public Material LooseSolids { get; } = Loose(FadingPair.Of(Scenery(city, Opaque), AfterSky + 50).Fading);

    /// <inheritdoc cref="LooseSolids"/>
    public Material LooseCutouts { get; } = Loose(Cutout(city, AfterSky + 60));

    public FadingPair Ground(Texture picture)
    {
        if (!grounds.TryGetValue(picture, out FadingPair? pair))
        {
            var road = new Material("Road") { MainTexture = picture, Queue = Opaque + 40 };
            road.Set("_LinePaint", design.LinePaint);
            road.Set("_Grain", GroundPicture.Grain);
            grounds[picture] = pair = FadingPair.Of(road, AfterSky + 30);
        }
        return pair;
    }

    private static Material Scenery(City city, int queue) => new("Scenery") { MainTexture = city.Sheet, Queue = queue };

    // Writing depth keeps a forest in order for a camera that looks back at it.
    private static Material Cutout(City city, int queue) =>
        new("SceneryCutout") { MainTexture = city.Sheet, Blend = Blend.Alpha, WritesDepth = true, DoubleSided = true, Queue = queue };

    private static Material Distant(Material material)
    {
        material.Set("_Landmark", 1);
        return material;
    }

    private static Material Loose(Material material)
    {
        material.Set("_Fade", new Vector4(240, 170, -60, -42));
        return material;
    }

    /// <summary>The materials of every city that this game has shown.</summary>
    public sealed class Store
    {
        private readonly Dictionary<City, SceneryMaterials> made = [];

        public SceneryMaterials For(City city, CityDesign design) =>
            made.TryGetValue(city, out SceneryMaterials? materials) ? materials : made[city] = new(city, design);
    }
}
