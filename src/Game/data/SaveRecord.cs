using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Elfling.Game.Data;

/// <summary>
/// The world's save record. Callers change fields of <see cref="date"/> and then call
/// <see cref="SaveInfor"/>, which stores the whole record at once under <see cref="KeepString.keepStr"/>.
/// Loading it loads the world's tables too.
/// </summary>
public sealed class SaveRecord(GameTables tables)
{
    private const string RecordLabel = "save-record";

    private readonly JsonRecord _json = new();

    public Date date = new();

    private RecordNotice? _notice;

    /// <summary>
    /// Reads the record and the tables again. No stored record: a fresh one is stored and the
    /// tables stay as they are (the next load fills them). The record is read field by field: a
    /// value that cannot be used takes its default, and the stored text is kept beside the store.
    /// A stored text that is not a record at all is kept beside the store and replaced by the
    /// previous good save, or else by a new game. Whatever was set aside leaves a notice.
    /// </summary>
    public void LoadInfor()
    {
        string text = PlayerPrefs.GetString(KeepString.keepStr);
        // The store's own file, when it was damaged and set aside as the store opened.
        string? storeKept = PlayerPrefs.TakeSetAside();
        var mends = new RecordMends();
        if (string.IsNullOrEmpty(text))
        {
            // Only a truly empty store is a first run; anything else lost its record and is kept for a look.
            if (PlayerPrefs.IsEmpty || RecoverMissing() is not { } found)
            {
                if (PlayerPrefs.IsEmpty && storeKept is not null) Tell(RecordTrouble.NewGame, storeKept);
                InitDate();
                return;
            }
            date = found;
            SaveInfor();
        }
        else if (TryRead(_json, text, mends, out Date? stored, out string problem))
        {
            date = stored;
            if (storeKept is not null) Tell(RecordTrouble.Previous, storeKept);
        }
        else if (Recover(text, problem) is { } previous)
        {
            date = previous;
            SaveInfor();
        }
        else
        {
            InitDate();
            return;
        }
        tables.Load();
        mends.Log();
        bool changed = mends.AnyReplaced;
        if (changed) KeepMended(text);
        changed |= RecordLists.Reduce(date, tables.petInforArray, tables.littleThingArray, tables.dressUpArray);
        changed |= RecordRanges.Clamp(date);
        if (changed) SaveInfor();
        tables.PickRule(date.petKeepInfors.Count);
    }

    /// <summary>What the last loads set aside or started over, for a grown-up to read once; null when nothing (or already taken).</summary>
    public RecordNotice? TakeNotice()
    {
        RecordNotice? notice = _notice;
        _notice = null;
        return notice;
    }

    public void SaveInfor() => PlayerPrefs.SetString(KeepString.keepStr, _json.Write(date));

    /// <summary>Clears every stored setting and stores the record held in memory.</summary>
    public void InitDate()
    {
        Debug.Log("清除所有数据");
        PlayerPrefs.DeleteAll();
        SaveInfor();
    }

    /// <summary>Reads a save record text field by field; false with the reason only when it is not a record at all.</summary>
    public static bool TryRead(string text, [NotNullWhen(true)] out Date? record, out string problem) =>
        TryRead(new JsonRecord(), text, new RecordMends(), out record, out problem);

    private static bool TryRead(JsonRecord json, string text, RecordMends mends, [NotNullWhen(true)] out Date? record, out string problem)
    {
        record = null;
        problem = "";
        try
        {
            using JsonDocument document = JsonDocument.Parse(text);
            record = json.Mend<Date>(document.RootElement, mends);
            return true;
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            problem = e.Message;
            return false;
        }
    }

    // The first trouble of a load is the one told; a later one of the same load only adds to the log.
    private void Tell(RecordTrouble what, string? keptAt) => _notice ??= new RecordNotice(what, keptAt);

    private static string? FullPath(string? kept) => kept is null || PlayerPrefs.Folder is not { } folder ? null : Path.Combine(folder, kept);

    // The stored text still holds the values that were replaced; it is kept before the mended record is saved over it.
    private void KeepMended(string text)
    {
        string? kept = PlayerPrefs.KeepDamaged(RecordLabel, text);
        Debug.LogWarning(kept is null
            ? "The save record had values that could not be read; they took their defaults, and the original could not be kept."
            : $"The save record had values that could not be read; they took their defaults; kept the original as {kept}.");
        Tell(RecordTrouble.Mended, FullPath(kept));
    }

    private Date? RecoverMissing()
    {
        string what = PlayerPrefs.HasKey(KeepString.keepStr) ? "holds no text" : "is missing";
        string? kept = PlayerPrefs.KeepCopy(RecordLabel);
        string where = kept is null ? "they could not be kept" : $"kept them as {kept}";
        if (PlayerPrefs.TryGetPreviousString(KeepString.keepStr, out string previousText) && TryRead(_json, previousText, new RecordMends(), out Date? previous, out _))
        {
            Debug.LogError($"The save record {what} from the stored settings; {where}; going on from the previous save.");
            Tell(RecordTrouble.Previous, FullPath(kept));
            return previous;
        }
        Debug.LogError($"The save record {what} from the stored settings; {where}; starting a new game.");
        Tell(RecordTrouble.NewGame, FullPath(kept));
        return null;
    }

    private Date? Recover(string damaged, string problem)
    {
        string? kept = PlayerPrefs.KeepDamaged(RecordLabel, damaged);
        string where = kept is null ? "it could not be kept" : $"kept it as {kept}";
        if (PlayerPrefs.TryGetPreviousString(KeepString.keepStr, out string previousText)
            && previousText != damaged
            && TryRead(_json, previousText, new RecordMends(), out Date? previous, out _))
        {
            Debug.LogError($"The save record is damaged ({problem}); {where}; going on from the previous save.");
            Tell(RecordTrouble.Previous, FullPath(kept));
            return previous;
        }
        Debug.LogError($"The save record is damaged ({problem}); {where}; starting a new game.");
        Tell(RecordTrouble.NewGame, FullPath(kept));
        return null;
    }
}
