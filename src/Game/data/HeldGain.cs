namespace Elfling.Game.Data;

/// <summary>Gold and food on their way to the counters; booked once, by whichever comes first: the landing or the wallet's <see cref="Wallet.LandAll"/>.</summary>
public sealed class HeldGain
{
    private readonly Wallet _wallet;

    internal HeldGain(Wallet wallet, int gold, int food)
    {
        _wallet = wallet;
        Gold = gold;
        Food = food;
    }

    public int Gold { get; }
    public int Food { get; }

    /// <summary>Books the gain; false when it was already booked.</summary>
    public bool Land() => _wallet.Land(this);
}
