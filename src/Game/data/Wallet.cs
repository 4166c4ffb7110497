namespace Elfling.Game.Data;

/// <summary>
/// The one place gold and food are booked, saved at once. A gain shown flying into its counter is
/// held first and booked when it lands; <see cref="LandAll"/> books whatever is still in the air
/// when the screen showing it goes away, so a scene change or a closed window never loses it.
/// </summary>
public sealed class Wallet(SaveRecord data)
{
    private readonly List<HeldGain> _held = [];

    public int Gold => data.date.goldNum;
    public int Food => data.date.foodNum;

    /// <summary>Gold and food still flying, not yet in the counters.</summary>
    public int HeldGold => _held.Sum(g => g.Gold);
    public int HeldFood => _held.Sum(g => g.Food);

    public void AddGold(int amount) => Book(amount, 0);
    public void AddFood(int amount) => Book(0, amount);

    /// <summary>Spends the price if the gold is there; false spends nothing.</summary>
    public bool TrySpendGold(int price)
    {
        if (price < 0 || data.date.goldNum < price) return false;
        data.date.goldNum -= price;
        data.SaveInfor();
        return true;
    }

    public bool TrySpendFood(int amount)
    {
        if (amount < 0 || data.date.foodNum < amount) return false;
        data.date.foodNum -= amount;
        data.SaveInfor();
        return true;
    }

    /// <summary>Holds a gain that is on its way; land it with <see cref="HeldGain.Land"/>.</summary>
    public HeldGain Hold(int gold, int food)
    {
        var gain = new HeldGain(this, Math.Max(0, gold), Math.Max(0, food));
        _held.Add(gain);
        return gain;
    }

    /// <summary>Books every gain still in flight.</summary>
    public void LandAll()
    {
        foreach (HeldGain gain in _held.ToArray()) gain.Land();
    }

    internal bool Land(HeldGain gain)
    {
        if (!_held.Remove(gain)) return false;
        Book(gain.Gold, gain.Food);
        return true;
    }

    private void Book(int gold, int food)
    {
        if (gold <= 0 && food <= 0) return;
        Date date = data.date;
        // A counter pinned at its top is better than one that wraps to a debt.
        date.goldNum = (int)Math.Min(int.MaxValue, (long)date.goldNum + Math.Max(0, gold));
        date.foodNum = (int)Math.Min(int.MaxValue, (long)date.foodNum + Math.Max(0, food));
        data.SaveInfor();
    }
}
