namespace Elfling.Game.UI;

/// <summary>A bare title scene "star" until the real title screen is registered.</summary>
public static class TitlePlaceholder
{
    public static void Register()
    {
        if (SceneManager.Exists("star")) return;
        SceneManager.Register("star", Build);
    }

    private static void Build()
    {
        new GameObject("Main Camera", typeof(Camera)) { tag = "MainCamera" }.transform.position = new Vector3(0f, 0f, -10f);
        var title = new GameObject("Title", typeof(TextMesh));
        TextMesh text = title.GetComponent<TextMesh>()!;
        text.text = "Elfling";
        text.characterSize = 1f;
    }
}
