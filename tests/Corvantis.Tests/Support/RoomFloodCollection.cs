namespace Corvantis.Tests;

/// <summary>For the tests that flood a room server or a game over loopback: one at a time and beside nothing else, since a
/// flood beside a duel would delay the duel's datagrams and blur what it measures. The duels, which never flood, run beside
/// each other and the rest.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RoomFloodCollection
{
    public const string Name = "Room floods";
}
