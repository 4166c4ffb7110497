using System.Collections;
using System.Collections.Frozen;
using System.Reflection;
using System.Runtime.CompilerServices;
using Elfling.Game.Home;

namespace Elfling.Tests.Architecture;

// Whatever the game keeps while it runs belongs to a world, so two worlds (two tests side by side)
// never share it. A static may only hold what never changes: a constant, or a readonly value that
// cannot change after it is made. Arrays count as tables written in the code; a collection that
// grows, or an object of the game or the engine with fields that can be set, is state.
public class StaticStateTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly Game = typeof(PetLandUI).Assembly;
    private static readonly Assembly Engine = typeof(World).Assembly;

    [Fact]
    public void TheGameKeepsNoStateInStatics()
    {
        string[] found = [.. Game.GetTypes().Where(t => !IsCompilerMade(t)).SelectMany(Problems)];
        Assert.True(found.Length == 0, string.Join("\n", found));
    }

    [Theory]
    [InlineData(typeof(Settable), "Settable.count can be set")]
    [InlineData(typeof(AutoProperty), "AutoProperty.Current is a static property with a setter")]
    [InlineData(typeof(GrowingTable), "GrowingTable.Seen holds a collection that grows")]
    [InlineData(typeof(SharedObject), "SharedObject.Root holds a GameObject, whose fields can be set")]
    [InlineData(typeof(SharedObjects), "SharedObjects.Roots holds a GameObject, whose fields can be set")]
    public void State_IsFound_WhereverItHides(Type type, string problem) => Assert.Equal([problem], Problems(type));

    [Fact]
    public void Constants_Tables_AndFrozenMaps_AreNoState() => Assert.Empty(Problems(typeof(Constant)));

    private static IEnumerable<string> Problems(Type type)
    {
        foreach (FieldInfo f in type.GetFields(Statics))
        {
            if (f.IsLiteral) continue;
            string owner = type.Name;
            if (!f.IsInitOnly)
            {
                if (BackedProperty(f) is { } property) yield return $"{owner}.{property} is a static property with a setter";
                else if (!f.Name.StartsWith('<')) yield return $"{owner}.{f.Name} can be set";
                continue;
            }
            string name = BackedProperty(f) ?? f.Name;
            if (Changing(f.FieldType) is { } why) yield return $"{owner}.{name} holds {why}";
        }
    }

    // What a readonly static of this type could still change; null when it holds a fixed value.
    private static string? Changing(Type t)
    {
        if (t.IsArray) return Changing(t.GetElementType()!);
        if (IsGrowingCollection(t)) return "a collection that grows";
        if (IsSettableObject(t)) return $"a {t.Name}, whose fields can be set";
        return null;
    }

    private static bool IsGrowingCollection(Type t) =>
        t.IsClass && typeof(IEnumerable).IsAssignableFrom(t)
        && t.Namespace is "System.Collections" or "System.Collections.Generic" or "System.Collections.Concurrent";

    // Only the game's and the engine's own classes are looked into; records with init-only members pass.
    private static bool IsSettableObject(Type t)
    {
        if (!t.IsClass || typeof(Delegate).IsAssignableFrom(t)) return false;
        for (Type? c = t; c is not null && (c.Assembly == Game || c.Assembly == Engine); c = c.BaseType)
            if (c.GetFields(Fields).Any(f => !f.IsInitOnly)) return true;
        return false;
    }

    private static string? BackedProperty(FieldInfo f) =>
        f.Name.StartsWith('<') && f.Name.EndsWith(">k__BackingField", StringComparison.Ordinal) ? f.Name[1..f.Name.IndexOf('>')] : null;

    // Lambda caches, display classes and the like are the compiler's, not the game's.
    private static bool IsCompilerMade(Type t) => t.IsDefined(typeof(CompilerGeneratedAttribute), false) || t.Name.StartsWith('<');

    private static class Settable
    {
        public static int count = 1;
    }

    private static class AutoProperty
    {
        public static GameObject? Current { get; set; }
    }

    private static class GrowingTable
    {
        public static readonly List<string> Seen = [];
    }

    private static class SharedObject
    {
        public static readonly GameObject Root = new("shared");
    }

    private static class SharedObjects
    {
        public static readonly GameObject[] Roots = [];
    }

    private static class Constant
    {
        public const string Name = "主场景";
        public static readonly int[] Loops = [1, 2, 3];
        public static readonly FrozenDictionary<string, int> Prices = new Dictionary<string, int> { ["蹦床"] = 160 }.ToFrozenDictionary();
        public static readonly IReadOnlyList<SoundDescription> Sounds = [];
        public static readonly Func<int, int> Twice = n => 2 * n;
        public static int Counted => Loops.Length;
    }
}
