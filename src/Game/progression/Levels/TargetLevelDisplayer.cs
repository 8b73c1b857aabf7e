/*
 * Writes the current target level on enable, to catch up with changes missed while disabled, and
 * again at each OnUpdatedList until it is disabled.
 */
namespace Orlimo.Game;

/// <summary>The level of the next goal.</summary>
public sealed class TargetLevelDisplayer : Component
{
    public FormatedText text = null!;

    protected override void OnEnable()
    {
        UpdateView();
        TargetLevel.OnUpdatedList += UpdateView;
    }

    protected override void OnDisable() => TargetLevel.OnUpdatedList -= UpdateView;

    private void UpdateView() => text.SetText($"{Entry.Instance.targetLevel.CurrentTargetLevel}");
}
