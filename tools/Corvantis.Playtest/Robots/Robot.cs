namespace Corvantis.Playtest;

/// <summary>A driver that plays every race of a game, headless or in the window, by holding the player's keys and nothing else.</summary>
public abstract class Robot : Component
{
    private readonly HashSet<Key> held = [];

    /// <summary>Whether the robot answers the offer of extra time, with a no.</summary>
    public bool DeclinesExtraTime { get; init; } = true;

    /// <summary>The names that <see cref="Named"/> knows.</summary>
    public static string[] Names { get; } = ["good", "person", "idle", "wild"];

    /// <summary>The robot of one of <see cref="Names"/>.</summary>
    public static Robot? Named(string name, int seed) => name switch
    {
        "good" => new GoodDriver(),
        "person" => new PersonDriver(seed),
        "idle" => new IdleDriver(),
        "wild" => new WildDriver(seed),
        _ => null,
    };

    /// <summary>Seats the robot in the current game, where it stays through every scene until it is dismissed.</summary>
    public Robot TakeTheWheel()
    {
        new SceneObject("Robot") { this }.Spawn().KeepAcrossLoads();
        return this;
    }

    public void Dismiss() => Object.DestroyNow();

    /// <summary>Decides the keys for the next frame of a running race.</summary>
    protected abstract void Drive(QV_GamePlayHandler race);

    /// <summary>Whether the hands may press (or let go of) a key now; a robot's are always free.</summary>
    protected virtual bool MayChange(Key key, bool down) => true;

    /// <summary>Which way the steering keys are held now: negative for left, positive for right.</summary>
    protected int Steering => (held.Contains(Key.Right) ? 1 : 0) - (held.Contains(Key.Left) ? 1 : 0);

    protected void Hold(Key key, bool down)
    {
        if (held.Contains(key) == down || !MayChange(key, down))
        {
            return;
        }

        if (down)
        {
            held.Add(key);
            World.Current.Input.Press(key);
        }
        else
        {
            held.Remove(key);
            World.Current.Input.Release(key);
        }
    }

    /// <summary>Holds the left key for a negative direction, the right key for a positive one, and neither for zero.</summary>
    protected void Steer(int direction)
    {
        Hold(Key.Left, direction < 0);
        Hold(Key.Right, direction > 0);
    }

    /// <summary>Holds what the driver means to; steering comes first, for hands that can only do one thing at a time.</summary>
    protected void Hold(Intent intent)
    {
        Steer(intent.Steering);
        Hold(Key.Down, intent.Brake);
        Hold(Key.Up, intent.Gas);
        Hold(Key.Space, intent.Nitro);
        Hold(Key.H, intent.Horn);
    }

    protected override void LateUpdate()
    {
        var race = QV_GamePlayHandler.Instantiated ? QV_GamePlayHandler.Instance : null;
        if (race is { gameStarted: true, paused: false, playerHandler.gameOver: false })
        {
            Hold(Key.Escape, false);
            Drive(race);
        }
        else if (DeclinesExtraTime && race is { playerHandler.preguntandoTiempoExtra: true })
        {
            Hold(Key.Escape, !held.Contains(Key.Escape));
        }
        else
        {
            LetGo();
        }
    }

    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        foreach (var key in held)
        {
            World.Current.Input.Release(key);
        }

        held.Clear();
    }
}
