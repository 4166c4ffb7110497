using Elfling.Game.Platform;

namespace Elfling.Tests.Platform;

/// <summary>Stands in for the host activity: notes every static call with its arguments.</summary>
public sealed class RecordingJavaObject : INativeHostObject
{
    public readonly List<(string Method, object?[] Args)> Calls = [];

    public void CallStatic(string methodName, params object?[] args) => Calls.Add((methodName, args));

    public object?[] Only(string method) => Assert.Single(Calls, c => c.Method == method).Args;
}
