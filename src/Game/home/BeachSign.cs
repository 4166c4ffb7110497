namespace Elfling.Game.Home;

/// <summary>
/// The sign to the beach: a tap takes one of the grown pets there on an outing, and the beach's way
/// home brings it back. Nothing is saved for it: the pet stays on the island's record all along.
/// With no grown pet yet the sign only wobbles.
/// </summary>
public sealed class BeachSign : MonoBehaviour
{
    private bool _going;

    protected override void OnMouseUpAsButton()
    {
        if (World.Panels().havePanel || _going) return;
        World.Sound().ClickButtonMusic();
        transform.DOKill();
        transform.localScale = Vector3.one;
        transform.DOScale(0.88f, 0.15f).OnComplete(() => transform.DOScale(1f, 0.15f));
        List<PetKeepInfor> adults = World.Save().date.petKeepInfors;
        if (adults.Count == 0) return;
        _going = true;
        World.Island().outingPetId = adults[Random.Range(0, adults.Count)].id;
        // The wobble shows before the island goes.
        World.Delays().DelayAction(() => IslandTrips.Leave(World, HomeScene.Name, BeachScene.Name), 0.3f);
    }
}
