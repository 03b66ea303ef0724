/*
 * Once the ladder is past WelcomePrize, it destroys both pointers and removes itself, on enabling
 * or at Start. Before that, Start locks the list on car 0, and enabling it during BuyNeon shows
 * the pointer at the use button. A press on the button pointed at hides its pointer and unhooks
 * the handler.
 */
namespace Corvantis.Game.Frontend;

/// <summary>The garage car list during the guide: pinned to car 0, with pointers at the buttons that use and change it.</summary>
public sealed class TutoUsarModificar : Component
{
    public SceneObject? usar;
    public SceneObject? modificar;
    public Button? usarButton;
    public Button? modificarButton;
    public Button? coche0;


    protected override void OnEnable()
    {
        if (TutorialLadder.Step > TutorialLadder.WelcomePrize)
        {
            RemoveAll();
        }
        else if (TutorialLadder.Step == TutorialLadder.BuyNeon)
        {
            ShowUsarTutorial();
        }
    }

    protected override void Start()
    {
        if (TutorialLadder.Step > TutorialLadder.WelcomePrize)
        {
            RemoveAll();
            return;
        }

        Object.GetInParents<ScrollView>()?.Enabled = false;
        // Pressed first, so that car 0 is the chosen one when its button is locked.
        coche0?.Click();
        coche0?.Interactable = false;
    }

    public void ShowModificarTutorial()
    {
        coche0?.Clicked.Remove(ShowModificarTutorial);
        modificarButton?.Clicked.Add(HideModificarTutorial);
        modificar?.Active = true;
    }

    public void HideModificarTutorial()
    {
        modificarButton?.Object.Get<ButtonScale>()?.Enabled = false;
        modificarButton?.Clicked.Remove(HideModificarTutorial);
        modificar?.Active = false;
    }

    public void ShowUsarTutorial()
    {
        // OnEnable may come here more than once; removing first keeps a single subscription.
        usarButton?.Clicked.Remove(HideUsarTutorial);
        usarButton?.Clicked.Add(HideUsarTutorial);
        usar?.Active = true;
    }

    public void HideUsarTutorial()
    {
        usarButton?.Object.Get<ButtonScale>()?.Enabled = false;
        usarButton?.Clicked.Remove(HideUsarTutorial);
        usar?.Active = false;
    }

    private void RemoveAll()
    {
        // OrNull passes over a pointer that is unset or already destroyed.
        usar.OrNull()?.Destroy();
        modificar.OrNull()?.Destroy();
        Remove();
    }
}
