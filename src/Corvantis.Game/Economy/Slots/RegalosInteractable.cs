namespace Corvantis.Game.Economy;

/// <summary>The gifts button's picture, lit while a free chest is ready or daily videos remain.</summary>
public sealed class RegalosInteractable : Component
{
    /// <summary>The daily videos left, which the video hub keeps.</summary>
    public const string VideosKey = "VideosRestantes";

    public FreeChestsSlot? freeChestsSlot;

    /// <summary>The video hub's count of daily videos left; the hub raises it through <see cref="VerVideosState"/>.</summary>
    public Action<Action<int>>? verVideo;

    public Image image = null!;
    public Sprite?[] sprites = [];
    public Material[] materials = [];

    public void ButtonShine(int chestState, int videosState)
    {
        int picture = chestState != 0 || videosState != 0 ? 1 : 0;
        if (picture < sprites.Length)
        {
            image.Sprite = sprites[picture];
        }
    }

    public void ChestStates(int chestState) => ButtonShine(chestState, Prefs.GetInt(VideosKey));

    public void VerVideosState(int videosState) => ButtonShine(Prefs.GetInt(FreeChestsSlot.StateKey), videosState);

    protected override void Start()
    {
        ButtonShine(Prefs.GetInt(FreeChestsSlot.StateKey), Prefs.GetInt(VideosKey));
        freeChestsSlot.OrNull()?.NewState += ChestStates;
        verVideo?.Invoke(VerVideosState);
    }

    protected override void OnDestroy() => freeChestsSlot.OrNull()?.NewState -= ChestStates;
}
