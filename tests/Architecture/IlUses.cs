/*
 * Reads a built assembly through reflection and reports where a type in one folder names a type in
 * another. Of walks the types, Named gathers the types each one mentions along with the member
 * that mentions them, and Parts breaks those down to plain definitions before FolderSources is
 * asked for their folders. Method bodies are decoded byte by byte in BodyTokens, which depends on
 * stepping over each operand by its exact size. Results are lazy and may repeat the same pair.
 */
using System.Collections.ObjectModel;
using System.Reflection;
using System.Reflection.Emit;

namespace Elfling.Tests.Architecture;

/// <summary>
/// Every type a compiled assembly names: base types, interfaces, constraints, attributes, member
/// signatures, locals, catch clauses and each token in the method bodies, with the generic
/// arguments of all of them at any depth.
/// </summary>
public static class IlUses
{
    /// <summary>
    /// DeclaredOnly keeps inherited members with the type that declares them, so a base class's
    /// member uses are not charged to its subclasses.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    public static IEnumerable<FolderUse> Of(Assembly assembly, FolderSources sources)
    {
        foreach (Type type in assembly.GetTypes())
        {
            // GetTypes returns nested types too, and FolderOf places them by their outermost type.
            // Types outside the folders are passed over as users.
            if (sources.FolderOf(type) is not { } from) continue;
            string user = FolderSources.Key(type);
            // Cuts the namespace and its dot: "A.B.Outer+Inner" with namespace "A.B" loses 4
            // characters and leaves "Outer+Inner".
            string inType = type.FullName![(type.Namespace is { } ns ? ns.Length + 1 : 0)..];
            foreach ((Type named, string where) in Named(type))
                foreach (Type used in Parts(named))
                    if (sources.FolderOf(used) is { } to && to != from)
                        yield return new FolderUse(from, user, to, FolderSources.Key(used), $"{inType}.{where}");
        }
    }

    private static IEnumerable<(Type, string)> Named(Type type)
    {
        if (type.BaseType is { } baseType) yield return (baseType, "base");
        foreach (Type i in type.GetInterfaces()) yield return (i, "interface");
        foreach (Type t in Constraints(type.IsGenericTypeDefinition ? type.GetGenericArguments() : [])) yield return (t, "constraint");
        foreach (Type t in AttributeTypes(type.GetCustomAttributesData())) yield return (t, "attribute");
        foreach (FieldInfo f in type.GetFields(Declared))
            foreach (Type t in AttributeTypes(f.GetCustomAttributesData()).Prepend(f.FieldType)) yield return (t, f.Name);
        foreach (PropertyInfo p in type.GetProperties(Declared))
            foreach (Type t in AttributeTypes(p.GetCustomAttributesData()).Prepend(p.PropertyType)) yield return (t, p.Name);
        foreach (EventInfo e in type.GetEvents(Declared))
            foreach (Type t in AttributeTypes(e.GetCustomAttributesData()).Prepend(e.EventHandlerType!)) yield return (t, e.Name);
        foreach (MethodBase m in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            foreach (Type t in MethodTypes(m)) yield return (t, m.Name);
    }

    private static IEnumerable<Type> MethodTypes(MethodBase method)
    {
        foreach (Type t in AttributeTypes(method.GetCustomAttributesData())) yield return t;
        foreach (Type t in Signature(method)) yield return t;
        // Attributes on the return value hang on ReturnParameter and are absent from the method's
        // own list; constructors have no such parameter.
        if (method is MethodInfo { ReturnParameter: var returned })
            foreach (Type t in AttributeTypes(returned.GetCustomAttributesData())) yield return t;
        foreach (ParameterInfo p in method.GetParameters())
            foreach (Type t in AttributeTypes(p.GetCustomAttributesData())) yield return t;
        if (method.IsGenericMethodDefinition)
            foreach (Type t in Constraints(method.GetGenericArguments())) yield return t;
        // Abstract and extern methods have no IL, so they end with their signature.
        if (method.GetMethodBody() is not { } body) yield break;
        foreach (LocalVariableInfo local in body.LocalVariables) yield return local.LocalType;
        // Filter, finally and fault clauses name no catch type, so CatchType is read only for
        // typed catches.
        foreach (ExceptionHandlingClause clause in body.ExceptionHandlingClauses)
            if (clause.Flags == ExceptionHandlingClauseOptions.Clause) yield return clause.CatchType!;
        foreach (Type t in BodyTokens(method, body.GetILAsByteArray()!)) yield return t;
    }

    /// <summary>
    /// The declaring type counts as well, so a call to a static method that takes and returns only
    /// int still shows whose method it is.
    /// </summary>
    private static IEnumerable<Type> Signature(MethodBase method) =>
        method.GetParameters().Select(p => p.ParameterType)
            .Concat(method is MethodInfo info ? [info.ReturnType] : [])
            .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
            .Concat(method.DeclaringType is { } owner ? [owner] : []);

    private static IEnumerable<Type> Constraints(Type[] parameters) => parameters.SelectMany(p => p.GetGenericParameterConstraints());

    // The attribute, and the types its arguments carry: typeof values, enum values, arrays of either.
    private static IEnumerable<Type> AttributeTypes(IEnumerable<CustomAttributeData> attributes) =>
        attributes.SelectMany(a => a.ConstructorArguments.Concat(a.NamedArguments.Select(n => n.TypedValue))
            .SelectMany(ArgumentTypes)
            .Prepend(a.AttributeType));

    /// <summary>
    /// An enum argument arrives as its underlying number, so the enum is known only from
    /// ArgumentType, in the last case. Array items come wrapped as arguments themselves and are
    /// taken apart by recursion.
    /// </summary>
    private static IEnumerable<Type> ArgumentTypes(CustomAttributeTypedArgument argument) => argument.Value switch
    {
        Type type => [argument.ArgumentType, type],
        ReadOnlyCollection<CustomAttributeTypedArgument> items => items.SelectMany(ArgumentTypes).Prepend(argument.ArgumentType),
        _ => [argument.ArgumentType],
    };

    // Walks the IL and resolves every type, method and field token: call, newobj, ldfld, ldtoken, castclass, isinst, box...
    private static IEnumerable<Type> BodyTokens(MethodBase method, byte[] il)
    {
        Module module = method.Module;
        // Tokens inside generic code may refer to type parameters, which ResolveMember can only
        // resolve when given the arguments of the enclosing type and method.
        Type[]? typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        Type[]? methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int at = 0;
        while (at < il.Length)
        {
            bool twoBytes = il[at] == 0xFE;
            // 0xFE opens a two-byte opcode. For FE 01 the cast gives (short)0xFE01 = -511, the
            // form in which OpCode.Value holds it; one-byte opcodes stay 0 to 255.
            OpCode op = OpCodesByValue[twoBytes ? (short)(0xFE00 | il[at + 1]) : il[at]];
            at += twoBytes ? 2 : 1;
            switch (op.OperandType)
            {
                case OperandType.InlineType or OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineTok:
                    IEnumerable<Type> named = module.ResolveMember(BitConverter.ToInt32(il, at), typeArgs, methodArgs) switch
                    {
                        Type t => [t],
                        MethodBase m => Signature(m),
                        FieldInfo f => [f.FieldType, f.DeclaringType!],
                        _ => [],
                    };
                    foreach (Type t in named) yield return t;
                    at += 4;
                    break;
                case OperandType.InlineSwitch:
                    // A switch stores its target count and then 4 bytes per target: 3 targets take
                    // 4 + 4 * 3 = 16 bytes.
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
                    // The remaining operands are 4 bytes wide: long branches, int and float
                    // constants, string and signature tokens. A wrong width would make the next
                    // read start mid-operand and take data for an opcode.
                    at += 4;
                    break;
            }
        }
    }

    /// <summary>A type and, for arrays, by-refs and generic instances, the types inside it at any depth.</summary>
    private static IEnumerable<Type> Parts(Type type)
    {
        if (type.HasElementType) return Parts(type.GetElementType()!);
        if (type.IsGenericParameter) return [];
        // Dictionary<string, List<int>[]> yields Dictionary<,>, string, List<> and int.
        if (type.IsConstructedGenericType) return type.GenericTypeArguments.SelectMany(Parts).Prepend(type.GetGenericTypeDefinition());
        return [type];
    }
}
