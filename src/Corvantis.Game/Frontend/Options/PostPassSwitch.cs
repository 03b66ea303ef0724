/*
 * Start finds or adds the effect on the main camera and hands it to the toggler, from which
 * Refresh words the readout.
 */
namespace Corvantis.Game.Frontend;

/// <summary>The screen effect's box: it puts the full-screen pass on the scene's main camera and switches it.</summary>
public sealed class PostPassSwitch : Component
{
    public required Toggle toggle;
    public required TogglePostFX toggler;
    public required Material material;
    public Text? readout;

    public void Refresh() => readout?.Value = Localiser.Text(toggler.pfx.OrNull()?.Enabled == true ? "^Options.On" : "^Options.Off");

    protected override void Start()
    {
        if (Camera.Main is not { } camera)
        {
            toggle.Interactable = false;
            return;
        }

        // An effect already on the camera keeps its state; a new one starts disabled.
        toggler.pfx = camera.Object.Get<PostProceso_Brelvo>() ?? camera.Object.Add(new PostProceso_Brelvo { material = material, Enabled = false });
        toggle.IsOn = toggler.pfx.Enabled;
        // Subscribed only after IsOn is set, so matching the box cannot run Cambia.
        toggle.Changed += _ =>
        {
            toggler.Cambia();
            Refresh();
        };
        Refresh();
    }
}
