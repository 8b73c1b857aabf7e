using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using System.Text.Json.Serialization.Metadata;

namespace Orlimo.Headless;

/// <summary>A private copy of our own assemblies, and the means to carry a lambda over into it.</summary>
internal sealed class FreshContext() : AssemblyLoadContext(isCollectible: true), IDisposable
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // The JSON library caches accessors for our types process-wide, and offers no public way to make it let go.
    private static readonly MethodInfo? ForgetJsonAccessors =
        typeof(DefaultJsonTypeInfoResolver).GetMethod("ClearMemberAccessorCaches", OwnMembers);

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    /// <summary>Values of our own types are rebuilt here field by field; all others are shared.</summary>
    public object? Transplant(object? value)
    {
        if (value is null)
            return null;
        if (twins.TryGetValue(value, out var known))
            return known;
        var type = Twin(value.GetType());
        if (value is Delegate lambda)
        {
            var method = Twin(lambda.Method.DeclaringType!).GetMethods(OwnMembers)
                .Single(m => m.MetadataToken == lambda.Method.MetadataToken);
            if (method.IsGenericMethodDefinition)
                method = method.MakeGenericMethod([.. lambda.Method.GetGenericArguments().Select(Twin)]);
            return Delegate.CreateDelegate(type, Transplant(lambda.Target), method);
        }
        if (value is Type named)
            return Twin(named);
        if (type == value.GetType())
            return value;
        if (value is Array items)
        {
            var copies = Array.CreateInstanceFromArrayType(type, items.Length);
            for (var i = 0; i < items.Length; i++)
                copies.SetValue(Transplant(items.GetValue(i)), i);
            return copies;
        }
        var twin = twins[value] = RuntimeHelpers.GetUninitializedObject(type);
        for (Type? from = value.GetType(), to = type; from is not null; from = from.BaseType, to = to!.BaseType)
        {
            foreach (var field in from.GetFields(OwnMembers & ~BindingFlags.Static))
                to!.GetField(field.Name, OwnMembers)!.SetValue(twin, Transplant(field.GetValue(value)));
        }
        return twin;
    }

    public void Dispose()
    {
        // The runtime holds on to a context while it unloads, so whatever the context still held would keep it for good.
        twins.Clear();
        ForgetJsonAccessors?.Invoke(null, null);
        Unload();
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static bool IsOurs(AssemblyName name) => name.Name?.Split('.')[0] is "Orlimo" or "Kestra";

    private Type Twin(Type type) =>
        type.IsArray ? Twin(type.GetElementType()!).MakeArrayType()
        : type.IsConstructedGenericType
            ? Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)])
        : IsOurs(type.Assembly.GetName())
            ? LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken)
        : type;
}
