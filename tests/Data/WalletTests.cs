using Elfling.Game.Data;
using Elfling.Tests.Storage;

namespace Elfling.Tests.Data;

public class WalletTests : StoreFolder
{
    private static int StoredGold =>
        SaveRecord.TryRead(PlayerPrefs.GetString(KeepString.keepStr), out Date? d, out _) ? d.goldNum : -1;

    [Fact]
    public void HeldGain_BookedOnce_WhetherItLandsOrIsLandedByTheWallet()
    {
        Wallet wallet = World.Current.Wallet();
        int start = wallet.Gold;
        HeldGain flying = wallet.Hold(5, 2);
        HeldGain other = wallet.Hold(3, 0);
        Assert.Equal(start, wallet.Gold);

        Assert.True(flying.Land());
        wallet.LandAll();
        Assert.False(flying.Land());
        Assert.False(other.Land());

        Assert.Equal(start + 8, wallet.Gold);
        Assert.Equal(start + 8, StoredGold);
        Assert.Equal(0, wallet.HeldGold);
    }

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
