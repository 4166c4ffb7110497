namespace Elfling.Game.Pets;

/// <summary>Stands in for the island's manager in the navigation pet's scene: it answers a pet asking for the way with the scene's walk points.</summary>
public sealed class PetPathGiver : MonoBehaviour, IMessage
{
    public List<Vector3> points = [];

    protected override void Awake() => cmessage_center.Instance?.Add_handle(this);

    protected override void OnDestroy() => cmessage_center.Instance?.Remove_handle(this);

    public void message(s_message message)
    {
        if (message.m_type == Messages.PetWalkPointsRequest)
            cmessage_center.Instance?.Add_message(new s_message { m_type = Messages.PetWalkPoints, m_posList = [.. points] });
    }
}
