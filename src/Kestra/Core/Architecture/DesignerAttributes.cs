namespace Kestra;

/// <summary>A field that designers may read but not set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;

/// <summary>A field left out of the designer's normal view.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HideInNormalInspectorAttribute : Attribute;

/// <summary>Offers designers a command of an <see cref="IInspectorCommandObject"/>, with these arguments.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InspectorCommandAttribute : Attribute
{
    public int IntPara { get; set; }
    public string StringPara { get; set; } = "";
}

/// <summary>Something on which a designer can run a command.</summary>
public interface IInspectorCommandObject
{
    void ExcuteCommand(int intPara, string stringPara);
}
