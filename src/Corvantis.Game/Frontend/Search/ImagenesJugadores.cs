namespace Corvantis.Game.Frontend;

/// <summary>
/// The opponent search before a duel: the rival's card spins until a match is announced, then stops facing the player
/// with the rival's avatar, and the stakes show.
/// </summary>
public sealed class ImagenesJugadores : Component
{
    public const string MatchFoundBool = "MatchFound";

    /// <summary>How near to facing the player a stopping card must come before it snaps into place.</summary>
    private const float FacingLimit = 0.9f;

    public delegate void Match();

    public QV_MainMenuHandler? mainMenuHandler;
    public Animator? anim;

    /// <summary>Degrees the card turns each frame.</summary>
    public float frecuenciaGiro = 12;

    public required Image playerImage;
    public required Image opponentImage;
    public Sprite? opponentBackSprite;
    public SceneObject? scPlayerParticles;
    public SceneObject? scOpponentParticles;
    public Text? apuestaText;
    public Text? apuestaOpponentText;
    public bool sigueGirando = true;
    public bool completaElGiro;

    /// <summary>Seconds of real time that the found opponent is shown for.</summary>
    public float tiempoActivaPantallCarga = 2;

    public AudioClip? buscando;
    public AudioClip? encontrado;

    /// <summary>Raised when the card has stopped.</summary>
    public event Match? MatchFound;

    public static Sprite[] opponentSprites => SpritesContent.Instance?.sprites ?? [];

    public static Sprite? playerSprite => DatosPerfil.Instance.imagenJugador;

    /// <summary>Asks the card to stop once it next faces the player.</summary>
    public void ParaCorrutina()
    {
        sigueGirando = false;
        completaElGiro = true;
        ZWK_CreateAudioSource.PlayAudioClip(encontrado);
    }

    protected override void OnEnable()
    {
        mainMenuHandler = QV_MainMenuHandler.Instantiated ? QV_MainMenuHandler.Instance : null;
        if (mainMenuHandler is not null)
        {
            mainMenuHandler.MatchFound += ParaCorrutina;
        }
        else
        {
            StopRoutine(nameof(ContrincanteEncontrado));
            StartRoutine(ContrincanteEncontrado());
        }

        // Without a profile picture the card keeps the portrait it was authored with.
        if (playerSprite is { } portrait)
        {
            playerImage.Sprite = portrait;
        }

        StopRoutine(nameof(Ruleta));
        StartRoutine(Ruleta());
    }

    protected override void OnDisable()
    {
        mainMenuHandler.OrNull()?.MatchFound -= ParaCorrutina;
        StopRoutine(nameof(Ruleta));
    }

    /// <summary>Where no menu announces the match, as in a race, the search times itself and then restarts the race.</summary>
    private IEnumerator<Wait> ContrincanteEncontrado()
    {
        yield return Wait.RealSeconds(Chance.Range(2f, 3.5f));
        ParaCorrutina();
        yield return Wait.RealSeconds(1.5f);
        if (QV_GamePlayHandler.Instantiated)
        {
            QV_GamePlayHandler.Instance.RestartGame();
        }
    }

    private IEnumerator<Wait> Ruleta()
    {
        ZWK_CreateAudioSource.PlayAudioClip(buscando);
        var card = opponentImage.Object.Transform;
        float lastZ = card.Forward.Z;
        int index = 0;
        opponentImage.Sprite = opponentBackSprite;
        while (sigueGirando || completaElGiro)
        {
            card.Rotate(new(0, frecuenciaGiro, 0));
            float z = card.Forward.Z;
            if (MathF.Sign(z) != MathF.Sign(lastZ) && z > 0)
            {
                index = DrawAnother(index);
            }

            lastZ = z;
            if (!sigueGirando && Vector3.Dot(card.Forward, Vector3.UnitZ) >= FacingLimit)
            {
                opponentImage.Sprite = opponentSprites.ElementAtOrDefault(index) ?? opponentImage.Sprite;
                card.Rotation = Quaternion.Identity;
                completaElGiro = false;
            }

            yield return Wait.Frame;
        }

        MatchFound?.Invoke();
        apuestaText?.Value = TextoApuesta.Stake;
        apuestaOpponentText?.Value = TextoApuesta.Stake;
        anim?.SetBool(MatchFoundBool, true);
        scPlayerParticles?.Active = true;
        scOpponentParticles?.Active = true;
        yield return Wait.RealSeconds(tiempoActivaPantallCarga);
    }

    /// <summary>A rival other than the last, stored for the race to show.</summary>
    private static int DrawAnother(int previous)
    {
        var sprites = opponentSprites;
        if (sprites.Length < 2)
        {
            return 0;
        }

        int index = Chance.Range(0, sprites.Length - 1);
        index += index >= previous ? 1 : 0;
        SpritesContent.Instance!.selected = sprites[index];
        return index;
    }
}
