namespace Kestra;

/// <summary>Cross-fades through at least two texts in random order, showing each once before any comes again.</summary>
public sealed class PromotionTexts : Component
{
    /// <summary>Those not yet shown in this round.</summary>
    public List<Text> textsList = [];
    public float durationEach = 2, transitionDuration = 0.2f;

    private List<Text> secondTextsList = [];
    private Text? currentText, newText;

    /// <summary>Leaves the current text showing, alone.</summary>
    public void Stablize()
    {
        currentText?.color = currentText.color.WithAlpha(1);
        foreach (var text in textsList)
            text.Owner.SetActive(text == currentText && text.Owner.ActiveSelf);
    }

    protected override void OnCreate() => Stablize();

    protected override void OnEnable() => StartRoutine(RotateLoop());

    protected override void OnDisable()
    {
        StopAllRoutines();
        Stablize();
    }

    private static void Show(Text text, float alpha)
    {
        text.Owner.SetActive(true);
        text.color = text.color.WithAlpha(alpha);
    }

    private IEnumerable<Wait> RotateLoop()
    {
        if (currentText is null)
            secondTextsList.Add(currentText = textsList.TakeRandomItem());
        while (true)
        {
            newText ??= textsList.GetRandomItem();
            // The current text goes last: a new round may draw it to follow itself, and it must stay in sight.
            Show(newText, 0);
            Show(currentText, 1);
            yield return Wait.Seconds(durationEach);
            yield return Wait.For(RoutineHelper.DoFor(CrossFade, transitionDuration));
            currentText.Owner.SetActive(false);

            textsList.Remove(newText);
            secondTextsList.Add(newText);
            (currentText, newText) = (newText, null);
            if (textsList.Count == 0)
                (textsList, secondTextsList) = (secondTextsList, textsList);
        }
    }

    private void CrossFade(float progress)
    {
        Show(currentText!, 1 - progress);
        Show(newText!, progress);
    }
}
