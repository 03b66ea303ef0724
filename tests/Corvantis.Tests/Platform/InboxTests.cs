namespace Corvantis.Tests;

/// <summary>What a flood of messages leaves of the inbox.</summary>
public sealed class InboxTests
{
    private static readonly RoomMessage State = new(MessageKind.State, 101, 1);
    private static readonly RoomMessage Call = new(MessageKind.Call, 1, 101, "Horn", false);

    [Theory]
    // Within the bound nothing is touched, states or not.
    [InlineData(Inbox.Longest, 0, true, Inbox.Longest, 0)]

    // A flood of states loses the states and keeps every call, in order, with one line said.
    [InlineData(5000, 10, true, 10, 1)]

    // More calls than the bound: no trimming can save the line.
    [InlineData(10, Inbox.Longest + 1, false, Inbox.Longest + 1, 1)]
    public void A_flooded_inbox_drops_its_states_first_and_gives_up_only_when_calls_overflow(
        int states, int calls, bool fits, int left, int warnings)
    {
        var inbox = new Queue<RoomMessage>();
        for (int i = 0; i < Math.Max(states, calls); i++)
        {
            if (i < states)
            {
                inbox.Enqueue(State);
            }

            if (i < calls)
            {
                inbox.Enqueue(Call with { Values = [1, 101, "Horn", false, i] });
            }
        }

        var said = new List<string>();
        Assert.Equal(fits, Inbox.TryTrim(inbox, said.Add));
        Assert.Equal((left, warnings), (inbox.Count, said.Count));
        if (states > Inbox.Longest)
        {
            Assert.Equal(Enumerable.Range(0, calls).Cast<object>(), inbox.Select(message => message.Values[^1]));
        }
    }
}
