namespace Corvantis.Game.Frontend;

/// <summary>Starts the duel against another player that was asked for on the command line, once, when the menu first opens.</summary>
public sealed class RoomDuelStart : Component
{
    public Connect connect = null!;

    protected override void Start()
    {
        if (Host.Find<RoomDuelRequest>() is not { Taken: false } request)
        {
            return;
        }

        request.Taken = true;
        int stage = RoomDuel.StageNamed(request.Stage);
        if (stage < 0)
        {
            Log.Warning($"There is no stage called {request.Stage} to race another player on");
            return;
        }

        var hub = QV_MainMenuHandler.Instance;
        string scene = RoomDuel.Prepare(stage);
        hub.SelectCar();
        Time.Scale = 1;
        hub.pvPLoadingScreen?.Active = true;
        connect.ConnectToServer(scene);
    }
}
