namespace Elfling.Game.Framework;

/// <summary>
/// The dress-up and sign-in preview: what stands on the stage is drawn only by the island's render
/// camera, in front of the stage's own backdrop, and the main camera looks past it. The render
/// camera's picture is the sprite at <see cref="ViewPath"/>.
/// </summary>
public static class PreviewStage
{
    public const string LayerName = "换装预览";
    public const string ViewPath = "UI/渲染图";

    public static int Layer => LayerMask.AddLayer(LayerName);
    public static int Mask => 1 << Layer;

    /// <summary>Puts the object and everything under it on the stage.</summary>
    public static void Put(GameObject go) => SetLayer(go.transform, Layer);

    /// <summary>Takes it back into the world the main camera shows.</summary>
    public static void TakeOff(GameObject go) => SetLayer(go.transform, 0);

    private static void SetLayer(Transform t, int layer)
    {
        t.gameObject.layer = layer;
        foreach (Transform child in t) SetLayer(child, layer);
    }
}
