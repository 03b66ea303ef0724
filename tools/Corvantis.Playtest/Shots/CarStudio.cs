/*
 * Builds a camera, light and floor sized to a given vehicle, for the caller to show together with
 * that vehicle.
 */
namespace Corvantis.Playtest;

/// <summary>A bare photo studio for one vehicle at a time.</summary>
internal static class CarStudio
{
    /// <summary>A floor, lights and a camera that stands <paramref name="yaw"/> degrees round from the nose.</summary>
    public static IEnumerable<SceneObject> Around(CarModel model, float yaw, float pitch = 9, float zoom = 1)
    {
        var target = new Vector3(0, model.Height * 0.42f, 0);
        var rotation = Quaternion.Euler(pitch, 180 + yaw, 0);
        var camera = new SceneObject("Camera") { new Camera { FieldOfView = 19, Clear = CameraClear.Color,
            Background = Color.Hex(0x141A2A) } };
        // A car 4 long and 1.5 high is seen from 5.2 + 3.6 = 8.8 away at zoom 1, and from 55 at
        // zoom 0.16.
        float distance = (model.Length * 1.3f + model.Height * 2.4f) / zoom;
        camera.Transform.SetPose(target - rotation.Rotate(Vector3.Forward) * distance, rotation);

        // The sun turns with the camera, so the side in view is lit alike at any yaw.
        var air = new Atmosphere
        {
            SunDirection = Quaternion.Euler(0, yaw + 30, 0).Rotate(new(0, 0.82f, 0.57f)),
            SunIntensity = 0.95f,
            AmbientSky = Color.Hex(0x9AA6C4),
            AmbientGround = Color.Hex(0x4A5068),
            Zenith = Color.Hex(0x303850),
            MidSky = Color.Hex(0x465478),
            Haze = Color.Hex(0x7888B0),
        };
        air.Parameters.Set("_Studio", 1f);

        // The pool fades to the camera's background colour at 1 / 2.1 = 0.48 from its centre, just
        // inside the quad's edge at 0.5, so no border shows.
        var pool = Texture.Computed(128, 128,
            uv => Color.Lerp(Color.Hex(0x4A5678), Color.Hex(0x141A2A), Vector2.Distance(uv, new(0.5f)) * 2.1f));
        var floor = new SceneObject("Floor") { Turned = new(90, 0, 0), Scaled = new(model.Length * 4.5f) };
        floor.Add(new MeshRenderer(Mesh.Quad, new Material("Unlit") { MainTexture = pool }));
        return [camera, new("Air") { air }, floor];
    }
}
