namespace Orlimo.Playtest;

public sealed partial class Player
{
    public StickmanManager Stickmen => Entry.stickmanMan;

    public List<StickmanHatsManager> FallenHats => Scenes.FindAll<StickmanHatsManager>().FindAll(hat => hat.Owner.Parent is null);

    /// <summary>Presses where a point of the world is shown.</summary>
    public void TapWorld(Vector2 point)
    {
        var at = Camera.Main.WorldToScreen(point);
        Tap(at.X, at.Y);
    }

    /// <summary>Throws bricks from open paper, left and right of the centre in turn.</summary>
    public void ThrowBricks(int count, double perSecond = 4)
    {
        for (var i = 0; i < count; i++)
        {
            TapWorld(Entry.playField.Transform.Position + new Vector2(i % 2 == 0 ? -1.4f : 1.4f, 0.4f - i % 3 * 0.4f));
            Wait(1 / perSecond - 2 * FrameSeconds);
        }
    }

    /// <summary>Taps each hat that lies on the field, and collects those that the tap reached.</summary>
    public void PickUpFallenHats()
    {
        foreach (var hat in FallenHats)
        {
            TapWorld(hat.Transform.Position + new Vector2(0, 0.2f));
            for (var waited = 0; waited < 20 && !CanTap("COLLECT HAT"); waited++)
                Wait(0.1);
            if (CanTap("COLLECT HAT"))
                Go("COLLECT HAT");
        }
    }

    /// <summary>Replaces the stickman with one of this kind, and waits until he can be hurt.</summary>
    public Stickman Meet(string kind)
    {
        Stickmen.SpawnNewStickman(destroyImmediately: true,
            Entry.stickmanPrototypesManager.Stickmans.Single(info => info.name == kind).id);
        WaitUntil(() => !Stickmen.IsImmortal);
        return Stickmen.CurrentStickman;
    }

    /// <summary>Brings on plain stickmen until one wears a hat. The record must have enough kills for that.</summary>
    public Stickman MeetSomeoneInAHat()
    {
        do
            Meet("Stickman");
        while (Save.stickmanCurrentHat == 0);
        return Stickmen.CurrentStickman;
    }
}
