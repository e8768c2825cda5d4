using System.Collections;
using System.Reflection;

namespace Quillmere.Testing;

/// <summary>Puts the game's static fields back as a new process has them, so that game code needs no reset hooks.</summary>
public static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly (FieldInfo Field, object? First, bool StartsEmpty)[] Fields =
    [
        .. from type in typeof(GameApp).Assembly.GetTypes().SelectMany(WithBases).Distinct()
        where
            type.Assembly == typeof(GameApp).Assembly
            && !type.ContainsGenericParameters
            && !type.FullName!.Split('[')[0].Contains('<')
        from field in type.GetFields(Statics)
        where !field.IsLiteral
        let first = field.GetValue(null)
        select (field, first, first is IEnumerable items and not (Array or string) && !items.Cast<object>().Any()),
    ];

    /// <summary>How many listeners the static signals have between them.</summary>
    public static int ListenerCount =>
        Fields.Select(entry => entry.First).OfType<SignalBase>().Sum(signal => signal.ListenerCount);

    public static void Reset()
    {
        foreach (var (field, first, startsEmpty) in Fields)
        {
            if (first is SignalBase signal)
                signal.Clear();
            if (startsEmpty)
                first!.GetType().GetMethod("Clear", [])?.Invoke(first, null);
            if (!field.IsInitOnly)
                field.SetValue(null, first);
        }
    }

    // A generic base has its own statics for each class built on it.
    private static IEnumerable<Type> WithBases(Type type) =>
        type.BaseType is { } parent ? [type, .. WithBases(parent)] : [type];
}
