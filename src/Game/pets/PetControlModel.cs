/*
 * Builds the navigation pet in code and registers it under its template path, together with one
 * drawn sprite for each face mood. Registering stores callbacks: the face callbacks draw the
 * sprites, and Build assembles the pet and fetches those sprites by path. Build nests the moving
 * parts as body, model and front, so that PetControl, PetControlMotion and the fixed half turn
 * each have a transform of their own. It fills PetControl's fields before asking it for a first
 * skin, then links the motion component to the same animator and pet.
 */
namespace Elfling.Game.Pets;

/// <summary>
/// The navigation pet's template "导航宠物/导航宠物": a round pet with a painted face (idle, held
/// and swimming faces), its navigation agent, its animator and thought bubble, and its calls.
/// </summary>
internal static class PetControlModel
{
    public const string Path = "导航宠物/导航宠物";

    private static readonly FaceMood[] IdleFaces = [FaceMood.Smile, FaceMood.Laugh, FaceMood.Yummy];
    private static readonly FaceMood[] HeldFaces = [FaceMood.Surprised, FaceMood.Laugh];
    private static readonly FaceMood[] SwimFaces = [FaceMood.Sleepy, FaceMood.Surprised];
    /// <summary>
    /// Measured inside the "front" node, where the face looks towards −z. Ears and face are offsets
    /// from this point, so they follow when it moves; torso, arms, feet and tail have their own
    /// heights.
    /// </summary>
    private static readonly Vector3 HeadCentre = new(0f, 0.78f, 0f);
    private const int HeartsPicture = 10;

    /// <summary>
    /// The order matters: Build turns this list into petMusic entry by entry, so moving a call
    /// changes the index it is played by.
    /// </summary>
    private static readonly SoundDescription[] Calls =
    [
        new("扑通", [new Tone(900f, 200f, 0.18f, SoundWave.Noise, 0.35f), new Tone(300f, 500f, 0.15f, SoundWave.Sine, 0.3f)]),
        new("换色", [new Tone(660f, 990f, 0.12f, SoundWave.Triangle, 0.35f), new Tone(990f, 1320f, 0.15f, SoundWave.Triangle, 0.35f)]),
        new("叫声1", [new Tone(700f, 1000f, 0.12f), new Tone(1000f, 800f, 0.12f)]),
        new("叫声2", [new Tone(800f, 1200f, 0.2f)]),
        new("叫声3", [new Tone(600f, 900f, 0.1f), Tone.Rest(0.05f), new Tone(700f, 1100f, 0.12f)]),
        new("抓起", [new Tone(500f, 1400f, 0.15f, SoundWave.Sine, 0.35f)]),
    ];

    /// <summary>
    /// Call this before the template or a face sprite is loaded, because Build finds its faces
    /// through the paths registered here.
    /// </summary>
    public static void Register()
    {
        foreach (FaceMood mood in Enum.GetValues<FaceMood>())
        {
            FaceMood m = mood;
            Resources.RegisterSprite(FacePath(m), () => DrawFace(m));
        }
        Resources.RegisterTemplate(Path, Build);
    }

    private static string FacePath(FaceMood mood) => "导航宠物/脸/" + mood;

    private static GameObject Build()
    {
        var root = new GameObject("导航宠物");
        NavMeshAgent agent = PetModel.Walker(root);
        Animator anim = root.AddComponent<Animator>();
        // PetControlMotion takes its movement from the animator's parameters and the pet's isSwim,
        // not from which of these states is playing.
        anim.AddState("Idle", 2f, true);
        anim.AddState("Walk", 1f, true);
        anim.AddState("Run", 0.6f, true);
        anim.AddState("Swim", 1.2f, true);

        PetModel.Shadow(root.transform, 0.8f);
        GameObject body = PetArt.Node(root.transform, "body", Vector3.zero);
        // PetControlMotion overwrites this node's local position and rotation on each update, so a
        // fixed offset or turn set here would be lost. That is why the half turn sits on a child.
        GameObject model = PetArt.Node(body.transform, "model", Vector3.zero);
        // Laid out face to −z like the island's pets; the turn puts the face towards +z.
        Transform m = PetArt.Node(model.transform, "front", Vector3.zero, new Vector3(0f, 180f, 0f)).transform;
        // The parts handed to PetControl as bodySkin. The shadow and the face picture are left out
        // of it.
        var skin = new List<ShapeRenderer>
        {
            PetArt.Ball(m, "torso", Shape.Sphere, new(0.62f, 0.56f, 0.56f), new(0f, 0.33f, 0f), Color.white),
            PetArt.Ball(m, "head", Shape.Sphere, new(0.72f, 0.64f, 0.64f), HeadCentre, Color.white),
        };
        // Mirrors the paired parts: side −1 puts an arm at x −0.3 with a −32 degree tilt, side 1
        // at x 0.3 with +32.
        foreach (int side in new[] { -1, 1 })
        {
            skin.Add(PetArt.Ball(m, "ear", Shape.Sphere, new(0.2f, 0.24f, 0.12f), HeadCentre + new Vector3(side * 0.24f, 0.28f, 0f), Color.white));
            skin.Add(PetArt.Ball(m, "arm", Shape.Capsule, new(0.13f, 0.26f, 0.13f), new(side * 0.3f, 0.35f, -0.06f), Color.white, new(0f, 0f, side * 32f)));
            skin.Add(PetArt.Ball(m, "foot", Shape.Sphere, new(0.19f, 0.11f, 0.23f), new(side * 0.15f, 0.06f, -0.07f), Color.white));
        }
        skin.Add(PetArt.Ball(m, "tail", Shape.Sphere, Vector3.one * 0.18f, new(0f, 0.25f, 0.3f), Color.white));
        // The head is 0.64 deep, so its front is at −0.32; −0.325 keeps the picture just clear of
        // the surface.
        SpriteRenderer face = PetArt.Picture(m, "face", Resources.LoadSprite(FacePath(FaceMood.Smile)), HeadCentre + new Vector3(0f, -0.05f, -0.325f), 2);
        face.transform.localScale = new Vector3(0.3f, 0.3f, 1f);

        PetControl pet = root.AddComponent<PetControl>();
        pet.anim = anim;
        pet.agent = agent;
        pet.body = body.transform;
        pet.bodySkin = [.. skin];
        pet.bodyTextures = PetPalette.BodyList().ToArray();
        pet.faceSkin = face;
        pet.faceIdelTextures = Faces(IdleFaces);
        pet.faceUpTextures = Faces(HeldFaces);
        pet.faceSwimTextures = Faces(SwimFaces);
        pet.petMusic = [.. Calls.Select(World.Current.Sound().ClipOf)];
        (pet.look, pet.lookShow) = Bubble(root.transform);
        pet.lookSprites = [Resources.LoadSprite("表情图片/" + HeartsPicture)];
        // Needs bodySkin and bodyTextures filled in first, and a body list of at least two
        // entries, since index 1 is read.
        pet.SkinChange(pet.bodyTextures[1], 0);

        // The motion component does nothing until anim, pet and model are all set.
        PetControlMotion motion = root.AddComponent<PetControlMotion>();
        motion.anim = anim;
        motion.pet = pet;
        motion.model = model.transform;
        return root;
    }

    private static Sprite?[] Faces(FaceMood[] moods) => [.. moods.Select(m => Resources.LoadSprite(FacePath(m)))];

    // A cream face patch with the mood's eyes, cheeks and mouth, on a clear ground.
    private static Sprite DrawFace(FaceMood mood)
    {
        var c = new PictureCanvas(128, 128, "导航宠物脸") { feather = 1.5f };
        PictureKit.Face(c, new Vector2(64, 64), 52, Palette.Cream, mood);
        return c.ToSprite();
    }

    /// <summary>
    /// Returns the bubble hidden and with no picture in it; the caller keeps both references so
    /// they can be filled and shown later.
    /// </summary>
    private static (GameObject Look, SpriteRenderer Picture) Bubble(Transform root)
    {
        GameObject look = PetArt.Node(root, "look", new Vector3(0.45f, 1.25f, 0f));
        ShapeKit.Picture(look.transform, "底", Resources.LoadSprite(PetPictures.BubblePath(0)), Vector3.zero, 0.8f, billboard: true);
        SpriteRenderer picture = ShapeKit.Picture(look.transform, "图", null, new Vector3(0f, 0.47f, 0.02f), 0.5f, billboard: true);
        picture.transform.localScale = new Vector3(0.07f, 0.07f, 1f);
        picture.sortingOrder = 1;
        look.SetActive(false);
        return (look, picture);
    }
}
