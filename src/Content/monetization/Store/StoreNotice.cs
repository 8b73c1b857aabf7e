namespace Orlimo.Content;

/// <summary>A line over the store that says how a purchase ended, and goes away by itself.</summary>
internal sealed class StoreNotice : Component
{
    public Text words = null!;
    public TimeTrigger timer = new() { countDownTime = 3, unscaledTime = true };

    public static StoreNotice Build(SceneObject layer)
    {
        var notice = new StoreNotice();
        var line = Row(Label("", color: Theme.Ink).As(out notice.words))
            .Padding(22, 14).On(Theme.Paper).Pin(At.Bottom, up: 40).Popping();
        notice.timer.timeOutEvent.Add(line.Hide);
        layer.Holding(line.Hidden().With(notice, notice.timer));
        return notice;
    }

    public void Show(string text)
    {
        words.Value = text;
        Owner.Show();
        timer.StartCountDown();
    }
}
