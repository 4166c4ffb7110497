/*
 * Runs the checks that depend on the day and the timed hints. Start calls SignTest and then
 * DailyGoldGift once per visit, while Update calls NewEggHint and NewGameHint each frame. The two
 * hints count seconds in newEggTime and newGameCountTime; the bus handlers for gold set newEggTime
 * to 21, which makes the egg hint check on the next frame.
 */
namespace Elfling.Game.Home;

// The HUD's daily things (sign-in check, gold gift) and its two hints.
public sealed partial class PetLandUI
{
    // ---- daily things

    private void SignTest()
    {
        Date date = Record;
        if (date.havePetIds.Count <= 1)
        {
            signButton?.SetActive(false);
            return;
        }
        if (date.signTimeStr.Length > 0)
        {
            bool allTaken = date.signNumStr > 6;
            // Days counts whole 24-hour spans, not dates: a sign-in at 20:00 still counts as today
            // at 19:00 the next day. A stamp that reads as null counts as not today.
            bool today = DateTimeText.Read(World.Save(), ref date.signTimeStr, nameof(date.signTimeStr)) is { } last && (Clock.Now - last).Days <= 0;
            if (allTaken || today)
            {
                signButton?.SetActive(false);
                return;
            }
            signButton?.SetActive(true);
        }
        // Reached with an empty stamp or with a sign-in that is due.
        OpenPanel("签到界面");
    }

    private void DailyGoldGift()
    {
        Date date = Record;
        if (DateTimeText.Read(World.Save(), ref date.dailyGoldTime, nameof(date.dailyGoldTime)) is { } last && (Clock.Now - last).Days < 1) return;
        Vector3 p = transform.position;
        AddGold(DailyGold, p.x, p.y, p.z);
        date.dailyGoldTime = DateTimeText.Write(Clock.Now);
        World.Save().SaveInfor();
        // The gift egg comes once: the owned id blocks it on later days, when the gold alone is
        // paid.
        if (date.havePetIds.Contains(GiftKind)) return;
        date.petEggKeepInfors.Add(GiftKind);
        date.havePetIds.Add(GiftKind);
        World.Save().SaveInfor();
        // Sent after the save because the island's handler only spawns the egg and relies on the
        // record holding it already.
        World.Bus().Send(new EggCreated(GiftKind));
    }

    // ---- hints

    // Until it has shown once the hint checks every frame (while an adult exists), then every 10 s.
    private void NewEggHint()
    {
        if (PlayerPrefs.GetInt(FirstPetKey) == 0 && Record.petKeepInfors.Count > 0) newEggTime = 10f;
        newEggTime += Time.deltaTime;
        if (newEggTime <= 10f) return;
        newEggTime = 0f;
        Date date = Record;
        PetInforExcel[] rows = World.Tables().petInforArray.array;
        for (int kind = 0; kind < rows.Length; kind++)
        {
            PetInforExcel row = rows[kind];
            // The row index doubles as the pet kind, and the lowest kind that is unowned and
            // affordable wins.
            if (row.getType != 1 || date.havePetIds.Contains(kind) || row.getNums.Count == 0 || row.getNums[0] > date.goldNum) continue;
            ShowEggHint(row);
            return;
        }
    }

    private void ShowEggHint(PetInforExcel row)
    {
        if (newEggImage) newEggImage!.sprite = Resources.LoadSprite("UI/蛋/" + row.petEggIcon);
        // Ends the check on every frame in NewEggHint.
        PlayerPrefs.SetInt(FirstPetKey, 1);
        if (newEgg is null) return;
        newEgg.gameObject.SetActive(true);
        // Stops a running pulse, whose completion would hide the icon too early.
        newEgg.DOKill();
        newEgg.localScale = Vector3.one;
        // Four one-second yoyo loops end back at scale 1, then the icon hides.
        newEgg.DOScale(1.4f, 1f).SetLoops(4, LoopType.Yoyo).OnComplete(() => newEgg.gameObject.SetActive(false));
    }

    private void NewGameHint()
    {
        newGameCountTime += Time.deltaTime;
        if (newGameCountTime <= 12f) return;
        newGameCountTime = 0f;
        Date date = Record;
        if (!newPetShow || newPetShow!.activeSelf || date.havePetIds.Count == 0) return;
        // Kind 0 goes first; kind 2 gets its turn when kind 0 is not adult or petFlyLv is 7 or
        // more.
        string? picture = IsAdult(date, 0) && date.petFlyLv <= 6 ? "UI/宠物/jingling1"
            : IsAdult(date, 2) && date.petJumpLv <= 3 ? "UI/宠物/jingling3"
            : null;
        if (picture is null) return;
        ShowGameHint(picture, newGame: false);
        World.Delays().DelayAction(() => newPetShow?.SetActive(false), 4f);
    }

    private void ShowGameHint(string picture, bool newGame)
    {
        if (newPetImage) newPetImage!.sprite = Resources.LoadSprite(picture);
        newPetShow?.SetActive(true);
        newgamehows[0]?.SetActive(newGame);
        newgamehows[1]?.SetActive(!newGame);
    }

    /// <summary>
    /// An owned kind with neither an egg nor a baby left in the record is adult.
    /// </summary>
    private static bool IsAdult(Date date, int kind) =>
        date.havePetIds.Contains(kind) && !date.petEggKeepInfors.Contains(kind) && !date.petBabyKeepInfors.Contains(kind);
}
