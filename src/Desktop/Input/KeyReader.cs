namespace Elfling.Desktop.Input;

/// <summary>
/// The keys of a frame from raylib's press queue, which keeps a tap whose press and release both
/// fall inside one frame (raylib's per-frame key state would show neither). Such a key is still
/// up when read, so its release follows its press at once.
/// </summary>
public static class KeyReader
{
    public static void Read(List<KeyEdge> into, ReadOnlySpan<KeyboardKey> watched)
    {
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            var key = (KeyboardKey)code;
            into.Add(new KeyEdge(key, true));
            if (!Raylib.IsKeyDown(key)) into.Add(new KeyEdge(key, false));
        }
        foreach (KeyboardKey key in watched)
            if (Raylib.IsKeyReleased(key)) into.Add(new KeyEdge(key, false));
    }
}
