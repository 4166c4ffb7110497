namespace Elfling.Game.Pets;

/// <summary>
/// The bubble template "宠物岛/表情展示". It sits at the pet's feet and is scaled down to about
/// 0.07, so its pictures stand in bubble units well above the pet's head.
/// </summary>
internal static class PetLookModel
{
    // Bubble units from the pet's origin up to the bubble's bottom (about 1.2 world units on an adult).
    private const float Lift = 16.8f;
    private const float PictureHeight = 6.1f;

    public static GameObject Build()
    {
        var root = new GameObject("表情展示");
        PetLook look = root.AddComponent<PetLook>();
        for (int style = 0; style < 2; style++)
        {
            SpriteRenderer bg = PetArt.Picture(root.transform, "bg" + style, Resources.LoadSprite(PetPictures.BubblePath(style)), new(0f, Lift, 0f), 20);
            SpriteRenderer image = PetArt.Picture(bg.transform, "showImage" + style, null, new(0f, PictureHeight, -0.1f), 21);
            bg.gameObject.AddComponent<BelowHud>().height = PictureHeight * 2f;
            bg.gameObject.SetActive(false);
            look.bgs[style] = bg.gameObject;
            look.showImage[style] = image;
        }
        return root;
    }
}
