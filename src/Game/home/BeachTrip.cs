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
        AudioManager.Instance?.ClickButtonMusic();
        // The outing is over: the pet was never taken off the island's record, so it is simply there again.
        Sys.Instance.outingPetId = -1;
        IslandTrips.Leave(BeachScene.Name, HomeScene.Name);
    }
}
