using System.Globalization;

namespace Elfling.Game.Data;

/// <summary>
/// What reading a save record field by field had to change: values it could not use (replaced by
/// the default, or left out of their list) and fields it did not find. Each field gets one log
/// line, however many entries of a list shared the same trouble.
/// </summary>
internal sealed class RecordMends
{
    // Each trouble of a field (a value replaced, or none found) in the order first met, with its first words and how often it came.
    private readonly List<(string Field, bool Missing)> _order = [];
    private readonly Dictionary<(string Field, bool Missing), (string Text, int Count)> _notes = [];

    /// <summary>Whether a stored value was replaced or left out, so the stored text holds something the record no longer does.</summary>
    public bool AnyReplaced => _order.Exists(k => !k.Missing);

    /// <summary>A value of <paramref name="field"/> could not be used as it stood: "(problem); (outcome)".</summary>
    public void Replaced(string field, string problem, string outcome) => Note((field, false), $"{problem}; {outcome}");

    public void Missing(string field, string outcome) => Note((field, true), $"is missing; {outcome}");

    public void Log()
    {
        foreach ((string field, bool missing) in _order)
        {
            (string text, int count) = _notes[(field, missing)];
            string times = count > 1 ? string.Create(CultureInfo.InvariantCulture, $" ({count} entries)") : "";
            string line = $"Save record field {field} {text}{times}";
            if (missing) Debug.Log(line);
            else Debug.LogWarning(line);
        }
    }

    private void Note((string Field, bool Missing) key, string text)
    {
        if (_notes.TryGetValue(key, out (string Text, int Count) seen))
        {
            _notes[key] = seen with { Count = seen.Count + 1 };
            return;
        }
        _order.Add(key);
        _notes[key] = (text, 1);
    }
}
