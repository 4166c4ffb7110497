/*
 * Asks a fresh World for AnimationSystem before InputSystem and checks that its Systems still come
 * in the fixed order, input first and animation last.
 */
namespace Elfling.Tests.Engine;

public class SystemOrderTests
{
    [Fact]
    public void Systems_RunInTheWrittenOrder_WhateverIsUsedFirst()
    {
        World world = World.Reset();
        world.GetSystem<AnimationSystem>();
        world.GetSystem<InputSystem>();

        Assert.Equal(
            [typeof(InputSystem), typeof(AudioSystem), typeof(PhysicsSystem), typeof(Physics2DSystem), typeof(NavMeshSystem), typeof(TweenSystem), typeof(AnimationSystem)],
            world.Systems.Select(s => s.GetType()));
    }
}
