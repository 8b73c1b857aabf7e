using System.Globalization;
using Orlimo.Game.StickBridge;

namespace Orlimo.Playtest;

/// <summary>
/// Plays the mini-games as a person does: by looking at the pictures and the numbers on the screen, and pressing.
/// These moves read nothing of the games' rules.
/// </summary>
public sealed partial class Player
{
    private static readonly Vector2 Thumb = new(430, 880);

    /// <summary>Answers by how many seconds the next press or release comes early. Left alone, the timing is perfect.</summary>
    public Func<float> TimingError { get; set; } = () => 0;

    /// <summary>The game-over popup is up.</summary>
    public bool IsTryOver => CanTap("TRY AGAIN") || CanTap("FINISH");

    /// <summary>The points of the try, as the counter shows them; -1 while none is shown.</summary>
    public int ShownScore
    {
        get
        {
            var counters = Scenes.FindAll<ScoreDisplayer>().Select(CentreOf).ToHashSet();
            return Texts.Where(text => counters.Contains(text.Position))
                .Select(text => int.Parse(text.Value, NumberStyles.AllowThousands, CultureInfo.CurrentCulture))
                .DefaultIfEmpty(-1).Max();
        }
    }

    /// <summary>The stick at the runner's feet, for tests to look into.</summary>
    public Stick CurrentStick => The<PlatformManager>().CurrentPlatform.stick.Owner.Get<Stick>();

    /// <summary>Opens the chooser, pays for the game at this place in it and waits until it is up.</summary>
    public void StartMinigame(int gameId)
    {
        Go("mini-games");
        Tap("PLAY", gameId);
        WaitUntil(() => CanTap("pause"));
    }

    /// <summary>Leaves by the pause menu and waits for the result.</summary>
    public void QuitMinigame()
    {
        Go("pause", "QUIT");
        WaitForMinigameResult();
    }

    public void WaitForMinigameResult()
    {
        WaitUntil(() => CanTap("COLLECT"));
        Wait(0.35);
    }

    /// <summary>Plays whichever game is up until the try has this many points, or is over.</summary>
    public void ScorePoints(int points)
    {
        if (Pictures("flying-man/jet-pack").Count > 0)
            Fly(() => ShownScore >= points);
        while (ShownScore < points && !IsTryOver)
            LayPlank(plankX => NextTower(plankX).Center.X - plankX);
    }

    /// <summary>A tap and nothing more loses either game.</summary>
    public void LoseHeart()
    {
        Tap(Thumb.X, Thumb.Y);
        WaitUntil(() => IsTryOver);
        Wait(0.35);
    }

    public void SetThumb(bool isDown) => Input.Post(new(isDown ? PointerAction.Down : PointerAction.Up, Thumb));

    /// <summary>Holds until the plank is this long, and waits for what comes of it.</summary>
    public void LayPlank(float length) => LayPlank(_ => length);

    /// <summary>Holds until the plank is as long as it should be from where it stands, and waits for what comes of it.</summary>
    public void LayPlank(Func<float, float> lengthFrom)
    {
        var (score, early) = (ShownScore, TimingError());
        SetThumb(true);
        Frames();
        for (var (speed, before) = (0f, 0f); StandingPlank() is { } plank && plank.Height > before;)
        {
            if (plank.Height + speed * early >= lengthFrom(plank.Center.X))
                break;
            before = plank.Height;
            Frames();
            speed = ((StandingPlank()?.Height ?? before) - before) / (float)FrameSeconds;
        }
        SetThumb(false);
        WaitUntil(() => ShownScore > score || IsTryOver);
    }

    /// <summary>Steers for the lower half of each gap, in presses no shorter than a click.</summary>
    public void Fly(Func<bool> isDone)
    {
        const float aimBelowMiddle = 0.3f, clearOfColumn = 0.7f, shortestPress = 0.06f;
        var (isDown, sinceChange, early, lastY) = (true, 0.0, 0f, Flyer().Center.Y);
        SetThumb(isDown);
        while (!isDone() && !IsTryOver)
        {
            Frames();
            var flyer = Flyer().Center;
            var gap = Gaps().Where(gap => gap.X > flyer.X - clearOfColumn).MinBy(gap => gap.X);
            var expectedY = flyer.Y + (flyer.Y - lastY) / (float)FrameSeconds * early;
            (lastY, sinceChange) = (flyer.Y, sinceChange + FrameSeconds);
            if (sinceChange < shortestPress || isDown == (expectedY < gap.Y - aimBelowMiddle))
                continue;
            (isDown, sinceChange, early) = (!isDown, 0, TimingError());
            SetThumb(isDown);
        }
        SetThumb(false);
        Frames();
    }

    /// <summary>Where the frontmost camera draws pictures of this name, or of names that begin so.</summary>
    private static List<Rect> Pictures(string name)
    {
        var seen = Scenes.FindAll<Camera>().MaxBy(camera => camera.depth)!.cullingMask;
        return
        [
            .. from picture in Scenes.FindAll<SpriteRenderer>()
               where picture is { Enabled: true, color.A: > 0, sprite: not null } && (seen & 1 << picture.Owner.Layer) != 0
                   && picture.sprite.Name.StartsWith(name, StringComparison.Ordinal)
               select picture.Bounds,
        ];
    }

    /// <summary>The plank that rises from a deck, if one does.</summary>
    private static Rect? StandingPlank()
    {
        var deck = Pictures("stick-bridge/tower-").Select(tower => tower.Max.Y).DefaultIfEmpty().Max();
        // A plank that lies flat sinks half its thickness below the deck; one that hangs, its whole length.
        return Pictures("stick-bridge/plank").Where(plank => plank.Min.Y > deck - MathF.Min(plank.Width, plank.Height) / 4)
            .Select(plank => (Rect?)plank).FirstOrDefault();
    }

    /// <summary>The first tower beyond the plank.</summary>
    private static Rect NextTower(float plankX) =>
        Pictures("stick-bridge/tower-").Where(tower => tower.Min.X > plankX).MinBy(tower => tower.Min.X);

    /// <summary>The flyer in his jet pack, without the flame and the smoke.</summary>
    private static Rect Flyer()
    {
        var body = Pictures("stickman/").Concat(Pictures("flying-man/jet-pack")).Concat(Pictures("flying-man/helmet")).ToList();
        return new(new(body.Min(part => part.Min.X), body.Min(part => part.Min.Y)),
            new(body.Max(part => part.Max.X), body.Max(part => part.Max.Y)));
    }

    /// <summary>The middle of each gap between an upper and a lower column.</summary>
    private static IEnumerable<Vector2> Gaps() =>
        from column in Pictures("flying-man/column")
        group column by MathF.Round(column.Center.X, 2) into pair
        where pair.Count() == 2
        let lower = pair.MinBy(column => column.Center.Y)
        let upper = pair.MaxBy(column => column.Center.Y)
        select new Vector2(pair.Key, (lower.Max.Y + upper.Min.Y) / 2);
}
