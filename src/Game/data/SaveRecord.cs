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

    /// <summary>
    /// Reads the record and the tables again. No stored record: a fresh one is stored and the
    /// tables stay as they are (the next load fills them). A stored text that is not a record is
    /// kept beside the store and replaced by the previous good save, or else by a new game.
    /// </summary>
    public void LoadInfor()
    {
        string text = PlayerPrefs.GetString(KeepString.keepStr);
        if (string.IsNullOrEmpty(text))
        {
            // Only a truly empty store is a first run; anything else lost its record and is kept for a look.
            if (PlayerPrefs.IsEmpty || RecoverMissing() is not { } found)
            {
                InitDate();
                return;
            }
            date = found;
            SaveInfor();
        }
        else if (TryRead(_json, text, out Date? stored, out string problem)) date = stored;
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
        if (RecordRanges.Clamp(date)) SaveInfor();
        tables.Load(date.petKeepInfors.Count);
    }

    public void SaveInfor() => PlayerPrefs.SetString(KeepString.keepStr, _json.Write(date));

    /// <summary>Clears every stored setting and stores the record held in memory.</summary>
    public void InitDate()
    {
        Debug.Log("清除所有数据");
        PlayerPrefs.DeleteAll();
        SaveInfor();
    }

    /// <summary>Reads a save record text; false with the reason when it is not one.</summary>
    public static bool TryRead(string text, [NotNullWhen(true)] out Date? record, out string problem) =>
        TryRead(new JsonRecord(), text, out record, out problem);

    private static bool TryRead(JsonRecord json, string text, [NotNullWhen(true)] out Date? record, out string problem)
    {
        record = null;
        problem = "";
        try
        {
            using JsonDocument document = JsonDocument.Parse(text);
            record = json.Read<Date>(document.RootElement, requireAll: false);
            return true;
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            problem = e.Message;
            return false;
        }
    }

    private Date? RecoverMissing()
    {
        string what = PlayerPrefs.HasKey(KeepString.keepStr) ? "holds no text" : "is missing";
        string? kept = PlayerPrefs.KeepCopy(RecordLabel);
        string where = kept is null ? "they could not be kept" : $"kept them as {kept}";
        if (PlayerPrefs.TryGetPreviousString(KeepString.keepStr, out string previousText) && TryRead(_json, previousText, out Date? previous, out _))
        {
            Debug.LogError($"The save record {what} from the stored settings; {where}; going on from the previous save.");
            return previous;
        }
        Debug.LogError($"The save record {what} from the stored settings; {where}; starting a new game.");
        return null;
    }

    private Date? Recover(string damaged, string problem)
    {
        string? kept = PlayerPrefs.KeepDamaged(RecordLabel, damaged);
        string where = kept is null ? "it could not be kept" : $"kept it as {kept}";
        if (PlayerPrefs.TryGetPreviousString(KeepString.keepStr, out string previousText)
            && previousText != damaged
            && TryRead(_json, previousText, out Date? previous, out _))
        {
            Debug.LogError($"The save record is damaged ({problem}); {where}; going on from the previous save.");
            return previous;
        }
        Debug.LogError($"The save record is damaged ({problem}); {where}; starting a new game.");
        return null;
    }
}
