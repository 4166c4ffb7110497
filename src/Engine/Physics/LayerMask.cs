namespace Elfling.Engine;

/// <summary>
/// A bit mask of layers, and the process-wide table of layer names (0 to 31). The first layers
/// carry the usual built-in names; the game names its own with <see cref="AddLayer"/>.
/// </summary>
public struct LayerMask
{
    private static readonly string[] Names = new string[32];

    static LayerMask()
    {
        Array.Fill(Names, "");
        Names[0] = "Default";
        Names[1] = "TransparentFX";
        Names[2] = "Ignore Raycast";
        Names[4] = "Water";
        Names[5] = "UI";
    }

    public int value;

    public LayerMask(int value) => this.value = value;

    public static implicit operator int(LayerMask mask) => mask.value;
    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>The layer of that name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string name) => string.IsNullOrEmpty(name) ? -1 : Array.IndexOf(Names, name);

    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? Names[layer] : "";

    /// <summary>The mask of the named layers; an unknown name adds nothing and is logged.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (string name in layerNames)
        {
            int layer = NameToLayer(name);
            if (layer < 0) Debug.LogWarning($"Unknown layer \"{name}\"");
            else mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>Names the first free user layer (8 and up); a name already known keeps its layer.</summary>
    public static int AddLayer(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        int known = NameToLayer(name);
        if (known >= 0) return known;
        for (int layer = 8; layer < 32; layer++)
        {
            if (Names[layer].Length > 0) continue;
            Names[layer] = name;
            return layer;
        }
        throw new InvalidOperationException($"No free layer left for \"{name}\"");
    }
}
