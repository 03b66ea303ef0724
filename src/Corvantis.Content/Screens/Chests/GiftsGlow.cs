namespace Corvantis.Content.Screens;

/// <summary>Lights the gifts button's picture in gold while it shows its highlighted picture.</summary>
public sealed class GiftsGlow(RegalosInteractable gifts, Color unlit) : Component
{
    protected override void LateUpdate()
    {
        bool lit = gifts.sprites.Length > 1 && ReferenceEquals(gifts.image.Sprite, gifts.sprites[1]);
        gifts.image.Color = lit ? Theme.Gold : unlit;
    }
}
