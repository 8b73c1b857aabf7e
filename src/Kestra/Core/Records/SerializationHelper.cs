namespace Kestra;

/// <summary>The form of a record's file.</summary>
public enum FileFormat { Binary, JSON }

/// <summary>Turns a record's public fields into bytes and back, in either form.</summary>
public static class SerializationHelper
{
    public static byte[] Serialize<T>(T dataObject, FileFormat fileFormat) where T : class => fileFormat switch
    {
        FileFormat.Binary => BinarySerializationHelper.Serialize(dataObject),
        FileFormat.JSON => JSONSerializationHelper.Serialize(dataObject),
        _ => throw new NotImplementedException($"There is no file format {fileFormat}."),
    };

    /// <exception cref="InvalidDataException">The bytes are not one whole record in this form.</exception>
    public static T? Deserialize<T>(byte[] bytes, FileFormat fileFormat) where T : class => fileFormat switch
    {
        FileFormat.Binary => BinarySerializationHelper.Deserialize<T>(bytes),
        FileFormat.JSON => JSONSerializationHelper.Deserialize<T>(bytes),
        _ => throw new NotImplementedException($"There is no file format {fileFormat}."),
    };
}
