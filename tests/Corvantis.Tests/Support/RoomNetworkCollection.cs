namespace Corvantis.Tests;

/// <summary>For the tests that play duels or flood a room server over loopback: one at a time, since a flood beside a duel
/// would delay the duel's datagrams and blur what it measures.</summary>
[CollectionDefinition(Name)]
public sealed class RoomNetworkCollection
{
    public const string Name = "Room network";
}
