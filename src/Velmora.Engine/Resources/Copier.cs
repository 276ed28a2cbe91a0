using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// Copies a node with its subtree. References into the subtree follow the copy, references to anything outside stay shared,
/// and collections are the copy's own. Handlers of the subtree's nodes follow too; those of nodes outside are left behind.
/// </summary>
/// <remarks>
/// It finds the fields by reflection. A trimmed build keeps the game's own assemblies whole (see Publish.targets), and a field
/// elsewhere that trimming drops is one that no code reads, so nothing it holds needs copying.
/// </remarks>
internal sealed class Copier
{
    private const string KeptWhole = "The game's assemblies are kept whole when trimmed, and an unread field needs no copy.";

    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsOfType = new();

    /// <summary>What each kind of value met so far is: asking the type each time costs more than the copy.</summary>
    private static readonly ConcurrentDictionary<Type, (bool IsCollection, bool IsKeyedByNodes)> KindOfType = new();

    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), OwnFields)!.CreateDelegate<Func<object, object>>();

    private static readonly MethodInfo RefillMethod =
        typeof(Copier).GetMethod(nameof(Refill), BindingFlags.Static | BindingFlags.NonPublic)!;

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public static T Copy<T>(T original) where T : Node
    {
        var copier = new Copier();
        var copy = original.CloneTree(copier.twins);
        foreach (var twin in copier.twins.Values.ToArray())
        {
            copier.Rewire(twin);
        }

        return (T)copy;
    }

    private static bool MayNeedCopy(Type type) => type.IsValueType
        ? !type.IsPrimitive && !type.IsEnum && FieldsOf(type).Length > 0
        : type != typeof(string) && type != typeof(Picture);

    private static FieldInfo[] FieldsOf(Type type) => FieldsOfType.GetOrAdd(type, FindFields);

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole)]
    private static FieldInfo[] FindFields(Type type) => type == typeof(Node) || type.BaseType is null
        ? []
        : [.. type.GetFields(OwnFields).Where(field => MayNeedCopy(field.FieldType)), .. FieldsOf(type.BaseType)];

    // A collection expression that is assigned to an interface has a type of the compiler's own making.
    private static bool IsCollection(Type type) =>
        type.IsAssignableTo(typeof(IEnumerable)) && (type.Namespace == typeof(List<>).Namespace || IsCompilerMade(type));

    private static bool IsCompilerMade(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute), false);

    private static bool IsKeyedByNodes(Type type) => type.IsGenericType
        && type.GenericTypeArguments[0].IsAssignableTo(typeof(Node))
        && (type.GetGenericTypeDefinition() == typeof(Dictionary<,>) || type.GetGenericTypeDefinition() == typeof(HashSet<>));

    private static (bool IsCollection, bool IsKeyedByNodes) KindOf(Type type) =>
        KindOfType.GetOrAdd(type, static type => (IsCollection(type), IsKeyedByNodes(type)));

    private static void Refill<T>(ICollection<T> collection)
    {
        List<T> items = [.. collection];
        collection.Clear();
        items.ForEach(collection.Add);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private object Rewire(object twin)
    {
        foreach (var field in FieldsOf(twin.GetType()))
        {
            if (field.GetValue(twin) is { } value && Map(value) is var mapped && !ReferenceEquals(mapped, value))
            {
                field.SetValue(twin, mapped);
            }
        }

        return twin;
    }

    private object? Map(object? value) => value switch
    {
        null or string => value,
        _ when twins.TryGetValue(value, out var twin) => twin,
        Node => value,
        Delegate handlers => MapHandlers(handlers),
        Array array => MapArray(array),
        ValueType => Rewire(ShallowCopy(value)),
        _ when value is IOwnedData || KindOf(value.GetType()).IsCollection => Duplicate(value),
        _ => value,
    };

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2060", Justification = "Refill asks nothing of its item type.")]
    private object Duplicate(object value)
    {
        var twin = Rewire(twins[value] = ShallowCopy(value));
        if (KindOf(twin.GetType()).IsKeyedByNodes)
        {
            // Its keys have followed the copy, but are still filed under the hashes of the originals.
            var item = twin.GetType().GetInterface(typeof(ICollection<>).Name)!.GenericTypeArguments;
            RefillMethod.MakeGenericMethod(item).Invoke(null, [twin]);
        }

        return twin;
    }

    private Array MapArray(Array array)
    {
        if (array.Length == 0)
        {
            return array;
        }

        var copy = (Array)(twins[array] = array.Clone());
        if (copy.Rank == 1 && MayNeedCopy(array.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
            {
                copy.SetValue(Map(copy.GetValue(i)), i);
            }
        }

        return copy;
    }

    private Delegate? MapHandlers(Delegate handlers) => Delegate.Combine([.. handlers.GetInvocationList().Select(MapHandler)]);

    private Delegate? MapHandler(Delegate handler)
    {
        if (handler.Target is not { } target)
        {
            return handler;
        }

        var twin = twins.GetValueOrDefault(target) ?? (IsCompilerMade(target.GetType()) ? Duplicate(target) : null);
        return twin is not null ? Delegate.CreateDelegate(handler.GetType(), twin, handler.Method) : target is Node ? null : handler;
    }
}
