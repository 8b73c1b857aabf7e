namespace Orlimo.Game;

/// <summary>A view that redraws when it is switched on and whenever the summoned kind changes.</summary>
public abstract class NextStickmanView : Component
{
    protected static int NextStickmanId => Entry.Data.nextStickmanId;

    public abstract void UpdateView();

    protected override void OnEnable()
    {
        UpdateView();
        PlayerData.OnNextStickmanChanged += UpdateView;
    }

    protected override void OnDisable() => PlayerData.OnNextStickmanChanged -= UpdateView;
}

/// <summary>Names the kind that comes next.</summary>
public sealed class NextStickmanDisplayer : NextStickmanView
{
    private const string RandomStickmanName = "[RANDOM]";

    public FormatedText nameText = null!;

    public override void UpdateView()
    {
        var catalogue = Entry.Instance.stickmanPrototypesManager;
        nameText.SetText(
            catalogue.Contains(NextStickmanId) ? catalogue.GetStickmanInfo(NextStickmanId).name : RandomStickmanName);
    }
}

/// <summary>Shows an object while a summon is pending.</summary>
public sealed class SummonedIndicator : NextStickmanView
{
    public SceneObject indicator = null!;

    public override void UpdateView() => indicator.SetActiveExtend(NextStickmanId >= 0);
}
