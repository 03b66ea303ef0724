/*
 * Builds a front and a rear siren group from one template, hangs them on the chassis and switches
 * both together. CreateSiren has to run before ToggleSiren, which does nothing until the front
 * group exists and isSirenPurchased is true. Both share isSirenAttached: new groups start in that
 * state, and each toggle flips it, applies it and stores it in Prefs.
 */
namespace Corvantis.Game.Garage;

// Siren lights behind the grille and in the tail, built and switchable, though no item sells them and no car carries them.
public sealed partial class QV_ModApplier
{
    public bool isSirenPurchased, isSirenAttached;
    public SceneObject? attachedFrontSiren, attachedRearSiren;

    public void CreateSiren()
    {
        if (carController.headLights.Length < 2 || carController.brakeLights.Length < 2)
        {
            Log.Error("Vehicle is missing headlights or brakelights! In order to use sirens, "
                + "you need to create at least two headlights and two brakelights for your vehicles.");
            return;
        }

        if (QV_VelkorProperties.Instance.attachableSiren is not { } template)
        {
            Log.Error("There is no siren to attach: the car settings have no attachable siren.");
            return;
        }

        attachedFrontSiren = MountSiren("Front Siren Lights", carController.headLights, template, yaw: 0);
        attachedRearSiren = MountSiren("Rear Siren Lights", carController.brakeLights, template, yaw: 180);
    }

    public void ToggleSiren()
    {
        if (!isSirenPurchased || attachedFrontSiren is null)
        {
            return;
        }

        isSirenAttached = !isSirenAttached;
        attachedFrontSiren.Active = isSirenAttached;
        attachedRearSiren?.Active = isSirenAttached;
        Prefs.SetBool(Name + "SirenAttached", isSirenAttached);
    }

    private SceneObject MountSiren(string name, ZWK_Light[] lamps, Template template, float yaw)
    {
        var group = (carController.chassis ?? Object).Add(new SceneObject(name));
        var siren = template.Spawn(Transform.Position, Transform.Rotation * Quaternion.Euler(0, yaw, 0), group.Transform);
        // Zip stops at the shorter sequence, so at most two meshes move, the first to lamp 0 and
        // the second to lamp 1.
        foreach (var (part, lamp) in siren.GetAllInChildren<MeshRenderer>().Take(2).Zip(lamps))
        {
            // The side is read before the move, because placing the part on its lamp overwrites
            // the local X. A part that starts at local X -0.6 ends at -0.25, with the lamp's
            // height and depth.
            float side = Scalar.Sign(part.Transform.LocalPosition.X);
            part.Transform.Position = lamp.Transform.Position;
            part.Transform.LocalPosition = part.Transform.LocalPosition with { X = side * 0.25f };
        }

        group.Active = isSirenAttached;
        return group;
    }
}
