namespace Elfling.Game.Objects;

/// <summary>The pet's steps in the cannon: it crouches in the barrel, then spins through the air.</summary>
public static class CannonMoves
{
    public static void Load(Pet pet)
    {
        pet.AnimatorPlay(PetMove.Cannon);
        pet.MoveStep(PetMoveStep.Start);
    }

    public static void Fly(Pet pet) => pet.MoveStep(PetMoveStep.CannonShot);
}
