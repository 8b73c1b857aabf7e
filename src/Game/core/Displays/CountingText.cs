using System.Globalization;

namespace Orlimo.Game;

/// <summary>A number that runs from one value to another, in real time.</summary>
public sealed class CountingText : Component
{
    public Text? text;

    /// <summary>A smaller change is written at once.</summary>
    public double minDelta;

    public float duration = 1;

    /// <summary>The format applies while counting, not to a value written at once.</summary>
    public bool useFormat;

    public string format = "{0}";
    public EventList onStartCounting = new(), onFinishCounting = new();

    private double currentStartValue, currentEndValue;
    private bool isCounting;
    private Routine? count;

    /// <summary>The value that a count showed last.</summary>
    public double CurrentValue { get; set; }

    public void SetValueImmediately(double value)
    {
        currentStartValue = currentEndValue = value;
        count?.Stop();
        (count, isCounting) = (null, false);
        Write(value, formatted: false);
    }

    public void SetValueRange(double startValue, double endValue)
    {
        (currentStartValue, currentEndValue) = (startValue, endValue);
        if (minDelta <= Math.Abs(endValue - startValue))
            StartNewCounting();
        else
            Write(endValue, formatted: false);
    }

    public void SetValue(double endValue) => SetValueRange(currentEndValue, endValue);

    public void StartNewCounting()
    {
        count?.Stop();
        count = StartRoutine(CountAsync());
    }

    public void Replay() => StartNewCounting();

    // A count that is switched off halfway must not be left showing a number that was never true.
    protected override void OnDisable()
    {
        if (isCounting)
            SetValueImmediately(currentEndValue);
    }

    private IEnumerable<Wait> CountAsync()
    {
        if (!isCounting)
        {
            isCounting = true;
            onStartCounting.Invoke();
        }
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed = Numbers.MoveTowards(elapsed, duration, Time.RealDelta);
            CurrentValue = double.Lerp(currentStartValue, currentEndValue, elapsed / duration);
            Write(CurrentValue, useFormat);
            yield return Wait.NextFrame;
        }
        isCounting = false;
        onFinishCounting.Invoke();
    }

    private void Write(double value, bool formatted)
    {
        var number = BigNumberStringUnited.ToLargeNumberString(value);
        text?.Value = formatted ? string.Format(CultureInfo.InvariantCulture, format, number) : number;
    }
}
