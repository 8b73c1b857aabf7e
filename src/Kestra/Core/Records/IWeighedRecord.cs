namespace Kestra;

/// <summary>A record that can tell which of two copies holds more of the player's time.</summary>
public interface IWeighedRecord<in T>
{
    bool HoldsMorePlayThan(T other);
}
