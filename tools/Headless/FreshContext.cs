using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using System.Text.Json.Serialization.Metadata;

namespace Orlimo.Headless;

/// <summary>A private copy of our own assemblies, and the means to carry a lambda over into it.</summary>
/// <param name="withoutNativeFileKinds">
/// Whether the native library that tells a file from a device or a pipe cannot be loaded, as on a system that its
/// package has no build for.
/// </param>
internal sealed class FreshContext(bool withoutNativeFileKinds) : AssemblyLoadContext(isCollectible: true), IDisposable
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // The JSON library caches accessors for our types process-wide, and offers no public way to make it let go.
    private static readonly MethodInfo? ForgetJsonAccessors =
        typeof(DefaultJsonTypeInfoResolver).GetMethod("ClearMemberAccessorCaches", OwnMembers);

    // The package that tells a plain file from a device or a pipe, and the native library that it calls, share a name.
    private const string FileKinds = "Mono.Unix";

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

    // Without the native library the package gets a copy of its own, since a native library is looked for by the
    // context of the assembly that imports it, and the shared copy may have found it already.
    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
        : withoutNativeFileKinds && name.Name == FileKinds ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location)
        : null;

    protected override IntPtr LoadUnmanagedDll(string unmanagedDllName) =>
        withoutNativeFileKinds && unmanagedDllName == FileKinds
            ? throw new DllNotFoundException($"Unable to load shared library '{unmanagedDllName}': this launch goes without it.")
            : IntPtr.Zero;

    private static bool IsOurs(AssemblyName name) => name.Name?.Split('.')[0] is "Orlimo" or "Kestra";

    private Type Twin(Type type) =>
        type.IsArray ? Twin(type.GetElementType()!).MakeArrayType()
        : type.IsConstructedGenericType
            ? Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)])
        : IsOurs(type.Assembly.GetName())
            ? LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken)
        : type;
}
