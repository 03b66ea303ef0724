namespace Corvantis.Game.Economy;

/// <summary>The chest opening: the roll, the crediting, then the chest, one card per item, the coins and the summary.</summary>
public sealed partial class PantallaAbrirCofre : Component
{
    /// <summary>Game seconds that the chest plays before the first card, unless the player cuts it short.</summary>
    public const float ChestSeconds = 2.1f;

    public delegate void Cofre();

    public delegate void Elemento(int coche, string elementName);

    /// <summary>An opening of a slot's chest has begun.</summary>
    public event Cofre? AbriendoCofre;

    /// <summary>The screen has closed after the summary.</summary>
    public event Cofre? CofreAbierto;

    /// <summary>An item is new to the player, or can now be upgraded.</summary>
    public event Elemento? Warning;

    /// <summary>An item other than a currency or a boost was added.</summary>
    public event Elemento? ItemAdded;

    /// <summary>The chest's animator: the bool "abrir" opens it, the trigger "reinicia" opens it again.</summary>
    public Animator anim = null!;

    public SceneObject? brillo;
    public SceneObject? cofre;
    public SceneObject panelInfo = null!;
    public Text nombrePieza = null!;
    public Image imagenPieza = null!;
    public Text cantidadPiezas = null!;
    public SceneObject panelNivel = null!;
    public Image iconoPieza = null!;
    public Text nivelPieza = null!;
    public Slider sliderPieza = null!;

    /// <summary>The pieces held against the pieces the next level needs, as "7 / 10".</summary>
    public Text? progresoPieza;
    public Resumen resumen = null!;
    public SceneObject? volver;
    public AudioClip? sonidoAbrirCofre;

    /// <summary>Set as an opening starts; the shop clears it.</summary>
    public bool abriendo;

    public bool skipped;

    /// <summary>The chest being opened, for the screen's looks.</summary>
    public Chest? Shown { get; private set; }

    /// <summary>A press this frame: the pointer, or the screen's own continue control.</summary>
    public static bool Pressed => Controls.WasPressed(Key.Pointer) || PerGame.Get<PressLatch>().Frame == Time.Frame;

    /// <summary>For the continue control, which answers keys as well as the pointer.</summary>
    public static void Press() => PerGame.Get<PressLatch>().Frame = Time.Frame;

    public void Abrir(Chest chest, ChestSlot? owner, ChestPopUpController controller, TransactionType transactionType, Action<List<Loot>>? callback, int cost)
    {
        if (owner.OrNull() is { } slot)
        {
            slot.OpenChest();
            AbriendoCofre?.Invoke();
        }

        Shown = chest;
        cofre.OrNull()?.PutMaterial(chest.material);
        anim.Object.Active = true;
        brillo.OrNull()?.Active = true;
        anim.SetBool("abrir", true);
        StopAllRoutines();
        StartRoutine(Opening(chest, controller, transactionType, callback, cost));
    }

    protected override void OnDisable() => volver.OrNull()?.Active = true;

    private IEnumerator<Wait> Opening(Chest chest, ChestPopUpController controller, TransactionType type, Action<List<Loot>>? callback, int cost)
    {
        volver.OrNull()?.Active = false;
        panelInfo.Active = true;
        panelInfo.Transform.LocalScale = Vector3.Zero;
        abriendo = true;

        var loot = chest.Open(QV_MainMenuHandler.playerLevel);
        if (chest.Content.Length >= 2 && AnalyticsHelper.Instantiated)
        {
            AnalyticsHelper.Instance.OpenChest(type, loot, chest.Name, cost);
        }

        callback?.Invoke(loot);
        foreach (var each in loot)
        {
            Credit(each);
        }

        skipped = false;
        yield return Wait.For(SkippableWait(ChestSeconds, !chest.IsCurrencyPack));
        bool restart = skipped;
        foreach (var each in loot.ToArray())
        {
            if (each.Amount < 1)
            {
                continue;
            }

            ZWK_CreateAudioSource.PlayAudioClip(sonidoAbrirCofre);
            if (restart)
            {
                anim.SetTrigger("reinicia");
            }

            restart = true;
            yield return Wait.For(Card(each, controller));
        }

        panelInfo.Active = false;
        anim.Object.Active = false;
        brillo.OrNull()?.Active = false;
        resumen.Object.Active = true;
        loot.RemoveAll(each => each.Amount == 0);
        yield return Wait.For(resumen.MostrarResumen(loot));
        resumen.Object.Active = false;
        Object.Active = false;
        controller.Desactivar();
        CofreAbierto?.Invoke();
    }
}
