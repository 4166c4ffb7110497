namespace Elfling.Game.Objects;

/// <summary>The cooling spot under the beach parasol: pets are drawn to it, but it takes none, so they go back to idling there.</summary>
public sealed class EnjoyTheCool : MonoBehaviour, IMessage
{
    protected override void Awake()
    {
        tag = PetUseItem.CanUse;
        cmessage_center.Instance?.Add_handle(this);
    }

    protected override void OnDestroy() => cmessage_center.Instance?.Remove_handle(this);

    public void message(s_message message) { }
}
