namespace Elfling.Game.Objects.Shared;

/// <summary>A flat bar that stands on a play object's sign: a pale back and a fill growing from the left.</summary>
internal static class ProgressBar
{
    public static EggTimeBar Build(Transform parent, Vector3 at, float width, Color fillColour)
    {
        GameObject bar = ShapeKit.Part(parent, "进度", at);
        ShapeKit.Shape(bar.transform, "底", Shape.Box, Vector3.zero, new Vector3(width + 0.03f, 0.07f, 0.01f), new Color(1f, 1f, 1f, 0.85f));
        Transform fill = ShapeKit.Shape(bar.transform, "满", Shape.Box, new Vector3(0f, 0f, 0.006f), new Vector3(width, 0.045f, 0.012f), fillColour).transform;
        EggTimeBar progress = bar.AddComponent<EggTimeBar>();
        progress.fill = fill;
        progress.width = width;
        progress.value = 0f;
        return progress;
    }
}
