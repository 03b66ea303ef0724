namespace Corvantis.Game.Frontend;

/// <summary>A marker without behaviour.</summary>
public sealed class FindSceneGameObjects : Component;
