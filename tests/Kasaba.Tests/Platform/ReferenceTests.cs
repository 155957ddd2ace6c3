/*
 * Enforces which namespaces may name which, by two scans that complement each other. The source
 * scan strips comments and strings from .cs files and searches the rest with regular expressions.
 * The compiled scan turns types into Reference records: References walks base types, interfaces,
 * fields and methods, BodyReferences decodes the IL of the bodies, and Expand breaks composite
 * types into plain ones; each rule then filters the records by target. A further test checks that
 * the compiled scan does find a known reference, since a scan that finds nothing would let the
 * rules pass.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;
using Kasaba.Tests.Render;

namespace Kasaba.Tests.Platform;

/// <summary>
/// The arrows between the pieces, read from the compiled code (signatures and method bodies alike)
/// and, for what compiles to nothing (a constant such as a store key, a using directive), from the
/// sources: the platform names no game type, only the content and the hosts name the content, and
/// the desktop host talks to the game through the platform only (it reads no game key).
/// </summary>
public partial class ReferenceTests
{
    /// <summary>
    /// Climbs four levels from the desktop host's output directory to the folder that holds Kasaba
    /// and Kasaba.Desktop. A change in the depth of the output path breaks the source scan.
    /// </summary>
    private static readonly string Sources = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(DesktopRun.HostPath)!, "..", "..", "..", ".."));

    [Theory]
    [InlineData("Kasaba/Platform", "Core|City|Career|Events|Finance|Story|Auxiliary|Life|Content")]
    [InlineData("Kasaba.Desktop", "Core|City|Career|Events|Finance|Story|Auxiliary|Life|Content")]
    [InlineData("Kasaba/Core", "Content")]
    [InlineData("Kasaba/City", "Content")]
    [InlineData("Kasaba/Career", "Content")]
    [InlineData("Kasaba/Events", "Content")]
    [InlineData("Kasaba/Finance", "Content")]
    [InlineData("Kasaba/Story", "Content")]
    [InlineData("Kasaba/Auxiliary", "Content")]
    [InlineData("Kasaba/Life", "Content")]
    public void No_source_of_a_piece_names_a_namespace_it_must_not_see(string folder, string forbidden)
    {
        // The closing \b lets Kasaba.Core.X match but not Kasaba.CoreX. For a using directive the
        // second alternative starts earlier in the text, so the whole directive appears in the
        // failure message.
        var named = new Regex($@"\bKasaba\.({forbidden})\b|^\s*using\s+(static\s+)?Kasaba\.({forbidden})\b", RegexOptions.Multiline);
        // In the game's own namespaces the root's types (GameManager) need no using; the platform and the host must not name them.
        var root = folder is "Kasaba/Platform" or "Kasaba.Desktop" ? RootTypeName() : null;
        var wrong = new List<string>();
        // A missing folder throws here, so renaming a piece without updating the data above fails
        // the test instead of scanning nothing.
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Sources, folder), "*.cs", SearchOption.AllDirectories))
        {
            // Build output under obj holds generated sources, which are not part of the piece.
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)) continue;
            var code = CommentOrText().Replace(File.ReadAllText(file), "");
            // Reports at most one hit per file, and a forbidden namespace takes precedence over a
            // root type name.
            if (named.Match(code) is { Success: true } m) wrong.Add($"{Path.GetRelativePath(Sources, file)}: {m.Value.Trim()}");
            else if (root?.Match(code) is { Success: true } r) wrong.Add($"{Path.GetRelativePath(Sources, file)}: {r.Value}");
        }
        Assert.Empty(wrong);
    }

    /// <summary>
    /// Builds the pattern from the assembly itself, so a new public type directly in Kasaba is
    /// covered without an edit here. Nested types are left out, as IsPublic is false for them.
    /// </summary>
    private static Regex RootTypeName() =>
        new($@"\b({string.Join('|', Game.GetTypes().Where(t => t.Namespace == "Kasaba" && t.IsPublic).Select(t => t.Name))})\b");

    // Comments and string literals, which may name anything.
    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|@?""(?:[^""\\]|\\.)*""", RegexOptions.Singleline)]
    private static partial Regex CommentOrText();

    private static readonly Assembly Game = typeof(GameManager).Assembly;
    private static readonly Assembly Desktop = typeof(Kasaba.Desktop.KasabaGame).Assembly;

    // The compiler's own helpers (constant data, in no namespace) belong to no piece.
    private static bool InPlatform(Type t) => Within(t, "Kasaba.Platform") || (t.Namespace is null && t.Name.StartsWith('<'));

    private static bool InContent(Type t) => Within(t, "Kasaba.Content");

    /// <summary>
    /// The added dot keeps a sibling such as Kasaba.ContentTools from counting as part of
    /// Kasaba.Content.
    /// </summary>
    private static bool Within(Type t, string ns) =>
        t.Assembly == Game && t.Namespace is { } n && (n == ns || n.StartsWith(ns + ".", StringComparison.Ordinal));

    [Fact]
    public void The_platform_names_no_game_type()
    {
        // Nested types report the namespace of their outer type, so closures and iterators written
        // in the platform are scanned with it.
        var wrong = References(Game.GetTypes().Where(t => Within(t, "Kasaba.Platform"))).Where(r => r.To.Assembly == Game && !InPlatform(r.To));
        Assert.Empty(wrong.Select(r => r.ToString()).Distinct());
    }

    [Fact]
    public void Only_the_content_names_the_content()
    {
        // Distinct below folds repeated mentions of one type by the same member into a single
        // message.
        var wrong = References(Game.GetTypes().Where(t => !InContent(t))).Where(r => InContent(r.To));
        Assert.Empty(wrong.Select(r => r.ToString()).Distinct());
    }

    [Fact]
    public void The_desktop_host_reaches_the_game_through_the_platform_only()
    {
        var wrong = References(Desktop.GetTypes()).Where(r => r.To.Assembly == Game && !InPlatform(r.To));
        Assert.Empty(wrong.Select(r => r.ToString()).Distinct());
    }

    [Fact]
    public void The_check_sees_a_type_named_only_inside_a_method_body()
    {
        // A method of this class names GameManager in its body alone; the scan must find it.
        var found = References([typeof(ReferenceTests)]).Where(r => r.To == typeof(GameManager));
        Assert.NotEmpty(found);
    }

    /// <summary>
    /// The signature shows only int. The constructor token of List&lt;GameManager&gt; carries the
    /// name: its declaring type goes through Expand, which yields List&lt;&gt; and then
    /// GameManager.
    /// </summary>
    private static int NamesTheGameOnlyInItsBody() => GameManager.ObjectName.Length + new List<GameManager>().Count;

    /// <summary>
    /// Where is "base", "interface" or the name of the member that holds the reference, so a
    /// failure reads like "A.B.Draw names C.D".
    /// </summary>
    internal readonly record struct Reference(Type From, string Where, Type To)
    {
        public override string ToString() => $"{From.FullName}.{Where} names {To.FullName}";
    }

    private static IEnumerable<Reference> References(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            foreach (var t in Expand(type.BaseType)) yield return new(type, "base", t);
            foreach (var i in type.GetInterfaces())
                foreach (var t in Expand(i)) yield return new(type, "interface", t);
            // DeclaredOnly reports a member under the type that declares it and not again under
            // each subclass.
            const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
            foreach (var f in type.GetFields(all))
                foreach (var t in Expand(f.FieldType)) yield return new(type, f.Name, t);
            // Property and event accessors come with the methods. The static flag also brings in
            // the static constructor, where static field initialisers are compiled.
            foreach (var m in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
            {
                if (m is MethodInfo mi)
                    foreach (var t in Expand(mi.ReturnType)) yield return new(type, m.Name, t);
                foreach (var p in m.GetParameters())
                    foreach (var t in Expand(p.ParameterType)) yield return new(type, m.Name, t);
                foreach (var t in BodyReferences(m)) yield return new(type, m.Name, t);
            }
        }
    }

    /// <summary>
    /// Breaks a type into the plain types it is made of: Dictionary&lt;string, GameManager[]&gt;
    /// yields Dictionary&lt;,&gt;, string and GameManager. Null, as for the base of an interface,
    /// yields nothing.
    /// </summary>
    private static IEnumerable<Type> Expand(Type? type)
    {
        if (type is null) yield break;
        // Arrays, by-ref types and pointers count as their element type.
        if (type.HasElementType)
        {
            foreach (var t in Expand(type.GetElementType())) yield return t;
            yield break;
        }
        // A type parameter names no concrete type, and stopping here also ends the recursion for
        // open generics.
        if (type.IsGenericParameter) yield break;
        yield return type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        if (type.IsGenericType)
            foreach (var a in type.GetGenericArguments())
                foreach (var t in Expand(a)) yield return t;
    }

    /// <summary>
    /// Keyed by the signed 16-bit opcode value, so two-byte opcodes have negative keys: 0xFE01 is
    /// stored as -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (OpCode)f.GetValue(null)!).ToDictionary(o => o.Value);

    /// <summary>The types a method's body names: the tokens of its field, method, type and token operands.</summary>
    private static IEnumerable<Type> BodyReferences(MethodBase method)
    {
        // Abstract and extern methods have no IL body, hence no references.
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null) yield break;
        var module = method.Module;
        // Tokens inside generic code may refer to type parameters, which resolve only when the
        // surrounding type and method arguments are supplied.
        var typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var at = 0;
        while (at < il.Length)
        {
            short value = il[at++];
            // 0xFE is the prefix of two-byte opcodes; the cast wraps to the same negative value
            // that the table uses.
            if (value == 0xFE) value = (short)(0xFE00 | il[at++]);
            var op = OpCodesByValue[value];
            // The operand's length must be exact, or later bytes would be read as the wrong
            // opcodes. A switch stores a count and then that many 4-byte targets, so three targets
            // take 16 bytes.
            var size = op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
            if (op.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok)
            {
                MemberInfo? member = null;
                // A token that cannot be resolved leaves member null, matches no case below and is
                // passed over, so the scan of the body continues.
                try { member = module.ResolveMember(BitConverter.ToInt32(il, at), typeArgs, methodArgs); }
                catch (ArgumentException) { }
                switch (member)
                {
                    case Type t:
                        foreach (var x in Expand(t)) yield return x;
                        break;
                    case FieldInfo f:
                        foreach (var x in Expand(f.DeclaringType).Concat(Expand(f.FieldType))) yield return x;
                        break;
                    case MethodBase m:
                        foreach (var x in Expand(m.DeclaringType)) yield return x;
                        // Generic arguments exist only on methods, since a constructor cannot have
                        // its own; those of its declaring type were already expanded above.
                        if (m is MethodInfo { IsGenericMethod: true } g)
                            foreach (var a in g.GetGenericArguments())
                                foreach (var x in Expand(a)) yield return x;
                        break;
                }
            }
            at += size;
        }
    }
}
