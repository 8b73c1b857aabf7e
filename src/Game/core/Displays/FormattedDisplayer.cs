namespace Orlimo.Game;

/// <summary>A value display that writes its value into a sentence, or plainly if it has none.</summary>
public abstract class FormattedDisplayer<T> : ValueDisplayer<T>
{
    /// <summary>Left unset, the one on the same object.</summary>
    public FormatedText formatedText = null!;

    protected override void Display(T currentValue)
    {
        if (formatedText is null)
            base.Display(currentValue);
        else
            formatedText.SetText(GetString(currentValue));
    }

    protected override void FindDefaultTargets()
    {
        base.FindDefaultTargets();
        formatedText ??= Find<FormatedText>()!;
    }
}
