namespace Elfling.Game.Objects;

/// <summary>The pet's steps in the toy plane: it sits in the cockpit, flies, and comes down.</summary>
public static class PlaneMoves
{
    public static void Board(Pet pet)
    {
        pet.AnimatorPlay(PetMove.Plane);
        pet.MoveStep(PetMoveStep.Start);
    }

    public static void Fly(Pet pet) => pet.MoveStep(PetMoveStep.PlaneFly, "飞机玩耍");

    public static void Land(Pet pet) => pet.MoveStep(PetMoveStep.PlaneLand, "飞机落下");
}
