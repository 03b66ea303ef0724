namespace Corvantis.Content.Screens;

/// <summary>Dresses the daily video cards as the video hub sees them: watched, the next to watch, or locked until then.</summary>
public sealed class DailySlotLook : Component
{
    public required VerVideo videos;
    public required DailyCard[] cards;

    protected override void Awake() => videos.SlotsChanged += Dress;

    protected override void OnEnable() => Dress();

    protected override void OnDestroy() => videos.SlotsChanged -= Dress;

    private void Dress()
    {
        for (int i = 0; i < cards.Length; i++)
        {
            var state = videos.Slots[i];
            var card = cards[i];
            card.Frame.Active = state == VideoSlotState.Next;
            card.Watch.Active = state == VideoSlotState.Next;
            card.Watched.Active = state == VideoSlotState.Watched;
            card.Locked.Active = state == VideoSlotState.Later;
            card.Group.Alpha = state == VideoSlotState.Watched ? 0.45f : state == VideoSlotState.Later ? 0.8f : 1;
        }

        left?.Value = $"{videos.videosRestantes}/{VerVideo.PackSize}";
    }

    public Text? left;
}

/// <summary>The parts of one daily video card that change with its state.</summary>
public sealed record DailyCard(SceneObject Frame, SceneObject Watch, SceneObject Watched, SceneObject Locked, CanvasGroup Group);
