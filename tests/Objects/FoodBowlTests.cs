/*
 * Checks how a food bowl feeds a pet: the messages it posts, how long it holds the pet, its return
 * to the pool and the chance of a coin. The constructor readies a pet and a pooled bowl beside it,
 * and the tests call Feed directly and step past the six-second meal.
 */
using Elfling.Game.Framework;
using Elfling.Game.Objects;
using Elfling.Game.Pets;

namespace Elfling.Tests.Objects;

public class FoodBowlTests : ObjectsFixture
{
    private readonly Pet _pet;
    private readonly PetFeed _bowl;

    public FoodBowlTests()
    {
        _pet = MakePet(new Vector3(1f, 0f, 0f));
        // Comes from the pool rather than from Instantiate, because the first test expects the
        // bowl back in the recycle list of that same pool.
        _bowl = World.Current.Pool().Get(PetFeed.PoolName, PetFeedModel.Path, World.Current.Containers().playObjectParent)!.GetComponent<PetFeed>()!;
        _bowl.transform.position = _pet.transform.position + new Vector3(0f, 0f, 0.2f);
    }

    [Fact]
    public void Feed_PostsTheEndAtOnce_HoldsThePetSixSeconds_ThenPutsTheBowlAway()
    {
        _bowl.Feed(_pet);
        Host.Frame();
        Assert.Equal(1, Count<BowlSetDown>());
        Assert.Equal(7, _pet.status);
        Assert.Equal("喂食", State(_pet));

        Host.Step(5.9f);
        Assert.Equal(7, _pet.status);

        // 6.1 s in all, just past the meal, when the pet is released and the bowl put away.
        Host.Step(0.2f);
        Assert.Equal(0, _pet.status);
        Assert.False(_bowl.gameObject.activeSelf);
        Assert.Contains(_bowl.gameObject, World.Current.Pool().recyclePool[PetFeed.PoolName]);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(9, 1)]
    public void Feed_LeavesOneCoin_OnlyWhenTheDrawIsAboveFive(int draw, int coins)
    {
        Random.Source = new FixedDraw(draw);

        _bowl.Feed(_pet);
        Host.Step(6.2f);

        Assert.Equal(coins, Count<GoldEarned>());
        // Checks the amount as well as the count; with a draw of 5 there are no messages and this
        // passes trivially.
        Assert.All(Posted.OfType<GoldEarned>(), m => Assert.Equal(1, m.Amount));
    }
}
