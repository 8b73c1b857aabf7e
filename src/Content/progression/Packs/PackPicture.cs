namespace Orlimo.Content;

/// <summary>A sealed pack. Its <see cref="PackUI"/> gives it a colour and an emblem.</summary>
internal static class PackPicture
{
    public static SceneObject Build(float height)
    {
        var pack = new PackUI();
        var picture = Box(
            Picture(Art.Load("packs/wrapper")).Fill().As(out Image wrapper),
            Picture(Art.Load("packs/void")).Fill().Keep(out pack.voidIcon),
            Picture(Art.Load("packs/outline")).Fill(),
            Picture(null, height * 0.46f).Pin(At.Center).As(out pack.emblemImage));
        pack.maxGuaranteedRarityColorObject.Add(wrapper);
        return picture.Size(height * 0.75f, height).With(pack);
    }
}
