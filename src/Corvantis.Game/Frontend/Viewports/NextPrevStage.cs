namespace Corvantis.Game.Frontend;

/// <summary>The two stage arrows: off while the stage view moves, on again when the move or a camera switch ends.</summary>
public sealed class NextPrevStage : Component
{
    public Button yo = null!;
    public Button elOtro = null!;
    public MoveCamsVeiwport moveViewport = null!;
    public CamerasHandler? camerasHandler;

    public void EnableButton() => (yo.Interactable, elOtro.Interactable) = (true, true);

    public void DisableButton() => (yo.Interactable, elOtro.Interactable) = (false, false);

    protected override void Start()
    {
        moveViewport.finishedEvent += EnableButton;
        camerasHandler?.finishedEvent += EnableButton;
    }

    protected override void OnDestroy()
    {
        moveViewport.OrNull()?.finishedEvent -= EnableButton;
        camerasHandler.OrNull()?.finishedEvent -= EnableButton;
    }
}
