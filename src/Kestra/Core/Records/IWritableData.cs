namespace Kestra;

/// <summary>A live record that can be written to disk.</summary>
public interface IWritableData<T>
{
    T Data { get; set; }
    void SaveData();
}
