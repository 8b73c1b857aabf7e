namespace Orlimo.Game;

/// <summary>Stings whichever stickman is current.</summary>
public sealed class AddStungTime : Component
{
    public void AddTime(float duration) => Entry.Instance.stickmanMan.CurrentStickman.AddStungTime(duration);
}

/// <summary>Rots whichever stickman is current.</summary>
public sealed class AddDecayTime : Component
{
    public void AddTime(float duration) => Entry.Instance.stickmanMan.CurrentStickman.AddDecayTime(duration);
}

/// <summary>Shocks whichever stickman is current.</summary>
public sealed class AddElectricShockTime : Component
{
    public void AddTime(float duration) => Entry.Instance.stickmanMan.CurrentStickman.AddElectricShockTime(duration);
}
