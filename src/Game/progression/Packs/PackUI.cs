namespace Orlimo.Game;

/// <summary>The picture of a pack, in the colour of the best card that it guarantees.</summary>
public sealed class PackUI : Component
{
    public bool keepAlpha;
    public SceneObject? voidIcon;
    public Image? emblemImage;
    public List<Graphic> maxGuaranteedRarityColorObject = [];

    public void SetPack(BallPack ballPack)
    {
        var color = Entry.Instance.ballRarityColor.GetColor(ballPack.MaxGuaranteedRarity);
        voidIcon?.SetActiveExtend(ballPack.isVoidPack);
        emblemImage?.sprite = ballPack.emblem;
        foreach (var graphic in maxGuaranteedRarityColorObject)
            graphic.color = keepAlpha ? color.WithAlpha(graphic.color.A) : color;
    }
}
