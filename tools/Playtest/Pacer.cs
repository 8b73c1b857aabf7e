namespace Orlimo.Playtest;

/// <summary>
/// Plays like a sensible player: sittings of throwing bricks and shopping, with time away between them. It buys
/// whatever pays back soonest, saves up when that is the next slot, and resets once a reset is advised and the run
/// has stalled.
/// </summary>
public sealed class Pacer(Player player)
{
    private const double SittingSeconds = 10 * 60, AwaySeconds = 20 * 60, ShoppingSeconds = 15, ThrowsPerSecond = 3;
    private const double StallSeconds = 60 * 60;
    private const int PurchasesPerVisit = 40, SlotsToReset = 5;

    private double clockSeconds, lastSlotAt, runStartedAt;
    private int runs = 1;

    /// <summary>Each milestone and the minutes of clock time since the first start at which it fell.</summary>
    public List<(string Name, double Minutes)> Milestones { get; } = [];

    public int Resets => runs - 1;

    public double LargestCoins { get; private set; }

    private PlayerData Save => player.Save;
    private GameBalance Balance => player.Entry.gameBalance;

    public void Play(double hours)
    {
        player.FrameSeconds = 1 / 30.0;
        player.ReachMainScene();
        while (clockSeconds < hours * 3600 && !player.Errors.Any())
        {
            Sit();
            player.Away(AwaySeconds);
            clockSeconds += AwaySeconds;
            ClearTheWay();
        }
    }

    private void Sit()
    {
        for (var sat = 0.0; sat < SittingSeconds; sat += ShoppingSeconds)
        {
            var before = Time.FrameCount;
            player.ThrowBricks((int)(ShoppingSeconds * ThrowsPerSecond), ThrowsPerSecond);
            ClearTheWay();
            Shop();
            clockSeconds += (Time.FrameCount - before) * player.FrameSeconds;
            LargestCoins = Math.Max(LargestCoins, Save.Coins);
            if (!double.IsFinite(Save.Coins) || !double.IsFinite(Save.coinsStorage))
                throw new InvalidOperationException($"The coins overflowed at {clockSeconds / 60:0} minutes.");
        }
    }

    private void Shop()
    {
        if (player.CanTap("collect"))
            player.Tap("collect");
        player.MendCorruptedCards();
        ClearTheWay();
        if (ShouldReset())
        {
            Reset();
            return;
        }
        for (var purchase = 0; purchase < PurchasesPerVisit; purchase++)
        {
            ClearTheWay();
            var slot = Save.SlotsCount;
            if (slot < GameConst.AllBallSlotsCount && Save.Coins >= Balance.GetSlotUnlockCost(slot))
            {
                player.UnlockNextSlot();
                Mark($"slot_{slot + 1}");
                lastSlotAt = clockSeconds;
                continue;
            }
            if (!BuyBestUpgrade())
                return;
        }
    }

    /// <summary>Buys one level of the card that pays back soonest, unless saving for the next slot would pay more.</summary>
    private bool BuyBestUpgrade()
    {
        // Taps pay only while the player sits, a third of the clock; weapons hit about as often as the idle reckoning says.
        var tapShare = SittingSeconds / (SittingSeconds + AwaySeconds) * ThrowsPerSecond;
        var tapGain = (Balance.GetTapValue(Save.TapLevel + 1) - Balance.GetTapValue(Save.TapLevel)) * tapShare;
        var (bestSlot, bestPayback, bestCost) = (-1, Balance.GetTapUpgradeCost(Save.TapLevel) / tapGain,
            Balance.GetTapUpgradeCost(Save.TapLevel));
        for (var slot = 0; slot < Save.SlotsCount; slot++)
        {
            var level = Save.GetSlotLevel(slot);
            var gain = (Balance.GetSlotCoinsValue(slot, level + 1) - Balance.GetSlotCoinsValue(slot, level)) *
                Balance.ballHitPerSecond;
            var cost = Balance.GetBallUpgradeCost(slot, level);
            if (gain > 0 && cost / gain < bestPayback)
                (bestSlot, bestPayback, bestCost) = (slot, cost / gain, cost);
        }
        var next = Save.SlotsCount;
        if (next < GameConst.AllBallSlotsCount)
        {
            var unlockCost = Balance.GetSlotUnlockCost(next);
            var unlockGain = Balance.GetBallConstantCoinsValue(next, 0) * Balance.ballHitPerSecond;
            if (unlockCost / unlockGain < bestPayback)
                return false;
        }
        if (Save.Coins < bestCost)
            return false;
        return Press(bestSlot < 0 ? player.TapCard() : player.SlotCard(bestSlot));
    }

    /// <summary>Takes a free upgrade or multiplier where the card offers one, or else buys a level.</summary>
    private bool Press(UpgradeCard card)
    {
        Selectable[] offers = [card.freeMultiplierButton.Get<Button>(), card.freeUpgradeButton.Get<Button>(), card.upgradeButton];
        var reachable = player.Controls.Select(control => control.Control).ToHashSet();
        if (offers.FirstOrDefault(offer => reachable.Contains(offer) && offer.IsInteractable) is not { } button)
            return false;
        player.Tap(button);
        return true;
    }

    private bool ShouldReset() => Save.SlotsCount >= SlotsToReset && ShouldResetNotification.ShouldReset() &&
        clockSeconds - lastSlotAt > StallSeconds;

    private void Reset()
    {
        Mark($"reset_{runs}");
        player.Go("PRESTIGE", "RESET");
        if (player.CanTap("RESET"))
            player.Go("RESET");
        player.WaitUntil(() => Save.SlotsCount == 0);
        ClearTheWay();
        player.Go("UPGRADE");
        (runs, runStartedAt, lastSlotAt) = (runs + 1, clockSeconds, clockSeconds);
    }

    /// <summary>Keeps the first time that the milestone fell in any run, and its time within each run.</summary>
    private void Mark(string name)
    {
        if (!Milestones.Exists(milestone => milestone.Name == name))
            Milestones.Add((name, Math.Round(clockSeconds / 60, 1)));
        if (runs > 1 && !Milestones.Exists(milestone => milestone.Name == $"run_{runs}_{name}"))
            Milestones.Add(($"run_{runs}_{name}", Math.Round((clockSeconds - runStartedAt) / 60, 1)));
    }

    /// <summary>Takes what is offered, sits through what must be sat through, and closes the rest.</summary>
    private void ClearTheWay()
    {
        for (var attempt = 0; attempt < 40 && (player.Entry.IsAnyPopupShowing() || player.AdNetwork.Card is not null); attempt++)
        {
            if (player.AdNetwork.Card is not null)
                player.WatchVideo();
            else if (new[] { "COLLECT", "COLLECT HAT", "TAKE IT" }.FirstOrDefault(player.CanTap) is { } take)
                player.Go(take);
            else if (player.CanTap("GOT IT"))
                player.Go("GOT IT");
            else if (player.CanTap("close"))
                player.Go("close");
            else
            {
                player.Press(Key.Escape);
                player.Wait(0.35);
            }
        }
    }
}
