namespace Corvantis.Game.Garage;

/// <summary>A vinyl: the name it is stored under and its picture.</summary>
public sealed record Vinilo(string nombre, Texture sprite)
{
    /// <summary>For the roof.</summary>
    public bool esTecho { get; init; }

    /// <summary>May go on the bonnet.</summary>
    public bool disponibleParaFrontal { get; init; }

    /// <summary>Is mirrored on the right-hand side, so that it runs from the nose on both.</summary>
    public bool espejable { get; init; }
}
