namespace Corvantis.Game.Garage;

/// <summary>Puts the player's stored looks and upgraded stats on one car model, in the showroom or in a race.</summary>
/// <remarks>
/// Most looks follow four verbs: Set previews, Apply stores, Get reads the stored choice, and Restore is Get then Set.
/// Paint and wheels are stored as they are shown. A stored index that lies outside its catalogue counts as absent.
/// </remarks>
public sealed partial class QV_ModApplier : Component
{
    public ZWK_CarControllerV3 carController = null!;

    /// <summary>The car's place in the roster; it selects the stored choices and the inventory items.</summary>
    public int carIndex;

    public MeshRenderer? bodyRenderer;
    public Material bodyMaterial = null!;
    public int materialIndex;

    public Template? selectedWheel;
    public int wheelIndex;
    public int lastSelectedColorRuedas;

    /// <summary>Whether this model was sold with nitro; absent counts as yes.</summary>
    public bool isNOSPurchased;

    /// <summary>The boosts running as the car was made, each 1 when none runs.</summary>
    public float speedBoost = 1, handlingBoost = 1, brakeBoost = 1;

    public Inventory invent => Inventory.Instance!;

    private static DataSaver Saves => DataSaver.Instance!;

    private bool HasComputerDriver => Object.Get<AI_CarController>() is not null;

    /// <summary>Shows <see cref="bodyMaterial"/> and, on a player's car, stores <see cref="materialIndex"/>.</summary>
    public void UpdateMaterials()
    {
        if (bodyRenderer is not null)
        {
            bodyRenderer.Material = bodyMaterial;
        }
        else
        {
            Log.Error("Missing Body Renderer On ModApllier Component");
        }

        if (!HasComputerDriver && !IsOthersCopy)
        {
            Prefs.SetInt(carIndex + "BodyMaterial", materialIndex);
        }
    }

    /// <summary>Shows the selected wheel and stores it if the player owns it.</summary>
    public void ChangeWheels()
    {
        if (selectedWheel is null)
        {
            return;
        }

        ChangeWheels(carController);
        float radius = ZWK_GetBounds.MaxBoundsExtent(selectedWheel.Build()
            .Transform) * carController.allWheelTransforms[0].Transform.LocalScale.Y;
        foreach (var wheel in Object.GetAllInChildren<WheelCollider>())
        {
            wheel.Radius = radius;
        }

        if (!carController.isAIPlayer && !IsOthersCopy && invent.GetItem(carIndex, "Wheel " + wheelIndex) is { unlocked: true })
        {
            QV_PlayerCars.Instance.cars[carIndex].CurrentWheelIndex = wheelIndex;
            Prefs.SetInt(carIndex + "SelectedWheel", wheelIndex);
        }

        RestoreColorRuedas();
    }

    /// <summary>Only copies the selected wheel's model onto a car.</summary>
    public void ChangeWheels(ZWK_CarControllerV3 car) => ZWK_Customization.ChangeWheels(car, wheelIndex);

    public void SetColorRuedas(int color)
    {
        lastSelectedColorRuedas = color;
        if (ListaColoresRuedas.Instance is not { } paints)
        {
            return;
        }

        foreach (var wheel in carController.allWheelTransforms)
        {
            wheel.Require<MeshRenderer>().Materials = [paints.materiales[color]];
        }
    }

    public void ApplyColorRuedas() => Saves.UpdateInt("SelectedColorRuedas" + carIndex, lastSelectedColorRuedas);

    public void GetColorRuedas() => lastSelectedColorRuedas = Look.WheelColour;

    public void RestoreColorRuedas()
    {
        GetColorRuedas();
        SetColorRuedas(lastSelectedColorRuedas);
    }

    /// <summary>Shows the stored vinyls, trail and neon.</summary>
    public void ApplyVisuals()
    {
        // The one vinyl sheet is this player's: the other player's copy must not redraw it with this garage's choice.
        if (!IsOthersCopy)
        {
            RestoreVinyls();
        }

        RestoreTrail();
        RestoreNeon();
    }

    /// <summary>Stands the car on whatever lies up to ten metres below its first wheel.</summary>
    public void CheckGroundGap()
    {
        var wheel = Object.GetInChildren<WheelCollider>();
        if (wheel is not null && Casts.Ray(wheel.Transform.Position, -Vector3.UnitY, out var hit, 10,
            LayerMask.All.Without(Object.Layer), Triggers.Ignore))
        {
            float gap = MathF.Abs(Transform.Position.Y - wheel.Transform.Position.Y);
            Transform.Position = Transform.Position with { Y = hit.Point.Y + gap + wheel.Radius + wheel.SuspensionDistance / 2 };
        }

        carController.sleepingRigid = false;
    }

    protected override void Awake()
    {
        carController = Object.Require<ZWK_CarControllerV3>();
        TakeBaseStats();
        TakeOwnersLook();
        var look = Look;

        wheelIndex = look.Wheel;
        selectedWheel = QV_Wheels.Instance?.wheels.ElementAtOrDefault(wheelIndex)?.wheel;

        materialIndex = look.Paint;
        bodyMaterial = MaterialsBox.Instance?.materials.ElementAtOrDefault(materialIndex) ?? bodyMaterial;

        isNOSPurchased = Prefs.FindInt(Name + "NOS") is null or 1;
        (speedBoost, handlingBoost, brakeBoost) =
            (TimedBoosts.Multiplier("SpeedBoost"), TimedBoosts.Multiplier("HandlingBoost"), TimedBoosts.Multiplier("BrakeBoost"));
    }

    protected override void OnEnable()
    {
        CheckGroundGap();
        ApplyVisuals();
    }

    protected override void Start()
    {
        // This game's own car shows its paint as the race puts it on the road; the copy has nobody to do it.
        if (IsOthersCopy)
        {
            UpdateMaterials();
        }

        UpdateStats();
    }
}
