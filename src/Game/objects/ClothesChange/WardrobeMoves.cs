namespace Elfling.Game.Objects;

/// <summary>The pet's step into the wardrobe: it walks in and, a second later, turns round inside.</summary>
public static class WardrobeMoves
{
    public static void GoIn(Pet pet)
    {
        pet.AnimatorPlay(PetMove.Wardrobe);
        pet.World.Delays().DelayAction(() => { if (pet) pet.AdvanceMove(); }, 1f);
    }
}
