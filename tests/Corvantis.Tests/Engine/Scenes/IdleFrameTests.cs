/*
 * Loads a world with 2000 turning objects, 200 waiting routines and a panel of mixed controls,
 * then measures what its frames allocate. A local function runs and paints a number of frames,
 * first as a warm-up and then between two readings of the thread's allocation counter. The
 * routines come from one endless iterator whose seed selects the kind of wait.
 */
namespace Corvantis.Tests.Engine.Scenes;

/// <summary>A frame in which nothing new happens must leave the collector nothing to do.</summary>
public sealed class IdleFrameTests : IDisposable
{
    private readonly UiBench ui = new();

    [Fact]
    public void An_idle_frame_with_2000_objects_200_routines_and_a_full_interface_allocates_nothing()
    {
        for (int i = 0; i < 2000; i++)
        {
            var spinner = new SceneObject($"Spinner {i}") { At = new(i % 50, 0, i / 50) };
            spinner.Add(new Rotate());
            spinner.Spawn();
        }

        var waiter = new SceneObject("Waiter") { new Rotate() };
        waiter.Spawn();
        var routines = Enumerable.Range(0, 200).Select(i => waiter.Get<Rotate>()!.StartRoutine(Tick(i))).ToList();

        ui.Show(new Panel
        {
            new Heading("Standings"),
            Enumerable.Range(0, 12).Select(i => new PushButton($"Racer {i}", i % 2 == 0 ? Theme.Primary : Theme.Secondary, icon: Icons.Flag)),
            Enumerable.Range(0, 6).Select(i => new Bar { Slider = { Value = i / 6f } }),
            new Paragraph("Pass close to traffic: every near miss refills your nitro."),
        }.Width(600));
        ui.MoveTo(Screen.Size / 2);

        var list = new OverlayList();
        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                ui.Run();
                ui.Paint(list);
            }
        }

        // First-time work such as growing buffers and compiling methods happens here, so that it
        // stays out of the measurement.
        Frames(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A routine that had ended would cost nothing and make the zero above meaningless.
        Assert.All(routines, routine => Assert.True(routine.IsRunning));
    }

    public void Dispose() => ui.Dispose();

    /// <summary>Waits in each of the ways that a routine can, for ever.</summary>
    private static IEnumerator<Wait> Tick(int seed)
    {
        float clock = 0;
        // Created once, outside the loop, because a lambda made at each wait would itself allocate
        // in the measured frames.
        Func<bool> aWhileLater = () => (clock += Time.Delta) > 0.2f;
        while (true)
        {
            yield return (seed % 4) switch
            {
                0 => Wait.Frame,
                1 => Wait.Seconds(0.1f + (seed / 1000f)),
                2 => Wait.RealSeconds(0.05f),
                _ => Wait.Until(aWhileLater),
            };
            clock = 0;
        }
    }
}
