namespace Orlimo.Content;

/// <summary>A number that drops out of a counter and fades. It is drawn over the popups, where most paying is done.</summary>
internal sealed class FloatingAmount
{
    private readonly SceneObject root, counter;
    private readonly Sound sound;
    private FloatingAmount? opposite;

    public FloatingAmount(MainScene scene, SceneObject counter, string format, Color color, Sound sound)
    {
        (this.counter, this.sound) = (counter, sound);
        var label = Label("", Theme.TitleText, color).Outlined(3).Size(110, 34).Pin(At.Center).Formatted(out Text, format);
        var fade = label.Add<CanvasGroup>();
        root = Box(label).Named("floating amount").Hidden();
        root.Add(new Animator(new AnimationClip("drop", 1.3f,
            Track.Y(label.Transform, new((0, -8), (0.15f, -34), (1, -50))),
            Track.Scale(label.Transform, new((0, 0.4f), (0.12f, 1.2f), (0.22f, 1))),
            Track.Of(new((0.7f, 1), (1, 0)), alpha => fade.alpha = alpha)).At(1, root.Hide))).realTime = true;
        scene.Frame.OverPopups.Holding(root);
    }

    public readonly FormatedText Text;

    /// <summary>A counter's gain and its spending fall on the same spot, so each takes the other's place.</summary>
    public static (FloatingAmount Gained, FloatingAmount Spent) Pair(
        MainScene scene, SceneObject counter, Color gainColor, Sound gainSound)
    {
        var gained = new FloatingAmount(scene, counter, "+{0}", gainColor, gainSound);
        gained.opposite = new(scene, counter, "-{0}", Theme.Red, Sounds.Spent) { opposite = gained };
        return (gained, gained.opposite);
    }

    public void Show(int amount)
    {
        Text.SetText(BigNumberStringUnited.ToStringWithComma(amount));
        Play();
    }

    public void Play()
    {
        opposite?.root.Hide();
        root.Hide();
        root.Transform.Position = counter.RectTransform.WorldRect.Center;
        root.Show();
        sound.Play();
    }
}
