namespace Corvantis.Game.Foundation;

/// <summary>The picture to show in one language.</summary>
public sealed record I18NSprites(string language, Sprite image);
