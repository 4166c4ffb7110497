namespace Elfling.Game.Platform;

/// <summary>A component the native layer may address by its object's name.</summary>
public interface INativeCallbackReceiver
{
    void OnNativeMessage(string methodName, string argument);
}
