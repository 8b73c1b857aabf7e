namespace Orlimo.Game.StickBridge;

/// <summary>Lays out each next platform, and scrolls the world after a crossing.</summary>
public sealed class PlatformManager : Component
{
    /// <summary>The template of all platforms, standing where the first one does.</summary>
    public Platform firstPlatform = null!;
    public Transform playerTransform = null!;
    public AudioSource scoreSound = null!;

    /// <summary>The scrolled parent of the platforms and the runner.</summary>
    public Transform root = null!;
    public float platformMinWidth, platformMinWidthInTutorial, platformMaxWidth;
    public float platformMinDistance, platformMaxDistanceInTutorial;

    /// <summary>The room kept on the screen to the left of the gap, and to the right of the next platform.</summary>
    public float screenLeftDistance, minScreenRightDistance;
    public float moveSpeed, maxScreenWidth = 12;

    /// <summary>The allowed widths, in rising order. All are equally likely, whatever their weights.</summary>
    public List<WeightedFloat> platformSizes = [];

    private readonly List<WeightedFloat> tmpWeightedFloats = [];
    private float playerToLeftScreen;

    public Platform CurrentPlatform { get; private set; } = null!;
    public Platform NextPlatform { get; private set; } = null!;
    public bool IsMoving { get; private set; }

    private float PlayerScreenX => playerTransform.Position.X - MiniAPI.Instance.ScreenBottomLeft.X;

    public Platform CreateNextPlatform(Platform currentPlatform)
    {
        var room = MathF.Min(maxScreenWidth, MiniAPI.Instance.ScreenWidth) - screenLeftDistance;
        var width = GetPlatformPredefinedWidth(
            MiniAPI.IsInTutorial ? platformMinWidthInTutorial : platformMinWidth,
            MathF.Min(room - platformMinDistance, platformMaxWidth));
        var farthest = room - width - minScreenRightDistance;
        if (MiniAPI.IsInTutorial)
            farthest = MathF.Min(platformMaxDistanceInTutorial, farthest);

        var platform = CopyPlatform(isNext: true);
        platform.Width = width;
        platform.PosX = currentPlatform.RightEdge + Chance.Range(platformMinDistance, farthest) + width / 2;
        return platform;
    }

    /// <summary>One of the allowed widths between the bounds; there must be one.</summary>
    public float GetPlatformPredefinedWidth(float min, float max)
    {
        tmpWeightedFloats.Clear();
        tmpWeightedFloats.AddRange(platformSizes.Where(size => size.Value >= min).TakeWhile(size => size.Value <= max));
        return tmpWeightedFloats.GetRandomItem().Value;
    }

    public void StartMoveToNewPlatform() => StartRoutine(MoveToNewPlatform());

    protected override void OnCreate()
    {
        playerToLeftScreen = PlayerScreenX;
        CurrentPlatform = CopyPlatform(isNext: false);
        firstPlatform.Owner.SetActive(false);
        NextPlatform = CreateNextPlatform(CurrentPlatform);
    }

    private Platform CopyPlatform(bool isNext)
    {
        var platform = firstPlatform.Duplicate(firstPlatform.Transform.Parent);
        platform.isNext = isNext;
        platform.Owner.SetActive(true);
        return platform;
    }

    private IEnumerable<Wait> MoveToNewPlatform()
    {
        IsMoving = true;
        scoreSound.Play();
        MiniAPI.AddScore(1);
        var shift = PlayerScreenX - playerToLeftScreen;
        var target = root.Position.X - shift;

        CurrentPlatform = NextPlatform;
        CurrentPlatform.isNext = false;
        NextPlatform = CreateNextPlatform(CurrentPlatform);
        NextPlatform.StartGrowHeight(shift / moveSpeed);

        while (root.Position.X > target)
        {
            root.Position -= new Vector2(moveSpeed * Time.Delta, 0);
            yield return Wait.NextFrame;
        }
        IsMoving = false;
    }
}
