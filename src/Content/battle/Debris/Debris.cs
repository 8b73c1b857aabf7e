/*
 * ShedFrom builds three template pieces and wires a tap on the doll to a dice roll; when the roll
 * comes off, a random template is copied to where the torso is at that moment. The copy is tossed
 * as it awakes, then ends by a tap, which adds its value, or when its clip runs out. The taps are
 * switched off when the stickman dies.
 */
namespace Orlimo.Content;

/// <summary>The valuables that fall out of a stickman's pockets, to be tapped before they fade.</summary>
internal static class Debris
{
    /// <summary>
    /// At 0.95 of this, 11.4 seconds, the picture starts to shrink, and after the last 0.6 it is
    /// gone and the piece is destroyed.
    /// </summary>
    private const float LifeSeconds = 12;

    public static void ShedFrom(Ragdoll doll)
    {
        var (pieces, pocket) = (Array.ConvertAll(["watch", "teacup", "purse"], Piece), doll.Torso.Object.Transform);
        var dice = new DebrisDice { minKillsCount = 5, happeningChance = 0.12f };
        dice.onHappened.Add(() => pieces.GetRandomItem().Duplicate(pocket.Position));
        var taps = new TapTriggerer { onTapped = { dice.Roll } };
        doll.Root.With(dice, taps);
        doll.Stickman.onDied.Add(() => taps.Enabled = false);
    }

    private static SceneObject Piece(string name)
    {
        var (piece, body) = (new SceneObject("debris") { Layer = FieldLayers.Loot }, FieldEffects.LootBody());
        var look = WorldSprite(Art.Load($"debris/{name}"), FieldOrder.Loot).Holding(FieldEffects.Glint(0.62f));
        var value = new StickmanDebrisValueController { scaleReference = piece.Transform };
        return piece.Holding(look).With(
            body, new CircleCollider2D { radius = 0.28f }, value,
            new ColliderButton { onMouseDown = { value.AddValue, piece.Destroy } },
            new LifecycleEvent { onAwake = { () => FieldEffects.Toss(body), () => piece.Scaled(Chance.Range(1, 1.5f)) } },
            new Animator(new AnimationClip("wait", LifeSeconds, Track.Scale(look.Transform, new((0.95f, 1), (1, 0))))
                .At(1, piece.Destroy)));
    }
}
