/*
 * Wires a cosmetic paint trail into the main scene and onto a ragdoll. Install registers the spawn
 * and popup controllers and puts a tile in the pause menu, which leads to the offer or, once
 * bought, straight to the popup controller. Both routes meet in the same controller method, since
 * the offer's buy button calls it too. AddPoints separately gives a doll its spawner and the
 * particle prototype that goes with it.
 */
namespace Orlimo.Content;

/// <summary>The bloodtrail: its drips, its offer and its switch.</summary>
internal static class Bloodtrail
{
    private const string Pitch = "Now and then a hit springs a leak. It is only paint, but he takes it personally.";

    private static Sprite Drop => Art.Load("stickman/bloodtrail");

    public static void Install(MainScene scene)
    {
        scene.AddManager(new StickmanBloodtrailSpawnController { chance = 0.3f });
        // The order matters: the settings popup is handed to its controller, and the controller to
        // the offer, whose buy button binds one of its methods.
        var controller = scene.AddManager(new BloodtrailPopupController { settingPopup = scene.AddPopup(SettingPopup()) });
        var offer = scene.AddPopup(Offer(controller));
        scene.Pause.Tiles.Holding(Tile("BLOODTRAIL", Drop, () =>
        {
            // Read at each press, so the tile follows the purchase without the menu being rebuilt.
            if (Entry.Data.purchasedBloodtrail)
                controller.TryShowSettingPopupOrBuy();
            else
                offer.Show();
        }));
    }

    /// <summary>
    /// Puts the spawner on the doll's root and keeps it on the stickman too. The list of points is
    /// built here, one for each segment, so call this once the doll has its segments.
    /// </summary>
    public static void AddPoints(Ragdoll doll) => doll.Stickman.bloodtrailSpawner = doll.Root.Add(new StickmanBloodtrailSpawner
    {
        bloodTrailPrototype = Trail(),
        bloodPoints = [.. doll.Segments.Select(segment => segment.Look.Transform)],
    });

    // The confirmation names only a price, so this says first what it is for.
    private static SceneObject Offer(BloodtrailPopupController controller)
    {
        // The cost is held in ad coins, so it is multiplied by the exchange rate to match the
        // crystal shown beside it.
        var price =
            BigNumberStringUnited.ToStringWithComma(GameBalance.BloodTrailAdCoinsCost * GameBalance.AdCoinToCrystalConsume);
        var buy = Button("buy bloodtrail", Theme.Violet, null, Picture(Art.Crystal, 28), Label(price)).Closing();
        buy.Get<Button>().onClick.Add(controller.TryShowSettingPopupOrBuy);
        return Popup("BLOODTRAIL",
            Showcase(Picture(Drop), Theme.Red),
            Paragraph(Pitch),
            Paragraph("Just for looks. Buy it once, and switch it on or off as you like.", Theme.SmallText, Theme.Muted),
            Row(CloseButton("LATER"), buy)).WithoutAds();
    }

    private static SceneObject SettingPopup()
    {
        var popup = Popup("BLOODTRAIL",
            Showcase(Picture(Drop), Theme.Red),
            Paragraph(Pitch),
            Card(Setting("Bloodtrail", Switch("bloodtrail switch").As(out Toggle toggle))),
            CloseButton("DONE")).WithoutAds();
        // A click goes to the controller's Switch, and the controller sets IsOn through these
        // delegates. It is added after the popup is laid out, because only then has toggle been
        // assigned.
        var setting = toggle.Owner.Add(new BloodtrailSettingController
        {
            onDelegate = { () => toggle.IsOn = true },
            offDelegate = { () => toggle.IsOn = false },
        });
        toggle.onClick.Add(setting.Switch);
        return popup;
    }

    private static SceneObject Trail()
    {
        // Named first because the clip below binds its Destroy.
        var trail = new SceneObject("bloodtrail");
        // At 40 drops a second, each living at most 1.1 seconds, about 44 exist at once, under the
        // cap of 50. The clip's 6.2 seconds just exceed the 5 of emission plus that 1.1, so
        // lengthen it along with either.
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
