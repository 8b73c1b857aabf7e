using System.Buffers;
using MessagePack;

namespace Kestra;

/// <summary>The binary form: the record's type name, then its public fields by name.</summary>
public static class BinarySerializationHelper
{
    public static byte[] Serialize<T>(T dataObject) where T : class
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        writer.Write(typeof(T).Name);
        FieldCodec.Write(ref writer, dataObject);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The stored type name is only compared: what is created depends on <typeparamref name="T"/> alone.</summary>
    /// <exception cref="InvalidCastException">The bytes hold a record of another type.</exception>
    /// <exception cref="InvalidDataException">The bytes are not one whole record.</exception>
    public static T? Deserialize<T>(byte[] bytes) where T : class
    {
        try
        {
            var reader = new MessagePackReader(bytes);
            if (reader.ReadString() != typeof(T).Name)
                throw new InvalidCastException($"The record is not a {typeof(T).Name}.");
            var record = (T?)FieldCodec.Read(ref reader, typeof(T));
            return reader.End ? record : throw new InvalidDataException("Other bytes follow the record.");
        }
        catch (Exception error) when (error is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    public static T Clone<T>(T original) where T : class => Deserialize<T>(Serialize(original))!;
}
