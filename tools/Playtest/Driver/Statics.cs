using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quovanel.Playtest;

/// <summary>
/// Lets one process launch the game many times. The first call notes every static field of the engine, the phone and the
/// game; later calls put back those that can be assigned and empty the collections that began empty.
/// </summary>
public static class Statics
{
    const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly[] Assemblies =
        [typeof(Runtime).Assembly, typeof(Singleton<>).Assembly, Assembly.Load("Quovanel.Phone")];
    static readonly Lazy<Action[]> Resets =
        new(() => [.. Types().SelectMany(type => type.GetFields(OwnStatics)).SelectMany(ResetsOf)]);

    public static void Reset()
    {
        foreach (var reset in Resets.Value)
            reset();
    }

    /// <summary>
    /// Every type that can hold statics: the declared ones, and the generic ones as others derive from or hold them.
    /// </summary>
    static IEnumerable<Type> Types()
    {
        var declared = Assemblies.SelectMany(assembly => assembly.GetTypes()).ToList();
        var held = declared.SelectMany(type => type.GetFields(OwnStatics | BindingFlags.Instance))
            .Select(field => field.FieldType);
        return declared.Concat(held).SelectMany(Lineage).Distinct().Where(type =>
            Assemblies.Contains(type.Assembly) && !type.ContainsGenericParameters && !IsExempt(type));
    }

    static IEnumerable<Type> Lineage(Type type) => type.BaseType == null ? [type] : Lineage(type.BaseType).Append(type);

    static bool IsExempt(Type? type) =>
        type != null && (type.IsDefined(typeof(LastingAttribute), false)
            || type.IsDefined(typeof(CompilerGeneratedAttribute), false)
            || IsExempt(type.DeclaringType));

    static IEnumerable<Action> ResetsOf(FieldInfo field)
    {
        if (field.IsLiteral || field.IsDefined(typeof(LastingAttribute)))
            yield break;
        var first = field.GetValue(null);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, first);
        if (first is IEnumerable items and not Array && first.GetType().GetMethod("Clear", []) is { } clear
            && !items.Cast<object>().Any())
            yield return () => clear.Invoke(first, null);
    }
}
