using System.Globalization;

namespace Kestra;

/// <summary>Counts from one number to another in real time, showing each for an interval.</summary>
public sealed class CountDownText : TextContentSetter
{
    public int startNumber = 3, endNumber = 1;
    public float interval = 1;
    public OrderedEventDispatcher onFinish = new();

    private int currentNumber;
    private Routine? counting;

    public CountDownText() => setContentAtUpdate = true;

    public void StartCountDown()
    {
        if (counting is not { IsRunning: true })
            counting = StartRoutine(CountAsync());
    }

    /// <summary>The text stays on its number, and the finish is not reported.</summary>
    public void StopCounting() => counting?.Stop();

    protected override void SetContent() => Text.Value = currentNumber.ToString(CultureInfo.InvariantCulture);

    private IEnumerable<Wait> CountAsync()
    {
        for (currentNumber = startNumber; ; currentNumber += Math.Sign(endNumber - currentNumber))
        {
            for (var elapsed = 0f; elapsed < interval; elapsed += Time.RealDelta)
                yield return Wait.EndOfFrame;
            if (currentNumber == endNumber)
                break;
        }
        onFinish.Dispatch();
    }
}
