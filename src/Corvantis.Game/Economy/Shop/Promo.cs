namespace Corvantis.Game.Economy;

/// <summary>
/// The starter-pack promotion: once the player has won enough races it runs for a while, opens its panel by itself now and
/// then, counts down on its button and in the shop, and is withdrawn when its time is over or the pack is bought.
/// </summary>
public sealed class Promo : SingletonBehaviour<Promo>
{
    public delegate void Promocion();

    /// <summary>The promotions; a name is also the product and the chest that delivers it.</summary>
    public enum NombrePromo { StarterPack01 }

    public SceneObject? panelPromo;
    public NombrePromo nombrePromo;
    public int victoriasParaStarter = 3;
    public int duracionPromo = 48;
    public int segundosDuracion;
    public int tiempoRepeticion = 8;
    public int segundosRepeticion;

    /// <summary>When set, every check starts the promotion afresh.</summary>
    public bool relanzarOferta;

    /// <summary>The menu's button that opens the panel.</summary>
    public Button? AbrirPromo;

    /// <summary>The pack's entry in the shop.</summary>
    public SceneObject? promoTienda;

    public Text? tiempoText;
    public Text? tiempoText2;
    public DateTime finPromo;

    public event Promocion? IniciarPromo;

    public bool panelAbierto => panelPromo.OrNull() is { Active: true };

    public static string EndKey(string name) => "FinPromo" + name;

    public static string AgainKey(string name) => "Mostrar de nuevo " + name;

    private string PromoName => nombrePromo.ToString();

    private bool Bought => Prefs.GetInt(PromoName + ComprasHandler.BoughtSuffix) == 1;

    public void Init()
    {
        if (DatosPerfil.Instance.CarrerasGanadas >= victoriasParaStarter && !Bought)
        {
            Pack(NombrePromo.StarterPack01);
        }
    }

    public void Pack(NombrePromo promo)
    {
        string name = promo.ToString();
        if (!Prefs.HasKey(EndKey(name)) || relanzarOferta)
        {
            ActivarPromo(name, duracionPromo, segundosDuracion);
            return;
        }

        // An end that no longer reads is over: the offer is not to run for ever.
        finPromo = Prefs.GetDate(EndKey(name)) ?? DateTime.MinValue;
        var now = Time.Now;
        if (finPromo < now)
        {
            DesactivarPromo();
            return;
        }

        if (now >= (Prefs.GetDate(AgainKey(name)) ?? now))
        {
            ClickAbrirPromo(name);
        }
        else
        {
            Show(true);
        }
    }

    public void ActivarPromo(string name, int hours, int seconds)
    {
        finPromo = Time.Now + new TimeSpan(hours, 0, seconds);
        Prefs.SetDate(EndKey(name), finPromo);
        ClickAbrirPromo(name);
    }

    public void DesactivarPromo() => Show(false);

    /// <summary>Opens the panel and sets when it opens by itself again.</summary>
    public void ClickAbrirPromo(string name)
    {
        Show(true);
        IniciarPromo?.Invoke();
        AbrirPromo?.Click();
        Prefs.SetDate(AgainKey(name), Time.Now + new TimeSpan(tiempoRepeticion, 0, segundosRepeticion));
    }

    protected override void Update()
    {
        if (AbrirPromo is not { Enabled: true, Object.ActiveInHierarchy: true })
        {
            return;
        }

        var now = Time.Now;
        string left = (finPromo > now ? finPromo - now : TimeSpan.Zero).ToClockTimeString();
        tiempoText?.Value = left;
        if (tiempoText2 is { Object.ActiveInHierarchy: true })
        {
            tiempoText2.Value = left;
        }

        if (finPromo < now || Bought)
        {
            DesactivarPromo();
        }
    }

    private void Show(bool on)
    {
        AbrirPromo?.Object.Active = on;
        promoTienda?.Active = on;
    }
}
