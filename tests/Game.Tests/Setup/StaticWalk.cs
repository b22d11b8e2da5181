using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Game.Tests.Setup;

/// <summary>Reads every static field of the game's types as a short description of its value, for comparing two states.</summary>
/// <remarks>
/// A fresh start is read from a second copy of the game's assembly, loaded on its own, that no test has touched
/// (the engine stays shared). Values are described, not compared by reference: null, a number or text as it
/// stands, a collection by its count, a delegate by the methods it calls, another object by its type and, for
/// the game's own types, by its fields one level down. The start-up call chain is left out: its node objects are
/// made once per process and kept (they hold nothing but their number), which its own tests check in a fresh copy.
/// </remarks>
internal static class StaticWalk
{
    private const string CallChainNamespace = "MergeGarage.CallChain";

    private static Dictionary<string, string>? fresh;

    /// <summary>The static fields as a fresh start of the process has them.</summary>
    public static IReadOnlyDictionary<string, string> Fresh() => fresh ??= FreshCopy();

    /// <summary>The static fields of the game as they stand now.</summary>
    public static Dictionary<string, string> Now() => Read(typeof(MergeGarage.GameSetup).Assembly);

    private static Dictionary<string, string> FreshCopy()
    {
        var game = typeof(MergeGarage.GameSetup).Assembly;
        var context = new AssemblyLoadContext("fresh game");
        return Read(context.LoadFromAssemblyPath(game.Location));
    }

    private static Dictionary<string, string> Read(Assembly assembly)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters || type.IsDefined(typeof(CompilerGeneratedAttribute), false) || type.Name.Contains('<')) continue;
            if (type.Namespace == CallChainNamespace) continue;
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsLiteral) continue;
                values[type.FullName + "." + FieldName(field)] = Describe(field.GetValue(null), assembly, deep: true);
            }
        }
        return values;
    }

    // An auto-property's backing field is named after its property.
    private static string FieldName(FieldInfo field) =>
        field.Name.StartsWith('<') && field.Name.EndsWith("k__BackingField", StringComparison.Ordinal)
            ? field.Name[1..field.Name.IndexOf('>')]
            : field.Name;

    private static string Describe(object? value, Assembly game, bool deep)
    {
        switch (value)
        {
            case null: return "null";
            case string text: return '"' + text + '"';
            case Delegate call: return string.Join(" + ", call.GetInvocationList().Select(d => d.Method.DeclaringType?.Name + "." + d.Method.Name));
            case ICollection items: return $"{value.GetType().Name} of {items.Count}";
        }
        var type = value.GetType();
        if (type.IsPrimitive || type.IsEnum || value is decimal) return Convert.ToString(value, CultureInfo.InvariantCulture)!;
        if (type.IsValueType) return value.ToString()!;
        if (!deep || type.Assembly != game) return "a " + type.Name;
        var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(f => f.Name, StringComparer.Ordinal)
            .Select(f => FieldName(f) + "=" + Describe(f.GetValue(value), game, deep: false));
        return "a " + type.Name + " {" + string.Join(", ", fields) + "}";
    }
}
