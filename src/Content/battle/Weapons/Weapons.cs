/*
 * Turns the cards of WeaponTable into hidden scene objects under one active-balls manager. For
 * each card, Build makes a rig, lets the recipe fill it, tunes the ball and writes the info shown
 * to the player. The ordinary weapons come first, then the locked entry, then one void weapon for
 * each slot.
 */
namespace Orlimo.Content;

/// <summary>Puts every weapon kind in the scene, in the order of their ids.</summary>
internal static class Weapons
{
    public static void Install(MainScene scene)
    {
        var manager = scene.Entry.activeBallsManager = new() { maxActiveWeight = 6 };
        scene.World.Holding(new SceneObject("weapons").With(manager).Holding(
        [
            .. WeaponTable.Ordinary.Select(card => Build(card, isVoid: false)),
            new SceneObject("locked slot").Hidden()
                .With(new Ball { ballInfo = new() { name = "Locked", sprite = Art.Padlock, slotId = -1 } }),
            .. Enumerable.Range(0, GameConst.AllBallSlotsCount).Select(slot => Build(WeaponTable.Void(slot), isVoid: true)),
        ]));
        scene.Entry.ballRarityColor = scene.AddManager(new BallRarityColorsSetting
        {
            colors = [Theme.Muted, Theme.Green, Theme.Sky, Theme.Violet, Theme.Gold],
        });
    }

    private static SceneObject Build(WeaponCard card, bool isVoid)
    {
        var rig = new WeaponRig(card.Name, isVoid);
        var power = isVoid ? WeaponTable.VoidPower : WeaponTable.PowerOf(card.Rarity);
        // The recipe adds its parts to the rig and answers the ball, which is tuned before it
        // joins the root. A Rare card gets 2.5, a void one 3.
        var ball = rig.Root.Add(card.Recipe(rig).Tuned(power));
        ball.ballInfo = new()
        {
            name = card.Name,
            rarity = card.Rarity,
            sprite = rig.Art(card.Icon),
            slotId = card.Slot,
            description = card.Description + (power > 1 ? FormattableString.Invariant($" Hits {power} times as hard.") : ""),
        };
        // Switching off a periodic weapon also asks it to finish its current round.
        if (ball is PeriodicBall periodic)
            ball.onSwitchToDisable.Add(periodic.TryFinishNow);
        return rig.Root.Hidden();
    }
}
