namespace Corvantis.Desktop.Hosting;

/// <summary>The player's keyboard, mouse and pads, read into a game once a frame after the window's events are polled.</summary>
public sealed class Devices(GameWindow window)
{
    private readonly Keyboard keyboard = new(window);
    private readonly Mouse mouse = new(window);
    private readonly Pad pad = new();

    public void Read(World world)
    {
        world.SetFocus(window.HasFocus);
        keyboard.Read(world.Input);
        mouse.Read(world.Input);
        pad.Read(world.Input, world.HasFocus);
    }
}
