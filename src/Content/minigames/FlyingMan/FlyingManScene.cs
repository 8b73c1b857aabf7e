/*
 * Builds a scene where a man climbs while the screen is held and falls when it is let go, as
 * columns come towards him. Build makes the scenery, has Gameplay assemble the template of one try
 * around it, and hands both to MinigameScene.Build. The columns and the scenery share Speed, but
 * the scenery's pace drops to zero once the man is dead. Tags on the colliders tell a crash from a
 * point.
 */
using Orlimo.Game.FlyingMan;

namespace Orlimo.Content;

/// <summary>A jet pack, a town, and far too many brick columns.</summary>
public static class FlyingManScene
{
    public const string Name = "flying-man";

    private const float GroundY = -3.7f, CeilingY = 5.1f, ColumnWidth = 0.9f, ColumnLength = 7;
    private const float Speed = 2.3f, NormalGap = 2.25f, BeginnersGap = 3;
    private static readonly Vector2 Start = new(-1.2f, 0.1f);

    private static float GapHeight => MiniAPI.IsInTutorial ? BeginnersGap : NormalGap;

    public static IEnumerable<SceneObject> Build()
    {
        // A strip moves at drift + share * pace. At a pace of 2.3 the ground keeps level with the
        // columns, the skyline makes 0.345 and the clouds 0.05 + 0.138 = 0.188.
        var scenery = new Scenery("flying-man/sky")
            .Strip("flying-man/clouds", MinigameOrder.Clouds, height: 5.2f, share: 0.06f, drift: 0.05f)
            .Strip("flying-man/skyline", MinigameOrder.Far, height: 1.3f, share: 0.15f)
            .Strip("flying-man/houses", MinigameOrder.Near, height: 1.3f, share: 0.4f)
            .Strip("flying-man/ground", MinigameOrder.Ground, height: 0, share: 1);
        return MinigameScene.Build(Name, "Hold to climb. Let go to fall.", scenery.Root, Gameplay(scenery));
    }

    private static SceneObject Gameplay(Scenery scenery)
    {
        // His parent goes to -3.7 + 0.3 - minLocalPosY, so at that local height his centre is at
        // -3.4 and his circle just touches the ground.
        var man = JetMan.Build().Get<Man>();
        // His parent's height is what makes his body come to rest on the ground.
        new SceneObject("air").PlacedAt(0, GroundY + JetMan.Radius - man.minLocalPosY).Holding(man.Owner).Keep(out var air);
        man.Transform.Position = Start;

        var columns = new PipeManager
        {
            player = man,
            playerTransform = man.Transform,
            speed = Speed,
            interval = 3.4f,
            minDistanceToPlayer = 5,
            centerMinY = -1.25f,
            centerMaxY = 1.4f,
        };
        return new SceneObject("gameplay").Holding(
            air,
            new SceneObject("columns").With(columns).Holding(Columns().PlacedAt(4.2f, 0).As(out columns.firstPipe)),
            Obstacle(new(8, 4)).PlacedAt(0, GroundY - 2),
            Obstacle(new(8, 4)).PlacedAt(0, CeilingY + 2))
            .With(
                new GameflowEvents { onPlay = { () => man.IsAutoFlapping = false, columns.StartMoving } },
                scenery.KeepingPace(() => man.IsDead ? 0 : Speed));
    }

    private static SceneObject Columns()
    {
        // As high as the wider gap in either mode. At the normal gap it overlaps the bricks by (3
        // - 2.25) / 2 = 0.375 at each end.
        var finishLine = new SceneObject("finish line").With(
            new BoxCollider2D { isTrigger = true, size = new(0.2f, BeginnersGap) }, new MiniTag { tag = ManScore.GapTag });
        var gap = new SceneObject("gap").Holding(Column(side: -1), Column(side: 1), finishLine);
        return new SceneObject("pair").Holding(gap).With(new Pipe { center = gap.Transform });
    }

    /// <param name="side">1 above the gap, -1 below it.</param>
    private static SceneObject Column(int side)
    {
        // The column is placed on waking, since GapHeight depends on the tutorial at that moment.
        // A gap of 2.25 puts the centre at 4.625 and the inner edge at 4.625 - 3.5 = 1.125, half
        // the gap.
        var column = Obstacle(new(ColumnWidth, ColumnLength));
        var bricks = Art.Load("flying-man/column");
        return column.With(
            new SpriteRenderer { sprite = bricks, sortingOrder = MinigameOrder.Obstacles, flipY = side > 0 },
            new LifecycleEvent { onAwake = { () => column.PlacedAt(0, side * (GapHeight + ColumnLength) / 2) } });
    }

    private static SceneObject Obstacle(Vector2 size) =>
        new SceneObject("obstacle").With(new BoxCollider2D { size = size }, new MiniTag { tag = Man.ObstacleTag });
}
