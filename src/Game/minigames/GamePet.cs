namespace Elfling.Game.MiniGames;

/// <summary>
/// The player's own pet as a mini-game figure: the island's pet model dressed from an adult of
/// the game's kind (else the first adult, else a new pet's look), with its breathing, blinking
/// and poses but without its island life.
/// </summary>
public static class GamePet
{
    /// <summary>The dressed model under <paramref name="parent"/>, facing the 2D camera; null when the pet template is missing.</summary>
    public static GameObject? Build(Transform parent, int petId, float scale)
    {
        List<PetKeepInfor> adults = parent.World.Save().date.petKeepInfors;
        GameObject? model = PetFigure.Build(parent, adults.Find(r => r.id == petId) ?? adults.FirstOrDefault() ?? new PetKeepInfor { id = petId });
        if (model is null) return null;
        // The model faces +z; the 2D camera looks along +z from the front.
        model.transform.localEulerAngles = new Vector3(0f, 180f, 0f);
        model.transform.localScale = Vector3.one * scale;
        return model;
    }
}
