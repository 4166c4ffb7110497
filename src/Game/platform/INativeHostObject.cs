namespace Elfling.Game.Platform;

/// <summary>A handle to a Java object of the host app, on which static methods are called by name.</summary>
public interface INativeHostObject
{
    /// <summary>Calls a static method with boxed strings and 32-bit integers.</summary>
    void CallStatic(string methodName, params object?[] args);
}
