/*
 * Lays out a four by four field of tappable rocks, hidden until the developer menu's button
 * toggles it. Install makes one hidden prototype mine and hands it to MineField together with the
 * size of a cell. When a mine is disabled, its onGone callback emits dust and coins at the rock's
 * position.
 */
namespace Orlimo.Content;

/// <summary>Rocks full of gold, strewn over the field. Only the developer menu lays them, and takes them away again.</summary>
internal static class MinesFeature
{
    /// <summary>
    /// Turns a size of 84 by 78 screen units into world units, which the grid cells, the collider
    /// and the rock's offset all share.
    /// </summary>
    private static readonly Vector2 Size = new Vector2(84, 78) / Screen.UnitsPerWorldUnit;

    public static void Install(MainScene scene)
    {
        // These two belong to the field and not to a mine, so they can still play after the mine
        // that set them off is disabled.
        var (dust, lastCoins) = (FieldEffects.Puff(8, 0.4f), Coins());
        dust.color = Theme.Muted;
        var mines = new MineField { mineRows = 4, mineColumns = 4, mineWidth = Size.X, mineHeight = Size.Y };
        mines.minePrototype = Mine(onGone: place =>
        {
            dust.EmitAt(place, dust.burst);
            lastCoins.EmitAt(place, 14);
        });
        var field = new SceneObject("mines").Hidden().With(mines).Holding(dust.AsPart(), lastCoins.AsPart());
        scene.World.Holding(field);
        scene.Developer.AddFieldButton("MINES ON / OFF", () => field.SetActive(!field.ActiveSelf));
    }

    // A mine is placed by its top left corner.
    private static Mine Mine(Action<Vector2> onGone)
    {
        var mine = new Mine { tapParticle = Coins(), particleBurstCount = 5, maxColor = Theme.Gold };
        // The origin is the top left corner and y points up, so the centre lies half a width right
        // and half a height down: 42 and -39 in screen units.
        var (elastic, centre) = (new MineElastic(), Size / 2 * new Vector2(1, -1));
        var figure = Label("", Theme.SmallText).Outlined(2).Size(76, 20).As(out mine.valueText);
        // Drawn over the rock at Backdrop and the ore at Backdrop + 1.
        mine.valueText.sortingOrder = FieldOrder.Backdrop + 2;
        var rock = WorldSprite(Art.Load("mines/rock"), FieldOrder.Backdrop).PlacedAt(centre.X, centre.Y).Holding(
            WorldSprite(Art.Load("mines/ore"), FieldOrder.Backdrop + 1).As(out mine.spriteRenderer),
            new SceneObject("value").PlacedAt(0, -0.22f).Scaled(1 / Screen.UnitsPerWorldUnit).Holding(figure),
            mine.tapParticle.AsPart());
        // Both clips end at elastic.maxScale, so a squash leaves the rock at the size it had after
        // sprouting.
        var motion = rock.Add(new Animator(
            new AnimationClip("sprout", 0.3f, Track.Scale(rock.Transform, Curve.Through(0.1f, 1.1f, elastic.maxScale))),
            new AnimationClip("squash", 0.18f, Track.Scale(rock.Transform, Curve.Through(elastic.minScale, elastic.maxScale)))));
        mine.onTapped.Add(Sounds.Coin.Play);
        mine.onDecreaseValue.Add(() => motion.Play("squash"));
        new SceneObject("mine") { Layer = FieldLayers.Mine }.Hidden().Holding(rock).With(
            mine, elastic, new CircleCollider2D { radius = Size.X / 2, offset = centre },
            new LifecycleEvent { onDisable = { () => onGone(rock.Transform.Position) } });
        return mine;
    }

    private static ParticleSystem Coins() => new()
    {
        playOnEnable = false,
        sprite = Art.Coin,
        spread = 110,
        speed = (2.5f, 4.5f),
        gravity = new(0, -12),
        lifetime = (0.45f, 0.7f),
        startSize = (0.16f, 0.24f),
        sizeOverLife = Curve.Through(1, 1, 1, 0),
    };
}
