namespace Elfling.Game.Objects;

/// <summary>The pet's steps on the seesaw: it sits on its seat, and pushes off with one of two jumps.</summary>
public static class SeesawMoves
{
    public static void Sit(Pet pet) => pet.AnimatorPlay(PetMove.Seesaw);

    public static void PushOff(Pet pet) => pet.PlayState(Random.Range(0, 10) > 5 ? "跷跷板跳跃1" : "跷跷板跳跃2");
}
