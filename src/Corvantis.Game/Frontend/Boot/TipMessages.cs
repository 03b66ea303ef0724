namespace Corvantis.Game.Frontend;

/// <summary>Shows a tip each time it appears: the first one until the first race is done, then any.</summary>
public sealed class TipMessages : Component
{
    public Text message = null!;
    public string[] messageTraslationKeys = [];

    public void Shuffle()
    {
        int index = TutorialLadder.Step < TutorialLadder.Upgrade ? 0 : Chance.Range(0, messageTraslationKeys.Length);
        message.Value = Localiser.Text(messageTraslationKeys[index]);
    }

    /// <summary>Fills every slot with the key of the tip of that number.</summary>
    public void GetTraslationKeys()
    {
        for (int i = 0; i < messageTraslationKeys.Length; i++)
        {
            messageTraslationKeys[i] = $"^Tip.Message{i}";
        }
    }

    protected override void OnEnable() => Shuffle();
}
