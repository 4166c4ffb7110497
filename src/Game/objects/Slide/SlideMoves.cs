namespace Elfling.Game.Objects;

/// <summary>The pet's steps on the slide: it sits at the top, then slides down the chute.</summary>
public static class SlideMoves
{
    public static void SitAtTop(Pet pet) => pet.AnimatorPlay(PetMove.Slide);

    public static void SlideDown(Pet pet) => pet.AdvanceMove();
}
