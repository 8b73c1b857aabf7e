namespace Orlimo.Content;

/// <summary>The bloodtrail: its drips, its offer and its switch.</summary>
internal static class Bloodtrail
{
    public static void Install(MainScene scene)
    {
        scene.AddManager(new StickmanBloodtrailSpawnController { chance = 0.3f });
        var (setting, drop) = (new BloodtrailSettingController(), Art.Load("stickman/bloodtrail"));
        var popup = scene.AddPopup(Popup("BLOODTRAIL",
            Showcase(Picture(drop), Theme.Red),
            Paragraph("Now and then a hit springs a leak. It is only paint, but he takes it personally."),
            Card(Setting("Bloodtrail", Switch("bloodtrail switch").As(out Toggle toggle))),
            CloseButton("DONE")).WithoutAds());
        setting.onDelegate.Add(() => toggle.IsOn = true);
        setting.offDelegate.Add(() => toggle.IsOn = false);
        toggle.onClick.Add(toggle.Owner.Add(setting).Switch);
        var offer = scene.AddManager(new BloodtrailPopupController { settingPopup = popup });
        scene.Pause.Tiles.Holding(Tile("BLOODTRAIL", drop, offer.TryShowSettingPopupOrBuy));
    }

    public static void AddPoints(Ragdoll doll) => doll.Stickman.bloodtrailSpawner = doll.Root.Add(new StickmanBloodtrailSpawner
    {
        bloodTrailPrototype = Trail(),
        bloodPoints = [.. doll.Segments.Select(segment => segment.Look.Transform)],
    });

    private static SceneObject Trail()
    {
        var trail = new SceneObject("bloodtrail");
        return trail.With(
            new ParticleSystem
            {
                color = Theme.Red,
                sortingOrder = FieldOrder.BehindLimbs,
                duration = 5,
                rate = 40,
                maxParticles = 50,
                direction = 0,
                spread = 30,
                speed = (0.8f, 1.6f),
                gravity = new(0, -2.5f),
                lifetime = (0.7f, 1.1f),
                startSize = (0.06f, 0.13f),
                sizeOverLife = Curve.Through(1, 1, 0),
            },
            new Animator(new AnimationClip("leak", 6.2f).At(1, trail.Destroy)));
    }
}
