namespace Corvantis.Game.Frontend;

// The showroom: one model of every car of the roster, of which one is shown.
public sealed partial class QV_MainMenuHandler
{
    private const float GroundProbe = 10;

    /// <summary>How far above the wheel the ground is looked for: a car's origin stands above its wheels, so it can start sunk.</summary>
    private const float ProbeHeight = 3;

    public Transform carSpawnLocation = null!;

    /// <summary>Where the car stands in each stage, by a stage entry's camera index.</summary>
    public Transform[] lvlCarSpawnLocation = [];

    public List<SceneObject> createdCars = [];

    /// <summary>The showroom's cars, which follow the player's choice of steering.</summary>
    public List<ZWK_CarControllerV3> currentCarControllers = [];

    public List<QV_ModApplier> currentModAppliers = [];
    public ZWK_CarControllerV3 currentCar = null!;
    public int carIndex;
    public QV_ModHandler? modHandler;
    public CarRendering? carRendering;

    /// <summary>The garage's car panel, refreshed whenever a car is shown, bought or upgraded.</summary>
    public ModificarButton? modificarButton;

    public CamaraGaraje? camaraGaraje;

    /// <summary>The showroom's camera rig, the parent of the garage camera.</summary>
    public rotacionCoche? rotacionCoche;

    /// <summary>The showroom's camera, needed only while the car selection page is in view.</summary>
    public SceneObject? carsCamera;

    public void CreateCars()
    {
        for (int i = 0; i < qV_PlayerCars.cars.Length; i++)
        {
            var car = qV_PlayerCars.cars[i].playerCar.Build();
            if (car.GetInChildren<AudioListener>(includeInactive: true) is { } listener)
            {
                listener.Enabled = false;
            }

            var controller = car.Require<ZWK_CarControllerV3>();
            controller.canControl = false;
            controller.KillEngine();
            controller.lowBeamHeadLightsOn = true;
            controller.Enabled = false;
            car.Get<RigidBody>()?.Remove();

            // A body without physics would be a wall in the showroom, and the car's own road would hide the floor from it.
            foreach (var collider in car.GetAllInChildren<Collider>(includeInactive: true))
            {
                collider.Enabled = false;
            }

            car.Active = false;
            var applier = car.Require<QV_ModApplier>();
            applier.carIndex = i;
            carSpawnLocation.Object.Add(car);
            createdCars.Add(car);
            currentCarControllers.Add(controller);
            currentModAppliers.Add(applier);
        }
    }

    public void SpawnCar(int i)
    {
        foreach (var car in createdCars)
        {
            car.Active = false;
            car.Transform.SetParent(carSpawnLocation);
            car.Transform.SetPose(Vector3.Zero, Quaternion.Identity);
        }

        createdCars[i].Active = true;
        currentCar = currentCarControllers[i];
        float angle = qV_PlayerStages.stages[stageIndex].wheelsSteerAngle;
        if (IsCarPageCentred)
        {
            CarLocation(carSpawnLocation);
            angle = 0;
        }

        SetWheelsRotation(angle, i);
        ResetCarColor(i);
        DetectorSuelo();
    }

    /// <summary>Like <see cref="SpawnCar"/>, but it also lifts a car that stands below the ground.</summary>
    public void SpawnCarSinFoto(int i)
    {
        SpawnCar(i);
        var wheel = currentCar.FrontLeftWheelCollider;
        var probe = wheel.Transform.Position - currentCar.Transform.Up * wheel.wheelCollider.Radius;
        if (Casts.Ray(probe, -Vector3.UnitY, out var hit, GroundProbe))
        {
            currentCar.Transform.Position += hit.Point - probe;
        }
        else if (Casts.Ray(probe, Vector3.UnitY, out hit, 1))
        {
            currentCar.Transform.Position -= hit.Point - probe;
        }
    }

    public void CarLocation(Transform parent)
    {
        foreach (var car in createdCars)
        {
            car.Transform.SetParent(parent, keepWorldPose: false);
            car.Transform.LocalPosition = Vector3.Zero;
            car.Transform.LocalRotation = Quaternion.Identity;
        }
    }

    public void CarLocation()
    {
        if (IsCarPageCentred)
        {
            CarLocation(carSpawnLocation);
            SetWheelsRotation(0, carIndex);
            DetectorSuelo();
        }
    }

    public void SetWheelsRotation(float steerAngle, int indexCar)
    {
        var car = currentCarControllers[indexCar];
        foreach (var (collider, model) in new[] { (car.FrontLeftWheelCollider, car.FrontLeftWheelTransform),
            (car.FrontRightWheelCollider, car.FrontRightWheelTransform) })
        {
            collider.wheelCollider.SteerAngle = steerAngle;
            float a = steerAngle * 0.017453292f;
            var facing = car.Transform.Right * MathF.Sin(a) + car.Transform.Forward * MathF.Cos(a);
            model.Rotation = Quaternion.LookRotation(facing, car.Transform.Up);
        }

        if (indexCar == carIndex)
        {
            ResetWheels();
        }
    }

    public void ResetCarColor(int indexCar)
    {
        var paints = MaterialsBox.Instance?.materials ?? [];
        int paint = qV_PlayerCars.cars[indexCar].CurrentColorIndex;
        if (paint >= 0 && paint < paints.Length)
        {
            // Without a garage in the scene the car is painted directly, as the garage would do it.
            if (modHandler != null)
            {
                modHandler.ChangeChassisColor(paints[paint], paint, indexCar);
            }
            else
            {
                var applier = currentModAppliers[indexCar];
                (applier.bodyMaterial, applier.materialIndex) = (paints[paint], paint);
                applier.UpdateMaterials();
            }
        }
    }

    public void ResetColor() => ResetCarColor(carIndex);

    public void ResetWheels()
    {
        var applier = currentModAppliers[carIndex];
        int wheel = qV_PlayerCars.cars[carIndex].CurrentWheelIndex;
        if (modHandler != null)
        {
            // Through the garage, whose wheel change puts the stored rim colour back on the new wheels.
            (modHandler.currentCar, modHandler.currentApplier) = (currentCar, applier);
            modHandler.ChangeWheels(wheel);
            return;
        }

        applier.wheelIndex = wheel;
        applier.ChangeWheels(currentCarControllers[carIndex]);
        applier.RestoreColorRuedas();
    }

    /// <summary>Sets the shown car on the ground below its front left wheel.</summary>
    public void DetectorSuelo() => SnapToGround(currentCar);

    /// <summary>Sets a showroom car on the ground below its front left wheel.</summary>
    public static void SnapToGround(ZWK_CarControllerV3 car)
    {
        var wheel = car.FrontLeftWheelTransform;
        float halfHeight = wheel.Object.Get<MeshRenderer>()?.Mesh?.Bounds.Extents.Y * wheel.WorldScale.Y ?? 0;
        var probe = wheel.Position - car.Transform.Up * halfHeight;
        if (Casts.Ray(probe + Vector3.UnitY * ProbeHeight, -Vector3.UnitY, out var hit, GroundProbe + ProbeHeight, triggers: Triggers.Ignore))
        {
            car.Transform.Position += hit.Point - probe;
        }
    }

    public void DetectorSuelo(int ignored) => DetectorSuelo();

    public void CARIndex(int index) => carIndex = index;

    public bool IsCarPageCentred =>
        scrollHorizontalMenu.OrNull() is not { } menu || menu.central == null || menu.central == garajeSelectionMenu;
}
