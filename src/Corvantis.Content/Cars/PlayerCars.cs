namespace Corvantis.Content.Cars;

/// <summary>The templates of the roster: each model on its rig, with its lamps, its shadow and the applier of its looks.</summary>
public static class PlayerCars
{
    public static void Register()
    {
        foreach (var (index, row) in Tables.Cars.Index())
        {
            Assets.Register(QV_PlayerCars.TemplateFolder + row.Name, () => new Template(row.Name, () => Build(index, row)));
        }
    }

    private static SceneObject Build(int index, CarRow row)
    {
        var model = CarModels.Player[index];
        var body = CarDisplay.Body(model, MaterialsBox.Instance!.materials[index % QV_PlayerCars.PaintCount]);
        foreach (var kind in Enum.GetValues<LampKind>())
        {
            body.Add([Lamp(model, kind, side: -1), Lamp(model, kind, side: 1)]);
        }

        var performance = new CarPerformance(row.Speed, row.Handling, row.Braking, row.Nitro);
        var rig = PlayerCarRig.Assemble(MeasuresOf(model), performance, row.Name, body, side => CarDisplay.Wheel(model, side));
        foreach (var exhaust in rig.Exhausts)
        {
            exhaust.SetTrail(TrailList.Instance!.trails[0]);
        }

        // Added after the rig has chosen what to dent: nobody sees a dent from afar.
        MeshRenderer[] wheels = [.. rig.Controller.allWheelTransforms.Select(wheel => wheel.Require<MeshRenderer>())];
        body.Add(CarDisplay.DistantBody(model, body.Require<MeshRenderer>(), wheels));

        var shadow = rig.Root.Add(CarDisplay.Shadow(model));
        shadow.Transform.LocalPosition -= Vector3.UnitY * PlayerCarRig.OriginHeight;
        shadow.Add(new Sombra { neon = Neon.Instance! });
        rig.Root.Add(new QV_ModApplier
        {
            carIndex = index,
            bodyRenderer = body.Require<MeshRenderer>(),
            maxUpgradeSpeed = row.MaxSpeed,
            maxUpgradeHandling = row.MaxHandling,
            maxUpgradeBrake = row.MaxBraking,
        });

        // Last, because it announces the car to the race, which expects the rest to be awake.
        rig.Root.Add(new QV_PlayerHandler());
        return rig.Root;
    }

    private static CarMeasures MeasuresOf(CarModel model) => new()
    {
        Size = new(model.Width, model.Height, model.Length),
        FrontAxle = model.FrontAxle,
        RearAxle = model.RearAxle,
        Track = model.Track,
        TyreRadius = model.TyreRadius,
        HeadLamp = model.HeadLamp,
        TailLamp = model.TailLamp,
        Exhausts = model.Exhausts,
    };

    private static SceneObject Lamp(CarModel model, LampKind kind, int side)
    {
        var at = (kind == LampKind.Head ? model.HeadLamp : model.TailLamp) * new Vector3(side, 1, 1);
        var lamp = new SceneObject($"{kind} Lamp") { At = at };

        // The light only carries the lamp's brightness; the rig's one beam lights the road.
        var light = lamp.Add(new Light { Intensity = 0, Enabled = false });
        lamp.Add(new ZWK_Light
        {
            lightType = kind switch
            {
                LampKind.Head => ZWK_Light.LightType.HeadLight,
                LampKind.Brake => ZWK_Light.LightType.BrakeLight,
                LampKind.Reverse => ZWK_Light.LightType.ReverseLight,
                _ => ZWK_Light.LightType.Indicator,
            },
        });

        // Lamps that always light together share one draw.
        if (side > 0 || kind == LampKind.Indicator)
        {
            var lens = lamp.Add(new SceneObject("Lens") { At = -at, Scaled = new(side, 1, 1) });
            var glow = lens.Add(new MeshRenderer(model.Glow(kind), CarMaterials.Glow(kind)) { Enabled = false });
            lamp.Add(new LampGlow { source = light, lens = glow, idle = kind == LampKind.Brake ? .2f : 0 });
        }

        return lamp;
    }
}
