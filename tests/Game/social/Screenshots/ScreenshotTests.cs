/*
 * Checks the pictures taken from the pause menu, both saved and posted. The first test decodes the
 * saved file and compares sampled pixels with places in the field; the second makes the community
 * service fail and then work, and counts the posts.
 */
namespace Orlimo.Game.Tests;

public class ScreenshotTests
{
    [Fact]
    public void TheSavedFileIsAPictureOfTheFieldInTheFieldsShape() => Play.InMain(player =>
    {
        player.Wait(1);
        // The second SAVE finds the first file's name taken, so the path shown ends in -2.
        player.Go("pause", "SCREENSHOT", "SAVE", "GOT IT", "SAVE");
        Assert.True(player.Sees(DataFolder.PathOf("shared/Orlimo-2.png")));

        var (picture, field) = (Sprite.Decode(DataFolder.Read("shared/Orlimo.png"))!, player.Entry.playField);
        Assert.Equal(new Vector2((int)(2048 * field.Width / field.Height), 2048), picture.Size);
        var head = player.Entry.stickmanMan.CurrentStickman!.Owner.FindAllInChildren<Rigidbody2D>()[0].Transform.Position;
        Assert.True(Brightness(field.Transform.Position + new Vector2(-0.4f * field.Width, 0)) > 0.7f, "The paper is light.");
        Assert.True(Brightness(head) < 0.6f, "The stickman is dark.");

        float Brightness(Vector2 world)
        {
            // Measured from the middle of the picture, with y turned over because rows run
            // downwards. In a field 10 high, a point 2.5 above the centre lies 512 pixels above
            // the middle, in row 512.
            var at = picture.Size / 2 + (world - field.Transform.Position) * new Vector2(1, -1) * 2048 / field.Height;
            var color = picture.PixelAt((int)at.X, (int)at.Y);
            return (color.R + color.G + color.B) / 3;
        }
    });

    [Fact]
    public void OnePictureIsPostedForEachPauseHoweverFastThePresses() => Play.InMain(player =>
    {
        player.Go("pause", "SCREENSHOT");
        player.Community.Condition = ServiceCondition.Failing;
        player.Go("POST");
        Assert.True(player.Sees("Not posted") && player.CanTap("POST"));

        player.Community.Condition = ServiceCondition.Working;
        var popup = player.The<GameplayScreenshotSharingPopup>();
        // Two calls with no frame between them must still make one post.
        popup.ShareToCommunity();
        popup.ShareToCommunity();
        player.Wait(0.5);
        // Reopening within the same pause must not allow a second post; a new pause does.
        player.Go("close", "close", "SCREENSHOT");
        Assert.False(player.CanTap("POST"));
        Assert.Single(player.Community.PostsIn(FeedChanels.ChanelScreenShot));

        player.CloseAll();
        player.Go("pause", "SCREENSHOT");
        Assert.True(player.CanTap("POST"));
    });
}
