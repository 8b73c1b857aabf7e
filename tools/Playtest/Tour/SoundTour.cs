/*
 * Snaps the pause menu with the music at zero and the field under quick tapping.
 */
namespace Orlimo.Playtest;

internal static class SoundTour
{
    [TourStop]
    public static void SoundSettings(Player player)
    {
        SoundManager.MusicVolume = 0;
        player.Go("pause", "next tune");
        player.Snap("pause-music-off");
    }

    [TourStop]
    public static void HardTapping(Player player)
    {
        for (var tap = 0; tap < 8; tap++)
        {
            // Eight taps run from x = 160 to 370, 0.15 seconds apart.
            player.Tap(160 + tap * 30, 230);
            player.Wait(0.15);
        }
        player.Snap("field-hard-tapping");
    }
}
