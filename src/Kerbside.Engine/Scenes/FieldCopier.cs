/*
 * Walks the fields of shallow component copies and replaces what must not be shared.
 * CompleteComponents starts the walk, Copy decides for each value, and the helpers call Copy again
 * for what that value contains. They share the map from originals to copies, which must already
 * hold the copied tree's objects and components: an entity missing from it counts as an outside
 * one and is left alone.
 */
using System.Collections;
using System.Reflection;

namespace Kerbside.Engine.Scenes;

/// <summary>
/// Turns the shallow component copies of a spawn into independent ones. References into the copied tree are aimed at the
/// copy, also inside lists, plain classes and event handlers; references to other objects stay.
/// </summary>
internal sealed class FieldCopier(Dictionary<object, object> copies)
{
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    public void CompleteComponents()
    {
        // The array is a snapshot, because Copy adds to the map while the loop runs.
        foreach (Component component in copies.Values.OfType<Component>().ToArray())
        {
            CopyFields(component, CopyPlan.For(component.GetType()));
        }
    }

    /// <summary>
    /// Replaced keys or items would no longer match their stored hashes. Where they stay the same,
    /// copying the collection field by field keeps its hashes valid.
    /// </summary>
    private static bool IsHashedByObject(Type type, Type collection) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == collection
        && !CopyPlan.NeverNeedsCopying(type.GenericTypeArguments[0]);

    private object? Copy(object? value)
    {
        if (value is null)
        {
            return null;
        }

        // Looking here before the Entity case redirects references into the copied tree, and an
        // object reached by two paths is copied once.
        if (copies.TryGetValue(value, out object? known))
        {
            return known;
        }

        Type type = value.GetType();
        CopyPlan plan = CopyPlan.For(type);
        return value switch
        {
            Entity => value,
            _ when plan.IsShared => value,
            _ when plan.IsDropped => null,
            Array array => CopyArray(array),
            Delegate handler => Delegate.Combine([.. handler.GetInvocationList().Select(CopyHandler)]),
            IDictionary map when IsHashedByObject(type, typeof(Dictionary<,>)) => CopyDictionary(map),
            IEnumerable set when IsHashedByObject(type, typeof(HashSet<>)) => CopySet(set),
            _ => CopyFields(copies[value] = ShallowCopy(value), plan),
        };
    }

    private object CopyFields(object copy, CopyPlan plan)
    {
        foreach (FieldInfo field in plan.FieldsToClear)
        {
            field.SetValue(copy, null);
        }

        foreach (FieldInfo field in plan.FieldsToCopy)
        {
            // The shallow copy still holds the original's value, so reading from the copy gives
            // Copy the key it looks up.
            field.SetValue(copy, Copy(field.GetValue(copy)));
        }

        return copy;
    }

    private Array CopyArray(Array array)
    {
        // Registered before it is filled, so an array that contains itself finds its copy instead
        // of recursing forever. With more than one dimension the elements stay those of the
        // original.
        var copy = (Array)(copies[array] = array.Clone());
        if (array.Rank == 1 && !CopyPlan.NeverNeedsCopying(array.GetType().GetElementType()!))
        {
            for (int i = 0; i < array.Length; i++)
            {
                copy.SetValue(Copy(array.GetValue(i)), i);
            }
        }

        return copy;
    }

    private Delegate CopyHandler(Delegate handler)
    {
        object? target = Copy(handler.Target);
        // A static handler has no target, and a shared target comes back unchanged; both keep the
        // handler.
        return target is null || ReferenceEquals(target, handler.Target)
            ? handler
            : Delegate.CreateDelegate(handler.GetType(), target, handler.Method);
    }

    // Copied keys hash differently, so these two are filled anew.
    private IDictionary CopyDictionary(IDictionary map)
    {
        var copy = (IDictionary)(copies[map] = Activator.CreateInstance(map.GetType())!);
        foreach (DictionaryEntry entry in map)
        {
            copy[Copy(entry.Key)!] = Copy(entry.Value);
        }

        return copy;
    }

    private object CopySet(IEnumerable set)
    {
        object copy = copies[set] = Activator.CreateInstance(set.GetType())!;
        // HashSet has no non-generic Add, so it is called by reflection.
        MethodInfo add = set.GetType().GetMethod(nameof(HashSet<>.Add))!;
        foreach (object item in set)
        {
            add.Invoke(copy, [Copy(item)]);
        }

        return copy;
    }
}
