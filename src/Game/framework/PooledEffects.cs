namespace Elfling.Game.Framework;

/// <summary>Short effects taken from the world's pool and given back when they are over.</summary>
public static class PooledEffects
{
    public static void EggClickEffectPlay(World world, float x, float y, float z)
    {
        ObjectPool pool = world.Pool();
        GameObject? effect = pool.Get("蛋碎奶瓶特效", "other/蛋碎奶瓶特效", world.Containers().effectParent);
        if (!effect) return;
        effect!.transform.position = new Vector3(x, y, z);
        world.Delays().DelayAction(() => pool.Recycle("蛋碎奶瓶特效", effect), 2f);
    }
}
