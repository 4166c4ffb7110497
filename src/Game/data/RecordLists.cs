using System.Globalization;

namespace Elfling.Game.Data;

/// <summary>
/// Keeps a loaded save record's lists of owned things to what they can mean: each thing once (the
/// first entry of it), and only things the tables know, with one log line per list it changes.
/// Nothing the tables know is dropped, so the lists stay as long as the game has things to own.
/// A table without rows (missing) checks nothing, so a lost table never costs a child their pets.
/// </summary>
public static class RecordLists
{
    /// <summary>Returns whether anything was dropped.</summary>
    public static bool Reduce(Date date, PetInforArray kinds, LittleThingArray playItems, DressUpArray dressItems)
    {
        HashSet<int> kindIds = [.. kinds.array.Select(r => r.id)];
        // A kind's index is its id - 1001.
        HashSet<int> kindIndices = [.. kindIds.Select(id => id - 1001)];
        HashSet<string> itemNames = [.. playItems.array.Select(r => r.des)];
        HashSet<int> dressIds = [.. dressItems.array.Select(r => r.id)];
        bool changed = false;
        changed |= Keep(date.havePetIds, k => KnownOrUnchecked(kindIndices, k), nameof(date.havePetIds), k => k);
        changed |= Keep(date.petKeepInfors, r => KnownOrUnchecked(kindIds, r.id), nameof(date.petKeepInfors), r => r.id);
        changed |= Keep(date.openPlayItem, n => KnownOrUnchecked(itemNames, n), nameof(date.openPlayItem), n => n);
        changed |= Keep(date.readOpenPlayItem, n => KnownOrUnchecked(itemNames, n), nameof(date.readOpenPlayItem), n => n);
        changed |= Keep(date.dressUpIds, d => KnownOrUnchecked(dressIds, d), nameof(date.dressUpIds), d => d);
        return changed;
    }

    private static bool KnownOrUnchecked<T>(HashSet<T> known, T key) => known.Count == 0 || known.Contains(key);

    // Keeps the first entry of each key the tables know, in the order they were saved.
    private static bool Keep<T, TKey>(List<T> list, Func<T, bool> known, string field, Func<T, TKey> key) where TKey : notnull
    {
        var seen = new HashSet<TKey>();
        var kept = new List<T>();
        int repeated = 0;
        var unknown = new List<TKey>();
        foreach (T entry in list)
        {
            TKey k = key(entry);
            if (!known(entry)) unknown.Add(k);
            else if (!seen.Add(k)) repeated++;
            else kept.Add(entry);
        }
        if (kept.Count == list.Count) return false;
        string unknownText = unknown.Count == 0 ? "" : $" and {unknown.Count} unknown to the tables ({Sample(unknown)})";
        Debug.LogWarning(string.Create(CultureInfo.InvariantCulture,
            $"Save record field {field} keeps {kept.Count} of its {list.Count} entries: dropped {repeated} repeated{unknownText}"));
        list.Clear();
        list.AddRange(kept);
        return true;
    }

    private static string Sample<TKey>(List<TKey> keys)
    {
        const int Shown = 5;
        string listed = string.Join(", ", keys.Distinct().Take(Shown).Select(k => Convert.ToString(k, CultureInfo.InvariantCulture)));
        return keys.Distinct().Count() > Shown ? listed + ", ..." : listed;
    }
}
