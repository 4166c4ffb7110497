namespace Elfling.Tests.Architecture;

/// <summary>A type of one folder naming a type of another, and where it does so.</summary>
public readonly record struct FolderUse(string From, string User, string To, string Used, string Where)
{
    public override string ToString() => $"{User} uses {Used} ({Where})";
}
