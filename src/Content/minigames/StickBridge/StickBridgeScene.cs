/*
 * Sets up the stick-bridge game: parallax scenery, the first tower with its plank, the runner, and
 * the PlatformManager that ties them together. Build passes the scenery to Gameplay, which makes
 * the manager, then the runner, then the tower, because Tower and Plank need both of the others.
 * The finished tower, root and runner are then written back into the manager. Heights inside the
 * root count from Player.FallY, and the root is shifted so that this level lands on the lake's
 * bed.
 */
using Orlimo.Game.StickBridge;

namespace Orlimo.Content;

/// <summary>Brick towers in a lake at sunset, and planks to get from one to the next.</summary>
public static class StickBridgeScene
{
    public const string Name = "stick-bridge";

    /// <summary>The world heights of the towers' tops and of the water.</summary>
    internal const float DeckY = BedY + TowerHeight, WaterY = -3.9f;

    /// <summary>The towers stand on the lake's bed, which is where a fall ends.</summary>
    private const float BedY = -5.2f, TowerHeight = 4, StartX = -1.5f, PlankWidth = 0.12f;

    /// <summary>How far a plank may overhang and still count.</summary>
    private const float Grace = 0.04f;

    /// <summary>Each has a picture of its own, named after its place here.</summary>
    private static readonly float[] TowerWidths = [0.375f, 0.5f, 0.75f, 1, 1.25f];

    public static IEnumerable<SceneObject> Build()
    {
        var scenery = new Scenery("stick-bridge/sky")
            .Strip("stick-bridge/clouds", MinigameOrder.Clouds, height: 5.4f, share: 0.03f, drift: 0.08f)
            .Strip("stick-bridge/mountains", MinigameOrder.Far, height: 1.6f, share: 0.08f)
            .Strip("stick-bridge/woods", MinigameOrder.Near, height: 1.5f, share: 0.25f)
            .Strip("stick-bridge/lake", MinigameOrder.Behind, height: 0.8f, share: 0.6f, drift: 0.12f)
            .Strip("stick-bridge/waves", MinigameOrder.Ground, height: 0, share: 1, drift: 0.3f);
        return MinigameScene.Build(Name, "Hold to grow the plank. Let go to drop it.", scenery.Root, Gameplay(scenery));
    }

    private static SceneObject Gameplay(Scenery scenery)
    {
        // The tower widths get equal weight. The first and last entries serve as minimum and
        // maximum, so TowerWidths has to stay in ascending order.
        var manager = new PlatformManager
        {
            platformSizes = [.. TowerWidths.Select(width => new WeightedFloat(width, 1))],
            platformMinWidth = TowerWidths[0],
            platformMinWidthInTutorial = 1,
            platformMaxWidth = TowerWidths[^1],
            platformMinDistance = 0.6f,
            platformMaxDistanceInTutorial = 1.9f,
            screenLeftDistance = 1.35f,
            minScreenRightDistance = 0.2f,
            moveSpeed = 8,
        };
        // This height is local to the root, which adds BedY - Player.FallY. FallY cancels out,
        // leaving -5.2 + 4 = -1.2, the DeckY that the runner's animator tests against.
        var runner = BridgeRunner.Build().PlacedAt(StartX, Player.FallY + TowerHeight);
        var root = new SceneObject("root").PlacedAt(0, BedY - Player.FallY).Holding(
            Tower(manager, runner.Get<Player>()).As(out manager.firstPlatform), runner);
        (manager.root, manager.playerTransform) = (root.Transform, runner.Transform);
        // The scenery gets a function, not a number, so its pace follows the manager: 8 while it
        // is moving, 0 otherwise.
        return new SceneObject("gameplay").Holding(root).Sounding(MinigameSounds.Point, out manager.scoreSound)
            .With(manager, scenery.KeepingPace(() => manager.IsMoving ? manager.moveSpeed : 0));
    }

    private static SceneObject Tower(PlatformManager manager, Player runner)
    {
        // The too-long collider is 1 - 2 * 0.04 = 0.92 wide, which takes the grace off both ends
        // of a unit width.
        var platform = new Platform
        {
            normalHeight = TowerHeight,
            mainCollider2D = new BoxCollider2D(),
            tooLongCollider2D = new BoxCollider2D { size = new(1 - 2 * Grace, 1) },
        };
        // Centred at height 2 and scaled to 4, the body reaches from the tower's foot to its top,
        // where the checker and the plank are placed.
        platform.view = new SceneObject("body").PlacedAt(0, TowerHeight / 2).With(platform.mainCollider2D);
        platform.view.Transform.LocalScale = new(TowerWidths[^1], TowerHeight);
        platform.tooLongChecker = new SceneObject("too long").PlacedAt(0, TowerHeight).With(platform.tooLongCollider2D).Transform;
        platform.stick = Plank(manager, runner, platform).PlacedAt(0, TowerHeight).Transform;

        // The picture is a sibling of the body, not its child, so the body's scale does not
        // stretch the bricks.
        var picture = new SceneObject("picture").With(
            new SpriteRenderer { sortingOrder = MinigameOrder.Obstacles, pivot = new(0.5f, 1) },
            new TowerPicture { platform = platform });
        var tower = new SceneObject("tower").PlacedAt(0, Player.FallY).With(platform)
            .Holding(platform.view, platform.tooLongChecker.Owner, platform.stick.Owner, picture);
        // Puts the tower's right edge at the runner's StartX: a width of 1.25 gives a centre of
        // -1.5 - 0.625 = -2.125. Width is read after the view has been given its scale.
        platform.PosX = StartX - platform.Width / 2;
        return tower;
    }

    private static SceneObject Plank(PlatformManager manager, Player runner, Platform platform)
    {
        var stick = new Stick
        {
            player = runner,
            platform = platform,
            platformManager = manager,
            collider2D = new BoxCollider2D { size = new(PlankWidth, 1) },
            initialHeight = 0.1f,
            growInitialSpeed = 2,
            growAcceleration = 1.6f,
            fallInitialSpeed = -70,
            fallAcceleration = -900,
        };
        // The collider and the sprite share one object and one size, 0.12 by 1, so scaling
        // growTransform stretches both alike and what is seen matches what is hit.
        var wood = new SceneObject("wood").With(stick.collider2D, new SpriteRenderer
        {
            sprite = Art.Load("stick-bridge/plank"),
            size = new(PlankWidth, 1),
            sortingOrder = MinigameOrder.Stick,
        });
        stick.growTransform = wood.Transform;
        // Pressing starts the growth and letting go stops it. The script sits on the parent, so
        // stretching the wood leaves it and its sounds unscaled.
        return new SceneObject("plank").Holding(wood)
            .Sounding(MinigameSounds.Growing, out stick.growingSound).Sounding(MinigameSounds.Landing, out stick.landingSound)
            .With(stick, new OneTapInputListener { onTap = { stick.StartGrowing }, onRelease = { stick.StopGrowing } });
    }

    /// <summary>Follows the top of a platform's stretched body with bricks that are not stretched.</summary>
    private sealed class TowerPicture : Component
    {
        public Platform platform = null!;

        /// <summary>
        /// The lookup needs an exact match: 0.75 is at index 2 and loads tower-3, while a width
        /// outside the array would give -1 and ask for tower-0. The manager's sizes come from the
        /// same array, which keeps the two in step.
        /// </summary>
        protected override void OnFirstFrame() =>
            Get<SpriteRenderer>().sprite = Art.Load($"stick-bridge/tower-{Array.IndexOf(TowerWidths, platform.Width) + 1}");

        /// <summary>
        /// The sprite's pivot is its top centre, so placing it at the body's vertical scale, 4 for
        /// a normal tower, hangs it from the top. Running late picks up scale changes made earlier
        /// in the frame.
        /// </summary>
        protected override void OnLateFrame() => Transform.LocalPosition = new(0, platform.view.Transform.LocalScale.Y);
    }
}
