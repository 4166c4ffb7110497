namespace Elfling.Game.Art;

/// <summary>Small builders for screen layouts: canvases, anchored elements, pictures, outlined texts and buttons.</summary>
public static class UiBuild
{

    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var go = new GameObject(name, typeof(RectTransform));
        Canvas canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An element anchored at one point of its parent (0..1 each way), placed by its centre.</summary>
    public static RectTransform Element(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent, false);
        rt.anchorMin = rt.anchorMax = anchor;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }

    /// <summary>
    /// The root of a pop-up panel: it covers the screen, draws over the screen it opens on and
    /// dims it; the dimmed layer catches every tap, so nothing under the panel reacts.
    /// </summary>
    public static RectTransform Panel(string name, int sortingOrder = 20)
    {
        var root = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)root.transform;
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.sizeDelta = Vector2.zero;
        root.AddComponent<Canvas>().sortingOrder = sortingOrder;
        Image dim = Picture(Fill(rt, "dim"), null, catchesPointer: true);
        dim.color = new Color(0.1f, 0.1f, 0.2f, 0.45f);
        return rt;
    }

    /// <summary>An element covering its whole parent.</summary>
    public static RectTransform Fill(Transform parent, string name)
    {
        RectTransform rt = Element(parent, name, Vector2.zero, Vector2.zero, Vector2.zero);
        rt.anchorMax = Vector2.one;
        return rt;
    }

    public static Image Picture(RectTransform rt, string? spritePath, bool catchesPointer = false)
    {
        Image image = rt.gameObject.AddComponent<Image>();
        if (spritePath is not null) image.sprite = Resources.LoadSprite(spritePath);
        image.raycastTarget = catchesPointer;
        image.preserveAspect = true;
        return image;
    }

    public static Image Picture(Transform parent, string name, string? spritePath, Vector2 anchor, Vector2 position, Vector2 size) =>
        Picture(Element(parent, name, anchor, position, size), spritePath);

    /// <summary>A text with a dark outline, readable over any picture.</summary>
    public static Text Label(Transform parent, string name, string text, int fontSize, Color colour, Vector2 anchor, Vector2 position, Vector2 size,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        Text label = Element(parent, name, anchor, position, size).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = colour;
        label.bold = true;
        label.alignment = alignment;
        label.outlineColor = Palette.Ink;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>A picture button; a tap runs <paramref name="onClick"/>.</summary>
    public static Button Button(Transform parent, string name, string spritePath, Vector2 anchor, Vector2 position, Vector2 size, Action onClick)
    {
        RectTransform rt = Element(parent, name, anchor, position, size);
        Picture(rt, spritePath, catchesPointer: true);
        Button button = rt.gameObject.AddComponent<Button>();
        button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>Press and release listeners on an element (the release comes wherever the pointer is).</summary>
    public static void PressAndRelease(GameObject go, Action down, Action up)
    {
        UIPointerTrigger trigger = UIPointerTrigger.Get(go);
        trigger.onPointerDown.AddListener(_ => down());
        trigger.onPointerUp.AddListener(_ => up());
    }
}
