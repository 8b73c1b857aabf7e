using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kestra;

/// <summary>The JSON form: one compact object of the record's public fields, in ASCII with escapes for the rest.</summary>
public static class JSONSerializationHelper
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropProperties } },
    };

    public static byte[] Serialize<T>(T dataObject) where T : class => JsonSerializer.SerializeToUtf8Bytes(dataObject, Options);

    public static T? Deserialize<T>(byte[] bytes) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(bytes, Options);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    // A record's properties are its rules: writing one would raise its events in the middle of a load.
    private static void DropProperties(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.AttributeProvider is PropertyInfo).ToArray())
            type.Properties.Remove(member);
    }
}
