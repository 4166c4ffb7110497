namespace Elfling.Game.Home;

/// <summary>The way home from the beach: its home button, or Esc, takes the pet back to the island.</summary>
public sealed class BeachTrip : MonoBehaviour
{
    private bool _leaving;

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) GoHome();
    }

    public void GoHome()
    {
        if (_leaving) return;
        _leaving = true;
        World.Sound().ClickButtonMusic();
        // The outing is over: the pet was never taken off the island's record, so it is simply there again.
        World.Island().outingPetId = -1;
        IslandTrips.Leave(World, BeachScene.Name, HomeScene.Name);
    }
}
