namespace Orlimo.Game;

/// <summary>Lets the story keep the player's presses from throwing bricks behind it.</summary>
public sealed class StoryBlockTap : Component
{
    public void DisableTap() => Entry.Instance?.brickThrower.Enabled = false;

    public void EnableTap() => Entry.Instance?.brickThrower.Enabled = true;
}
