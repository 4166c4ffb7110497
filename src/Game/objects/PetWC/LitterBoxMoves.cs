namespace Elfling.Game.Objects;

/// <summary>The pet's steps in the litter box: it squats in the box, then hops out as the lid opens.</summary>
public static class LitterBoxMoves
{
    public static void Squat(Pet pet) => pet.AnimatorPlay(PetMove.LitterBox);

    public static void HopOut(Pet pet) => pet.PlayState("猫砂盆打开");
}
