/*
 * Draws one camera's view into its target, the window or a render texture. Render first lets the
 * listeners of visible renderers act, then brackets Draw with the camera's own listener. Draw
 * gathers the scene and paints it straight onto the target, or, when edges are to be smoothed or a
 * post pass is present, onto an offscreen stage whose picture Blit carries over. The pending
 * delivery tells Blit where and how that picture lands, so it is set before the copy and cleared
 * when Render ends.
 */
namespace Corvantis.Desktop.Drawing;

public sealed partial class WindowRenderer
{
    /// <summary>
    /// Kept between frames and matched by exact size. StageFor marks a stage as used;
    /// DropIdleStages clears the mark and disposes those that had none.
    /// </summary>
    private readonly List<PictureStage> stages = [];

    /// <summary>Set while a staged picture is on its way to its place, since a post pass takes it there by <see cref="Blit"/>.</summary>
    private Delivery? delivery;

    public void Render(Camera camera)
    {
        var rendering = Rendering.Current;
        var outer = rendering.ActiveCamera;
        rendering.ActiveCamera = camera;
        var listener = RunningOn<ICameraListener>(camera.Object);
        try
        {
            var pass = Times?.Begin(camera.Object.Name, "mirrors");
            WarnWhatIsSeen(camera);
            End(pass);
            listener?.OnPreRender();
            // A sight fixes its eye and frustum when built, so it is taken anew here in case
            // OnPreRender moved the camera.
            Draw(new Sight(camera));
        }
        finally
        {
            listener?.OnPostRender();
            rendering.ActiveCamera = outer;
            delivery = null;
        }
    }

    public void Blit(Texture source, RenderTexture? destination, Material? material)
    {
        var surface = SurfaceOf(destination);
        // Only a copy to the delivery's own destination takes its viewport, blend and smoothing. A
        // post pass's copies to other textures fill them whole and opaque.
        var way = delivery is { } due && due.Destination == destination ? due : new(destination, surface.Area, Blend.Opaque, false);
        flat.Copy(source, surface, way.Area, material, way.Blend, way.SmoothEdges);
    }

    private static T? RunningOn<T>(SceneObject owner) where T : class
    {
        for (int i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is T found and Component { Enabled: true })
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Mirrors draw their own cameras from here, before anything of this camera's is under way.</summary>
    private static void WarnWhatIsSeen(Camera camera)
    {
        var sight = new Sight(camera);
        var renderers = Rendering.Current.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (RunningOn<IWillRenderListener>(renderers[i].Object) is { } listener && sight.MeshOf(renderers[i], out _) is not null)
            {
                listener.OnWillRender(camera);
            }
        }
    }

    private void Draw(in Sight sight)
    {
        var camera = sight.Camera;
        var target = SurfaceOf(camera.Target);
        // Viewport fractions become pixels: 0.5 to 1 across a width of 1280 gives 640 to 1280.
        var viewport = Rect.Between(camera.Viewport.Min * target.Size, camera.Viewport.Max * target.Size);
        bool seeThrough = camera.Clear == CameraClear.DepthOnly;
        var pass = Times?.Begin(camera.Object.Name, "gather");
        scene.Gather(sight);
        End(pass);
        // An empty scene ends the work only for a depth-only camera, which would leave the
        // target's colours as they were; others still have a background to paint.
        if (viewport.Intersect(target.Area).IsEmpty || (seeThrough && scene.IsEmpty))
        {
            return;
        }

        // Particles and sprites have soft edges of their own.
        bool smooth = camera.Antialiasing && scene.HasOpaque;
        var post = RunningOn<IPostPass>(camera.Object);
        pass = Times?.Begin(camera.Object.Name, "scene");
        if (!smooth && post is null)
        {
            scene.Draw(sight, target, viewport, onStage: false);
            End(pass);
            return;
        }

        // Edges are smoothed once: by several samples a pixel here, or else by the copy through
        // SmoothEdges.
        bool finely = smooth && (camera.Target is not null || Painter.DrawsFinely);
        var picture = DrawOnStage(sight, target, viewport, finely);
        End(pass);
        pass = Times?.Begin(camera.Object.Name, "copy");
        delivery = new(camera.Target, viewport, seeThrough ? Blend.Alpha : Blend.Opaque, smooth && !finely);
        if (post is null)
        {
            Blit(picture, camera.Target, null);
        }
        else
        {
            post.OnRenderImage(picture, camera.Target);
        }

        End(pass);
    }

    /// <param name="finely">With four samples a pixel.</param>
    private RenderTexture DrawOnStage(in Sight sight, Surface target, Rect viewport, bool finely)
    {
        // Without multisampling, four samples come from doubling each side: 1280x720 is drawn at
        // 2560x1440, with the viewport scaled to match, and shrunk by the copy.
        int scale = finely && !sight.Camera.Multisampling ? 2 : 1;
        var stage = StageFor(target.Width * scale, target.Height * scale);
        if (finely && sight.Camera.Multisampling)
        {
            scene.Draw(sight, stage.Samples.Surface, viewport, onStage: true);
            stage.Samples.ResolveInto(SurfaceOf(stage.Picture), viewport);
        }
        else
        {
            scene.Draw(sight, SurfaceOf(stage.Picture), Rect.Between(viewport.Min * scale, viewport.Max * scale), onStage: true);
        }

        return stage.Picture;
    }

    /// <summary>
    /// Cameras of equal size share a stage, so a picture must be delivered before the next such
    /// camera draws over it.
    /// </summary>
    private PictureStage StageFor(int width, int height)
    {
        foreach (var stage in stages)
        {
            if (stage.Picture.Width == width && stage.Picture.Height == height)
            {
                stage.Used = true;
                return stage;
            }
        }

        stages.Add(new(width, height) { Used = true });
        return stages[^1];
    }

    private readonly record struct Delivery(RenderTexture? Destination, Rect Area, Blend Blend, bool SmoothEdges);
}
