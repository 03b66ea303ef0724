namespace Corvantis.Content.Screens;

/// <summary>The sound that a kit button makes when the player clicks it.</summary>
public sealed class ClickSound : Component
{
    public AudioClip? Clip { get; set; } = UiSounds.Click;

    public void Play()
    {
        if (Clip is not null)
        {
            ZWK_CreateAudioSource.PlayAudioClip(Clip);
        }
    }

    public override void CollectBakeables(ICollection<Bakeable> found)
    {
        if (Clip is not null)
        {
            found.Add(Clip);
        }
    }
}
