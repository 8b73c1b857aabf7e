/*
 * Builds a faded clock face at the centre of the field, with OldClockNeedles turning its three
 * hands. Each new round of the minute raises rings, shoves the stickman, sounds the gong and
 * causes damage through the WallBall. Nothing here checks where he is, so the chime reaches him
 * anywhere.
 */
using static Orlimo.Game.PlayfieldPositionProvider;

namespace Orlimo.Content;

/// <summary>A great faded clock behind the stickman, which hits him each time it chimes.</summary>
internal static class OldClock
{
    /// <summary>
    /// The face takes this order and the hands the next one, which keeps both behind parts drawn at
    /// WeaponRig.Behind.
    /// </summary>
    private const int Order = WeaponRig.Behind - 2;

    public static Ball Build(WeaponRig rig)
    {
        var ball = new WallBall();
        var face = rig.Add(Faded(rig.Picture("clock-face", order: Order), 0.3f).Mounted(SpecialPos.Center, 0, 0).Sprouting());
        var chime = rig.Shockwave(Theme.Gold, size: 4.5f);
        // The hands are created while this initializer runs, so they already hang on the face when
        // the component is added.
        face.Add(new OldClockNeedles
        {
            hourNeedle = Hand("clock-hand", 0.6f, pivotY: 0.1f),
            minNeedle = Hand("clock-hand", 0.88f, pivotY: 0.1f),
            secNeedle = Hand("second-hand", 0.52f, pivotY: 0.04f),
            timeScale = 6,
            onNewRoundMin =
            {
                () => chime.EmitAt(face.Transform.Position, 3),
                () => WeaponRig.Stickman.AddRandomForce(3),
                rig.Playing(WeaponSounds.Gong),
                ball.CauseDamage,
            },
        });
        return ball;

        // The pivot is the point a hand turns about, as a fraction of its picture: 0.1 is a little
        // above the tail.
        Transform Hand(string picture, float scale, float pivotY)
        {
            var hand = Faded(rig.Picture(picture, scale, Order + 1, new(0.5f, pivotY)), 0.55f);
            face.Holding(hand);
            return hand.Transform;
        }
    }

    private static SceneObject Faded(SceneObject picture, float alpha) => picture.Tinted(Theme.White.WithAlpha(alpha));
}
