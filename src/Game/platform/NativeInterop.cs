namespace Elfling.Game.Platform;

/// <summary>
/// The world's seam to the host app's native layer. An Android host installs <see cref="CreateJavaObject"/>
/// and forwards the native side's messages to <see cref="SendMessage"/>; elsewhere nothing is there.
/// </summary>
public sealed class NativeInterop
{
    /// <summary>Makes a new instance of a Java class by its full name; null when the host has none.</summary>
    public Func<string, INativeHostObject?> CreateJavaObject { get; set; } = _ => null;

    /// <summary>
    /// Delivers a native callback to the object of that name. Only a component that declares
    /// itself a callback receiver is reached, and it decides which method names it accepts.
    /// </summary>
    public void SendMessage(string objectName, string methodName, string argument)
    {
        GameObject? target = GameObject.Find(objectName);
        if (target?.GetComponent<INativeCallbackReceiver>() is not { } receiver)
        {
            Debug.LogWarning($"Native message {methodName} for \"{objectName}\" has no receiver");
            return;
        }
        receiver.OnNativeMessage(methodName, argument);
    }
}
