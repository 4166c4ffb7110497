using System.Globalization;

namespace Elfling.Game.Home;

// The HUD's counters, the gold and food booked into them, and the island under the finger.
public sealed partial class PetLandUI
{
    // ---- counters and gains

    private GainCounter GoldCounter => _goldCounter ??= GainCounter.Gold(World.Wallet());
    private GainCounter FoodCounter => _foodCounter ??= GainCounter.Food(World.Wallet());

    private void ShowGold()
    {
        if (goldNumText) goldNumText!.text = GoldCounter.Shown.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowFood()
    {
        if (foodNumText) foodNumText!.text = FoodCounter.Shown.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Books the gold now; a coin flies from the screen point into the counter, which counts it when it lands.</summary>
    public void AddGold(int addNum, float x, float y, float z) => GoldCounter.Earn(addNum, transform, goldImage, new Vector3(x, y, z), 14, () =>
    {
        ShowGold();
        if (addText is null) return;
        addText.text = "+" + addNum.ToString(CultureInfo.InvariantCulture);
        addText.DOKill();
        addText.DOColor(Palette.GainGreen, 0.5f);
        World.Delays().DelayAction(() => addText?.DOColor(Palette.GainGreen.WithAlpha(0f), 0.5f), 2f);
    });

    /// <summary>Books the food now; a food icon flies from the screen point to the feed button, whose count shows it when it lands.</summary>
    public void AddFood(int addNum, float x, float y, float z) => FoodCounter.Earn(addNum, transform, feedButton, new Vector3(x, y, z), 14, ShowFood);

    // ---- the island under the finger

    public void ScenesPointDown()
    {
        canRay = true;
        landCamera?.ScenesPointDown();
        if (Camera.main is not { } cam) return;
        foreach (RaycastHit h in Physics.RaycastAll(cam.ScreenPointToRay(Input.mousePosition), float.PositiveInfinity, DefaultLayer))
        {
            if (h.collider.CompareTag("beUse")) Effect("点击特效", h.point, 0.8f);
            else if (h.collider.CompareTag("lock")) h.collider.GetComponent<SceneLock>()?.SceneOpen();
        }
    }

    public void ScenesPointUp()
    {
        canRay = false;
        landCamera?.ScenesPointUp();
    }

    // Runs every frame while pressed, so a finger swept over several pieces collects each one.
    private void TouchSweep()
    {
        if (RayThrough(Input.mousePosition) is not { } h) return;
        GameObject thing = h.collider.gameObject;
        if (thing.CompareTag("rubbish"))
        {
            Collect(thing, "垃圾");
            Vector3 p = Input.mousePosition;
            AddGold(1, p.x, p.y, p.z);
            World.Platform()?.PointIn("10300");
        }
        else if (thing.CompareTag("food"))
        {
            Collect(thing, "食物");
            Vector3 p = Input.mousePosition;
            AddFood(1, p.x, p.y, p.z);
        }
    }

    private void Collect(GameObject thing, string pool)
    {
        Vector3 at = thing.transform.position;
        World.Pool().Recycle(pool, thing);
        World.Sound().PlayNoLoopMusic(Random.Range(15, 17), 1f);
        Effect("垃圾处理", at, 2f);
    }

    private void Effect(string pool, Vector3 at, float seconds)
    {
        GameObject? effect = World.Pool().Get(pool, "other/" + pool, World.Containers().effectParent);
        if (!effect) return;
        effect!.transform.position = at;
        World.Delays().DelayAction(() => World.Pool().Recycle(pool, effect), seconds);
    }

    private static RaycastHit? RayThrough(Vector3 screen) =>
        Camera.main is { } cam && Physics.Raycast(cam.ScreenPointToRay(screen), out RaycastHit h, float.PositiveInfinity, DefaultLayer) ? h : null;
}
