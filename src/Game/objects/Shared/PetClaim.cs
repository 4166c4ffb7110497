namespace Elfling.Game.Objects.Shared;

/// <summary>The one rule by which any object takes a pet over: the first claim wins.</summary>
public static class PetClaim
{
    /// <summary>
    /// The pet on <paramref name="petTransform"/> if <paramref name="taker"/> may take it; null when it
    /// carries no pet, or another object already holds it or it sleeps there.
    /// </summary>
    public static Pet? Free(Transform petTransform, string taker)
    {
        Pet? pet = petTransform.GetComponent<Pet>();
        if (pet is null)
        {
            Debug.LogWarning($"{taker}: \"{petTransform.name}\" is no pet; claim ignored");
            return null;
        }
        // A pet let go over two objects, or fed in the same frame, runs one show.
        return pet.status is PetStatus.HeldByObject or PetStatus.Asleep ? null : pet;
    }
}
