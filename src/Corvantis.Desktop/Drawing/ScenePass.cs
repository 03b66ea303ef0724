/*
 * Draws one camera's view in two steps: Gather fills a sorted list, then Draw writes the camera's
 * and the air's values into the shared view parameters, walks the list by rank and empties it. A
 * change of material brings new pipeline state and a new program. Neighbouring items that
 * CopiesFrom finds alike go out in one instanced call if the shader has such a variant, and singly
 * otherwise. The list, the view parameters and the placement buffer are reused from camera to
 * camera, so Draw has to follow its own Gather before another camera is gathered.
 */
namespace Corvantis.Desktop.Drawing;

/// <summary>Draws what one camera sees into a surface.</summary>
internal sealed unsafe class ScenePass(Painter painter)
{
    /// <summary>Of one mesh in one draw call.</summary>
    private const int MostCopies = 256;

    /// <summary>In metres, corner to corner.</summary>
    private const float LampSharingSpan = 6;

    private readonly Atmosphere clearDay = new();
    private readonly ShaderParameters view = new();
    private readonly DrawList list = new();
    /// <summary>
    /// Scratch space for one instanced call; CopiesFrom stops at this length, so DrawMany cannot
    /// overrun it.
    /// </summary>
    private readonly Matrix4x4[] placements = new Matrix4x4[MostCopies];

    public bool IsEmpty => list.Count == 0;

    public bool HasOpaque => list.HasOpaque;

    /// <summary>Culls and sorts, ahead of <see cref="Draw"/>.</summary>
    public void Gather(in Sight sight) => list.Gather(sight, sight.Camera.Clear == CameraClear.Sky ? AirOf(sight.Camera).Sky : null);

    /// <param name="onStage">Whether the picture is copied to its place afterwards, and so has to start transparent.</param>
    public void Draw(in Sight sight, Surface surface, Rect viewport, bool onStage)
    {
        var air = AirOf(sight.Camera);
        surface.Bind(viewport, viewport);
        Surface.Clear(sight.Camera.Clear switch
        {
            CameraClear.Sky => air.Haze.WithAlpha(1),
            CameraClear.Color => sight.Camera.Background,
            _ => onStage ? Color.Clear : null,
        });
        Describe(sight, surface, viewport);
        Describe(air);

        // Two reversals cancel out: inverted culling on a flipped surface leaves the winding as it
        // was.
        bool inverted = Rendering.Current.InvertCulling != surface.IsFlipped;
        (Material? Material, ShaderProgram? Program) current = default;
        Gl.Enable(GlName.DepthTest);
        for (int rank = 0; rank < list.Count; rank++)
        {
            ref readonly var item = ref list[rank];
            if (item.Material != current.Material)
            {
                current = (item.Material, Use(item.Material, air));
            }

            // The material stays current even without a program, so its other items in a row are
            // skipped without another lookup.
            if (current.Program is not { } program)
            {
                continue;
            }

            var (copies, lit) = CopiesFrom(rank, program);
            if (copies > 1 && Use(item.Material, air, instanced: true) is { } many)
            {
                DrawMany(rank, copies, lit, many, inverted);
                // The loop adds the last step itself: three copies from rank 4 move it to 6, and
                // the next item is 7.
                rank += copies - 1;
                // The instanced program is in use now, so the next item has to choose its program
                // anew even if its material is the same.
                current = default;
            }
            else
            {
                Draw(item, program, inverted);
            }
        }

        list.Clear();
    }

    /// <summary>
    /// Squaring approximates the decoding of a display colour, so a channel of 0.5 becomes 0.25;
    /// alpha is dropped.
    /// </summary>
    private static Vector3 Linear(Color color) => (color * color).Vector.AsVector3();

    /// <summary>
    /// The camera's own atmosphere wins, then the last in the current list, then the default one.
    /// </summary>
    private Atmosphere AirOf(Camera camera) =>
        camera.Atmosphere.OrNull() ?? (Rendering.Current.Atmospheres is [.., var last] ? last : clearDay);

    private ShaderProgram? Use(Material material, Atmosphere air, bool instanced = false)
    {
        Painter.SetBlend(material.Blend);
        Gl.Switch(GlName.CullFace, !material.DoubleSided);
        Gl.DepthFunc(material.TestsDepth ? GlName.LessOrEqual : GlName.Always);
        Gl.DepthMask(material.WritesDepth ? (byte)1 : (byte)0);
        return painter.Use(material.Shader, new(material, view, air.Parameters, Rendering.Current.Globals), instanced);
    }

    private void Draw(in Drawable item, ShaderProgram program, bool inverted)
    {
        var model = item.Placement;
        Gl.UniformMatrix4fv(program.Model, 1, 0, (float*)&model);
        if (program.Lamps >= 0)
        {
            LampChooser.Send(program.Lamps, item.Box);
        }

        // The comparison with zero binds first, so a mirrored placement reverses the winding once
        // more: mirrored and inverted together give clockwise again.
        Gl.FrontFace(inverted != model.GetDeterminant() < 0 ? GlName.CounterClockwise : GlName.Clockwise);
        painter.Draw(painter.Upload(item.Mesh), item.Start, item.Count);
    }

    /// <summary>How many of the items from this rank on are the same run of the same mesh in the same material, facing the same
    /// way, so that one call can draw them all; and the box to choose their lamps for. Lit copies join only while they would
    /// be given the same lamps, or while they are as close together as the wheels of a car, which no lamp tells apart.</summary>
    private (int Copies, Bounds Lit) CopiesFrom(int rank, ShaderProgram program)
    {
        ref readonly var first = ref list[rank];
        bool mirrored = first.Placement.GetDeterminant() < 0;
        var (copies, lit) = (1, first.Box);
        while (rank + copies < list.Count && copies < MostCopies)
        {
            // Only direct neighbours are joined and the first mismatch ends the run, so the list's
            // sorted order is kept.
            ref readonly var next = ref list[rank + copies];
            if (next.Material != first.Material || next.Mesh != first.Mesh || next.Start != first.Start || next.Count != first.Count
                || next.Placement.GetDeterminant() < 0 != mirrored)
            {
                break;
            }

            var together = lit.Including(next.Box);
            // Copies with different lamps still join while the box around the whole run measures
            // at most 6 from corner to corner: 5 joins, 7 ends the run.
            if (program.Lamps >= 0 && !LampChooser.Share(first.Box, next.Box) && together.Size.Length() > LampSharingSpan)
            {
                break;
            }

            (copies, lit) = (copies + 1, together);
        }

        // The grown box is needed only where it would get other lamps than the first item's box
        // does.
        return (copies, copies > 1 && program.Lamps >= 0 && !LampChooser.Share(first.Box, lit) ? lit : first.Box);
    }

    private void DrawMany(int rank, int copies, Bounds lit, ShaderProgram program, bool inverted)
    {
        ref readonly var first = ref list[rank];
        for (int i = 0; i < copies; i++)
        {
            placements[i] = list[rank + i].Placement;
        }

        if (program.Lamps >= 0)
        {
            LampChooser.Send(program.Lamps, lit);
        }

        Gl.FrontFace(inverted != first.Placement.GetDeterminant() < 0 ? GlName.CounterClockwise : GlName.Clockwise);
        painter.DrawMany(painter.Upload(first.Mesh), first.Start, first.Count, placements.AsSpan(0, copies));
    }

    private void Describe(in Sight sight, Surface surface, Rect viewport)
    {
        // The surface's orientation comes after the projection, and ViewProjection below has to be
        // built from this same product.
        var projection = sight.Camera.Projection * surface.Orientation;
        view.Set("View", sight.Camera.View);
        view.Set("Projection", projection);
        view.Set("ViewProjection", sight.Camera.View * projection);
        view.Set("Flip", surface.IsFlipped ? -1 : 1);
        view.Set("Eye", sight.Eye);
        view.Set("FarClip", sight.Camera.Far);
        view.Set("ViewportSize", new Vector3(viewport.Size, 0));
        view.Set("Time", Time.Elapsed);
    }

    private void Describe(Atmosphere air)
    {
        // These go into the view parameters, which are searched before the atmosphere's own, so
        // only a material can override them.
        view.Set("SunDirection", air.SunDirection.Normalized);
        view.Set("SunLight", Linear(air.SunColor) * air.SunIntensity);
        view.Set("SkyLight", Linear(air.AmbientSky));
        view.Set("GroundLight", Linear(air.AmbientGround));
        view.Set("Zenith", air.Zenith);
        view.Set("MidSky", air.MidSky);
        view.Set("Haze", air.Haze);
        view.Set("HazeDensity", air.HazeDensity);
    }
}
