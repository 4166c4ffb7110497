namespace Elfling.Game.Objects;

/// <summary>The pet's steps in the bathtub: it sits in, is scrubbed, hops out and shakes the water off.</summary>
public static class BathMoves
{
    public static void GetIn(Pet pet)
    {
        pet.MoveStep(PetMoveStep.Start);
        pet.AnimatorPlay(PetMove.Bath);
    }

    public static void Scrub(Pet pet) => pet.MoveStep(PetMoveStep.BathScrub, "浴缸搓洗");

    public static void HopOut(Pet pet) => pet.MoveStep(PetMoveStep.BathHopOut, "浴缸跳出");

    public static void Shake(Pet pet) => pet.MoveStep(PetMoveStep.BathShake);
}
