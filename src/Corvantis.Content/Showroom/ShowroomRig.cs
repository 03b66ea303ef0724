namespace Corvantis.Content.Showroom;

/// <summary>
/// The showroom camera's rig: a slow spin round the car, the pivot that drags turn, and the camera with its poses for the
/// menu, the garage, the showcase view and the close-ups of the car's parts. The camera flies between the menu and the
/// garage by itself, with the garage door's sound; the pivot only comes to rest meanwhile.
/// </summary>
public sealed class ShowroomRig
{
    /// <summary>The car's heading in the showroom turns these car-relative points into the hall's.</summary>
    private static readonly Quaternion Car = Quaternion.Euler(0, 232, 0);

    /// <summary>How much farther than its sketched eye a close-up stands, so that the part still reads as part of the car.</summary>
    private const float StandBack = 1.45f;

    public ShowroomRig(Camera camera, float fieldOfView)
    {
        Spin = new RotarCamaraGira { VelocidadRotacion = 3 };
        Rig = new rotacionCoche { rotarCamaraGira = Spin, camara = camera, fieldOfView = 32, velocidad = 2.5f, limiteRotacionX = 25, proporcionRotacion = 0.25f };
        // The message box's backdrop dims the hall while the camera flies, and is left as it was: its tint is white.
        Garage = new CamaraGaraje
        {
            fieldOfViewGaraje = fieldOfView,
            velocidad = 1.5f,
            coloresPanelOscuro = [Color.White.WithAlpha(0.5f), Color.White],
            sonidosGaraje = [new AudioSource { Clip = UiSounds.GarageDoor }],
        };
        var rig = new SceneObject("Showroom Rig") { Rig, Garage.sonidosGaraje[0] };
        Root = new SceneObject("Showroom Spin") { Spin, rig };
        camera.Object.Add(Garage);
        rig.Add(camera.Object);
        var menu = Pose(rig, "Menu Pose", camera.Transform.Position, camera.Transform.Rotation);
        var garage = Pose(rig, "Garage Pose", new(0.55f, 1.6f, -7.9f), Quaternion.LookRotation(new Vector3(0.6f, 0.5f, 0) - new Vector3(0.55f, 1.6f, -7.9f)));
        (Rig.menuPrincipal, Rig.garaje, Rig.estatico) = (menu, garage, menu);
        Rig.dinamico = Pose(rig, "Showcase Pose", new(-3.2f, 0.85f, -5.6f), Quaternion.LookRotation(new Vector3(0, 0.55f, 0) - new Vector3(-3.2f, 0.85f, -5.6f)));
        // The garage opens on its car list, so the car list's pose and the garage's are one.
        (Garage.posicionPantallaCoches, Garage.posicionGarajeTransform) = (garage, garage);

        // Engine, steering, brakes and nitro, looked at from the car's own bonnet, front wheel, rear wheel and tail.
        Garage.posicionesMejoras =
        [
            garage,
            CloseUp(rig, "Engine Close-up", eye: new(0, 2.1f, 5), focus: new(0, 0.6f, 1.3f)),
            CloseUp(rig, "Steering Close-up", eye: new(-3.8f, 1.2f, 2.8f), focus: new(-0.8f, 0.35f, 1.3f)),
            CloseUp(rig, "Brakes Close-up", eye: new(-3.8f, 1.1f, -0.6f), focus: new(-0.8f, 0.35f, -1.3f)),
            CloseUp(rig, "Nitro Close-up", eye: new(-1.4f, 1.2f, -5.2f), focus: new(-0.4f, 0.35f, -2)),
        ];

        // The trails stream from the tail, which the garage pose hides behind the car: this one looks on from behind its left flank.
        TrailView = CloseUp(rig, "Trail View", eye: new(-3.6f, 1.3f, -3.9f), focus: new(-0.15f, 0.45f, -1.35f));
    }

    /// <summary>Where the camera stands while the trails tab is open.</summary>
    public Transform TrailView { get; }

    public SceneObject Root { get; }

    public RotarCamaraGira Spin { get; }

    public rotacionCoche Rig { get; }

    public CamaraGaraje Garage { get; }

    private static Transform Pose(SceneObject rig, string name, Vector3 at, Quaternion facing)
    {
        var pose = rig.Add(new SceneObject(name) { At = at }).Transform;
        pose.LocalRotation = facing;
        return pose;
    }

    private static Transform CloseUp(SceneObject rig, string name, Vector3 eye, Vector3 focus)
    {
        var (from, to) = (Vector3.Transform(focus + (eye - focus) * StandBack, Car), Vector3.Transform(focus, Car));
        return Pose(rig, name, from, Quaternion.LookRotation(to - from));
    }
}
