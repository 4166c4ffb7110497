/*
 * Names the numbers for the animator's integer "move". PetPose reads that integer only when it
 * consumes the trigger "trigger", so the number has to be in place by then; one for which
 * PetStates.ForMove has no state leaves the pose unchanged and logs a warning.
 */
namespace Elfling.Game.Pets;

/// <summary>The values of the adult pet animator's integer "move", each leading to one state.</summary>
public static class PetMove
{
    public const int Held = -2;
    public const int Talk = -1;
    public const int Idle = 0;
    public const int Walk = 1;
    public const int Run = 2;
    public const int Swing = 8;
    public const int Cannon = 9;
    public const int Sleep = 10;
    public const int WeighLight = 11;
    public const int WeighHeavy = 12;
    public const int Bubble = 13;
    public const int Plane = 14;
    public const int Seesaw = 15;
    public const int HeightRuler = 16;
    public const int Bath = 17;
    public const int LitterBox = 18;
    public const int Wardrobe = 19;
    public const int Swap = 20;
    public const int Slide = 21;
    public const int Eat = 22;
    public const int Sing = 24;
    public const int Dj = 25;
    public const int Fall = 26;
}
