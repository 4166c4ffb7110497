using System.Globalization;

namespace Elfling.Game.Objects.Shared;

/// <summary>The pop-up bubble of the measuring stations: a round bubble over the object with the measured value in it.</summary>
internal static class MeasureBubble
{
    private const float PopSeconds = 0.8f;

    /// <summary>A hidden bubble at <paramref name="at"/> (island units under <paramref name="parent"/>); its text is returned.</summary>
    public static TextMesh Build(Transform parent, Vector3 at, out GameObject show)
    {
        show = ShapeKit.Part(parent, "气泡", at);
        ShapeKit.Picture(show.transform, "底", Resources.LoadSprite(BubblePicture.Path), Vector3.zero, 1.05f, billboard: true);
        TextMesh text = ShapeKit.Part(show.transform, "数值", new Vector3(0f, 0f, 0.05f)).AddComponent<TextMesh>();
        text.characterSize = 0.26f;
        text.color = Palette.Ink;
        text.outline = false;
        show.SetActive(false);
        return text;
    }

    /// <summary>Shows the bubble springing up from nothing to its own size.</summary>
    public static void Pop(GameObject show)
    {
        Transform t = show.transform;
        Vector3 size = t.localScale;
        show.SetActive(true);
        t.localScale = Vector3.zero;
        t.DOScale(size, PopSeconds).SetEase(Ease.InOutBack);
    }

    /// <summary>The value as the bubble writes it: two decimals and the unit.</summary>
    public static string Format(float value, string unit) => value.ToString("0.00", CultureInfo.InvariantCulture) + unit;
}
