namespace Elfling.Engine;

/// <summary>A component whose playback time the animation system moves on each frame.</summary>
internal interface IAnimationPlayer
{
    /// <summary>Moves playback on by <paramref name="dt"/> scaled seconds.</summary>
    void Advance(float dt);
}
