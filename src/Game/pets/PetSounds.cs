namespace Elfling.Game.Pets;

/// <summary>The clips an egg or a baby plays on its own, by index, and the game-wide sounds the pets use.</summary>
public sealed class PetSounds : MonoBehaviour
{
    /// <summary>Egg clips: cracking stages 1, 2, 3, then the arrival of a new egg.</summary>
    public static readonly string[] Egg = ["蛋裂开1", "蛋裂开2", "蛋裂开3", "新蛋到来"];
    /// <summary>Baby clips: drinking.</summary>
    public static readonly string[] Baby = ["喝奶"];

    public List<string> audioClips = [];

    public void Play(int index)
    {
        if (index < 0 || index >= audioClips.Count) return;
        Debug.LogDebug($"{gameObject.name} plays {audioClips[index]}");
    }

    public static PetSounds Attach(GameObject root, string[] clips)
    {
        PetSounds sounds = root.AddComponent<PetSounds>();
        sounds.audioClips = [.. clips];
        return sounds;
    }

    /// <summary>The button click heard on every tap.</summary>
    public static void Click() => Debug.LogDebug("button click");

    /// <summary>A numbered one-shot effect of the game.</summary>
    public static void Effect(int id) => Debug.LogDebug($"sound {id}");
}
