namespace Elfling.Engine;

/// <summary>
/// A per-world service stepped by the frame loop (input, physics, tweens...). One instance per
/// type per world, made on first use through <see cref="World.GetSystem{T}"/>.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>Before Start and FixedUpdate: pointer input is routed here.</summary>
    protected internal virtual void PreUpdate() { }
    /// <summary>After the FixedUpdate calls of one fixed step.</summary>
    protected internal virtual void FixedStep(float dt) { }
    /// <summary>After Update and the routines of the frame.</summary>
    protected internal virtual void AfterRoutines() { }
    /// <summary>After LateUpdate and end-of-frame routines, before pending destroys.</summary>
    protected internal virtual void EndOfFrame() { }
}
