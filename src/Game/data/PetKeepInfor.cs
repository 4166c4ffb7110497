namespace Elfling.Game.Data;

/// <summary>One adult pet's saved look and weight rules; part numbers select entry n - 1 of the model's list, 0 none.</summary>
public sealed class PetKeepInfor
{
    /// <summary>The kind's id, 1001 + kind index.</summary>
    public int id;
    public int bodyNum = 1;
    public int angleNum = 1;
    public int bagNum;
    public int earNum = 1;
    public int haveEar = 1;
    public int hatNum;
    public int tailNum = 1;
    public int wingNum;
    public int glassNum;
    public float minWeight = 2.1f;
    public float maxWeight = 2.6f;
    public float feedDown = 0.1f;
    public float feedAdd = 0.1f;
}
