namespace Elfling.Game.Pets;

/// <summary>
/// What the adult pet template needs to live and be handled: a trigger body (so two pets that
/// touch notice each other), the play finder, the voice, the poses with all their states, and the
/// talk words and snore over its head.
/// </summary>
internal static class PetLifeModel
{
    private static readonly Color Words = new(0.3f, 0.22f, 0.34f);
    // A line's height and the width the words wrap at, in island units: about 40 and 370 pixels
    // in a 720-pixel-high window.
    private const float SpeechSize = 0.3f;
    private const float SpeechWidth = 2.8f;
    private static readonly Color Snore = new(0.45f, 0.55f, 0.95f);

    public static void Fit(Pet pet, Transform model)
    {
        GameObject root = pet.gameObject;
        CapsuleCollider? body = root.GetComponent<CapsuleCollider>();
        if (body) body!.isTrigger = true;
        pet.collider = body;
        pet.petFindItem = PetFindItem.AttachTo(pet);
        pet.voice = PetSounds.Attach(root, PetVoices.All);

        if (pet.petAnim is { } anim) PetStates.Register(anim);
        PetPose pose = root.AddComponent<PetPose>();
        pose.anim = pet.petAnim;
        pose.model = model;
        pose.armL = model.Find("body/armL");
        pose.armR = model.Find("body/armR");
        pose.footL = model.Find("body/footL");
        pose.footR = model.Find("body/footR");
        pose.eyes = model.Find("eye");
        // By the sleeper's head, which lies to the pet's right (its +x, as the pet faces +z).
        pose.snore = Label(root.transform, "zzz", new Vector3(0.3f, 0.85f, 0f), 0.22f, Snore);

        // The words stand in a speech bubble over the expression bubble, which takes the space just
        // above the head; the speech bubble's tail points down to its speaker.
        PetSpeech speech = root.AddComponent<PetSpeech>();
        TextMesh words = Label(root.transform, "说话", new Vector3(0f, 2.05f, 0f), SpeechSize, Palette.Ink);
        words.outline = false;
        words.wrapWidth = SpeechWidth;
        words.bubble = Color.white;
        words.bubbleEdge = Words;
        speech.text = words;
        // Two lines of words, their bubble and its tail.
        words.gameObject.AddComponent<BelowHud>().height = SpeechSize * 3.6f;
        pet.speech = speech;
    }

    private static TextMesh Label(Transform parent, string name, Vector3 at, float size, Color colour)
    {
        TextMesh text = PetArt.Node(parent, name, at).AddComponent<TextMesh>();
        text.characterSize = size;
        text.color = colour;
        text.gameObject.SetActive(false);
        return text;
    }
}
