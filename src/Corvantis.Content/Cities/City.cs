using System.Globalization;

namespace Corvantis.Content.Cities;

/// <summary>The look of one stage: its air and backdrop, its road pieces and the orders they come in.</summary>
public sealed partial class City
{
    public const float PieceLength = 61.98f;

    private readonly CityDesign design;
    private readonly PieceArt[] pieces;

    private City(CityDesign design)
    {
        this.design = design;
        Sheet = SheetPainter.Paint(design.SheetJobs);
        Backdrop = new PixelTexture(Panorama.Width, Panorama.Height, canvas => design.Backdrop(new Panorama(canvas)));
        var sharedGround = new Lazy<PixelLayer>(() => GroundPicture.Base(design.GroundColour));
        pieces = [.. design.Pieces.Select((recipe, index) => new PieceArt(recipe, design.Light, index, sharedGround))];
        PieceTemplates = [.. pieces.Select(piece => new Template($"{Name} {piece.Name}", () => piece.Build(Materials)))];
        pictures = [.. Enumerable.Range(0, PictureCount).Select(LoadPicture)];
    }

    /// <summary>In the order of the stages.</summary>
    public static IReadOnlyList<City> All { get; } = [new(VancouverDesign.Create()), new(TokyoDesign.Create()), new(RomaDesign.Create())];

    public string Name => design.Name;

    public bool IsNight => design.IsWetNight;

    public bool IsWet => design.IsWetNight;

    /// <summary>Scenery only. Each runs from z = 0 to <see cref="PieceLength"/>.</summary>
    public Template[] PieceTemplates { get; }

    /// <summary>Orders of pieces, as indices with a space between them. Each joins up with its own beginning.</summary>
    public IReadOnlyList<string> Sequences => design.Sequences;

    internal Texture Sheet { get; }

    internal Texture Backdrop { get; }

    internal SceneryMaterials Materials => PerGame.Get<SceneryMaterials.Store>().For(this, design);

    public static City Named(string name) =>
        All.FirstOrDefault(city => city.Name == name) ?? throw new ArgumentException($"There is no city named \"{name}\".", nameof(name));

    /// <summary>The atmosphere, the sky and the weather. They follow whichever camera draws them, so a shift of the world leaves them be.</summary>
    /// <param name="viewer">The camera that a wet road should mirror the world for.</param>
    public SceneObject Surroundings(Camera? viewer = null)
    {
        var surroundings = new SceneObject($"{Name} surroundings") { design.Air(), new MeshRenderer(BackdropDrum.Mesh, Materials.Sky) };
        if (IsWet)
        {
            surroundings.Add(Rain.Create());
        }
        if (IsWet && viewer is not null)
        {
            surroundings.Add(WetRoad.Create(viewer));
        }
        return surroundings;
    }

    /// <summary>A fixed stretch of road from z = 0: the first pieces of a sequence, which starts over if it is too short.</summary>
    public SceneObject Stretch(int sequence, int count)
    {
        int[] order = [.. Sequences[sequence].Split(' ').Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];
        var road = new SceneObject($"{Name} road");
        for (int place = 0; place < count; place++)
        {
            road.Add(PieceTemplates[order[place % order.Length]].Build()).Transform.LocalPosition = new(0, 0, place * PieceLength);
        }
        return road;
    }
}
