namespace Elfling.Game.Data;

/// <summary>
/// The one place gold and food are booked, saved at once. A gain is booked the moment it is
/// earned, before any icon flies to a counter to show it, so a game that ends at any moment has
/// kept it.
/// </summary>
public sealed class Wallet(SaveRecord data)
{
    public int Gold => data.date.goldNum;
    public int Food => data.date.foodNum;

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
