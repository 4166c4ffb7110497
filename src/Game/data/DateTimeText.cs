using System.Globalization;

namespace Elfling.Game.Data;

/// <summary>The save record's date-time texts: local time to the second, in one culture-free format.</summary>
public static class DateTimeText
{
    public const string Format = "yyyy-MM-dd HH:mm:ss";

    /// <summary>
    /// The same with the part of a second, to the millisecond; a whole second is written without it,
    /// just as <see cref="Format"/> writes it. Older builds read it too (they fall back to any
    /// culture-free date-time).
    /// </summary>
    public const string ExactFormat = Format + ".FFF";

    public static string Write(DateTime time) => time.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>Keeps the part of a second, for a countdown's end, which the countdown must reach exactly.</summary>
    public static string WriteExact(DateTime time) => time.ToString(ExactFormat, CultureInfo.InvariantCulture);

    /// <summary>Reads a text written by <see cref="Write"/> or <see cref="WriteExact"/>, or any other unambiguous culture-free date-time.</summary>
    public static bool TryParse(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, ExactFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out time)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    /// <summary>
    /// The past time in a record field; null when the field is empty, or (with a log line) when it cannot
    /// be read. A time in the future was saved while the clock was set ahead: it is taken as now (with a
    /// log line) and stored in <paramref name="record"/> as now, so what waits on it comes one interval after the clock is right again.
    /// </summary>
    public static DateTime? Read(SaveRecord record, ref string text, string field)
    {
        if (string.IsNullOrEmpty(text)) return null;
        if (!TryParse(text, out DateTime time))
        {
            Debug.LogWarning($"Save record field {field} holds \"{text}\", which is not a date-time; treating it as unset");
            return null;
        }
        DateTime now = Clock.Now;
        if (time <= now) return time;
        Debug.LogWarning($"Save record field {field} holds {text}, which is in the future; taking it as now");
        text = Write(now);
        record.SaveInfor();
        return now;
    }
}
