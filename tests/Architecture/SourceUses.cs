using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Elfling.Tests.Architecture;

/// <summary>
/// Every name the sources write, bound to what it names. The compiled assembly keeps no trace of
/// some of them: a constant (an enum member too) is copied into its user as a bare value, and
/// nameof becomes a string.
/// </summary>
public static class SourceUses
{
    // Trees are read side by side (each has its own semantic model), and their uses kept in the trees' order.
    public static IEnumerable<FolderUse> Of(FolderSources sources) =>
        sources.Compilation.SyntaxTrees.AsParallel().AsOrdered().SelectMany(tree => In(tree, sources).ToList());

    private static IEnumerable<FolderUse> In(SyntaxTree tree, FolderSources sources)
    {
        if (sources.FolderOfFile(tree.FilePath) is not { } from) yield break;
        SemanticModel model = sources.Compilation.GetSemanticModel(tree);
        foreach (SimpleNameSyntax name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
        {
            SymbolInfo info = model.GetSymbolInfo(name);
            IEnumerable<ISymbol> named = info.Symbol is { } symbol ? [symbol] : info.CandidateSymbols;
            foreach (INamedTypeSymbol used in named.SelectMany(TypesOf))
                if (sources.FolderOf(used) is { } to && to != from)
                    yield return new FolderUse(from, User(model, name), to, FolderSources.Key(used),
                        $"{sources.Relative(tree.FilePath)}:{name.GetLocation().GetLineSpan().StartLinePosition.Line + 1}");
        }
    }

    /// <summary>The types a symbol brings in: itself or its owner, with every generic argument at any depth.</summary>
    public static IEnumerable<INamedTypeSymbol> TypesOf(ISymbol symbol) => symbol switch
    {
        IAliasSymbol alias => TypesOf(alias.Target),
        ITypeSymbol type => Parts(type),
        IMethodSymbol method => Parts(method.ContainingType).Concat(method.TypeArguments.SelectMany(Parts)),
        IFieldSymbol or IPropertySymbol or IEventSymbol => Parts(symbol.ContainingType),
        _ => [],
    };

    private static IEnumerable<INamedTypeSymbol> Parts(ITypeSymbol type) => type switch
    {
        IArrayTypeSymbol array => Parts(array.ElementType),
        INamedTypeSymbol named => named.TypeArguments.SelectMany(Parts)
            .Concat(named.ContainingType is { } outer ? Parts(outer) : [])
            .Prepend(named.OriginalDefinition),
        _ => [],
    };

    // The outermost type declaration around the name, or the file for names outside any type.
    private static string User(SemanticModel model, SyntaxNode name)
    {
        SyntaxNode? outer = name.Ancestors().LastOrDefault(a => a is BaseTypeDeclarationSyntax or DelegateDeclarationSyntax);
        return outer is not null && model.GetDeclaredSymbol(outer) is INamedTypeSymbol type
            ? FolderSources.Key(type)
            : Path.GetFileName(name.SyntaxTree.FilePath);
    }
}
