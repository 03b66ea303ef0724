/*
 * Gives a car's wheels the mesh of a freshly built template and the material of the chosen entry,
 * or does nothing when there is none.
 */
namespace Corvantis.Game.Vehicle;

/// <summary>Swaps a car's wheel models.</summary>
public static class ZWK_Customization
{
    public static void ChangeWheels(ZWK_CarControllerV3 car, int wheelIndex)
    {
        if (QV_Wheels.Instance?.wheels[wheelIndex] is not { } entry)
        {
            return;
        }

        var mesh = entry.wheel.Build().Require<MeshRenderer>().Mesh;
        foreach (var wheel in car.allWheelTransforms)
        {
            var renderer = wheel.Require<MeshRenderer>();
            (renderer.Mesh, renderer.Material) = (mesh, entry.material);
        }

        // ZWK_WheelCollider does not align its model while this is set.
        car.sleepingRigid = false;
    }
}
