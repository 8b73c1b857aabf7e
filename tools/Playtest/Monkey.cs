/*
 * Feeds a Player random input for a stretch of played time, and throws when a balance breaks or no
 * brick can be thrown any more. Play alternates random moves with balance checks, and calls
 * GetBackToTheFight at intervals and once at the end. That check rests on hasThrown, which the
 * handler added in Play sets, so Play must come first. One seeded generator makes the choices
 * here, so an added or reordered draw changes what a seed plays.
 */
namespace Orlimo.Playtest;

/// <summary>Presses, drags and minimises at random, and throws if the game ever gets into a state that it must not.</summary>
public sealed class Monkey(Player player, int seed)
{
    private const double SecondsBetweenRescues = 120;
    private const int RescueAttempts = 600, MovesBetweenPictures = 25;

    // Its own generator: the monkey's choices must not use up the game's luck.
    private readonly Random random = new(seed);
    private readonly HashSet<string> pressed = [];
    private bool hasThrown;

    public int Moves { get; private set; }
    public int ControlsPressed => pressed.Count;

    /// <summary>
    /// Each read draws a new point, so X and Y taken in two reads belong to different points.
    /// </summary>
    private Vector2 Anywhere => new(random.Next(Screen.Width), random.Next(Screen.Height));

    public void Play(double minutes)
    {
        BrickThrower.OnThrowThisFrame += () => hasThrown = true;
        player.ReachMainScene();
        var (start, rescues) = (Time.FrameCount, 0);
        // Time is counted in frames, so the clock's leap in an absence barely adds to it. A logged
        // error ends the loop without a throw here.
        while ((Time.FrameCount - start) * player.FrameSeconds is var played && played < minutes * 60 && !player.Errors.Any())
        {
            Move();
            CheckBalances();
            if (++Moves % MovesBetweenPictures == 0)
                FrameRenderer.Capture(0.25f);
            if (played > (rescues + 1) * SecondsBetweenRescues)
            {
                GetBackToTheFight();
                rescues++;
            }
        }
        GetBackToTheFight();
    }

    private void Move()
    {
        switch (random.Next(100))
        {
            case < 58: PressAControl(); break;
            case < 78: player.Hold(Anywhere.X, Anywhere.Y, random.Next(8) == 0 ? random.NextDouble() : 0); break;
            case < 86: player.Drag(Anywhere, Anywhere, random.Next(1, 12)); break;
            case < 91: player.Scroll(Anywhere.X, Anywhere.Y, random.Next(-6, 7)); break;
            case < 94: player.Press(random.Next(3) == 0 ? Key.Enter : Key.Escape); break;
            case < 96: player.Type("<color=#f00>é\\n{0} 你😀"); break;
            case < 99: player.Wait(random.NextDouble() * 6); break;
            // The exponent is drawn evenly, so each order of magnitude is equally likely: a draw
            // of 0.2 gives 10 s, 0.8 gives 10,000 s.
            default: player.Away(Math.Pow(10, random.NextDouble() * 5)); break;
        }
        // Often no pause at all: a second press before the first one's effect has ended is where the bugs are.
        player.Frames(random.Next(3) == 0 ? 0 : random.Next(30));
    }

    private void PressAControl()
    {
        // By name first, or the twenty cards of a list would crowd out the one button beside it.
        var usable = player.Controls.Where(control => control.Control.IsInteractable);
        if (usable.GroupBy(control => control.Name).ToList() is not [_, ..] kinds)
            return;
        var kind = kinds[random.Next(kinds.Count)];
        var at = kind.ElementAt(random.Next(kind.Count())).Position;
        pressed.Add(kind.Key);
        // Both presses use the position read beforehand, so the second lands there even if the
        // first removed the control.
        for (var presses = random.Next(6) == 0 ? 2 : 1; presses > 0; presses--)
            player.Tap(at.X, at.Y);
    }

    private void CheckBalances()
    {
        var save = player.Save;
        double[] balances =
        [
            save.Coins, save.coinsStorage, save.backgroundStorage, save.AdCoins, save.Crystals,
            save.PresCoins, save.RawPresCoins, save.PlayerExp,
        ];
        // NaN is not below zero, so finiteness needs its own test.
        if (balances.Any(balance => balance < 0 || !double.IsFinite(balance)))
            throw new InvalidOperationException($"A balance is negative or not finite: {string.Join(", ", balances)}.");
    }

    private void GetBackToTheFight()
    {
        for (var attempt = 0; attempt < RescueAttempts; attempt++)
        {
            // Cleared on each attempt, so that an earlier throw cannot pass for this one.
            hasThrown = false;
            if (player.CanTap("close"))
                player.Tap("close");
            else
                player.Tap(150 + random.Next(240), 260 + random.Next(200));
            if (hasThrown && Time.Scale > 0)
                return;
            player.Wait(0.3);
            // With nothing to close, a random control may lead out of the present screen.
            if (!player.CanTap("close"))
                PressAControl();
            player.Wait(0.3);
        }
        throw new InvalidOperationException(
            $"There is no way back to the fight. On the screen: {string.Join(" | ", player.Texts.Select(text => text.Value))}");
    }
}
