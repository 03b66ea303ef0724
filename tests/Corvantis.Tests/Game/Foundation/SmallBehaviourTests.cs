/*
 * Runs small scene components in a UiBench world and checks them through the passing of frames,
 * clicks and stored preferences. Play advances the world, so a component's timer or start-up work
 * has happened only after it. The bench is disposed after each test.
 */
namespace Corvantis.Tests;

/// <summary>The little components that scenes attach: timers, the debug switch and the author's camera.</summary>
public sealed class SmallBehaviourTests : IDisposable
{
    private readonly UiBench ui = new();

    private World World => ui.World;

    public void Dispose() => ui.Dispose();

    [Fact]
    public void Lifetimes_follow_the_game_clock_and_a_zero_lifetime_ends_in_the_first_frame()
    {
        var pausable = World.Spawn(new SelfDeactivate { lifeTime = 2 });
        var fleeting = World.Spawn(new SelfDestruct { lifeTime = 0 });
        World.Play();
        Assert.True(fleeting.Object.IsDestroyed);

        // Five seconds at scale 0 exceed the lifetime of 2 but must not count towards it. Only the
        // 2.1 seconds after the scale returns to 1 switch the object off.
        Time.Scale = 0;
        World.Play(5);
        Assert.True(pausable.Object.Active);

        Time.Scale = 1;
        World.Play(2.1f);
        Assert.False(pausable.Object.Active);
    }

    [Fact]
    public void The_debug_switch_starts_off_toggles_and_leaves_a_foreign_value_alone()
    {
        var hub = World.Spawn(new MenuStandIn()).Hub;
        var button = ui.Show(new Element("Debug") { new Image(), new Button(), new DebugModeButton { activeColor = Color.Hex(0x00FF00) } });
        var debug = button.Get<DebugModeButton>()!;
        World.Play();
        // The default of -1 shows that 0 was really stored, not merely missing.
        Assert.Equal(0, Prefs.GetInt("DebugMode", -1));
        Assert.False(hub.DebugMode);

        button.Get<Button>()!.Click();
        Assert.Equal(1, Prefs.GetInt("DebugMode"));
        Assert.True(hub.DebugMode);
        Assert.Equal(debug.activeColor, button.Get<Image>()!.Color);

        button.Get<Button>()!.Click();
        Assert.Equal(0, Prefs.GetInt("DebugMode"));
        Assert.False(hub.DebugMode);

        // 5 is neither of the two states that the button switches between, so the click must leave
        // it.
        Prefs.SetInt("DebugMode", 5);
        button.Get<Button>()!.Click();
        Assert.Equal(5, Prefs.GetInt("DebugMode"));
    }

    [Fact]
    public void Author_screenshots_are_numbered_with_two_digits_and_the_number_moves_on_without_a_renderer()
    {
        var camera = World.Spawn(new Screenshot { numero = 7 });
        camera.Captura();
        var renderer = new CapturingRenderer();
        World.Provide<IRenderer>(renderer);
        // The first call had no renderer and only moved the number from 7 to 8. This one names its
        // file with 8 and then moves on to 9.
        camera.Captura();

        Assert.Equal(["Screenshot_08.png"], renderer.Paths);
        Assert.Equal(9, camera.numero);
    }

    private sealed class CapturingRenderer : IRenderer
    {
        public List<string> Paths { get; } = [];

        public void DrawFrame()
        {
        }

        public void Render(Camera camera)
        {
        }

        public void Blit(Texture source, RenderTexture? destination, Material? material)
        {
        }

        public void Capture(string path, int scale) => Paths.Add(path);
    }
}
