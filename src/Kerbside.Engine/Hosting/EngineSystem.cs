namespace Kerbside.Engine.Hosting;

/// <summary>A part of the engine with work to do every frame. Each run has its own, listed in <see cref="EngineSystems"/>.</summary>
public abstract class EngineSystem
{
    /// <summary>Before any behaviour: input is delivered here. Runs while the game is suspended.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>After the behaviours' physics step.</summary>
    protected internal virtual void PhysicsStep() { }

    /// <summary>After this frame's physics steps, if any, and before the behaviours' frame.</summary>
    protected internal virtual void BeforeFrame() { }

    /// <summary>After the behaviours' frame, timed calls and routines, and before their late frame.</summary>
    protected internal virtual void AfterFrame() { }

    /// <summary>After the late frame, when everything stands where it will be drawn. Runs while the game is suspended.</summary>
    protected internal virtual void BeforeDraw() { }

    /// <summary>After destroys and scene loads. Runs while the game is suspended.</summary>
    protected internal virtual void EndFrame() { }

    /// <summary>After every object has been destroyed.</summary>
    protected internal virtual void Shutdown() { }
}
