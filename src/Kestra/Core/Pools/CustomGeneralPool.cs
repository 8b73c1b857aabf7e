namespace Kestra;

/// <summary>A private pool that lives as long as its object.</summary>
public sealed class CustomGeneralPool : Component
{
    public GeneralPool GeneralPool => field ??= new();
}
