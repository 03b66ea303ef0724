/*
 * Turns a road piece's recipe into nine meshes and a ground texture, and those into scene objects.
 * The constructor only hands out delegates that share one draft board; the recipe is drawn when
 * the first of them runs. Build wraps the same meshes and texture in new renderers on each call,
 * so further copies of a piece need no new geometry.
 */
namespace Corvantis.Content.Cities;

/// <summary>The meshes and the ground picture of one road piece, baked on first use and shared by all its copies.</summary>
internal sealed class PieceArt
{
    /// <summary>
    /// Geometry may stick out by Overhang past both ends of the piece, so Stretch and the
    /// renderers' Extent both allow for it.
    /// </summary>
    private const float Length = City.PieceLength, Overhang = 8, LandmarkTail = 5 * Length;
    private static readonly float[] SceneryReach = [250, 480, 740], NearReach = [105, 140, 180], GlowReach = [170, 260, 380];
    private static readonly float[] LandmarkReach = [560, 680, 740];
    private static readonly Bounds Stretch = new(new(-700, -20, -Overhang), new(700, 100, Length + Overhang));

    // Far wider than the landmark itself, so that the camera's far plane does not cull it.
    private static readonly Bounds Everywhere = new(new(-700, -20, -1100), new(700, 100, 1100));

    private readonly Mesh ground, water, solid, near, cutouts, lush, glows, landmark, landmarkWires;
    private readonly Texture groundPicture;
    private readonly PieceRecipe recipe;

    public PieceArt(PieceRecipe recipe, BakedLight light, int seed, Lazy<PixelLayer> sharedGround)
    {
        this.recipe = recipe;
        // The 10 parts are the nine meshes and the picture below. A new layer must raise the
        // count, or the board is let go early and drawn again for the last part.
        var draft = new DraftBoard(() =>
        {
            // A redraw gets the same light and seed, so a ground picture painted again still
            // matches the meshes, provided the recipe takes its chances from the draft's Dice.
            var fresh = new PieceDraft(light, seed + 1);
            recipe.Draw(fresh);
            return fresh;
        }, parts: 10);
        ground = new(() => draft.Use(board => board.Ground.ToData()), Stretch) { IsConstant = true };
        water = new(() => draft.Use(board => board.Water.ToData()), Stretch) { IsConstant = true };
        solid = new(() => draft.Use(board => board.Solid.Geometry.ToData(farFirst: false)), Stretch) { IsConstant = true };
        near = new(() => draft.Use(board => board.Near.Geometry.ToData()), Stretch) { IsConstant = true };
        cutouts = new(() => draft.Use(board => board.Cutouts.Geometry.ToData(farFirst: true)), Stretch) { IsConstant = true };
        lush = new(() => draft.Use(board => board.Lush.Geometry.ToData(farFirst: true)), Stretch) { IsConstant = true };
        // Left unsorted, because this material adds its light and a sum comes out the same in any
        // order.
        glows = new(() => draft.Use(board => board.Glows.Geometry.ToData()), Stretch) { IsConstant = true };
        landmark = new(() => draft.Use(board => board.Landmark.Geometry.ToData(farFirst: false)), Everywhere) { IsConstant = true };
        landmarkWires = new(() => draft.Use(board => board.LandmarkWires.Geometry.ToData(farFirst: true)), Everywhere) { IsConstant = true };
        // The shared layer is read only while painting, so constructing the art does not create
        // it.
        groundPicture = Texture.Painted(GroundPicture.Width, GroundPicture.Height,
            canvas => draft.Use(board => GroundPicture.Paint(canvas, sharedGround.Value, board)));
    }

    public string Name => recipe.Name;

    public SceneObject Build(SceneryMaterials materials) => new(Name)
    {
        // The road and the land are seen only from above, so a mirror in the road need not draw them.
        Unmirrored("Ground", Layer(ground, materials.Ground(groundPicture), SceneryReach)),
        Layer(water, materials.Water, SceneryReach),
        Layer(solid, materials.Solid, SceneryReach),
        Layer(near, materials.Near, NearReach),
        Layer(cutouts, materials.Cutouts, SceneryReach),
        Layer(lush, materials.Lush, NearReach, Quality.Medium),
        Layer(glows, materials.Glows, GlowReach),
        Landmark(landmark, materials.Landmark),
        Landmark(landmarkWires, materials.LandmarkWires),
        recipe.Extras is { } extras ? [extras(materials)] : Enumerable.Empty<SceneObject>(),
    };

    private static SceneObject Unmirrored(string name, Component part)
    {
        var holder = new SceneObject(name) { Layer = PlanarRealtimeReflection.UnmirroredLayer };
        holder.Add(part);
        return holder;
    }

    private static FadingRenderer Layer(Mesh mesh, FadingPair pair, float[] reach, Quality from = Quality.Low) =>
        new(mesh, pair.Solid, pair.Fading) { Extent = (-Overhang, Length + Overhang), Reach = reach, MinQuality = from };

    /// <summary>
    /// A landmark may reach back over the five pieces before its own, hence an extent that starts
    /// at -5 * Length instead of -Overhang.
    /// </summary>
    private static FadingRenderer Landmark(Mesh mesh, FadingPair pair) =>
        new(mesh, pair.Solid, pair.Fading) { Extent = (-LandmarkTail, Length + Overhang), Reach = LandmarkReach, IgnoresFarPlane = true };
}
