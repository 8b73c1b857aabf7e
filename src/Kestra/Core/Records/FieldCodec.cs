/*
 * Walks an object graph by reflection, with Write and Read calling themselves for list items and
 * record fields. Write chooses the form by the value's runtime type, while Read follows the type
 * its caller asks for, since no type names are stored here. The two must therefore agree on the
 * form of each supported type.
 */
using System.Collections;
using System.Reflection;
using MessagePack;

namespace Kestra;

/// <summary>
/// Numbers, texts, lists and plain records as MessagePack. Fields go by name, so a record may gain and lose them between
/// versions: an unknown one is skipped, and a missing one keeps its default.
/// </summary>
internal static class FieldCodec
{
    private const BindingFlags Stored = BindingFlags.Instance | BindingFlags.Public;

    public static void Write(ref MessagePackWriter writer, object? value)
    {
        switch (value)
        {
            case null: writer.WriteNil(); break;
            case bool flag: writer.Write(flag); break;
            // Enums are stored by number, so renaming a member keeps old records readable, but
            // renumbering changes their meaning.
            case int or long or Enum: writer.Write(Convert.ToInt64(value)); break;
            case float number: writer.Write(number); break;
            case double number: writer.Write(number); break;
            case string text: writer.Write(text); break;
            case IList list:
                writer.WriteArrayHeader(list.Count);
                foreach (var item in list)
                    Write(ref writer, item);
                break;
            default:
                WriteRecord(ref writer, value);
                break;
        }
    }

    /// <summary>
    /// The order matters: nil is tried first for reference types, and enums come before the type
    /// codes, because GetTypeCode reports an enum as its underlying integer.
    /// </summary>
    public static object? Read(ref MessagePackReader reader, Type type) => Type.GetTypeCode(type) switch
    {
        _ when !type.IsValueType && reader.TryReadNil() => null,
        _ when type.IsEnum => Enum.ToObject(type, reader.ReadInt64()),
        TypeCode.Boolean => reader.ReadBoolean(),
        TypeCode.Int32 => reader.ReadInt32(),
        TypeCode.Int64 => reader.ReadInt64(),
        TypeCode.Single => reader.ReadSingle(),
        TypeCode.Double => reader.ReadDouble(),
        TypeCode.String => reader.ReadString(),
        _ when type.IsAssignableTo(typeof(IList)) => ReadList(ref reader, type),
        _ => ReadRecord(ref reader, type),
    };

    private static void WriteRecord(ref MessagePackWriter writer, object record)
    {
        var fields = record.GetType().GetFields(Stored);
        // A type without a case in Write, such as DateTime, ends up here and is refused.
        if (fields.Length == 0)
            throw new NotSupportedException($"A {record.GetType().Name} has no public fields, so its value would be lost.");
        writer.WriteMapHeader(fields.Length);
        foreach (var field in fields)
        {
            writer.Write(field.Name);
            Write(ref writer, field.GetValue(record));
        }
    }

    private static object ReadRecord(ref MessagePackReader reader, Type type)
    {
        // The type needs a parameterless constructor, whose field values stand wherever the map
        // has no entry. A struct stays boxed, so SetValue changes this same object.
        var record = Activator.CreateInstance(type)!;
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            if (type.GetField(reader.ReadString() ?? "", Stored) is { } field)
                field.SetValue(record, Read(ref reader, field.FieldType));
            else
                reader.Skip();
        }
        return record;
    }

    private static IList ReadList(ref MessagePackReader reader, Type type)
    {
        var count = reader.ReadArrayHeader();
        // The count is the length of an array but only the capacity of a List, so array slots are
        // set by index and List items are added.
        var list = (IList)Activator.CreateInstance(type, count)!;
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        for (var i = 0; i < count; i++)
        {
            if (list.IsFixedSize)
                list[i] = Read(ref reader, itemType);
            else
                list.Add(Read(ref reader, itemType));
        }
        return list;
    }
}
