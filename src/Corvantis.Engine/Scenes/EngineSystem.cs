namespace Corvantis.Engine.Scenes;

/// <summary>A part of the engine or platform that works once per frame outside any scene. Get it through <see cref="PerGame"/>.</summary>
public abstract class EngineSystem
{
    /// <summary>Within a phase, systems run in rising order, and otherwise in the order they were first used.</summary>
    public virtual int Order => 0;

    /// <summary>After the input is read and before the fixed steps: pointer events, replies from outside.</summary>
    public virtual void BeginFrame() { }

    /// <summary>In each fixed step, before the components' FixedUpdate.</summary>
    public virtual void BeforeFixedStep() { }

    /// <summary>In each fixed step, after the components' FixedUpdate.</summary>
    public virtual void FixedStep() { }

    /// <summary>After the fixed steps and before the components' Start and Update.</summary>
    public virtual void BeforeUpdate() { }

    /// <summary>After the components' LateUpdate and before drawing.</summary>
    public virtual void BeforeDraw() { }

    /// <summary>When the game ends, after every object has been destroyed.</summary>
    public virtual void Shutdown() { }
}
