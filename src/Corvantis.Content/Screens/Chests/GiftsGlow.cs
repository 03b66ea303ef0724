namespace Corvantis.Content.Screens;

/// <summary>Lights the gifts badge in gold, with a mark on its corner, while it shows its highlighted picture.</summary>
public sealed class GiftsGlow(RegalosInteractable gifts, SceneObject mark) : Component
{
    protected override void LateUpdate()
    {
        bool lit = gifts.sprites.Length > 1 && ReferenceEquals(gifts.image.Sprite, gifts.sprites[1]);
        gifts.image.Color = lit ? Theme.Gold : Theme.Mist;
        mark.Active = lit;
    }
}
