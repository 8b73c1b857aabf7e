namespace Kestra;

/// <summary>A live record that can be written to disk.</summary>
public interface IWritableData<T>
{
    T Data { get; set; }

    /// <summary>Answers whether the record reached the disk.</summary>
    bool SaveData();
}
