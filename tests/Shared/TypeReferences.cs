/*
 * Collects by reflection the types one type refers to, through its declaration and through the
 * tokens in its IL. Of fills a single set from the base type, interfaces, fields and signatures,
 * then has AddBody decode each method body and hand the resolved tokens to AddMember. These paths
 * all end in Add, which also unwraps element types and generic arguments. Types found this way are
 * not scanned in turn.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Tests.Shared;

/// <summary>
/// The types a type names: its base, interfaces, fields, signatures and every type, method and field
/// token in its method bodies (lambdas and iterators included, as nested types).
/// </summary>
internal static class TypeReferences
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public |
                                          BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the signed 16-bit opcode value, the form AddBody rebuilds from the IL bytes.
    /// </summary>
    private static readonly Dictionary<short, OpCode> s_opCodes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static HashSet<Type> Of(Type type)
    {
        var found = new HashSet<Type>();
        Add(found, type.BaseType);
        foreach (var contract in type.GetInterfaces()) Add(found, contract);
        foreach (var field in type.GetFields(Declared)) Add(found, field.FieldType);
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo info) Add(found, info.ReturnType);
            foreach (var parameter in method.GetParameters()) Add(found, parameter.ParameterType);
            AddBody(found, method);
        }
        return found;
    }

    /// <summary>
    /// Each operand must be skipped by its exact size, or the next opcode would be read from the
    /// middle of an operand.
    /// </summary>
    private static void AddBody(HashSet<Type> found, MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray();
        // Abstract and extern methods have no IL to read.
        if (il is null) return;
        // Tokens in generic code may mention type parameters, which ResolveMember can bind only
        // with these arguments.
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var at = 0;
        while (at < il.Length)
        {
            short value = il[at++];
            // 0xFE starts a two-byte opcode: FE 01 becomes 0xFE01, which the cast turns into -511,
            // the key of ceq.
            if (value == 0xFE) value = (short)(0xFE00 | il[at++]);
            var code = s_opCodes[value];
            switch (code.OperandType)
            {
                case OperandType.InlineType:
                case OperandType.InlineMethod:
                case OperandType.InlineField:
                case OperandType.InlineTok:
                    AddMember(found, method.Module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments));
                    at += 4;
                    break;
                case OperandType.InlineSwitch:
                    // The operand is a count and then that many 4-byte targets, so three targets
                    // take 4 + 4 * 3 = 16 bytes.
                    at += 4 + 4 * BitConverter.ToInt32(il, at);
                    break;
                default:
                    at += OperandSize(code.OperandType);
                    break;
            }
        }
    }

    private static void AddMember(HashSet<Type> found, MemberInfo? member)
    {
        switch (member)
        {
            case Type type:
                Add(found, type);
                break;
            case FieldInfo field:
                Add(found, field.DeclaringType);
                Add(found, field.FieldType);
                break;
            case MethodBase method:
                Add(found, method.DeclaringType);
                if (method is MethodInfo info)
                {
                    Add(found, info.ReturnType);
                    // A type argument of a call may appear in neither its parameters nor its
                    // return type.
                    if (info.IsGenericMethod) foreach (var argument in info.GetGenericArguments()) Add(found, argument);
                }
                foreach (var parameter in method.GetParameters()) Add(found, parameter.ParameterType);
                break;
        }
    }

    /// <summary>
    /// Stopping at a type already in the set also ends the recursion. An array of List&lt;int&gt;
    /// adds the array, List&lt;int&gt; and int.
    /// </summary>
    private static void Add(HashSet<Type> found, Type? type)
    {
        if (type is null || type.IsGenericParameter || !found.Add(type)) return;
        if (type.HasElementType) Add(found, type.GetElementType());
        if (type.IsGenericType) foreach (var argument in type.GetGenericArguments()) Add(found, argument);
    }

    /// <summary>
    /// The fallback covers 4-byte tokens, branches and numbers; InlineSwitch varies in length, so
    /// AddBody must handle it first.
    /// </summary>
    private static int OperandSize(OperandType operand) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };
}
