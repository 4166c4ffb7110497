namespace Elfling.Game.Pets;

/// <summary>
/// What the things that serve an adult pet ask of it: play objects and the food bowl take it
/// over, show their animations on it and hand it back; the play finder offers it what it found.
/// </summary>
public interface IPetHandling
{
    Transform transform { get; }

    /// <summary>Taken over: navigation off, held (status 7), shadow hidden.</summary>
    void Stand();

    /// <summary>Handed back: idle (status 0), navigation on, scale 1, its next search delayed.</summary>
    void StandOut();

    /// <summary>Shows the animation of an object (for example "秋千", "喂食", "待机") at one of its steps.</summary>
    void Play(string name, int step);

    /// <summary>A play object the finder touched; the pet decides whether to walk there.</summary>
    void Find(GameObject item);
}
