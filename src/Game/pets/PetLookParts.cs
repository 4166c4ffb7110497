namespace Elfling.Game.Pets;

/// <summary>The parts of a pet model that its record dresses, and the colours they take.</summary>
public readonly record struct PetLookParts(
    GameObject? Body,
    GameObject? Eye,
    List<Color> BodyColours,
    List<Color> PartColours,
    List<GameObject> Ears,
    List<GameObject> Tails,
    List<GameObject> Horns,
    List<GameObject> Bags,
    List<GameObject> Hats,
    List<GameObject> Wings,
    List<GameObject> Glasses);
