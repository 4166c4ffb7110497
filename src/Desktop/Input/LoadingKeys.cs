namespace Elfling.Desktop.Input;

/// <summary>
/// Esc pressed while the loader switches scenes has nothing to act on yet: it is kept and handed
/// to the first frame of the scene the loader opens, which handles it as its own.
/// </summary>
public sealed class LoadingKeys
{
    private bool _escapeKept;

    public void Pass(FrameInput seen, bool loading)
    {
        if (loading)
        {
            if (!seen.KeyPressed(KeyboardKey.Escape)) return;
            _escapeKept = true;
            seen.Keys.RemoveAll(k => k.Key == KeyboardKey.Escape);
            return;
        }
        if (!_escapeKept) return;
        _escapeKept = false;
        seen.Keys.InsertRange(0, [new KeyEdge(KeyboardKey.Escape, true), new KeyEdge(KeyboardKey.Escape, false)]);
    }
}
