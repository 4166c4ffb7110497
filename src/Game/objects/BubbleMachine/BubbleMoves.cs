namespace Elfling.Game.Objects;

/// <summary>The pet's steps with the bubble machine: it stands on top, floats in the bubble, and drops when it pops.</summary>
public static class BubbleMoves
{
    public static void Board(Pet pet)
    {
        pet.AnimatorPlay(PetMove.Bubble);
        pet.MoveStep(PetMoveStep.Start);
    }

    public static void Float(Pet pet) => pet.MoveStep(PetMoveStep.BubbleFloat);

    public static void Drop(Pet pet) => pet.MoveStep(PetMoveStep.BubbleDrop, "泡泡机下落");
}
