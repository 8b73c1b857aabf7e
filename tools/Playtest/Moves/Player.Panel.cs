namespace Orlimo.Playtest;

public sealed partial class Player
{
    /// <summary>The height on the screen of the bottom panel's row of cards.</summary>
    private const float PanelRowY = 760;

    /// <summary>Opens slots with their default cards, without paying, until there are this many.</summary>
    public void GrantSlots(int count)
    {
        for (var slot = Save.SlotsCount; slot < count; slot++)
        {
            if (!Save.IsBallUnlocked(GameConst.GetDefaultBallForSlot(slot)))
                Save.AddBall(GameConst.GetDefaultBallForSlot(slot));
            Save.UnlockSlot(slot, -1);
        }
        Frames(2);
    }

    /// <summary>Scrolls the upgrade page to a slot's card.</summary>
    public CardBall SlotCard(int slot)
    {
        Entry.ballsEnhancedScrollView.ViewBallSlot(slot);
        Frames(2);
        return Entry.ballsEnhancedScrollView.GetActiveCardBall(slot)!;
    }

    /// <summary>Scrolls the upgrade page back to the tap's card.</summary>
    public CardTap TapCard()
    {
        Entry.ballsEnhancedScrollView.ViewTapSlot();
        Frames(2);
        return Entry.ballsEnhancedScrollView.ActiveCardTap!;
    }

    /// <summary>Buys the next slot by presses, and puts the first card on offer into it.</summary>
    public void UnlockNextSlot()
    {
        var slot = Save.SlotsCount;
        Tap(SlotCard(slot).UnlockButton);
        ChooseCard();
        WaitUntil(() => Save.SlotsCount > slot);
    }

    /// <summary>Takes the found card if one is showing, then picks a card in the selection popup and confirms it.</summary>
    public void ChooseCard(int nth = 0)
    {
        Wait(0.35);
        if (CanTap("TAKE IT"))
            Go("TAKE IT");
        Tap("choose card", nth);
        Frames(2);
        Tap("OK");
    }

    /// <summary>Taps each corrupted card until it is clean again, or until something covers it.</summary>
    public void MendCorruptedCards()
    {
        foreach (var slot in Save.CorruptedSlots().ToList())
        {
            SlotCard(slot);
            for (var tap = 0; tap < 40 && Save.IsSlotCorrupted(slot) && CanTap("corruption"); tap++)
                Tap("corruption");
        }
    }

    /// <summary>Opens the boost page and scrolls it to a button.</summary>
    public void FindBoost(string button)
    {
        Go("BOOST");
        ScrollTo(button, y: PanelRowY);
    }
}
