namespace Elfling.Game.Framework;

/// <summary>The persistent object the world's sound keeps its audio sources and end waits on.</summary>
public sealed class SoundPlayer : MonoBehaviour
{
}
