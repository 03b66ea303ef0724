/*
 * Maps each view id to the components that share it, so that RoomClient can send the owned states,
 * apply the received ones and route remote calls. Writing and reading both go through
 * OnNetworkSerialize; the stream tells a component which is meant.
 */
namespace Corvantis.Platform.Rooms;

/// <summary>The objects that a game shares with its room, by id.</summary>
internal sealed class RoomViews
{
    private readonly SortedDictionary<int, View> views = [];

    public void Add(int id, RoomComponent[] components)
    {
        Array.ForEach(components, component => component.ViewId = id);
        views[id] = new(components);
    }

    public bool Contains(int id) => views.ContainsKey(id);

    /// <summary>
    /// Master is passed as 0, a number no player has, so the count does not depend on who is
    /// master.
    /// </summary>
    public int CountSpawnedBy(int player) => views.Keys.Count(id => ViewIds.OwnerOf(id, master: 0) == player);

    /// <summary>
    /// The components keep their ViewId, so IsMine still asks RoomClient.Owns after the room is
    /// left.
    /// </summary>
    public void Clear() => views.Clear();

    public IEnumerable<RoomComponent> ComponentsOf(int id) => views.GetValueOrDefault(id)?.Components.Where(part => part != null) ?? [];

    public IEnumerable<RoomMessage> WriteStates(Func<int, bool> owns, int tick)
    {
        foreach (int id in views.Keys.Where(owns))
        {
            var stream = new RoomStream();
            Serialize(id, stream);
            if (stream.Values.Length > 0)
            {
                yield return new(MessageKind.State, [id, tick, .. stream.Values]);
            }
        }
    }

    /// <summary>Datagrams can overtake each other, so a state older than the last one read is dropped.</summary>
    public void ReadState(int id, int tick, object[] values)
    {
        if (views.TryGetValue(id, out var view) && tick > view.LastTick)
        {
            view.LastTick = tick;
            Serialize(id, new(values));
        }
    }

    /// <summary>
    /// All components of a view share one stream: writers append in turn, but each reader sees the
    /// whole list.
    /// </summary>
    private void Serialize(int id, RoomStream stream)
    {
        foreach (var component in ComponentsOf(id))
        {
            component.OnNetworkSerialize(stream);
        }
    }

    private sealed record View(RoomComponent[] Components)
    {
        /// <summary>
        /// Starts at 0, below a sender's first tick of 1; a repeated tick is dropped like an older
        /// one.
        /// </summary>
        public int LastTick { get; set; }
    }
}
