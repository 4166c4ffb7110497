namespace Elfling.Game.Pets;

/// <summary>The values of <see cref="Pet.status"/>, the state every rule about an adult pet tests.</summary>
public static class PetStatus
{
    public const int Idle = 0;
    public const int Walking = 1;
    public const int Running = 2;
    public const int HeldByPlayer = 3;
    public const int Asleep = 4;
    public const int Talking = 5;
    public const int GoingToPlay = 6;
    public const int HeldByObject = 7;
}
