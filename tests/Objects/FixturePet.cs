using Elfling.Game.Pets;

namespace Elfling.Tests.Objects;

/// <summary>A stand-in adult pet: a body and a status that follow the handling rules, and what it was shown and offered.</summary>
public sealed class FixturePet : MonoBehaviour, IPetHandling
{
    public int status;
    public readonly List<string> Shown = [];
    public GameObject? Offered;

    public void Stand() => status = 7;

    public void StandOut()
    {
        status = 0;
        transform.localScale = Vector3.one;
    }

    public void Play(string name, int step) => Shown.Add(name + step);

    public void Find(GameObject item) => Offered = item;
}
