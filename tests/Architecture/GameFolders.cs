/*
 * Finds the repository by walking up from the test binaries, compiles the game's sources through
 * FolderSources, and joins what IlUses reads from the built assembly with what SourceUses reads
 * from the text. Sources must be set before Uses, because both readers look up folders through it.
 */
using System.Reflection;
using Elfling.Game.Home;

namespace Elfling.Tests.Architecture;

/// <summary>The game's folder graph, from its compiled assembly and its sources, worked out once for the tests that read it.</summary>
public sealed class GameFolders
{
    // What the SDK's implicit usings give every file of the game.
    private const string ImplicitUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Threading;
        global using System.Threading.Tasks;
        """;

    public GameFolders()
    {
        Assembly game = typeof(PetLandUI).Assembly;
        string root = Path.Combine(RepositoryRoot(), "src", "Game");
        // Leaves out bin and obj directly under the root; the added usings file gets a path at the
        // root and so belongs to no folder.
        IEnumerable<(string, string)> files = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(path => Path.GetRelativePath(root, path).Split(Path.DirectorySeparatorChar)[0] is not ("bin" or "obj"))
            .Select(path => (path, File.ReadAllText(path)))
            .Append((Path.Combine(root, "ImplicitUsings.g.cs"), ImplicitUsings));
        Sources = new FolderSources(root, files, FolderSources.ReferencesOf(game), game.GetName().Name!);
        // ToList runs both lazy readers once, here, so later readers of the list repeat no work.
        Uses = IlUses.Of(game, Sources).Concat(SourceUses.Of(Sources)).ToList();
    }

    public FolderSources Sources { get; }

    public IReadOnlyList<FolderUse> Uses { get; }

    private static string RepositoryRoot()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Elfling.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("No Elfling.slnx above " + AppContext.BaseDirectory);
    }
}
