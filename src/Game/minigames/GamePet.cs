namespace Elfling.Game.MiniGames;

/// <summary>
/// The player's own pet as a mini-game figure: the island's pet model dressed from an adult of
/// the game's kind (else the first adult, else a new pet's look), with its breathing, blinking
/// and poses but without its island life.
/// </summary>
public static class GamePet
{
    private const string Template = "宠物岛/宠物";

    /// <summary>The dressed model under <paramref name="parent"/>, facing the 2D camera; null when the pet template is missing.</summary>
    public static GameObject? Build(Transform parent, int petId, float scale)
    {
        if (Resources.LoadTemplate(Template) is not { } template) return null;
        GameObject model = Object.Instantiate(template, parent);
        model.name = "宠物";
        model.tag = "Untagged";
        if (model.GetComponent<Pet>() is { } pet)
        {
            List<PetKeepInfor> adults = parent.World.Save().date.petKeepInfors;
            pet.PetKeepInforRead(adults.Find(r => r.id == petId) ?? adults.FirstOrDefault() ?? new PetKeepInfor { id = petId });
            if (pet.shadow) Object.DestroyImmediate(pet.shadow);
            Object.DestroyImmediate(pet);
        }
        // The island's walking, finding, voice and touch are no part of a game figure.
        foreach (Transform child in model.transform.Cast<Transform>().ToArray())
            if (child.GetComponent<PetFindItem>()) Object.DestroyImmediate(child.gameObject);
        DestroyAll<NavMeshAgent>(model);
        DestroyAll<NavMeshObstacle>(model);
        DestroyAll<CapsuleCollider>(model);
        DestroyAll<PetSpeech>(model);
        // The model faces +z; the 2D camera looks along +z from the front.
        model.transform.localEulerAngles = new Vector3(0f, 180f, 0f);
        model.transform.localScale = Vector3.one * scale;
        model.transform.localPosition = Vector3.zero;
        return model;
    }

    private static void DestroyAll<T>(GameObject go) where T : Component
    {
        if (go.GetComponent<T>() is { } c) Object.DestroyImmediate(c);
    }
}
