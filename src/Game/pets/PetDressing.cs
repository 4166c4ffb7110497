namespace Elfling.Game.Pets;

/// <summary>
/// The one way a pet model is dressed from its record, for the island's pets and the loading
/// screen's pet alike; they differ only in which parts take the part colour. Never hides a part.
/// </summary>
public static class PetDressing
{
    /// <param name="tailColouredFrom">The first tail number that takes the part colour.</param>
    /// <param name="hornsColoured">Whether the horns take the part colour.</param>
    /// <param name="wingsColoured">Whether the wings take the part colour.</param>
    /// <param name="who">Names the model in log lines.</param>
    public static void Dress(PetLookParts parts, PetKeepInfor record, int tailColouredFrom, bool hornsColoured, bool wingsColoured, string who)
    {
        Color? skin = Pick(parts.BodyColours, record.bodyNum, who);
        Color? part = Pick(parts.PartColours, record.bodyNum, who);
        if (skin is { } s)
        {
            SkinPaint.PaintAll(parts.Body, s);
            SkinPaint.PaintAll(parts.Eye, s);
        }
        if (record.haveEar > 0) Show(parts.Ears, record.earNum, "earNum", part, who);
        if (record.tailNum > 0) Show(parts.Tails, record.tailNum, "tailNum", record.tailNum >= tailColouredFrom ? part : null, who);
        if (record.angleNum > 0) Show(parts.Horns, record.angleNum, "angleNum", hornsColoured ? part : null, who);
        if (record.bagNum > 0) Show(parts.Bags, record.bagNum, "bagNum", null, who);
        if (record.hatNum > 0) Show(parts.Hats, record.hatNum, "hatNum", null, who);
        if (record.wingNum > 0) Show(parts.Wings, record.wingNum, "wingNum", wingsColoured ? part : null, who);
        if (record.glassNum > 0) Show(parts.Glasses, record.glassNum, "glassNum", null, who);
    }

    private static void Show(List<GameObject> parts, int value, string field, Color? paint, string who)
    {
        if (value < 1 || value > parts.Count)
        {
            Debug.LogWarning($"{who}: {field} {value} has no model (1 to {parts.Count}); that part stays hidden");
            return;
        }
        GameObject shown = parts[value - 1];
        shown.SetActive(true);
        if (paint is { } c) SkinPaint.PaintAll(shown, c);
    }

    private static Color? Pick(List<Color> schemes, int value, string who)
    {
        if (value >= 1 && value <= schemes.Count) return schemes[value - 1];
        Debug.LogWarning($"{who}: bodyNum {value} has no colour scheme (1 to {schemes.Count}); the model keeps its colours");
        return null;
    }
}
