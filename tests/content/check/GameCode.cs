/*
 * Reads the instructions of every method in the game assemblies and remembers which fixed texts go
 * to which calls. The constructor does all the reading, and the queries afterwards only filter
 * what it stored. Read pairs texts with calls and notes the fields that are assigned at run time,
 * and Instructions splits the raw bytes into operations. Arguments finds texts handed over
 * directly, while ArgumentsReaching also follows methods that merely pass a text on.
 */
using System.Reflection;
using System.Reflection.Emit;
using Triptych.Content;

namespace Triptych.Tests;

/// <summary>What the compiled code of the games says: its texts, the calls they are handed to, and the fields it fills itself.</summary>
sealed class GameCode
{
    /// <summary>
    /// Inherited members are left out, so that a method is read once, with the type that declares
    /// it.
    /// </summary>
    public const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Assembly Content = typeof(Game).Assembly;

    static readonly Assembly[] Games =
    [
        Content, typeof(Pellam.Main).Assembly, typeof(Pellam.Battle.Camp).Assembly, typeof(Shatterline.VoxDataProviders.VoxFileDataProvider).Assembly,
        typeof(Vardel.GameMsg).Assembly, typeof(Ostrim.DataMgr).Assembly,
    ];

    static readonly Dictionary<short, OpCode> Operations =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(operation => operation.Value);

    readonly List<(MethodBase Caller, MethodBase Callee, string[] Texts)> calls = [];
    /// <summary>
    /// A metadata token is unique only within its module, so the module is part of the key.
    /// </summary>
    readonly HashSet<(Module, int)> filledAtRunTime = [];

    public GameCode()
    {
        // The assembly of World is read as well. Its texts are not collected, but its calls and
        // the fields it assigns are.
        foreach (var type in Types.Concat(typeof(World).Assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                Read(method);
        }
    }

    public static IEnumerable<Type> Types => Games.SelectMany(game => game.GetTypes());

    public HashSet<string> Texts { get; } = [];

    /// <summary>
    /// Only public constants that hold a text are returned; numbers and null drop out.
    /// </summary>
    public static string[] ConstantsOf(Type type) =>
        [.. type.GetFields().Where(field => field.IsLiteral).Select(field => field.GetRawConstantValue()).OfType<string>()];

    /// <summary>Whether running code assigns a field after construction, so that content may leave it empty.</summary>
    public bool FillsItself(FieldInfo field) => filledAtRunTime.Contains((field.Module, field.MetadataToken));

    /// <summary>The fixed texts handed to the methods of those names, with the class that hands them over.</summary>
    public IEnumerable<(Type Caller, MethodBase Callee, string Text)> Arguments(Type type, params string[] methods) =>
        Arguments(callee => callee.DeclaringType == type && methods.Contains(callee.Name));

    /// <summary>The same, also through methods of the games that take one text and pass it on.</summary>
    public IEnumerable<(Type Caller, MethodBase Callee, string Text)> ArgumentsReaching(Type type, string method)
    {
        HashSet<MethodBase> relays = [.. type.GetMethods().Where(candidate => candidate.Name == method)];
        // Repeats until a round adds no method. If Play(string name) only hands name to the wanted
        // method, it joins the relays, and from then on a call such as Play("hit") counts too. A
        // caller with two text parameters is not followed, as either could be the one passed on.
        for (var known = 0; known != relays.Count;)
        {
            known = relays.Count;
            relays.UnionWith([.. calls.Where(call => call.Texts is [] && relays.Contains(call.Callee) && TextParameters(call.Caller) == 1)
                .Select(call => call.Caller)]);
        }
        return Arguments(relays.Contains);
    }

    static int TextParameters(MethodBase method) => method.GetParameters().Count(parameter =>
        parameter.ParameterType == typeof(string) || parameter.ParameterType == typeof(ReadOnlySpan<char>));

    // Lambdas and iterators live in nested classes of the compiler's making.
    static Type Author(Type type) => type.Name.StartsWith('<') && type.DeclaringType is { } outer ? Author(outer) : type;

    IEnumerable<(Type, MethodBase, string)> Arguments(Func<MethodBase, bool> wanted) =>
        calls.Where(call => wanted(call.Callee)).SelectMany(call => call.Texts.Select(text => (Author(call.Caller.DeclaringType!), call.Callee, text)));

    // A text belongs to the next call that takes one, which also covers both arms of a conditional.
    void Read(MethodBase method)
    {
        var (module, author) = (method.Module, Author(method.DeclaringType!));
        // Tokens inside generic code may refer to type parameters and can only be resolved with
        // these arguments.
        var (typeArguments, methodArguments) = (method.DeclaringType!.GetGenericArguments(), method.IsGenericMethod ? method.GetGenericArguments() : null);
        var isGame = Games.Contains(module.Assembly);
        List<string> pending = [];
        foreach (var (operation, token) in Instructions(method))
        {
            if (operation == OpCodes.Ldstr && isGame)
            {
                pending.Add(module.ResolveString(token));
                Texts.Add(pending[^1]);
            }
            else if (operation == OpCodes.Stfld && module.ResolveField(token, typeArguments, methodArguments) is { } field)
            {
                // A text stored in a field is used up and must not be credited to the next call.
                if (field.FieldType == typeof(string))
                    pending.Clear();
                // In the content assembly an assignment counts only inside the object's own class,
                // since builders there fill the fields of other objects. Lambdas count for the
                // class they are written in, and constructors never count.
                var isContentsOwn = author == field.DeclaringType && !method.IsStatic;
                if (!method.IsConstructor && (module.Assembly != Content || isContentsOwn))
                    filledAtRunTime.Add((field.Module, field.MetadataToken));
            }
            else if (operation.FlowControl == FlowControl.Call && operation.OperandType == OperandType.InlineMethod
                && module.ResolveMethod(token, typeArguments, methodArguments) is { } callee && TextParameters(callee) > 0
                && callee.Name is not ("op_Implicit" or "AsSpan"))
            {
                // Calls without a fixed text are stored too, because the search for relays depends
                // on them. Conversions to a span are passed over above, so the text waits for the
                // real call.
                calls.Add((method, callee, [.. pending]));
                pending.Clear();
            }
        }
    }

    static IEnumerable<(OpCode Operation, int Token)> Instructions(MethodBase method)
    {
        const byte TwoBytePrefix = 0xFE;
        // Abstract and external methods have no body and yield nothing.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < code.Length;)
        {
            // Two-byte operations are keyed by both bytes as a signed number: FE 01 becomes -511.
            var operation = Operations[code[at] == TwoBytePrefix ? (short)(TwoBytePrefix << 8 | code[at + 1]) : code[at]];
            at += operation.Size;
            // A switch holds a count and then 4 bytes per target, so 3 targets take 16 bytes. A
            // wrong length here would make all that follows be read out of step.
            var length = operation.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
            yield return (operation, length == 4 ? BitConverter.ToInt32(code, at) : 0);
            at += length;
        }
    }
}
