namespace Corvantis.Content.Scenes;

/// <summary>The race's camera, its poses, and the path that it takes around the car once the race is over.</summary>
public sealed class ChaseCameraRig
{
    public ChaseCameraRig()
    {
        // The results open on the car as it was driven, from behind, and swing no further than a glance past its rear
        // corner: from the side or the front a car looks like another one to a player who has only ever seen its back.
        var path = new BezierSpline(new(0.4f, 2.6f, -7.4f), new(1.4f, 2.55f, -7.4f), new(2.6f, 2.4f, -7), new(3.2f, 2.25f, -6.6f));
        Orbit = new("Results Orbit") { path, new PlayerEscort { keepsBeside = true } };

        // The follower trails its target by about 3.3 m at any steady speed, on top of these distances.
        Chase = new()
        {
            distance = 3.9f,
            nitroDistance = 2.8f,
            height = 3.05f,
            nitroHeight = 2.75f,
            topFOV = 52,
            nitroFOV = 68,
            rotation = 9,
            rotacionNitro = 1.5f,
            proporcionLateral = 0.82f,

            // Never quite zero: a rig that reaches its resting pitch stops following the speed with its field of view.
            cambioDeAltura = Curve.Smooth((0, 0.05f), (0.5f, 0.22f), (0.88f, 0.55f), (1, 1)),
            splineWalker = new()
            {
                Enabled = false,
                spline = path,
                mode = SplineWalker.SplineWalkerMode.PingPong,
                duration = 16,
                lookAtPoint = true,
                timeScaleZero = true,
            },
        };

        var streaks = RaceEffects.Streaks();
        PostPass = new PostProceso_Brelvo { material = Assets.Shared("Race/lens", () => new Material("RaceLens")) };
        Chase.velFX = new EfectosVelocidad { pp = PostPass };
        PostSwitch = new TogglePostFX { pfx = PostPass };
        var lens = new SceneObject("Main Camera")
        {
            Camera, PostPass, PostSwitch, new LensRush(PostPass), Chase.velFX, streaks.Object, new NitroStreaks(streaks),
        };
        lens.Tag = Camera.MainTag;
        Slipstream = RaceEffects.Slipstream();
        var air = Slipstream.Object.Require<ParticleSystem>();
        var clear = new ClearResultsView { walker = Chase.splineWalker, camera = Camera };
        Rig = new("Chase Camera") { Chase, Chase.splineWalker, clear, lens, Slipstream.Object, new NitroStreaks(air) };
    }

    public Camera Camera { get; } = new() { FieldOfView = 48 };

    public QV_CarCamera Chase { get; }

    /// <summary>The race's full-screen pass: richer colour, dark corners and edges that split and smear with speed.</summary>
    public PostProceso_Brelvo PostPass { get; }

    /// <summary>Turns <see cref="PostPass"/> on and off for the moment; the player's lasting choice is <see cref="ScreenEffect"/>.</summary>
    public TogglePostFX PostSwitch { get; }

    /// <summary>Air that streams round the car while the nitro burns; the race shifts it with the world.</summary>
    public ParticlesPathFollow Slipstream { get; }

    public SceneObject Rig { get; }

    public SceneObject Orbit { get; }
}
