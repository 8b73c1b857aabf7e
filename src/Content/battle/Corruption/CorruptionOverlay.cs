namespace Orlimo.Content;

/// <summary>Covers a slot's card while the slot is corrupted, and takes the taps that wear the corruption away.</summary>
internal static class CorruptionOverlay
{
    private sealed record Look(string Art, string Verdict, Color Color, Sound Tap);

    /// <summary>By theme id, which saves hold.</summary>
    private static readonly Look[] Looks =
    [
        new("slime", "SLIMED!", Theme.Green, Sounds.Squelch),
        new("glitch", "GLITCHED!", Theme.Sky, Sounds.Bleep),
        new("curse", "CURSED!", Theme.Violet, Sounds.Moan),
    ];

    public static int ThemesCount => Looks.Length;

    public static SceneObject Build()
    {
        var (controller, relief) = (new BallCorruptionController { themes = [.. Looks.Select(Cover)] }, Relief());
        controller.onRecovered.Add(relief.Show);
        return Box([.. controller.themes.Select(theme => theme.Owner), relief]).Named("corruption").Fill().With(
            controller,
            new Button { transition = StateTransition.None },
            // A card that was out of sight when its slot recovered must not celebrate later, for another slot.
            new LifecycleEvent { onEnable = { relief.Hide } });
    }

    /// <summary>For a card's medallion: it shows while no slot can be corrupted.</summary>
    public static SceneObject Ring()
    {
        var ring = Box(Picture(Art.Load("boosts/shield"), 22).Pin(At.BottomLeft, 0, -2)).Named("shield ring").Fill()
            .With(new Image { color = Theme.Sky, cornerRadius = PanelCard.MedallionSize / 2, borderWidth = 4 });
        return Box(ring).Fill().With(new BallIncorruptibleRingUIController { ringObject = ring });
    }

    private static BallCorruptionTheme Cover(Look look)
    {
        var theme = new BallCorruptionTheme();
        var pest = Picture(Art.Load($"corruption/{look.Art}")).Fill();
        var sway = AnimationClip.Looping("sway", 1.6f, Track.Rotation(pest.Transform, Curve.Through(-5, 5, -5).Smooth()));
        var perch = Box(pest.With(new Animator(sway) { realTime = true })).AtLine(78, 88);
        var crumbs = Confetti.Fountain(FieldEffects.Twinkle, count: 5).Tinted(look.Color);
        theme.onTap = [perch.Bounce(), crumbs.Get<ParticleSystem>().Burst, look.Tap.Play];
        Box(
            Label("", Theme.SmallText - 1).Outlined().AtLine(17).As(out theme.text),
            perch,
            Label(look.Verdict, Theme.HeadingText, look.Color).Outlined().AtLine(136, 24),
            Bar(look.Color, out theme.progressBar, 12).AtLine(158, 12),
            Label("TAP TO FIX", Theme.TinyText, Theme.Lilac).AtLine(178),
            crumbs)
            .With(new Image { sprite = Art.Load($"corruption/{look.Art}-ground"), preserveAspect = false }, theme)
            .Pressable().Fill().Hidden();
        return theme;
    }

    /// <summary>A flash on the mended card. It also swallows the last taps of the flurry, which would buy upgrades.</summary>
    private static SceneObject Relief()
    {
        var stars = Confetti.Stars(16);
        stars.Get<ParticleSystem>().playOnEnable = true;
        var flash = Slab(Theme.White, Theme.CardRadius).Pressable().Fill().Hidden()
            .Holding(stars, Label("FIXED!", Theme.TitleText, Theme.Gold).Outlined(3).AtLine(96, 34).Keep(out var word));
        return flash.With(Sounds.Mended.OnEnable(), new Animator(new AnimationClip("flash", 0.8f,
            Track.Alpha(flash.Get<Image>(), Curve.Through(0.9f, 0.3f, 0)),
            Track.Scale(word.Transform, new((0, 0.4f), (0.15f, 1.25f), (0.3f, 1), (0.85f, 1), (1, 0)))).At(1, flash.Hide))
        { realTime = true });
    }
}
