/*
 * Splits a path into names, finds the class or component that the first name stands for, and
 * follows the rest by reflection. Resolve stops one name short and returns the holder with the
 * last name, which Read, Write and Call then use in their own way. A holder that is a Type stands
 * for the class itself and so for static members. A null on the way makes Read give null, but
 * makes Write and Call fail, and a name that no class declares is a failure in all three.
 */
using System.Collections;
using System.Reflection;
using Kerbside.Assets;
using Kerbside.Unused.Showcases;

namespace Kerbside.Playtest.Scripting;

/// <summary>
/// Reaches into the game by name: a class, a static member, and members or <c>[n]</c> items below it, private ones
/// included. Below a class without such a static member stands its first active component. A missing link reads as null.
/// </summary>
public static class MemberPath
{
    /// <summary>
    /// DeclaredOnly fits the climb in MembersOf, which asks each base class in turn, since
    /// reflection on a derived class leaves out the private members of its bases.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Types are found by bare name, without namespace. The sort is stable and puts nested types
    /// last, so TypeNamed prefers a top-level class to a nested one of the same name.
    /// </summary>
    private static readonly ILookup<string, Type> GameTypes = ((string[])["Game", "Simulation", "Engine"])
        .Select(project => Assembly.Load($"Kerbside.{project}"))
        .Append(typeof(GameContent).Assembly)
        .Append(typeof(ShowcaseContent).Assembly)
        .SelectMany(assembly => assembly.GetTypes())
        .OrderBy(type => type.IsNested)
        .ToLookup(type => type.Name);

    public static Type TypeNamed(string name) =>
        GameTypes[name].FirstOrDefault() ?? throw new PlaytestFailure($"there is no class {name}");

    public static object? Read(string path)
    {
        (object? holder, string member) = Resolve(path);
        return holder is null ? null : ReadMember(holder, member);
    }

    /// <summary>Follows members and items from a value that is already at hand.</summary>
    public static object? ReadBelow(object? holder, string members) => Follow(holder, Split(members));

    public static void Write(string path, object? value)
    {
        (object? holder, string name) = Resolve(path);
        // Reflection takes a null target for a static member.
        object? target = holder is Type ? null : holder;
        // Members come from the most derived class first, so First picks one that hides or
        // overrides another of the same name.
        switch (MembersOf(holder ?? throw Missing(path), name).First())
        {
            case FieldInfo field:
                field.SetValue(target, Literal.Fit(value, field.FieldType));
                break;
            case PropertyInfo { CanWrite: true } property:
                property.SetValue(target, Literal.Fit(value, property.PropertyType));
                break;
            default:
                throw new PlaytestFailure($"{path} cannot be written");
        }
    }

    /// <summary>Calls a method; one that is a routine is started.</summary>
    public static void Call(string path, IReadOnlyList<object?> arguments)
    {
        (object? holder, string name) = Resolve(path);
        // Overloads are told apart by the number of arguments only, not by their types; the first
        // that fits is called.
        MethodInfo method = MembersOf(holder ?? throw Missing(path), name).OfType<MethodInfo>()
            .FirstOrDefault(candidate => Takes(candidate.GetParameters(), arguments.Count))
            ?? throw new PlaytestFailure($"{path} is no method with {arguments.Count} argument(s)");
        // Type.Missing makes Invoke fill in the default value of an optional parameter that was
        // not given.
        object?[] fitted =
        [
            .. method.GetParameters()
                .Select((parameter, i) =>
                    i < arguments.Count ? Literal.Fit(arguments[i], parameter.ParameterType) : Type.Missing),
        ];
        try
        {
            // Invoking an iterator method runs none of its body, so the steps must be handed on to
            // run: to the component itself if it is one, otherwise to Routine.
            if (method.Invoke(holder is Type ? null : holder, fitted) is IEnumerator<Wait> steps)
            {
                _ = holder is Component owner ? owner.StartRoutine(steps) : Routine.Start(steps);
            }
        }
        catch (TargetInvocationException exception)
        {
            // Invoke wraps whatever the method throws, so the inner exception is the one worth
            // showing. It is logged, and the call returns normally.
            Log.Error($"{path}: {exception.InnerException}");
        }
    }

    /// <summary>
    /// A method with one required and one optional parameter takes one or two arguments, but not
    /// none.
    /// </summary>
    private static bool Takes(ParameterInfo[] parameters, int count) =>
        count <= parameters.Length && parameters.Skip(count).All(parameter => parameter.IsOptional);

    /// <summary>The value, or the class, that holds the last member of the path.</summary>
    private static (object? Holder, string Member) Resolve(string path)
    {
        string[] names = Split(path);
        if (names.Length < 2)
        {
            throw new PlaytestFailure($"{path} is no value");
        }

        Type type = TypeNamed(names[0]);
        // Only the second name decides: if it is static, the path starts at the class, otherwise
        // at a component found on the stage. With no such component the holder is null, yet a
        // misspelt name still fails, because MembersOf looks at the type first.
        object? holder = type.IsAssignableTo(typeof(Component)) && !MembersOf(type, names[1]).Any(IsStatic)
            ? Stage.FindAll<Component>().Find(type.IsInstanceOfType)
            : type;
        return (Follow(holder, names[1..^1]), names[^1]);
    }

    /// <summary>
    /// An item becomes a name of its own: "Car.wheels[2].x" gives Car, wheels, [2] and x.
    /// </summary>
    private static string[] Split(string path) => path.Replace("[", ".[").Split('.');

    /// <summary>
    /// Once a link is null, the remaining names are passed over and the result is null.
    /// </summary>
    private static object? Follow(object? start, string[] names) =>
        names.Aggregate(start, (holder, name) => holder is null ? null : ReadMember(holder, name));

    private static object? ReadMember(object holder, string name)
    {
        object? target = holder is Type ? null : holder;
        // An index past the end gives null. A method without parameters reads as a value by being
        // called, so a read can have the side effects of that method.
        object? value =
            name is ['[', .. string index, ']'] && holder is IEnumerable items && int.TryParse(index, out int position)
                ? items.Cast<object?>().ElementAtOrDefault(position)
            : MembersOf(holder, name).First() switch
            {
                FieldInfo field => field.GetValue(target),
                PropertyInfo property => property.GetValue(target),
                MethodInfo method when method.GetParameters().Length == 0 && method.ReturnType != typeof(void) =>
                    method.Invoke(target, null),
                _ => throw new PlaytestFailure($"{name} has no value"),
            };
        // A destroyed entity is still an object in memory; reading it as null ends the path there.
        return value is Entity { IsDestroyed: true } ? null : value;
    }

    private static List<MemberInfo> MembersOf(object holder, string name)
    {
        Type start = holder as Type ?? holder.GetType();
        List<MemberInfo> members = [];
        for (Type? type = start; type is not null; type = type.BaseType)
        {
            members.AddRange(type.GetMember(name, Declared));
        }

        // A list that is an array underneath has its Count only through an interface.
        if (members.Count == 0)
        {
            members.AddRange(start.GetInterfaces().SelectMany(face => face.GetMember(name)));
        }

        return members.Count > 0 ? members : throw new PlaytestFailure($"{start.Name} has no member {name}");
    }

    /// <summary>
    /// A property is judged by its getter, so one without a getter does not count as static.
    /// </summary>
    private static bool IsStatic(MemberInfo member) =>
        member is FieldInfo { IsStatic: true } or MethodInfo { IsStatic: true } or PropertyInfo { GetMethod.IsStatic: true };

    private static PlaytestFailure Missing(string path) => new($"something on the way to {path} does not exist");
}
