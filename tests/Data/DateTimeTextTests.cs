/*
 * Checks that DateTimeText.WriteExact leaves out a zero fraction and writes any other without
 * trailing zeros, and that the text gives the same instant back through DateTimeText.TryParse and
 * through plain framework parsing.
 */
using System.Globalization;
using Elfling.Game.Data;

namespace Elfling.Tests.Data;

public class DateTimeTextTests
{
    [Theory]
    [InlineData(0, "2026-12-01 10:00:15")]
    [InlineData(700, "2026-12-01 10:00:15.7")]
    [InlineData(125, "2026-12-01 10:00:15.125")]
    public void WriteExact_KeepsThePartOfASecond_InATextOlderBuildsRead(int milliseconds, string text)
    {
        DateTime end = new DateTime(2026, 12, 1, 10, 0, 15).AddMilliseconds(milliseconds);

        Assert.Equal(text, DateTimeText.WriteExact(end));
        Assert.True(DateTimeText.TryParse(text, out DateTime read));
        Assert.Equal(end, read);
        // What an older build does: its own whole-second format first, then any culture-free date-time.
        bool old = DateTime.TryParseExact(text, DateTimeText.Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out read)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out read);
        Assert.True(old);
        // A text with .7 fails the whole-second format, which resets read, so the value compared
        // here comes from the fallback parse.
        Assert.Equal(end, read);
    }
}
