namespace Orlimo.Engine;

/// <summary>The life-cycle steps that the engine runs on a component.</summary>
[Flags]
internal enum Step
{
    Create = 1 << 0,
    Enable = 1 << 1,
    FirstFrame = 1 << 2,
    FixedStep = 1 << 3,
    Frame = 1 << 4,
    Animate = 1 << 5,
    LateFrame = 1 << 6,
    Disable = 1 << 7,
    Destroy = 1 << 8,
    FocusChanged = 1 << 9,
    Quit = 1 << 10,
}
