namespace Elfling.Game.Pets;

/// <summary>
/// The values of the adult pet animator's integer "move2": the step within the current move, which
/// the poses tell apart. A move with steps begins at <see cref="Start"/>; the same number means
/// different steps in different moves.
/// </summary>
public static class PetMoveStep
{
    public const int Start = 0;
    public const int BathScrub = 1;
    public const int BathHopOut = 2;
    public const int BathShake = 3;
    public const int PlaneFly = 1;
    public const int PlaneLand = 2;
    public const int BubbleFloat = 1;
    public const int BubbleDrop = 2;
    public const int CannonShot = 9;
    public const int SleepStir = 10;
    public const int SleepSettle = 11;
    public const int SleepWake = 12;
    public const int SleepSnore = 13;
}
