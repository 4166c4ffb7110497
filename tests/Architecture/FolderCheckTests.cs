/*
 * Tests the folder check by compiling small source texts in memory and comparing the uses found
 * with known answers. Compile yields both the sources and the loaded assembly; IlUses reads the
 * assembly, SourceUses reads the sources, and FolderGraph merges what they report into edges
 * between folders. The first test feeds the graph with hand-written edges and needs no compiling.
 * The others check what each reader sees alone and what the two see together.
 */
using System.Reflection;
using Microsoft.CodeAnalysis;

namespace Elfling.Tests.Architecture;

// The folder check run on tiny compiled fixtures, where the right answer is known.
public class FolderCheckTests
{
    /// <summary>
    /// Prefix for the fixture paths. Reported places are relative to it, as in "b/Beta.cs:4".
    /// </summary>
    private const string Root = "/fixture";

    // Three folders round in a loop; each step is hidden where a shallow check would not look.
    private static readonly (string, string)[] ThreeFolderLoop =
    [
        ("a/Alpha.cs", """
            namespace A;
            public class Alpha
            {
                private readonly Dictionary<string, List<B.Beta>> _byName = [];
                public int Count => _byName.Count;
            }
            """),
        ("b/Beta.cs", """
            namespace B;
            public class Beta
            {
                public int Limit() => C.Gamma.Max;
            }
            """),
        ("c/Gamma.cs", """
            namespace C;
            public class Gamma
            {
                public const int Max = 3;
                public static bool Holds(object o) => o is A.Alpha;
            }
            """),
    ];

    /// <summary>
    /// The folder y that the rows of Every_kind_of_use_is_seen refer to. Thing has both a constant
    /// and a static field because they compile differently: Max is copied into its user as a
    /// number, while Count stays a reference to Thing.
    /// </summary>
    private const string Used = """
        namespace Y;
        public class Thing { public const int Max = 3; public static int Count; public static void Run() { } }
        public interface IThing;
        public enum Kind { One, Two }
        public class Failure : Exception;
        public class Mark : Attribute;
        public delegate void Handler();
        """;

    // Edges as "from>to"; each knot of folders is told by its shortest way round from its first folder.
    [Theory]
    [InlineData("a>b b>c c>d", "")]
    [InlineData("a>b b>c c>a", "a>b>c>a")]
    [InlineData("a>b b>a c>d d>c", "a>b>a c>d>c")]
    [InlineData("a>b b>c c>d d>a c>a", "a>b>c>a")]
    [InlineData("x>b b>c c>d d>b", "b>c>d>b")]
    public void Loops_of_any_length_are_found(string edges, string loops)
    {
        // The folder name doubles as the type name, and that matters: the graph keeps a pair of
        // types only once, so equal or blank type names would drop every edge after the first. In
        // the row where c leads to both d and a, all four folders form one knot, but the shortest
        // way round leaves d out. In the last row x leads into the loop without being part of it.
        var graph = new FolderGraph(edges.Split(' ').Select(e => e.Split('>')).Select(e => new FolderUse(e[0], e[0], e[1], e[1], "")));

        Assert.Equal(loops, string.Join(" ", graph.Loops().Select(l => string.Join(">", l))));
    }

    /// <summary>
    /// The loop closes only when both readers contribute. The step from b to c is a constant, which
    /// the assembly does not show, so the compiled uses alone would give no loop.
    /// </summary>
    [Fact]
    public void A_loop_through_three_folders_is_found_with_its_folders_in_order()
    {
        (FolderSources sources, Assembly built) = Compile(ThreeFolderLoop);

        var graph = new FolderGraph(IlUses.Of(built, sources).Concat(SourceUses.Of(sources)));

        Assert.Equal([["a", "b", "c", "a"]], graph.Loops());
    }

    [Fact]
    public void A_type_deep_in_a_generic_argument_is_a_use_in_the_compiled_assembly()
    {
        (FolderSources sources, Assembly built) = Compile(ThreeFolderLoop);

        // Beta is two levels down, inside a List inside a Dictionary, and named by a private
        // field. Single holds even if the pair is met in several places, because the graph keeps
        // it once.
        FolderUse use = Assert.Single(new FolderGraph(IlUses.Of(built, sources)).Uses("a", "b"));

        Assert.Equal(("A.Alpha", "B.Beta"), (use.User, use.Used));
    }

    [Fact]
    public void An_inlined_constant_is_a_use_only_the_sources_show()
    {
        (FolderSources sources, Assembly built) = Compile(ThreeFolderLoop);

        // Limit compiles to returning the number 3, so nothing in the assembly points to Gamma.
        Assert.Empty(new FolderGraph(IlUses.Of(built, sources)).Uses("b", "c"));
        FolderUse use = Assert.Single(new FolderGraph(SourceUses.Of(sources)).Uses("b", "c"));
        // The place counts from 1 within the fixture text, where Limit stands on the fourth line.
        // Adding a line above it changes the expected value.
        Assert.Equal(("B.Beta", "C.Gamma", "b/Beta.cs:4"), (use.User, use.Used, use.Where));
    }

    [Fact]
    public void A_use_against_the_order_is_named_by_its_types()
    {
        (FolderSources sources, Assembly built) = Compile(ThreeFolderLoop);
        var graph = new FolderGraph(IlUses.Of(built, sources).Concat(SourceUses.Of(sources)));

        // Levels go from lowest to highest: c is 0, b is 1, a is 2. The uses from a to b and from
        // b to c go down; only the type test in Gamma goes up, from 0 to 2.
        FolderUse upward = Assert.Single(graph.Upward([["c"], ["b"], ["a"]]));

        Assert.Equal(("C.Gamma", "A.Alpha"), (upward.User, upward.Used));
    }

    // Each way folder x can name a type of folder y. The compiler leaves no trace of some in the
    // assembly (constants, enum members, nameof), so only the sources show those.
    [Theory]
    [InlineData("base type", "class X : Y.Thing;", false)]
    [InlineData("interface", "class X : Y.IThing;", false)]
    [InlineData("field", "class X { Y.Thing? _t; public object? T => _t; }", false)]
    [InlineData("property", "class X { public Y.Thing? T => null; }", false)]
    [InlineData("event", "class X { public event Y.Handler? Changed; public void Raise() => Changed?.Invoke(); }", false)]
    [InlineData("parameter", "class X { public void Take(Y.Thing t) { } }", false)]
    [InlineData("nested generic argument", "class X { public Dictionary<string, List<Y.Thing>>? Map; }", false)]
    [InlineData("constraint", "class X<T> where T : Y.Thing;", false)]
    [InlineData("generic method argument", "class X { public object M() => Array.Empty<Y.Thing>(); }", false)]
    [InlineData("local variable", "class X { public void M() { Y.Thing? t = null; _ = t; } }", false)]
    [InlineData("call", "class X { public void M() => Y.Thing.Run(); }", false)]
    [InlineData("new object", "class X { public object M() => new Y.Thing(); }", false)]
    [InlineData("static field", "class X { public int M() => Y.Thing.Count; }", false)]
    [InlineData("typeof", "class X { public Type M() => typeof(Y.Thing); }", false)]
    [InlineData("cast", "class X { public object M(object o) => (Y.Thing)o; }", false)]
    [InlineData("type test", "class X { public bool M(object o) => o is Y.Thing; }", false)]
    [InlineData("catch", "class X { public void M() { try { M(); } catch (Y.Failure) { } } }", false)]
    [InlineData("attribute", "[Y.Mark] class X;", false)]
    [InlineData("attribute argument", "[XMark(typeof(Y.Thing))] class X; class XMark(Type t) : Attribute { public Type T => t; }", false)]
    [InlineData("constant", "class X { public int M() => Y.Thing.Max; }", true)]
    [InlineData("enum member as a number", "class X { public int M() => (int)Y.Kind.Two; }", true)]
    [InlineData("constant as a default value", "class X { public int M(int n = Y.Thing.Max) => n; }", true)]
    [InlineData("constant as a case", "class X { public bool M(int n) => n is Y.Thing.Max; }", true)]
    [InlineData("nameof", "class X { public string M() => nameof(Y.Thing); }", true)]
    public void Every_kind_of_use_is_seen(string kind, string user, bool compiledAway)
    {
        (FolderSources sources, Assembly built) = Compile([("y/Y.cs", Used), ("x/X.cs", "namespace X;\n" + user)]);
        // The two graphs are kept apart so that the asserts can tell which reader found the use.
        var compiled = new FolderGraph(IlUses.Of(built, sources));
        var written = new FolderGraph(SourceUses.Of(sources));

        // At least one reader must see the use; the kind is passed as the message so that a
        // failure names its row.
        Assert.True(compiled.Uses("x", "y").Concat(written.Uses("x", "y")).Any(), kind);
        // Checks both directions: the assembly must show the use when compiledAway is false and
        // must not when it is true. In the second case the assert above can only have passed
        // through the sources.
        Assert.True(compiled.Uses("x", "y").Any() != compiledAway, kind);
    }

    /// <summary>
    /// Turns path and text pairs into sources under Root and an assembly loaded from memory. The
    /// added global usings serve the fixtures, which have no using directives. Only the core
    /// library is referenced, so a fixture can name no library type from elsewhere.
    /// </summary>
    private static (FolderSources, Assembly) Compile(IEnumerable<(string Path, string Text)> files)
    {
        var sources = new FolderSources(Root,
            files.Select(f => (Path.Combine(Root, f.Path), f.Text))
                .Append((Path.Combine(Root, "Usings.cs"), "global using System;\nglobal using System.Collections.Generic;")),
            [MetadataReference.CreateFromFile(typeof(object).Assembly.Location)],
            "Fixture");
        using var image = new MemoryStream();
        // A fixture that does not compile stops the test here, before its image is loaded.
        Assert.True(sources.Compilation.Emit(image).Success);
        return (sources, Assembly.Load(image.ToArray()));
    }
}
