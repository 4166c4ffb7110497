/*
 * Sets up a loader scene from nothing: camera, light and backdrop first, then a canvas carrying
 * AsyncLoadScene, which is handed the bobbing picture, the progress fill and the parts of a pet
 * model. The picture and bar are made in every case, while the model depends on its template, so
 * DisplayPet comes last and may leave the loader's pet fields unset.
 */
using Elfling.Game.Pets;

namespace Elfling.Game.UI;

/// <summary>
/// Builds the loader scenes "load" and "loadIOS": a soft backdrop, the island's pet model turning
/// gently in front of it (or a bobbing pet picture), and the progress bar.
/// </summary>
public static class LoadScreen
{
    private const string PetTemplate = "宠物岛/宠物";

    public static void Build()
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        camera.fieldOfView = 30f;
        camera.backgroundColor = new Color(0.93f, 0.88f, 0.98f);
        // The backdrop stands at z 4, 8.2 units away, where a 30 degree view is about 4.4 units
        // high; moving the camera or changing its angle changes how much the backdrop covers.
        camera.transform.position = new Vector3(0f, 0.72f, -4.2f);
        camera.transform.localEulerAngles = new Vector3(3f, 0f, 0f);
        var light = new GameObject("Directional Light").AddComponent<Light>();
        light.transform.localEulerAngles = new Vector3(35f, 20f, 0f);

        var backdrop = new GameObject("背景").AddComponent<SpriteRenderer>();
        backdrop.sprite = Resources.LoadSprite(TitlePictures.LoadBackdrop);
        backdrop.transform.position = new Vector3(0f, 0.75f, 4f);
        backdrop.transform.localScale = new Vector3(1.5f, 1.5f, 1f);

        Canvas canvas = UiBuild.Canvas("加载界面");
        Transform root = canvas.transform;
        AsyncLoadScene loader = canvas.gameObject.AddComponent<AsyncLoadScene>();

        Image picture = UiBuild.Picture(root, "加载图", "UI/宠物/jingling1", new Vector2(0.5f, 0.5f), new Vector2(0f, 50f), new Vector2(300f, 300f));
        // Bobs 24 units up and back, 0.6 seconds each way, measured from where the picture was
        // just placed.
        picture.transform.DOLocalMoveY(picture.transform.localPosition.y + 24f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        loader.newLoad = picture.gameObject;

        var bottom = new Vector2(0.5f, 0f);
        // Made before the fill so it lies behind it. Both share a centre, and 600 by 64 against
        // 580 by 44 leaves a border of 10 all round.
        UiBuild.Picture(root, "进度底", TitlePictures.BarBack, bottom, new Vector2(0f, 80f), new Vector2(600f, 64f)).preserveAspect = false;
        Image fill = UiBuild.Picture(root, "进度条", TitlePictures.BarFill, bottom, new Vector2(0f, 80f), new Vector2(580f, 44f));
        // Lets the sprite stretch to the whole bar; kept in proportion, it could end short of the
        // edges.
        fill.preserveAspect = false;
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0f;
        loader.slider = fill;

        DisplayPet(loader);
    }

    // The island's own pet template, kept still: only its looks, breathing and blinking are wanted here.
    private static void DisplayPet(AsyncLoadScene loader)
    {
        // Without the template the scene simply goes on with no model.
        if (Resources.LoadTemplate(PetTemplate) is not { } template) return;
        GameObject model = Object.Instantiate(template);
        model.name = "宠物";
        if (model.GetComponent<Pet>() is not { } pet)
        {
            Debug.LogWarning($"\"{PetTemplate}\" has no Pet; the loader shows no pet model");
            Object.DestroyImmediate(model);
            return;
        }
        // The references must be copied while the Pet component still exists. They stay usable
        // afterwards because only the component is removed, not the model's objects.
        loader.pet = model;
        loader.body = pet.body;
        loader.eye = pet.eye;
        loader.bodyTextures = pet.bodyTextures;
        loader.tailTextures = pet.tailTextures;
        loader.angles = pet.angles;
        loader.backBag = pet.backBag;
        loader.ears = pet.ears;
        loader.hats = pet.hats;
        loader.tails = pet.tails;
        loader.wings = pet.wings;
        loader.glasses = pet.glasses;
        // Removed at once, since Destroy would leave the component in place until the end of the
        // frame, with time to act on the model. The agent goes the same way, so that navigation
        // cannot move the pet.
        Object.DestroyImmediate(pet);
        if (model.GetComponent<NavMeshAgent>() is { } agent) Object.DestroyImmediate(agent);
        // Turned half round, the pet faces the camera; it sways 25 degrees either way of that.
        model.transform.localEulerAngles = new Vector3(0f, 155f, 0f);
        // The tween starts from the 155 degrees just set, so that line must come first. One sway
        // there and back takes 4.8 seconds.
        model.transform.DOLocalRotate(new Vector3(0f, 205f, 0f), 2.4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }
}
