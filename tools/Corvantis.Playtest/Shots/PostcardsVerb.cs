/*
 * Takes a set of JPEG pictures of each city from fixed viewpoints and writes them to the folder
 * given by --out. One window serves the whole run, while every city gets its own session and a
 * scene of surroundings, a stretch of 30 pieces and a camera. That scene is built once, and only
 * the camera's mount moves between pictures.
 */
using SkiaSharp;

namespace Corvantis.Playtest;

/// <summary>Photographs the cities for the menu's cards. Run it into src/Corvantis.Content/Cities/Postcards when the scenery has changed.</summary>
internal static class PostcardsVerb
{
    /// <summary>
    /// One row per city, in the order of City.All, because Zip pairs them by position and stops at
    /// the shorter list. The place within a row is the variant that names the file, so reordering a
    /// row swaps pictures between files.
    /// </summary>
    private static readonly Viewpoint[][] Viewpoints =
    [
        [new(new(-2, 3.2f, 120), -9), new(new(-3, 3.5f, 180), 1), new(new(-4, 3.2f, 598), -14), new(new(-3, 3.4f, 892), -10)],
        [new(new(0, 2.6f, 100), 0), new(new(-1, 2.6f, 600), 2), new(new(0, 2.4f, 850), 0), new(new(1, 2.6f, 300), 0)],
        [new(new(0, 2.8f, 95), -5), new(new(-3, 3, 305), 12), new(new(-2, 2.8f, 490), 5), new(new(0, 2.8f, 795), -6)],
    ];

    public static object Run(Arguments arguments)
    {
        string folder = arguments.Required("--out");
        arguments.Finish();
        Directory.CreateDirectory(folder);
        using var window = new GameWindow(City.PictureWidth, City.PictureHeight, waitForDisplay: false);
        var written = new List<string>();
        foreach (var (city, viewpoints) in City.All.Zip(Viewpoints))
        {
            using var session = new PhotoSession(window, new(), Quality.High, folder);
            var camera = new Camera { FieldOfView = 42 };
            var mount = new SceneObject("Camera") { camera };
            session.Show(() => [city.Surroundings(camera), city.Stretch(sequence: 0, count: 30), mount]);
            foreach (var (variant, viewpoint) in viewpoints.Index())
            {
                // The camera sits on the mount, so posing the mount aims it. The pitch is -6 for
                // every picture, and only the eye and heading vary.
                mount.Transform.SetPose(viewpoint.Eye, Quaternion.Euler(-6, viewpoint.Heading, 0));
                using SKBitmap picture = session.Look();
                using SKData jpeg = picture.Encode(SKEncodedImageFormat.Jpeg, 88);
                // Replaces a picture of the same name that is already in the folder.
                File.WriteAllBytes(Path.Combine(folder, city.PictureFile(variant)), jpeg.ToArray());
                written.Add(city.PictureFile(variant));
            }
        }
        return new { Postcards = written };
    }

    private readonly record struct Viewpoint(Vector3 Eye, float Heading);
}
