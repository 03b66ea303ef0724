using Corvantis.Platform;

namespace Corvantis.Playtest;

/// <summary>How a <see cref="PlayedGame"/> starts.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>Without one, the game gets a fresh folder that is deleted with it.</summary>
    public string? DataFolder { get; init; }

    public PlatformOptions Platform { get; init; } = new();

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public bool Debug { get; init; }

    /// <summary>Whether the art is baked while a scene loads, as it should be where the game is drawn.</summary>
    public bool BakesArt { get; init; }

    /// <summary>Off, errors are only collected in <see cref="PlayedGame.Errors"/>.</summary>
    public bool ThrowsOnError { get; init; } = true;

    /// <summary>Runs at every start, before the first scene: the place to swap a service or provide a renderer.</summary>
    public Action<World>? OnStart { get; init; }

    /// <summary>
    /// Writes the progress to begin with. It runs once, in an earlier run on the same folder that has only the persistent
    /// managers, so the game under test then boots from real files.
    /// </summary>
    public Action? Progress { get; init; }
}
