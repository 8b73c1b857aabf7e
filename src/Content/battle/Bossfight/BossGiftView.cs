/*
 * Sets up the gift managers and builds one popup with four stages stacked in the same box: no
 * gift, choosing, opening and receiving. The builders don't switch stages themselves. They hand
 * each stage, image and text to the rewarder or the popup view through out parameters, and the
 * buttons call back into those two managers. Both managers must therefore exist before the dialog
 * is built.
 */
namespace Orlimo.Content;

/// <summary>The popup after a fight: boxes to pick from, the picked one rattling, and what was in it.</summary>
internal static class BossGiftView
{
    private const int BoxesCount = 3;
    private const float StageHeight = 310;

    public static void Install(MainScene scene)
    {
        var gifts = scene.AddManager(new BossfightRewarder
        {
            coinsGift = new() { weight = 6, percentages = [5, 10, 20] },
            freeUpgradeGift = new() { weight = 3, values = [2, 3, 5] },
            freeMultiplierGift = new() { weight = 1, values = [1, 2] },
            freeAdCoinsGift = new() { weight = 1, values = [1, 2, 3] },
        });
        var view = scene.AddManager(new BossfightRewardPopup
        {
            bossfightRewarder = gifts,
            giftBoxSprites = [Wrapping("red"), Wrapping("blue"), Wrapping("green"), Wrapping("violet")],
        });
        // All four stages fill one box of fixed height, so the dialog keeps its size when the
        // stage changes. Building Receiving also sets gifts.coinsGift.countingText, which the
        // listener added below needs, so that listener has to come afterwards.
        view.popupObject = scene.AddPopup(Dialog("BOSS GIFTS",
            BossfightFeature.Purse(Theme.TitleText),
            Box(
                NoGift().Fill().Keep(out view.noGiftStage),
                Choice(view).Fill().Keep(out view.chooseGiftStage),
                Opening(view).Fill().Keep(out view.openingGiftStage),
                Receiving(view, gifts).Fill().Keep(out view.receivingGiftStage)).Height(StageHeight)));
        // The number cannot count while another popup covers it.
        view.popupObject.Get<Popup>().onBecomeActiveAgain.Add(gifts.coinsGift.countingText.Replay);
    }

    private static Sprite Wrapping(string color) => Art.Load($"boss/gift-{color}");

    private static SceneObject NoGift() => Column(
        Box(Picture(Wrapping("red"), 140).Tinted(Theme.Muted).Pin(At.Center)
            .Holding(Picture(Art.Padlock, 56).Pin(At.BottomRight))).Grow(),
        Paragraph($"A gift costs {GameBalance.BossCoinsPerGift} boss coins."),
        CloseButton("OK")).Gap(20);

    /// <summary>
    /// Each GiftBox call appends its image to view.giftBoxImages, so after the grid is built the
    /// list has gained three entries in the order of the boxes.
    /// </summary>
    private static SceneObject Choice(BossfightRewardPopup view) => Column(
        Paragraph("The boss left these behind. Pick one!"),
        Grid(BoxesCount, 180, Enumerable.Range(0, BoxesCount).Select(_ => GiftBox(view))),
        CloseButton("LATER")).Gap(22);

    private static SceneObject GiftBox(BossfightRewardPopup view)
    {
        // The picture starts without a sprite, and the view gets the image to dress it later. The
        // same image tells PickGift which box was tapped.
        var box = Picture(null, 104).As(out Image image);
        view.giftBoxImages.Add(image);
        return Button("gift box", Theme.Card, () => view.PickGift(image),
            Column(box, Amount(BossfightFeature.Coin, $"{GameBalance.BossCoinsPerGift}")));
    }

    private static SceneObject Opening(BossfightRewardPopup view)
    {
        var box = Picture(null, 150).As(out view.openingGiftImage);
        // The zeros at the end of the curve hold the box still for a moment before the next shake,
        // and the sound is tied to the start of the clip.
        var rattle = AnimationClip.Looping("rattle", 0.62f, Track.Rotation(box.Transform, Curve.Through(0, 10, -10, 7, 0, 0, 0)));
        box.Add(new Animator(rattle.At(0, Sounds.GiftRattle.Play)));
        var stage = Column(
            Showcase(box).Height(230), Paragraph("Something is moving in there..."), Bar(Theme.Gold, out var fuse, 14));
        // Bar and box growth both last openingGiftDuration, so the bar is full just when that time
        // is up. The clip only pictures the wait and raises no event at its end.
        return stage.With(new Animator(new AnimationClip("open", view.openingGiftDuration,
            Track.Of(Curve.Through(0, 1), share => fuse.fillAmount = share),
            Track.Scale(box.Transform, Curve.Through(0.85f, 1.2f)))));
    }

    private static SceneObject Receiving(BossfightRewardPopup view, BossfightRewarder gifts)
    {
        // The counter is created first because the coin figure below fills in its text and also
        // carries it as a component.
        var counter = gifts.coinsGift.countingText = new();
        var doubler = RewardedButton("double gift", "DOUBLE", gifts.DoubleValue);
        // Hiding the button once the ad completes keeps one gift from being doubled again;
        // onGiftOpened shows it for the next gift.
        doubler.Get<RewardedAdsTrigger>().onCompleted.Add(doubler.Hide);
        doubler.Get<RewardedAdsTrigger>().onCompleted.Add(Sounds.Reward.Play);
        view.onGiftOpened = [doubler.Show, Sounds.Reward.Play];
        return Column(
            Box(
                Gift(gifts.coinsGift, Art.Coin, Figure().As(out counter.text).With(counter), "coins"),
                Gift(gifts.freeUpgradeGift, Art.Upgrade, "free upgrades"),
                Gift(gifts.freeMultiplierGift, Art.Load("boss/multiplier"), "free multipliers"),
                Gift(gifts.freeAdCoinsGift, Art.AdCoin, "ad coins")).Grow(),
            Row(Button("TAKE IT", Theme.Gold, view.GetTheGift), doubler));
    }

    /// <summary>
    /// For gifts that are plain counts: the format turns a value of 3 into "+3". Coins use the
    /// other overload, since their figure counts up.
    /// </summary>
    private static SceneObject Gift(BossfightRewarder.CountedGift gift, Sprite icon, string name) =>
        Gift(gift, icon, Figure().Formatted(out gift.valueText, "+{0}"), name);

    /// <summary>
    /// The column is stored as gift.mainObject, so each gift can be shown separately although all
    /// of them fill the same box.
    /// </summary>
    private static SceneObject Gift(BossfightRewarder.Gift gift, Sprite icon, SceneObject figure, string name) =>
        Column(Showcase(Picture(icon)), figure, Paragraph(name)).Gap(0).Fill().Popping().Keep(out gift.mainObject);

    private static SceneObject Figure() => Label("", Theme.HugeText, Theme.Gold);
}
