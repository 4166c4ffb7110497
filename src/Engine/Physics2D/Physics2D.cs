namespace Elfling.Engine;

/// <summary>Settings of the current world's 2D physics.</summary>
public static class Physics2D
{
    /// <summary>In world units per second squared; (0, -9.81) in a fresh world. Each body scales it by its gravity scale.</summary>
    public static Vector2 gravity
    {
        get => World.Current.GetSystem<Physics2DSystem>().Gravity;
        set => World.Current.GetSystem<Physics2DSystem>().Gravity = value;
    }
}
