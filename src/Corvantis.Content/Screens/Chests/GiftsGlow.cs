namespace Corvantis.Content.Screens;

/// <summary>Lights the gifts badge in the accent while it shows its highlighted picture.</summary>
public sealed class GiftsGlow(RegalosInteractable gifts) : Component
{
    protected override void LateUpdate() =>
        gifts.image.Color = gifts.sprites.Length > 1 && ReferenceEquals(gifts.image.Sprite, gifts.sprites[1]) ? Theme.Flare : Theme.Mist;
}
