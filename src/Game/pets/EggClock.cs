using System.Globalization;

namespace Elfling.Game.Pets;

/// <summary>The egg countdown's text format, its reduction brackets and the saved end times.</summary>
public static class EggClock
{
    /// <summary>Hours, minutes and seconds as the egg and the panel show them; the font draws 'A' as the separator.</summary>
    public static string Format(int seconds)
    {
        int s = Math.Max(0, seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}A{1:D2}A{2:D2} ", s / 3600, s % 3600 / 60, s % 60);
    }

    /// <summary>The time a reward takes off <paramref name="remaining"/> seconds, and its label in minutes.</summary>
    public static (int Seconds, string Minutes) Reduction(int remaining) => remaining switch
    {
        <= 0 => (0, ""),
        < 3600 => (900, "15"),
        < 7200 => (1200, "20"),
        < 10800 => (1500, "25"),
        < 14400 => (1800, "30"),
        < 18000 => (2400, "40"),
        _ => (3600, "60"),
    };

    /// <summary>
    /// The whole seconds a countdown shows with <paramref name="left"/> to go: rounded up, so it shows
    /// its full wait first, each number for a second, and reaches 0 exactly at its end.
    /// </summary>
    public static int Shown(TimeSpan left) => (int)Math.Clamp(Math.Ceiling(left.TotalSeconds), int.MinValue, int.MaxValue);

    /// <summary>How long <paramref name="left"/> shows its number: until the next whole second before the end.</summary>
    public static TimeSpan UntilNextNumber(TimeSpan left) => left - TimeSpan.FromSeconds(Shown(left) - 1);

    /// <summary>Time from now to the saved end time of kind <paramref name="kind"/>; null when none is saved.</summary>
    public static TimeSpan? Left(SaveRecord record, int kind) => EndTime(record, kind) is { } end ? end - Clock.Now : null;

    /// <summary>
    /// As <see cref="Left(SaveRecord, int)"/>, but an end time further ahead than <paramref name="fullWait"/> seconds
    /// (left by a clock that was set ahead and put right) is brought back to that wait from now and saved.
    /// </summary>
    public static TimeSpan? Left(SaveRecord record, int kind, int fullWait)
    {
        if (Left(record, kind) is not { } left) return null;
        int shown = Shown(left);
        if (shown <= fullWait) return left;
        Debug.LogWarning($"Egg of kind {kind}: saved hatching time lies {shown} s ahead, more than its full wait of {fullWait} s; counting the full wait from now");
        SetEndTime(record, kind, Clock.Now.AddSeconds(fullWait));
        record.SaveInfor();
        return TimeSpan.FromSeconds(fullWait);
    }

    /// <summary>The seconds the countdown of kind <paramref name="kind"/> shows now (see <see cref="Shown"/>); null when no end time is saved.</summary>
    public static int? Remaining(SaveRecord record, int kind) => Left(record, kind) is { } left ? Shown(left) : null;

    /// <inheritdoc cref="Left(SaveRecord, int, int)"/>
    public static int? Remaining(SaveRecord record, int kind, int fullWait) => Left(record, kind, fullWait) is { } left ? Shown(left) : null;

    public static DateTime? EndTime(SaveRecord record, int kind)
    {
        string key = kind.ToString(CultureInfo.InvariantCulture);
        if (!record.date.petEggKeepTimes.TryGetValue(key, out string? text)) return null;
        if (DateTimeText.TryParse(text, out DateTime end)) return end;
        Debug.LogWarning($"Egg of kind {kind}: saved hatching time \"{text}\" cannot be read; the egg is ready");
        return Clock.Now;
    }

    public static void SetEndTime(SaveRecord record, int kind, DateTime end) =>
        record.date.petEggKeepTimes[kind.ToString(CultureInfo.InvariantCulture)] = DateTimeText.WriteExact(end);
}
