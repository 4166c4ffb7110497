namespace Elfling.Game.Pets;

/// <summary>
/// The island's pet model dressed from a record, with its breathing, blinking and poses but
/// without its island life: what the mini-games and the beach show of a child's own pet.
/// </summary>
public static class PetFigure
{
    private const string Template = "宠物岛/宠物";

    /// <summary>The dressed model under <paramref name="parent"/>, facing +z at its origin; null when the pet template is missing.</summary>
    public static GameObject? Build(Transform parent, PetKeepInfor record)
    {
        if (Resources.LoadTemplate(Template) is not { } template) return null;
        GameObject model = Object.Instantiate(template, parent);
        model.name = "宠物";
        model.tag = "Untagged";
        if (model.GetComponent<Pet>() is { } pet)
        {
            pet.PetKeepInforRead(record);
            if (pet.shadow) Object.DestroyImmediate(pet.shadow);
            Object.DestroyImmediate(pet);
        }
        // The island's walking, finding, voice and touch are no part of a figure.
        foreach (Transform child in model.transform.Cast<Transform>().ToArray())
            if (child.GetComponent<PetFindItem>()) Object.DestroyImmediate(child.gameObject);
        DestroyAll<NavMeshAgent>(model);
        DestroyAll<NavMeshObstacle>(model);
        DestroyAll<CapsuleCollider>(model);
        DestroyAll<PetSpeech>(model);
        model.transform.localPosition = Vector3.zero;
        model.transform.localRotation = Quaternion.identity;
        return model;
    }

    private static void DestroyAll<T>(GameObject go) where T : Component
    {
        if (go.GetComponent<T>() is { } c) Object.DestroyImmediate(c);
    }
}
