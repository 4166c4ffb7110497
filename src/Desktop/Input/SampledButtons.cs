namespace Elfling.Desktop.Input;

/// <summary>
/// The fallback where no event hook exists: raylib's once-a-frame button state. It misses a
/// press and release that fall inside one frame.
/// </summary>
public sealed class SampledButtons : IButtonSource
{
    public void Drain(List<bool> into)
    {
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) into.Add(true);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) into.Add(false);
    }

    public void Dispose() { }
}
