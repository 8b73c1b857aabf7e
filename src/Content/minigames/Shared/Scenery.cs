namespace Orlimo.Content;

/// <summary>A mini-game's backdrop while it is being built: a sky, and endless strips that pass at their own rates.</summary>
internal sealed class Scenery(string sky)
{
    /// <summary>Every strip is drawn this long, and a hair more to hide the seam.</summary>
    private const float StripLength = 6;

    /// <summary>How far it reaches past the screen's edges, so that a shake shows none.</summary>
    private const float Margin = 0.18f;

    private readonly List<(RoadLine Strip, float Share, float Drift)> strips = [];

    public SceneObject Root { get; } = new SceneObject("scenery").Holding(WorldSprite(Art.Load(sky), MinigameOrder.Sky));

    /// <param name="height">Of its lower edge, above the bottom of the screen.</param>
    /// <param name="share">Of the world's pace.</param>
    /// <param name="drift">Its own speed, on top of that.</param>
    public Scenery Strip(string picture, int order, float height, float share, float drift = 0)
    {
        var block = WorldSprite(Art.Load(picture), order).Pivoted(0, 0);
        var strip = new RoadLine { blockA = block.Transform, blockLength = StripLength, swapPosition = -StripLength };
        var pinner = new ScreenPinner { pinX = true, pinY = true, offset = new(-Margin, height - Margin) };
        Root.Holding(new SceneObject(picture).Holding(block).With(strip, pinner));
        strips.Add((strip, share, drift));
        return this;
    }

    /// <summary>A component for the moving parts to carry, which keeps the strips in step with them.</summary>
    public Component KeepingPace(Func<float> pace) => new Pacer { pace = pace, strips = strips };

    private sealed class Pacer : Component
    {
        public Func<float> pace = null!;
        public List<(RoadLine Strip, float Share, float Drift)> strips = [];

        protected override void OnFrame()
        {
            foreach (var (strip, share, drift) in strips)
                strip.speed = drift + share * pace();
        }
    }
}
