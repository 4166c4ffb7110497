/*
 * Prepares a saved game with two adult pets and offers shortcuts for working the dress-up panel by
 * real taps. A test calls WithAdults first, then enters the island, then OpenByButton; Dressed and
 * the tap helpers need the panel open. Pet records are numbered from Kind0, so kind 0 is record
 * 1001 and kind 1 is record 1002.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Pets;
using Elfling.Game.UI.Dress;
using Elfling.Tests.Home;

namespace Elfling.Tests.UI;

/// <summary>The island with two adults, today's daily things done, and the dress-up panel a tap away.</summary>
public abstract class DressFixture : HudFixture
{
    protected const int Kind0 = 1001;

    /// <summary>
    /// Numbers after the gold are owned items: WithAdults(100, 18) means 100 gold and item 18.
    /// </summary>
    protected void WithAdults(int gold = 100, params int[] owned) => WithAdults(gold, [], owned);

    protected void WithAdults(int gold, string[] unpacked, params int[] owned)
    {
        SaveRecord data = FreshStore();
        Date date = data.date;
        // Both stamps use the host's clock, so the daily gold and the sign-in count as done on the
        // test's own day.
        date.dailyGoldTime = date.signTimeStr = DateTimeText.Write(Host.Clock.Now);
        date.havePetIds = [0, 1];
        date.petKeepInfors = [new PetKeepInfor { id = 1001 }, new PetKeepInfor { id = 1002 }];
        // Repeats the ids of the records above; the two lists have to agree.
        date.petKeepInforsID = [1001, 1002];
        date.goldNum = gold;
        date.dressUpIds = [.. owned];
        date.openPlayItem = [.. unpacked];
        data.SaveInfor();
    }

    /// <summary>The HUD's dress-up button: a preview copy comes forward and the panel opens.</summary>
    protected DressPanel OpenByButton()
    {
        Host.TapObject("换装按钮");
        Host.Frame();
        return Object.FindObjectOfType<DressPanel>()!;
    }

    /// <summary>
    /// Looks the panel up on each call, so it follows a reopened panel to its new preview copy.
    /// </summary>
    protected static Pet Dressed() => Object.FindObjectOfType<DressPanel>()!.player!.GetComponent<Pet>()!;

    protected void TapGrid(DressPanel panel, int i) => Host.Tap(((RectTransform)panel.grids[i].transform).screenRect.center);

    protected void Tap(GameObject? child) => Host.Tap(((RectTransform)child!.transform).screenRect.center);

    protected static PetKeepInfor SavedRecord(int id) => Stored().petKeepInfors.Single(r => r.id == id);
}
