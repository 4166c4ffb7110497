/*
 * Tests the removal of islands from the grown-ups' corner against real saves in a temporary
 * folder. The constructor opens PlayerPrefs there, builds the overlay, saves two islands and goes
 * back to the first, so each test starts with island 1 open and island 2 on disk. The tests tap
 * crosses and answers by name, then look at the panel and at the folder of island 2.
 */
using Elfling.Desktop.GrownUp;
using Elfling.Desktop.Overlay;
using Elfling.Game.Data;
using Elfling.Game.UI;
using Elfling.Tests.UI;

namespace Elfling.Tests.Desktop;

public class GrownUpIslandsTests : TitleFixture
{
    private readonly string _folder = Directory.CreateTempSubdirectory("elfling-corner-islands-").FullName;
    private readonly DesktopOverlay _overlay;

    public GrownUpIslandsTests()
    {
        // Has to come before Begin, whose saves must land in the folder that IslandTwo looks into.
        PlayerPrefs.Open(_folder);
        _overlay = new DesktopOverlay(new PauseState(), _ => { }, GrownUps.Corner());
        // Two islands, each with a pet; island 1 is open.
        Begin(1001);
        World.Current.Islands().Add();
        Begin(1005);
        World.Current.Islands().Open(1);
    }

    /// <summary>
    /// Gives the current record one pet and saves it. The pet's index is its id less 1001, so 1001
    /// is stored as 0 and 1005 as 4.
    /// </summary>
    private static void Begin(int id)
    {
        Record.havePetIds.Add(id - 1001);
        Record.petKeepInfors.Add(new PetKeepInfor { id = id });
        World.Current.Save().SaveInfor();
    }

    private string IslandTwo => Path.Combine(_folder, IslandShelf.FolderName, "2");

    private void OpenCorner(string scene)
    {
        Open(scene);
        _overlay.ShowCorner();
        Host.Frame();
    }

    /// <summary>
    /// The folder is deleted last, after the overlay and the fixture that work with it are
    /// disposed.
    /// </summary>
    public override void Dispose()
    {
        _overlay.Dispose();
        base.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void RemovingAnIsland_AsksTwice_AndOnlyTheSecondYesRemovesIt()
    {
        OpenCorner(TitleScreen.Name);

        Host.TapObject(GrownUpIslands.CrossName(2));
        Host.TapObject(GrownUpIslands.KeepName);
        Host.Frame();
        Assert.Null(GameObject.Find(GrownUpIslands.AskName));

        Host.TapObject(GrownUpIslands.CrossName(2));
        Host.TapObject(GrownUpIslands.RemoveName);
        Host.Frame();
        // The first yes removes nothing; it only brings up the second question.
        Assert.True(Directory.Exists(IslandTwo));
        Assert.NotNull(GameObject.Find(GrownUpIslands.AskName));

        Host.TapObject(GrownUpIslands.RemoveName);
        Host.Frame();

        Assert.False(Directory.Exists(IslandTwo));
        Assert.Null(GameObject.Find(GrownUpIslands.AskName));
        Assert.Null(GameObject.Find(GrownUpIslands.CrossName(2)));
        Assert.Null(GameObject.Find(IslandChooser.ButtonName(2)));
        Assert.Equal(GrownUpCorner.PanelName, _overlay.OpenPanel?.name);
    }

    [Fact]
    public void ADoubleTapOnRemove_AnswersOnlyTheFirstQuestion()
    {
        OpenCorner(TitleScreen.Name);
        Host.TapObject(GrownUpIslands.CrossName(2));
        // Taken once, before the first tap, so both taps hit the same spot on the screen. The
        // second must close the second question without removing the island, so that spot may not
        // mean yes twice.
        Vector2 remove = HeadlessHost.ScreenPointOf(GrownUpIslands.RemoveName);

        Host.Tap(remove);
        Host.Tap(remove);
        Host.Frame();

        Assert.True(Directory.Exists(IslandTwo));
        Assert.Null(GameObject.Find(GrownUpIslands.AskName));
    }

    [Fact]
    public void OnThePauseScreen_TheOpenIslandHasNoCross_AndTheOthersDo()
    {
        OpenCorner(DesktopOverlay.IslandScene);

        Assert.Null(GameObject.Find(GrownUpIslands.CrossName(1)));
        Assert.NotNull(GameObject.Find(GrownUpIslands.CrossName(2)));
    }
}
