using System.Reflection;
using System.Text;

namespace Kerbside.Engine.Scenes;

/// <summary>What copying a value of one type takes, worked out once by reflection.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> Plans = [];

    /// <summary>True when copies can share the value: it is immutable, marked as shared, or a library's.</summary>
    public bool IsShared { get; private set; }

    public bool IsDropped { get; private set; }

    public FieldInfo[] FieldsToCopy { get; private set; } = [];

    public FieldInfo[] FieldsToClear { get; private set; } = [];

    public static CopyPlan For(Type type)
    {
        if (!Plans.TryGetValue(type, out CopyPlan? plan))
        {
            // Registered before it is filled in, as a type may contain itself.
            Plans[type] = plan = new CopyPlan();
            plan.Study(type);
        }

        return plan;
    }

    /// <summary>True when whatever a variable of this declared type holds can be shared.</summary>
    public static bool NeverNeedsCopying(Type declared) =>
        declared.IsDefined(typeof(SharedAttribute), inherit: true) || (declared.IsSealed && For(declared).IsShared);

    private static bool IsOpaque(Type type) =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type.IsDefined(typeof(SharedAttribute), inherit: true)
        || !(type.IsValueType || type == typeof(StringBuilder) || type.Namespace == "System.Collections.Generic"
            || type.Assembly.GetName().Name!.StartsWith("Kerbside", StringComparison.Ordinal));

    private static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type == typeof(Component) || type.BaseType is null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));

    private void Study(Type type)
    {
        IsDropped = type.IsDefined(typeof(NotCopiedAttribute), inherit: true);
        if (IsDropped || type.IsArray || type == typeof(SceneObject) || type.IsAssignableTo(typeof(Delegate)))
        {
            return;
        }

        if (IsOpaque(type))
        {
            IsShared = true;
            return;
        }

        FieldInfo[] fields = [.. FieldsOf(type)];
        FieldsToClear = [.. fields.Where(field => field.IsDefined(typeof(NotCopiedAttribute)))];
        FieldsToCopy =
        [
            .. fields.Except(FieldsToClear)
                .Where(field => !field.IsDefined(typeof(SharedAttribute)) && !NeverNeedsCopying(field.FieldType)),
        ];
        IsShared = FieldsToCopy.Length + FieldsToClear.Length == 0
            && !type.IsAssignableTo(typeof(Entity))
            && (type.IsValueType || fields.All(field => field.IsInitOnly));
    }
}
