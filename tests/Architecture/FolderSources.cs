/*
 * Parses the given files into one Roslyn compilation and works out, from each file's path relative
 * to the root, which folder a type belongs to. The constructor does the work up front: it
 * compiles, stops on errors, then fills the map from outermost type to folder. Later lookups come
 * either from Roslyn symbols or from reflection types, and meet in that map because both Key
 * overloads build the same string. ReferencesOf supplies the metadata references that such a
 * compilation needs.
 */
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Elfling.Tests.Architecture;

/// <summary>
/// Sources compiled once more, so each file and each type is known by the folder it lies in
/// (the first folder below the root; files at the root belong to none).
/// </summary>
public sealed class FolderSources
{
    private readonly string _root;
    private readonly Dictionary<string, string?> _folderOfType = [];

    public FolderSources(string root, IEnumerable<(string Path, string Text)> files, IEnumerable<MetadataReference> references, string assemblyName)
    {
        // Set before the loop below, because FolderOfFile measures paths from it.
        _root = root;
        CSharpParseOptions parse = CSharpParseOptions.Default.WithLanguageVersion(LanguageVersion.Latest);
        Compilation = CSharpCompilation.Create(assemblyName,
            files.Select(f => CSharpSyntaxTree.ParseText(f.Text, parse, f.Path)),
            references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        // A name that does not bind could drop out of the graph without a word, so errors stop the
        // work here while warnings pass.
        string[] errors = Compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error).Select(d => d.ToString()).ToArray();
        if (errors.Length > 0) throw new InvalidOperationException("The sources do not compile here:\n" + string.Join("\n", errors));
        // Only outermost types are entered, since Key leads nested ones to their container. A
        // partial type spread over several files takes the folder of its first location.
        foreach (INamedTypeSymbol type in Compilation.Assembly.GlobalNamespace.GetTypeMembers().Concat(TypesIn(Compilation.Assembly.GlobalNamespace)))
            _folderOfType[Key(type)] = FolderOfFile(type.Locations[0].SourceTree!.FilePath);
        Folders = Compilation.SyntaxTrees.Select(t => FolderOfFile(t.FilePath)).OfType<string>().ToHashSet();
    }

    public CSharpCompilation Compilation { get; }

    public IReadOnlySet<string> Folders { get; }

    public string Relative(string path) => Path.GetRelativePath(_root, path).Replace('\\', '/');

    public string? FolderOfFile(string path)
    {
        string relative = Relative(path);
        int slash = relative.IndexOf('/');
        // "pets/Dog.cs" gives "pets", and so does "pets/toys/Ball.cs"; "Main.cs" has no slash and
        // gives null.
        return slash < 0 ? null : relative[..slash];
    }

    /// <summary>
    /// Symbols from referenced assemblies, and arrays, which have no containing assembly, give null
    /// before the map is asked.
    /// </summary>
    public string? FolderOf(ITypeSymbol type) =>
        SymbolEqualityComparer.Default.Equals(type.ContainingAssembly, Compilation.Assembly) ? _folderOfType[Key(type)] : null;

    // Types of the compiled sources only; the compiler's own top-level helpers (named "<...>") belong to no folder.
    public string? FolderOf(Type type)
    {
        if (type.Assembly.GetName().Name != Compilation.AssemblyName) return null;
        string key = Key(type);
        if (_folderOfType.TryGetValue(key, out string? folder)) return folder;
        if (key.StartsWith('<')) return null;
        throw new InvalidOperationException($"{key} is in the assembly but not in its sources");
    }

    /// <summary>The outermost type's metadata name ("Ns.Name`1"), the same whether seen in source or in the assembly.</summary>
    public static string Key(ITypeSymbol type)
    {
        ITypeSymbol outer = type.OriginalDefinition;
        while (outer.ContainingType is { } containing) outer = containing;
        return outer.ContainingNamespace is { IsGlobalNamespace: false } ns ? $"{ns.ToDisplayString()}.{outer.MetadataName}" : outer.MetadataName;
    }

    public static string Key(Type type)
    {
        Type outer = type;
        while (outer.DeclaringType is { } declaring) outer = declaring;
        // FullName of a constructed generic spells out its arguments, so List<int> and
        // List<string> would get different keys; the definition gives both
        // "System.Collections.Generic.List`1".
        if (outer.IsConstructedGenericType) outer = outer.GetGenericTypeDefinition();
        return outer.FullName ?? outer.Name;
    }

    /// <summary>The assemblies a compiled assembly was built against, and theirs in turn.</summary>
    public static IEnumerable<MetadataReference> ReferencesOf(Assembly built)
    {
        var seen = new Dictionary<string, Assembly>();
        var next = new Stack<AssemblyName>(built.GetReferencedAssemblies());
        while (next.TryPop(out AssemblyName? name))
        {
            // Keyed by simple name, which also ends the walk when assemblies refer to each other
            // in a circle; a second version of a name already seen is not loaded.
            if (seen.ContainsKey(name.Name!)) continue;
            Assembly loaded = Assembly.Load(name);
            seen[name.Name!] = loaded;
            foreach (AssemblyName further in loaded.GetReferencedAssemblies()) next.Push(further);
        }
        return seen.Values.Select(a => MetadataReference.CreateFromFile(a.Location));
    }

    private static IEnumerable<INamedTypeSymbol> TypesIn(INamespaceSymbol ns) =>
        ns.GetNamespaceMembers().SelectMany(inner => inner.GetTypeMembers().Concat(TypesIn(inner)));
}
