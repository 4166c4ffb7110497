namespace Elfling.Game.Objects.Shared;

/// <summary>The island's pooled one-shot effects, as play objects show them.</summary>
internal static class ObjectEffects
{
    public const string Click = "点击特效";
    public const string Puff = "垃圾处理";

    /// <summary>Takes the effect from its pool at a world point and gives it back 2 s later.</summary>
    public static void Take(World world, string pool, Vector3 at)
    {
        ObjectPool objects = world.Pool();
        GameObject? effect = objects.Get(pool, "other/" + pool, world.Containers().effectParent);
        if (!effect) return;
        effect!.transform.position = at;
        world.Delays().DelayAction(() => objects.Recycle(pool, effect), 2f);
    }
}
