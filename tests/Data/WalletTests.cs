/*
 * Checks the limits of the wallet, which works on goldNum in the save record: a price is paid in
 * full or not at all, and adding stops at int.MaxValue.
 */
using Elfling.Game.Data;
using Elfling.Tests.Storage;

namespace Elfling.Tests.Data;

public class WalletTests : StoreFolder
{
    /// <summary>
    /// A price equal to the gold leaves 0; a negative one is refused, since subtracting it would
    /// add gold.
    /// </summary>
    [Theory]
    [InlineData(10, 10, true, 0)]
    [InlineData(10, 11, false, 10)]
    [InlineData(10, -5, false, 10)]
    public void TrySpendGold_SpendsOnlyWhatIsThere(int gold, int price, bool spent, int left)
    {
        World.Current.Save().date.goldNum = gold;

        Assert.Equal(spent, World.Current.Wallet().TrySpendGold(price));
        Assert.Equal(left, World.Current.Wallet().Gold);
    }

    [Fact]
    public void AddGold_AtTheTop_StaysAtTheTopInsteadOfWrapping()
    {
        World.Current.Save().date.goldNum = int.MaxValue - 1;
        World.Current.Wallet().AddGold(5);
        Assert.Equal(int.MaxValue, World.Current.Wallet().Gold);
    }
}
