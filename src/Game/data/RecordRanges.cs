namespace Elfling.Game.Data;

/// <summary>
/// Brings a loaded save record's numbers into the ranges the game works with, one log line per
/// field it changes, so a hand-edited or damaged value can never push a counter, a level or a
/// switch into something the game cannot show.
/// </summary>
public static class RecordRanges
{
    /// <summary>Far beyond any level a child plays to, yet far from overflowing when the next is counted.</summary>
    public const int MaxLevel = 9999;

    /// <summary>Returns whether anything was changed.</summary>
    public static bool Clamp(Date date)
    {
        bool changed = false;
        changed |= Fix(ref date.goldNum, 0, int.MaxValue, nameof(date.goldNum));
        changed |= Fix(ref date.foodNum, 0, int.MaxValue, nameof(date.foodNum));
        changed |= Fix(ref date.hitMouseLv, 1, MaxLevel, nameof(date.hitMouseLv));
        changed |= Fix(ref date.petFlyLv, 1, MaxLevel, nameof(date.petFlyLv));
        changed |= Fix(ref date.petJumpLv, 1, MaxLevel, nameof(date.petJumpLv));
        changed |= Fix(ref date.signNumStr, 0, int.MaxValue, nameof(date.signNumStr));
        changed |= Fix(ref date.petFlyMaxScore, 0, int.MaxValue, nameof(date.petFlyMaxScore));
        changed |= Fix(ref date.petJumpMaxScore, 0, int.MaxValue, nameof(date.petJumpMaxScore));
        changed |= Fix(ref date.hitMouseMaxScore, 0, int.MaxValue, nameof(date.hitMouseMaxScore));
        changed |= Switch(ref date.music, nameof(date.music));
        changed |= Switch(ref date.se, nameof(date.se));
        changed |= MatchIds(date);
        return changed;
    }

    private static bool Fix(ref int value, int min, int max, string field)
    {
        if (value >= min && value <= max) return false;
        int to = Math.Clamp(value, min, max);
        Debug.LogWarning($"Save record field {field} holds {value}, outside {min} to {max}; using {to}");
        value = to;
        return true;
    }

    // A sound switch is off (0) or on (1); anything else was never written by the game and counts as on.
    private static bool Switch(ref int value, string field)
    {
        if (value is 0 or 1) return false;
        Debug.LogWarning($"Save record field {field} holds {value}, which is neither 0 nor 1; using 1");
        value = 1;
        return true;
    }

    // The id list mirrors the adult records one for one; the records are what a player owns.
    private static bool MatchIds(Date date)
    {
        List<int> ids = [.. date.petKeepInfors.Select(r => r.id)];
        if (ids.SequenceEqual(date.petKeepInforsID)) return false;
        Debug.LogWarning($"Save record field petKeepInforsID lists {date.petKeepInforsID.Count} ids for {ids.Count} adult records; rebuilt from the records");
        date.petKeepInforsID = ids;
        return true;
    }
}
