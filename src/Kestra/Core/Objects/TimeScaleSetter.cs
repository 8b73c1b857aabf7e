namespace Kestra;

/// <summary>Lets a reaction change the speed of game time.</summary>
public sealed class TimeScaleSetter : Component
{
    public void Set(float value) => Time.Scale = value;
}
