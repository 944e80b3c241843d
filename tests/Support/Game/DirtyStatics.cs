/*
 * Tests a reset by changing static fields through reflection, running it and reporting the fields
 * that still hold the changed value. LeftByReset gathers the writable statics and has Dirty build,
 * from each current value, one that differs from it. It keeps that value beside the field, because
 * Same needs it for the comparison after the reset. An empty result means that the reset replaced
 * them all.
 */
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kerbside.Tests;

/// <summary>Tries a reset of statics on every mutable static of some assemblies.</summary>
internal static class DirtyStatics
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Dirties every mutable static of the assemblies, runs the reset and names each static that it left dirty.</summary>
    public static IEnumerable<string> LeftByReset(Assembly[] assemblies, Action reset)
    {
        List<(FieldInfo Field, object? Dirty)> dirtied = [];
        foreach (FieldInfo field in MutableStatics(assemblies))
        {
            object? dirty = Dirty(field.FieldType, field.GetValue(null));
            field.SetValue(null, dirty);
            dirtied.Add((field, dirty));
        }

        reset();

        // Without a single field to dirty, the empty result would look like a pass, so that case
        // fails here.
        Assert.NotEmpty(dirtied);
        return [.. dirtied
            .Where(pair => Same(pair.Field.GetValue(null), pair.Dirty))
            .Select(pair => $"{pair.Field.DeclaringType!.FullName}.{pair.Field.Name}")];
    }

    /// <summary>
    /// Constants and readonly fields are left out because a reset cannot assign them, so the
    /// contents of a readonly list go unchecked. An open generic type has no one static to read or
    /// write.
    /// </summary>
    private static IEnumerable<FieldInfo> MutableStatics(Assembly[] assemblies) =>
        assemblies
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters && !IsGenerated(type))
        .SelectMany(type => type.GetFields(Statics))
        .Where(field => !field.IsLiteral && !field.IsInitOnly);

    // Lambdas keep their delegates in statics of classes of their own, which hold nothing of the game's.
    private static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || (type.DeclaringType is { } outer && IsGenerated(outer));

    /// <summary>
    /// Reflection boxes a value type anew on each read, so identity would never match and values
    /// are compared instead. Other objects go by identity: a fresh list counts as reset even if its
    /// contents equal the dirty one's.
    /// </summary>
    private static bool Same(object? after, object? dirty) =>
        after is ValueType or string ? Equals(after, dirty) : ReferenceEquals(after, dirty);

    /// <summary>A value of the type that the reset cannot have put there.</summary>
    private static object? Dirty(Type type, object? now)
    {
        if (Nullable.GetUnderlyingType(type) is { } inner)
        {
            // A nullable reads as null or as its bare inner value. An empty int? becomes 1, from
            // the default 0 plus one, and a filled one becomes null.
            return now is null ? Dirty(inner, Activator.CreateInstance(inner)) : null;
        }

        // The order matters: bool is also primitive, and adding one to true would convert back to
        // true. Enums and primitives are value types too, so they must come before the struct
        // case. An object that matches no earlier case becomes null.
        return now switch
        {
            string text => text + "~",
            bool flag => !flag,
            Enum value => Enum.ToObject(type, Convert.ToInt64(value) + 1),
            _ when type.IsPrimitive => Convert.ChangeType(Convert.ToDouble(now) + 1, type),
            ValueType value => DirtyStruct(value),
            null when type == typeof(string) => "~",
            null when type.IsAssignableTo(typeof(Delegate)) => Lambda(type),
            null when type.IsArray => Array.CreateInstance(type.GetElementType()!, 1),
            null when !type.IsAbstract => RuntimeHelpers.GetUninitializedObject(type),
            null => throw new InvalidOperationException($"No value of {type} can stand for a dirty static."),
            _ => null,
        };
    }

    private static object DirtyStruct(ValueType value)
    {
        object boxed = value;
        // Changing one field is enough to make the struct unequal, so the type needs at least one
        // instance field. SetValue writes into the box, which is then returned with the change in
        // it.
        FieldInfo first = value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)[0];
        first.SetValue(boxed, Dirty(first.FieldType, first.GetValue(boxed)));
        return boxed;
    }

    /// <summary>
    /// Builds a delegate of exactly this type that ignores its arguments and returns the default of
    /// its return type, so calling it does nothing.
    /// </summary>
    private static Delegate Lambda(Type type)
    {
        MethodInfo invoke = type.GetMethod(nameof(Action.Invoke))!;
        ParameterExpression[] parameters =
            [.. invoke.GetParameters().Select(parameter => Expression.Parameter(parameter.ParameterType))];
        return Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
    }
}
