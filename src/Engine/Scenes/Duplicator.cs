/*
 * Duplicates a scene object with its components and children in three passes. The tree is built
 * first, with fresh components, and each original's copy is noted in the twins map. Settings are
 * copied next, with references looked up in that map, and the queued event lists and delegate
 * fields are rebound last. One instance serves one copy, while the field cache is shared by type.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orlimo.Engine;

/// <summary>Copies one subtree: its settings deeply, with whatever points inside it redirected to the copy.</summary>
internal sealed class Duplicator
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), OwnFields)!.CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Keyed by reference, so equal but separate objects get separate copies, while one object met
    /// twice, or in a cycle, gets one.
    /// </summary>
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> components = [];

    // Bindings are redirected last, because one may point at a setting, such as an event list, that is copied after it.
    private readonly Queue<IEventList> unboundLists = [];
    private readonly Queue<(object Copy, FieldInfo Field, Delegate Binding)> unboundFields = [];

    public static SceneObject Copy(SceneObject root)
    {
        var duplicator = new Duplicator();
        var copy = duplicator.CopyTree(root);
        foreach (var component in duplicator.components)
            duplicator.CopyFields(component, duplicator.twins[component], captured: false);
        while (duplicator.unboundLists.TryDequeue(out var events))
            events.Rebind(duplicator.Rebind);
        while (duplicator.unboundFields.TryDequeue(out var unbound))
            unbound.Field.SetValue(unbound.Copy, duplicator.Rebind(unbound.Binding));
        return copy;
    }

    /// <summary>Of a component, its settings; of a plain value, the fields that a shallow copy would leave shared.</summary>
    private static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var fields))
            return fields;
        var all = new List<FieldInfo>();
        for (var level = type; level is not null; level = level.BaseType)
            all.AddRange(level.GetFields(OwnFields));
        // The walk up the base types also finds their private fields, which reflection would
        // otherwise leave out. Enabled thus travels through its marked backing field, without its
        // setter running.
        return FieldsByType[type] = type.IsAssignableTo(typeof(Component))
            ? [.. all.Where(field => field.IsPublic || field.IsDefined(typeof(CopiedAttribute)))]
            : [.. all.Where(field => !IsFlat(field.FieldType))];
    }

    /// <summary>
    /// A struct of two floats is flat; one holding a list is not. Primitives are tested first
    /// because an int's own field is an int, and the recursion would not end.
    /// </summary>
    private static bool IsFlat(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || (type.IsValueType && FieldsOf(type).Length == 0);

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = original.EmptyCopy();
        twins[original] = copy;
        twins[original.Transform] = copy.Transform;
        foreach (var component in original.Components)
        {
            components.Add(component);
            twins[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        }
        foreach (var child in original.Transform.Children)
        {
            // A child destroyed under a living parent is left out.
            if (child.Owner.IsAlive == original.IsAlive)
                copy.Holding(CopyTree(child.Owner));
        }
        return copy;
    }

    private object CopyFields(object original, object copy, bool captured)
    {
        twins[original] = copy;
        foreach (var field in FieldsOf(original.GetType()))
        {
            var value = field.GetValue(original);
            // A struct is boxed here and stored in its holder by value afterwards, so its delegate
            // is rebound now; a later write would reach only the box.
            if (value is Delegate binding && !captured && copy is not ValueType)
                unboundFields.Enqueue((copy, field, binding));
            else
                field.SetValue(copy, CopyValue(value, captured));
        }
        return copy;
    }

    /// <param name="captured">Whether a lambda holds the value. It is then not a setting, and plain objects stay shared.</param>
    private object? CopyValue(object? value, bool captured)
    {
        if (value is null or Asset or MemberInfo || IsFlat(value.GetType()))
            return value;
        // Comes before the switch, which hands scene objects back unchanged: one inside the
        // subtree has its twin by now.
        if (twins.TryGetValue(value, out var twin))
            return twin;
        var type = value.GetType();
        // The order matters: a lambda's closure is a plain class too, and must be caught before
        // the last arm leaves it shared.
        return value switch
        {
            SceneObject or Component or Transform or Scene => value,
            Delegate binding => Rebind(binding),
            IEventList events when !captured => CopyEvents(events),
            IList list when type.IsArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) =>
                CopyList(list, captured),
            IDictionary map when !captured => CopyDictionary(map),
            _ when type.IsDefined(typeof(CompilerGeneratedAttribute)) => CopyFields(value, ShallowCopy(value), captured: true),
            _ when type.IsValueType || !captured => CopyFields(value, ShallowCopy(value), captured),
            _ => value,
        };
    }

    private object CopyEvents(IEventList events)
    {
        var copy = twins[events] = ShallowCopy(events);
        unboundLists.Enqueue((IEventList)copy);
        return copy;
    }

    private IList CopyList(IList list, bool captured)
    {
        var copy = (IList)(list is Array array ? array.Clone() : Activator.CreateInstance(list.GetType(), list)!);
        // A captured list is replaced only if an item changed. With one component inside the
        // subtree and one outside, the copy holds the twin and the outside one; with both outside,
        // the lambda keeps the original list.
        var differs = !captured;
        twins[list] = copy;
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            if (CopyValue(item, captured) is var twin && !ReferenceEquals(item, twin))
                (copy[i], differs) = (twin, true);
        }
        if (differs)
            return copy;
        // Otherwise later references would be sent to the discarded copy.
        twins.Remove(list);
        return list;
    }

    private IDictionary CopyDictionary(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        // Keys count as captured, so a plain object used as a key stays the same object and still
        // finds its entry.
        foreach (DictionaryEntry entry in map)
            copy[CopyValue(entry.Key, captured: true)!] = CopyValue(entry.Value, captured: false);
        return copy;
    }

    private Delegate Rebind(Delegate binding)
    {
        if (!binding.HasSingleTarget)
            return Delegate.Combine(Array.ConvertAll(binding.GetInvocationList(), Rebind))!;
        // A delegate without a target comes back as it is. Two lambdas sharing one closure share
        // its copy too, through the twins.
        var target = CopyValue(binding.Target, captured: true);
        return target == binding.Target ? binding : Delegate.CreateDelegate(binding.GetType(), target, binding.Method);
    }
}
