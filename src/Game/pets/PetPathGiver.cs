namespace Elfling.Game.Pets;

/// <summary>Stands in for the island's manager in the navigation pet's scene: it answers a pet asking for the way with the scene's walk points.</summary>
public sealed class PetPathGiver : MonoBehaviour
{
    public List<Vector3> points = [];

    protected override void Awake() =>
        World.Bus().Subscribe<PetWalkPointsRequest>(this, _ => World.Bus().Send(new PetWalkPoints([.. points])));
}
