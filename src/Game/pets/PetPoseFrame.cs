namespace Elfling.Game.Pets;

/// <summary>
/// One moment of a pet's procedural pose, as offsets from its rest pose. Lengths are world units
/// of the model, angles degrees; the model is laid out face to its −z (its pivot turns it to the
/// pet's front), so a negative <see cref="pitch"/> leans forward.
/// </summary>
public record struct PetPoseFrame
{
    /// <summary>The whole model: up, sideways, and its turn about x, y and z.</summary>
    public float lift, side, pitch, yaw, roll;
    /// <summary>Arms: 0 hanging, 1 straight up; swing about x (left arm forward when positive); extra wave of the right arm.</summary>
    public float raiseL, raiseR, armSwing, waveR;
    /// <summary>Feet: left foot forward (right one back), each foot's lift, both feet forward as when sitting.</summary>
    public float step, liftL, liftR, sit;
    /// <summary>0 open (blinking as usual) to 1 shut.</summary>
    public float eyesShut;
    /// <summary>A snore bubble floats above the pet.</summary>
    public bool snore;

    public static PetPoseFrame Arms(float raise) => new() { raiseL = raise, raiseR = raise };

    public static PetPoseFrame Lerp(PetPoseFrame a, PetPoseFrame b, float t) => new()
    {
        lift = Mathf.Lerp(a.lift, b.lift, t),
        side = Mathf.Lerp(a.side, b.side, t),
        // Spins end on a whole turn, so angles blend the short way round.
        pitch = Mathf.LerpAngle(a.pitch, b.pitch, t),
        yaw = Mathf.LerpAngle(a.yaw, b.yaw, t),
        roll = Mathf.LerpAngle(a.roll, b.roll, t),
        raiseL = Mathf.Lerp(a.raiseL, b.raiseL, t),
        raiseR = Mathf.Lerp(a.raiseR, b.raiseR, t),
        armSwing = Mathf.Lerp(a.armSwing, b.armSwing, t),
        waveR = Mathf.Lerp(a.waveR, b.waveR, t),
        step = Mathf.Lerp(a.step, b.step, t),
        liftL = Mathf.Lerp(a.liftL, b.liftL, t),
        liftR = Mathf.Lerp(a.liftR, b.liftR, t),
        sit = Mathf.Lerp(a.sit, b.sit, t),
        eyesShut = Mathf.Lerp(a.eyesShut, b.eyesShut, t),
        snore = t < 0.5f ? a.snore : b.snore,
    };
}
