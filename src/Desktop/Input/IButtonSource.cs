namespace Elfling.Desktop.Input;

/// <summary>Where the presses and releases of the game's mouse button come from.</summary>
public interface IButtonSource : IDisposable
{
    /// <summary>Appends every press (true) and release (false) since the last call, oldest first.</summary>
    void Drain(List<bool> into);
}
