namespace Orlimo.Game;

/// <summary>A number of the visit, written into a formatted text if there is one and into the plain text otherwise.</summary>
public abstract class VisitNumberDisplayer : ValueDisplayer<int>
{
    public FormatedText? formatedText;

    protected override string GetString(int value) => BigNumberStringUnited.ToStringWithComma(value);

    protected override void Display(int currentValue)
    {
        if (formatedText is null)
            base.Display(currentValue);
        else
            formatedText.SetText(GetString(currentValue));
    }
}

public sealed class ScoreDisplayer : VisitNumberDisplayer
{
    protected override int GetCurrentValue() => MiniAPI.Score;
}

public sealed class HighScoreDisplayer : VisitNumberDisplayer
{
    protected override int GetCurrentValue() => MiniAPI.HighScore;
}

public sealed class EarnedCrystalDisplayer : VisitNumberDisplayer
{
    public int factor = 1;

    public void SetFactor(int factor) => this.factor = factor;

    protected override int GetCurrentValue() => factor * MiniAPI.EarnedCrystals;
}

/// <summary>Shows the title of the running game.</summary>
public sealed class CurrentGameTitleDisplayer : Component
{
    public Text text = null!;

    protected override void OnEnable() => text.Value = MiniAPI.GameInfo.title;
}
