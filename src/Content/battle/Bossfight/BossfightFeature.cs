/*
 * Puts the boss fight into the main scene: the manager with its bosses, the arena, a second
 * camera, the header, the warning and the gift popup. The arena and the bosses sit on layers of
 * their own, which the main camera stops drawing here. BossfightSceneSetup receives the header,
 * the boss camera and the arena layer for use during a fight. Its onPrepare shows the warning, and
 * the header hides the warning again when it is enabled.
 */
namespace Orlimo.Content;

/// <summary>The arena, its header and its two bosses. Only the developer menu starts a fight or hands out boss coins.</summary>
internal static class BossfightFeature
{
    private const string Section = "Boss fight";

    private static readonly int ArenaLayer = Layers.Named("Arena");

    public static Sprite Coin => Art.Load("boss/coin");

    public static void Install(MainScene scene)
    {
        var fight = scene.AddManager(new Bossfight
        {
            bosses = [new("Baron Brick", BossFigure.Build("baron"), 20), new("The Eraser", BossFigure.Build("eraser"), 25)],
        });
        var arena = WorldSprite(Art.Load("boss/arena")).Pivoted(0.5f, 0.985f);
        arena.Layer = ArenaLayer;
        scene.Entry.playField.wallTop.Holding([arena, .. fight.bosses.Select(boss => boss.sceneObject)]);
        // Clears just these two bits and keeps the rest of the mask. With layers 8 and 9, for
        // example, it removes 256 + 512 = 768.
        scene.Camera.cullingMask &= ~(1 << ArenaLayer | 1 << BossFigure.Layer);

        // It sees the boss layer alone, over a clear background, and stays disabled until a fight
        // needs it.
        var camera = new Camera { depth = 1, backgroundColor = Color.Clear, cullingMask = 1 << BossFigure.Layer };
        camera.Enabled = false;
        scene.World.Holding(new SceneObject("boss camera").With(camera));

        var warning = Warning();
        var header = Header(fight).With(new LifecycleEvent { onEnable = { warning.Hide } });
        scene.Frame.Field.Holding(header, warning);
        scene.Entry.bossfightSceneSetup = scene.AddManager(new BossfightSceneSetup
        {
            bossfightHeader = header,
            bossfightCamera = camera,
            mainCameraCullingMaskInBossfightWrappedList = [new(ArenaLayer)],
            onPrepare = { warning.Show },
        });

        BossGiftView.Install(scene);
        scene.Developer.AddFieldButton("FIGHT A BOSS", fight.StartRandomBossFight, Section);
        // The amount comes from GameBalance but the label is fixed text, so change them together.
        scene.Developer.AddButton("+100 BOSS COINS", () => Entry.Data.BossCoins += GameBalance.BossCoinsPerGift, Section);
    }

    /// <summary>
    /// The coin is drawn 1.3 times the text size: 26 for a size of 20.
    /// </summary>
    public static SceneObject Purse(float size) =>
        Row(Picture(Coin, size * 1.3f), Label("", size).Formatted("{0}").With(new BosscoinDisplayer())).Gap(5);

    /// <summary>It lies over the stickman's health bar.</summary>
    private static SceneObject Header(Bossfight fight)
    {
        // The bar below fills in time.progressImage while the header is being built. The boss name
        // is read each time the header is enabled, so CurrentBoss must be set before the header is
        // shown.
        var time = new BossfightTimeDisplayer { bossfight = fight };
        return Column(
            Row(Heading("").As(out Text name).Grow(), Purse(Theme.BodyText)).Height(24),
            Bar(Theme.Orange, out time.progressImage, 18, Theme.Panel)
                .Holding(Label("TIME", Theme.TinyText).Outlined(1.5f).Fill()),
            Tunes.While(Tunes.Boss))
            .Gap(6).Padding(16, 10).On(Theme.Ink).Blocking().Width(340).Pin(At.Top, up: -14).Popping().Hidden()
            .With(time, new LifecycleEvent { onEnable = { () => name.Value = fight.CurrentBoss!.name.ToUpperInvariant() } });
    }

    private static SceneObject Warning()
    {
        // Starts hidden, so the siren, which is tied to enabling, sounds when onPrepare shows the
        // band.
        var band = Row(Picture(Coin, 44), Label("BOSS INCOMING!", Theme.HugeText).Outlined(3), Picture(Coin, 44))
            .Padding(22, 14).On(Theme.Danger).Pin(At.Center).Hidden();
        var throb = AnimationClip.Looping("throb", 0.6f, Track.Scale(band.Transform, Curve.Through(0.92f, 1, 0.92f).Smooth()));
        return band.With(new Animator(throb), Sounds.BossSiren.OnEnable());
    }
}
