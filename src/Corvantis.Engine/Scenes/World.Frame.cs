/*
 * Advances the game by one frame, in one of two ways. With a Foreground set, StepForeground takes
 * over and the rest of Step is skipped. Otherwise fixed steps catch up with game time first,
 * followed by starts, updates, delayed calls, routines and drawing. An exception from a scene load
 * or a system goes to the log, and if that returns, the frame carries on.
 */
namespace Corvantis.Engine.Scenes;

public sealed partial class World
{
    /// <summary>Plays one frame that took <paramref name="realSeconds"/>. This is the whole order of a frame.</summary>
    public void Step(float realSeconds)
    {
        MakeCurrent();
        if (Foreground is { } front)
        {
            StepForeground(front, realSeconds);
            return;
        }

        AdvanceSceneLoad();
        Clock.BeginFrame(realSeconds);
        Input.BeginFrame();
        RunSystems(system => system.BeginFrame());

        // Runs zero or more times: from a standing start, 0.05 seconds at a step of 0.02 gives two
        // steps, and the remaining 0.01 counts towards the next frame.
        while (Clock.BeginFixedStep())
        {
            RunSystems(system => system.BeforeFixedStep());
            Ticks.Run(Callback.FixedUpdate);
            RunSystems(system => system.FixedStep());
            Routines.Resume(RoutinePhase.FixedStep);
            Clock.EndFixedStep();
        }

        RunSystems(system => system.BeforeUpdate());
        Ticks.RunStarts();
        Ticks.Run(Callback.Update);
        Calls.RunDue();
        Routines.Resume(RoutinePhase.Update);

        // Once more, so that nothing made in this frame is drawn before its Start.
        Ticks.RunStarts();
        Ticks.Run(Callback.LateUpdate);
        RunSystems(system => system.BeforeDraw());
        FindService<IRenderer>()?.DrawFrame();

        Routines.Resume(RoutinePhase.EndOfFrame);
        // Comes last, so that objects due to go are still there for drawing and for routines that
        // wait for the end of the frame.
        DestroyDue();
    }

    private void AdvanceSceneLoad()
    {
        try
        {
            SceneLoader.Advance(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "the scene being loaded");
        }
    }

    private void RunSystems(Action<EngineSystem> phase)
    {
        // AddState replaces the array rather than changing it, so a system created during a phase
        // does not disturb this walk and joins from the next one.
        foreach (var system in systems)
        {
            try
            {
                phase(system);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, system);
            }
        }
    }
}
