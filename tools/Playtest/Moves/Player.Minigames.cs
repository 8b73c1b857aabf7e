using Orlimo.Game.FlyingMan;
using Orlimo.Game.StickBridge;

namespace Orlimo.Playtest;

/// <summary>Plays the mini-games as a person does: by looking at where things are, and pressing.</summary>
public sealed partial class Player
{
    private static readonly Vector2 Thumb = new(430, 880);

    /// <summary>Answers by how many seconds the next press or release comes early. Left alone, the timing is perfect.</summary>
    public Func<float> TimingError { get; set; } = () => 0;

    public bool IsTryOver => MiniAPI.Instance.gameflow.State == GameState.Overed;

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
        WaitUntil(() => !Entry.minigamePlayer.IsPlaying);
        Wait(0.35);
    }

    /// <summary>Plays whichever game is up until the try has this many points, or is over.</summary>
    public void ScorePoints(int points)
    {
        if (Scenes.FindAll<Man>().Count > 0)
            Fly(() => MiniAPI.Score >= points);
        while (MiniAPI.Score < points && !IsTryOver)
            LayPlank(The<PlatformManager>().NextPlatform.PosX - CurrentStick.Transform.Position.X);
    }

    /// <summary>A tap and nothing more loses either game.</summary>
    public void LoseHeart()
    {
        Tap(Thumb.X, Thumb.Y);
        WaitUntil(() => IsTryOver);
        Wait(0.35);
    }

    public Stick CurrentStick => The<PlatformManager>().CurrentPlatform.stick.Owner.Get<Stick>();

    public void SetThumb(bool isDown) => Input.Post(new(isDown ? PointerAction.Down : PointerAction.Up, Thumb));

    /// <summary>Holds until the plank is this long, and waits for what comes of it.</summary>
    public void LayPlank(float length)
    {
        var (stick, score, early) = (CurrentStick, MiniAPI.Score, TimingError());
        SetThumb(true);
        Frames();
        for (var speed = 0f; stick.CurrentState == Stick.State.Grow && stick.Length + speed * early < length;)
        {
            var before = stick.Length;
            Frames();
            speed = (stick.Length - before) / (float)FrameSeconds;
        }
        SetThumb(false);
        WaitUntil(() => MiniAPI.Score > score || IsTryOver);
    }

    /// <summary>Steers for the lower half of each gap, in presses no shorter than a click.</summary>
    public void Fly(Func<bool> isDone)
    {
        const float aimBelowMiddle = 0.3f, clearOfColumn = 0.7f, shortestPress = 0.06f;
        var (man, columns) = (The<Man>().Transform, The<PipeManager>().Owner);
        var (isDown, sinceChange, early, lastY) = (true, 0.0, 0f, man.Position.Y);
        SetThumb(isDown);
        while (!isDone() && !IsTryOver)
        {
            Frames();
            var gap = columns.FindAllInChildren<Pipe>()
                .First(pair => pair.Transform.Position.X > man.Position.X - clearOfColumn).center;
            var expectedY = man.Position.Y + (man.Position.Y - lastY) / (float)FrameSeconds * early;
            (lastY, sinceChange) = (man.Position.Y, sinceChange + FrameSeconds);
            if (sinceChange < shortestPress || isDown == (expectedY < gap.Position.Y - aimBelowMiddle))
                continue;
            (isDown, sinceChange, early) = (!isDown, 0, TimingError());
            SetThumb(isDown);
        }
        SetThumb(false);
        Frames();
    }
}
