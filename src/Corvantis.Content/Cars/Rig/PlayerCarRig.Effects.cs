/*
 * Hangs the effects on a car that already has its body. AddEffects runs after AddBody, as Assemble
 * does it, because it reads the chassis and the centre of mass set there. Exhausts and trails go
 * on the chassis and lean with it; the beam, its pool of light and the wind sensor go on the root.
 */
namespace Corvantis.Content.Cars;

// Exhausts, head lamps, nitro trails and the spray that the wind blows across a bridge.
public sealed partial class PlayerCarRig
{
    private void AddEffects()
    {
        var chassis = Controller.chassis!;
        // The query is lazy: the pipes are made as the next line runs through it, and a second
        // pass would add them all again.
        var pipes = measures.Exhausts.Select(mouth => chassis.Add(new SceneObject("Exhaust") { At = Road + mouth }));
        Exhausts = [.. pipes.Select(pipe => pipe.Add(new ZWK_Exhaust()))];

        var trails = Controller.TrailsLuces = chassis.Add(new SceneObject("Light Trails") { Active = false });
        trails.Add(CarEffects.LightTrail(Road + measures.TailLamp));
        trails.Add(CarEffects.LightTrail(Road + measures.TailLamp * new Vector3(-1, 1, 1)));

        var beam = Root.Add(new SceneObject("Head Beam") { At = Road + measures.HeadLamp with { X = 0 } });
        var light = beam.Add(new Light { Color = Color.Hex(0xFFF0D0), Intensity = 0, Range = 50, SpotAngle = 90 });
        beam.Add(new ZWK_Light { lightType = ZWK_Light.LightType.HeadLight });
        var pool = Root.Add(CarEffects.HeadPool(Road + Vector3.Forward * measures.HeadLamp.Z));
        pool.Add(new LampPool { light = light, strength = 0.85f });
        Root.Add(WindGusts.Build(Controller.COM.LocalPosition));
    }
}
