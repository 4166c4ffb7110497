namespace Elfling.Desktop.Hosting;

/// <summary>
/// One command-line flag: its name (and short alias), the value it takes (null for a switch),
/// its one line in --help, and what it sets. <see cref="Set"/> returns null for a bad value,
/// and the error then says the flag <see cref="Needs"/> something else.
/// </summary>
public sealed record OptionFlag(string Name, string? Value, string Help, Func<DesktopOptions, string, DesktopOptions?> Set)
{
    public string? Alias { get; init; }
    public string Needs { get; init; } = "";

    /// <summary>How --help names it, e.g. "-h, --help" or "--frames N".</summary>
    public string Synopsis => (Alias is null ? "" : Alias + ", ") + Name + (Value is null ? "" : " " + Value);

    public bool Matches(string arg) => arg == Name || arg == Alias;
}
