/*
 * Computes the adult pet's pose from a state name and a few times, and stores nothing, so equal
 * arguments give equal poses. PetPose calls Frame once per LateUpdate, blends the result and
 * applies it to the model. Frame chooses by the state's name, which must match the animator's
 * exactly, and builds the pose from small curves such as Wave, Bounce and Hop, or from a method
 * for the larger moves. A "with" after such a pose replaces the named fields and does not add to
 * them.
 */
namespace Elfling.Game.Pets;

/// <summary>
/// What each animation state of the adult pet looks like, as a function of the time spent in it.
/// <c>sub</c> is the integer "move2" when it changed during the state (−1 otherwise) and
/// <c>subTime</c> the seconds since that change; <c>variant</c> is the float that picks a
/// variant ("blend" for talking, "blend2" otherwise).
/// </summary>
public static class PetPoses
{
    /// <summary>
    /// Equals none of the PetMoveStep values, so every step test fails until "move2" changes.
    /// PetPose returns to it on each new state: a "move2" that already holds 9 when the cannon
    /// state begins does not show the shot.
    /// </summary>
    public const int NoSub = -1;

    /// <summary>
    /// An unknown state gives the default frame, which is the rest pose. The variant is cut to a
    /// whole number, so 1.9 picks variant 1, and a number without its own case takes the last one.
    /// </summary>
    public static PetPoseFrame Frame(string state, float t, float length, int sub, float subTime, float variant)
    {
        // The share of the state that has passed. It stops at 1, so one-shots hold their last
        // pose, and a length of zero counts as finished; the trampoline jumps use Loop instead in
        // order to repeat.
        float u = length > 0f ? Mathf.Clamp01(t / length) : 1f;
        return state switch
        {
            "待机" or "Idle" => Idle((int)variant, t),
            "走路" => Walk(t, 2.2f, 1f),
            "跑步" => Walk(t, 3.6f, 1.6f) with { pitch = -10f },
            "被抓起" => Held(t),
            "说话" => Talk((int)variant, t, length),
            "喂食" => new PetPoseFrame { pitch = -12f - 10f * Pulse(t, 1.333f), raiseL = 0.3f, raiseR = 0.3f },
            "睡觉" => Sleep(t, sub, subTime),
            "秋千" => Sitting(1f) with { step = 0.04f * Wave(t, 0.5f) },
            "大炮" => sub == PetMoveStep.CannonShot
                ? PetPoseFrame.Arms(1f) with { yaw = Spin(subTime, 1.5f), liftL = 0.08f, liftR = 0.08f }
                : new PetPoseFrame { lift = -0.06f, pitch = -22f, raiseL = 0.15f, raiseR = 0.15f, sit = 0.5f },
            "测体重轻" => PetPoseFrame.Arms(0.7f) with { lift = 0.06f * Bounce(t, 1f) },
            "测体重重" => PetPoseFrame.Arms(0.4f) with { lift = -0.03f, roll = 6f * Wave(t, 0.5f), pitch = -5f },
            "泡泡" => sub == PetMoveStep.BubbleFloat ? Floating(t) : PetPoseFrame.Arms(0.8f),
            "泡泡机下落" => PetPoseFrame.Arms(1f) with { step = 0.05f, liftL = 0.06f, liftR = 0.02f },
            "飞机" => Sitting(0.3f),
            "飞机玩耍" => Sitting(0.55f) with { roll = 10f * Wave(t, 0.75f), pitch = -4f },
            "飞机落下" => Sitting(0.3f) with { pitch = -6f * (1f - u) },
            "跷跷板" => Sitting(0.9f) with { lift = 0.02f * Wave(t, 1f) },
            "跷跷板跳跃1" => PetPoseFrame.Arms(1f) with { lift = 0.35f * Hop(u), sit = 1f - Hop(u) },
            "跷跷板跳跃2" => PetPoseFrame.Arms(1f) with { lift = 0.4f * Hop(u), yaw = 360f * u, sit = 1f - Hop(u) },
            "身高尺" => PetPoseFrame.Arms(1f) with { lift = 0.05f },
            "洗澡" => Sitting(0.4f),
            "浴缸搓洗" => new PetPoseFrame
            {
                raiseL = 0.85f + 0.15f * Wave(t, 6f), raiseR = 0.85f - 0.15f * Wave(t, 6f),
                roll = 5f * Wave(t, 3f), sit = 1f, lift = -0.05f,
            },
            "浴缸跳出" => sub == PetMoveStep.BathShake ? Shake(subTime) : PetPoseFrame.Arms(Hop(u)) with { lift = 0.2f * Hop(u) },
            "猫砂盆" => new PetPoseFrame { lift = -0.06f, sit = 0.5f, pitch = 8f, raiseL = 0.2f, raiseR = 0.2f, roll = 2f * Wave(t, 4f) },
            "猫砂盆打开" => PetPoseFrame.Arms(0.8f * Hop(u)) with { lift = 0.15f * Hop(u) },
            "衣柜" => Walk(t, 2.2f, 1f),
            "衣柜转身" => new PetPoseFrame { yaw = 360f * u, raiseL = 0.5f * Hop(u), raiseR = 0.5f * Hop(u) },
            "交换机" => new PetPoseFrame { sit = 1f, lift = -0.04f + 0.01f * Wave(t, 1f), raiseL = 0.35f, raiseR = 0.35f },
            "滑滑梯" => Sitting(0.8f),
            "滑下" => Sitting(1f) with { pitch = 20f * Mathf.Clamp01(u * 2f) },
            "蹦床1" => Jump(t, length, 0.3f),
            "蹦床2" => Jump(t, length, 0.32f) with { step = 0f, liftL = 0.1f * Hop(Loop(t, length)), liftR = 0.1f * Hop(Loop(t, length)) },
            "蹦床3" => Jump(t, length, 0.38f) with { yaw = 360f * Loop(t, length) },
            "蹦床4" => Jump(t, length, 0.45f) with { pitch = -360f * Loop(t, length) },
            "唱歌开始" => new PetPoseFrame { roll = 8f * Wave(t, 0.5f), raiseR = 0.9f, raiseL = 0.2f, lift = 0.02f * Bounce(t, 1f) },
            "dj进入" => new PetPoseFrame { pitch = -8f * Bounce(t, 2f), raiseL = 0.3f, raiseR = 0.45f, armSwing = 25f * Wave(t, 4f) },
            "摔倒" => Fall(u),
            "换衣服树" => Dance((int)variant, t, u),
            "换装进入" => PetPoseFrame.Arms(0.6f * Hop(u)) with { lift = 0.2f * Hop(u) },
            _ => default,
        };
    }

    /// <summary>
    /// Runs from -1 to 1 and starts at 0. Bounce halves the rate because the absolute value turns
    /// each full wave into two humps.
    /// </summary>
    private static float Wave(float t, float hz) => MathF.Sin(t * hz * 2f * MathF.PI);

    // 0 to 1 and back, hz times a second, always above the ground.
    private static float Bounce(float t, float hz) => MathF.Abs(Wave(t, hz * 0.5f));

    /// <summary>
    /// Stays between 0 and 1 but starts at 0.5, so the eating pet's pitch begins at -17 and moves
    /// between -12 and -22.
    /// </summary>
    private static float Pulse(float t, float hz) => 0.5f + 0.5f * Wave(t, hz);

    // One arc over u from 0 to 1.
    private static float Hop(float u) => MathF.Sin(Mathf.Clamp01(u) * MathF.PI);

    // Where in its current loop a looped state is, 0 to 1.
    private static float Loop(float t, float length) => Mathf.Repeat(t, length) / length;

    // 1 in the middle of a one-shot, easing in and out over its first and last fifth.
    private static float Ends(float u) => Mathf.Clamp01(MathF.Min(u, 1f - u) * 5f);

    /// <summary>
    /// Kept below a full turn: at 1.5 turns a second, 0.5 seconds give 270 degrees and 1 second
    /// gives 180.
    /// </summary>
    private static float Spin(float t, float turnsPerSecond) => Mathf.Repeat(t * turnsPerSecond * 360f, 360f);

    private static PetPoseFrame Idle(int variant, float t) => variant switch
    {
        1 => new PetPoseFrame { yaw = 22f * Wave(t, 0.3f) },
        2 => new PetPoseFrame { lift = 0.06f * Bounce(t, 1.5f), raiseL = 0.3f * Bounce(t, 1.5f), raiseR = 0.3f * Bounce(t, 1.5f) },
        3 => new PetPoseFrame { raiseR = 0.85f, waveR = 28f * Wave(t, 1.6f) },
        _ => new PetPoseFrame { roll = 2.5f * Wave(t, 0.25f) },
    };

    private static PetPoseFrame Walk(float t, float hz, float size)
    {
        // One wave holds two steps, so hz counts steps per second: at 2.2 the legs repeat every
        // 0.91 seconds. The cosine runs a quarter wave ahead of the sine, so a foot is lifted just
        // while it travels forward, and the body is highest when the feet are furthest apart.
        float s = Wave(t, hz * 0.5f), c = MathF.Cos(t * hz * MathF.PI);
        return new PetPoseFrame
        {
            step = 0.06f * size * s,
            liftL = 0.04f * size * MathF.Max(0f, c),
            liftR = 0.04f * size * MathF.Max(0f, -c),
            lift = 0.025f * size * MathF.Abs(s),
            armSwing = 22f * size * s,
            roll = 3f * s,
        };
    }

    private static PetPoseFrame Held(float t) => new()
    {
        raiseL = 0.65f, raiseR = 0.65f,
        roll = 7f * Wave(t, 0.8f),
        step = 0.05f * Wave(t, 1.6f),
        liftL = 0.03f, liftR = 0.03f,
    };

    // Ends in the rest pose, so the pet stands still after its line.
    private static PetPoseFrame Talk(int variant, float t, float length)
    {
        // Falls from 1 to 0 over the last 0.3 seconds: with a length of 2, t 1.85 gives 0.5. Past
        // the end it stays at 0, the rest pose.
        float fade = Mathf.Clamp01((length - t) / 0.3f);
        PetPoseFrame f = variant switch
        {
            1 => new PetPoseFrame { raiseR = 0.5f + 0.3f * Wave(t, 0.7f) },
            2 => new PetPoseFrame { roll = 10f * Wave(t, 0.35f) },
            3 => new PetPoseFrame { lift = 0.06f * Bounce(t, 1.6f), raiseL = 0.7f, raiseR = 0.7f },
            _ => new PetPoseFrame { pitch = -6f * Wave(t, 0.8f) },
        };
        // A small bob on top of every variant, added before the fade so that it dies away too.
        f.lift += 0.015f * Bounce(t, 2f);
        return PetPoseFrame.Lerp(default, f, fade);
    }

    /// <summary>
    /// The model sinks by 0.08, the same amount by which PetPose raises the feet at full sit.
    /// Callers that set lift themselves replace this sinking.
    /// </summary>
    private static PetPoseFrame Sitting(float arms) => PetPoseFrame.Arms(arms) with { sit = 1f, lift = -0.08f };

    // On its side, head to the left, breathing slowly.
    private static PetPoseFrame Sleep(float t, int sub, float subTime)
    {
        var lying = new PetPoseFrame { roll = 84f, side = 0.4f, lift = 0.3f + 0.01f * Wave(t, 0.3f), eyesShut = 1f, sit = 0.4f, raiseL = 0.2f, raiseR = 0.2f };
        // Starts from the full lying pose because PetPose blends only when the state changes, not
        // when the step does. After 0.4 seconds the pet is halfway up at roll 42; beyond 0.8,
        // Mathf.Lerp holds the rest pose.
        if (sub == PetMoveStep.SleepWake) return PetPoseFrame.Lerp(lying, default, subTime / 0.8f);
        // Rocks between roll 84 and 72 with the eyes mostly open, and without the snore bubble.
        if (sub == PetMoveStep.SleepStir) return lying with { roll = 84f - 12f * Bounce(subTime, 1.5f), eyesShut = 0.3f };
        // Lies down during the first second; the bubble follows at 1.2. The other steps, such as
        // SleepSettle and SleepSnore, end up here as well and go by t, not subTime.
        return PetPoseFrame.Lerp(default, lying with { snore = t > 1.2f }, t / 1f);
    }

    private static PetPoseFrame Floating(float t) => new()
    {
        roll = 10f * Wave(t, 0.2f),
        yaw = 15f * Wave(t, 0.13f),
        raiseL = 0.5f + 0.3f * Wave(t, 0.5f),
        raiseR = 0.5f - 0.3f * Wave(t, 0.5f),
        step = 0.04f * Wave(t, 0.5f),
    };

    // Shaking the water off, fading out.
    private static PetPoseFrame Shake(float t) => new() { yaw = 25f * Wave(t, 4f) * Mathf.Clamp01(1f - t), raiseL = 0.3f, raiseR = 0.3f };

    private static PetPoseFrame Jump(float t, float length, float height)
    {
        float u = Loop(t, length);
        // The pet touches down at both ends of the loop and is highest in the middle; a height of
        // 0.3 gives about 0.21 at u 0.25. Wave takes u here, so the feet swing once per jump
        // whatever its length.
        return PetPoseFrame.Arms(Hop(u)) with { lift = height * Hop(u), step = 0.04f * Wave(u, 1f) };
    }

    // Tumbles forward onto its face, lies there a moment, and gets up again.
    private static PetPoseFrame Fall(float u)
    {
        // Rises to 1 by u 0.3, holds until 0.7 and falls back to 0 at 1. At u 0.15 and again at
        // 0.85 it is 0.5, which means pitch -40 and lift 0.15.
        float down = u < 0.3f ? u / 0.3f : u < 0.7f ? 1f : 1f - (u - 0.7f) / 0.3f;
        return new PetPoseFrame { pitch = -80f * down, lift = 0.3f * down, raiseL = down, raiseR = down };
    }

    // A little cheer for new clothes: a spin, hops, waving arms or a wiggle.
    private static PetPoseFrame Dance(int variant, float t, float u)
    {
        PetPoseFrame f = variant switch
        {
            1 => new PetPoseFrame { yaw = 360f * u, raiseL = 0.6f, raiseR = 0.6f },
            2 => PetPoseFrame.Arms(0.8f) with { lift = 0.12f * Bounce(t, 2f) },
            3 => PetPoseFrame.Arms(0.7f + 0.3f * Wave(t, 2f)),
            _ => new PetPoseFrame { roll = 12f * Wave(t, 2f), raiseL = 0.4f, raiseR = 0.4f },
        };
        // The other cheers fade in and out from rest, but the spin is already at a whole turn at
        // both ends. Fading would bend its even pace: at u 0.9 its 324 degrees would become 342.
        return variant == 1 ? f : PetPoseFrame.Lerp(default, f, Ends(u));
    }
}
