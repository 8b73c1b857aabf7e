/*
 * Install registers the prototypes and the stickman's manager with the entry, puts the loggers and
 * the recenterer on the manager's own object, and adds the health view to the frame. The view
 * listens to the manager: each spawn sets the name and refills the trailing bar.
 */
namespace Orlimo.Content;

/// <summary>The stickman's manager and loggers, and the health bar over the field.</summary>
internal static class StickmanFeature
{
    public static void Install(MainScene scene)
    {
        scene.Entry.stickmanPrototypesManager =
            scene.AddManager(new StickmanPrototypesManager { stickmans = StickmanTable.Build() });
        var manager = scene.Entry.stickmanMan = scene.AddManager(new StickmanManager
        {
            stickmanHealthCalculator = scene.AddManager(new StickmanHealthCalculator()),
            onSpawnSpecialStickman = { Sounds.SpecialStickman.Play },
        });
        manager.Owner.With(new DamageRateLogger(), new StickmanKillsLogger(), new StickmanLifeTimeLogger(),
            new StickmanRecenterer());
        scene.Frame.Field.Holding(HealthView(manager));
    }

    private static SceneObject HealthView(StickmanManager manager)
    {
        var view = Column(
            Row(
                Row(Label("", Theme.SmallText + 1, Theme.Ink).As(out Text name), Picture(Art.Load("field/info"), 15))
                    .Gap(6).Tappable("about stickman", manager.ShowCurrentStickmanDescription),
                Spacer(),
                Paragraph("", Theme.SmallText, Theme.Sepia).Align(At.Right).Width(120).Formatted("Kills: {0}")
                    .With(new StickmanKillsDisplayer()))
                .Padding(4, 0).Height(20),
            HealthBar().As(out StickmanAnimatedHealthBar trail),
            Summoning.PendingNotice()).Gap(2).Width(288).Pin(At.Top, up: -17);
        // The label is empty until the first spawn. The name is read when the event fires, so
        // CurrentStickmanInfo must already be the new stickman's by then.
        manager.onSpawnAnyStickman.Add(() => name.Value = manager.CurrentStickmanInfo.name);
        manager.onSpawnAnyStickman.Add(trail.Refill);
        return view;
    }

    /// <summary>
    /// The trail is held before the red fill and so lies beneath it, showing only where the red is
    /// shorter. Both are inset by 3 within a slab of radius 12, hence their radius of 9, which
    /// keeps the rim even around the corners.
    /// </summary>
    private static SceneObject HealthBar() => Slab(Theme.Ink, 12).Height(24).Holding(
            Slab(Color.Lerp(Theme.Gold, Theme.Paper, 0.55f), 9).Fill(3).As(out Image trail),
            Slab(Theme.Red, 9).Fill(3).As(out Image fill),
            Label("", Theme.SmallText).Outlined(1.5f).Fill(new Insets(24, 2)).With(new StickmanHealthNumberDisplayer()),
            Picture(Art.Load("field/heart"), 30).Pin(At.Left, -13).As(out Image heart))
        .With(new StickmanAnimatedHealthBar { healthBar = trail, timeToFull = 20 },
            new StickmanHealthBarDisplayer { healthBar = fill },
            new StickmanHealthColor { graphic = heart });
}
