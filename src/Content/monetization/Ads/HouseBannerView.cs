namespace Orlimo.Content;

/// <summary>The house network's banner: a strip of tips that take turns.</summary>
internal sealed class HouseBannerView : Component
{
    private const float TipSeconds = 20;

    public SceneObject strip = null!;
    public Text tip = null!;

    private int shownTurn = -1;

    public static SceneObject Build()
    {
        var view = new HouseBannerView();
        return Slab(Theme.Night).Blocking().Fill().With(view).Holding(
            Row(Picture(Art.Bolt, 36),
                Column(
                    Label("TIP", Theme.TinyText, Theme.Orange).Align(At.Left),
                    Paragraph("", Theme.SmallText + 1, Theme.Muted).Align(At.Left).As(out view.tip)).Gap(0).Grow())
                .Gap(12).Padding(16, 0).Fill().Hidden().Keep(out view.strip));
    }

    protected override void OnFrame()
    {
        strip.SetActive(Outside.AdNetwork is HouseAdNetwork { BannerEdge: not null });
        // A new tip only at the turn, which is also when one that has come into sight can join in.
        if ((int)(Time.Real / TipSeconds) is var turn && turn != shownTurn)
            (tip.Value, shownTurn) = (Tips.Take(turn), turn);
    }
}
