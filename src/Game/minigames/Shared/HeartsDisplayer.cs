namespace Orlimo.Game;

/// <summary>Shows a full heart for each try that is left, and an empty one for each that is gone.</summary>
public sealed class HeartsDisplayer : ValueDisplayer<int>
{
    public List<SceneObject> hearts = [], inactiveHearts = [];

    protected override int GetCurrentValue() => MiniAPI.HeartCount;

    protected override void Display(int currentValue)
    {
        for (var i = 0; i < hearts.Count; i++)
            hearts[i].SetActive(i < currentValue);
        for (var i = 0; i < inactiveHearts.Count; i++)
            inactiveHearts[i].SetActive(i >= currentValue);
    }
}
