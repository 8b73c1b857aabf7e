/*
 * Builds the wheel and hands its moving parts to the spinner. The labels belong to the face and
 * turn with it, while the rim and the pointer are its neighbours and stay still. The spinner must
 * already have its slotReorder, from which the angles are laid out.
 */
namespace Orlimo.Content;

/// <summary>The wheel itself: a labelled face that turns inside a rim, under a pointer that flicks at every slot.</summary>
internal static class WheelView
{
    private const float LabelRadius = 118;

    public static SceneObject Build(LuckyWheelSpinner spinner)
    {
        var wheel = spinner.luckyWheel = new() { hitSlotSoundFxMinInterval = 0.05f };
        // Only the position in the order counts here, not the slot number: position 0 is at the
        // top, position 3 three slot angles further on. slotTexts therefore follows the order
        // around the face, not that of WheelTable.Slots.
        wheel.slotAngles = [.. spinner.slotReorder.Select((_, position) => position * wheel.slotAngle)];
        var labels = wheel.slotAngles.ConvertAll(SlotLabel);
        spinner.slotTexts = labels.ConvertAll(label => label.Get<Text>());

        var pointer = Picture(Art.Load("wheel/pointer")).Named("wheel pointer").Size(40, 52).Pin(At.Top);
        // Puts the turning point two thirds of the way up the pointer, so that a flick swings its
        // tip.
        pointer.RectTransform.Pivot = new(0.5f, 0.67f);
        pointer.RectTransform.AnchoredPosition = new(0, -12);
        var flick = new Animator(
            new AnimationClip("rest", 1),
            new AnimationClip("flick", 0.16f, Track.Rotation(pointer.Transform, Curve.Through(-24, -8, 0))))
        { realTime = true };
        wheel.onHitNewSlot.Add(() => flick.Play("flick"));

        var stars = Confetti.Stars(count: 40).As(out ParticleSystem confetti);
        spinner.onWinBig.Add(confetti.Burst);
        spinner.onWinBig.Add(WheelSounds.BigWin.Play);

        return Box(
            Picture(Art.Load("wheel/face"), 320).Pin(At.Center, up: -5).Holding(labels).With(wheel),
            WheelSounds.Tick.Source().As(out wheel.hitSlotAudioSource),
            Picture(Art.Load("wheel/rim"), 350).Pin(At.Center, up: -5),
            pointer.With(flick),
            stars).Height(360);
    }

    /// <summary>Stands upright under the pointer once the wheel has turned through the angle.</summary>
    private static SceneObject SlotLabel(float angle)
    {
        // Angles run clockwise from the top, hence the subtraction: 0 becomes 90, straight up, and
        // 90 becomes 0, to the right.
        var at = Numbers.Direction(90 - angle) * LabelRadius;
        var label = Label("", Theme.HeadingText + 1).Size(64, 30).Pin(At.Center, at.X, at.Y);
        label.Transform.LocalRotation = -angle;
        return label;
    }
}
