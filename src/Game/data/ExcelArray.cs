using System.Text.Json;

namespace Elfling.Game.Data;

/// <summary>
/// A configuration table: its rows in file order, read from a text resource of the form
/// {"array": [row, ...]}. A missing or unreadable table leaves no rows; a row that lacks a column
/// or holds a value of the wrong kind is skipped; each with one log line.
/// </summary>
public abstract class ExcelArray<TRow> where TRow : new()
{
    public TRow[] array = [];

    /// <summary>The text resource, e.g. "Configs/PetInforExcel".</summary>
    protected abstract string Resource { get; }

    internal void Load()
    {
        // Resources logs a missing file itself.
        TextAsset? asset = Resources.LoadText(Resource);
        array = asset is null ? [] : Parse(Resource, asset.text);
    }

    private static TRow[] Parse(string resource, string text)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            Debug.LogError($"Table {resource} is not valid JSON ({e.Message}); it has no rows");
            return [];
        }
        using (document)
        {
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("array", out JsonElement rows) || rows.ValueKind != JsonValueKind.Array)
            {
                Debug.LogError($"Table {resource} has no \"array\" of rows; it has no rows");
                return [];
            }
            var json = new JsonRecord();
            var read = new List<TRow>(rows.GetArrayLength());
            int index = 0;
            foreach (JsonElement row in rows.EnumerateArray())
            {
                try
                {
                    read.Add(json.Read<TRow>(row, requireAll: true));
                }
                catch (FormatException e)
                {
                    Debug.LogError($"Table {resource} row {index} skipped: {e.Message}");
                }
                index++;
            }
            return [.. read];
        }
    }
}
