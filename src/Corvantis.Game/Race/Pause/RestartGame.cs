namespace Corvantis.Game.Race;

/// <summary>A button that replays the race at once.</summary>
public sealed class RestartGame : Component
{
    public void OnClick() => QV_GamePlayHandler.Instance.RestartGame();

    protected override void Start()
    {
        var button = Object.Require<Button>();
        button.Clicked.Clear();
        button.Clicked.Add(OnClick);
    }
}
