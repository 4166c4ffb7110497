namespace Elfling.Game.Pets;

/// <summary>How big a droppable object grows while a dragged pet is over it, and the size it goes back to.</summary>
public static class PetDragScales
{
    public const float TweenTime = 0.2f;

    /// <summary>Tags of the objects a pet can be dropped on: a free play object, the wardrobe, the hatching machine.</summary>
    public static bool Droppable(Collider c) => c.CompareTag("canUse") || c.CompareTag("clothes") || c.CompareTag("petUp");

    /// <summary>Uniform sizes by the object's scene name; objects not listed grow from 1 to 1.1.</summary>
    public static (float Highlight, float Normal) For(string objectName) => objectName switch
    {
        "体重秤(Clone)" => (0.9f, 0.8f),
        "唱歌台(Clone)" => (1.5021f, 1.4021f),
        "DJ(Clone)" => (40.1f, 40f),
        "猫砂盆(Clone)" => (1f, 0.9f),
        "跑步机(Clone)" => (1.25f, 1.2f),
        "4002" => (1.5f, 1.5f),
        "浴缸(Clone)" => (0.9f, 0.8f),
        "衣柜(Clone)" => (0.95f, 0.93f),
        _ => (1.1f, 1f),
    };
}
