using Corvantis.Desktop.Windowing;
using Raylib_cs;

namespace Corvantis.Tests.Desktop;

/// <summary>What the game makes of the window's key events, read once a frame as the window hands them over.</summary>
public sealed class KeyboardTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Each read is written "p" for a press heard since the last read (one letter for each) and "+" or "-" for the key's
    /// state now; reads come a sixtieth of a second apart, and "~" before one makes it come half a second later, long
    /// enough for a held key to repeat. Each frame is written P (pressed in it), H (held), R (let go in it) or . (up).
    /// </summary>
    [Theory]
    [InlineData("held, its repeats sent as a release and a press within a frame", "p+ ~p+ p+ p+ p+ - -", "P H H H H H R")]
    [InlineData("held, a repeat's release and press heard a frame apart", "p+ ~- p+ + - -", "P H H H H R")]
    [InlineData("held, repeating faster than the frames come, seen up at each read", "p+ ~p- p- p- + - -", "P H H H H H R")]
    [InlineData("held through a long frame, its repeats heard with its press", "~ppp+ p+ p+ - -", "P H H H R")]
    [InlineData("tapped within one frame", "p- - -", "P R .")]
    [InlineData("tapped, then held right after", "p+ - - p+ +", "P H R P H")]
    [InlineData("tapped twice quickly, seen up at one read between", "p+ - p+ + - -", "P H R P H R")]
    [InlineData("tapped in two frames running, up at the end of each", "p- p- - -", "P R P R")]
    [InlineData("tapped and held again within one long frame", "pp+ + + - -", "P R P H R")]
    public void A_key_presses_once_for_each_time_it_goes_down_and_not_for_its_repeats(string why, string reads, string frames)
    {
        string seen = Play(KeyboardKey.Space, Key.Space, reads);
        Assert.True(seen == frames, $"{why}: {seen}, not {frames}");
    }

    [Fact]
    public void Backspace_held_deletes_again_at_each_repeat_however_it_comes()
    {
        Assert.Equal("P H R P R P H R", Play(KeyboardKey.Backspace, Key.Backspace, "p+ + ~p+ + p+ + - -"));
    }

    /// <summary>
    /// One read of what the window heard, keys and characters in their own queues; each frame after it is written as
    /// the text it typed, with "&lt;" for a Backspace pressed in it, frames parted by "|".
    /// </summary>
    [Theory]
    [InlineData("letters after a Backspace", "X X Backspace E", "xxe", "xx<|e")]
    [InlineData("a dead key that gave no character of its own", "Apostrophe A Backspace", "á", "á<")]
    [InlineData("a letter's repeats, heard without presses", "X Backspace", "xxx", "xxx<")]
    public void Characters_go_back_beside_their_keys_when_each_key_gave_one(string why, string keys, string characters, string frames)
    {
        var source = new TypedKeys(new(keys.Split(' ').Select(Enum.Parse<KeyboardKey>)), characters);
        new Keyboard(source, () => { }).Read(world.Input);
        var seen = new List<string>();
        for (int frame = 0; frame < 3; frame++)
        {
            world.Step(1 / 60f);
            seen.Add(Controls.Typed + (Controls.WasPressed(Key.Backspace) ? "<" : ""));
        }

        Assert.True(string.Join('|', seen).TrimEnd('|') == frames, $"{why}: {string.Join('|', seen)}");
    }

    private string Play(KeyboardKey windowKey, Key key, string reads)
    {
        var source = new ScriptedKeys(windowKey);
        var keyboard = new Keyboard(source, () => { });
        var seen = new List<char>();
        keyboard.Read(world.Input);
        foreach (string read in reads.Split(' '))
        {
            source.Hear(read.Count(letter => letter == 'p'), read.EndsWith('+'), read.StartsWith('~') ? 0.5 : 1 / 60.0);
            keyboard.Read(world.Input);
            world.Step(1 / 60f);
            seen.Add(Controls.WasPressed(key) ? 'P' : Controls.WasReleased(key) ? 'R' : Controls.IsHeld(key) ? 'H' : '.');
        }

        return string.Join(' ', seen);
    }

    /// <summary>Keys struck once each and the characters they typed, heard by one read; none of them is down any more.</summary>
    private sealed class TypedKeys(Queue<KeyboardKey> presses, string characters) : IKeySource
    {
        private int next;

        public double Now => 1;

        public KeyboardKey NextPressed() => presses.TryDequeue(out var key) ? key : KeyboardKey.Null;

        public bool IsDown(KeyboardKey asked) => false;

        public bool IsRepeated(KeyboardKey asked) => false;

        public int NextCharacter() => next < characters.Length ? characters[next++] : 0;
    }

    /// <summary>One key as the window reports it. A press heard while the key was already down counts as its repeat too.</summary>
    private sealed class ScriptedKeys(KeyboardKey key) : IKeySource
    {
        private int presses;
        private bool down;

        public double Now { get; private set; }

        public void Hear(int pressed, bool downNow, double later) => (presses, down, Now) = (pressed, downNow, Now + later);

        public KeyboardKey NextPressed() => presses-- > 0 ? key : KeyboardKey.Null;

        public bool IsDown(KeyboardKey asked) => asked == key && down;

        public bool IsRepeated(KeyboardKey asked) => false;

        public int NextCharacter() => 0;
    }
}
