namespace Orlimo.Game;

/// <summary>A hint on the wheel that shows until it has been followed once.</summary>
public sealed class LuckyWheelTutorial : Component
{
    public const string CompletedKey = "CompletedLuckWheelTutorial";

    public SceneObject hintObject = null!;

    private bool completed;

    public void SetCompleted()
    {
        if (completed)
            return;
        completed = true;
        hintObject.SetActive(false);
        Preferences.SetInt(CompletedKey, 1);
        Preferences.Flush();
    }

    protected override void OnCreate() => hintObject.SetActive(Preferences.GetInt(CompletedKey) != 1);
}
