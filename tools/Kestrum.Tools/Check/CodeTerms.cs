using System.Reflection;
using System.Reflection.Emit;
using Brenvik;

namespace Kestrum.Tools.Check;

/// <summary>
/// The terms as the game's code names them, read from its compiled methods: every text written in the code, the texts
/// handed straight to a new <see cref="Term"/>, the terms of <see cref="LocalizedTerms"/> and those of them that are read, and the
/// terms that <see cref="ComposedTermsAttribute"/> methods list for the keys that are put together at run time.
/// </summary>
internal sealed class CodeTerms
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    private static readonly ConstructorInfo TermConstructor = typeof(Term).GetConstructor([typeof(string)])!;

    /// <summary>The key that each property of the table looks up: the one text in its getter.</summary>
    private readonly Dictionary<MethodBase, string> tableKeys = typeof(LocalizedTerms)
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .ToDictionary(property => (MethodBase)property.GetMethod!, property => TextsOf(property.GetMethod!).Single());

    public CodeTerms(params Assembly[] assemblies)
    {
        // The table is the game's list of the terms that code puts together, so each of its terms is kept, read or not;
        // a read of one also counts it among the texts.
        Table.UnionWith(tableKeys.Values);
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => type != typeof(LocalizedTerms)))
        {
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                Read(method);
                if (method.IsDefined(typeof(ComposedTermsAttribute)))
                    Composed.UnionWith(((IEnumerable<Term>)method.Invoke(null, null)!).Select(term => term.Key));
            }
        }
    }

    /// <summary>Every text in the code; a term among them may be used, by a label or a helper that makes one.</summary>
    public HashSet<string> Texts { get; } = [];

    /// <summary>The texts that code certainly takes for terms: those that it makes a <see cref="Term"/> of.</summary>
    public HashSet<string> Terms { get; } = [];

    public HashSet<string> Composed { get; } = [];

    /// <summary>The terms of <see cref="LocalizedTerms"/>.</summary>
    public HashSet<string> Table { get; } = [];

    private static List<string> TextsOf(MethodBase method) =>
        [.. Instructions(method).Where(step => step.Op == OpCodes.Ldstr).Select(step => method.Module.ResolveString(step.Token))];

    /// <summary>Notes each text that the method loads, whether a term is made of it, and which table terms it reads.</summary>
    private void Read(MethodBase method)
    {
        string? lastText = null;
        foreach (var (op, token) in Instructions(method))
        {
            if (op == OpCodes.Ldstr)
            {
                Texts.Add(lastText = method.Module.ResolveString(token));
                continue;
            }

            if (op == OpCodes.Newobj && lastText != null && Resolve(method, token) == TermConstructor)
                Terms.Add(lastText);
            else if (op == OpCodes.Call && Resolve(method, token) is { } called && tableKeys.TryGetValue(called, out string? key))
                Texts.Add(key);
            lastText = null;
        }
    }

    /// <summary>The method's instructions, each with its operand read as a token (meaningful only for those that take one).</summary>
    private static IEnumerable<(OpCode Op, int Token)> Instructions(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;

        for (int at = 0; at < code.Length;)
        {
            short value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var op = OpCodesByValue[value];
            at += op.Size;
            yield return (op, at + 4 <= code.Length ? BitConverter.ToInt32(code, at) : 0);
            at += OperandSize(op, code, at);
        }
    }

    private static MethodBase? Resolve(MethodBase method, int token)
    {
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        return method.Module.ResolveMethod(token, typeArguments, methodArguments);
    }

    private static int OperandSize(OpCode op, byte[] code, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };
}
