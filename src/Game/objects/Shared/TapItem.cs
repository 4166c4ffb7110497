namespace Elfling.Game.Objects.Shared;

/// <summary>What the island's tap furniture shares: the sprite-flight gate, the panel test, their sounds and the answer to a tap they refuse.</summary>
internal static class TapItem
{
    /// <summary>The sprite-flight level the player has reached; the gated furniture answers only past a level.</summary>
    public static int FlyLevel(World world) => world.Save().date.petFlyLv;

    public static bool PanelOpen(World world) => world.Panels().havePanel;

    /// <summary>Plays a clip of the object's own once; nothing when it has no such clip.</summary>
    public static void Play(AudioSource? source, AudioClip[] clips, int i)
    {
        if (source && i >= 0 && i < clips.Length) source!.World.Sound().MusicPlay(source, clips[i]);
    }

    /// <summary>
    /// Whether the player has got far enough for the piece to answer. A tap it does not take
    /// still answers with a little squeeze, so a child sees the tap landed.
    /// </summary>
    public static bool Reached(Transform piece, bool reached)
    {
        // Furniture rests at size 1.
        if (!reached) Squeeze(piece, 1f);
        return reached;
    }

    /// <summary>The answer to a tap a piece cannot take now: a little squeeze back to <paramref name="rest"/>.</summary>
    public static void Squeeze(Transform t, float rest)
    {
        t.DOKill();
        t.DOScale(0.92f * rest, 0.1f).OnComplete(() => t.DOScale(rest, 0.12f));
    }
}
