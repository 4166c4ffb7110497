using System.Reflection;
using System.Reflection.Emit;
using Elfling.Game.Home;

namespace Elfling.Tests.Architecture;

// The game's folders stack up (art and data at the bottom, the island and the games on top);
// a folder that reaches back into one that reaches it makes the stack a tangle.
public class FolderLoopTests
{
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    [Fact]
    public void No_folder_of_the_game_depends_on_a_folder_that_depends_on_it()
    {
        Dictionary<string, Dictionary<string, string>> edges = FolderEdges(typeof(PetLandUI).Assembly);
        var loops = new List<string>();
        foreach ((string from, Dictionary<string, string> targets) in edges)
            foreach ((string to, string why) in targets)
                if (string.CompareOrdinal(from, to) < 0 && edges.TryGetValue(to, out var back) && back.TryGetValue(from, out string? whyBack))
                    loops.Add($"{from} -> {to} ({why}) and {to} -> {from} ({whyBack})");
        Assert.True(loops.Count == 0, string.Join("\n", loops));
    }

    // A folder is the namespace below Elfling.Game; the engine-style FrameWork names live in the framework folder.
    private static string? Folder(Type? t)
    {
        string? ns = t?.Namespace;
        if (ns == "FrameWork") return "Framework";
        if (ns is null || !ns.StartsWith("Elfling.Game.", StringComparison.Ordinal)) return null;
        return ns["Elfling.Game.".Length..].Split('.')[0];
    }

    private static Dictionary<string, Dictionary<string, string>> FolderEdges(Assembly game)
    {
        var edges = new Dictionary<string, Dictionary<string, string>>();
        foreach (Type type in game.GetTypes())
        {
            if (Folder(type) is not { } from) continue;
            foreach ((Type used, string where) in Uses(type))
            {
                if (Folder(used) is not { } to || to == from) continue;
                if (!edges.TryGetValue(from, out var targets)) edges[from] = targets = [];
                targets.TryAdd(to, $"{type.Name}.{where} uses {used.Name}");
            }
        }
        return edges;
    }

    private static IEnumerable<(Type, string)> Uses(Type type)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        if (type.BaseType is { } b) yield return (b, "base");
        foreach (Type i in type.GetInterfaces()) yield return (i, "interface");
        foreach (FieldInfo f in type.GetFields(all)) yield return (Element(f.FieldType), f.Name);
        foreach (MethodBase m in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
        {
            if (m is MethodInfo mi) yield return (Element(mi.ReturnType), m.Name);
            foreach (ParameterInfo p in m.GetParameters()) yield return (Element(p.ParameterType), m.Name);
            foreach (Type used in BodyUses(m)) yield return (used, m.Name);
        }
    }

    private static Type Element(Type t) => t.HasElementType ? Element(t.GetElementType()!) : t;

    // Walks the method's IL and resolves every type, method and field token it names.
    private static IEnumerable<Type> BodyUses(MethodBase method)
    {
        byte[]? il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null) yield break;
        Module module = method.Module;
        Type[]? typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        Type[]? methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int at = 0;
        while (at < il.Length)
        {
            short value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            at += il[at] == 0xFE ? 2 : 1;
            OpCode op = OpCodesByValue[value];
            switch (op.OperandType)
            {
                case OperandType.InlineType or OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineTok:
                    int token = BitConverter.ToInt32(il, at);
                    MemberInfo? member = null;
                    try { member = module.ResolveMember(token, typeArgs, methodArgs); }
                    catch (ArgumentException) { }
                    if (member is Type t) yield return Element(t);
                    else if (member?.DeclaringType is { } owner) yield return owner;
                    at += 4;
                    break;
                case OperandType.InlineSwitch:
                    at += 4 + 4 * BitConverter.ToInt32(il, at);
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    at += 8;
                    break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    at += 1;
                    break;
                case OperandType.InlineVar:
                    at += 2;
                    break;
                case OperandType.InlineNone:
                    break;
                default:
                    at += 4;
                    break;
            }
        }
    }
}
