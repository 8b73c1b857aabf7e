/*
 * Puts hats on stickmen and pays the player for those knocked off. Wear hangs one holder on the
 * doll's face with a hidden controller for each hat in the table, and a manager that detaches the
 * hat along with the head. A detached hat becomes loot: its body and reach switch on, it is
 * tossed, and it glints for a while. Install adds the reward popup and the collection, which is
 * opened from a tile in the pause menu.
 */
namespace Orlimo.Content;

/// <summary>Hats on the stickman's head and on the floor, the popup that pays for one, and the collection.</summary>
internal static class Hats
{
    private const float Width = 0.86f;

    /// <summary>How long a fallen hat glints. Hats left lying would otherwise pile up their sparkle, frame after frame.</summary>
    private const float GlintSeconds = 20;

    public static void Install(MainScene scene)
    {
        scene.Entry.hatsSetting = HatTable.Setting;
        scene.Entry.hatRewardPopup = scene.AddPopup(RewardPopup()).Get<HatRewardPopup>();
        scene.Pause.Tiles.Holding(Tile("HATS", Art.Load("hats/top-hat"), scene.AddPopup(Collection()).Show));
    }

    public static void Wear(Ragdoll doll, StickmanDetachable head)
    {
        var (manager, body) = (new StickmanHatsManager(), FieldEffects.LootBody());
        // The reach is a circle wider than a hat is drawn, 0.84 across and set a little above the
        // holder's origin. It is off while the hat is worn.
        var (reach, glint) =
            (new CircleCollider2D { radius = 0.42f, offset = new(0, 0.2f), Enabled = false }, FieldEffects.Glint(1.25f));
        var fading = new TimeTrigger { countDownTime = GlintSeconds };
        // Running out of time hides the glint only; the fallen hat keeps its body and its reach.
        fading.timeOutEvent.Add(glint.Hide);
        var holder = new SceneObject("hat") { Layer = FieldLayers.Loot }.PlacedAt(0, 0.18f)
            .Holding(glint.PlacedAt(0, 0.2f).Hidden().With(fading));
        // While worn, the hat must follow the head, so its own body stays off until Fall.
        body.Enabled = false;
        // Index pairs each hat with its place in the table, and that place becomes the hatId.
        foreach (var (id, hat) in HatTable.Setting.hats.Index())
        {
            var controller = new StickmanHatController { hatId = id, scaleWhenDetach = 1.1f };
            var worn = id == 0 ? new("bare head") : WorldSprite(hat.sprite, FieldOrder.Hat, Width).Pivoted(0.5f, 0.24f);
            holder.Holding(worn.Hidden().With(controller));
            // The bare head has nothing to drop, so its holder is destroyed; any other hat falls.
            controller.onDetach.Add(id == 0 ? holder.Destroy : Fall);
            manager.stickmanHatControllers.Add(controller);
        }
        doll.Face.Holding(holder.With(body, reach, manager));
        // The hat must be off before the head dies, which takes everything on it out of play.
        head.onDetach = [manager.Detach, .. head.onDetach];

        void Fall()
        {
            // Undoes the scale and turn that the holder had on the head, so the hat starts its
            // fall upright and at normal size.
            holder.Scaled(1).Turned(0);
            // The dropped hat has to be the first controller found under the holder by now, as
            // only that renderer is moved to the loot order.
            holder.FindAllInChildren<StickmanHatController>()[0].Get<Renderer>().sortingOrder = FieldOrder.Loot;
            body.Enabled = reach.Enabled = true;
            FieldEffects.Toss(body);
            glint.Show();
            fading.StartCountDown();
            Sounds.HatDropped.Play();
        }
    }

    private static SceneObject RewardPopup()
    {
        var reward = new HatRewardPopup();
        var popup = Dialog("",
            Showcase(Picture(null, 150).As(out reward.hatImage)),
            Paragraph("").As(out reward.hatDescriptionText),
            Row(Picture(Art.Coin, 36), Label("", Theme.HugeText, Theme.Gold).Formatted(out reward.rewardValueText, "+{0}")),
            Box(Button("COLLECT HAT", Theme.Confirm).Closing().Fill().Popping().Keep(out reward.closeButton))
                .Height(Theme.ButtonHeight))
            .As(out reward.titleText).With(reward, Sounds.Reward.OnEnable());
        // The reward is paid on closing, not by the button's own handler, so the popup must close
        // for the coins to arrive.
        popup.Get<Popup>().onClose.Add(reward.GetReward);
        return popup;
    }

    private static SceneObject Collection()
    {
        var (view, item) = (new HatCollectionView(), new HatCollectionItem());
        // The cell is a hidden prototype: the same expression stores the item in the view and
        // attaches it to the row.
        var cell = CardRow(
            Medallion(Picture(null).As(out item.iconImage), 54),
            Heading("").As(out item.nameText).Grow(),
            Label("x", Theme.BodyText, Theme.Muted),
            Label("", Theme.TitleText, Theme.Gold).As(out item.countText))
            .Padding(14, 6).Hidden().With(view.collectionItemPrototype = item);
        // The prompt for an empty collection and the list are both built here, and the view
        // receives both so that it can choose between them.
        return Popup("HATS",
            Row(Paragraph("Hat score"), Label("", Theme.HeadingText, Theme.Gold).With(new TotalHatScoreDisplayer())),
            ScrollList(gap: 8).Height(430).As(out view.list),
            Column(
                Showcase(Picture(Art.Load("hats/top-hat"), 130), Theme.Muted),
                Paragraph("No hats yet. After a dozen kills, stickmen dress up: knock a head off, then tap the hat."))
                .Keep(out view.noHatsPromptObject),
            cell).WithoutAds().With(view);
    }
}
