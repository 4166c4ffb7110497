namespace Elfling.Game.Pets;

/// <summary>The bowl a hungry pet eats from; the pet asks the pool for it by these names.</summary>
public interface IFoodBowl
{
    const string PoolName = "狗粮盆";
    const string Path = "互动组件/狗粮盆";

    void Feed(Pet eater);
}
